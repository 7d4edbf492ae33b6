/*
 * Declares the columns of a customer table that has no file and so reads as empty. Code that looks
 * up a row here must cope with finding none.
 */
namespace Orvane;

/// <summary>A row of customer kinds.</summary>
[Table(TableKind.Unloaded)]
public class CustomerNewNormal_PropertyBase
{
    /// <summary>
    /// The first property is the key, so another must not be placed above it.
    /// </summary>
    public int ID { get; set; }
    public string bz { get; set; } = "";
    /// <summary>
    /// This list and the next have no TextColumn mark, so they are declared as plain numbers.
    /// </summary>
    public int[] Name { get; set; } = [];
    public int[] LockIntro { get; set; } = [];
    public string Asset { get; set; } = "";
    public string aniName { get; set; } = "";
    public int gender { get; set; }
    public int initLocal { get; set; }
    public int creatWeight { get; set; }
    public int mustGoStall { get; set; }
    public int initMoodValue { get; set; }
    public int AddMoodValue { get; set; }
    public int costMoodValue { get; set; }
    public int secondMealRatio { get; set; }
    public int goWcRatio { get; set; }
    public int takeNumberAddTime { get; set; }
    public int tMAddTime { get; set; }
    public int foodAddTime { get; set; }
    public int diningAddTime { get; set; }
    public int wCAddTime { get; set; }
    public int enduranceAddTime { get; set; }
}
