namespace Orvane;

/// <summary>A decoration bought in one step, and the level it then stands at.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class DecorationSp_PropertyBase
{
    public int id { get; set; }
    public string zs { get; set; } = "";
    public int level { get; set; }
}
