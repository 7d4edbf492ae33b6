/*
 * Carries one unlockable area as plain data: its cost, its star requirement, its icons and its
 * name and description as int lists.
 */
namespace Orvane;

/// <summary>A part of the restaurant that the player unlocks.</summary>
[Table(TableKind.PerChapter)]
public class BuildArea_PropertyBase
{
    public int ID { get; set; }
    public string BZ { get; set; } = "";
    public int IsUnLock { get; set; }
    public int MaskAreaId { get; set; }
    /// <summary>
    /// Whole numbers up to 2147483647 only: a larger one is read as a long, which ColumnValue does
    /// not narrow.
    /// </summary>
    public int needCoin { get; set; }
    public int currencyType { get; set; }
    public float needStar { get; set; }
    public string areaIcon { get; set; } = "";
    public string icon { get; set; } = "";

    [TextColumn]
    public int[] name { get; set; } = [];

    [TextColumn]
    public int[] desc { get; set; } = [];
    public int ShowList { get; set; }
}
