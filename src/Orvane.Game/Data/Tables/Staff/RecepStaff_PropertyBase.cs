/*
 * Describes one receptionist level per row; rows sharing an id must be adjacent, because RowsOf
 * returns only their first unbroken run.
 */
namespace Orvane;

/// <summary>A receptionist's level.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class RecepStaff_PropertyBase
{
    public int id { get; set; }
    public int level { get; set; }
    public float[] moodValue { get; set; } = [];
    public int skillType { get; set; }
    public BigInteger price { get; set; }
    public int currencyType { get; set; }
}
