namespace Orvane;

public sealed partial class UIPanelComMgr
{
    /// <summary>The food level at which a stall serves its second dish.</summary>
    public const int FirstNewDishLevel = 25;

    /// <summary>In a reception row's <c>level</c>: the last level of a stage.</summary>
    public const int EndOfStage = -1;

    public static RepastBase_PropertyBase? GetRepast(int id, int level) =>
        Array.Find(RepastBase_DataBase.GetArray(), row => row.id == id && Rows.LevelFits(row.level, level))
        ?? Rows.Missing<RepastBase_PropertyBase>($"没有 用餐区表 数据 {id} {level}");

    public static BuffetBase_PropertyBase? GetBuffetBase(int id, int level) =>
        Array.Find(BuffetBase_DataBase.GetArray(), row => row.id == id && Rows.LevelFits(row.level, level))
        ?? Rows.Missing<BuffetBase_PropertyBase>("没有 餐具区表 数据");

    public static Buffet_PropertyBase? GetBuffet(int index, int level) =>
        Array.Find(Buffet_DataBase.GetArray(), row => row.index == index && Rows.LevelFits(row.level, level))
        ?? Rows.Missing<Buffet_PropertyBase>("没有 餐具区表 数据");

    /// <summary>A tray line's row at a level. The lines are the same for every tray counter, so <paramref name="id"/> is no key.</summary>
    public static BuffetUpData_PropertyBase? GetBuffetUpData(int index, int level, int id) =>
        Array.Find(BuffetUpData_DataBase.GetArray(), row => row.index == index && Rows.LevelFits(row.level, level));

    public static KitchenLevel_PropertyBase? GetKitchen(int id, int level) =>
        Array.Find(KitchenLevel_DataBase.GetArray(), row => row.ID == id && Rows.LevelFits(row.level, level));

    /// <summary>The machine's row at a level and, below the top, the row after it.</summary>
    public static List<KitchenLevel_PropertyBase>? GetKitchens(int id, int level, int maxLevel)
    {
        if (AtLevel(level) is not { } present)
            return null;
        return level < maxLevel && AtLevel(level + 1) is { } next ? [present, next] : [present];

        KitchenLevel_PropertyBase? AtLevel(int wanted) => Rows.AtLevel(KitchenLevel_DataBase.RowsOf(id), wanted);
    }

    public static StallCapacity_PropertyBase? GetCapacity(int id, int level) =>
        Rows.AtLevel(StallCapacity_DataBase.RowsOf(id), level)
        ?? Absent<StallCapacity_PropertyBase>("没有找到 摊位表 数据");

    public static StallInventory_PropertyBase? GetStallInventory(int id, int level) =>
        Rows.AtLevel(StallInventory_DataBase.RowsOf(id), level)
        ?? Absent<StallInventory_PropertyBase>($"没有找到 id:{id} level:{level} 摊位表 数据");

    public static StallTime_PropertyBase? GetStallTimeProperty(int id, int level) =>
        Rows.AtLevel(StallTime_DataBase.RowsOf(id), level) ?? Absent<StallTime_PropertyBase>("没有找到 摊位表 数据");

    public static BarTakeTime_PropertyBase? GetBarTakeTime(int id, int level) =>
        Rows.AtLevel(BarTakeTime_DataBase.RowsOf(id), level) ?? Absent<BarTakeTime_PropertyBase>("没有找到 酒吧 数据");

    public static ColaMachine_PropertyBase? GetColaMachine(int id, int level) =>
        Rows.AtLevel(ColaMachine_DataBase.RowsOf(id), level)
        ?? Rows.Missing<ColaMachine_PropertyBase>($"自动贩卖机没有id: {id}");

    public static ColaMachineItem_PropertyBase? GetColaMachineItem(int itemId) =>
        Array.Find(ColaMachineItem_DataBase.GetArray(), row => row.itemId == itemId)
        ?? Rows.Missing<ColaMachineItem_PropertyBase>($"自动贩卖机没有itemId为{itemId}");

