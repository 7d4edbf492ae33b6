namespace Orvane;

/// <summary>A stall's next place; the price is that of reaching this row.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class StallCapacity_PropertyBase
{
    public int id { get; set; }
    public string bz { get; set; } = "";
    public int[] pos { get; set; } = [];
    public int type { get; set; }
    public int foodLevel { get; set; }
    public int occupyPower { get; set; }
    public int stallLevel { get; set; }
    public long price { get; set; }
}
