namespace Orvane;

/// <summary>A row of names and introductions of devices.</summary>
[Table(TableKind.Unloaded)]
public class Device_PropertyBase
{
    public int ID { get; set; }
    public int[] Build_name { get; set; } = [];
    public int[] Build_intro { get; set; } = [];
}
