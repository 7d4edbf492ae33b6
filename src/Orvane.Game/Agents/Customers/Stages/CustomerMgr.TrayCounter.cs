namespace Orvane;

// The tray counter: up to four lines of three couples. The first partner is served for both.
public sealed partial class CustomerMgr
{
    private const int TrayLines = 4;

    /// <summary>A couple that is still this far back when it reaches its slots gives up.</summary>
    private const int ThirdCoupleSlot = 4;
    private const float TutorialTrayTime = 1;

    private static readonly PerRun<bool> toiletFirst = new();

    /// <summary>For developers: customers go from the tray counter straight to the toilet.</summary>
    public static bool goWcTag
    {
        get => toiletFirst.Value;
        set => toiletFirst.Value = value;
    }

    private List<SceneObject> TrayApproach => comQueuePq[SharedLine.TrayApproach].tfs;

    /// <summary>Sends a customer to its couple's tray line.</summary>
    public void NCTackMead(CustomerNor cn, bool isModel)
    {
        cn.curState = NCSuatus.TakeMeal;
        var (line, slot) = cn.HasTag(CoupleTag.TrayLine)
            ? (
                cn.GetLocalCpTagValue(CoupleTag.TrayLine),
                SlotBehind(cn.cp, cn.GetLocalCpTagValue(CoupleTag.TraySlot), NCSuatus.TakeMeal)
            )
            : ChooseTrayLine(cn);
        cn.lineIndex = line;
        if (line < 0)
        {
            Say(cn, Remark.TrayLinesFull);
            ChurnCn(cn, TurnAway.Alone);
            return;
        }

        cn.isEnterStatus = false;
        cn.DirPos = takeMealDirTf[line].Position;
        if (isModel)
        {
            cn.queueIndex = slot;
            cn.MoveToTargetPoint(nCTakeMeal[line].tfs[slot]);
        }
        else
        {
            cn.MoveToTargetPoint(TrayApproach[TrayPoint.Entry]);
            cn.MoveToTargetPoint(TailOfTrayLine(line));
            WalkToTraySlot(cn, line, slot);
        }

        if (slot % 2 == 0)
            eStallQueue[QueueKey.TrayCounter][line]++;
        if (slot >= ThirdCoupleSlot)
            OnArrival(cn, GiveUpIfLineHasNotMoved);
    }

    public void NCTackMeadCQueue(CustomerNor cn, bool isModel) => NCTackMead(cn, isModel);

    public void NCEnterEnd(CustomerNor cn) => NCTackMead(cn, isModel: false);

    public void NCTackMeadCQueueEnd(CustomerNor cn)
    {
        if (cn.queueIndex == 0)
            NCTackMead(cn, isModel: false);
    }

    /// <summary>Serves the customer at the head of a tray line.</summary>
    public IEnumerator<Wait> NCTakeMealEnd(CustomerNor cn)
    {
        var line = cn.lineIndex;
        var isFirst = !cn.HasTag(CoupleTag.TrayDone);
        cn.RemoveCurHandle();
        cn.StopWait();
        cn.queueIndex = None;
        cn.lineIndex = TrayStep.BeingServed;
        if (isFirst)
            cn.SetCpTag(CoupleTag.TrayDone, CoupleTag.Set);

        yield return Wait.For(WaitCnProgress(cn, isFirst ? TrayTime(cn, line) : 0));

        if (!cn.isGuide)
            cn.MoveSpeed = CustomerNor.WalkSpeed * cn.cm.moveSpeedRatio;
        if (isFirst)
        {
            var mood = UIPanelComMgr.Instance.GetMoodValue(
                new Mark(FacilityId.TrayCounter, line, AreaOf(FacilityId.TrayCounter))
            );
            cn.ChangeAndShowMood(mood);
            cn.cp?.ChangeAndShowMood(mood);
            yield return Wait.Seconds(ReactionTime);
            cn.SetLocalCpTag(CoupleTag.TrayLine, CoupleTag.Unset);
        }
        NCTrayMakeMeal(cn, line);

        if (isFirst && cn.cp is { } partner && !cn.HasTag(CoupleTag.TrayLineLeft))
        {
            partner.queueIndex = 0;
            partner.MoveToTargetPoint(nCTakeMeal[line].tfs[0]);
        }
        else
            RemoveCoupleFromTrayLine(cn, line, lastSlot: 1);
    }

    /// <summary>Moves a line up by one couple.</summary>
    public void TackMeadNewGj(int line) => MoveUpTrayLine(line, behindSlot: 1);

    /// <summary>The lines move up as each couple is served, in <see cref="TackMeadNewGj"/>; nothing more is due here.</summary>
    public void TackMeadCQueueGj() { }

    public void TakeMealGj() { }

    /// <summary>Trays never run out, so news of the tray counter's stock asks nothing of the lines.</summary>
    public void TakeMealStockUpdate(object? _) { }

