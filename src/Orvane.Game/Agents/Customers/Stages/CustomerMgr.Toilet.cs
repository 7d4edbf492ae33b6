/*
 * Runs a toilet visit as a chain of steps kept in lineIndex, with ArriveInToilet starting the next
 * one whenever a walk ends. The customer joins the common queue, picks a cubicle at its head,
 * waits in that cubicle's queue, and WCEND and UserWashbasin then time the use of cubicle and
 * basin. queueIndex is in turn the place in the common queue, in the cubicle's queue and at the
 * basins, while enterIndex keeps the cubicle. Queue counts and occupancy are shared by all
 * customers, so each step that leaves a place must give it back and call those behind. Every visit
 * ends back at a kept seat or in leaving.
 */
namespace Orvane;

// The toilet: through the common queue to a cubicle's own, inside, to a washbasin and out.
public sealed partial class CustomerMgr
{
    /// <summary>
    /// Occupancy is looked up for cubicles 0 to 3 whether built or not; WCGeJjQueue narrows the
    /// choice to the built ones.
    /// </summary>
    private const int CubicleCount = 4;
    private const int BasinCount = 2;
    /// <summary>
    /// Matches the points 0 and 1 of wCCommonQueue that EnterWC walks through; a place is used
    /// directly as an index into that list.
    /// </summary>
    private const int CommonQueuePlaces = 2;
    private const int DoorClosed = 0;
    private const int DoorOpen = 1;
    private const float DoorTime = 0.5f;
    private const float StepOutTime = 1;
    private const float LeanTowardsDoor = 0.1f;
    private const int ToiletGuide = 10;

    private static int WashbasinLevel => BuildMgr.GetUserBuildLevelById(FacilityId.Washbasin);
    private static List<int> BuiltCubicles => BuildMgr.GetCommboBuildNumById(FacilityId.Toilet, BuildLevel.First);
    private List<SceneObject> ToiletExit => wCLinePQ[ToiletList.Exit].tfs;

    /// <summary>Walks to the toilet from <paramref name="targetPos"/>, where the customer's present walk ends.</summary>
    public void EnterWC(CustomerNor cn, Vector3 targetPos, bool isModel)
    {
        cn.curState = NCSuatus.GoWC;
        cn.lineIndex = ToiletStep.ToCommonQueue;
        if (!isModel)
            WalkTowards(cn, targetPos, wCCommonQueue[1].Position);
        GoTo(cn, wCCommonQueue[1], isModel);
        cn.MoveToTargetPoint(wCCommonQueue[0]);
    }

    public void WCCCmmonQueue(CustomerNor cn)
    {
        var place = GetQueueIndex(QueueKey.Toilet, CommonQueuePlaces, isAdd: false);
        var cubicles = BuiltCubicles.Count;
        // Three things turn a customer away: no place in the common queue, no cubicle built, or
        // too many already in the cubicle queues for the number built.
        if (
            place == None
            || cubicles == 0
            || !CustomerLogic.GetWCISCanQueue(cubicles - 1, GetMulTeamAllNum(QueueKey.Toilet))
        )
        {
            GiveUpToilet(cn);
            return;
        }

        cn.lineIndex = ToiletStep.InCommonQueue;
        cn.queueIndex = place;
        WCGeJjQueue(cn, isModel: false);
        AddToQueue(QueueKey.Toilet, 1);
    }

