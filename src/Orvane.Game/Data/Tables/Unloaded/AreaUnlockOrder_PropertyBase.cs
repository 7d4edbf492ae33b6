namespace Orvane;

/// <summary>A row of an unlock order.</summary>
[Table(TableKind.Unloaded)]
public class AreaUnlockOrder_PropertyBase
{
    public int ID { get; set; }
    public string BZ { get; set; } = "";
    public int UnLockOrder { get; set; }
}
