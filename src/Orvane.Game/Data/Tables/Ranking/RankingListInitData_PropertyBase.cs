namespace Orvane;

/// <summary>A band of robots in a new player's ranking.</summary>
[Table(TableKind.Once)]
public class RankingListInitData_PropertyBase
{
    public int id { get; set; }
    public int[] roseCount { get; set; } = [];
    public int weight { get; set; }
    public int[] increaseCount { get; set; } = [];
    public int[] increaseCount2 { get; set; } = [];
}
