namespace Orvane;

/// <summary>
/// Draws guests who stand or walk close behind somebody, as seen on screen, a little to one side, so that every head in
/// a line or a file reads as its own. Only the figure moves, by a fraction of a step and eased in and out, never
/// into furniture; where the guest stands by the rules, and what is saved, stay as they are. Staff and visitors on their
/// way somewhere are drawn aside in the same way. Seated guests, guests at a counter, a seat or a cubicle, the
/// tutorial's couple, staff at work or at rest and visitors at their stops are drawn where they are.
/// </summary>
public sealed partial class CrowdSpacing : Component
{
    /// <summary>
    /// The furthest a figure is drawn from its place: about half a step, so that a line still reads as a line, and
    /// enough for two couples who walk on one spot to show four heads side by side.
    /// </summary>
    public const float MostAside = 0.6f;

    /// <summary>
    /// The furthest a guest on the way home is drawn from its place. Those who reach the way out within a second of
    /// one another walk it in a lump of up to ten, on one line at one pace, and the street beside it holds nobody who
    /// stands or sits; half a step either way showed three or four of their heads.
    /// </summary>
    public const float MostAsideHomeward = 0.9f;

    /// <summary>
    /// The furthest a walking guest is drawn ahead on its walk, or behind: a fraction of a step. Two who walk one just
    /// behind the other in a way too narrow to draw them side by side read as one body with two heads; on the slanting
    /// ways of the floor a little more room between them along the walk shows both.
    /// </summary>
    public const float MostAlong = 0.3f;

    // Two walk the same way while their headings are within this of one another (about 35 degrees).
    private const float SameWay = 0.8f;
    private const float AlongStep = 0.05f;

    // How far across the screen two may stand from one another and, drawn aside, still hide one another, with a margin
    // for the rounding of the sums.
    private const float NearAcross = HeadsApart + 2 * MostAside + RoundingMargin;

    /// <summary>
    /// How far apart across the screen two heads are drawn, to show both faces, where one stands just behind the
    /// other; a head higher on screen needs less.
    /// </summary>
    public const float HeadsApart = 0.45f;

    // A head behind lies over the one in front, or on its body, while it stands up to this much higher on screen.
    private const float OverlapsUpTo = 1.0f;
    private const float OneFloor = 0.5f;
    private const float OnOneSpot = 0.01f;

    // Beside furniture a standing guest is at a counter, a seat or a cubicle, where the rules put it.
    private const float ByFurniture = 0.3f;

    // Close to the end of a walk to such a place, the figure comes back to the guest's own position.
    private const float NearTheEnd = 1;

    // Looking round the crowd costs a pass over every pair, so it is done a few times a second; the easing is per frame.
    private const float LookEvery = 0.1f;

    // A lump of a dozen settles in about twelve passes. In fewer, its sides came out otherwise at every look, and the
    // figures, eased towards aims that kept changing, stayed on top of one another.
    private const int Passes = 12;
    private const float Keep = 0.5f;
    private const float EaseRate = 4;
    private const float FastestEase = 1.2f;
    private const float Unseen = 0.004f;

    private const float ViewPitch = 30 * MathF.PI / 180;
    private static readonly Vector3 ScreenUp = new(0, MathF.Cos(ViewPitch), MathF.Sin(ViewPitch));
    private static readonly Vector3 View = new(0, -MathF.Sin(ViewPitch), MathF.Cos(ViewPitch));

    /// <summary>The floor that furniture takes, on the floor plan (its x and z), with a little room round it.</summary>
    public List<Box2> keepOut = [];

    /// <summary>How far the floor plan is turned from the world, in degrees about the vertical.</summary>
    public float planTurn;

    private Matrix4x4 toPlan = Matrix4x4.Identity;
    private CustomerMgr? guests;
    private float sinceLook = LookEvery;

    // One row for each person looked at, guests first; kept from look to look so that a look allocates nothing.
    private Vector3[] at = new Vector3[64];
    private bool[] movable = new bool[64];
    private float[] aim = new float[64];

