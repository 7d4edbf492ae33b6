namespace Orvane.Dev;

/// <summary>Takes what a visual draws as the world box of each of its shapes, for the visuals that are not rectangles.</summary>
public sealed class QuadBoxes : DrawList
{
    public List<(Box2 Box, float Alpha)> Shapes { get; } = [];

    public override void Quad(
        Sprite? sprite,
        in DrawVertex a,
        in DrawVertex b,
        in DrawVertex c,
        in DrawVertex d,
        Material? material = null
    )
    {
        var min = Vector2.Min(
            Vector2.Min(a.Position.XY(), b.Position.XY()),
            Vector2.Min(c.Position.XY(), d.Position.XY())
        );
        var max = Vector2.Max(
            Vector2.Max(a.Position.XY(), b.Position.XY()),
            Vector2.Max(c.Position.XY(), d.Position.XY())
        );
        Shapes.Add(
            (new Box2(min, max), Alpha * MathF.Max(MathF.Max(a.Color.A, b.Color.A), MathF.Max(c.Color.A, d.Color.A)))
        );
    }

    public override void PushClip(Box2 worldRect) { }

    public override void PopClip() { }
}
