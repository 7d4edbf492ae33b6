namespace Orvane;

// Choosing a dining area and a seat in it. Table t has the seats 2t and 2t + 1; at the bar a piece is one stool.
public sealed partial class CustomerMgr
{
    private const int OneSeat = 1;
    private const int SeatPair = 2;

    /// <summary>The facility of each dining area.</summary>
    public static IReadOnlyList<int> diningAreaIds => BuildMgr.diningAreaIds;

    /// <summary>Sends a customer to dine: on <paramref name="selectLine"/>, or where its couple chooses.</summary>
    public void SelectDiningArea(CustomerNor cn, int selectLine = None)
    {
        if (cn.IsAlone && !cn.HasTag(CoupleTag.DiningLine) && !cn.KeepsSeat)
        {
            RemoveCn(cn);
            return;
        }

        cn.curState = NCSuatus.Dining;
        cn.lineIndex =
            selectLine != None ? selectLine
            : cn.HasTag(CoupleTag.DiningLine) ? cn.GetLocalCpTagValue(CoupleTag.DiningLine)
            : ChooseDiningLine(cn);

        if (cn.lineIndex >= DiningLine.GroundFloorArea)
            NCEnterDiningQueue(OnGroundFloor(cn));
        else if (cn.lineIndex == DiningLine.Bar)
            GoToDiningSeat(cn, FindSeat(DiningLine.Bar, take: true));
        else if (cn.KeepsSeat)
            GoToDiningSeat(cn, cn.GetLocalCpTagValue(CoupleTag.Seat));
        else if (cn.lineIndex == DiningLine.SecondFloor)
            WalkUpstairs(cn);
        else
            GoToDiningSeat(cn, cn.IsAlone ? None : CoupleSeat(cn));
    }

    /// <summary>1 when the facility's area is open and one of its first seats is free, else 0.</summary>
    public int IsHaveSeatAndIsIsUnlock(int buildId, int SeatNum) =>
        IsOpen(AreaOf(buildId)) && GetOccupyDic(buildId, SeatNum, isOcSeat: false) != None ? 1 : 0;

    /// <summary>Walks to a seat of the customer's line; a negative seat sends it away.</summary>
    public void GoToDiningSeat(CustomerNor cn, int index, bool isModel = false, bool isEva = true)
    {
        var line = cn.lineIndex;
        Trace($"去找用餐的座位: i  line {line}  index {index} name{cn.Owner.Name}");
        if (index < 0)
        {
            if (line == DiningLine.Bar)
                WalkOutOf(cn, line);
            if (isEva && ChairRubbishMgr.Instance.IsHaveRubble(FacilityOf(line)))
                Say(cn, Remark.TablesAreDirty);
            RemoveCn(cn);
            return;
        }

        if (!isModel)
            cn.enterIndex = 0;
        if (!isModel && line != DiningLine.Bar)
            WalkInto(cn, line);
        TakeSeat(cn, line, index, isModel);
    }

    /// <summary>Seats a customer of the opening crowd on the second floor, the terrace or at the bar.</summary>
    public void InitGoOtherArea(CustomerNor cn)
    {
        cn.IsModel = true;

        // Without the line, a customer back from a trip would choose its area afresh.
        cn.SetLocalCpTag(CoupleTag.DiningLine, cn.lineIndex);
        cn.Owner.Position = GetLinkDiningPath(cn.lineIndex, isEnter: true)[0].Position;
        GoToDiningSeat(
            cn,
            cn.lineIndex == DiningLine.Bar ? FindSeat(DiningLine.Bar, take: true) : CoupleSeat(cn),
            isModel: true
        );
    }

    /// <summary>The first free, clean stool (<paramref name="param"/> 1) or table (2) of a facility, as a seat, or -1.</summary>
    public int GetComBoOccupyIndex(int id, int num, int param, bool isOcc)
    {
        var free = GetOccupyList(id, num);
        if (param is not (OneSeat or SeatPair))
            return None;

        foreach (var piece in BuildMgr.GetCommboBuildNumById(id, BuildLevel.First))
        {
            var (first, last) = (piece * param, piece * param + param - 1);
            if (!ChairRubbishMgr.Instance.IsCanUserChair(id, piece) || !free.Contains(first) || !free.Contains(last))
                continue;
            if (isOcc)
                occupyDic[id][first] = occupyDic[id][last] = Taken;
            return first;
        }
        return None;
    }