    // Where each was aimed at the last look, which a lump keeps while the new look parts it no better.
    private float[] was = new float[64];

    // How far each may be drawn to the left and to the right before its feet would stand in furniture.
    private float[] leftmost = new float[64];
    private float[] rightmost = new float[64];

    // How far each may be drawn aside at most.
    private float[] furthest = new float[64];

    // Which way each walks, on the floor, if it walks and may be drawn aside; how far along that way it is drawn; and
    // how far it may be drawn ahead and behind before its feet stand in furniture, worked out only for those who need it.
    private Vector3[] heading = new Vector3[64];
    private float[] along = new float[64];
    private float[] ahead = new float[64];
    private float[] behind = new float[64];
    private bool anyWalking;
    private bool anyHomeward;
    private const float ReachStep = 0.1f;

    // The staff and visitors noted at the last look, by their row, whose figures are eased like the guests'.
    private readonly List<(int Row, SceneObject Body, Skeleton[] Views, AsideFigure Figure)> others = [];
    private readonly List<Pair> pairs = [];
    private static readonly Comparison<Pair> FrontFirst = (p, q) => p.Front.CompareTo(q.Front);

    // Who stands across the screen from whom: everybody in order from left to right, and the pairs near enough across
    // to be looked at, each as a number of the first above the second, which keeps the order in which every pair was
    // once looked at, one by one.
    private float[] acrossKeys = new float[64];
    private int[] byAcross = new int[64];
    private float[] heights = new float[64];
    private const float RoundingMargin = 0.01f;
    private bool moved;

    // How far apart two heads are drawn, by how much higher the one behind stands: worked out afresh only for a height
    // not met lately, since those who stand in a line stand still between looks.
    private readonly (float Up, float Apart, float Least)[] apartAt = Unknown();

    private static (float, float, float)[] Unknown()
    {
        var known = new (float, float, float)[256];
        Array.Fill(known, (float.NaN, float.NaN, float.NaN));
        return known;
    }

    private readonly List<long> near = [];

    /// <summary>Two who may hide one another, how far apart they are to be drawn, and how near the camera the front one stands.</summary>
    private readonly record struct Pair(int A, int B, float Up, float Front);

    // How far apart each pair's heads are to be drawn, in the order the pairs are parted in; worked out only for a pair
    // that comes within that reach, as few do.
    private float[] apartOf = new float[64];
    private float[] leastOf = new float[64];

    // Where each look's parting starts from; and the lumps, as the pairs join people up, by one of each, with whether
    // the lump is parted by the least.
    private float[] start = new float[64];
    private int[] lumpOf = new int[64];
    private bool[] tight = new bool[64];
    private bool[] again = new bool[64];
    private bool[] byLeast = new bool[64];

    // For how many more looks each is taken to be in a tight lump, from the last time it was: a lump that is tight is
    // most often so for a while, and parting it first by the whole figures at every look made the parting of the whole
    // crowd cost half as much again.
    private int[] tightFor = new int[64];
    private const int RememberTight = 10;

    protected override void OnStart()
    {
        guests = Owner.Get<CustomerMgr>();
        toPlan = Matrix4x4.CreateRotationY(planTurn * MathF.PI / 180);
    }

    protected override void OnLateUpdate()
    {
        if (guests is null)
            return;
        var crowd = guests.unlockNCs;
        sinceLook += Time.Delta;
        if (sinceLook >= LookEvery)
        {
            sinceLook = 0;
            Look(crowd);
        }
        float most = FastestEase * Time.Delta,
            share = MathF.Min(1, EaseRate * Time.Delta);
        for (var i = 0; i < crowd.Count; i++)
        {
            var cn = crowd[i];
            if (cn.IsSeated)
            {
                cn.DrawAt(Vector3.Zero);
                continue;
            }
            if (Eased(cn.DrawnOffset, new Vector3(cn.AsideAim, 0, 0) + cn.AlongAim, share, most) is { } eased)
                cn.DrawAt(eased);
        }
        for (var k = 0; k < others.Count; k++)
        {
            var (_, body, views, figure) = others[k];
            if (body.IsAlive() && Eased(figure.Offset, new Vector3(figure.Aim, 0, 0), share, most) is { } eased)
                figure.DrawAt(body, views, eased);
        }
    }

