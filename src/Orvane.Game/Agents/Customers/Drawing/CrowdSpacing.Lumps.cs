namespace Orvane;

// Lumps too tight to show whole figures, and walkers one behind the other parted along their walk.
public sealed partial class CrowdSpacing
{
    /// <summary>
    /// Parts again, from where the look started, by the least that tells two apart, every lump in which parting by the
    /// whole figures left two closer than that least, and notes everybody in it as in a tight lump.
    /// </summary>
    private void PartTightLumps(int count)
    {
        bool anyTight = false;
        for (var k = 0; k < pairs.Count; k++)
        {
            if (byLeast[k])
                continue;
            var (i, j) = (pairs[k].A, pairs[k].B);
            float across = MathF.Abs(at[j].X + aim[j] - at[i].X - aim[i]);
            if (across >= HeadsApart)
                continue;
            if (across < ApartOf(k, least: true) - RoundingMargin)
                anyTight = again[Lump(i)] = true;
        }
        if (!anyTight)
            return;
        for (var i = 0; i < count; i++)
            if (again[Lump(i)])
                (aim[i], tightFor[i]) = (start[i], RememberTight);
        moved = true;
        for (var pass = 0; pass < Passes && moved; pass++)
        {
            moved = false;
            for (var k = 0; k < pairs.Count; k++)
                if (again[Lump(pairs[k].A)])
                    Part(k, least: true);
        }
        for (var k = 0; k < pairs.Count; k++)
            byLeast[k] |= again[Lump(pairs[k].A)];
        for (var i = 0; i < count; i++)
            again[i] = false;
    }

    /// <summary>
    /// In the lumps parted by the least, draws apart by the whole figures each pair that the least leaves closer than
    /// that, one head sitting on the other, where both of them stand as far from everybody else as the least asks and
    /// still do once drawn apart; where they do not, the pair stays as the least put it.
    /// </summary>
    /// <remarks>
    /// A lump found tight is parted by the least for a while, and so was a guest who walked into it, or just behind it,
    /// though there was room to show that guest whole. Trying the whole figures again for the lump at every look made
    /// the parting cost half as much again; the pairs left too close are few.
    /// </remarks>
    private void PartWholeWhereRoom(int count)
    {
        bool listed = false;
        for (var k = 0; k < pairs.Count; k++)
        {
            if (!byLeast[k])
                continue;
            var (i, j) = (pairs[k].A, pairs[k].B);
            float across = MathF.Abs(at[j].X + aim[j] - at[i].X - aim[i]);
            if (across >= HeadsApart || across >= ApartOf(k, least: false))
                continue;
            if (!listed)
                listed = ListPairsOfEach(count);
            // A pair in a part of the lump without room even for the least is left as it is: drawn apart as well, such
            // pairs left others hidden in the idle runs.
            if (!(KeepsTheLeast(i) && KeepsTheLeast(j)))
                continue;
            var (wasI, wasJ) = (aim[i], aim[j]);
            Part(k, least: false);
            if ((aim[i] != wasI || aim[j] != wasJ) && !(KeepsTheLeast(i) && KeepsTheLeast(j)))
                (aim[i], aim[j]) = (wasI, wasJ);
        }
    }

    /// <summary>
    /// Puts back the last look's aims in every lump that this look has aimed otherwise but parts no better, where the
    /// last look's aims still part it as well.
    /// </summary>
    /// <remarks>
    /// Each look starts from half the last one's aims, so that one who has room drifts back to its place. A lump of
    /// three or four walking one line at one pace, though, was parted from there one way and from the half of that the
    /// other, look after look, as near as no better: its figures, eased towards aims that swapped ten times a second,
    /// stayed on top of one another between the two. A lump that this look parts fully takes the new aims, so that
    /// figures still drift back once there is room.
    /// </remarks>
    private void KeepWhatStillParts(int count)
    {
        bool any = false;
        for (var i = 0; i < count; i++)
            if (movable[i] && MathF.Abs(aim[i] - Math.Clamp(was[i], leftmost[i], rightmost[i])) > Settled)
                any = again[Lump(i)] = true;
        if (!any)
            return;
        if (shortNow.Length < count)
            (shortNow, shortWas) = (new (float, float)[at.Length], new (float, float)[at.Length]);
        for (var i = 0; i < count; i++)
            if (again[Lump(i)])
                (shortNow[Lump(i)], shortWas[Lump(i)]) = ((0, 0), (0, 0));
        for (var k = 0; k < pairs.Count; k++)
        {
            var (i, j) = (pairs[k].A, pairs[k].B);
            int lump = Lump(i);
            if (!again[lump])
                continue;
            float now = MathF.Abs(at[j].X + aim[j] - at[i].X - aim[i]),
                then = MathF.Abs(at[j].X + WasAim(j) - at[i].X - WasAim(i));
            float least = ApartOf(k, least: true),
                whole = ApartOf(k, least: false);
            shortNow[lump].Least += MathF.Max(least - now, 0);
            shortNow[lump].Whole += MathF.Max(whole - now, 0);
            shortWas[lump].Least += MathF.Max(least - then, 0);
            shortWas[lump].Whole += MathF.Max(whole - then, 0);
        }
        for (var i = 0; i < count; i++)
        {
            int lump = Lump(i);
            if (!again[lump] || !movable[i])
                continue;
            var (now, then) = (shortNow[lump], shortWas[lump]);
            bool partsFully = now.Least <= Settled && now.Whole <= Settled;
            bool noBetter =
                then.Least < now.Least - Settled
                || (then.Least <= now.Least + Settled && then.Whole <= now.Whole + Settled);
            if (!partsFully && noBetter)
                aim[i] = WasAim(i);
        }
        for (var i = 0; i < count; i++)
            again[i] = false;
    }

