namespace Orvane;

/// <summary>A cover over a locked part of the map.</summary>
[Table(TableKind.PerChapter)]
public class BuildMaskArea_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int IsUnLock { get; set; }
    public int[] Info { get; set; } = [];
    public int costCoin { get; set; }
}
