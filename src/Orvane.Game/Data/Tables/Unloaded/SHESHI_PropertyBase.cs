namespace Orvane;

/// <summary>A row of facilities with price, type and stars.</summary>
[Table(TableKind.Unloaded)]
public class SHESHI_PropertyBase
{
    public int ID { get; set; }
    public string name { get; set; } = "";
    public int GOLD { get; set; }
    public int type { get; set; }
    public int star { get; set; }
}
