/*
 * Holds the carnival's settings as one row of a single table file. A column that the JSON leaves
 * out keeps its initial value: zero for numbers, empty for lists and text.
 */
namespace Orvane;

/// <summary>The rules of the carnival; only the first row is read.</summary>
[Table(TableKind.Once)]
public class Carnival_PropertyBase
{
    /// <summary>
    /// Must stay the first property, since that is the one the table is keyed by.
    /// </summary>
    public int ID { get; set; }
    public string BZ { get; set; } = "";
    public float AwardParam { get; set; }
    public float[] GreatRange { get; set; } = [];
    public float[] param { get; set; } = [];
    public int MaxRank { get; set; }
    public float VipMul { get; set; }
    public int CostDiamond { get; set; }
    public float[] NormalMul { get; set; } = [];
    public int SettingMul { get; set; }
    public int Duration { get; set; }
}
