namespace Orvane.Engine.UI;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The aligned point of a unit square whose origin is bottom-left.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) =>
        new((int)alignment % 3 * 0.5f, 1 - (int)alignment / 3 * 0.5f);
}