    /// <summary>How far aside a figure drawn this far aside is drawn after a frame this long, on its way to its aim.</summary>
    internal static float EasedAside(float now, float aim, float seconds) =>
        Eased(
            new Vector3(now, 0, 0),
            new Vector3(aim, 0, 0),
            MathF.Min(1, EaseRate * seconds),
            FastestEase * seconds
        )?.X
        ?? now;

    /// <summary>Where a figure drawn this far from its place is drawn after a frame this long, on its way to its aim.</summary>
    internal static Vector3 EasedOffset(Vector3 now, Vector3 aim, float seconds) =>
        Eased(now, aim, MathF.Min(1, EaseRate * seconds), FastestEase * seconds) ?? now;

    /// <summary>
    /// Where a figure drawn this far from its place is drawn in this frame, on its way to its aim across and along the
    /// floor; null where it stays.
    /// </summary>
    private static Vector3? Eased(Vector3 now, Vector3 aim, float share, float most)
    {
        var gap = aim - now;
        float length = gap.Length();
        // Moving a figure moves every bone under it, so the last fraction of a pixel of an ease is left out.
        if (length < Unseen)
            return aim == Vector3.Zero && now != Vector3.Zero ? Vector3.Zero : null;
        // The end of an ease goes on at that pace rather than ever slower: where frames are short, an ease that stopped
        // once its step was that small stayed a tenth of a head short of its aim.
        float step = MathF.Min(length * share, most);
        if (step < Unseen)
            step = MathF.Min(Unseen, length);
        var next = now + gap * (step / length);
        return next.Length() < Unseen && aim == Vector3.Zero ? Vector3.Zero : next;
    }

    /// <summary>
    /// Works out where each guest's figure is to be drawn, from where everybody stands now. Pairs are parted in turn and
    /// then again, since parting two can bring one of them in front of a third, as in a file, which fans out.
    /// </summary>
    private void Look(List<CustomerNor> crowd)
    {
        int count = LookedCount = Gather(crowd);
        // Each look starts where the last one ended, so that a pair keeps the sides it took rather than swapping them
        // at every look, when the figures would never settle; one who has room again drifts back to its place.
        Array.Clear(aim, 0, count);
        Array.Clear(was, 0, count);
        for (var i = 0; i < crowd.Count; i++)
        {
            was[i] = movable[i] ? crowd[i].AsideAim : 0;
            aim[i] = was[i] * Keep;
            along[i] = Vector3.Dot(crowd[i].AlongAim, heading[i]) * Keep;
        }
        foreach (var (row, _, _, figure) in others)
        {
            was[row] = movable[row] ? figure.Aim : 0;
            aim[row] = was[row] * Keep;
        }
        Spread(count);
        for (var i = 0; i < crowd.Count; i++)
        {
            crowd[i].AsideAim = movable[i] ? Clear(at[i], aim[i]) : 0;
            crowd[i].AlongAim = movable[i] ? ClearAlong(at[i] + new Vector3(crowd[i].AsideAim, 0, 0), i) : Vector3.Zero;
        }
        foreach (var (row, _, _, figure) in others)
            figure.Aim = movable[row] ? Clear(at[row], aim[row]) : 0;
    }

    /// <summary>How many people the last look took in: the guests first, in the crowd's order, then staff and visitors.</summary>
    public int LookedCount { get; private set; }

    /// <summary>
    /// What the last look took of the one in this row: where it stood, whether it was free to be drawn aside, how far it
    /// could be, which way it walked and for how many more looks it is taken to be in a tight lump. A record of play is
    /// replayed from these.
    /// </summary>
    public (Vector3 At, bool Free, float Furthest, Vector3 Heading, int TightFor) LookedAt(int row) =>
        row >= 0 && row < LookedCount ? (at[row], movable[row], furthest[row], heading[row], tightFor[row]) : default;

