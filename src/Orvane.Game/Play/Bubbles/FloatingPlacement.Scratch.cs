using System.Runtime.Intrinsics;

namespace Orvane;

public static partial class FloatingPlacement
{
    /// <summary>
    /// Which offsets each obstacle blocks, with room to spare and without, and how much of the obstacles the box covers
    /// at each: the same overlaps, summed in the same order, as measuring the box at every offset against every obstacle.
    /// </summary>
    private sealed class Scratch
    {
        // Eight columns or rows at a time; the last few lanes stand beyond the grid and are never read.
        private const int Lanes = 8;
        private const int PaddedColumns = (Columns + Lanes - 1) / Lanes * Lanes;
        private const int PaddedRows = (Rows + Lanes - 1) / Lanes * Lanes;

        // For each column the box's left and right edge, and for each row its bottom and top, once kept inside; with
        // the gap round it too.
        private readonly float[] left = new float[PaddedColumns],
            right = new float[PaddedColumns],
            gapLeft = new float[PaddedColumns],
            gapRight = new float[PaddedColumns],
            bottom = new float[PaddedRows],
            top = new float[PaddedRows],
            gapBottom = new float[PaddedRows],
            gapTop = new float[PaddedRows];

        // For each row the columns at which some obstacle lies within the gap of the box, and those it overlaps.
        private readonly ulong[] blocked = new ulong[Rows],
            touched = new ulong[Rows];

        // The obstacles, and the columns and rows at which the box overlaps each, and comes within the gap of it.
        private Box2[] obstacles = [];
        private ulong[] overlappedColumns = [],
            overlappedRows = [],
            closeColumns = [],
            closeRows = [];
        private int count;

        // The columns and rows last measured.
        private int fromColumn,
            toColumn,
            fromRow,
            toRow;

        // Summed eight columns at a time: the last row's last lanes reach a little past the grid.
        private readonly float[] covered = new float[Rows * Columns + Lanes];
        private readonly int[] hidden = new int[Rows * Columns + Lanes];

        /// <summary>Where the obstacles begin that count for less when covered.</summary>
        public int FaintFrom { get; set; } = int.MaxValue;
        private readonly float[] across = new float[PaddedColumns];

        // The bit of each lane, to tell which lanes of eight columns a set of columns takes in.
        private static readonly Vector256<int> LaneBits = Vector256.Create(1, 2, 4, 8, 16, 32, 64, 128);

