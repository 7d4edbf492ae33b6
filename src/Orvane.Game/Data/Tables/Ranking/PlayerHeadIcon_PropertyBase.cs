namespace Orvane;

/// <summary>A head icon and what unlocks it.</summary>
[Table(TableKind.Once)]
public class PlayerHeadIcon_PropertyBase
{
    public int id { get; set; }
    public string abName { get; set; } = "";
    public string asset { get; set; } = "";
    public int type { get; set; }
    public int[] condition { get; set; } = [];
}