    /// <summary>
    /// The offsets a look gives people who stand at these places, the first of them guests who were aimed this far
    /// aside at the last look, and who of them the rules leave free to move; those beyond the guests are staff and
    /// visitors.
    /// </summary>
    internal float[] AimsFor(
        ReadOnlySpan<Vector3> where,
        ReadOnlySpan<bool> free,
        ReadOnlySpan<float> lastAims,
        ReadOnlySpan<bool> homeward = default
    ) => AimsFor(where, free, lastAims, homeward, [], [], out _);

    /// <summary>
    /// The offsets across, and along the walk, that a look gives people who stand at these places, walk these ways (none
    /// for one who stands) and were aimed this far at the last look.
    /// </summary>
    internal float[] AimsFor(
        ReadOnlySpan<Vector3> where,
        ReadOnlySpan<bool> free,
        ReadOnlySpan<float> lastAims,
        ReadOnlySpan<bool> homeward,
        ReadOnlySpan<Vector3> headings,
        ReadOnlySpan<Vector3> lastAlong,
        out Vector3[] alongAims
    )
    {
        toPlan = Matrix4x4.CreateRotationY(planTurn * MathF.PI / 180);
        if (where.Length > at.Length)
            Grow(where.Length);
        where.CopyTo(at);
        LookedCount = where.Length;
        anyWalking = false;
        for (var i = 0; i < where.Length; i++)
        {
            heading[i] = i < headings.Length && free[i] ? Flat(headings[i]) : Vector3.Zero;
            anyWalking |= heading[i] != Vector3.Zero;
            along[i] = i < lastAlong.Length ? Vector3.Dot(lastAlong[i], heading[i]) * Keep : 0;
        }
        free.CopyTo(movable);
        anyHomeward = false;
        for (var i = 0; i < where.Length; i++)
        {
            bool wide = i < homeward.Length && homeward[i];
            furthest[i] = wide ? MostAsideHomeward : MostAside;
            anyHomeward |= wide;
        }
        Array.Clear(aim, 0, where.Length);
        Array.Clear(was, 0, where.Length);
        for (var i = 0; i < lastAims.Length; i++)
        {
            was[i] = movable[i] ? lastAims[i] : 0;
            aim[i] = was[i] * Keep;
        }
        Spread(where.Length);
        var aims = new float[lastAims.Length];
        alongAims = new Vector3[lastAims.Length];
        for (var i = 0; i < aims.Length; i++)
        {
            aims[i] = movable[i] ? Clear(at[i], aim[i]) : 0;
            alongAims[i] = movable[i] ? ClearAlong(at[i] + new Vector3(aims[i], 0, 0), i) : Vector3.Zero;
        }
        return aims;
    }

    private void Grow(int size) =>
        (
            at,
            movable,
            aim,
            was,
            leftmost,
            rightmost,
            furthest,
            heading,
            along,
            ahead,
            behind,
            start,
            lumpOf,
            tight,
            again,
            tightFor
        ) = (
            new Vector3[size],
            new bool[size],
            new float[size],
            new float[size],
            new float[size],
            new float[size],
            new float[size],
            new Vector3[size],
            new float[size],
            new float[size],
            new float[size],
            new float[size],
            new int[size],
            new bool[size],
            new bool[size],
            new int[size]
        );

    /// <summary>A way of walking, on the floor and of unit length; none for one who does not walk.</summary>
    private static Vector3 Flat(Vector3 way)
    {
        way.Y = 0;
        float length = way.Length();
        return length > 1e-3f && float.IsFinite(length) ? way / length : Vector3.Zero;
    }

