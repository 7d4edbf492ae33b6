namespace Orvane;

/// <summary>A robot name used in every language.</summary>
[Table(TableKind.Once)]
public class GlobalName_PropertyBase
{
    public int GID { get; set; }
    public string Name { get; set; } = "";
    public string Country { get; set; } = "";
}