    /// <summary>Frees the table still held for a couple when the last of the two leaves the scene.</summary>
    public void ReleaseWaitSeat(CustomerNor cn)
    {
        var (line, seat) = (cn.GetLocalCpTagValue(CoupleTag.DiningLine), cn.GetLocalCpTagValue(CoupleTag.Seat));
        if (
            cn.cp != null
            || cn.HasTag(CoupleTag.SeatsReleased)
            || seat < 0
            || line is CoupleTag.Unset or DiningLine.Bar
        )
            return;

        var seats = SeatsOf(line);
        seats[seat] = seats[BuildMgr.GetCpOtherIndex(seat)] = Free;
        if (line == DiningLine.GroundFloor)
            Raise(EventKey.NCDiningEnd);
    }

    private static int FacilityOf(int line) => diningAreaIds[DiningLine.AreaOf(line)];

    private int SeatCount(int line) => diningSeats[line].tfs.Count;

    private int[] SeatsOf(int line) => line == DiningLine.GroundFloor ? dinOccupyPosArr : occupyDic[FacilityOf(line)];

    private int FindSeat(int line, bool take) =>
        GetComBoOccupyIndex(FacilityOf(line), SeatCount(line), line == DiningLine.Bar ? OneSeat : SeatPair, take);

    private bool IsBarSeatingOpen() =>
        IsHaveSeatAndIsIsUnlock(FacilityId.BarSeats, BuildMgr.GetCanUseCom(FacilityId.BarSeats).Count) > 0;

    private bool IsBarStoolFree() => FindSeat(DiningLine.Bar, take: false) != None && IsBarSeatingOpen();

    /// <summary>The seat the partner has chosen for this customer, or else the first of a table taken for both.</summary>
    private int CoupleSeat(CustomerNor cn)
    {
        if (!cn.HasTag(CoupleTag.Seat))
            cn.SetLocalCpTag(CoupleTag.Seat, FindSeat(cn.lineIndex, take: true));
        return cn.GetLocalCpTagValue(CoupleTag.Seat);
    }

    private int ChooseDiningLine(CustomerNor cn)
    {
        var line = PreferredLine(cn);
        Trace($"用餐区路线 = {line} {cn.Owner.Name}");
        if (!BuildMgr.IsUnlockAreadByBulidID(FacilityOf(line)))
        {
            Log.Error("由于区域没有解锁 只能去普通区");
            line = DiningLine.GroundFloor;
        }
        if (line != DiningLine.Bar)
            cn.SetLocalCpTag(CoupleTag.DiningLine, line);
        return line;
    }

    private int PreferredLine(CustomerNor cn)
    {
        var forced = MDebugMgr.testTargetLine;
        if ((cn.IsAtBar || forced == DiningLine.Bar) && IsBarSeatingOpen())
            return DiningLine.Bar;
        if (EitherHasGrade(cn, CustomerModel.TerraceGrade) || forced == DiningLine.Terrace)
            return DiningLine.Terrace;
        return EitherHasGrade(cn, CustomerModel.SecondFloorGrade) || forced == DiningLine.SecondFloor
            ? DiningLine.SecondFloor
            : DiningLine.GroundFloor;
    }

    private static bool EitherHasGrade(CustomerNor cn, int grade) =>
        cn.cm.ClientGrade == grade || cn.cp?.cm.ClientGrade == grade;

    private static CustomerNor OnGroundFloor(CustomerNor cn)
    {
        cn.lineIndex = DiningLine.GroundFloor;
        cn.SetLocalCpTag(CoupleTag.DiningLine, DiningLine.GroundFloor);
        return cn;
    }

    private void WalkUpstairs(CustomerNor cn)
    {
        var entrance = mNavigate[DiningLine.SecondFloor].bfs[0].Pos;
        cn.isEnterStatus = true;
        cn.DirPos = entrance + Vector3.UnitZ * Far;
        WalkInto(cn, DiningLine.SecondFloor);
        cn.MoveToTargetPoint(entrance);
    }

    private void WalkInto(CustomerNor cn, int line)
    {
        var way = GetLinkDiningPath(line, isEnter: true);
        WalkTowards(cn, way[0]);
        cn.MoveToTargetPoint(way);
    }

    /// <summary>Walks a dining area's way out and gives where it ends.</summary>
    private Vector3 WalkOutOf(CustomerNor cn, int line)
    {
        var way = GetLinkDiningPath(line, isEnter: false);
        cn.MoveToTargetPoint(way);
        return way[^1].Position;
    }

    private void TakeSeat(CustomerNor cn, int line, int seat, bool isModel)
    {
        cn.curState = NCSuatus.Dining;
        cn.queueIndex = seat;
        cn.DirPos = diningDir[line].tfs[seat / 2].Position;
        if (!isModel && line != DiningLine.Bar)
        {
            cn.MoveToTargetPoint(nCDiningPath[line].sqs[seat / 2].tfs);
            cn.MoveToTargetPoint(nCLastSeatPos[line].tfs[seat]);
        }
        GoTo(cn, diningSeats[line].tfs[seat], isModel);
    }
}
