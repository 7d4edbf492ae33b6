/*
 * Leads customers through the ground-floor queue to a table. NCEnterDiningQueue picks the way in,
 * and NCDiningQueue then seats, queues or turns away the customer. At a queue slot
 * NCDiningQueueEnd lets the head try NCDiningFun, and a success shortens the queue and moves the
 * rest up. The queue lives in two places that must agree: the QueueKey.Dining count and the
 * queueIndex of customers in the DiningQuque state. Seats lie in pairs in dinOccupyPosArr, so
 * table 3 owns seats 6 and 7.
 */
namespace Orvane;

// The ground floor's queue for tables. Only its head looks for one; the partner then finds the seat opposite.
public sealed partial class CustomerMgr
{
    // How a customer comes to a ground-floor seat or to the queue.
    private const int FromQueue = -1;
    private const int ByLinkPath = 1;
    private const int ByWalkIn = 2;

    private const float OpeningQueueOffset = 0.2f;

    public void NCEnterDiningQueue(CustomerNor cn)
    {
        cn.curState = NCSuatus.EnterDiningQuque;
        // Kept in param2 because WalkPastDiningQueue must later know which way the customer came.
        cn.param2 = HasTableWaiting(cn) ? ByLinkPath : ByWalkIn;
        var way =
            cn.param2 == ByLinkPath ? GetLinkDiningPath(DiningLine.GroundFloor, isEnter: true) : [enterQuequePoints[0]];

        // The cola machine's way out already leads here.
        if (!cn.IsConParam(CustomerMark.FromColaMachine))
            WalkTowards(cn, way[0]);
        cn.RemoveComParam(CustomerMark.FromColaMachine);
        cn.MoveToTargetPoint(way);
    }

    public void NCEnterDiningQueueEnd(CustomerNor cn) => NCDiningQueue(cn, isModel: false);

    /// <summary>At the queue: goes straight to a table that is held, takes a place, or leaves.</summary>
    public void NCDiningQueue(CustomerNor cn, bool isModel)
    {
        cn.curState = NCSuatus.DiningQuque;
        var length = GetQueueIndex(QueueKey.Dining);
        if (HasTableWaiting(cn))
        {
            WalkPastDiningQueue(cn, length);
            return;
        }

        // The present length is the next free slot, so it is taken before the count goes up.
        cn.queueIndex = length;
        var isBehindPartner = cn.cp is { curState: NCSuatus.DiningQuque, queueIndex: 0 };
        // Slot 1 is reserved for the partner of the customer at the head, so that a stranger
        // cannot split a couple. With 4 slots, lengths 0, 2 and 3 admit anyone, length 1 only that
        // partner, and length 4 no one.
        if (length < dcQuqueTf.Count && (length != 1 || isBehindPartner))
        {
            AddToQueue(QueueKey.Dining, 1);
            // isModel puts the customer straight beside the slot instead of having them walk in
            // from the door.
            if (isModel)
                cn.Owner.Position = dcQuqueTf[length].Position + APPConst.UpDir * OpeningQueueOffset;
            cn.MoveToTargetPoint(dcQuqueTf[length]);
            return;
        }

        if (isModel)
            cn.Owner.Position = GetLinkDiningPath(DiningLine.GroundFloor, isEnter: true)[0].Position;
        SometimesEmote(cn, CommonEmo.FourthGroup);
        // Gives back the place held for the customer before the walk out begins.
        ReturnPlace(cn);
        RemoveCn(cn);
    }

    /// <summary>A queuing customer tries to get a seat.</summary>
    public void NCDiningQueueEnd(CustomerNor cn)
    {
        // The index test comes first, so only the head searches for a seat. When the head gives up
        // because the partner is leaving, NCDiningFun has already shortened the queue and moved it
        // up; its false keeps that from happening twice here.
        if (cn.queueIndex == 0 && NCDiningFun(cn, FromQueue, isModel: false))
        {
            AddToQueue(QueueKey.Dining, -1);
            MoveUpDiningQueue();
        }
        else
            SometimesEmote(cn, IsPartnerLeaving(cn) ? CommonEmo.FifthGroup : CommonEmo.DiningQueue);
    }

    /// <summary>With a payload the queue moves up; without, a table may be free and the head tries again.</summary>
    public void DiningQueueEndEvent(object? obj)
    {
        if (obj != null)
            MoveUpDiningQueue();
        else if (unlockNCs.Find(cn => cn is { curState: NCSuatus.DiningQuque, queueIndex: 0 }) is { } head)
            NCDiningQueueEnd(head);
    }

    /// <summary>Takes a ground-floor seat and walks there. False when there is none, or no partner to share it with.</summary>
    public bool NCDiningFun(CustomerNor cn, int path, bool isModel)
    {
        var seat = cn.GetLocalCpTagValue(CoupleTag.Seat);
        // Only a customer from the queue is checked for a leaving partner; one who comes by the
        // link path goes straight on to the seat.
        if (path == FromQueue && IsPartnerLeaving(cn))
        {
            Log.Warning($"cp离去  {seat} {cn.Owner.Name}");
            LeaveDiningQueue(cn, isModel);
            return false;
        }

        if (isTestQueue)
            Log.Error("普通区占位 ： " + GetAllPTOCC());
        // A seat already in the tag is used as it is; the search runs only for a customer who has
        // none yet.
        if (seat == CoupleTag.Unset)
        {
            seat = FindCanDiningIndex(cn);
            cn.SetLocalCpTag(CoupleTag.Seat, seat);
        }
        Trace($"开始用餐  {seat} {cn.Owner.Name} ");
        if (seat < 0)
            return false;

        // Marks the seat before the walk starts, so that the next search passes over this table.
        dinOccupyPosArr[seat] = Taken;
        if (cn.IsConParam(CustomerMark.DiningQueueEmote))
            RemoveBubble(BubbleType.Emote, cn);
        TakeSeat(cn, DiningLine.GroundFloor, seat, isModel);
        return true;
    }

