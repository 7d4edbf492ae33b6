namespace Orvane;

/// <summary>A stock level of a stall; the price is that of leaving this row.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class StallInventory_PropertyBase
{
    public int id { get; set; }
    public string bz { get; set; } = "";
    public int inventory { get; set; }
    public int foodLevel { get; set; }
    public int occupyPower { get; set; }
    public BigInteger price { get; set; }
}
