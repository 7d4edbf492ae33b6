namespace Orvane.Content;

/// <summary>Something that the player raises level by level, and when each level is due. Levels count from 1.</summary>
/// <param name="Weight">How dear a level is, in ordinary food upgrades of the same moment.</param>
public sealed record Track(double[] Dues, Func<int, double> Weight)
{
    /// <summary>The power that it occupies at a level.</summary>
    public Func<int, int> Power { get; init; } = _ => 0;

    /// <summary>The stars for reaching levels 1, 2 and so on.</summary>
    public int[] Stars { get; init; } = [];

    /// <summary>The first level comes with the restaurant, the area or the stall.</summary>
    public bool StartsOwned { get; init; }

    public int Count => Dues.Length;

    public IEnumerable<int> Levels => Enumerable.Range(1, Count);

    /// <summary>Spaced so that each level costs the same share more than the one before.</summary>
    public static double[] Spread(int levels, double first, double last) =>
        [
            .. Enumerable
                .Range(1, levels)
                .Select(level =>
                    LevelCurve.Grow(first + Pacing.WarmUp, last + Pacing.WarmUp, level, levels) - Pacing.WarmUp
                ),
        ];

    public double Due(int level) => Dues[level - 1];

    public int LevelAt(double minute) => Dues.Count(due => due <= minute + 1e-6);
}
