namespace Orvane.Engine;

/// <summary>The run's one source of chance: the same seed gives the same game.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    public static Vector2 InUnitDisc
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>From the first bound towards the second, which is left out. Equal bounds give that bound.</summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive
            ? Host.Current.Random.Next(min, maxExclusive)
            : Host.Current.Random.Next(maxExclusive, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
