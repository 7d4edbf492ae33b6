namespace Orvane;

/// <summary>
/// Where a bubble or floating text stands over the one it belongs to: as near to its natural place as it can be while it
/// lies clear of those already there and whole on the part of the screen that the bars leave free. A number that finds
/// another where it would stand climbs over it, which reads as a tally, before it steps aside.
/// </summary>
public static class FloatingPlacement
{
    private const float Step = 12;

    // Kept between neighbours, for the outlines and tails that stand out of the boxes.
    private static readonly Vector2 Gap = new(6);
    private const int StepsAside = 12;
    private const int StepsUp = 20;
    private const int StepsDown = 8;

    // What a step costs in each direction: up is cheapest, down dearest, since below stands the one who earned it.
    private const float UpCost = 0.5f;
    private const float AsideCost = 1;
    private const float DownCost = 2;

    /// <summary>The offsets tried, the cheapest first.</summary>
    private static readonly Vector2[] Offsets = Candidates();

    /// <summary>
    /// The offset from <paramref name="natural"/> at which <paramref name="box"/>, a box around the origin, lies clear of
    /// every obstacle once kept inside <paramref name="free"/>; where none is clear, the one that covers least.
    /// </summary>
    public static Vector2 Offset(Vector2 natural, Box2 box, Box2 free, IReadOnlyList<Box2> obstacles)
    {
        var (best, leastCovered) = (Vector2.Zero, float.MaxValue);
        foreach (var offset in Offsets)
        {
            var point = KeepInside(natural + offset, box, free);
            var covered = Covered(new Box2(point + box.Min - Gap, point + box.Max + Gap), obstacles);
            if (covered <= 0)
                return offset;
            if (covered < leastCovered)
                (best, leastCovered) = (offset, covered);
        }
        return best;
    }

    /// <summary>Where a box placed from a natural point may end up; what lies beyond cannot be in its way.</summary>
    public static Box2 Reach(Vector2 natural, Box2 box, Box2 free)
    {
        var reach = new Box2(
            natural + new Vector2(-StepsAside, -StepsDown) * Step + box.Min,
            natural + new Vector2(StepsAside, StepsUp) * Step + box.Max
        );
        // A box kept inside the free area may be brought anywhere along its edges.
        return reach.Intersect(free) == reach
            ? reach
            : new Box2(Vector2.Min(reach.Min, free.Min), Vector2.Max(reach.Max, free.Max));
    }

    /// <summary>
    /// Moves a point as little as it takes for a box around it to lie inside the free one; a box that is too long for it
    /// is centred.
    /// </summary>
    public static Vector2 KeepInside(Vector2 point, Box2 box, Box2 free) =>
        point
        + new Vector2(
            Shift(point.X + box.Min.X, point.X + box.Max.X, free.Min.X, free.Max.X),
            Shift(point.Y + box.Min.Y, point.Y + box.Max.Y, free.Min.Y, free.Max.Y)
        );

    /// <summary>
    /// The box of what a widget draws, around its origin and in the units of the layer it stands on; null when it shows
    /// nothing.
    /// </summary>
    public static Box2? Measure(SceneObject widget, SceneObject layer)
    {
        Box2? seen = null;
        Gather(widget, layer, ref seen);
        if (seen is not { } box)
            return null;
        var origin = layer.ToLocal(widget.Position).XY();
        return new Box2(box.Min - origin, box.Max - origin);
    }

    private static void Gather(SceneObject node, SceneObject layer, ref Box2? seen)
    {
        if (!node.ActiveSelf || node.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0 })
            return;
        if (
            node is RectObject rect
            && node.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic
            && (graphic is not Label label || !string.IsNullOrWhiteSpace(label.Text))
        )
        {
            var (a, b) = (
                layer.ToLocal(rect.ToWorld(rect.LocalBox.Min.ToVector3())).XY(),
                layer.ToLocal(rect.ToWorld(rect.LocalBox.Max.ToVector3())).XY()
            );
            var box = new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
            seen = seen is { } sofar ? new Box2(Vector2.Min(sofar.Min, box.Min), Vector2.Max(sofar.Max, box.Max)) : box;
        }
        foreach (var child in node.Children)
            Gather(child, layer, ref seen);
    }

    private static float Shift(float low, float high, float freeLow, float freeHigh)
    {
        if (high - low > freeHigh - freeLow)
            return (freeLow + freeHigh - low - high) / 2;
        if (low < freeLow)
            return freeLow - low;
        return high > freeHigh ? freeHigh - high : 0;
    }

    private static float Covered(Box2 mine, IReadOnlyList<Box2> obstacles)
    {
        var covered = 0f;
        for (var i = 0; i < obstacles.Count; i++)
        {
            var shared = mine.Intersect(obstacles[i]);
            if (shared.Width > 0 && shared.Height > 0)
                covered += shared.Width * shared.Height;
        }
        return covered;
    }

    private static Vector2[] Candidates()
    {
        var offsets = new List<Vector2>();
        for (var across = -StepsAside; across <= StepsAside; across++)
        for (var up = -StepsDown; up <= StepsUp; up++)
            offsets.Add(new Vector2(across, up) * Step);
        return [.. offsets.OrderBy(Cost).ThenBy(offset => offset.X < 0)];
    }

    private static float Cost(Vector2 offset) =>
        MathF.Abs(offset.X) * AsideCost + (offset.Y >= 0 ? offset.Y * UpCost : -offset.Y * DownCost);
}
