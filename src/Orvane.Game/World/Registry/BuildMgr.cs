namespace Orvane;

/// <summary>
/// The registry of the current chapter's facilities, and the only writer of their levels. It checks no price: the screens pay first.
/// </summary>
public static partial class BuildMgr
{
    private const int StartingPlaces = 6;
    private const int NoStars = -1;

    private static readonly PerRun<RegistryState> state = new(() => new RegistryState());

    public static BuildSerData? buildSerData => state.Value.Saved;

    /// <summary>The saved map itself, so a change to a record is a change to the save.</summary>
    public static Dictionary<int, BuildDataModel> userBuildDir => state.Value.Records;
    public static Dictionary<int, List<BuildComModel>> buildCommbo => state.Value.Pieces;
    public static Dictionary<int, BuildDataModel> unLockBuildDir => state.Value.UnlockRecords;

    /// <summary>The levels that each facility has been raised to in this run.</summary>
    public static Dictionary<int, List<int>> havaBuildDir => state.Value.ReachedLevels;
    public static bool isInit => buildSerData?.sIsInit ?? false;

    /// <summary>The stars that the chapter has to give.</summary>
    public static int allStarNum
    {
        get => state.Value.ObtainableStars;
        private set => state.Value.ObtainableStars = value;
    }

    /// <summary>The stars counted by the load, until <see cref="InitOtherData"/> hands them to the item store.</summary>
    public static int curAddStarNum
    {
        get => state.Value.ReachedStars;
        private set => state.Value.ReachedStars = value;
    }

    /// <summary>The first stage of a chapter load. It may run before the chapter becomes the current one.</summary>
    public static void InitData(int chatperId)
    {
        allUnlockSeatNum = StartingPlaces;
        occSeatNum = 0;
        var saved = PlayerDataMgr.g_playerData.GetBuildSerData(chatperId);
        state.Value.Saved = saved;
        state.Value.Records = saved.sUserBuildDir;
        state.Value.Pieces = saved.sBuildCommbo;
        restSeat.Clear();
        InitBuildData(chatperId);
        saved.allStartNum = allStarNum;
    }

    /// <summary>The second stage of a chapter load: places, rest seats, stock and stars.</summary>
    public static void InitOtherData()
    {
        ResetRestAreaNum();
        InitChairNum();
        InitRestChair();
        BuildDataMgr.Instance.InitData();
        if (curAddStarNum <= 0)
            return;
        ItemPropsManager.Intance.SetNumItem(ItemId.Star, curAddStarNum);
        curAddStarNum = 0;
    }

    /// <summary>The pieces of a facility, made from the table when the save has none.</summary>
    public static List<BuildComModel> AddCommboBuildById(int id, int chapter)
    {
        if (buildCommbo.TryGetValue(id, out var pieces))
            return pieces;
        var levels = BuildCommboInital_DataBase.RequireByID(id, chapter).InitLevel;
        return buildCommbo[id] = [.. levels.Select((level, pos) => new BuildComModel(pos, level))];
    }

    private static void InitBuildData(int chapter)
    {
        curAddStarNum = 0;
        allStarNum = 0;
        foreach (var row in BuildInital_DataBase.GetArray(0, chapter))
        {
            if (!userBuildDir.TryGetValue(row.ID, out var record))
            {
                record = new BuildDataModel(
                    row.Type,
                    row.ID,
                    row.InitLevel,
                    row.BuildPos,
                    row.CommboType,
                    row.AreaIndex
                );
                userBuildDir[row.ID] = record;
            }
            // A damaged save can hold a stage that no model has; play would fail on it wherever it is looked up.
            if (record.level is < BuildLevel.Hidden or > BuildLevel.Top)
                throw new InvalidDataException(
                    $"The saved facility {row.ID} stands at stage {record.level}, which none has."
                );
            if (row.AdvancedGetStars[0] == NoStars || row.InitLevel == BuildLevel.Hidden)
                continue;
            allStarNum += ObtainableStars(row, chapter);
            if (record.HasPieces && record.level != BuildLevel.Hidden)
            {
                // The pieces carry the real levels; the facility only has to count as built.
                record.level = BuildLevel.First;
                AddCommboBuildById(record.id, chapter);
            }
            curAddStarNum += ReachedStars(record, row.AdvancedGetStars);
        }
        Log.Error($"all star{allStarNum} curStar{curAddStarNum}");
    }

    private static int ObtainableStars(BuildInital_PropertyBase row, int chapter)
    {
        var pieces =
            row.CommboType == 0
                ? 1
                : BuildCommboInital_DataBase
                    .RequireByID(row.ID, chapter)
                    .InitLevel.Count(level => level >= BuildLevel.NotBuilt);
        return row.AdvancedGetStars.Sum() * pieces;
    }

    private static int ReachedStars(BuildDataModel record, int[] starsPerLevel)
    {
        if (!IsStanding(record))
            return 0;
        return record.HasPieces
            ? buildCommbo[record.id].Sum(piece => starsPerLevel.Take(piece.level).Sum())
            : starsPerLevel.Take(record.level).Sum();
    }

    private static bool IsStanding(BuildDataModel record) =>
        record.IsBuilt && BuildAreaMgr.Instance.GetIsUnLockAreaById(record.areaIndex);

    private sealed class RegistryState
    {
        public BuildSerData? Saved { get; set; }
        public Dictionary<int, BuildDataModel> Records { get; set; } = [];
        public Dictionary<int, List<BuildComModel>> Pieces { get; set; } = [];
        public Dictionary<int, BuildDataModel> UnlockRecords { get; } = [];
        public Dictionary<int, List<int>> ReachedLevels { get; } = [];
        public int ObtainableStars { get; set; }
        public int ReachedStars { get; set; }
        public int Places { get; set; }
        public int TakenPlaces { get; set; }
        public List<int> BuiltRestSeats { get; } = [];
        public int[] RestSlots { get; set; } = new int[RestSeatCount];
    }
}
