/*
 * Carries one map row as plain data with no logic; its two text columns are int lists, so the row
 * itself holds no text.
 */
namespace Orvane;

/// <summary>One restaurant on the map screen.</summary>
[Table(TableKind.Once)]
public class Map_PropertyBase
{
    public int ID { get; set; }
    public string BZ { get; set; } = "";

    [TextColumn]
    public int[] MapName { get; set; } = [];

    [TextColumn]
    public int[] MapInfo { get; set; } = [];
    /// <summary>
    /// A float column takes 3 or 3.5; seven decimals would be read as a double and not fit.
    /// </summary>
    public float NeedStar { get; set; }
    public string MapIcon { get; set; } = "";
    public int Screen { get; set; }
    public int isUnlock { get; set; }
}
