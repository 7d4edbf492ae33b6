/*
 * Leads the tutorial's couple from the gate to the tray counter, with a stop at the desk.
 * CreateGuideCusEvent loads a leader and a follower, and ArriveGuided tells by lineIndex whether
 * one has reached the desk or the hold point. At the desk GuideNCEnterEnd ends the tutorial step,
 * and the couple stays until GuideTackMealUnlock releases it. Only the leader moves the tutorial
 * on, so a step is not ended twice by one couple.
 */
namespace Orvane;

// The tutorial's couple, which waits at the desk until the player has built what it needs.
public sealed partial class CustomerMgr
{
    private const int Leader = 0;
    private const int Follower = 1;
    private const float TutorialEntrySpeed = 3.51f;
    private const float TutorialEntryDelay = 1.6f;
    private const float TutorialNumberTime = 1;
    private const float LeaderReleaseDelay = 1.5f;
    private const float FollowerReleaseDelay = 1.8f;
    private const int TutorialPacedCouples = 3;

    public void CreateGuideCusEvent()
    {
        var kinds = CustomerLogic.unlockNewCNs;
        GuideLoadCn(kinds[Leader], Leader).PairWith(GuideLoadCn(kinds[Follower], Follower));
    }

    public CustomerNor GuideLoadCn(CustomerModel cm, int index)
    {
        var cn = TakeFromPool(cm, isGuide: true);
        // The leader starts at point 5, the gate, and the follower one point further back, at 4.
        cn.Owner.Position = nCEnter[EntryPoint.Gate - index].Position;
        cn.MoveSpeed = TutorialEntrySpeed;
        cn.guideParam = index;
        cn.likeStallId = FacilityId.HotDogStall;
        cn.curState = NCSuatus.Enter;
        cn.lineIndex = GuidedStep.ToDesk;
        if (index == Leader)
            Raise(EventKey.CameraFollow, cn.Owner);
        After(TutorialEntryDelay, () => WalkToSlotInLine(cn, index));
        return cn;
    }

    public void GuideNCEnterEnd(CustomerNor cn)
    {
        if (cn.guideParam != Leader)
            return;

        LocalCommonUtil.ShowBB(BubbleType.TimedWait, cn.Owner, cn.Owner.Id, TutorialNumberTime);
        After(
            TutorialNumberTime,
            () =>
            {
                // Counts both partners at once, since the follower has returned above.
                BuildMgr.occSeatNum += 2;
                EndTutorialStep();
            }
        );
    }

    /// <summary>Lets the waiting couple go on to the tray counter.</summary>
    public void GuideTackMealUnlock()
    {
        foreach (var cn in unlockNCs.FindAll(cn => cn.isGuide && cn.curState == NCSuatus.Enter))
        {
            UICommonUtil.SetMaskShow(false);
            if (cn.guideParam == Leader)
                Raise(EventKey.CameraFollow, cn.Owner);
            // The follower sets off 0.3 seconds after the leader.
            After(cn.guideParam == Leader ? LeaderReleaseDelay : FollowerReleaseDelay, () => ReleaseGuided(cn));
        }
    }

    public void GuideRangeCus()
    {
        guideCreateCusNum = TutorialPacedCouples;
        createNcTime = NextTick;
    }

    public void GuideCnLeave(CustomerNor cn)
    {
        if (cn.guideParam == Leader)
            EndTutorialStep();
    }

    private void ArriveGuided(CustomerNor cn)
    {
        if (cn.lineIndex == GuidedStep.ToDesk)
            GuideNCEnterEnd(cn);
        else if (cn.lineIndex == GuidedStep.ToHoldPoint)
            NCTackMead(cn, isModel: false);
    }

    private void ReleaseGuided(CustomerNor cn)
    {
        // Set before the walk, so that the next arrival leads to NCTackMead and not to
        // GuideNCEnterEnd again.
        cn.lineIndex = GuidedStep.ToHoldPoint;
        if (cn.guideParam == Follower)
            cn.MoveToTargetPoint(TakeNumberLine[Follower]);
        cn.MoveToTargetPoint(nCEnter[EntryPoint.TutorialHold]);
        // Left to the leader, because a second call would set the count of paced couples back to
        // 3.
        if (cn.guideParam == Leader)
            GuideRangeCus();
    }

    private static void EndTutorialStep()
    {
        GuideMgr.Instance.EndStep();
        Raise(EventKey.CameraFollow);
    }
}
