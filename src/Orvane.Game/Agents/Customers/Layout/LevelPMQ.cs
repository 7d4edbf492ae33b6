namespace Orvane;

/// <summary>A queue of parallel lines for each stall position.</summary>
[Stored]
public sealed class LevelPMQ
{
    public List<PosMultiQueue> datas = [];
}
