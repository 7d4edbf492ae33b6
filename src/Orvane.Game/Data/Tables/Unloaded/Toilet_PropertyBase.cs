/*
 * Declares the columns of a toilet level; with no file behind the table, it reads as empty and
 * lookups find no row.
 */
namespace Orvane;

/// <summary>A row of toilet levels.</summary>
[Table(TableKind.Unloaded)]
public class Toilet_PropertyBase
{
    public int id { get; set; }
    public string bz { get; set; } = "";
    public int[] name { get; set; } = [];
    public int[] desc { get; set; } = [];
    public int level { get; set; }
    public float time { get; set; }
    public int durability { get; set; }
    public int moodValue { get; set; }
    public int price { get; set; }
}
