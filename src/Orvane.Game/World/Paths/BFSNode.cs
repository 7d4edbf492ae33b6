namespace Orvane;

/// <summary>A way-point that walkers may pass through.</summary>
public sealed class BFSNode : Component
{
    /// <summary>Nodes strictly closer than this are its neighbours.</summary>
    public float radius = 1.6f;

    /// <summary>Neighbours that are never entered from here. A node without the list is a dead end.</summary>
    public List<BFSNode>? noGoNodes = [];

    public Vector3 Pos => Owner.Position;
}
