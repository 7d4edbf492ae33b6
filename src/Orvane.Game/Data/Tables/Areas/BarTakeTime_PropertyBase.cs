namespace Orvane;

/// <summary>How long a guest stays at the bar at one time level; the price is that of reaching it.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class BarTakeTime_PropertyBase
{
    public int id { get; set; }
    public float time { get; set; }
    public int foodLevel { get; set; }
    public int price { get; set; }
}
