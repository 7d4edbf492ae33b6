namespace Orvane;

/// <summary>A kind of item: a currency or a prop of the tile-pair game.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class Item_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";

    [TextColumn]
    public int[] Name { get; set; } = [];

    [TextColumn]
    public int[] Desc { get; set; } = [];
    public int UserType { get; set; }
    public string Path { get; set; } = "";
    public string IconDir { get; set; } = "";
    public string IconName { get; set; } = "";
    public int InitNum { get; set; }
    public int BuyNum { get; set; }
    public int Price { get; set; }
}
