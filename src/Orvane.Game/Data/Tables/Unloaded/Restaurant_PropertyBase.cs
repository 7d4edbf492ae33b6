namespace Orvane;

/// <summary>A row of names and introductions of restaurants.</summary>
[Table(TableKind.Unloaded, Keyed = false)]
public class Restaurant_PropertyBase
{
    public int restaurant_ID { get; set; }
    public int[] Build_name { get; set; } = [];
    public int[] Build_intro { get; set; } = [];
}
