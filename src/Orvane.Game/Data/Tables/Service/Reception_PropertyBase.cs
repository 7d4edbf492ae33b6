namespace Orvane;

/// <summary>A level of the front desk; the price is that of leaving it, and level -1 ends a stage.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class Reception_PropertyBase
{
    public int id { get; set; }
    public int Level { get; set; }
    public int level { get; set; }
    public float count { get; set; }
    public BigInteger price { get; set; }
    public int Good { get; set; }
}
