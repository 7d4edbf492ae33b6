namespace Orvane;

public static partial class BuildMgr
{
    public const int RestSeatCount = 8;

    private const int FreeSlot = 0;
    private const int TakenSlot = 1;
    private const int PlacesPerCouple = 2;

    /// <summary>The facilities that seat diners; the position in this list is the chair type.</summary>
    public static IReadOnlyList<int> diningAreaIds => diningFacilities;

    /// <summary>How many customers the restaurant holds.</summary>
    public static int allUnlockSeatNum
    {
        get => state.Value.Places;
        set => state.Value.Places = value;
    }
    public static int occSeatNum
    {
        get => state.Value.TakenPlaces;
        set => state.Value.TakenPlaces = value;
    }

    /// <summary>The indexes of the rest seats that are built.</summary>
    public static List<int> restSeat => state.Value.BuiltRestSeats;

    /// <summary>For each rest seat, 1 while a couple sits there.</summary>
    public static int[] mRestSeats => state.Value.RestSlots;

    private static readonly int[] diningFacilities =
    [
        FacilityId.SecondFloorSeats,
        FacilityId.TerraceSeats,
        FacilityId.BarSeats,
        FacilityId.GroundFloorSeats,
    ];

    public static int GetRemainSeat() => allUnlockSeatNum - occSeatNum;

    /// <summary>Whether more than a couple's places stay free after <paramref name="num"/> are taken.</summary>
    public static bool IsHaveMoreSeat(int num) => GetRemainSeat() - num > PlacesPerCouple;

    /// <summary>Whether there is room for a couple.</summary>
    public static bool IsCreateCSByReamin() => GetRemainSeat() >= PlacesPerCouple;

    public static void RecycleDiningSeat(int num) => ReturnPlaces(num, true);

    /// <summary>Gives a customer's place back, at most once for each customer.</summary>
    public static void NewRecycleDiningSeat(CustomerNor cn, int num, bool isNote)
    {
        if (cn.IsConParam(APPConst.ReleaseSeatTag))
            return;
        cn.AddComParam(APPConst.ReleaseSeatTag);
        ReturnPlaces(num, isNote);
    }

    /// <summary>The index of the place next to this one, where the partner stands or sits.</summary>
    public static int GetCpOtherIndex(int index) => index % 2 == 0 ? index + 1 : index - 1;

    public static bool IsChairById(int id) => GetChairType(id) >= 0;

    public static int GetChairType(int id) => Array.IndexOf(diningFacilities, id);

    public static int GetChairNumPerPos(int id) => id == FacilityId.BarSeats ? 1 : PlacesPerCouple;

    /// <summary>Adds the places of a dining facility's built pieces.</summary>
    public static void ChairUnlockById(int id)
    {
        if (IsChairById(id) && IsUnlockAreadByBulidID(id))
            allUnlockSeatNum += BuiltPieces(id).Count() * GetChairNumPerPos(id);
    }

    public static void InitChairNum()
    {
        foreach (var id in buildCommbo.Keys)
            ChairUnlockById(id);
    }

    public static void ResetRestAreaNum() => state.Value.RestSlots = new int[RestSeatCount];

    public static void InitRestChair()
    {
        var count = UIPanelComMgr.Instance.GetSeatNum(FacilityId.FrontDesk);
        for (var index = 0; index < count; index++)
        {
            if (!restSeat.Contains(index))
                restSeat.Add(index);
        }
    }

    /// <summary>The first free rest seat, or -1.</summary>
    public static int GetEnterRestAreaIndex(bool isOccupy)
    {
        for (var index = 0; index < RestSeatCount; index++)
        {
            if (mRestSeats[index] != FreeSlot || !restSeat.Contains(index))
                continue;
            if (isOccupy)
                mRestSeats[index] = TakenSlot;
            return index;
        }
        return -1;
    }

    public static int GetRestAreaNum() => CountBuiltRestSeats(FreeSlot);

    public static int GetOccRestAreaNum() => CountBuiltRestSeats(TakenSlot);

    public static int GetOccRestAreaQueueNum() => mRestSeats.AsSpan().Count(TakenSlot);

    public static void ReleaseRestArea(int index) => mRestSeats[index] = FreeSlot;

    public static void AddRestAreaSeat(int index)
    {
        if (restSeat.Contains(index))
            return;
        restSeat.Add(index);
        EventManager.Instance.TriggerEvent(EventKey.RestAreaSeatNumUpdate, index);
    }

    private static void ReturnPlaces(int count, bool callNextCouple)
    {
        occSeatNum -= count;
        if (callNextCouple && IsCreateCSByReamin())
            EventManager.Instance.TriggerEvent(EventKey.TackNumber);
    }

    private static int CountBuiltRestSeats(int slotState)
    {
        var count = 0;
        for (var index = 0; index < RestSeatCount; index++)
        {
            if (mRestSeats[index] == slotState && restSeat.Contains(index))
                count++;
        }
        return count;
    }
}
