namespace Orvane;

/// <summary>Name and picture of a dining, bar or washroom facility at one level.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class RepastBase_PropertyBase
{
    public int id { get; set; }
    public int areaId { get; set; }
    public string bz { get; set; } = "";
    public int type { get; set; }
    public int level { get; set; }

    [TextColumn]
    public int[] name { get; set; } = [];

    [TextColumn]
    public int[] desc { get; set; } = [];
    public int star { get; set; }
    public string asset { get; set; } = "";
    public int diffObj { get; set; }
}
