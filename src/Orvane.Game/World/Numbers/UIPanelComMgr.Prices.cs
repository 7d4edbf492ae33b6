namespace Orvane;

public sealed partial class UIPanelComMgr
{
    private static readonly int[] repastIds = [AreaId.SecondFloor, AreaId.GroundFloor, AreaId.Terrace];

    private int m_allUsedPower;

    /// <summary>The power that the built facilities occupy. The top bar shows each change.</summary>
    public int allUsedPower
    {
        get => m_allUsedPower;
        set
        {
            if (value != m_allUsedPower)
                UIMgr.GetUI<TopUIPanel>()?.ShowPowerCount($"-{value - m_allUsedPower}");
            m_allUsedPower = value;
            EventManager.Instance.TriggerEvent(EventKey.ItemNumUpdate);
        }
    }

    public int remainPower => ItemPropsManager.Intance.GetMaxPower() - m_allUsedPower;

    /// <summary>The sell price at a food level: a step for each level of a stage, and a jump with each new dish.</summary>
    public static long GetFoodSell(int id, int level)
    {
        var price = StallFood_DataBase.RequireByID(id).baseSell;
        var firstLevel = 1;
        foreach (var stage in StagesOf(id))
        {
            if (stage.FoodMaxLevel >= level)
                return price + stage.FoodSell * (level - firstLevel);
            price += stage.FoodSell * (stage.FoodMaxLevel - firstLevel) + stage.AddFoodPrice;
            firstLevel = stage.FoodMaxLevel + 1;
        }
        return price;
    }

    /// <summary>The jump in price that the dish at or next after a food level brings.</summary>
    public static long GetIncreaseFoodSell(int id, int level) =>
        (
            Array.Find(StagesOf(id), stage => stage.FoodMaxLevel + 1 >= level)
            ?? Rows.Missing<StallLevel_PropertyBase>($"摊位 id：{id}  等级：{level} 食物售价有误")
        )?.AddFoodPrice
        ?? -1;

    /// <summary>The price of the next food level inside a stage.</summary>
    public static long GetStallUpgradeNeedPrice(int id, int level, StallLevel_PropertyBase row) =>
        StallFood_DataBase.RequireByID(id).baseUpgrade + row.FoodPrice * Math.Min(level, row.FoodMaxLevel);

    /// <summary>The power of the dish that a food level is working towards.</summary>
    public static int GetPower(int id, int level) =>
        Array.Find(StagesOf(id), stage => stage.FoodMaxLevel >= level)?.occupyPower
        ?? StallFood_DataBase.RequireByID(id).initPower;

    /// <summary>The power that the dish now on sale occupies. The stall's own food level counts, not <paramref name="level"/>.</summary>
    public int GetStallPower(int id, int level)
    {
        level = GetLevel(id);
        return level < FirstNewDishLevel
            ? StallFood_DataBase.RequireByID(id).initPower
            : GetCurStallLevel(id, level).Required().occupyPower;
    }

    /// <summary>Counts the power of every built stall and dining piece afresh.</summary>
    public int GetAllStallOccupyPower()
    {
        var stalls = StallFood_DataBase
            .GetArray()
            .Where(row => row.ID != FacilityId.ColaMachine && BuildMgr.IsBuilt(row.ID))
            .Sum(row => PowerOfStall(row.ID));
        var waived = BuildMgr.IsBuilt(FacilityId.SecondFloorCentrepiece)
            ? GetDataModel(FacilityId.SecondFloorCentrepiece, Mark.Whole, BuildLevel.First, AreaId.SecondFloor)?.num4
                ?? 0
            : 0;
        return stalls + repastIds.Sum(PowerOfDiningArea) - waived;
    }

    private static int PowerOfDiningArea(int areaId) =>
        BuildUpgradeMgr
            .Instance.GetCurAreaById(areaId)
            .Where(entry => entry.IsBuilt)
            .Sum(entry =>
                GetDataModel(entry.id, entry.HasPieces ? entry.pos : Mark.Whole, entry.level, areaId)?.num4 ?? 0
            );

    private int PowerOfStall(int id)
    {
        var levels = GetData(id);
        var power = GetStallPower(id, levels.curLevel);
        if (levels.seatLevel >= 1)
            power += GetCapacity(id, levels.seatLevel)?.occupyPower ?? 0;
        if (id != FacilityId.Bar && levels.InventoryLevel >= 1)
            power += GetStallInventory(id, levels.InventoryLevel)?.occupyPower ?? 0;
        return power;
    }
}
