/*
 * Carries the figures of one waiting seat as plain data; price is a long, so it can exceed
 * 2147483647.
 */
namespace Orvane;

/// <summary>A seat of the waiting area.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class RecepRestArea_PropertyBase
{
    public int id { get; set; }
    public int max { get; set; }
    public int count { get; set; }
    public long price { get; set; }
    public int level { get; set; }
}
