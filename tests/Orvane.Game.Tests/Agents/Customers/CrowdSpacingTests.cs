namespace Orvane.Game.Tests;

/// <summary>
/// The crowd's figures are parted among near neighbours only, and their feet looked at against the furniture near them
/// only: the offsets must be the very ones that looking at every pair and every piece of furniture gives.
/// </summary>
public sealed class CrowdSpacingTests
{
    private const float PlanTurn = 45;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_crowd_is_parted_exactly_as_by_looking_at_every_pair_and_every_piece_of_furniture(int seed)
    {
        var random = new Random(seed);
        // Pieces of furniture on a coarse grid, so that many guests stand exactly on an edge or at the margin of one.
        var furniture = new List<Box2>();
        for (var i = 0; i < 12; i++)
        {
            var corner = new Vector2(Lattice(random, -10, 10, 0.1f), Lattice(random, -10, 10, 0.1f));
            furniture.Add(
                new Box2(corner, corner + new Vector2(Lattice(random, 0.5f, 3, 0.1f), Lattice(random, 0.5f, 3, 0.1f)))
            );
        }
        var spacing = new CrowdSpacing { keepOut = furniture, planTurn = PlanTurn };
        var plain = new PlainSpacing(furniture, PlanTurn);

        // 150 guests, and staff and visitors behind them in the list, on a fine grid and in files: many stand exactly
        // behind one another, at one height, exactly as far apart as the parting reaches, or a floor apart.
        const int Guests = 150,
            Everybody = 165;
        var at = new Vector3[Everybody];
        for (var i = 0; i < Everybody; i++)
        {
            float floor = random.Next(8) == 0 ? 0.5f : 0;
            at[i] =
                i % 3 == 0 && i > 0
                    ? at[i - 1] + new Vector3(random.Next(3) * 0.45f, 0, Lattice(random, 0.3f, 1.5f, 0.05f))
                    : new Vector3(Lattice(random, -10, 10, 0.05f), floor, Lattice(random, -8, 8, 0.05f));
        }
        var aims = new float[Guests];
        int parted = 0,
            byFurniture = 0;
        for (var look = 0; look < 12; look++)
        {
            bool[] free = new bool[Everybody],
                homeward = new bool[Everybody];
            for (var i = 0; i < Guests; i++)
                (free[i], homeward[i]) = (random.Next(5) != 0, random.Next(6) == 0);

            var fast = spacing.AimsFor(at, free, aims, homeward);
            var slow = plain.AimsFor(at, free, aims, homeward);

            Assert.Equal(slow, fast);
            foreach (var feet in at)
            {
                Assert.Equal(plain.IsByFurniture(feet), spacing.IsByFurniture(feet));
                byFurniture += plain.IsByFurniture(feet) ? 1 : 0;
            }
            parted += fast.Count(aim => aim != 0);
            // As between looks: some walk a step, the rest stand.
            aims = fast;
            for (var i = 0; i < Everybody; i++)
                if (random.Next(3) == 0)
                    at[i] += new Vector3(Lattice(random, -0.5f, 0.5f, 0.05f), 0, Lattice(random, -0.5f, 0.5f, 0.05f));
        }

        // The crowd is dense enough for both to have had work to do.
        Assert.True(parted > 100, $"only {parted} figures drawn aside");
        Assert.True(byFurniture > 100, $"only {byFurniture} guests beside furniture");
    }

    /// <summary>
    /// Two guests who walk on one spot beside a counter are parted away from it: the one on the counter's side keeps
    /// clear of it, and the other is drawn aside by what it cannot take, so that the two still show both heads.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_pair_beside_furniture_is_parted_towards_the_free_side(float side)
    {
        // The counter starts 0.15 to one side of the spot on which both stand.
        var counter = side > 0 ? new Box2(new(0.15f, -1), new(2, 1)) : new Box2(new(-2, -1), new(-0.15f, 1));
        var spacing = new CrowdSpacing { keepOut = [counter] };
        Vector3[] at = [new(0, 0, 0), new(0, 0, 0)];

        var aims = spacing.AimsFor(at, [true, true], [0, 0]);

        Assert.True(MathF.Abs(aims[1] - aims[0]) >= 0.38f, $"drawn only {aims[1] - aims[0]} apart");
        foreach (var aim in aims)
        {
            Assert.InRange(aim * side, -CrowdSpacing.MostAside, 0.15f);
            Assert.InRange(MathF.Abs(aim), 0, CrowdSpacing.MostAside);
        }
    }

