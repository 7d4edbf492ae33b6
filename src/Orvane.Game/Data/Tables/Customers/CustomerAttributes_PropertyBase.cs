/*
 * Carries the behaviour figures of one kind of customer as parallel lists and holds no logic. A
 * look is found by its position, so removing a value from the middle of one list shifts the values
 * of the looks after it.
 */
namespace Orvane;

/// <summary>How a kind of customer behaves. Lists hold one value per look.</summary>
[Table(TableKind.PerChapter)]
public class CustomerAttributes_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int[] CostMoodValue { get; set; } = [];
    public int[] AddMoodValue { get; set; } = [];
    public int[] initMoodValue { get; set; } = [];
    /// <summary>
    /// Whole numbers are widened, so 2 is accepted here as 2.0, but an element with seven decimals
    /// does not fit.
    /// </summary>
    public float[] takeNumberAddTime { get; set; } = [];
    public float[] tMAddTime { get; set; } = [];
    public float[] foodAddTime { get; set; } = [];
    public float[] diningAddTime { get; set; } = [];
    public float[] wCAddTime { get; set; } = [];
    public float[] enduranceAddTime { get; set; } = [];
    public float[] moveSpeedRatio { get; set; } = [];
    /// <summary>
    /// Elements must be written as whole numbers: 50 fits, while 50.0 is read as a float and makes
    /// the whole list fail.
    /// </summary>
    public int[] SecBuyFoodRatio { get; set; } = [];
    public int[] SecBuyFoodStallId { get; set; } = [];
    public int[] SecBuyFoodStallLeve { get; set; } = [];
    public int[] DoubleBFRatio { get; set; } = [];
    public int[] SecondMlRatio { get; set; } = [];
    public int[] goWcRatio { get; set; } = [];
    public int[] ADDOnceFoodRatio { get; set; } = [];
    public int[] FWYTipRatio { get; set; } = [];
    public int[] CpFailGBTRatio { get; set; } = [];
    public int[] ClientGrade { get; set; } = [];
    public int[] LikeGoodsId { get; set; } = [];
}