        /// <summary>
        /// Measures the obstacles at the offsets of the columns and rows of <paramref name="within"/>; the others are
        /// left blocked by nothing and are not to be read.
        /// </summary>
        public void Fill(
            Vector2 natural,
            Box2 box,
            Box2 free,
            IReadOnlyList<Box2> given,
            Closeness within,
            int upTo = int.MaxValue
        )
        {
            count = Math.Min(given.Count, upTo);
            Reserve(count);
            var (usedColumns, usedRows) = (within.Columns & Used(Columns), within.Rows & Used(Rows));
            (fromColumn, toColumn) = LanesOf(usedColumns);
            (fromRow, toRow) = LanesOf(usedRows);
            // How far the box reaches at any of the offsets measured, with the gap round it.
            var (reachLeft, reachRight, reachBottom, reachTop) = (
                float.PositiveInfinity,
                float.NegativeInfinity,
                float.PositiveInfinity,
                float.NegativeInfinity
            );
            for (var column = fromColumn; column < toColumn; column++)
            {
                float x = natural.X + (column - StepsAside * FarReach) * Step;
                x += Shift(x + box.Min.X, x + box.Max.X, free.Min.X, free.Max.X);
                (left[column], right[column]) = (x + box.Min.X, x + box.Max.X);
                (gapLeft[column], gapRight[column]) = (left[column] - Gap.X, right[column] + Gap.X);
                (reachLeft, reachRight) = (
                    MathF.Min(reachLeft, gapLeft[column]),
                    MathF.Max(reachRight, gapRight[column])
                );
            }
            for (var row = fromRow; row < toRow; row++)
            {
                float y = natural.Y + (row - StepsDown * FarReach) * Step;
                y += Shift(y + box.Min.Y, y + box.Max.Y, free.Min.Y, free.Max.Y);
                (bottom[row], top[row]) = (y + box.Min.Y, y + box.Max.Y);
                (gapBottom[row], gapTop[row]) = (bottom[row] - Gap.Y, top[row] + Gap.Y);
                (reachBottom, reachTop) = (MathF.Min(reachBottom, gapBottom[row]), MathF.Max(reachTop, gapTop[row]));
            }
            // Where the box's edges are all numbers, it overlaps an obstacle only at offsets where it comes within the
            // gap of it, and those are all that need be measured again without the gap.
            var everywhereANumber =
                float.IsFinite(reachLeft)
                && float.IsFinite(reachRight)
                && float.IsFinite(reachBottom)
                && float.IsFinite(reachTop);
            // A box that is nowhere a number is measured lane by lane, as it always was.
            if (!(reachLeft <= reachRight && reachBottom <= reachTop))
                (reachLeft, reachRight, reachBottom, reachTop) = (
                    float.NegativeInfinity,
                    float.PositiveInfinity,
                    float.NegativeInfinity,
                    float.PositiveInfinity
                );
            Array.Clear(blocked);
            Array.Clear(touched);
            for (var o = 0; o < count; o++)
            {
                var obstacle = obstacles[o] = given[o];
                // One wholly beyond the box's reach is in the way nowhere and covered nowhere, as each lane would find.
                if (
                    obstacle.Max.X <= reachLeft
                    || obstacle.Min.X >= reachRight
                    || obstacle.Max.Y <= reachBottom
                    || obstacle.Min.Y >= reachTop
                )
                {
                    (overlappedColumns[o], overlappedRows[o], closeColumns[o], closeRows[o]) = (0, 0, 0, 0);
                    continue;
                }
                // The box overlaps an obstacle only where it comes within the gap of it, so one that it comes near in
                // no column, or in no row, is in the way nowhere and is covered nowhere.
                ulong near =
                        Overlapping(gapLeft, gapRight, obstacle.Min.X, obstacle.Max.X, fromColumn, toColumn)
                        & usedColumns,
                    nearRows = near == 0
                        ? 0
                        : Overlapping(gapBottom, gapTop, obstacle.Min.Y, obstacle.Max.Y, fromRow, toRow) & usedRows;
                if (nearRows == 0)
                {
                    (overlappedColumns[o], overlappedRows[o], closeColumns[o], closeRows[o]) = (0, 0, 0, 0);
                    continue;
                }
                var ((overFrom, overTo), (overRowsFrom, overRowsTo)) =
                    everywhereANumber
                    && float.IsFinite(obstacle.Min.X + obstacle.Min.Y + obstacle.Max.X + obstacle.Max.Y)
                        ? (LanesOf(near), LanesOf(nearRows))
                        : ((fromColumn, toColumn), (fromRow, toRow));
                ulong over = Overlapping(left, right, obstacle.Min.X, obstacle.Max.X, overFrom, overTo) & usedColumns,
                    overRows =
                        Overlapping(bottom, top, obstacle.Min.Y, obstacle.Max.Y, overRowsFrom, overRowsTo) & usedRows;
                for (var rows = nearRows; rows != 0; rows &= rows - 1)
                    blocked[BitOperations.TrailingZeroCount(rows)] |= near;
                if (over != 0)
                    for (var rows = overRows; rows != 0; rows &= rows - 1)
                        touched[BitOperations.TrailingZeroCount(rows)] |= over;
                (overlappedColumns[o], overlappedRows[o], closeColumns[o], closeRows[o]) = (
                    over,
                    overRows,
                    near,
                    nearRows
                );
            }
        }

        /// <summary>
        /// What <see cref="Fill"/> would give for the first <paramref name="upTo"/> obstacles that another scratch was
        /// last filled with, at the same offsets: the same overlaps, taken from it rather than measured again.
        /// </summary>
        public void FillFrom(Scratch other, int upTo)
        {
            count = Math.Min(other.count, upTo);
            Reserve(count);
            (fromColumn, toColumn, fromRow, toRow) = (other.fromColumn, other.toColumn, other.fromRow, other.toRow);
            foreach (
                var (from, to) in (ReadOnlySpan<(float[], float[])>)
                    [(other.left, left), (other.right, right), (other.gapLeft, gapLeft), (other.gapRight, gapRight)]
            )
                Array.Copy(from, fromColumn, to, fromColumn, toColumn - fromColumn);
            foreach (
                var (from, to) in (ReadOnlySpan<(float[], float[])>)
                    [(other.bottom, bottom), (other.top, top), (other.gapBottom, gapBottom), (other.gapTop, gapTop)]
            )
                Array.Copy(from, fromRow, to, fromRow, toRow - fromRow);
            Array.Copy(other.obstacles, obstacles, count);
            Array.Copy(other.overlappedColumns, overlappedColumns, count);
            Array.Copy(other.overlappedRows, overlappedRows, count);
            Array.Copy(other.closeColumns, closeColumns, count);
            Array.Copy(other.closeRows, closeRows, count);
            Array.Clear(blocked);
            Array.Clear(touched);
            for (var o = 0; o < count; o++)
            {
                for (var rows = closeRows[o]; rows != 0; rows &= rows - 1)
                    blocked[BitOperations.TrailingZeroCount(rows)] |= closeColumns[o];
                if (overlappedColumns[o] != 0)
                    for (var rows = overlappedRows[o]; rows != 0; rows &= rows - 1)
                        touched[BitOperations.TrailingZeroCount(rows)] |= overlappedColumns[o];
            }
        }

        private void Reserve(int obstacleCount)
        {
            if (obstacles.Length < obstacleCount)
                (obstacles, overlappedColumns, overlappedRows, closeColumns, closeRows) = (
                    new Box2[obstacleCount * 2],
                    new ulong[obstacleCount * 2],
                    new ulong[obstacleCount * 2],
                    new ulong[obstacleCount * 2],
                    new ulong[obstacleCount * 2]
                );
        }