    /// <summary>
    /// Two who walk on one spot, one of them a hair higher than the other, as a walk over an uneven floor leaves them,
    /// are parted like two on one level.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1e-6f)]
    [InlineData(-1e-6f)]
    [InlineData(1e-24f)]
    public void Two_on_one_spot_a_hair_apart_in_height_are_parted(float higher)
    {
        var spacing = new CrowdSpacing { planTurn = PlanTurn };
        Vector3[] at = [new(3, 0, 12), new(3, higher, 12)];

        var aims = spacing.AimsFor(at, [true, true], [0, 0]);

        Assert.True(MathF.Abs(aims[1] - aims[0]) >= 0.38f, $"drawn only {aims[1] - aims[0]} apart");
    }

    /// <summary>
    /// Those who walk on one spot are alike to the parting, which gives them places across in whatever order its passes
    /// happen to run: in lumps of three and four they swapped places from look to look, and their figures, eased towards
    /// places that kept swapping, stayed on top of one another. Each keeps the side of the others it was drawn on.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Those_on_one_spot_keep_their_order_across_from_look_to_look(int seed)
    {
        var random = new Random(seed);
        var spacing = new CrowdSpacing { planTurn = PlanTurn };
        // Lumps of two to four on one spot, a few hundredths apart, with neighbours walking by.
        var at = new List<Vector3>();
        var walks = new List<Vector3>();
        for (var lump = 0; lump < 12; lump++)
        {
            var spot = new Vector3(Lattice(random, -6, 6, 0.05f), 0, Lattice(random, -6, 6, 0.05f));
            var way = Vector3.Normalize(new Vector3(random.Next(2) * 2 - 1, 0, random.Next(2) * 2 - 1));
            for (int i = 0, size = 2 + random.Next(3); i < size; i++)
            {
                at.Add(
                    spot + new Vector3(Lattice(random, -0.04f, 0.04f, 0.01f), 0, Lattice(random, -0.04f, 0.04f, 0.01f))
                );
                walks.Add(way);
            }
        }
        var where = at.ToArray();
        var ways = walks.ToArray();
        bool[] free = [.. where.Select(_ => true)],
            homeward = [.. where.Select(_ => false)];
        var aims = new float[where.Length];
        var along = new Vector3[where.Length];
        int kept = 0;
        var faults = new List<string>();
        for (var look = 0; look < 30; look++)
        {
            var last = aims;
            aims = spacing.AimsFor(where, free, last, homeward, ways, along, out along);
            for (var i = 0; i < where.Length; i++)
            for (var j = i + 1; j < where.Length; j++)
            {
                float across = where[j].X - where[i].X,
                    up = MathF.Abs(where[j].Z - where[i].Z) * MathF.Sin(30 * MathF.PI / 180);
                float before = across + last[j] - last[i],
                    now = across + aims[j] - aims[i];
                if (MathF.Abs(across) >= 0.05f || up >= 0.05f || MathF.Abs(before) < 0.05f)
                    continue;
                kept++;
                if (MathF.Sign(before) != MathF.Sign(now))
                    faults.Add($"look {look}: {i} and {j} from {before:0.00} to {now:0.00} apart");
            }
            // Each lump walks a step its own way, through the others.
            for (var i = 0; i < where.Length; i++)
                where[i] += ways[i] * 0.16f;
        }

        Assert.True(kept > 100, $"only {kept} pairs on one spot looked at");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
    }

    private static float Lattice(Random random, float from, float to, float step) =>
        from + random.Next((int)MathF.Round((to - from) / step) + 1) * step;

