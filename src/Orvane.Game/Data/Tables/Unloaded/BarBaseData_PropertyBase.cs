namespace Orvane;

/// <summary>A row of bar food, prices and build price per area and level.</summary>
[Table(TableKind.Unloaded)]
public class BarBaseData_PropertyBase
{
    public int id { get; set; }
    public int areaId { get; set; }
    public int level { get; set; }
    public string foodIcon { get; set; } = "";
    public int FoodMaxLevel { get; set; }
    public long FoodSell { get; set; }
    public long AddFoodPrice { get; set; }
    public long FoodPrice { get; set; }
    public BigInteger BuildPrice { get; set; }
    public int occupyPower { get; set; }
    public int[] barName { get; set; } = [];
    public int[] barIntro { get; set; } = [];
}