    public void NCTrayMakeMeal(CustomerNor cn, int line)
    {
        cn.curState = NCSuatus.TrayMakeMeal;
        if (cn.isGuide)
        {
            cn.MoveToTargetPoint(comQueuePq[SharedLine.TutorialRoute].tfs, 2, isEnterEp: false);
            return;
        }

        if (line >= 2)
            cn.MoveToTargetPoint(TrayApproach[line == 2 ? TrayPoint.FromThirdLine : TrayPoint.FromFourthLine]);
        cn.MoveToTargetPoint(nCTrayMakeMeal[line]);
    }

    public void NCTrayMakeMealEnd(CustomerNor cn)
    {
        if (!isSingleTeam)
            return;
        if (goWcTag && !GuideMgr.Instance.isGuideIng && IsOpen(AreaId.Toilet))
            EnterWC(cn, cn.Owner.Position, isModel: false);
        else
            ChooseNextStall(cn);
    }

    private void ArriveInTrayLine(CustomerNor cn)
    {
        if (cn.isEnterStatus)
            NCTackMeadCQueueEnd(cn);
        else if (cn.queueIndex == 0 && !HasPartnerGivenUp(cn))
        {
            cn.targetBuildId = FacilityId.TrayCounter;
            StartRoutine(NCTakeMealEnd(cn));
        }
    }

    private (int Line, int Slot) ChooseTrayLine(CustomerNor cn)
    {
        var built = BuildMgr.GetCommboBuildNumById(FacilityId.TrayCounter, BuildLevel.First);
        var shortest = GetMulTeamQueInfos(QueueKey.TrayCounter, TrayLines, built, 1);
        var slot = 2 * shortest[1];
        var line = slot > ThirdCoupleSlot ? TrayStep.LinesFull : shortest[0];
        cn.SetLocalCpTag(CoupleTag.TrayLine, line);
        cn.SetCpTag(CoupleTag.TraySlot, slot + 1);
        return (line, slot);
    }

    private SceneObject TailOfTrayLine(int line) =>
        line switch
        {
            0 => nCTakeMeal[0].tfs[ThirdCoupleSlot],
            1 => TrayApproach[TrayPoint.SecondLine],
            2 => TrayApproach[TrayPoint.ThirdLine],
            _ => TrayApproach[TrayPoint.FourthLine],
        };

    private void WalkToTraySlot(CustomerNor cn, int line, int slot)
    {
        cn.queueIndex = slot;
        if (slot <= 1)
            cn.MoveToTargetPoint(comQueuePq[SharedLine.TrayFronts].tfs[line]);
        cn.MoveToTargetPoint(nCTakeMeal[line].tfs[slot]);
    }

    private static float TrayTime(CustomerNor cn, int line) =>
        cn.isGuide
            ? TutorialTrayTime
            : UIPanelComMgr.Instance.GetWCTime(FacilityId.TrayCounter, line, AreaId.Buffet) * cn.cm.tMAddTime;

    private static bool HasPartnerGivenUp(CustomerNor cn) => cn.cp?.IsConParam(CustomerMark.GaveUpTrayLine) == true;

    /// <summary>Whether the partner has gone from the tray line for good, so this customer is the last of the couple.</summary>
    private static bool IsLeftAlone(CustomerNor cn) =>
        cn.cp is null || HasPartnerGivenUp(cn) || cn.HasTag(CoupleTag.TrayLineLeft);

    private void GiveUpIfLineHasNotMoved(CustomerNor cn)
    {
        // A partner who gave up may be out of the restaurant before a slow customer arrives; it is not coming back.
        var isSecond = IsLeftAlone(cn);
        if (!isSecond && !(cn.curState == NCSuatus.TakeMeal && cn.queueIndex >= ThirdCoupleSlot))
            return;

        cn.AddComParam(CustomerMark.GaveUpTrayLine);
        cn.curState = NCSuatus.Null;
        if (isSecond)
            RemoveCoupleFromTrayLine(cn, cn.lineIndex, lastSlot: cn.queueIndex | 1);
        var aside = comQueuePq[SharedLine.TrayGiveUps].tfs[cn.lineIndex];
        cn.MoveToTargetPoint(aside);
        Say(cn, Remark.TrayLinesFull);
        ChurnCn(cn, aside.Position);
    }

    private void RemoveCoupleFromTrayLine(CustomerNor cn, int line, int lastSlot)
    {
        CountCoupleOffTrayLine(cn, line);
        MoveUpTrayLine(line, lastSlot);
    }

    /// <summary>
    /// Takes the couple off its line's count, once: a partner who left in a mood has done it already, and a second
    /// time would leave the line owing a couple, so that the next one is sent to a slot in front of the counter.
    /// </summary>
    private void CountCoupleOffTrayLine(CustomerNor cn, int line)
    {
        if (cn.HasTag(CoupleTag.TrayLineLeft))
            return;
        eStallQueue[QueueKey.TrayCounter][line]--;
        cn.SetCpTag(CoupleTag.TrayLineLeft, CoupleTag.Set);
    }

    private void MoveUpTrayLine(int line, int behindSlot)
    {
        foreach (var cn in unlockNCs)
            if (cn.IsIn(NCSuatus.TakeMeal, line) && cn.queueIndex > behindSlot)
                WalkToTraySlot(cn, line, cn.queueIndex - 2);
    }
}
