namespace Orvane;

// The benches where couples wait for room in the line, and where partners who came apart meet.
public sealed partial class CustomerMgr
{
    private const float PartnerFollowDelay = 0.2f;
    private const float SmallTalkPause = 5;

    // One who waits alone sits nearer the middle of the bench, and the latecomer stops in front of it.
    private const float LoneSeatShift = 0.2f;
    private const float GreetingDistance = 0.5f;
    private const float TurnAroundStep = 0.1f;

    public void GTRestArea(CustomerNor cn)
    {
        var seat = RestSeatFor(cn);
        if (seat < 0)
        {
            TurnAwayFromRestArea(cn);
            return;
        }

        cn.isEnterStatus = false;
        cn.curState = NCSuatus.RestArea;
        cn.queueIndex = seat;
        cn.DirPos = RestMarker(RestList.Facing, 0);
        var place = RestMarker(RestList.Seats, seat);
        if (cn.IsSingleCus)
            place += seat % 2 == 0 ? APPConst.RightDir * LoneSeatShift : -APPConst.UpDir * GreetingDistance;
        cn.MoveToTargetPoint([
            RestMarker(RestList.Shared, RestPoint.Entry),
            RestMarker(RestList.Approaches, seat / 2),
            place,
        ]);
    }

    /// <summary>Gets a customer up: to a slot, to its couple's (-1), or to leave (-2). Gives the couple's place in the line, or -1.</summary>
    public int NCLevelRestArea(CustomerNor cn, int index)
    {
        if (index == None)
        {
            var place = cn.cp == null ? None : JoinLine(cn);
            if (place == None)
                return None;
            index = 2 * place;
        }

        Trace($" 离开休息区{cn.Owner.Name} queueIndex {cn.queueIndex} +  index {index}");
        var bench = cn.queueIndex / 2;
        if (cn.queueIndex % 2 == 0)
            BuildMgr.ReleaseRestArea(bench);

        var (departures, exit) =
            index == CoupleTag.NoRoom ? (RestList.SideDepartures, RestPoint.ToStreet)
            : cn.HasTag(CoupleTag.Boosted) ? (RestList.SideDepartures, RestPoint.BoostedToLine)
            : (RestList.Departures, RestPoint.ToLine);
        cn.MoveToTargetPoint([RestMarker(departures, bench), RestMarker(RestList.Shared, exit)]);
        NCTakeNumQueue(cn, index);
        return index / 2;
    }

    /// <summary>With a customer, two partners have met; without, the line has moved and one couple may be called.</summary>
    public void RestAreaUpdateEvent(object? payload)
    {
        if (payload is CustomerNor { cp: { } waiting } latecomer)
        {
            NCLevelRestArea(waiting, CallFromRestArea(latecomer));
            Say(waiting, Remark.SmallTalk);
            After(
                SmallTalkPause,
                () =>
                {
                    if (unlockNCs.Contains(latecomer))
                        Say(latecomer, Remark.SmallTalkAnswer);
                }
            );
        }
        else if (unlockNCs.Find(IsReadyToBeCalled) is { } called)
        {
            var partner = called.cp;
            var partnerSlot = CallFromRestArea(called);
            if (partner != null)
                After(PartnerFollowDelay, () => NCLevelRestArea(partner, partnerSlot));
        }
    }

    private Vector3 RestMarker(int list, int index) => restAreaPq[list].tfs[index].Position;

    private static bool IsReadyToBeCalled(CustomerNor cn) =>
        cn.curState == NCSuatus.RestArea
        && !cn.IsSingleCus
        && Time.Elapsed - cn.timeTag >= CustomerTuning.RestBeforeCall
        && Roll(CustomerTuning.RestCallChance);

    /// <summary>Sends one partner to the line, or away when it is full, and gives the slot for the other.</summary>
    private int CallFromRestArea(CustomerNor cn)
    {
        var place = NCLevelRestArea(cn, None);
        if (place != None)
            return 2 * place + 1;
        NCLevelRestArea(cn, CoupleTag.NoRoom);
        return CoupleTag.NoRoom;
    }

    private static int RestSeatFor(CustomerNor cn)
    {
        // Nobody would ever call a customer whose partner has already gone.
        if (cn.cp == null)
            return None;
        if (!cn.HasTag(CoupleTag.RestSeat))
        {
            var bench = BuildMgr.GetEnterRestAreaIndex(isOccupy: true);
            cn.SetLocalCpTag(CoupleTag.RestSeat, bench < 0 ? None : 2 * bench);
        }
        return cn.GetLocalCpTagValue(CoupleTag.RestSeat);
    }

    private void TurnAwayFromRestArea(CustomerNor cn)
    {
        RemoveBoostBubbles(cn);
        if (cn.IsSingleCus)
        {
            var exit = RestMarker(RestList.Shared, RestPoint.ToStreet);
            cn.MoveToTargetPoint([exit, exit + APPConst.UpDir * TurnAroundStep]);
        }
        ChurnCn(cn, cn.IsSingleCus ? TurnAway.Alone : TurnAway.AtEntrance);
    }
}
