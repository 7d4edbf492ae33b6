namespace Orvane;

public static partial class BuildMgr
{
    private const int StallsBeforeSightseeing = 10;
    private const int SightseeingPercent = 50;

    /// <summary>The ids of the built normal stalls, shuffled.</summary>
    public static List<int> GetRangUnlockStall()
    {
        // Asked each time a customer picks a stall, so gathered without a query's enumerators.
        var ids = new List<int>(userBuildDir.Count);
        foreach (var record in userBuildDir.Values)
            if (IsOpenStall(record))
                ids.Add(record.id);
        return UICommonUtil.Instance.UpsetData(ids);
    }

    /// <summary>The stall's serving positions.</summary>
    public static int GetCurTeamNumByStallId(int id) => UIPanelComMgr.Instance.GetStallTakePos(id);

    /// <summary>The stall's queue positions.</summary>
    public static int GetCurCanQueueNum(int id) => UIPanelComMgr.Instance.GetStallQueue(id);

    public static long GetCurFoodPriceById(int id) => UIPanelComMgr.Instance.GetFoodSellPrice(id);

    /// <summary>Whether a stall has the food level that a kind of customer comes for. An id of 0 or -1 asks for nothing.</summary>
    public static bool IsUnlockStallByStallID(int buildId, int level)
    {
        if (buildId is -1 or 0)
            return true;
        if (!IsBuilt(buildId))
            return false;
        var reached =
            buildId == FacilityId.ColaMachine
                ? GetUserBuildLevelById(buildId)
                : UIPanelComMgr.Instance.GetLevel(buildId);
        return reached >= level;
    }

    // Asked at every sale, so counted in place rather than through a list of the stalls.
    public static int GetCUStallAverageLevel()
    {
        int levels = 0,
            stalls = 0;
        foreach (var record in userBuildDir.Values)
            if (IsOpenStall(record))
                (levels, stalls) = (checked(levels + record.level), stalls + 1);
        return stalls == 0 ? 0 : levels / stalls;
    }

    public static int GetCUComAverageLevel(int id) => AverageOf([.. BuiltPieces(id).Select(piece => piece.level)]);

    /// <summary>Whether a customer wanders off to look at the locked second floor.</summary>
    public static bool IsGoElTC() => GoesSightseeing(AreaId.SecondFloor);

    /// <summary>Whether a customer wanders off to look at the locked terrace.</summary>
    public static bool IsGoLtTC() => GoesSightseeing(AreaId.Terrace);

    public static bool IsHaveElDecorate() =>
        BuiltPieces(FacilityId.SecondFloorLamps).Any() || IsBuilt(FacilityId.SecondFloorDecoration);

    public static bool IsHaveLTDecorate() => BuiltPieces(FacilityId.TerraceDecorations).Any();

    /// <summary>The chance in percent that a date in the area goes well.</summary>
    public static int GetDiningMatchSucRatio(int areaId) =>
        (int)(UIPanelComMgr.Instance.GetMatchSuccendRate(areaId) * 100);

    private static bool GoesSightseeing(int areaId) =>
        GetAllUnlockStallNum() >= StallsBeforeSightseeing
        && !BuildAreaMgr.Instance.GetIsUnLockAreaById(areaId)
        && UICommonUtil.Instance.IsFillConditByRotia(SightseeingPercent, -1);

    private static int AverageOf(int[] levels) => levels.Length == 0 ? 0 : levels.Sum() / levels.Length;
}
