namespace Orvane;

/// <summary>The unlock step of a stall (type 1) or an area (type 2); -1 is open from the start.</summary>
[Table(TableKind.PerChapter)]
public class StallUnlockOrder_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int UnLockOrder { get; set; }
    public int Type { get; set; }
}
