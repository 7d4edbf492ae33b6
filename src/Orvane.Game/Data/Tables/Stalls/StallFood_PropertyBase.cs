/*
 * Describes one stall per row, in a separate set of rows for each chapter, with its texts held as
 * references and its prices as whole numbers.
 */
namespace Orvane;

/// <summary>A stall: its name, price and first dish.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class StallFood_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    /// <summary>
    /// Carries no TextColumn mark, unlike the lists below, so the declaration does not promise
    /// pairs of sheet and index.
    /// </summary>
    public int[] FoodName { get; set; } = [];

    [TextColumn]
    public int[] foodDesc { get; set; } = [];

    [TextColumn]
    public int[] initName { get; set; } = [];

    [TextColumn]
    public int[] initDesc { get; set; } = [];

    [TextColumn]
    public int[] title { get; set; } = [];

    [TextColumn]
    public int[] desc { get; set; } = [];
    public string FoodIcon { get; set; } = "";
    public string FoodIconAB { get; set; } = "";
    public string stallSmallIcon { get; set; } = "";
    public string stallSmallIconAB { get; set; } = "";
    public int star { get; set; }
    public int initPower { get; set; }
    /// <summary>
    /// The long columns hold whole numbers up to about 9.2e18; larger amounts need BigInteger, as
    /// other tables use.
    /// </summary>
    public long baseSell { get; set; }
    public long baseUpgrade { get; set; }
    public long buildPrice { get; set; }
    public int currencyType { get; set; }
}