    /// <summary>The head of the common queue picks a cubicle: an idle one, or else the one with the shortest queue.</summary>
    public void WCGeJjQueue(CustomerNor cn, bool isModel)
    {
        if (cn.queueIndex != 0)
            return;

        var built = BuiltCubicles;
        // Idle means built, unoccupied and with nobody queuing. A cubicle that is free for a
        // moment while its next user walks up still has a queue and is left out.
        var idle = GetOccupyList(QueueKey.Toilet, CubicleCount)
            .FindAll(c => built.Contains(c) && GetMulTeamQueNum(QueueKey.Toilet, c) == 0);
        // The length of the chosen queue is also the next free slot in it. With no idle cubicle
        // and queues of 2 and 1, the choice is [1, 1]: cubicle 1, second slot.
        var choice = GetMulTeamQueInfos(QueueKey.Toilet, CubicleCount, idle.Count > 0 ? idle : built, 1);
        var (cubicle, place) = (choice[0], choice[1]);
        if (!isModel)
            AddToQueue(QueueKey.Toilet, -1);
        // The scene may have fewer queues or slots than the choice asks for, so both indexes are
        // checked before use.
        if (cubicle >= wCMulQueuePQ.Count || place >= wCMulQueuePQ[cubicle].tfs.Count)
        {
            GiveUpToilet(cn);
            return;
        }

        eStallQueue[QueueKey.Toilet][cubicle]++;
        // From here queueIndex counts in the cubicle's queue. The step has to change before
        // WCCCommonGS runs, or this customer would be taken for the head of the common queue
        // again.
        cn.lineIndex = ToiletStep.InCubicleQueue;
        cn.queueIndex = place;
        cn.enterIndex = cubicle;
        var slot = wCMulQueuePQ[cubicle].tfs[place];
        GoTo(cn, slot, isModel);
        cn.MoveToTargetPoint(slot.Position - APPConst.RightDir * LeanTowardsDoor);
        if (!isModel)
            WCCCommonGS(isAllGj: true);
    }

    /// <summary>Lets the head of the common queue pick a cubicle and, with <paramref name="isAllGj"/>, moves the rest up.</summary>
    public void WCCCommonGS(bool isAllGj)
    {
        foreach (var cn in unlockNCs)
        {
            if (!cn.IsIn(NCSuatus.GoWC, ToiletStep.InCommonQueue))
                continue;
            if (cn.queueIndex == 0)
            {
                WCGeJjQueue(cn, isModel: false);
                if (!isAllGj)
                    return;
            }
            else if (isAllGj)
                cn.MoveToTargetPoint(wCCommonQueue[--cn.queueIndex]);
        }
    }

    /// <summary>Lets the head of a cubicle's queue in and, with <paramref name="isAllGj"/>, moves the rest up.</summary>
    public void WCGeJjQueueGJ(int teamIndex, bool isAllGj)
    {
        foreach (var cn in unlockNCs)
        {
            if (!cn.IsIn(NCSuatus.GoWC, ToiletStep.InCubicleQueue) || cn.enterIndex != teamIndex)
                continue;
            if (cn.queueIndex == 0)
            {
                // GOTOXSJ moves the rest of this queue up itself when the head gets in, so with
                // isAllGj false the loop can stop.
                GOTOXSJ(cn, isGj: true);
                if (!isAllGj)
                    return;
            }
            else if (isAllGj)
                cn.MoveToTargetPoint(wCMulQueuePQ[teamIndex].tfs[--cn.queueIndex]);
        }
    }

    /// <summary>Enters the cubicle if it is free.</summary>
    public void GOTOXSJ(CustomerNor cn, bool isGj)
    {
        var cubicle = cn.enterIndex;
        if (IsOccupyByIndex(QueueKey.Toilet, cubicle, CubicleCount))
        {
            if (GuideMgr.Instance.IsFullConditionsGuide())
                GuideMgr.Instance.TriggerGuide(ToiletGuide, null);
            // A head called by the queue has its timer from its own arrival, so only an arrival
            // starts one here.
            if (!isGj)
                WaitWcEmo(cn);
            return;
        }

        PlayDoorAni(DoorOpen, cubicle);
        // Occupancy, queue count and step all change before the two calls below, which read them:
        // the queue passes skip this customer, and the next choice of a cubicle sees it as taken.
        occupyDic[QueueKey.Toilet][cubicle] = Taken;
        eStallQueue[QueueKey.Toilet][cubicle]--;
        cn.lineIndex = ToiletStep.Entering;
        cn.DirPos = wCIngTf[cubicle].Position - Vector3.UnitZ * Far;
        cn.MoveToTargetPoint(wCIngTf[cubicle]);
        WCGeJjQueueGJ(cubicle, isAllGj: true);
        WCCCommonGS(isAllGj: false);
    }

