/*
 * Answers questions about the configuration tables: which row belongs to a facility id and level,
 * in what order facilities come, and where a facility stands in its table. Nothing here touches
 * the player's records in userBuildDir, so callers pass in the level they mean. Most lookups scan
 * a table's array from the front and take the first match, so row order decides when several rows
 * fit. Most misses go through Rows.Missing with a message, and callers must be ready for null.
 */
namespace Orvane;

public static partial class BuildMgr
{
    /// <summary>The unlock-order rows of stalls or of areas, earliest first.</summary>
    public static List<StallUnlockOrder_PropertyBase> GetBuildOrder(int type) =>
        [.. StallUnlockOrder_DataBase.GetArray().Where(row => row.Type == type).OrderBy(row => row.UnLockOrder)];

    /// <summary>
    /// Sorted by Shop_Index; the sort is stable, so rows with equal indexes keep their table order.
    /// An id with several matching rows would appear as often.
    /// </summary>
    public static List<int> GetAllBuildIdByType(int type) =>
        [
            .. BuildInital_DataBase
                .GetArray()
                .Where(row => row.Type == type)
                .OrderBy(row => row.Shop_Index)
                .Select(row => row.ID),
        ];

    public static BuildInital_PropertyBase? GetBuildInital_Property(int id) =>
        Array.Find(BuildInital_DataBase.GetArray(), row => row.ID == id)
        ?? Rows.Missing<BuildInital_PropertyBase>($"没有找到id={id}");

    public static Stall_PropertyBase? GetStall_Property(int id, int level) =>
        Array.Find(Stall_DataBase.GetArray(), row => row.ID == id && Rows.LevelFits(row.Level, level))
        ?? Rows.Missing<Stall_PropertyBase>($"没有找到摊位表的数据{id} + {level}");

    public static Equip_PropertyBase? GetEquip_Property(int id, int level) =>
        Array.Find(Equip_DataBase.GetArray(), row => row.ID == id && Rows.LevelFits(row.Level, level))
        ?? Rows.Missing<Equip_PropertyBase>("没有找到设备表的数据");

    public static Adorn_PropertyBase? GetAdorn_Property(int id, int level) =>
        Array.Find(Adorn_DataBase.GetArray(), row => row.ID == id && Rows.LevelFits(row.Level, level))
        ?? Rows.Missing<Adorn_PropertyBase>("没有找到装饰表的数据");

    public static Adorn_PropertyBase? GetAdorn_Data(int id, int level) => GetAdorn_Property(id, level);

    public static StallLevel_PropertyBase? GetStallLevelPropertyByIdAndLevel(int id, int level) =>
        Array.Find(StallLevel_DataBase.GetArray(), row => row.ID == id && Rows.LevelFits(row.Level, level))
        ?? Rows.Missing<StallLevel_PropertyBase>($" 没有找到 id = {id} 摊位表 level = {level} 的数据");

    /// <summary>
    /// Needs a row with exactly this level, through FindStage, whereas
    /// GetStallLevelPropertyByIdAndLevel searches the same table but leaves the level test to
    /// Rows.LevelFits.
    /// </summary>
    public static StallLevel_PropertyBase? GetOccp(int id, int level) =>
        FindStage(id, level) ?? Rows.Missing<StallLevel_PropertyBase>($"没有id = {id}的数据");

    public static KitchenLevel_PropertyBase? GetKitchenPropertyByIdAndLevel(int id, int level) =>
        UIPanelComMgr.GetKitchen(id, level) ?? Rows.Missing<KitchenLevel_PropertyBase>("没有找到 厨房表 的数据");

    public static Chair_PropertyBase? GetChairByIdAndLevel(int id, int level) =>
        Array.Find<Chair_PropertyBase>(
            Chair_DataBase.GetArray(),
            row => row.ID == id && Rows.LevelFits(row.level, level)
        ) ?? Rows.Missing<Chair_PropertyBase>($"没有找到 {id} 桌椅表 的数据");

    /// <summary>
    /// A miss gives null without a message, unlike the lookups above.
    /// </summary>
    public static StallFood_PropertyBase? GetStallFoodTable(int id) =>
        Array.Find(StallFood_DataBase.GetArray(), row => row.ID == id);

    /// <summary>The text reference of the dish of a stall's stage.</summary>
    public static int[]? GetFoodNameByStallId(int id, int level) =>
        (FindStage(id, level) ?? Rows.Missing<StallLevel_PropertyBase>($"没有{id} {level}的食物"))?.foodName;

    public static int[]? GetBuildNameByStallId(int id) => BuildInital_DataBase.GetPropertyByID(id)?.BuildComName;

    public static int GetStallIndexById(int id) => OrdinalOf(Stall_DataBase.GetArray(), row => row.ID, id, "Stall");

    public static int GetEquipIndexById(int id) => OrdinalOf(Equip_DataBase.GetArray(), row => row.ID, id, "Equip");

    public static int GetAdornIndexById(int id) => OrdinalOf(Adorn_DataBase.GetArray(), row => row.ID, id, "Adorn");

    /// <summary>
    /// Reports nothing itself, so that each caller can word its own message for a miss.
    /// </summary>
    private static StallLevel_PropertyBase? FindStage(int id, int level) =>
        Array.Find(StallLevel_DataBase.GetArray(), row => row.ID == id && row.Level == level);

    /// <summary>A facility's place in a table that holds one row for each of its four levels.</summary>
    private static int OrdinalOf<T>(T[] rows, Func<T, int> idOf, int id, string table)
    {
        // The division drops an incomplete last group, which keeps the index below within the
        // array; an empty table skips the loop.
        for (var ordinal = 0; ordinal < rows.Length / BuildLevel.Top; ordinal++)
        {
            // Only the first row of each group is read, so a facility's rows must stand together.
            // With 12 rows and 4 levels, rows 0, 4 and 8 are compared, and a match at row 8
            // returns 2.
            if (idOf(rows[ordinal * BuildLevel.Top]) == id)
                return ordinal;
        }
        Log.Error($"在建筑表\" {table} \"中未找到id：{id}");
        return -1;
    }
}
