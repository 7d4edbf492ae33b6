namespace Orvane;

/// <summary>A band of rose counts: the rank it shows and how fast the robots grow.</summary>
[Table(TableKind.Once)]
public class RankRule_PropertyBase
{
    public int id { get; set; }
    public int roseCount { get; set; }
    public int number { get; set; }
    public int[] addCount { get; set; } = [];
}