    /// <summary>
    /// Gives those who stand on one spot the places across that this look found for them in the order across in which
    /// the last look drew them.
    /// </summary>
    /// <remarks>
    /// Two on one spot are alike to the parting, and which of them takes which place is a matter of how the passes ran:
    /// four leavers on one spot were given the same four places at every look, the middle two swapping theirs, and their
    /// figures, eased towards places that swapped ten times a second, stayed on top of one another between the two.
    /// </remarks>
    private void KeepOrderOnASpot(int count)
    {
        spotted.Clear();
        for (var k = 0; k < pairs.Count; k++)
        {
            var (i, j) = (pairs[k].A, pairs[k].B);
            if (
                !movable[i]
                || !movable[j]
                || furthest[i] != furthest[j]
                || MathF.Abs(at[j].X - at[i].X) >= SameSpot
                || pairs[k].Up >= SameSpot
            )
                continue;
            if (spotted.Count == 0)
            {
                if (spotOf.Length < count)
                    spotOf = new int[at.Length];
                for (var n = 0; n < count; n++)
                    spotOf[n] = -1;
            }
            foreach (int who in (ReadOnlySpan<int>)[i, j])
                if (spotOf[who] < 0)
                {
                    spotOf[who] = who;
                    spotted.Add(who);
                }
            spotOf[Spot(i)] = Spot(j);
        }
        if (spotted.Count == 0)
            return;
        // Each spot's people by the order across of the last look, ties by row; and the places, in order across.
        spotted.Sort(bySpotThenLast ??= BySpotThenLast);
        for (var first = 0; first < spotted.Count; )
        {
            int end = first + 1;
            while (end < spotted.Count && Spot(spotted[end]) == Spot(spotted[first]))
                end++;
            places.Clear();
            for (var n = first; n < end; n++)
                places.Add(at[spotted[n]].X + aim[spotted[n]]);
            places.Sort();
            for (var n = first; n < end; n++)
            {
                int who = spotted[n];
                aim[who] = Math.Clamp(places[n - first] - at[who].X, leftmost[who], rightmost[who]);
            }
            first = end;
        }
    }

    private Comparison<int>? bySpotThenLast;

    private int BySpotThenLast(int p, int q)
    {
        int bySpot = Spot(p).CompareTo(Spot(q));
        if (bySpot != 0)
            return bySpot;
        int byLast = (at[p].X + WasAim(p)).CompareTo(at[q].X + WasAim(q));
        return byLast != 0 ? byLast : p.CompareTo(q);
    }

    // Two stand on one spot while they are this close across and up the screen.
    private const float SameSpot = 0.1f;
    private readonly List<int> spotted = [];
    private readonly List<float> places = [];
    private int[] spotOf = new int[64];

    private int Spot(int who)
    {
        while (spotOf[who] != who)
            who = spotOf[who] = spotOf[spotOf[who]];
        return who;
    }

    // Two aims closer than this are one; and two lumps' shortfalls of room, summed over their pairs.
    private const float Settled = 0.005f;

    private (float Least, float Whole)[] shortNow = new (float, float)[64];
    private (float Least, float Whole)[] shortWas = new (float, float)[64];

    // Where the last look aimed this person, within its reach now.
    private float WasAim(int who) => movable[who] ? Math.Clamp(was[who], leftmost[who], rightmost[who]) : 0;

    // Each one's pairs, by their numbers: those of person i stand from firstPair[i] to firstPair[i + 1].
    private int[] firstPair = new int[65];
    private int[] pairsOfEach = new int[128];
    private int[] filled = new int[64];

    /// <summary>Lists the pairs each person is in; returns true.</summary>
    private bool ListPairsOfEach(int count)
    {
        if (firstPair.Length < count + 1)
            (firstPair, filled) = (new int[at.Length + 1], new int[at.Length]);
        if (pairsOfEach.Length < 2 * pairs.Count)
            pairsOfEach = new int[2 * pairs.Capacity];
        Array.Clear(firstPair, 0, count + 1);
        for (var k = 0; k < pairs.Count; k++)
        {
            firstPair[pairs[k].A + 1]++;
            firstPair[pairs[k].B + 1]++;
        }
        for (var i = 0; i < count; i++)
            firstPair[i + 1] += firstPair[i];
        Array.Copy(firstPair, filled, count);
        for (var k = 0; k < pairs.Count; k++)
        {
            pairsOfEach[filled[pairs[k].A]++] = k;
            pairsOfEach[filled[pairs[k].B]++] = k;
        }
        return true;
    }

