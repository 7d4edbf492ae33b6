namespace Orvane.Content;

/// <summary>The shapes of level curves, and rounding to figures that read well.</summary>
public static class LevelCurve
{
    /// <summary>From the first level's value to the last one's by equal factors.</summary>
    public static double Grow(double first, double last, int level, int levels) =>
        levels == 1 ? first : first * Math.Pow(last / first, (level - 1.0) / (levels - 1));

    /// <summary>From the first level's value to the last one's by equal steps.</summary>
    public static float Step(double first, double last, int level, int levels, int decimals = 1) =>
        (float)Math.Round(first + (last - first) * (level - 1) / (levels - 1), decimals);

    /// <summary>Two significant digits, and at least 1.</summary>
    public static long Tidy(double amount)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, amount))) - 1));
        return Math.Max(1, (long)(Math.Round(amount / unit) * unit));
    }

    public static int RoundDown(double value, int step) => (int)(value / step) * step;
}
