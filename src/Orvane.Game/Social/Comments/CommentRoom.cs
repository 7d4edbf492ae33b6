namespace Orvane;

/// <summary>
/// Where a comment may stand over its speaker: on no face, then on no bubble, then as near his head as it can. It stays
/// where its tail still points at him, sliding along the comment's foot and leaning no further than it hangs above
/// him, with nobody else's face between: a comment carried over another guest's head, or away across the hall, reads
/// as that guest's.
/// </summary>
public sealed class CommentRoom
{
    /// <summary>The offsets tried lie on a grid of this many units of the world's layer.</summary>
    public const float Step = 6;

    private const int RowsDown = 2;
    private const int RowsUp = 12;
    private const int MostColumns = 24;
    private const int Columns = 2 * MostColumns + 1;
    private const int Rows = RowsDown + RowsUp + 1;

    // Kept between it and the bubbles and faces round it, for the outlines, hair and hats that stand out of the boxes.
    private const float Gap = 6;

    /// <summary>
    /// How far the tail may lean from straight down, in degrees: further, it points at the floor beside the speaker
    /// rather than at him.
    /// </summary>
    public const float MostLean = 60;

    // How far aside it may lean for each unit it hangs above the speaker's head.
    private static readonly float Lean = MathF.Tan(MostLean * MathF.PI / 180);

    // How far the tail's root may stand from the speaker's crown: about two heads. Further off, others' heads come
    // between, and the comment reads as theirs.
    private const float MostHang = 60;

    // How far over the speaker's crown the tail aims, so as not to read his own face as one in the way.
    private const float OverTheCrown = 3;

    // What a step costs in each direction: up is cheap, down dear, since below stands the speaker.
    private const float UpCost = 0.5f;
    private const float AsideCost = 1;
    private const float DownCost = 2;

    /// <summary>Every offset of the grid as a column and a row, the cheapest first, the right before the left.</summary>
    private static readonly (int Column, int Row)[] Order =
    [
        .. Enumerable
            .Range(-MostColumns, Columns)
            .SelectMany(column => Enumerable.Range(-RowsDown, Rows).Select(row => (column, row)))
            .OrderBy(cell => Cost(new Vector2(cell.column, cell.row) * Step))
            .ThenBy(cell => cell.column < 0)
            .Select(cell => (cell.column + MostColumns, cell.row + RowsDown)),
    ];

    // For each column its offset's centre and edges, and for each row the foot and top, once kept inside the free area.
    private readonly float[] centre = new float[Columns],
        left = new float[Columns],
        right = new float[Columns],
        foot = new float[Rows],
        top = new float[Rows];

    // For each row, the columns at which a bubble lies within the gap, and those at which a face lies under it.
    private readonly ulong[] onBubble = new ulong[Rows],
        onFace = new ulong[Rows];

    /// <summary>
    /// Where the comment may look for room: the obstacles beyond cannot be in its way.
    /// </summary>
    public static Box2 Reach(Vector2 natural, Box2 box, Box2 free, float slide)
    {
        var aside = Reachable(slide) * Step;
        var reach = new Box2(
            natural + new Vector2(-aside, -RowsDown * Step) + box.Min,
            natural + new Vector2(aside, RowsUp * Step) + box.Max
        );
        // One kept inside the free area may be brought anywhere along its edges.
        return reach.Intersect(free) == reach
            ? reach
            : new Box2(Vector2.Min(reach.Min, free.Min), Vector2.Max(reach.Max, free.Max));
    }

    /// <summary>
    /// The offset from <paramref name="natural"/>, the point over the speaker's crown, at which <paramref name="box"/>,
    /// the comment round its origin with the tip of its tail at its foot, lies on no face and no bubble, kept inside the
    /// free area and in reach of its speaker; null where there is none.
    /// </summary>
    /// <param name="slide">How far the tail may slide either way from the middle of the comment's foot.</param>
    /// <param name="tail">How far the tail hangs under the comment's body.</param>
    /// <param name="bubbles">What it must not cover: earlier comments, the world's bubbles and signs, side buttons.</param>
    /// <param name="faces">The faces round it, the speaker's included.</param>
    public Vector2? Find(
        Vector2 natural,
        Box2 box,
        Box2 free,
        float slide,
        float tail,
        IReadOnlyList<Box2> bubbles,
        IReadOnlyList<Box2> faces
    )
    {
        var columns = Reachable(slide);
        Measure(natural, box, free, bubbles, faces, columns);
        foreach (var (column, row) in Order)
        {
            if (
                Math.Abs(column - MostColumns) > columns
                || (onBubble[row] >> column & 1) != 0
                || (onFace[row] >> column & 1) != 0
            )
                continue;
            if (TailReaches(natural, column, row, slide, tail, faces))
                return new Vector2(centre[column] - natural.X, foot[row] - box.Min.Y - natural.Y);
        }
        return null;
    }