    public static Reception_PropertyBase? GetReception(int curLevel) =>
        Reception_DataBase.GetArray().ElementAtOrDefault(curLevel - 1)
        ?? Rows.Missing<Reception_PropertyBase>(NoReceptionRow);

    public static RecepTakeMealTime_PropertyBase? GetRecepTime(int curLevel) =>
        RecepTakeMealTime_DataBase.GetArray().ElementAtOrDefault(curLevel - 1);

    public static RecepRestArea_PropertyBase? GetRestArea(int seatNum) =>
        Array.Find(RecepRestArea_DataBase.GetArray(), row => row.max >= seatNum)
        ?? Rows.Missing<RecepRestArea_PropertyBase>(NoReceptionRow);

    public static ReceptionBase_PropertyBase? GetReceptionBase(int level) =>
        Array.Find(ReceptionBase_DataBase.GetArray(), row => Rows.LevelFits(row.Level, level))
        ?? Rows.Missing<ReceptionBase_PropertyBase>(NoReceptionRow);

    /// <summary>How many reception levels a stage of the front desk has.</summary>
    public static int GetRecepCurStageMaxLevel(int level) =>
        Reception_DataBase.GetArray().TakeWhile(row => row.Level <= level).Count(row => row.Level == level);

    /// <summary>Whether the next reception level also raises the front desk's stage.</summary>
    public static bool IsCanUpgradeStage(int level, int curLevel) =>
        (
            Array.Find(
                Reception_DataBase.GetArray(),
                row => row.Level == level && (row.level == EndOfStage || row.level == curLevel)
            ) ?? Rows.Missing<Reception_PropertyBase>(NoReceptionRow)
        )?.level == EndOfStage;

    /// <summary>The stage that a food level is working through; at the top level, the last.</summary>
    public static StallLevel_PropertyBase? GetStallLevel(int id, int level)
    {
        var stages = StagesOf(id);
        return (
                level == APPConst.foodMaxLevel
                    ? stages.LastOrDefault()
                    : Array.Find(stages, stage => stage.FoodMaxLevel >= level)
            ) ?? Rows.Missing<StallLevel_PropertyBase>($"缺少 摊位表Id: {id} 数据");
    }

    /// <summary>The last stage that a food level has completed, whose dish is on sale; before any, the first.</summary>
    public static StallLevel_PropertyBase? GetCurStallLevel(int id, int level)
    {
        var stages = StagesOf(id);
        return Array.FindLast(stages, stage => stage.FoodMaxLevel < level)
            ?? stages.FirstOrDefault()
            ?? Rows.Missing<StallLevel_PropertyBase>($"缺少 摊位表Id: {id} 数据");
    }

    /// <summary>A stall's four stage rows, in order.</summary>
    public static StallLevel_PropertyBase[] StagesOf(int id) =>
        Array.FindAll(StallLevel_DataBase.GetArray(), row => row.ID == id);

    public DecorationSp_PropertyBase? GetSpecialDecoration(int id) => FindSpecialDecoration(id);

    /// <summary>The piece position of the entry at a place of an area's list, or -1 for a whole facility.</summary>
    public int GetPosById(int i, int areaId) =>
        RepastOrder_DataBase.GetArray().ElementAtOrDefault(i) is { } row
        && BuildUpgradeMgr.Instance.SelectAreaOrder(row, areaId) is [_, var pos]
            ? pos
            : Mark.Whole;

    private const string NoReceptionRow = "没有 接待处表 数据";

    private static DecorationSp_PropertyBase? FindSpecialDecoration(int id) =>
        Array.Find(DecorationSp_DataBase.GetArray(), row => row.id == id);

    /// <summary>For the lookups that screens make past the last level as a matter of course.</summary>
    private static T? Absent<T>(string message)
        where T : class
    {
        Log.Info(message);
        return null;
    }
}
