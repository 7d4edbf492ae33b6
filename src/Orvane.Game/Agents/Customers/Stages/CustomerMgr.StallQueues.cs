/*
 * Leads a customer from stall to stall: it picks one, walks to the end of its queue, takes a slot,
 * moves up and takes a serving spot, and ArriveAtStall then ends the purchase. lineIndex holds the
 * step reached; queueIndex is a queue slot until a spot is taken, then the number of that spot. A
 * stall without room is skipped and the choice starts again. When no stall can be chosen, the tour
 * ends in BuyFoodEnd or, with no mood left, in NCHangOut. AimAt must have set the stall before
 * QueueSlots is used.
 */
namespace Orvane;

// The tour of the stalls: choosing one, queuing at it and taking a serving spot.
public sealed partial class CustomerMgr
{
    /// <summary>
    /// GetCanQueueIndex hands on the result of GetQueueIndex unchanged, so this must equal what
    /// that gives when no place is free. NoQueue must differ from it and from slot numbers, which
    /// start at 0.
    /// </summary>
    public const int QueueFull = -1;
    public const int NoQueue = -2;

    private const int TutorialStallPoint = 2;

    /// <summary>Walks to the next stall or, without <paramref name="isCal"/>, back to the end of the same one's queue.</summary>
    public void NCEnterBuyFood(CustomerNor cn, bool isCal, bool isModel)
    {
        cn.curState = NCSuatus.BuyFood;
        cn.lineIndex = BuyFoodStep.ToQueue;
        if (isCal)
        {
            if (FindStall(cn) is not { } stall)
            {
                RunOutOfStalls(cn);
                return;
            }
            AimAt(cn, stall);
        }
        // QueueSlots indexes with level - 1, so a stall below the first level has to be turned
        // away before it is called.
        if (cn.level < BuildLevel.First)
        {
            Log.Warning("找不到可以排队的摊位");
            NCHangOut(cn);
            return;
        }

        var slots = QueueSlots(cn);
        // Only a target for the walk: the real slot is settled on arrival, in NCBuyFoodQueue. With
        // 5 slots this is 4.
        cn.queueIndex = slots.Count - 1;
        if (isModel)
            GoTo(cn, slots[^1], isModel);
        else if (cn.isGuide)
            cn.MoveToTargetPoint(comQueuePq[SharedLine.TutorialRoute].tfs[TutorialStallPoint]);
        else
            WalkTowards(cn, slots[^1]);
    }

    /// <summary>
    /// Only id1 is checked against the visited stalls, so FindStall still asks IsCanGTTargetStall
    /// about the result. With 3 visited, (3, 5) gives 5.
    /// </summary>
    public int GetLikeStasId(int id1, int id2, List<int> visited) =>
        id1 != None && !visited.Contains(id1) ? id1 : Math.Max(id2, None);

    /// <summary>The next slot of a stall's queue, <see cref="QueueFull"/> or <see cref="NoQueue"/>.</summary>
    public int GetCanQueueIndex(CustomerNor cn, int stallId)
    {
        if (stallId == None)
            stallId = cn.targetStallId;
        var slots = nCStallTf[BuildMgr.GetUserBuildLevelById(stallId) - 1]
            .sqs[CustomerLogic.GetStallIndexById(stallId)]
            .tfs
            .Count;
        // The bar offers all its slots, other stalls the places bought, capped by the slots in the
        // scene. 5 slots and 3 bought give 3 places; 0 bought gives NoQueue, except at the hot dog
        // stall, which then has 1.
        var bought = stallId == FacilityId.Bar ? slots : UIPanelComMgr.Instance.GetStallQueue(stallId);

        // The first stall always has a place for the tutorial's second customer.
        var places = Math.Min(slots, stallId == FacilityId.HotDogStall ? Math.Max(bought, 1) : bought);
        var slot = places == 0 ? NoQueue : GetQueueIndex(stallId, places, isAdd: false);
        // NoQueue sets the target too, since the customer then goes straight to the counter; a
        // full queue leaves the old target.
        if (slot != QueueFull)
            AimAt(cn, stallId);
        return slot;
    }