    // How many columns either way it may go: as far as the tail slides and then leans, hanging as far as it may.
    private static int Reachable(float slide) =>
        Math.Min((int)((slide + MostHang * Lean / MathF.Sqrt(1 + Lean * Lean)) / Step), MostColumns);

    // Only the columns in reach are measured; the others are never read.
    private void Measure(
        Vector2 natural,
        Box2 box,
        Box2 free,
        IReadOnlyList<Box2> bubbles,
        IReadOnlyList<Box2> faces,
        int reach
    )
    {
        var (from, to) = (MostColumns - reach, MostColumns + reach);
        for (var column = from; column <= to; column++)
        {
            var x = natural.X + (column - MostColumns) * Step;
            x += FloatingPlacement.Shift(x + box.Min.X, x + box.Max.X, free.Min.X, free.Max.X);
            (centre[column], left[column], right[column]) = (x, x + box.Min.X, x + box.Max.X);
        }
        for (var row = 0; row < Rows; row++)
        {
            var y = natural.Y + (row - RowsDown) * Step;
            y += FloatingPlacement.Shift(y + box.Min.Y, y + box.Max.Y, free.Min.Y, free.Max.Y);
            (foot[row], top[row]) = (y + box.Min.Y, y + box.Max.Y);
        }
        Array.Clear(onBubble);
        Array.Clear(onFace);
        for (var i = 0; i < bubbles.Count; i++)
            Mark(bubbles[i], Gap, onBubble, from, to);
        for (var i = 0; i < faces.Count; i++)
            Mark(faces[i], Gap, onFace, from, to);
    }

    /// <summary>Marks the offsets of the columns given at which the comment lies within a gap of a box.</summary>
    private void Mark(Box2 other, float gap, ulong[] rows, int from, int to)
    {
        var across = 0UL;
        for (var column = from; column <= to; column++)
            if (left[column] - gap < other.Max.X && right[column] + gap > other.Min.X)
                across |= 1UL << column;
        if (across == 0)
            return;
        for (var row = 0; row < Rows; row++)
            if (foot[row] - gap < other.Max.Y && top[row] + gap > other.Min.Y)
                rows[row] |= across;
    }

    /// <summary>
    /// Whether the tail, slid along the comment's foot as near over the speaker as it goes and leaning the rest of the
    /// way, points at him with no other face on its line.
    /// </summary>
    private bool TailReaches(Vector2 natural, int column, int row, float slide, float tail, IReadOnlyList<Box2> faces)
    {
        var root = new Vector2(Math.Clamp(natural.X, centre[column] - slide, centre[column] + slide), foot[row] + tail);
        var aim = natural + new Vector2(0, OverTheCrown);
        var hangs = root.Y - aim.Y;
        if (
            hangs <= 0
            || MathF.Abs(aim.X - root.X) > Lean * hangs
            || Vector2.DistanceSquared(root, aim) > MostHang * MostHang
        )
            return false;
        for (var i = 0; i < faces.Count; i++)
            if (Crosses(root, aim, faces[i]))
                return false;
        return true;
    }

    /// <summary>Whether the line from one point to another passes through a box.</summary>
    private static bool Crosses(Vector2 from, Vector2 to, Box2 box)
    {
        var (enter, leave) = (0f, 1f);
        var along = to - from;
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step, low, high) =
                axis == 0 ? (from.X, along.X, box.Min.X, box.Max.X) : (from.Y, along.Y, box.Min.Y, box.Max.Y);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start <= low || start >= high)
                    return false;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter >= leave)
                return false;
        }
        return true;
    }

    private static float Cost(Vector2 offset) =>
        MathF.Abs(offset.X) * AsideCost + (offset.Y >= 0 ? offset.Y * UpCost : -offset.Y * DownCost);
}
