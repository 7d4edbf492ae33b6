namespace Orvane;

/// <summary>
/// Where a bubble or floating text stands over the one it belongs to: as near to its natural place as it can be while it
/// lies clear of those already there and whole on the part of the screen that the bars leave free. A number that finds
/// another where it would stand climbs over it, which reads as a tally, before it steps aside; where the room near its
/// place is full it looks further off before it settles for covering the least.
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

    // How much further it looks once the room near its place is full, as among the bars over a crowd.
    private const int FarReach = 2;

    /// <summary>The offsets tried, the cheapest first: those near its place, then those further off.</summary>
    private static readonly Vector2[][] Rings = [Candidates(1), [.. Candidates(FarReach).Except(Candidates(1))]];

    /// <summary>
    /// The offset from <paramref name="natural"/> at which <paramref name="box"/>, a box around the origin, lies clear of
    /// every obstacle once kept inside <paramref name="free"/>, with room to spare if it can; where none is clear, the one
    /// that covers least.
    /// </summary>
    public static Vector2 Offset(Vector2 natural, Box2 box, Box2 free, IReadOnlyList<Box2> obstacles)
    {
        var (best, leastCovered) = (Vector2.Zero, float.MaxValue);
        foreach (var ring in Rings)
        {
            // On a crowded screen a place that only touches its neighbours is better than one further off.
            Vector2? touching = null;
            foreach (var offset in ring)
            {
                var point = KeepInside(natural + offset, box, free);
                var mine = new Box2(point + box.Min, point + box.Max);
                if (!CoversAny(new Box2(mine.Min - Gap, mine.Max + Gap), obstacles))
                    return offset;
                if (touching is not null)
                    continue;
                var covered = Covered(mine, obstacles, leastCovered);
                if (covered <= 0)
                    touching = offset;
                else if (covered < leastCovered)
                    (best, leastCovered) = (offset, covered);
            }
            if (touching is { } near)
                return near;
        }
        return best;
    }

    /// <summary>Where a box placed from a natural point may end up; what lies beyond cannot be in its way.</summary>
    public static Box2 Reach(Vector2 natural, Box2 box, Box2 free)
    {
        var reach = new Box2(
            natural + new Vector2(-StepsAside, -StepsDown) * Step * FarReach + box.Min,
            natural + new Vector2(StepsAside, StepsUp) * Step * FarReach + box.Max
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
    /// Moves a point as little as it takes for a box around it to lie inside the free one, and then sideways off any of
    /// the pieces that stand along the free area's left or right edge.
    /// </summary>
    public static Vector2 KeepInside(Vector2 point, Box2 box, Box2 free, IReadOnlyList<Box2> sides)
    {
        point = KeepInside(point, box, free);
        for (var i = 0; i < sides.Count; i++)
        {
            var (side, mine) = (sides[i], new Box2(point + box.Min, point + box.Max));
            if (!side.Overlaps(mine))
                continue;
            // To a whole unit off it: a box measured afresh where it was pushed to differs in the last digits, and
            // pushing it by those would move it, and draw the screen anew, each time it is measured.
            point.X =
                side.Center.X < free.Center.X
                    ? MathF.Ceiling(point.X + side.Max.X - mine.Min.X)
                    : MathF.Floor(point.X + side.Min.X - mine.Max.X);
        }
        return point;
    }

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
        // Hearts or sparkles that burst out of it fly over what lies round it as far as they reach.
        if (node.Get<Particles>() is { Enabled: true, IsPlaying: true, Sprite: not null } burst)
        {
            var reach = burst.Reach;
            var (a, b) = (
                layer.ToLocal(node.ToWorld(reach.Min.ToVector3())).XY(),
                layer.ToLocal(node.ToWorld(reach.Max.ToVector3())).XY()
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

    private static bool CoversAny(Box2 mine, IReadOnlyList<Box2> obstacles)
    {
        for (var i = 0; i < obstacles.Count; i++)
        {
            var shared = mine.Intersect(obstacles[i]);
            if (shared.Width > 0 && shared.Height > 0)
                return true;
        }
        return false;
    }

    /// <summary>How much of the obstacles a box covers, counted no further than <paramref name="enough"/>.</summary>
    private static float Covered(Box2 mine, IReadOnlyList<Box2> obstacles, float enough)
    {
        var covered = 0f;
        for (var i = 0; i < obstacles.Count && covered < enough; i++)
        {
            var shared = mine.Intersect(obstacles[i]);
            if (shared.Width > 0 && shared.Height > 0)
                covered += shared.Width * shared.Height;
        }
        return covered;
    }

    private static Vector2[] Candidates(int reach)
    {
        var offsets = new List<Vector2>();
        for (var across = -StepsAside * reach; across <= StepsAside * reach; across++)
        for (var up = -StepsDown * reach; up <= StepsUp * reach; up++)
            offsets.Add(new Vector2(across, up) * Step);
        return [.. offsets.OrderBy(Cost).ThenBy(offset => offset.X < 0)];
    }

    private static float Cost(Vector2 offset) =>
        MathF.Abs(offset.X) * AsideCost + (offset.Y >= 0 ? offset.Y * UpCost : -offset.Y * DownCost);
}
