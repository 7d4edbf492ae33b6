namespace Orvane;

/// <summary>A row of names and introductions of buildings.</summary>
[Table(TableKind.Unloaded)]
public class BuildBase_PropertyBase
{
    public int ID { get; set; }
    public int[] Build_name { get; set; } = [];
    public int[] Build_intro { get; set; } = [];
    public int Type { get; set; }
}
