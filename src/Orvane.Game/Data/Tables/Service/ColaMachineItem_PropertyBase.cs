namespace Orvane;

/// <summary>A drink. Saves match drinks by position, so new ones go at the end.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class ColaMachineItem_PropertyBase
{
    public int itemId { get; set; }
    public string bz { get; set; } = "";

    [TextColumn]
    public int[] itemName { get; set; } = [];

    [TextColumn]
    public int[] itemDesc { get; set; } = [];
    public int itemUnlock { get; set; }
    public int sell { get; set; }
    public int putOnGood { get; set; }
    public int weight { get; set; }
    public string icon { get; set; } = "";
    public string abName { get; set; } = "";
}
