namespace Orvane;

/// <summary>A row of random player names.</summary>
[Table(TableKind.Unloaded)]
public class PlayerName_PropertyBase
{
    public int id { get; set; }
    public string randomName { get; set; } = "";
}
