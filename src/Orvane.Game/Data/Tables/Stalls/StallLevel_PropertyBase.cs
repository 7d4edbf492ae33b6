/*
 * Describes the food levels of a stall in runs, one row per run: four rows of 25 levels cover 100
 * levels. Rows are kept per chapter.
 */
namespace Orvane;

/// <summary>A run of 25 food levels and the dish that follows it; four rows per stall.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class StallLevel_PropertyBase
{
    public int ID { get; set; }
    public int Level { get; set; }
    public string bz { get; set; } = "";
    public int FoodMaxLevel { get; set; }
    public long FoodSell { get; set; }
    public long AddFoodPrice { get; set; }
    public long FoodPrice { get; set; }
    /// <summary>
    /// BigInteger has no upper bound, while the long amounts above must fit in 64 bits.
    /// </summary>
    public BigInteger BuildPrice { get; set; }
    public int occupyPower { get; set; }
    public int foodCount { get; set; }
    public string foodIcon { get; set; } = "";
    public string FoodIconAB { get; set; } = "";

    [TextColumn]
    public int[] foodName { get; set; } = [];

    [TextColumn]
    public int[] foodIntro { get; set; } = [];
}
