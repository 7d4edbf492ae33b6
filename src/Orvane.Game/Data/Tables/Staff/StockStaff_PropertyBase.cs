namespace Orvane;

/// <summary>A stocker's level: count portions put on in speed seconds.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class StockStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public float speed { get; set; }
    public int count { get; set; }
    public float moveSpeed { get; set; }
    public BigInteger price { get; set; }
    public int currencyType { get; set; }
}
