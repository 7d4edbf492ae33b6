using Orvane.Art;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// A standing figure as the restaurant draws it, measured on screen: the head with its hair, which sticks out beyond the
/// skull, and the trunk with the arms beside it. Those who stand further back are covered by those in front.
/// </summary>
internal static class DrawnFigure
{
    private static readonly Box2 Head = new(new(-0.33f, 0.72f), new(0.33f, 1.29f));
    private static readonly Box2 Trunk = new(new(-0.25f, 0), new(0.25f, 0.72f));
    private static readonly float ViewPitch = Plan.CameraPitch * MathF.PI / 180;
    private static readonly Vector3 ScreenUp = new(0, MathF.Cos(ViewPitch), MathF.Sin(ViewPitch));

    /// <summary>
    /// How much of the head, and how much of the whole figure, of whichever of two people at these world positions stands
    /// further back is covered by the other, from 0 to 1.
    /// </summary>
    public static (float Head, float Figure) Hidden(Vector3 a, Vector3 b)
    {
        var (behind, inFront) = Vector3.Dot(a, Plan.View) >= Vector3.Dot(b, Plan.View) ? (a, b) : (b, a);
        var offset = new Vector2(behind.X - inFront.X, Vector3.Dot(behind - inFront, ScreenUp));
        float head = Covered(Moved(Head, offset)),
            trunk = Covered(Moved(Trunk, offset));
        return (head / Area(Head), (head + trunk) / (Area(Head) + Area(Trunk)));
    }

    /// <summary>Where a point of the world shows on screen, in world units across and up.</summary>
    public static Vector2 OnScreen(Vector3 world) => new(world.X, Vector3.Dot(world, ScreenUp));

    /// <summary>How much of the head of somebody standing here a flat thing covers, from 0 to 1.</summary>
    public static float HeadBehind(Vector3 feet, Box2 thing) =>
        Area(Moved(Head, OnScreen(feet)).Intersect(thing)) / Area(Head);

    private static Box2 Moved(Box2 box, Vector2 offset) => new(box.Min + offset, box.Max + offset);

    // The head and the trunk of the one in front do not overlap, so their shares add up.
    private static float Covered(Box2 part) => Area(part.Intersect(Head)) + Area(part.Intersect(Trunk));

    private static float Area(Box2 box) => MathF.Max(box.Width, 0) * MathF.Max(box.Height, 0);
}
