namespace Orvane;

/// <summary>A waiter's level: the tip per guest and the size of the tip jar.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class WaiterStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public BigInteger fee { get; set; }
    public BigInteger limit { get; set; }
    public float speed { get; set; }
    public int skillType { get; set; }
    public BigInteger price { get; set; }
    public int currencyType { get; set; }
}
