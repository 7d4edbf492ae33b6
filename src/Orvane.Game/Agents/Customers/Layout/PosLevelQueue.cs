namespace Orvane;

/// <summary>A list of markers for each stall position or table.</summary>
[Stored]
public sealed class PosLevelQueue
{
    public List<StallQueue> sqs = [];
}
