namespace Orvane;

/// <summary>A kitchen appliance at one level; the price is that of reaching it.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class KitchenLevel_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int level { get; set; }

    [TextColumn]
    public int[] Name { get; set; } = [];

    [TextColumn]
    public int[] Intro { get; set; } = [];
    public long buildPrice { get; set; }
    public int power { get; set; }
    public string Icon { get; set; } = "";
    public float starLevel { get; set; }
}
