/*
 * Carries one stage as plain data, mixing single figures with lists of prices and effects.
 */
namespace Orvane;

/// <summary>A stage of a chair or decoration on the chair screen.</summary>
[Table(TableKind.Unloaded)]
public class Chair_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int level { get; set; }

    [TextColumn]
    public int[] name { get; set; } = [];

    [TextColumn]
    public int[] desc { get; set; } = [];
    public int buildPrice { get; set; }
    /// <summary>
    /// ColumnValue fits each element alone, so [100, 150.5] gives 100 and 150.5 as floats, while
    /// one misfit rejects the whole list.
    /// </summary>
    public float[] upgradePrice { get; set; } = [];
    public float[] effect { get; set; } = [];
    public string icon { get; set; } = "";
    public int maxLevel { get; set; }
    public int type { get; set; }
}
