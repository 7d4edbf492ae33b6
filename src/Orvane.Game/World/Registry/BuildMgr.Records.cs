namespace Orvane;

public static partial class BuildMgr
{
    public static BuildDataModel? GetUserBuildDataById(int id) => FindRecord(id, "没有找到id = {0}  的数据");

    public static BuildDataModel? GetBuildInfo(int id) => FindRecord(id, "id = {0} 的数据");

    public static int GetUserBuildLevelById(int id) => GetUserBuildDataById(id)?.level ?? BuildLevel.NotBuilt;

    public static int GetUserBuildPosById(int id) => FindRecord(id, "ID = {0} 数据没有")?.pos ?? -1;

    public static bool IsBuilt(int id) => userBuildDir.TryGetValue(id, out var record) && record.IsBuilt;

    /// <summary>Whether the facility is built in the given chapter's save.</summary>
    public static bool GetCurChapterBuild(int id, int chapter) =>
        SavedRecords(chapter).TryGetValue(id, out var record) && record.IsBuilt;

    /// <summary>Whether the facility is built and its area open.</summary>
    public static bool IsUnlockAreadByBulidID(int id) =>
        userBuildDir.TryGetValue(id, out var record) && IsStanding(record);

    public static int GetMaxStarNumByChapter(int chapter) =>
        PlayerDataMgr.g_playerData.GetBuildSerData(chapter).allStartNum;

    public static int GetMaxUnlockLevelById(int id)
    {
        if (unLockBuildDir.TryGetValue(id, out var record))
            return record.level;
        Log.Error($"没有找到id = {id}  的数据");
        return 0;
    }

    public static int GetKitchenLevel() => GetUserBuildLevelById(FacilityId.Kitchen);

    public static int GetCheckoutCounterLevel() => GetUserBuildLevelById(FacilityId.Checkout);

    public static bool IsKitChen(int id) => id == FacilityId.Kitchen;

    /// <summary>False for the bar and the cola machine, which are stalls only on paper.</summary>
    public static bool ISNoToSpeStall(int id) => id is not (FacilityId.ColaMachine or FacilityId.Bar);

    /// <summary>Whether the record is a normal stall, whose builds play the long effect.</summary>
    public static bool IsPlayerNewEffByAreaId(BuildDataModel record) =>
        record.type == FacilityType.Stall && ISNoToSpeStall(record.id);

    /// <summary>Whether the stall's first build plays like an upgrade: the tutorial's stall does.</summary>
    public static bool IsShowUdpateBuild(int id) => id == FacilityId.HotDogStall;

    /// <summary>The built normal stalls.</summary>
    public static List<BuildDataModel> GetAllUnlockStall()
    {
        // Asked many times a minute by customers and stockers, so gathered without a query's enumerators.
        var stalls = new List<BuildDataModel>();
        foreach (var record in userBuildDir.Values)
            if (IsOpenStall(record))
                stalls.Add(record);
        return stalls;
    }

    public static int GetAllUnlockStallNum() => userBuildDir.Values.Count(IsOpenStall);

    public static int GetAllUnlockStallNumByChapter(int chapter) => SavedRecords(chapter).Values.Count(IsOpenStall);

    public static int GetAdTargetStallNum() => GetAllUnlockStallNum();

    public static List<BuildDataModel> GetUserBuildDataByType(int type) =>
        [
            .. userBuildDir.Values.Where(record =>
                record.type == type && record.level != BuildLevel.Hidden && ISNoToSpeStall(record.id)
            ),
        ];

    /// <summary>The records of an area that are not hidden.</summary>
    public static List<BuildDataModel> GetBuildDatasByArea(int areaIndex) =>
        [.. userBuildDir.Values.Where(record => record.areaIndex == areaIndex && record.level != BuildLevel.Hidden)];

    public static List<BuildDataModel> GetAllBMDByAreaId(int areaId) =>
        [.. userBuildDir.Values.Where(record => record.areaIndex == areaId)];

    public static List<BuildDataModel> GetAllBMDByAreaId(int areaId, int chapter) =>
        [.. SavedRecords(chapter).Values.Where(record => record.areaIndex == areaId)];

    public static List<BuildDataModel> GetUserBuildDataByAreaIndex(int area) => GetAllBMDByAreaId(area);

    /// <summary>The stalls in unlock order, those still to build first.</summary>
    public static List<BuildDataModel> GetOrderStalls() =>
        [
            .. GetBuildOrder((int)CanUnlockAreaType.StallAreaType)
                .Select(row => userBuildDir.GetValueOrDefault(row.ID))
                .OfType<BuildDataModel>()
                .OrderBy(record => record.IsBuilt),
        ];

    /// <summary>The ids of the built decorations, shuffled.</summary>
    public static List<int> GetRangUnlockBorn() =>
        ShuffledIds(userBuildDir.Values.Where(record => record.type == FacilityType.Decoration && record.IsBuilt));

    public static List<BuildComModel>? GetCommboById(int id)
    {
        if (buildCommbo.TryGetValue(id, out var pieces))
            return pieces;
        Log.Error($"没有id={id}对应的数据");
        return null;
    }

    /// <summary>The positions of the pieces that have reached a level.</summary>
    public static List<int> GetCommboBuildNumById(int id, int level) =>
        [.. (GetCommboById(id) ?? []).Where(piece => piece.level >= level).Select(piece => piece.pos)];

    public static int GetCommboBuildLevelById(int id, int pos) => GetCommboById(id)?[pos].level ?? BuildLevel.Hidden;

    /// <summary>The positions of the built pieces.</summary>
    public static List<int> GetCanUseCom(int id) => [.. BuiltPieces(id).Select(piece => piece.pos)];

    /// <summary>The positions of the pieces still to build.</summary>
    public static List<int> GetLockComData(int id) =>
        [.. PiecesOf(id).Where(piece => piece.level == BuildLevel.NotBuilt).Select(piece => piece.pos)];

    public static int GetCommboMaxLevelById(int id) =>
        IsUnlockAreadByBulidID(id) ? BuiltPieces(id).Select(piece => piece.level).DefaultIfEmpty().Max() : 0;

    private static IEnumerable<BuildComModel> PiecesOf(int id) => buildCommbo.GetValueOrDefault(id) ?? [];

    private static IEnumerable<BuildComModel> BuiltPieces(int id) => PiecesOf(id).Where(piece => piece.IsBuilt);

    private static bool IsOpenStall(BuildDataModel record) => record.IsBuilt && IsPlayerNewEffByAreaId(record);

    private static Dictionary<int, BuildDataModel> SavedRecords(int chapter) =>
        PlayerDataMgr.g_playerData.GetBuildSerData(chapter).sUserBuildDir;

    private static List<int> ShuffledIds(IEnumerable<BuildDataModel> records) =>
        UICommonUtil.Instance.UpsetData([.. records.Select(record => record.id)]);

    private static BuildDataModel? FindRecord(int id, string missMessage)
    {
        if (userBuildDir.TryGetValue(id, out var record))
            return record;
        Log.Error(string.Format(missMessage, id));
        return null;
    }
}
