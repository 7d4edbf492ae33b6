/*
 * Ends a visit. On the way out lineIndex holds a LeaveStep, and ArriveOnWayOut uses it to choose
 * the next stretch, until LeaveSceneEnd returns the customer to the pool. ChurnCn and
 * NCChurnHandle deal with customers who give up: the current state decides what has to be released
 * or shown before they go. Because leaving overwrites curState and lineIndex, whatever depends on
 * the old values must be done or copied first.
 */
namespace Orvane;

// The way out, and what a customer does whose mood has run out or whom the reception turns away.
public sealed partial class CustomerMgr
{
    private const float CheckoutTime = 2;

    public void CNLeave(CustomerNor cn)
    {
        cn.curState = NCSuatus.Leave;
        WalkExit(cn, LeaveStep.ToDoor, ExitList.ToDoor);
    }

    public void LeaveDirectly(CustomerNor cn, bool isNeedPath)
    {
        // isNeedPath adds the stretch from the end of the current route to the start of the exit.
        // Pass false when the route already leads there.
        if (isNeedPath)
            WalkTowards(cn, cn.RouteEnd, ExitStart);
        CNLeave(cn);
    }

    public void LeaveDirectly(CustomerNor cn, Vector3 startPos)
    {
        WalkTowards(cn, startPos, ExitStart);
        CNLeave(cn);
    }

    public void RemoveCn(CustomerNor cn) => LeaveDirectly(cn, isNeedPath: true);

    public void RemoveCn(CustomerNor cn, Vector3 startPos) => LeaveDirectly(cn, startPos);

    /// <summary>Walks out of a dining area from anywhere inside it.</summary>
    public void LeaveArea(CustomerNor cn, int lineIndex, Vector3 startPos)
    {
        // The bar gets no path search; its customers go straight to the way out.
        if (lineIndex != DiningLine.Bar)
            cn.MoveToTargetPoint(
                BFS_Mgr.GetMoveList(
                    mNavigate[lineIndex].bfs,
                    startPos,
                    GetLinkDiningPath(lineIndex, isEnter: false)[0].Position
                )
            );
        WalkOutOf(cn, lineIndex);
    }

    public void NewLeaveScene(CustomerNor cn) => WalkExit(cn, LeaveStep.Outside, ExitList.Outside);

    public void CNLeaveEnd(CustomerNor cn) => NewLeaveScene(cn);

    public void LeaveScene(CustomerNor cn) => WalkExit(cn, LeaveStep.AfterCheckout, ExitList.AfterCheckout);

    /// <summary>Returns the customer to the pool.</summary>
    public void LeaveSceneEnd(CustomerNor cn)
    {
        if (CustomerLogic.IsOpenCusDebug)
            LocalCommonUtil.RecycleCBBData(BubbleType.CustomerDebug, cn.Owner.Id);
        // The bubble is removed while the customer still has its owner object, which the last line
        // hands back to the pool.
        if (cn.IsConParam(CustomerMark.BarEmote) || cn.IsConParam(CustomerMark.DiningQueueEmote))
            RemoveBubble(BubbleType.Emote, cn);
        cn.ClearCpData();
        // Changes the list that the queue methods loop over, so do not call this from inside such
        // a loop.
        unlockNCs.Remove(cn);
        PoolMgr.Instance.DespawnOne(cn.Owner);
    }

    /// <summary>Turns a customer away for a <see cref="TurnAway"/> reason.</summary>
    public void ChurnCn(CustomerNor cn, int index)
    {
        CustomerLogic.AddOutFlowNum();
        // TurnAwayAtDoor reads the reason from param1, and NCChurnHandle reaches it only with
        // lineIndex at Done; both must be set before the call.
        cn.param1 = index;
        cn.lineIndex = EnterStep.Done;
        cn.ReduceMoodValue(CustomerNor.MaxMood);
        NCChurnHandle(cn);
    }

    public void ChurnCn(CustomerNor cn, Vector3 startPos)
    {
        CustomerLogic.AddOutFlowNum();
        LeaveDirectly(cn, startPos);
    }