    public void NCBuyFoodQueue(CustomerNor cn, bool isModel)
    {
        cn.curState = NCSuatus.BuyFood;
        cn.lineIndex = BuyFoodStep.InQueue;
        var slot = GetCanQueueIndex(cn, None);
        if (slot == QueueFull)
        {
            if (isModel)
                cn.Owner.Position = QueueSlots(cn)[^1].Position;
            SkipBusyStall(cn, isModel: false);
            return;
        }
        if (slot == NoQueue)
        {
            NCBuyFoodGetFood(cn, isNoHaveQueue: true, isModel);
            return;
        }

        cn.queueIndex = slot;
        cn.DirPos = stallDirTf[cn.posIndex].Position;
        if (!cn.isGuide || slot > 0)
            GoTo(cn, QueueSlots(cn)[slot], isModel);
        // Counted before a spot is tried, because NCBuyFoodGetFood takes a customer at the head
        // off the count again when it finds one. For slots behind the head that call returns at
        // once.
        AddToQueue(cn.targetStallId, 1);
        NCBuyFoodGetFood(cn, isNoHaveQueue: false, isModel: false);
    }

    /// <summary>Takes a free serving spot; a queuing customer must be at the head.</summary>
    public void NCBuyFoodGetFood(CustomerNor cn, bool isNoHaveQueue, bool isModel)
    {
        cn.curState = NCSuatus.BuyFood;
        cn.lineIndex = BuyFoodStep.InQueue;
        if (!isNoHaveQueue && cn.queueIndex != 0)
            return;

        var stall = cn.targetStallId;
        var spots = nCStallGetFoodPos[cn.level - 1].sqs[cn.posIndex].tfs;
        var bought = BuildMgr.GetCurTeamNumByStallId(stall);
        if (bought > spots.Count)
            Log.Warning($"购买食物的点的数量超过配置的人数{bought}  > {spots.Count}");
        // Spots bought beyond those in the scene are left out: 4 bought with 3 spots searches 3.
        var spot = GetOccupyDic(stall, Math.Min(bought, spots.Count), isOcSeat: true);
        cn.DirPos = stallDirTf[cn.posIndex].Position;
        if (spot == None)
        {
            Trace($"没有取餐点 等着 {cn.Owner.Name} {stall} ");
            // Without a queue there is nowhere to wait, so another stall is tried; the head of a
            // queue keeps its slot until it is called.
            if (isNoHaveQueue)
                SkipBusyStall(cn, isModel);
            else
                OnArrival(cn, waiting => waiting.SetTurnByDir());
            return;
        }

        cn.queueIndex = spot;
        // Must be set before the queue moves up: BuyFoodQuequeGJ selects by InQueue and would
        // otherwise lower this customer's spot number as if it were a slot.
        cn.lineIndex = BuyFoodStep.AtCounter;
        if (!isNoHaveQueue)
        {
            AddToQueue(stall, -1);
            BuyFoodQuequeGJ(stall, isAllGj: true);
        }
        GoTo(cn, spots[spot], isModel);
    }

    /// <summary>Moves a stall's whole queue up, or only calls its head to a spot.</summary>
    public void BuyFoodQuequeGJ(int stallId, bool isAllGj)
    {
        foreach (var cn in unlockNCs)
        {
            if (!cn.IsIn(NCSuatus.BuyFood, BuyFoodStep.InQueue) || cn.targetStallId != stallId)
                continue;
            if (isAllGj)
            {
                // Slots 1 and 2 become 0 and 1. The new head is not offered a spot in this pass.
                if (--cn.queueIndex >= 0)
                    cn.MoveToTargetPoint(QueueSlots(cn)[cn.queueIndex]);
            }
            else if (cn.queueIndex == 0)
            {
                // Once it finds a spot, this call moves the rest up itself, so the loop ends here.
                NCBuyFoodGetFood(cn, isNoHaveQueue: false, isModel: false);
                return;
            }
        }
    }

    /// <summary>The shortest line of a stall with several, as [line, length], or null when it is full.</summary>
    public int[]? GetStallQueueInfo(int id, int level, int posIndex)
    {
        // The result is [line, length]: with 4 slots, a length of 3 still has room and 4 gives
        // null.
        var lines = stallMultiQueue[level - 1].datas[posIndex].datas;
        var shortest = GetMulTeamQueInfos(id, lines.Count);
        return shortest[1] < lines[shortest[0]].tfs.Count ? shortest : null;
    }

    /// <summary>Puts a customer of the opening crowd at its stall.</summary>
    public void SetCnBuyFood(CustomerNor cn)
    {
        // lineIndex is already set on entry and decides where the customer appears. At the counter
        // it was never counted in a queue, hence isNoHaveQueue.
        if (cn.lineIndex == BuyFoodStep.InQueue)
            NCBuyFoodQueue(cn, isModel: true);
        else if (cn.lineIndex == BuyFoodStep.AtCounter)
            NCBuyFoodGetFood(cn, isNoHaveQueue: true, isModel: true);
        else
        {
            cn.Owner.Position = QueueSlots(cn)[^1].Position;
            NCEnterBuyFood(cn, isCal: true, isModel: true);
        }
        BuildMgr.occSeatNum++;
    }

