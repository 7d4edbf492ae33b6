/*
 * Fills the game's static data tables with a few rows and loads the build state from them, so that
 * deriving tests can check results against sums done by hand. The constructor goes from tables to
 * fresh player data, then to the chapter, then to the two BuildMgr steps. Tables, player data and
 * managers are reached through static members, so what a test changes there is shared beyond its
 * own instance. Reload runs the build steps again, and Record lets a test look at the events
 * raised.
 */
namespace Orvane.Tests.World;

/// <summary>
/// A restaurant small enough to work out by hand: a hot-dog stall, two of three tables and an unbought statue in the hall,
/// a table upstairs behind a closed mask, and two stalls still to build.
/// </summary>
public abstract class SmallRestaurant : IDisposable
{
    protected const int HotDogs = FacilityId.HotDogStall;
    protected const int Tables = FacilityId.GroundFloorSeats;
    protected const int Statue = 32014;
    protected const int UpstairsMask = 3;

    private static readonly int[] levels = [1, 2, 3, 4];

    /// <summary>
    /// The Host initializer runs before this body, so the headless host exists by the time the
    /// tables are filled. The tables come first because the chapter change and the BuildMgr steps
    /// are meant to see these rows.
    /// </summary>
    protected SmallRestaurant()
    {
        FillBuildTables();
        FillStallTables();
        FillAreaTables();
        FillServiceTables();
        PlayerDataMgr.g_playerData = new PlayerData();
        ItemPropsManager.Intance.ChangeChapter(1);
        BuildMgr.InitData(1);
        BuildMgr.InitOtherData();
    }

    protected Host Host { get; } = Host.Headless();
    protected static UIPanelComMgr Numbers => UIPanelComMgr.Instance;
    protected static int Stars => (int)ItemPropsManager.Intance.GetItemNum(ItemId.Star);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Leaves the tables and PlayerData as they are, so a test can edit either and then see what is
    /// rebuilt from them. Numbers.Init sits between the two BuildMgr steps, unlike in the
    /// constructor.
    /// </summary>
    protected static void Reload()
    {
        BuildMgr.InitData(1);
        Numbers.Init();
        BuildMgr.InitOtherData();
    }

    /// <summary>
    /// The returned list is live: its own Add is the handler, so payloads raised after the call
    /// show up in it, in the order raised, null ones included.
    /// </summary>
    protected static List<object?> Record(EventKey key)
    {
        List<object?> payloads = [];
        EventManager.Instance.RegisterEvent(key, payloads.Add);
        return payloads;
    }

    private static void FillBuildTables()
    {
        Item_1_Data.DataArray = [new() { ID = ItemId.Coin }, new() { ID = ItemId.Star }, new() { ID = ItemId.Power }];
        BuildInital_1_Data.DataArray =
        [
            Facility(HotDogs, 1, AreaId.None),
            Facility(FacilityId.SaladStall, 0, AreaId.None),
            Facility(FacilityId.BurgerStall, 0, AreaId.None),
            Facility(Tables, 0, AreaId.GroundFloor, hasPieces: true),
            Facility(FacilityId.SecondFloorSeats, 0, AreaId.SecondFloor, hasPieces: true),
            Facility(Statue, 0, AreaId.GroundFloor, stars: [-1]),
            Facility(FacilityId.FrontDesk, 1, AreaId.Reception, stars: [-1]),
        ];
        // One entry for each table position. Positions 0 and 3 start at level 1, position 1 is
        // there but unbought, and -1 takes position 2 out, which gives two of three tables.
        BuildCommboInital_1_Data.DataArray =
        [
            new() { ID = Tables, InitLevel = [1, 0, -1, 1] },
            new() { ID = FacilityId.SecondFloorSeats, InitLevel = [1] },
        ];
        BuildArea_1_Data.DataArray =
        [
            new() { ID = AreaId.SecondFloor, MaskAreaId = UpstairsMask },
            new()
            {
                ID = AreaId.GroundFloor,
                IsUnLock = 1,
                MaskAreaId = -1,
            },
        ];
        BuildMaskArea_1_Data.DataArray = [new() { ID = UpstairsMask }];
        // The rows are out of order on purpose to the reader's eye: by UnLockOrder the salad stall
        // (2) comes before the burger stall (7), though it is listed after it. The hot-dog stall,
        // already built, has -1, and the upstairs area is of another Type.
        StallUnlockOrder_1_Data.DataArray =
        [
            new()
            {
                Type = 1,
                ID = FacilityId.BurgerStall,
                UnLockOrder = 7,
            },
            new()
            {
                Type = 1,
                ID = HotDogs,
                UnLockOrder = -1,
            },
            new()
            {
                Type = 1,
                ID = FacilityId.SaladStall,
                UnLockOrder = 2,
            },
            new()
            {
                Type = 2,
                ID = AreaId.SecondFloor,
                UnLockOrder = 1,
            },
        ];
    }

    /// <summary>
    /// Type comes from integer division, so the statue's 32014 gives 3. Rows without their own
    /// stars share the one levels array, so writing into it through one row would change the others
    /// and the tables built from it.
    /// </summary>
    private static BuildInital_1_Property Facility(
        int id,
        int level,
        int area,
        bool hasPieces = false,
        int[]? stars = null
    ) =>
        new()
        {
            ID = id,
            Type = id / 10000,
            InitLevel = level,
            AreaIndex = area,
            CommboType = hasPieces ? 1 : 0,
            AdvancedGetStars = stars ?? levels,
        };

