namespace Orvane;

/// <summary>The walk nodes of one dining area.</summary>
[Stored]
public sealed class MNavigate
{
    public BFSNode[] bfs = [];
}