    /// <summary>Ends the tour: on to the cola machine, or from the bar to a stool.</summary>
    public void BuyFoodEnd(CustomerNor cn)
    {
        cn.RemoveHaveBeenStall();
        if (!cn.IsAtBar)
            GOCola(cn);
        else if (IsBarSeatingOpen())
            SelectDiningArea(cn, DiningLine.Bar);
        else
            LeaveDirectly(cn, WalkOutOf(cn, DiningLine.Bar));
    }

    /// <summary>Gives up shopping in a bad mood.</summary>
    public void NCHangOut(CustomerNor cn)
    {
        if (cn.KeepsSeat)
            NCChurnHandle(cn);
        else
            cn.ReduceMoodValue(CustomerNor.MaxMood, isOnHande: true);
    }

    public void LeaveBt(CustomerNor cn, bool isEva)
    {
        if (isEva)
            Say(cn, Remark.BarIsFull);
        RemoveCn(cn);
    }

    private void ArriveAtStall(CustomerNor cn)
    {
        if (cn.lineIndex == BuyFoodStep.AtCounter)
            NCBuyFoodEnd(cn);
        else if (cn.lineIndex == BuyFoodStep.ToQueue)
            NCBuyFoodQueue(cn, isModel: false);
    }

    private void ChooseNextStall(CustomerNor cn) => NCEnterBuyFood(cn, isCal: true, isModel: false);

    private List<SceneObject> QueueSlots(CustomerNor cn) => nCStallTf[cn.level - 1].sqs[cn.posIndex].tfs;

    private static void AimAt(CustomerNor cn, int stallId)
    {
        cn.targetStallId = stallId;
        cn.posIndex = CustomerLogic.GetStallIndexById(stallId);
        cn.level = BuildMgr.GetUserBuildLevelById(stallId);
    }

    /// <summary>A liked stall or else one drawn at random. Only one is drawn, so tours often end early.</summary>
    private int? FindStall(CustomerNor cn)
    {
        // The mark from SkipBusyStall holds for one choice: liked stalls are passed over once and
        // count again after its removal below.
        cn.likeStallId = cn.IsConParam(CustomerMark.MissedLikedStall)
            ? None
            : GetLikeStasId(cn.cm.BindStall, cn.cm.BindStall2, cn.GetHaveBeenStalls());
        cn.RemoveComParam(CustomerMark.MissedLikedStall);
        if (cn.likeStallId is FacilityId.ColaMachine or FacilityId.Bar)
        {
            Log.Warning("不能直接去吧台 或者是可乐机 " + cn.Owner.Name);
            cn.likeStallId = None;
        }

        if (cn.likeStallId > 0 && cn.IsCanGTTargetStall(cn.likeStallId))
            return cn.likeStallId;
        return BuildMgr.GetRangUnlockStall() is [var drawn, ..] && cn.IsCanGTTargetStall(drawn) ? drawn : null;
    }

    private void RunOutOfStalls(CustomerNor cn)
    {
        var loss = cn.cm.CostMoodValue;
        // targetStallId is still the stall last aimed at, as a failed choice doesn't change it. If
        // mood is lost, the tour goes on from the callback, which sees the lowered value: 5 less 5
        // leads to NCHangOut.
        if (cn.MoodValue < 1 || loss == 0 || !cn.IsLikeStallById(cn.targetStallId))
        {
            EndTourOrGiveUp(cn);
            return;
        }
        cn.ReduceMoodValue(loss);
        cn.ShowMoodValueBar(-loss, EndTourOrGiveUp);
    }

    private void EndTourOrGiveUp(CustomerNor cn)
    {
        if (cn.MoodValue < 1)
            NCHangOut(cn);
        else
            BuyFoodEnd(cn);
    }

    private void SkipBusyStall(CustomerNor cn, bool isModel)
    {
        if (cn.IsAtBar)
        {
            LeaveBt(cn, isEva: true);
            return;
        }

        // A liked stall is passed over for the next choice only, while any other goes on the
        // customer's own list through AddBaveStall.
        if (isModel)
            cn.Owner.Position = QueueSlots(cn)[^1].Position;
        else if (cn.IsLikeStallById(cn.targetStallId))
            cn.AddComParam(CustomerMark.MissedLikedStall);
        else
            cn.AddBaveStall(cn.targetStallId);
        NCEnterBuyFood(cn, isCal: true, isModel);
    }
}