    /// <summary>The first seat of the nearest free, clean ground-floor table, or -1.</summary>
    public int FindCanDiningIndex(CustomerNor cn)
    {
        var built = BuildMgr.GetCommboBuildNumById(FacilityId.GroundFloorSeats, BuildLevel.First);
        var (nearest, nearestDistance) = (None, float.MaxValue);
        // Steps from table to table by the first seat of each pair. Testing seat + 1 keeps the
        // second seat inside the array even when the length is odd.
        for (var seat = 0; seat + 1 < dinOccupyPosArr.Length; seat += 2)
        {
            // Both seats must be free, since the partner needs the one opposite.
            if (!built.Contains(seat / 2) || dinOccupyPosArr[seat] == Taken || dinOccupyPosArr[seat + 1] == Taken)
                continue;
            var distance = Vector3.Distance(cn.Owner.Position, diningSeats[DiningLine.GroundFloor].tfs[seat].Position);
            // The chair check runs only for a table nearer than the best so far. At equal distance
            // the lower seat index stays.
            if (
                distance < nearestDistance
                && ChairRubbishMgr.Instance.IsCanUserChair(FacilityId.GroundFloorSeats, seat / 2)
            )
                (nearest, nearestDistance) = (seat, distance);
        }
        Trace($"普通用餐区  {nearest}");
        return nearest;
    }

    /// <summary>The free ground-floor seats, for the trace.</summary>
    public string GetAllPTOCC()
    {
        List<int> free = [];
        foreach (
            var table in BuildMgr
                .GetCommboBuildNumById(FacilityId.GroundFloorSeats, BuildLevel.First)
                .Where(table => table < dinOccupyPosArr.Length / 2)
        )
        {
            if (dinOccupyPosArr[2 * table] == Free || dinOccupyPosArr[2 * table + 1] == Free)
                free.Add(2 * table);
            if (dinOccupyPosArr[2 * table + 1] == Free)
                free.Add(2 * table + 1);
        }
        return free.Count == 0 ? "没有空余" : string.Join('_', free);
    }

    /// <summary>
    /// True for a customer who kept a seat or whose partner is already dining; without a partner
    /// the second test is false.
    /// </summary>
    private static bool HasTableWaiting(CustomerNor cn) =>
        cn.KeepsSeat || cn.cp?.IsConParam(CustomerMark.Dining) == true;

    private static bool IsPartnerLeaving(CustomerNor cn) => cn.IsAlone || cn.cp?.curState == NCSuatus.Leave;

    private static void SometimesEmote(CustomerNor cn, int set)
    {
        if (!Roll(CustomerTuning.DiningQueueEmoteChance))
            return;
        // The mark lets NCDiningFun or LeaveSceneEnd know that there is a bubble to remove.
        cn.AddComParam(CustomerMark.DiningQueueEmote);
        ShowEmote(cn, set);
    }

    private void WalkPastDiningQueue(CustomerNor cn, int queueLength)
    {
        // With people queuing, a walk-in goes round by the entry points from index 1 on; past an
        // empty queue the way leads over its first slot.
        if (cn.param2 == ByWalkIn && queueLength > 0)
            cn.MoveToTargetPoint(enterQuequePoints, 1, isEnterEp: true);
        else if (cn.param2 == ByWalkIn)
            cn.MoveToTargetPoint(dcQuqueTf[0]);
        if (!NCDiningFun(cn, ByLinkPath, isModel: false))
            Log.Error($"回来错误 {cn.queueIndex}");
    }

    private void LeaveDiningQueue(CustomerNor cn, bool isModel)
    {
        var way = GetLinkDiningPath(DiningLine.GroundFloor, isEnter: false);
        // A customer placed by isModel has not been counted into the queue here, so only the
        // walking branch lowers the count.
        if (isModel)
            cn.Owner.Position = way[Rng.Range(0, way.Count)].Position;
        else
        {
            cn.MoveToTargetPoint(way);
            AddToQueue(QueueKey.Dining, -1);
        }
        // Sets the state to Leave before the queue moves up, so the one leaving is not moved along
        // with it.
        RemoveCn(cn);
        MoveUpDiningQueue();
    }

    private void MoveUpDiningQueue()
    {
        // Indices 0, 1 and 2 become -1, 0 and 1. Someone who drops below 0 is not moved, as there
        // is no slot in front of the head.
        foreach (var cn in unlockNCs)
            if (cn.curState == NCSuatus.DiningQuque && --cn.queueIndex >= 0)
                cn.MoveToTargetPoint(dcQuqueTf[cn.queueIndex]);
    }
}
