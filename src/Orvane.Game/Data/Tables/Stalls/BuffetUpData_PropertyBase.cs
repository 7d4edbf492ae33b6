namespace Orvane;

/// <summary>A line of the tray counter at one level; the price is that of reaching it.</summary>
[Table(TableKind.PerChapter, Keyed = false, HasChapterlessClasses = true)]
public class BuffetUpData_PropertyBase
{
    public int index { get; set; }
    public int level { get; set; }
    public float ratio { get; set; }
    public int moodValue { get; set; }
    public BigInteger price { get; set; }
}
