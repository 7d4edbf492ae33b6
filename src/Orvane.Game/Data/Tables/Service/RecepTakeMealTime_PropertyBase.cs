namespace Orvane;

/// <summary>How long taking a number lasts at one level; the price is that of leaving it.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class RecepTakeMealTime_PropertyBase
{
    public int id { get; set; }
    public int Level { get; set; }
    public float time { get; set; }
    public int price { get; set; }
    public int level { get; set; }
}
