namespace Orvane;

/// <summary>An usher's level; goodRate is in hundredths of a percent.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class UsherStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public float goodRate { get; set; }
    public BigInteger price { get; set; }
    public int currencyType { get; set; }
}
