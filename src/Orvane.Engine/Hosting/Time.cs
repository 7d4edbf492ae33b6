namespace Orvane.Engine;

/// <summary>Game time in seconds. Scaled time stands still while <see cref="Scale"/> is 0.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>The scaled length of this frame, or <see cref="FixedStep"/> during a fixed step.</summary>
    public static float Delta => Host.Current.Clock.Delta;
    public static float UnscaledDelta => Host.Current.Clock.UnscaledDelta;
    public static float Elapsed => (float)Host.Current.Clock.Elapsed;
    public static float UnscaledElapsed => (float)Host.Current.Clock.UnscaledElapsed;
    public static int Frame => Host.Current.Clock.Frame;

    public static float Scale
    {
        get => Host.Current.Clock.Scale;
        set => Host.Current.Clock.Scale = MathF.Max(0f, value);
    }
}
