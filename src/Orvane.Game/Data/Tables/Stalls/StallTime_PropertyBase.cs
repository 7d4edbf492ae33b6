namespace Orvane;

/// <summary>A stall's serving time at one stage; the price is that of leaving this row.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class StallTime_PropertyBase
{
    public int id { get; set; }
    public string bz { get; set; } = "";
    public float time { get; set; }
    public int foodLevel { get; set; }
    public int price { get; set; }
}
