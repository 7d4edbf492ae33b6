namespace Orvane;

/// <summary>The award of a band of ranks; the last row repeats the range before it and stands for all lower ranks.</summary>
[Table(TableKind.Once)]
public class RankAward_PropertyBase
{
    public int id { get; set; }
    public int rankRange { get; set; }
    public int diamondAward { get; set; }
    public int[] incomeBuff { get; set; } = [];
}