    /// <summary>The crowd parted as plainly as it can be: every pair looked at, every pass made, every piece of furniture.</summary>
    private sealed class PlainSpacing(List<Box2> keepOut, float planTurn)
    {
        private const float OverlapsUpTo = 1.0f;
        private const float OneFloor = 0.5f;
        private const float ByFurniture = 0.3f;
        private const int Passes = 12;
        private const float Keep = 0.5f;
        private const float Settled = 0.005f;
        private const float ViewPitch = 30 * MathF.PI / 180;
        private static readonly Vector3 ScreenUp = new(0, MathF.Cos(ViewPitch), MathF.Sin(ViewPitch));
        private static readonly Vector3 View = new(0, -MathF.Sin(ViewPitch), MathF.Cos(ViewPitch));
        private static readonly Box2 Head = new(new(-0.34f, 0.69f), new(0.34f, 1.33f));
        private static readonly Box2 Trunk = new(new(-0.21f, 0.24f), new(0.21f, 0.74f));
        private static readonly Box2 LeastHead = new(new(-0.3f, 0.69f), new(0.3f, 1.27f));
        private static readonly Box2 LeastTrunk = new(new(-0.2f, 0), new(0.2f, 0.74f));
        private const float MostCovered = 0.35f;

        private readonly Matrix4x4 toPlan = Matrix4x4.CreateRotationY(planTurn * MathF.PI / 180);
        private Vector3[] at = [];
        private bool[] movable = [];
        private float[] aim = [];
        private float[] leftmost = [];
        private float[] rightmost = [];
        private float[] furthest = [];
        private int[] tightFor = [];

