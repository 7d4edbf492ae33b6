namespace Orvane;

/// <summary>A row of bar waiter levels.</summary>
[Table(TableKind.Unloaded)]
public class BarWaiterStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public float moodValue { get; set; }
    public BigInteger price { get; set; }
}
