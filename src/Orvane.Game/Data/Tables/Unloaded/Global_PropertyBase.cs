namespace Orvane;

/// <summary>A row of integer lists.</summary>
[Table(TableKind.Unloaded)]
public class Global_PropertyBase
{
    public int ID { get; set; }
    public int[] RInt { get; set; } = [];
}
