namespace Orvane;

/// <summary>Marks that a line of the tray counter has a level.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class Buffet_PropertyBase
{
    public int id { get; set; }
    public int index { get; set; }
    public int level { get; set; }
    public int power { get; set; }
}