    /// <summary>Shows the customer's impatience if it is still waiting in a while.</summary>
    public void WaitWcEmo(CustomerNor cn)
    {
        if (cn.IsConParam(CustomerMark.ToiletEmote))
            return;
        After(
            CustomerTuning.ToiletEmoteDelay,
            () =>
            {
                // Checked again after the delay, as the customer may have left the toilet or got
                // the mark in the meantime.
                if (cn.curState != NCSuatus.GoWC || cn.IsConParam(CustomerMark.ToiletEmote))
                    return;
                ShowEmote(cn, CommonEmo.ToiletQueue);
                cn.AddComParam(CustomerMark.ToiletEmote);
            }
        );
    }

    public void PlayDoorAni(int status, int doorIndex) => Raise(EventKey.PlayDoorAni, new[] { status, doorIndex });

    public IEnumerator<Wait> WCEND(CustomerNor cn, bool isModel)
    {
        var cubicle = cn.enterIndex;
        if (cn.IsConParam(CustomerMark.ToiletEmote))
            RemoveBubble(BubbleType.Emote, cn);
        // Set even if no emote was shown, so that a timer still running from the queue does
        // nothing once the customer is inside.
        cn.AddComParam(CustomerMark.ToiletEmote);
        cn.lineIndex = ToiletStep.Using;
        PlayDoorAni(DoorClosed, cubicle);
        // The cubicle's time is scaled by the customer's own factor: 10 at a factor of 1.5 takes
        // 15.
        var time =
            UIPanelComMgr.Instance.GetWCTime(FacilityId.Toilet, cubicle, AreaOf(FacilityId.Toilet)) * cn.cm.wCAddTime;
        yield return Wait.For(WaitCnProgress(cn, time));

        cn.ChangeAndShowMood(BuildDataMgr.Instance.GetWcAdornMV(FacilityId.Toilet, cubicle));
        yield return Wait.Seconds(ReactionTime);
        if (!isModel)
        {
            PlayDoorAni(DoorOpen, cubicle);
            yield return Wait.Seconds(DoorTime);
        }

        StepOutOfCubicle(cn, cubicle);
        yield return Wait.Seconds(StepOutTime);
        // The door stays open if somebody is queuing, since the next customer is called in right
        // after.
        if (GetMulTeamQueNum(QueueKey.Toilet, cubicle) == 0)
            PlayDoorAni(DoorClosed, cubicle);
        WCGeJjQueueGJ(cubicle, isAllGj: false);
    }

    public IEnumerator<Wait> UserWashbasin(CustomerNor cn)
    {
        // Without data for the basin, both the time and the mood gain are 0 and the visit simply
        // goes on.
        var basin = UIPanelComMgr.GetToilet(FacilityId.Washbasin, Mark.Whole, WashbasinLevel);
        yield return Wait.For(WaitCnProgress(cn, basin?.time ?? 0));
        cn.ChangeAndShowMood((int)(basin?.moodValue ?? 0));
        yield return Wait.Seconds(ReactionTime);

        // Has to come before SelectDiningArea, which overwrites queueIndex with the seat; the
        // wrong place would be freed otherwise.
        occupyDic[FacilityId.Washbasin][cn.queueIndex] = Free;
        cn.MoveToTargetPoint(ToiletExit);
        // Read once, because it decides both the route now and, after the wait, whether the
        // customer leaves.
        var goesBack = cn.KeepsSeat;
        if (goesBack)
            SelectDiningArea(cn);
        else
            cn.MoveToTargetPoint(BFS_Mgr.GetMoveList(bfs, cn.RouteEnd, ExitStart));
        yield return Wait.Seconds(ReactionTime);

        PraiseToilet(cn);
        if (!goesBack)
            CNLeave(cn);
    }

