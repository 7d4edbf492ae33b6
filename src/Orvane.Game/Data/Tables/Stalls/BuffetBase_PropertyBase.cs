namespace Orvane;

/// <summary>Name and picture of the tray counter at one stage.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class BuffetBase_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }

    [TextColumn]
    public int[] name { get; set; } = [];

    [TextColumn]
    public int[] desc { get; set; } = [];
    public string asset { get; set; } = "";
}
