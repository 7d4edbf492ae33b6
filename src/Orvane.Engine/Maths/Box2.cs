/*
 * Holds two corners and derives the rest from them; nothing puts the corners in order.
 */
namespace Orvane.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>
    /// Touching edges do not overlap, though Contains counts points on an edge.
    /// </summary>
    public bool Overlaps(Box2 other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// For boxes that lie apart, Min exceeds Max on some axis.
    /// </summary>
    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
