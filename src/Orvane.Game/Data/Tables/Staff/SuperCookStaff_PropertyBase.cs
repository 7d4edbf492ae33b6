namespace Orvane;

/// <summary>A head cook's level; power is a percentage added to all cook power.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class SuperCookStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public float power { get; set; }
    public float moveSpeed { get; set; }
    public BigInteger price { get; set; }
    public int currencyType { get; set; }
}
