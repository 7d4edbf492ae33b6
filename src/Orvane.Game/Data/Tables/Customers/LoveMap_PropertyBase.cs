/*
 * Carries one couple as plain data: its texts and icon, two lists of trigger ids, and the bonus
 * figures.
 */
namespace Orvane;

/// <summary>A couple of the love handbook and the bonus it gives.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class LoveMap_PropertyBase
{
    public int id { get; set; }
    public string bz { get; set; } = "";

    [TextColumn]
    public int[] typeName { get; set; } = [];

    [TextColumn]
    public int[] typeDetail { get; set; } = [];
    public string iconAssetAB { get; set; } = "";
    public string iconAsset { get; set; } = "";
    /// <summary>
    /// The two trigger lists are separate columns, and either may be empty, as a JSON null becomes
    /// an empty list.
    /// </summary>
    public int[] triggerConditionId1 { get; set; } = [];
    public int[] triggerConditionId2 { get; set; } = [];
    public int moodValue { get; set; }
    public float buff { get; set; }
    public int stallId { get; set; }
    /// <summary>
    /// Written as 1 or 1.25 it fits; 1.2345678 has seven decimals and does not.
    /// </summary>
    public float yield { get; set; }
    public float barIncome { get; set; }
    public float time { get; set; }
    public float offline { get; set; }
    public int price { get; set; }
}