    /// <summary>Whether everybody this person is paired with is drawn at least as far from it as the least asks.</summary>
    private bool KeepsTheLeast(int who)
    {
        for (var n = firstPair[who]; n < firstPair[who + 1]; n++)
        {
            int k = pairsOfEach[n];
            var (i, j) = (pairs[k].A, pairs[k].B);
            float across = MathF.Abs(at[j].X + aim[j] - at[i].X - aim[i]);
            if (across < HeadsApart && across < ApartOf(k, least: true) - RoundingMargin)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Takes these people, by their rows, to have been in a tight lump lately, for so many more looks each: a moment
    /// of play replayed starts from what the crowd's spacing remembered then.
    /// </summary>
    internal void RememberTightFor(ReadOnlySpan<int> looks)
    {
        if (looks.Length > at.Length)
            Grow(looks.Length);
        looks.CopyTo(tightFor);
    }

    /// <summary>
    /// Joins people up into lumps by the pairs; a lump with somebody in it who was in a tight one lately is parted by
    /// the least at once, as it most likely is tight still.
    /// </summary>
    private void FindLumps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            (lumpOf[i], tight[i], again[i]) = (i, false, false);
            if (tightFor[i] > 0)
                tightFor[i]--;
        }
        for (var k = 0; k < pairs.Count; k++)
            lumpOf[Lump(pairs[k].A)] = Lump(pairs[k].B);
        for (var i = 0; i < count; i++)
            if (tightFor[i] > 0)
                tight[Lump(i)] = true;
        if (byLeast.Length < pairs.Count)
            byLeast = new bool[pairs.Capacity];
        for (var k = 0; k < pairs.Count; k++)
            byLeast[k] = tight[Lump(pairs[k].A)];
    }

    /// <summary>One of the lump that this person is in, the same for everybody in it.</summary>
    private int Lump(int who)
    {
        while (lumpOf[who] != who)
            who = lumpOf[who] = lumpOf[lumpOf[who]];
        return who;
    }

    // Where a figure is drawn, as far as the look has come.
    private Vector3 DrawnAt(int who) => at[who] + new Vector3(aim[who], 0, 0) + along[who] * heading[who];

    /// <summary>
    /// Draws two who walk the same way, and would still hide one another, apart along their walk by as little as shows
    /// both, within the reach of each; a pair that no such parting shows is left as it is.
    /// </summary>
    private void PartAlong(int pair)
    {
        var (i, j) = (pairs[pair].A, pairs[pair].B);
        var (hi, hj) = (heading[i], heading[j]);
        var apart = DrawnAt(j) - DrawnAt(i);
        bool least = byLeast[pair];
        if (!Hides(apart, least))
            return;
        var way = Vector3.Normalize(hi + hj);
        ReachAlong(i);
        ReachAlong(j);
        // The pair parts the way it is drawn apart along the walk already, aside included, so that what it is drawn
        // along adds to what it is drawn apart across and it keeps its order from look to look; the other way only where
        // that one does not show both.
        float first = Vector3.Dot(apart, way) >= 0 ? 1 : -1;
        for (var turn = 0; turn < 2; turn++)
        {
            // Both walk within a quarter turn of the way between their headings: on this side, the second moves
            // forward on its own walk and the first back on its own.
            float side = turn == 0 ? first : -first;
            float roomJ = Room(j, side),
                roomI = Room(i, -side);
            for (float by = AlongStep; by <= roomI + roomJ + RoundingMargin; by += AlongStep)
            {
                // Each takes half, and what one has no room for the other takes.
                float byJ = MathF.Min(MathF.Max(by / 2, by - roomI), roomJ),
                    byI = MathF.Min(by - byJ, roomI);
                if (Hides(apart + side * (byJ * hj + byI * hi), least))
                    continue;
                along[j] += side * byJ;
                along[i] -= side * byI;
                moved = true;
                return;
            }
        }
    }

    /// <summary>Whether of two drawn this far apart, the one behind has its head hidden or seems to sit on the other's head.</summary>
    private static bool Hides(Vector3 apart, bool least) =>
        MathF.Abs(apart.Y) < OneFloor
        && Covers(
            MathF.Abs(apart.X),
            MathF.Abs(Vector3.Dot(apart, ScreenUp)),
            least ? LeastHead : Head,
            least ? LeastTrunk : Trunk
        );

    /// <summary>How much further a figure may be drawn ahead (1) or behind (−1) on its walk than it is now.</summary>
    private float Room(int who, float way) => way > 0 ? ahead[who] - along[who] : along[who] + behind[who];

    /// <summary>Works out how far ahead and behind a walker may be drawn, once a look, when it is first needed.</summary>
    private void ReachAlong(int who)
    {
        if (!float.IsNaN(ahead[who]))
            return;
        (ahead[who], behind[who]) = (ReachOn(at[who], heading[who]), ReachOn(at[who], -heading[who]));
        along[who] = Math.Clamp(along[who], -behind[who], ahead[who]);
    }
}
