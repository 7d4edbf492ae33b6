namespace Orvane;

/// <summary>A row of asset lists per id.</summary>
[Table(TableKind.Unloaded)]
public class SuggestBox_PropertyBase
{
    public int id { get; set; }
    public string bz { get; set; } = "";
    public string[] asset { get; set; } = [];
}
