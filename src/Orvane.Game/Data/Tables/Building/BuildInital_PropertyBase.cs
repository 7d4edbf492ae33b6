/*
 * Carries the starting state of one facility as plain data, with its name and description held as
 * int lists.
 */
namespace Orvane;

/// <summary>A facility of the chapter and how it starts.</summary>
[Table(TableKind.PerChapter)]
public class BuildInital_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int Type { get; set; }
    public int InitLevel { get; set; }
    public int Shop_Index { get; set; }
    public int BuildPos { get; set; }
    public int AreaIndex { get; set; }
    public int CommboType { get; set; }

    [TextColumn]
    public int[] BuildComName { get; set; } = [];

    [TextColumn]
    public int[] BuildComDesc { get; set; } = [];
    /// <summary>
    /// Starts as an empty list, and ColumnValue also turns a JSON null into one, so it need not be
    /// null-checked after such a value.
    /// </summary>
    public int[] AdvancedGetStars { get; set; } = [];
}