        public float[] AimsFor(Vector3[] where, bool[] free, float[] lastAims, bool[] homeward)
        {
            (at, movable, aim) = (where, free, new float[where.Length]);
            furthest = [.. homeward.Select(wide => wide ? CrowdSpacing.MostAsideHomeward : CrowdSpacing.MostAside)];
            for (var i = 0; i < lastAims.Length; i++)
                aim[i] = movable[i] ? lastAims[i] * Keep : 0;
            (leftmost, rightmost) = (new float[where.Length], new float[where.Length]);
            for (var i = 0; i < at.Length; i++)
                if (movable[i])
                {
                    (leftmost[i], rightmost[i]) = (-Reach(at[i], -1, furthest[i]), Reach(at[i], 1, furthest[i]));
                    aim[i] = Math.Clamp(aim[i], leftmost[i], rightmost[i]);
                }
            var start = aim.ToArray();
            var pairs = new List<(int A, int B, float Apart, float Least)>();
            for (var i = 0; i < at.Length; i++)
            for (var j = i + 1; j < at.Length; j++)
                if ((movable[i] || movable[j]) && UpBehind(at[i], at[j], furthest[i] + furthest[j]) is { } up)
                    pairs.Add((i, j, ApartAt(up, Head, Trunk), ApartAt(up, LeastHead, LeastTrunk)));
            pairs.Sort((p, q) => Front(p).CompareTo(Front(q)));
            // A lump with somebody in it who was in a tight one within the last ten looks is parted by the least that
            // tells two apart; any other by the whole figures, and if that leaves two closer than the least, again from
            // where it started by that least, and it is tight.
            if (tightFor.Length != at.Length)
                Array.Resize(ref tightFor, at.Length);
            for (var i = 0; i < at.Length; i++)
                tightFor[i] = Math.Max(tightFor[i] - 1, 0);
            var lumps = Lumps(pairs, at.Length);
            var tight = new HashSet<int>(
                Enumerable.Range(0, at.Length).Where(i => tightFor[i] > 0).Select(i => lumps[i])
            );
            for (var pass = 0; pass < Passes; pass++)
                foreach (var (i, j, apart, least) in pairs)
                    Part(i, j, tight.Contains(lumps[i]) ? least : apart);
            var again = new HashSet<int>();
            foreach (var (i, j, _, least) in pairs)
            {
                float across = MathF.Abs(at[j].X + aim[j] - at[i].X - aim[i]);
                if (!tight.Contains(lumps[i]) && across < CrowdSpacing.HeadsApart && across < least - 0.01f)
                    again.Add(lumps[i]);
            }
            for (var i = 0; i < at.Length; i++)
                if (again.Contains(lumps[i]))
                    (aim[i], tightFor[i]) = (start[i], 10);
            for (var pass = 0; pass < Passes; pass++)
                foreach (var (i, j, _, least) in pairs)
                    if (again.Contains(lumps[i]))
                        Part(i, j, least);
            // In a lump parted by the least, a pair that the least leaves closer than the whole figures is drawn apart
            // by them, if neither of the two stands closer than the least to anybody it is paired with, before or after.
            float Across(int i, int j) => MathF.Abs(at[j].X + aim[j] - at[i].X - aim[i]);
            bool TooClose(int i, int j) =>
                pairs.Any(pair =>
                    (pair.A == i || pair.B == i || pair.A == j || pair.B == j)
                    && Across(pair.A, pair.B) < CrowdSpacing.HeadsApart
                    && Across(pair.A, pair.B) < pair.Least - 0.01f
                );
            foreach (var (i, j, apart, _) in pairs)
            {
                if (!tight.Contains(lumps[i]) && !again.Contains(lumps[i]))
                    continue;
                if (Across(i, j) >= CrowdSpacing.HeadsApart || Across(i, j) >= apart || TooClose(i, j))
                    continue;
                var (wasI, wasJ) = (aim[i], aim[j]);
                Part(i, j, apart);
                if (TooClose(i, j))
                    (aim[i], aim[j]) = (wasI, wasJ);
            }
            // A lump aimed otherwise than at the last look, and not parted fully, keeps the last look's aims where they
            // part it no worse: by how much room it lacks for the least, then for the whole figures.
            float Was(int i) =>
                movable[i] && i < lastAims.Length ? Math.Clamp(lastAims[i], leftmost[i], rightmost[i]) : 0;
            var changed = new HashSet<int>(
                Enumerable
                    .Range(0, at.Length)
                    .Where(i => movable[i] && MathF.Abs(aim[i] - Was(i)) > Settled)
                    .Select(i => lumps[i])
            );
            var lacks = new Dictionary<int, (float Least, float Whole, float WasLeast, float WasWhole)>();
            foreach (var (i, j, apart, least) in pairs)
            {
                if (!changed.Contains(lumps[i]))
                    continue;
                float now = Across(i, j),
                    then = MathF.Abs(at[j].X + Was(j) - at[i].X - Was(i));
                var sum = lacks.GetValueOrDefault(lumps[i]);
                lacks[lumps[i]] = (
                    sum.Least + MathF.Max(least - now, 0),
                    sum.Whole + MathF.Max(apart - now, 0),
                    sum.WasLeast + MathF.Max(least - then, 0),
                    sum.WasWhole + MathF.Max(apart - then, 0)
                );
            }
            var kept = lacks
                .Where(lump =>
                {
                    var (least, whole, wasLeast, wasWhole) = lump.Value;
                    bool fully = least <= Settled && whole <= Settled;
                    bool noBetter =
                        wasLeast < least - Settled || (wasLeast <= least + Settled && wasWhole <= whole + Settled);
                    return !fully && noBetter;
                })
                .Select(lump => lump.Key)
                .ToHashSet();
            for (var i = 0; i < at.Length; i++)
                if (movable[i] && kept.Contains(lumps[i]))
                    aim[i] = Was(i);
            // Those on one spot take this look's places across in the order across in which the last look drew them.
            var onOneSpot = pairs
                .Where(pair =>
                    movable[pair.A]
                    && movable[pair.B]
                    && furthest[pair.A] == furthest[pair.B]
                    && MathF.Abs(at[pair.B].X - at[pair.A].X) < 0.1f
                    && UpBehind(at[pair.A], at[pair.B], furthest[pair.A] + furthest[pair.B]) < 0.1f
                )
                .ToList();
            var spots = Lumps(onOneSpot, at.Length);
            foreach (var spot in onOneSpot.SelectMany(pair => new[] { pair.A, pair.B }).GroupBy(who => spots[who]))
            {
                var people = spot.Distinct().OrderBy(who => at[who].X + Was(who)).ThenBy(who => who).ToList();
                var places = people.Select(who => at[who].X + aim[who]).Order().ToList();
                for (var n = 0; n < people.Count; n++)
                    aim[people[n]] = Math.Clamp(places[n] - at[people[n]].X, leftmost[people[n]], rightmost[people[n]]);
            }
            return [.. lastAims.ToArray().Select((_, i) => movable[i] ? Clear(at[i], aim[i]) : 0)];
        }

        /// <summary>Who is in which lump, as the pairs join people up: a number for each lump, by a walk from each one.</summary>
        private static int[] Lumps(List<(int A, int B, float Apart, float Least)> pairs, int people)
        {
            var lumps = new int[people];
            Array.Fill(lumps, -1);
            var neighbours = new Dictionary<int, List<int>>();
            foreach (var (a, b, _, _) in pairs)
            {
                (neighbours.TryGetValue(a, out var na) ? na : neighbours[a] = []).Add(b);
                (neighbours.TryGetValue(b, out var nb) ? nb : neighbours[b] = []).Add(a);
            }
            for (var first = 0; first < lumps.Length; first++)
            {
                if (lumps[first] >= 0)
                    continue;
                var stack = new Stack<int>([first]);
                while (stack.TryPop(out int who))
                    if (lumps[who] < 0)
                    {
                        lumps[who] = first;
                        foreach (int next in neighbours.GetValueOrDefault(who, []))
                            stack.Push(next);
                    }
            }
            return lumps;
        }

