/*
 * Turns the platform clock into Unix seconds and zone-shifted dates, which the frame-rate counters
 * read through ticks. The static members work without a clock object and then use the system's own
 * offset. Init creates the object that holds a changeable offset and survives scene changes.
 */
namespace Orvane.PellowGame;

/// <summary>The wall clock of the developer overlays, with conversions between Unix seconds and local time.</summary>
public sealed class GameClock : Component
{
    private const int lagEvalCount = 100;

    private static readonly PerRun<GameClock?> running = new();

    private readonly float[] mLags = new float[lagEvalCount];
    private double mTimezone;

    public static GameClock? instance => running.Value.IsAlive() ? running.Value : null;

    /// <summary>
    /// Built from ticks alone, so its Kind is Unspecified, and so is that of the dates derived from
    /// it. They hold shifted time and must not pass for UTC.
    /// </summary>
    public static DateTime utcStart => new(DateTime.UnixEpoch.Ticks);

    public static double nowTS => (Platform.Clock.UtcNow - utcStart).TotalSeconds;

    public static double ClientTS => nowTS;

    public static DateTime now => ToDateTime(nowTS);

    /// <summary>
    /// Includes the zone offset, so setting timezone makes this value jump.
    /// </summary>
    public static long ticks => now.Ticks;

    /// <summary>Seconds east of UTC. The two clocks are read a moment apart, hence the rounding.</summary>
    public static double defaultTimezone => Math.Round((Platform.Clock.LocalNow - Platform.Clock.UtcNow).TotalSeconds);

    /// <summary>Can be changed only while there is a clock object.</summary>
    public static double timezone
    {
        // The object keeps the offset read at its creation, while without one the offset is worked
        // out anew on each read.
        get => instance?.mTimezone ?? defaultTimezone;
        set
        {
            if (instance is not { } clock)
                return;
            clock.mTimezone = value;
            Log.Info($"<color=green>GameClock> time zone updated: {value:f2}</color>");
        }
    }

    public static float lag => instance?.mLags.TakeWhile(sample => sample > 0).DefaultIfEmpty().Average() ?? 0;

    public static void Init() => SceneObject.Create(nameof(GameClock)).Add<GameClock>().Owner.KeepAcrossScenes();

    /// <summary>
    /// ToTimestamp undoes this. With an offset of 3600, 0 gives 01:00 on the first day of the
    /// epoch, and that date gives 0 again.
    /// </summary>
    public static DateTime ToDateTime(double t) => utcStart.AddSeconds(timezone + t);

    public static double ToTimestamp(DateTime d) => (d - utcStart).TotalSeconds - timezone;

    public static string ToUrl(string url) => $"{url}?ts={ticks}";

    public static DateTime ParseTableTime(string text)
    {
        Log.Error("UnUse");
        return Platform.Clock.LocalNow;
    }

    public static double ParseTableTimeToTS(string text)
    {
        Log.Error("UnUse");
        return 0;
    }

    protected override void OnCreate()
    {
        running.Value = this;
        mTimezone = defaultTimezone;
        Log.Info($"<color=green>GameClock> default time zone: {mTimezone:f2}</color>");
    }
}
