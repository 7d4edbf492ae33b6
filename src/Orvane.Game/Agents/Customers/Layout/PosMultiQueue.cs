namespace Orvane;

/// <summary>The parallel lines of one queue.</summary>
[Stored]
public sealed class PosMultiQueue
{
    public List<PosQueue> datas = [];
}
