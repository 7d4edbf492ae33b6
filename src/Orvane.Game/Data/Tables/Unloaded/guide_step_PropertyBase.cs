namespace Orvane;

/// <summary>A row of guide steps with a highlighted anchor.</summary>
[Table(TableKind.Unloaded)]
public class guide_step_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int step { get; set; }
    public string lightAnchor { get; set; } = "";
    public int AnchorType { get; set; }
}