    private static void FillStallTables()
    {
        StallFood_1_Data.DataArray =
        [
            new()
            {
                ID = HotDogs,
                baseSell = 10,
                baseUpgrade = 100,
                initPower = 2,
            },
        ];
        // For stages 1 to 4 FoodMaxLevel is 24, 49, 74 and 99, FoodSell 2 to 5 and occupyPower 4,
        // 8, 12 and 16.
        StallLevel_1_Data.DataArray =
        [
            .. levels.Select(stage => new StallLevel_1_Property
            {
                ID = HotDogs,
                Level = stage,
                FoodMaxLevel = 25 * stage - 1,
                FoodSell = stage + 1,
                AddFoodPrice = 50 * stage,
                FoodPrice = 5 * stage,
                occupyPower = 4 * stage,
            }),
        ];
        // The index becomes occupyPower, so type 1 has the powers 0 and 4, and type 2 has 1, 2 and
        // 3. The type 1 rows are not next to each other, so code that takes the first rows as one
        // type gets a wrong sum.
        int[] kinds = [1, 2, 2, 2, 1];
        StallCapacity_1_Data.DataArray =
        [
            .. kinds.Select(
                (kind, row) =>
                    new StallCapacity_1_Property
                    {
                        id = HotDogs,
                        type = kind,
                        occupyPower = row,
                    }
            ),
        ];
        StallInventory_1_Data.DataArray =
        [
            new() { id = HotDogs, inventory = 10 },
            new()
            {
                id = HotDogs,
                inventory = 20,
                occupyPower = 3,
            },
        ];
        // The times are 4, 3, 2 and 1. The rows carry no level, so their order is what tells them
        // apart.
        StallTime_1_Data.DataArray =
        [
            .. levels.Select(stage => new StallTime_1_Property { id = HotDogs, time = 5 - stage }),
        ];
    }

    private static void FillAreaTables()
    {
        // Sixteen table rows, grouped by position and then by level, followed by four statue rows.
        // Position 2 has rows too, although its InitLevel is -1. The float in 30f / level matters:
        // level 4 gives 7.5, where whole numbers would give 7.
        NormalArea_1_Data.DataArray =
        [
            .. from pos in Enumerable.Range(0, 4)
            from level in levels
            select new NormalArea_1_Property
            {
                id = Tables,
                pos = pos,
                level = level,
                maxLevel = 4,
                diffObj = PieceKind.Timed,
                currencyType = ItemId.Coin,
                price = 100 * level,
                time = 12,
                takeMealTime = 30f / level,
                moodValue = 10 * level,
                needPower = 2 * level,
            },
            .. levels.Select(level => new NormalArea_1_Property
            {
                id = Statue,
                pos = -1,
                level = level,
                maxLevel = -1,
                currencyType = ItemId.Coin,
                price = 7 * level,
                moodValue = 5 * level,
            }),
        ];
        // A mood of 2.9 shows whether a sum truncates (2) or rounds (3).
        SecondFloorArea_1_Data.DataArray =
        [
            new()
            {
                id = FacilityId.SecondFloorSeats,
                level = 1,
                maxLevel = 4,
                needPower = 5,
                moodValue = 2.9f,
            },
        ];
        DecorationSp_1_Data.DataArray = [new() { id = Statue, level = 3 }];
        // Table positions come in the order 3, 0, 1, 2, with the statue and a 0 cell between them,
        // so following this list differs from counting positions upwards.
        int[][] hall =
        [
            [Tables, 3],
            [Tables, 0],
            [Tables, 1],
            [Statue],
            [0],
            [Tables, 2],
        ];
        RepastOrder_1_Data.DataArray =
        [
            .. hall.Select(cell => new RepastOrder_1_Property
            {
                normalIndex = cell,
                FloorIndex = [0],
                terraceIndex = [0],
                SideboardIndex = [0],
            }),
        ];
    }

    private static void FillServiceTables()
    {
        Reception_1_Data.DataArray =
        [
            new()
            {
                Level = 1,
                level = 1,
                count = 6,
            },
        ];
        RecepTakeMealTime_1_Data.DataArray = [new() { time = 5 }];
        // The ranges leave gaps: 41 to 59 and anything from 100 up match no row, while 90 and 91
        // fall in different ones.
        CustomerFlowFactor_1_Data.DataArray =
        [
            new() { range = [0, 40], factor = -10 },
            new() { range = [60, 90], factor = 5 },
            new() { range = [91, 99], factor = 25 },
        ];
        ColaMachine_1_Data.DataArray = [new() { id = FacilityId.ColaMachine, maxLimit = 2 }];
        // Both drinks weigh the same, but the second has an itemUnlock of 50 where the first keeps
        // the default 0.
        ColaMachineItem_1_Data.DataArray =
        [
            new()
            {
                itemId = 1,
                sell = 7,
                weight = 1,
            },
            new()
            {
                itemId = 2,
                sell = 9,
                weight = 1,
                itemUnlock = 50,
            },
        ];
        ActivityEvent_Data.DataArray = [new() { ID = 2 }];
        // The tables above are replaced whole; here five fields of the existing object are set,
        // and its other values stay as they were.
        var tuning = AppConst_Data.DataArray;
        tuning.ReckonParam = 0.25f;
        tuning.ADsIncomeParam = [7.9f, 1.5f, 0.5f, 0.1f];
        tuning.comFaParam2 = [0.9f];
        tuning.comIntParam1 = [0, 0, 3];
        tuning.RubbishDiningTableRMV = [0, 0, 60];
    }
}
