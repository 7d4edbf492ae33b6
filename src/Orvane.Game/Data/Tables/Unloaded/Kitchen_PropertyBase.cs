namespace Orvane;

/// <summary>A row of kitchen icons.</summary>
[Table(TableKind.Unloaded)]
public class Kitchen_PropertyBase
{
    public int ID { get; set; }
    public string Icon { get; set; } = "";
}
