namespace Orvane;

/// <summary>A cleaner's level; speed is the seconds one table takes.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class CleanerStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public float speed { get; set; }
    public float moveSpeed { get; set; }
    public BigInteger price { get; set; }
    public int currencyType { get; set; }
}