    public void NCChurnHandle(CustomerNor cn)
    {
        // A state without a case, or Enter before its last step, only adds to the outflow count
        // and starts no walk.
        switch (cn.curState)
        {
            case NCSuatus.Enter when cn.lineIndex == EnterStep.Done:
                TurnAwayAtDoor(cn);
                break;
            case NCSuatus.TakeMeal:
                ChurnInTrayLine(cn);
                break;
            case NCSuatus.BuyFood:
                ChurnAtStall(cn);
                break;
            case NCSuatus.DiningQuque:
                RemoveCn(cn);
                After(ReactionTime, () => cn.targetStallId = None);
                break;
            case NCSuatus.Dining:
                // A diner is not sent off here; only the facility concerned is noted.
                cn.targetBuildId = FacilityOf(cn.lineIndex);
                break;
            case NCSuatus.GoWC:
                RemoveCn(cn);
                cn.ShowMoodValueBar(CustomerTuning.ToiletFullMoodLoss);
                After(ReactionTime, () => cn.targetBuildId = FacilityId.Toilet);
                break;
        }
        CustomerLogic.AddOutFlowNum();
    }

    public IEnumerator<Wait> CheckoutCounterEnd(CustomerNor cn)
    {
        yield return Wait.Seconds(CheckoutTime);
        AddToQueue(QueueKey.Checkout, -1);
        cn.SettmentCoin();
        // LeaveScene changes the step before the queue moves up. Otherwise this customer, at index
        // 0, would still match in GjCheckoutCounter and be sent to slot -1.
        LeaveScene(cn);
        GjCheckoutCounter();
    }

    public void GjCheckoutCounter()
    {
        foreach (var cn in unlockNCs)
            if (cn.IsIn(NCSuatus.Leave, LeaveStep.CheckoutQueue))
                cn.MoveToTargetPoint(leaveTf[ExitList.CheckoutQueue].tfs[--cn.queueIndex]);
    }

    private static void ReturnPlace(CustomerNor cn) => BuildMgr.NewRecycleDiningSeat(cn, 1, isNote: true);

    private void WalkExit(CustomerNor cn, int step, int list)
    {
        cn.lineIndex = step;
        cn.MoveToTargetPoint(leaveTf[list].tfs);
    }

    private void ArriveOnWayOut(CustomerNor cn)
    {
        // A customer who reaches the checkout queue behind the head just waits there. One turned
        // away at the door goes back to the pool without returning a dining or waiting seat.
        switch (cn.lineIndex)
        {
            case LeaveStep.ToDoor:
                NewLeaveScene(cn);
                break;
            case LeaveStep.CheckoutQueue when cn.queueIndex == 0:
                StartRoutine(CheckoutCounterEnd(cn));
                break;
            case LeaveStep.AfterCheckout or LeaveStep.Outside:
                ReturnPlace(cn);
                ReleaseWaitSeat(cn);
                LeaveSceneEnd(cn);
                break;
            case LeaveStep.TurnedAway:
                LeaveSceneEnd(cn);
                break;
        }
    }

    private void ReturnToSeatOrLeave(CustomerNor cn)
    {
        if (cn.KeepsSeat)
            SelectDiningArea(cn);
        else
            RemoveCn(cn);
    }

    private void TurnAwayAtDoor(CustomerNor cn)
    {
        // During a burst the customer is taken off its total; the tag keeps that from happening a
        // second time.
        if (hightLevelCusTab > 0 && !cn.HasTag(CoupleTag.CountedOffBurst))
        {
            cn.SetCpTag(CoupleTag.CountedOffBurst, CoupleTag.Set);
            totalCreateLevelCusNum--;
        }
        cn.curState = NCSuatus.Leave;
        cn.lineIndex = LeaveStep.TurnedAway;
        Trace($"{cn.param1}  {cn.Owner.Name}");

        var lanes = leaveTf[ExitList.Lanes].tfs;
        // A lane already in the tag is used again; otherwise one is drawn and stored, so that
        // whoever shares the tag takes the same lane.
        var lane = cn.HasTag(CoupleTag.ExitLane)
            ? cn.GetLocalCpTagValue(CoupleTag.ExitLane)
            : Rng.Range(0, lanes.Count);
        cn.SetCpTag(CoupleTag.ExitLane, lane);
        // Tested before param1 is reused as a counter below, which wipes out the reason.
        if (cn.param1 == TurnAway.Alone)
        {
            cn.SetNextPosEndHandle(alone => TurnBackAlone(alone, lanes[lane]));
            return;
        }

        WalkAwayFromLine(cn);
        cn.MoveToTargetPoint(lanes[lane]);

        // From here on it counts the way-points until the complaint: a couple first has to get up from its bench.
        cn.param1 = cn.param1 == TurnAway.FromRestArea ? 3 : 1;
        cn.SetNextPosEndHandle(ComplainWhenDue);
    }