        private float Front((int A, int B, float Apart, float Least) pair) =>
            MathF.Min(Vector3.Dot(at[pair.A], View), Vector3.Dot(at[pair.B], View));

        private static float? UpBehind(Vector3 a, Vector3 b, float reaches)
        {
            if (MathF.Abs(b.X - a.X) >= CrowdSpacing.HeadsApart + reaches || MathF.Abs(a.Y - b.Y) >= OneFloor)
                return null;
            float up = Vector3.Dot(b - a, ScreenUp);
            if (Vector3.Dot(b - a, View) < 0)
                up = -up;
            return up > -0.01f && up < OverlapsUpTo ? MathF.Max(up, 0) : null;
        }

        private static float ApartAt(float up, Box2 headBox, Box2 trunkBox)
        {
            var (low, high) = (0f, CrowdSpacing.HeadsApart);
            for (var step = 0; step < 6; step++)
            {
                float middle = (low + high) / 2;
                if (Covers(middle, up, headBox, trunkBox))
                    low = middle;
                else
                    high = middle;
            }
            return high;
        }

        private static bool Covers(float across, float up, Box2 headBox, Box2 trunkBox)
        {
            var offset = new Vector2(across, up);
            var head = new Box2(headBox.Min + offset, headBox.Max + offset);
            var trunk = new Box2(trunkBox.Min + offset, trunkBox.Max + offset);
            float hidden =
                Area(head.Intersect(headBox))
                + Area(head.Intersect(trunkBox))
                - Area(head.Intersect(headBox.Intersect(trunkBox)));
            return hidden > MostCovered * Area(headBox)
                || Area(trunk.Intersect(headBox)) > MostCovered * Area(trunkBox);
        }

        private static float Area(Box2 box) => MathF.Max(box.Width, 0) * MathF.Max(box.Height, 0);

        private void Part(int i, int j, float apart)
        {
            float across = at[j].X + aim[j] - at[i].X - aim[i];
            if (MathF.Abs(across) >= apart)
                return;
            float side = across >= 0 ? 1 : -1,
                gap = apart - MathF.Abs(across);
            float share = movable[i] && movable[j] ? 0.5f : 1;
            float left = gap - Move(i, -side * gap * share) - (movable[j] ? Move(j, side * gap * share) : 0);
            if (left > 0 && movable[i] && movable[j])
                left -= Move(i, -side * left);
            if (left > 0 && movable[j])
                Move(j, side * left);
        }

        private float Move(int who, float by)
        {
            if (!movable[who])
                return 0;
            float before = aim[who];
            aim[who] = Math.Clamp(before + by, leftmost[who], rightmost[who]);
            return MathF.Abs(aim[who] - before);
        }

        private float Reach(Vector3 feet, float side, float most)
        {
            for (var reach = 0.1f; reach < most + 0.05f; reach += 0.1f)
                if (InFurniture(feet + new Vector3(side * MathF.Min(reach, most), 0, 0), 0))
                    return reach - 0.1f;
            return most;
        }

        private float Clear(Vector3 feet, float aside)
        {
            for (var tries = 0; tries < 3 && aside != 0; tries++, aside *= 0.5f)
                if (!InFurniture(feet + new Vector3(aside, 0, 0), 0))
                    return aside;
            return 0;
        }

        public bool IsByFurniture(Vector3 feet) => InFurniture(feet, ByFurniture);

        private bool InFurniture(Vector3 world, float margin)
        {
            var onPlan = Vector3.Transform(world, toPlan);
            foreach (var zone in keepOut)
                if (
                    onPlan.X > zone.Min.X - margin
                    && onPlan.X < zone.Max.X + margin
                    && onPlan.Z > zone.Min.Y - margin
                    && onPlan.Z < zone.Max.Y + margin
                )
                    return true;
            return false;
        }
    }
}
