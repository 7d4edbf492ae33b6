namespace Orvane.Engine.UI;

/// <summary>What the pointer did, in screen pixels with the origin bottom-left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Wheel notches; y is positive away from the player.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The camera of the canvas that was pressed.</summary>
    public Camera? Camera { get; init; }

    /// <summary>The graphic now under the pointer.</summary>
    public Graphic? Hit { get; init; }
}
