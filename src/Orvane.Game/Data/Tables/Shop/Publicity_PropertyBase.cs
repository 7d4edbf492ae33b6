namespace Orvane;

/// <summary>A publicity campaign; ids run from 1 in file order.</summary>
[Table(TableKind.Once)]
public class Publicity_PropertyBase
{
    public int ID { get; set; }
    public string BZ { get; set; } = "";
    public int Time { get; set; }
    public int AddFlowRatio { get; set; }
    public int BuyType { get; set; }
    public float BuyMultiple { get; set; }

    [TextColumn]
    public int[] name { get; set; } = [];
}