    /// <summary>Parts everybody noted, from the aims they start with.</summary>
    private void Spread(int count)
    {
        // Where furniture stands on one side, the one beside it is parted towards the other side, and the one it is
        // parted from takes what it cannot: trimmed afterwards, the two ended too close.
        for (var i = 0; i < count; i++)
            if (movable[i])
            {
                (leftmost[i], rightmost[i]) = (-Reach(at[i], -1, furthest[i]), Reach(at[i], 1, furthest[i]));
                aim[i] = Math.Clamp(aim[i], leftmost[i], rightmost[i]);
            }
        Array.Copy(aim, start, count);
        pairs.Clear();
        FindNear(count);
        for (var k = 0; k < near.Count; k++)
        {
            int i = (int)(near[k] >> 32),
                j = (int)near[k];
            if (UpBehind(at[i], at[j], furthest[i] + furthest[j]) is { } up)
                pairs.Add(new Pair(i, j, up, Front(i, j)));
        }
        // Pairs are parted from the front of the crowd backwards, so that each one behind takes the side away from the
        // one just in front, as that one has been drawn already: a file then alternates down its length, and
        // neighbours end a whole offset apart, where parted in any order the middle of a file was pushed both ways.
        pairs.Sort(FrontFirst);
        if (apartOf.Length < pairs.Count)
            (apartOf, leastOf) = (new float[pairs.Capacity], new float[pairs.Capacity]);
        Array.Fill(apartOf, float.NaN, 0, pairs.Count);
        Array.Fill(leastOf, float.NaN, 0, pairs.Count);
        FindLumps(count);
        // A pass that moves nobody leaves the next one nothing to do.
        moved = true;
        for (var pass = 0; pass < Passes && moved; pass++)
        {
            moved = false;
            for (var k = 0; k < pairs.Count; k++)
                Part(k, byLeast[k]);
        }
        PartTightLumps(count);
        PartWholeWhereRoom(count);
        KeepWhatStillParts(count);
        KeepOrderOnASpot(count);
        if (!anyWalking)
            return;
        // Two who walk the same way, one close behind or beside the other, and are still too close once drawn as far
        // apart across as the furniture and the crowd let them, are drawn a little apart along their walk: the one
        // ahead a little further ahead, the one behind further behind.
        // Only pairs of two walkers going the same way are looked at again, and few pairs are.
        sameWay.Clear();
        for (var k = 0; k < pairs.Count; k++)
        {
            var (i, j) = (pairs[k].A, pairs[k].B);
            if (
                movable[i]
                && movable[j]
                && heading[i] != Vector3.Zero
                && heading[j] != Vector3.Zero
                && Vector3.Dot(heading[i], heading[j]) >= SameWay
            )
            {
                sameWay.Add(k);
                (ahead[i], ahead[j]) = (float.NaN, float.NaN);
            }
        }
        moved = true;
        for (var pass = 0; pass < Passes && moved; pass++)
        {
            moved = false;
            for (var k = 0; k < sameWay.Count; k++)
                PartAlong(sameWay[k]);
        }
    }

    private readonly List<int> sameWay = [];

    // How near the camera the one in front of a pair stands.
    private float Front(int a, int b) => MathF.Min(Vector3.Dot(at[a], View), Vector3.Dot(at[b], View));

