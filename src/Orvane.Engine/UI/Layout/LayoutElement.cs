namespace Orvane.Engine.UI;

/// <summary>Tells the parent's layout group how to treat this child.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group leaves the child where it is: for backgrounds and badges.</summary>
    [Stored]
    public bool Ignore { get; set; }

    /// <summary>Above 0, the child takes this share of the room that the others leave in a row or column.</summary>
    [Stored]
    public float Flexible { get; set; }
}