        /// <summary>Whether some obstacle lies within the gap of the box at this offset.</summary>
        public bool Blocks(int column, int row) => (blocked[row] >> column & 1) != 0;

        /// <summary>Whether the box at this offset overlaps some obstacle.</summary>
        public bool Touches(int column, int row) => (touched[row] >> column & 1) != 0;

        /// <summary>
        /// Adds up, at every offset of the given columns and rows, the area of each obstacle that the box covers there, in
        /// their order; the rest are left at nothing.
        /// </summary>
        public void SumCovered(ulong onlyColumns = ~0UL, ulong onlyRows = ~0UL)
        {
            Array.Clear(covered);
            Array.Clear(hidden);
            for (var o = 0; o < count; o++)
            {
                var (obstacle, columns, rowsOver) = (
                    obstacles[o],
                    overlappedColumns[o] & onlyColumns,
                    overlappedRows[o] & onlyRows
                );
                if (columns == 0 || rowsOver == 0)
                    continue;
                var weight = o < FaintFrom ? Weighty : 1;
                var edge = EdgeOfAFace * obstacle.Width * obstacle.Height;
                for (var each = columns; each != 0; each &= each - 1)
                {
                    int column = BitOperations.TrailingZeroCount(each);
                    across[column] = Shared(left[column], right[column], obstacle.Min.X, obstacle.Max.X);
                }
                var (fromLane, toLane) = LanesOf(columns);
                var (faint, edges) = (o >= FaintFrom, Vector256.Create(edge));
                for (var rows = rowsOver; rows != 0; rows &= rows - 1)
                {
                    int row = BitOperations.TrailingZeroCount(rows);
                    var height = Vector256.Create(
                        Shared(bottom[row], top[row], obstacle.Min.Y, obstacle.Max.Y) * weight
                    );
                    // Each column of the obstacle's adds what it covers there, and each of the others keeps what it had.
                    for (var at = fromLane; at < toLane; at += Lanes)
                    {
                        var lanes = (int)(columns >> at) & 0xFF;
                        if (lanes == 0)
                            continue;
                        var taken = ~Vector256.Equals(Vector256.Create(lanes) & LaneBits, Vector256<int>.Zero);
                        var area = Vector256.LoadUnsafe(ref across[at]) * height;
                        ref var sum = ref covered[row * Columns + at];
                        var before = Vector256.LoadUnsafe(ref sum);
                        Vector256.ConditionalSelect(taken.AsSingle(), before + area, before).StoreUnsafe(ref sum);
                        if (!faint)
                            continue;
                        // A face hidden past its edge is a lane of all ones, which is minus one.
                        ref var tally = ref hidden[row * Columns + at];
                        var past = Vector256.GreaterThan(area, edges).AsInt32() & taken;
                        (Vector256.LoadUnsafe(ref tally) - past).StoreUnsafe(ref tally);
                    }
                }
            }
        }

        /// <summary>How much of the obstacles the box covers at this offset, as last summed.</summary>
        public float Covered(int column, int row) => covered[row * Columns + column];

        /// <summary>How many of the faces the box covers past their edge at this offset, as last summed.</summary>
        public int FacesHidden(int column, int row) => hidden[row * Columns + column];

        // The first so many bits.
        private static ulong Used(int lanes) => lanes >= 64 ? ~0UL : (1UL << lanes) - 1;

        /// <summary>From the first lane of a set of whole vectors that holds every bit of the mask, to past its last bit.</summary>
        private static (int From, int To) LanesOf(ulong mask) =>
            mask == 0
                ? (0, 0)
                : (BitOperations.TrailingZeroCount(mask) / Lanes * Lanes, 64 - BitOperations.LeadingZeroCount(mask));

        /// <summary>
        /// The lanes from <paramref name="from"/>, a whole vector's first, to before <paramref name="to"/> whose span
        /// overlaps the other one; the lanes beyond may hold anything.
        /// </summary>
        private static ulong Overlapping(float[] lows, float[] highs, float otherLow, float otherHigh, int from, int to)
        {
            var (low, high) = (Vector256.Create(otherLow), Vector256.Create(otherHigh));
            ulong lanes = 0;
            for (var at = from; at < to; at += Lanes)
            {
                var shared =
                    Vector256.Min(Vector256.LoadUnsafe(ref highs[at]), high)
                    - Vector256.Max(Vector256.LoadUnsafe(ref lows[at]), low);
                lanes |= (ulong)Vector256.GreaterThan(shared, Vector256<float>.Zero).ExtractMostSignificantBits() << at;
            }
            return lanes;
        }

        // How far two spans overlap, as the width of the two boxes' intersection: not at all where it is 0 or less.
        private static float Shared(float low, float high, float otherLow, float otherHigh) =>
            MathF.Min(high, otherHigh) - MathF.Max(low, otherLow);
    }
}
