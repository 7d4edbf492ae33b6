namespace Orvane;

/// <summary>A way-point that walkers may pass through.</summary>
public sealed class BFSNode : Component
{
    /// <summary>Nodes strictly closer than this are its neighbours.</summary>
    public float radius = 1.6f;

    /// <summary>Neighbours that are never entered from here. A node without the list is a dead end.</summary>
    public List<BFSNode>? noGoNodes = [];

    /// <summary>Passed by the search under way; a walk never comes back to a node it has passed.</summary>
    public bool finded { get; set; }

    public Vector3 Pos => Owner.Position;

    /// <summary>The layout tool calls it on each node it makes; a node needs nothing more than its fields.</summary>
    public void Init() { }
}