    private void TurnBackAlone(CustomerNor cn, SceneObject lane)
    {
        // Taken off first, so that the way-points added next do not trigger it again.
        cn.RemoveNextPosEndHandle();
        cn.MoveToTargetPoint(leaveTf[ExitList.TurnedAway].tfs);
        cn.MoveToTargetPoint(lane);
        // Stays silent until the guide is over.
        if (GuideMgr.Instance.IsEndGuide())
            Say(cn, Remark.NowhereToWait);
    }

    /// <summary>Has a look at the end of the line first, unless the line reaches the door.</summary>
    private void WalkAwayFromLine(CustomerNor cn)
    {
        var couples = GetEnterQueueuNum();
        // With room for 5, 3 couples still allow a look at the end of the line (4 is below 5),
        // while 4 couples send the customer off at once.
        if (couples + 1 >= GetTMComQueueNum(isNormal: false))
        {
            cn.MoveToTargetPoint(leaveTf[ExitList.TurnedAway].tfs);
            return;
        }

        // Each couple takes two places, so 3 couples put the tail at place 6.
        var tail = TakeNumberLine[2 * couples].Position;
        cn.MoveToTargetPoint([tail, tail + APPConst.RightDir - APPConst.UpDir]);
        cn.MoveToTargetPoint(leaveTf[ExitList.PastTheLine].tfs, ExitList.PastTheLineStart, isEnterEp: true);
    }

    private static void ComplainWhenDue(CustomerNor cn)
    {
        // Counts one way-point per call: a start value of 3 complains at the third, 1 at the
        // first.
        if (--cn.param1 > 0)
            return;
        cn.RemoveNextPosEndHandle();
        Say(cn, Remark.NoRoomInLine);
        cn.ClearCpData();
    }

    private void ChurnInTrayLine(CustomerNor cn)
    {
        if (cn.lineIndex != TrayStep.TurnedAway)
        {
            cn.targetBuildId = FacilityId.TrayCounter;
            cn.ShowBBType = None;
            // Must come before RemoveCn, which replaces lineIndex with the first step of the way
            // out.
            CountCoupleOffTrayLine(cn, cn.lineIndex);
        }
        RemoveCn(cn);
    }

    private void ChurnAtStall(CustomerNor cn)
    {
        // Copied because ChurnAtServingSpot may clear the target, while the delayed step below
        // still needs it.
        var stall = cn.targetStallId;
        switch (cn.lineIndex)
        {
            // With no loss to show there is no mood bar whose end could send the customer off.
            case BuyFoodStep.ToQueue when !cn.KeepsSeat && cn.IsLikeStallById(stall) && cn.cm.CostMoodValue != 0:
                cn.ShowMoodValueBar(-cn.cm.CostMoodValue, RemoveCn);
                break;
            case BuyFoodStep.ToQueue or BuyFoodStep.Done:
                ReturnToSeatOrLeave(cn);
                break;
            case BuyFoodStep.NoFood:
                ChurnAtServingSpot(cn);
                break;
        }
        // Only for a customer already on the way out. One who went back to a kept seat is skipped,
        // as is one still waiting for the mood bar to end.
        if (cn.curState == NCSuatus.Leave)
            After(ReactionTime, () => cn.targetBuildId = stall);
    }

    private void ChurnAtServingSpot(CustomerNor cn)
    {
        // Copied now: going back to the table overwrites the index.
        var (stall, spot) = (cn.targetStallId, cn.queueIndex);
        Trace($"流失 {cn.curState} {stall} {spot} {cn.Owner.Name} {cn.KeepsSeat}");
        if (cn.IsAtBar)
        {
            LeaveArea(cn, DiningLine.Bar, cn.Owner.Position);
            LeaveBt(cn, isEva: false);
        }
        else
            ReturnToSeatOrLeave(cn);

        // Frees the spot by the copied numbers, as the calls above may have given the customer a
        // new place.
        FreeServingSpot(stall, spot);
        // A customer with a kept seat holds on to the stall target; the others have no more use
        // for it.
        if (!cn.KeepsSeat)
            cn.targetStallId = None;
    }
}