    /// <summary>Ends a visit without the washbasin; once outside, the customer goes back to its table or leaves.</summary>
    public void IsLeaveWc(CustomerNor cn, int rmv, bool isEva, int param, bool isHavePath)
    {
        var complaint = new Remark(EvaEventType.WSJQ, param);
        cn.ReduceMoodValue(rmv);
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{isHavePath}  IsLeaveWc {cn.Owner.Name}");
        // With isHavePath the way out is added here and the complaint is made at once. Without it
        // the caller has already queued the way out, and the complaint waits until the customer is
        // outside.
        if (isHavePath)
        {
            if (isEva)
                Say(cn, complaint);
            cn.MoveToTargetPoint(ToiletExit);
        }

        // Leaving GoWC now keeps the queue passes and a pending emote timer from acting on a
        // customer that is on its way out.
        cn.curState = NCSuatus.Null;
        OnArrival(
            cn,
            outside =>
            {
                if (isEva && !isHavePath)
                    Say(outside, complaint);
                ReturnToSeatOrLeave(outside);
            }
        );
    }

    private void ArriveInToilet(CustomerNor cn)
    {
        switch (cn.lineIndex)
        {
            case ToiletStep.ToCommonQueue:
                WCCCmmonQueue(cn);
                break;
            case ToiletStep.InCommonQueue:
                WCGeJjQueue(cn, isModel: false);
                break;
            case ToiletStep.InCubicleQueue when cn.queueIndex == 0:
                GOTOXSJ(cn, isGj: false);
                break;
            case ToiletStep.InCubicleQueue:
                WaitWcEmo(cn);
                break;
            case ToiletStep.Entering:
                StartRoutine(WCEND(cn, isModel: false));
                break;
            // Using is also the step inside the cubicle, but here it is the walk to the basin that
            // has ended.
            case ToiletStep.Using:
                StartRoutine(UserWashbasin(cn));
                break;
        }
    }

    private void GiveUpToilet(CustomerNor cn) =>
        IsLeaveWc(cn, CustomerTuning.ToiletFullMoodLoss, isEva: true, Remark.ToiletIsFull.Param, isHavePath: true);

    private void StepOutOfCubicle(CustomerNor cn, int cubicle)
    {
        cn.targetBuildId = FacilityId.Toilet;
        // Freed before the next customer is called at the end of WCEND, as GOTOXSJ turns back from
        // an occupied cubicle.
        occupyDic[QueueKey.Toilet][cubicle] = Free;
        cn.MoveToTargetPoint(wCLinePQ[ToiletList.Doorsteps].tfs[cubicle]);
        if (GoToWashbasin(cn, isModel: false))
            return;

        cn.MoveToTargetPoint(ToiletExit);
        // No mood is lost and nothing is said, so the remark passed has no effect; the way out was
        // queued just above.
        IsLeaveWc(cn, 0, isEva: false, Remark.ToiletIsFull.Param, isHavePath: false);
        PraiseToilet(cn);
    }

    private bool GoToWashbasin(CustomerNor cn, bool isModel)
    {
        // An unbuilt washbasin counts as having no free place. On false the customer is unchanged,
        // and StepOutOfCubicle sends it out instead.
        var place =
            WashbasinLevel < BuildLevel.First ? None : GetOccupyDic(FacilityId.Washbasin, BasinCount, isOcSeat: true);
        if (place == None)
            return false;

        var basin = wCxscQP[WashbasinLevel - 1].tfs[place];
        cn.queueIndex = place;
        cn.lineIndex = ToiletStep.Using;
        cn.DirPos = basin.Position + (Vector3.UnitZ + Vector3.UnitX) * Far;
        GoTo(cn, basin, isModel);
        return true;
    }

    private static void PraiseToilet(CustomerNor cn)
    {
        if (cn.MoodValue >= ContentMood)
            Say(cn, Remark.LovelyToilet);
    }
}