    /// <summary>
    /// Notes the pairs who stand near enough across the screen to hide one another, one of them free to be drawn aside,
    /// in the order of the first of each and then the second. Sorted from left to right, each one's neighbours across are found without looking at
    /// the whole crowd; a crowd of a hundred and fifty makes eleven thousand pairs, of which a few hundred are near.
    /// </summary>
    private void FindNear(int count)
    {
        if (byAcross.Length < count)
            (acrossKeys, byAcross, sortedCount) = (new float[at.Length], new int[at.Length], -1);
        if (heights.Length < at.Length)
            heights = new float[at.Length];
        for (var i = 0; i < count; i++)
            heights[i] = Vector3.Dot(at[i], ScreenUp);
        SortAcross(count);
        near.Clear();
        for (var p = 0; p < count; p++)
        for (var q = p + 1; q < count && acrossKeys[q] - acrossKeys[p] < NearAcross; q++)
            Note(byAcross[p], byAcross[q]);
        // The few on the way home reach further: their further neighbours are looked up on their own.
        if (anyHomeward)
            for (var p = 0; p < count; p++)
            {
                int i = byAcross[p];
                if (furthest[i] == MostAside)
                    continue;
                // A pair of two on the way home is noted from the one on the left; one of them and somebody else, from
                // the one on the way home.
                for (
                    var q = p + 1;
                    q < count && acrossKeys[q] - acrossKeys[p] < HeadsApart + 2 * MostAsideHomeward;
                    q++
                )
                    NoteFurther(i, byAcross[q], acrossKeys[q] - acrossKeys[p]);
                for (
                    var q = p - 1;
                    q >= 0 && acrossKeys[p] - acrossKeys[q] < HeadsApart + MostAside + MostAsideHomeward;
                    q--
                )
                    if (furthest[byAcross[q]] == MostAside)
                        NoteFurther(i, byAcross[q], acrossKeys[p] - acrossKeys[q]);
            }
        near.Sort();
    }

    /// <summary>
    /// Orders the crowd from left to right. Between two looks of one crowd nobody moves far, so the last look's order
    /// is put right in a few moves rather than sorted afresh; which pairs are near does not depend on how two who stand
    /// at one across are ordered, as the pairs are sorted once found.
    /// </summary>
    private void SortAcross(int count)
    {
        if (sortedCount != count)
        {
            for (var i = 0; i < count; i++)
                (acrossKeys[i], byAcross[i]) = (at[i].X, i);
            Array.Sort(acrossKeys, byAcross, 0, count);
            sortedCount = count;
            return;
        }
        for (var p = 0; p < count; p++)
        {
            int who = byAcross[p];
            float key = at[who].X;
            var q = p;
            // CompareTo, not <, so that a position that is not a number sorts as the fresh sort puts it.
            for (; q > 0 && key.CompareTo(acrossKeys[q - 1]) < 0; q--)
                (acrossKeys[q], byAcross[q]) = (acrossKeys[q - 1], byAcross[q - 1]);
            (acrossKeys[q], byAcross[q]) = (key, who);
        }
    }

    // How many the last order held; another count means other rows, which are sorted afresh.
    private int sortedCount = -1;

    /// <summary>Notes two near enough across, of whom one is free to be drawn aside, unless they are too far apart up the screen.</summary>
    private void Note(int i, int j)
    {
        // Those too far apart up the screen are left out too, with a margin for the rounding of the positions, and two
        // of whom neither may be drawn aside.
        if ((movable[i] || movable[j]) && MathF.Abs(heights[i] - heights[j]) < OverlapsUpTo + RoundingMargin)
            near.Add(i < j ? (long)i << 32 | (uint)j : (long)j << 32 | (uint)i);
    }

    /// <summary>Notes a pair too far apart across for the first sweep, if it is near enough for their reaches.</summary>
    private void NoteFurther(int i, int j, float across)
    {
        if (across >= NearAcross && across < HeadsApart + furthest[i] + furthest[j] + RoundingMargin)
            Note(i, j);
    }

    /// <summary>
    /// How much higher on screen the one who stands behind is, where the two stand so that, drawn within reach of one
    /// another, one head may lie over the other; null where they may not.
    /// </summary>
    private static float? UpBehind(Vector3 a, Vector3 b, float reaches)
    {
        if (MathF.Abs(b.X - a.X) >= HeadsApart + reaches || MathF.Abs(a.Y - b.Y) >= OneFloor)
            return null;
        float up = Vector3.Dot(b - a, ScreenUp);
        // Only the one who stands behind lies over the other; the one in front, lower on screen, does not.
        if (Vector3.Dot(b - a, View) < 0)
            up = -up;
        // Two on one spot, one of them a hair higher than the other as a walk over an uneven floor leaves them, are by
        // these measures each in front of the other: the pair was left out, and walked on as one body.
        return up > -OnOneSpot && up < OverlapsUpTo ? MathF.Max(up, 0) : null;
    }
}
