namespace Orvane;

/// <summary>
/// Where a bubble or floating text stands over the one it belongs to: as near to its natural place as it can be while it
/// lies clear of those already there and whole on the part of the screen that the bars leave free. A number that finds
/// another where it would stand climbs over it, which reads as a tally, before it steps aside; where the room near its
/// place is full it looks further off before it settles for covering the least.
/// </summary>
public static partial class FloatingPlacement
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

    // Where no place is clear, how much more it counts to cover a bubble than a face: a bubble over another is unread,
    // where the edge of a face under a bubble still shows whose it is. So much more that it takes any place clear of
    // the bubbles over one that is not, which also spares it looking again every frame for a bubble it lies on.
    private const float Weighty = 1024;

    // Covered no further than this part of it, a face shows only its edge under a bubble and still reads as whose it
    // is.
    public const float EdgeOfAFace = 0.25f;

    // How much further it looks once the room near its place is full, as among the bars over a crowd.
    private const int FarReach = 2;

    // The offsets tried lie on a grid of steps: a column for each step across and a row for each step up, as far as
    // the furthest look goes.
    private const int Columns = 2 * StepsAside * FarReach + 1;
    private const int Rows = (StepsDown + StepsUp) * FarReach + 1;

    /// <summary>The offsets tried, the cheapest first: those near its place, then those further off.</summary>
    private static readonly Vector2[][] Rings = [Candidates(1), [.. Candidates(FarReach).Except(Candidates(1))]];

    /// <summary>
    /// The same for one whose owner stands beyond the left or right edge, where it is kept: below it stands nobody of
    /// its own, so down costs what up does and it parts from others along the edge, the higher first where two cost
    /// alike.
    /// </summary>
    private static readonly Vector2[][] BesideRings =
    [
        Candidates(1, beside: true),
        [.. Candidates(FarReach, beside: true).Except(Candidates(1, beside: true))],
    ];

    // How far it goes to keep off the faces of a crowd, as the cost of its steps, and how far up: about its own width
    // aside and its height up, and no less than this either way. The near room reaches over several guests, and a
    // bubble carried there to find a gap among faces, over another stall or another guest, reads as somebody else's.
    private const float CloseCost = 6 * Step;

    /// <summary>The column and row of each offset tried, in the order of <see cref="Rings"/>.</summary>
    private static readonly (int Column, int Row)[][] Cells = [.. Rings.Select(CellsOf)];

    private static readonly (int Column, int Row)[][] BesideCells = [.. BesideRings.Select(CellsOf)];

    /// <summary>The offsets close enough to a box's place to read as its own, and their columns and rows.</summary>
    private readonly record struct Closeness(float MostCost, float MostUp, ulong Columns, ulong Rows, bool Beside)
    {
        public static Closeness Of(Box2 box, bool beside = false)
        {
            var (most, mostUp) = (MathF.Max(CloseCost, box.Width / 2 + Step), MathF.Max(CloseCost, box.Height + Step));
            var (column, row) = (StepsAside * FarReach, StepsDown * FarReach);
            var (aside, up, down) = Steps(most, mostUp, beside);
            return new(most, mostUp, Span(column - aside, column + aside), Span(row - down, row + up), beside);
        }

        /// <summary>How many steps aside, up and down the close offsets go at most, within the near room.</summary>
        public static (int Aside, int Up, int Down) Steps(float most, float mostUp, bool beside = false) =>
            (
                Math.Min((int)(most / (AsideCost * Step)), StepsAside),
                Math.Min((int)(MathF.Min(mostUp, most / UpCost) / Step), StepsUp),
                beside
                    ? Math.Min((int)(MathF.Min(mostUp, most / UpCost) / Step), StepsDown)
                    : Math.Min((int)(most / (DownCost * Step)), StepsDown)
            );

        /// <summary>The whole of the near room.</summary>
        public static Closeness Near => new(float.MaxValue, float.MaxValue, ~0UL, ~0UL, false);

        public bool Holds(Vector2 offset) =>
            Beside
                ? CostBeside(offset) <= MostCost && MathF.Abs(offset.Y) <= MostUp
                : Cost(offset) <= MostCost && offset.Y <= MostUp;

        // The bits from one to the other, both included.
        private static ulong Span(int from, int to) => (~0UL >> (63 - (to - from))) << from;
    }

    private static (int Column, int Row)[] CellsOf(Vector2[] ring) =>
        [
            .. ring.Select(offset =>
                (
                    (int)MathF.Round(offset.X / Step) + StepsAside * FarReach,
                    (int)MathF.Round(offset.Y / Step) + StepsDown * FarReach
                )
            ),
        ];

    // Every bubble that lies on another looks round again each frame, among as many as a hundred others: worked out
    // for every offset against every obstacle, that was most of a frame's logic. The box's edges are the same down a
    // column and along a row, so each obstacle is measured once a column and once a row, and the grid tells at once
    // which offsets it blocks. One scratch a run; a box placed with no game running has one of its own.
    private static readonly PerRun<Scratch> scratch = new(() => new Scratch());

    // The same for what it keeps clear of but the faces, where the room near its place is all faces.
    private static readonly PerRun<Scratch> hardScratch = new(() => new Scratch());

    /// <summary>
    /// The offset from <paramref name="natural"/> at which <paramref name="box"/>, a box around the origin, lies clear of
    /// every obstacle once kept inside <paramref name="free"/>, with room to spare if it can; where none is clear, the one
    /// that covers least.
    /// </summary>
    public static Vector2 Offset(Vector2 natural, Box2 box, Box2 free, IReadOnlyList<Box2> obstacles) =>
        Offset(natural, box, free, obstacles, out _);

    /// <inheritdoc cref="Offset(Vector2, Box2, Box2, IReadOnlyList{Box2})"/>
    /// <param name="clear">Whether the box lies clear of every obstacle there.</param>
    /// <param name="staysClose">
    /// Whether it keeps off faces only close to its place, as what stays does; a number that is gone in a moment may
    /// look through the near room.
    /// </param>
    /// <param name="faintFrom">
    /// Where the obstacles that matter less begin: the faces of a crowd, of which a bubble may hide an edge where it
    /// cannot help hiding something. Where none is clear, covering any of those before counts for more.
    /// </param>
    /// <param name="beside">
    /// Whether its owner stands beyond the left or right edge of the free area, where it is kept on that edge: it
    /// parts from others along the edge, down as readily as up, since nobody of its own stands below.
    /// </param>
    /// <param name="sparesFacesFurther">
    /// Whether, where the close room is full of the rest, it also keeps off the faces as it looks through the near
    /// room, as a bubble does; a comment, whose tail must still reach its speaker, takes the nearest place there.
    /// </param>
    public static Vector2 Offset(
        Vector2 natural,
        Box2 box,
        Box2 free,
        IReadOnlyList<Box2> obstacles,
        out bool clear,
        int faintFrom = int.MaxValue,
        bool staysClose = true,
        bool beside = false,
        bool sparesFacesFurther = false
    )
    {
        var grid = Host.IsRunning ? scratch.Value : new Scratch();
        var (rings, cells) = beside ? (BesideRings, BesideCells) : (Rings, Cells);
        // One that stays close looks nowhere else, whether or not faces lie there.
        var amongFaces = faintFrom < obstacles.Count || (staysClose && faintFrom <= obstacles.Count);
        var close = amongFaces && staysClose ? Closeness.Of(box, beside) : Closeness.Near;
        // Only the offsets it may take are measured.
        grid.Fill(natural, box, free, obstacles, close);
        grid.FaintFrom = faintFrom;
        clear = true;
        if (amongFaces)
        {
            // Among a crowd it looks only close to its place: one carried further off to find a gap, as far as over
            // another stall or across the hall, reads as somebody else's. Where the close room is all faces, it stays
            // there clear of the rest and covers as little of the faces as it can.
            if (NearestIn(grid, cells[0], rings[0], close) is { } room)
                return room;
            clear = false;
            var hard = Host.IsRunning ? hardScratch.Value : new Scratch();
            hard.FillFrom(grid, upTo: faintFrom);
            // The faces are summed only where it may stand, which is a small corner of all it may look at.
            grid.SumCovered(close.Columns, close.Rows);
            // Clear of the rest, hiding as few faces as it can, with room to spare from the rest if it can.
            if (LeastOfFaces(grid, hard, close, Clearance.Touching, cells[0], rings[0]) is { } leastOfFaces)
                return leastOfFaces;
            // Where the close room is full of bubbles, as over a row of tables each with its bar, it looks through
            // the near room for the nearest place clear of them, for a bubble the one that hides the fewest faces:
            // the nearest alone may lie on a guest where one a step further lies on nobody. Else it lies over as
            // little of them as it can, close by: a bubble over another is worse than over a face, but better than
            // over someone else's place, as a number carried beyond the near room would be.
            hard.Fill(natural, box, free, obstacles, Closeness.Near, upTo: faintFrom);
            if (!sparesFacesFurther)
                return NearestIn(hard, cells[0], rings[0])
                    ?? LeastOfFaces(grid, hard, close, Clearance.None, cells[0], rings[0])!.Value;
            if (staysClose)
                grid.Fill(natural, box, free, obstacles, Closeness.Near);
            grid.SumCovered();
            return FewestFacesIn(grid, hard, cells[0], rings[0])
                ?? LeastOfFaces(grid, hard, close, Clearance.None, cells[0], rings[0])!.Value;
        }
        for (var r = 0; r < rings.Length; r++)
            if (NearestIn(grid, cells[r], rings[r]) is { } room)
                return room;
        clear = false;
        return LeastCovered(grid, cells, rings);
    }

    private enum Clearance
    {
        Touching,
        None,
    }

    /// <summary>
    /// The close offset that lies as clear as asked of all but the faces and covers the least, the faces counting for
    /// less than the rest. Clear of the rest, it hides as few faces as it can past their edge, then keeps room to spare
    /// from the rest if it can, and then covers the least of the faces: over the edges of three faces each still shows
    /// whose it is, where one face wholly under it is a guest gone. A number counts them so too: covering the least of
    /// the faces with the whole room its flight takes, its figures could still sit on a head.
    /// </summary>
    private static Vector2? LeastOfFaces(
        Scratch grid,
        Scratch hard,
        Closeness close,
        Clearance clearance,
        (int Column, int Row)[] cells,
        Vector2[] ring
    )
    {
        var (best, fewest, least) = ((Vector2?)null, int.MaxValue, float.MaxValue);
        for (var k = 0; k < cells.Length; k++)
        {
            var (column, row) = cells[k];
            if (!close.Holds(ring[k]) || clearance == Clearance.Touching && hard.Touches(column, row))
                continue;
            var covered = grid.Covered(column, row);
            // A face hidden counts for two, and only touching the rest for one: its edge under a bubble is better.
            var hidden =
                clearance == Clearance.None
                    ? 0
                    : 2 * grid.FacesHidden(column, row) + (hard.Blocks(column, row) ? 1 : 0);
            if (hidden < fewest || hidden == fewest && covered < least)
                (best, fewest, least) = (ring[k], hidden, covered);
        }
        return best;
    }

    /// <summary>
    /// The offset of a ring that lies clear of all but the faces and hides the fewest of them past their edge, with
    /// room to spare from the rest where it can, the nearest of those alike.
    /// </summary>
    private static Vector2? FewestFacesIn(Scratch grid, Scratch hard, (int Column, int Row)[] cells, Vector2[] ring)
    {
        var (best, fewest) = ((Vector2?)null, int.MaxValue);
        for (var k = 0; k < cells.Length; k++)
        {
            var (column, row) = cells[k];
            if (hard.Touches(column, row))
                continue;
            var hidden = 2 * grid.FacesHidden(column, row) + (hard.Blocks(column, row) ? 1 : 0);
            if (hidden < fewest)
                (best, fewest) = (ring[k], hidden);
            if (fewest == 0)
                break;
        }
        return best;
    }

    /// <summary>The first offset of a ring that lies clear, or else only touches what is there.</summary>
    private static Vector2? NearestIn(
        Scratch grid,
        (int Column, int Row)[] cells,
        Vector2[] ring,
        Closeness? within = null
    )
    {
        for (var k = 0; k < cells.Length; k++)
            if (!grid.Blocks(cells[k].Column, cells[k].Row) && within?.Holds(ring[k]) != false)
                return ring[k];
        // On a crowded screen a place that only touches its neighbours is better than one further off.
        for (var k = 0; k < cells.Length; k++)
            if (!grid.Touches(cells[k].Column, cells[k].Row) && within?.Holds(ring[k]) != false)
                return ring[k];
        return null;
    }

    /// <summary>Where every offset covers some obstacle: the first that covers least.</summary>
    private static Vector2 LeastCovered(Scratch grid, (int Column, int Row)[][] cells, Vector2[][] rings)
    {
        grid.SumCovered();
        var (best, leastCovered) = (Vector2.Zero, float.MaxValue);
        for (var r = 0; r < rings.Length; r++)
        {
            var ring = cells[r];
            for (var k = 0; k < ring.Length; k++)
                if (grid.Covered(ring[k].Column, ring[k].Row) is var covered && covered < leastCovered)
                    (best, leastCovered) = (rings[r][k], covered);
        }
        return best;
    }

    /// <summary>
    /// Where a box placed from a natural point may end up; what lies beyond cannot be in its way. One that stays close
    /// and keeps off faces ends up in the near room.
    /// </summary>
    public static Box2 Reach(Vector2 natural, Box2 box, Box2 free, bool staysClose = false) =>
        staysClose
            ? ReachOf(natural, box, free, (StepsAside, StepsUp, StepsDown))
            : ReachOf(natural, box, free, (StepsAside * FarReach, StepsUp * FarReach, StepsDown * FarReach));

    /// <summary>Where a box that stays close may end up while it keeps off faces: the faces beyond are none of its worry.</summary>
    public static Box2 FacesReach(Vector2 natural, Box2 box, Box2 free, bool beside = false) =>
        Closeness.Of(box, beside) is var close
            ? ReachOf(natural, box, free, Closeness.Steps(close.MostCost, close.MostUp, beside))
            : default;

    private static Box2 ReachOf(Vector2 natural, Box2 box, Box2 free, (int Aside, int Up, int Down) steps)
    {
        var (aside, up, down) = steps;
        var reach = new Box2(
            natural + new Vector2(-aside, -down) * Step + box.Min,
            natural + new Vector2(aside, up) * Step + box.Max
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
    /// Where a box looks for its room from: its natural place kept inside the free area. One whose owner stands beyond
    /// the left or right edge is kept on that edge, and off the buttons down it too, where it is drawn: looking from
    /// under a button, every place near it lies on the button, and it would go as far as it takes to find one clear
    /// of it with no eye to the faces there, over the crowd beside the buttons.
    /// </summary>
    public static Vector2 LooksFrom(Vector2 natural, Box2 box, Box2 free, IReadOnlyList<Box2> sides) =>
        natural.X < free.Min.X || natural.X > free.Max.X
            ? KeepInside(natural, box, free, sides)
            : KeepInside(natural, box, free);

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

    /// <summary>How far a span is moved to lie within the free span, or to be centred on it where it is the longer.</summary>
    internal static float Shift(float low, float high, float freeLow, float freeHigh)
    {
        if (high - low > freeHigh - freeLow)
            return (freeLow + freeHigh - low - high) / 2;
        if (low < freeLow)
            return freeLow - low;
        return high > freeHigh ? freeHigh - high : 0;
    }

    private static Vector2[] Candidates(int reach, bool beside = false)
    {
        var offsets = new List<Vector2>();
        for (var across = -StepsAside * reach; across <= StepsAside * reach; across++)
        for (var up = -StepsDown * reach; up <= StepsUp * reach; up++)
            offsets.Add(new Vector2(across, up) * Step);
        return beside
            ? [.. offsets.OrderBy(CostBeside).ThenBy(offset => offset.X < 0).ThenBy(offset => offset.Y < 0)]
            : [.. offsets.OrderBy(Cost).ThenBy(offset => offset.X < 0)];
    }

    private static float Cost(Vector2 offset) =>
        MathF.Abs(offset.X) * AsideCost + (offset.Y >= 0 ? offset.Y * UpCost : -offset.Y * DownCost);

    private static float CostBeside(Vector2 offset) => MathF.Abs(offset.X) * AsideCost + MathF.Abs(offset.Y) * UpCost;
}
