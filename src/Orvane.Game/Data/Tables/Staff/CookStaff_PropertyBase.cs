namespace Orvane;

/// <summary>A cook's level; the price is that of reaching it.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class CookStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public int power { get; set; }
    public float moveSpeed { get; set; }
    public BigInteger price { get; set; }
    public int currencyType { get; set; }
}
