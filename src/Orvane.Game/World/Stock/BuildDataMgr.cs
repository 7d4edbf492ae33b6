namespace Orvane;

/// <summary>Keeps the portions on each stall's counter, and estimates income. Stock is never saved: each load seeds it afresh.</summary>
public sealed partial class BuildDataMgr : SingleClass<BuildDataMgr>
{
    /// <summary>For <see cref="AddStock"/>: the amount is a number of portions.</summary>
    public const int Portions = 0;

    /// <summary>For <see cref="AddStock"/>: the amount is a share of the capacity.</summary>
    public const int ShareOfCapacity = 1;

    private const int EquipmentCapacity = 5;
    private const int EndlessStock = 100;
    private const int ClearAllPortions = 10;
    private const int DoublePortionLevel = 50;
    private const int BubbleIdsPerLine = 10000;
    private const int SeedLow = 0;
    private const int SeedHalf = 1;

    private static readonly PerRun<bool> clearAll = new();

    /// <summary>While set, a sale takes ten portions.</summary>
    public static bool isOnceClearAllFood
    {
        get => clearAll.Value;
        set => clearAll.Value = value;
    }

    /// <summary>Portions by facility and stock line.</summary>
    public Dictionary<int, Dictionary<int, int>> newStocks { get; } = [];

    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;

    /// <summary>Gives each stall a low, half or full stock, so that the restaurant looks as if it had been running.</summary>
    public void InitData()
    {
        newStocks.Clear();
        foreach (var stall in BuildMgr.GetAllUnlockStall())
        {
            var kind = LocalCommonUtil.GetUpFoodType();
            if (kind == SeedLow)
                AddStock(stall.id, Numbers.GetCurStallPos(stall.id), 0, Portions, false);
            else
                AddStock(stall.id, kind == SeedHalf ? 0.5f : 1, 0, ShareOfCapacity, false);
        }
    }

    /// <summary>Adds to a line, beyond its capacity if asked to, and returns the portions added.</summary>
    public int AddStock(int id, float param1, int index, int addStockType, bool isNote)
    {
        var amount = (int)(addStockType == Portions ? param1 : GetLibraryNum(id, index) * param1);
        var lines = LinesOf(id);
        lines[index] = lines.GetValueOrDefault(index) + amount;
        if (isNote)
        {
            EventManager.Instance.TriggerEvent(EventKey.StockUpdate, new StockUpdateEventData(id, index));
            CancelRemainBB(id, index);
        }
        EventManager.Instance.TriggerEvent(EventKey.UpdateStallInventory, id);
        return amount;
    }

    /// <summary>Takes the portions of one sale. <paramref name="foodNumTag"/> is 0 when too few are left for the next.</summary>
    public bool CostStock(int id, out int foodNumTag, out int remainNum, int index = 0)
    {
        foodNumTag = 1;
        remainNum = EndlessStock;
        if (NeverRunsOut(id))
            return true;

        var portions = PortionsPerSale(id);
        var (served, left) = Take(id, index, portions);
        LinesOf(id)[index] = remainNum = left;
        if (left < portions)
            foodNumTag = 0;
        EventManager.Instance.TriggerEvent(EventKey.UpdateStallInventory, id);
        return served;
    }

    public bool IsCanBoughtFood(int id, int index = 0) =>
        NeverRunsOut(id) || FindStock(id, index) >= PortionsPerSale(id);

    /// <summary>The portions on a line. A line that nobody has touched yet starts full.</summary>
    public int GetStockeNum(int id, int index = 0) =>
        FindStock(id, index) ?? AddStock(id, 1, index, ShareOfCapacity, true);

    /// <summary>How many portions a line holds; all lines of a facility hold the same.</summary>
    public int GetLibraryNum(int id, int index = 0) =>
        BuildMgr.GetUserBuildDataById(id)?.type == FacilityType.Stall
            ? Numbers.GetStallInventory(id)
            : EquipmentCapacity;

    /// <summary>Refills every empty stall.</summary>
    public void AddAllStock()
    {
        foreach (var id in newStocks.Keys.Where(id => FindStock(id, 0) == 0).ToList())
            AddStock(id, 1, 0, ShareOfCapacity, true);
    }

    /// <summary>The first facility with an empty line, or -1.</summary>
    public int GetStallNeedAddStockId() => newStocks.Keys.FirstOrDefault(id => newStocks[id].ContainsValue(0), -1);

    /// <summary>Shows the out-of-food bubble over an empty stall or a line of the tray counter.</summary>
    public void SendStockBB(int id, int index = 0)
    {
        var stock = GetStockeNum(id, index);
        if (BuildMgr.GetUserBuildDataById(id) is not { } record)
            return;
        if (id == FacilityId.TrayCounter)
            LocalCommonUtil.ShowBB(
                BubbleType.OutOfStock,
                MainSpace.Instance.ModelOf(record).GetShowBuildBoxTf(index),
                BubbleId(id, index),
                0,
                ""
            );
        else if (record.type == FacilityType.Stall && stock <= 0)
            LocalCommonUtil.ShowBB(
                BubbleType.OutOfStock,
                MainSpace.Instance.ModelOf(record).GetShowBuildBoxTf(),
                id,
                0,
                ""
            );
    }

    public void CancelRemainBB(int id, int index = 0) =>
        LocalCommonUtil.RecycleCBBData(BubbleType.OutOfStock, BubbleId(id, index));

    private static int BubbleId(int id, int index) => id + index * BubbleIdsPerLine;

    private static bool NeverRunsOut(int id) => id == FacilityId.Bar;

    private static int PortionsPerSale(int id) =>
        Numbers.GetLevel(id) switch
        {
            < DoublePortionLevel => 1,
            < APPConst.foodMaxLevel => 2,
            _ => 3,
        };

    private (bool Served, int Left) Take(int id, int index, int portions)
    {
        if (FindStock(id, index) is { } stock)
            return stock < portions
                ? (false, stock)
                : (true, Math.Max(stock - (isOnceClearAllFood ? ClearAllPortions : portions), 0));

        var left = GetLibraryNum(id, index) - portions;
        if (isOnceClearAllFood && newStocks.ContainsKey(id))
            left = Math.Max(left - ClearAllPortions, 0);
        return (left >= 0, Math.Max(left, 0));
    }

    private int? FindStock(int id, int index) =>
        newStocks.TryGetValue(id, out var lines) && lines.TryGetValue(index, out var stock) ? stock : null;

    private Dictionary<int, int> LinesOf(int id) =>
        newStocks.TryGetValue(id, out var lines) ? lines : newStocks[id] = [];
}
