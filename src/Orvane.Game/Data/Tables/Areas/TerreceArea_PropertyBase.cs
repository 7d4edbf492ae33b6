/*
 * Carries the figures of one terrace piece at one level as plain data, with no logic of its own.
 */
namespace Orvane;

/// <summary>A terrace piece at one level; the price is that of reaching it.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class TerreceArea_PropertyBase
{
    public int id { get; set; }
    public int index { get; set; }
    public int areaId { get; set; }
    public string bz { get; set; } = "";
    public int level { get; set; }
    public float time { get; set; }
    public float takeMealTime { get; set; }
    public int createRubbish { get; set; }
    /// <summary>
    /// Held as a long so that prices above 2147483647 fit; ColumnValue widens a smaller number such
    /// as 500 without loss.
    /// </summary>
    public long price { get; set; }
    public float moodValue { get; set; }
    public int needPower { get; set; }
    public int diffObj { get; set; }
    public int currencyType { get; set; }
    public int maxLevel { get; set; }
}
