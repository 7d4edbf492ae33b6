namespace Orvane;

/// <summary>A row of bar capacity steps with power and price.</summary>
[Table(TableKind.Unloaded)]
public class BarCapacity_PropertyBase
{
    public int id { get; set; }
    public int type { get; set; }
    public int foodLevel { get; set; }
    public int occupyPower { get; set; }
    public int price { get; set; }
}
