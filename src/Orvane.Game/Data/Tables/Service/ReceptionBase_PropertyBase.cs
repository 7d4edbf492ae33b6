namespace Orvane;

/// <summary>Name and picture of the front desk at one stage.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class ReceptionBase_PropertyBase
{
    public int id { get; set; }
    public int Level { get; set; }

    [TextColumn]
    public int[] name { get; set; } = [];

    [TextColumn]
    public int[] desc { get; set; } = [];
    public string asset { get; set; } = "";
}
