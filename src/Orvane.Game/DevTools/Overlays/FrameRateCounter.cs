namespace Orvane.PellowGame;

/// <summary>Counts frames against the wall clock, so the time scale does not change the figure.</summary>
public abstract class FrameRateCounter : Component
{
    private const long MillisecondsPerSecond = 1000;

    // One figure and one recording for every counter in the scene: whichever measured last.
    private static readonly PerRun<int> lastFps = new();
    private static readonly PerRun<Recording> recording = new(() => new(false, 0, 0, 0, 0));

    private int mFrameCount;
    private long mLastFrameTime;

    public static int mLastFps
    {
        get => lastFps.Value;
        private set => lastFps.Value = value;
    }

    // A recording can be started and stopped, but gathers no samples.
    public static bool isRecordingFps => recording.Value.IsOn;
    public static int TotalFps => recording.Value.Total;
    public static int RecordCount => recording.Value.Count;
    public static int MinFps => recording.Value.Min;
    public static int MaxFps => recording.Value.Max;

    public static long TickToMilliSec(long tick) => tick / TimeSpan.TicksPerMillisecond;

    public static void StartRecordFPS()
    {
        if (!isRecordingFps)
            recording.Value = new(true, 0, 0, int.MaxValue, 0);
    }

    public static void StopRecordFPS() => recording.Value = recording.Value with { IsOn = false };

    public static void StopRecordFPS(out int average, out int min, out int max)
    {
        (average, min, max) = (RecordCount > 0 ? TotalFps / RecordCount : 0, MinFps, MaxFps);
        StopRecordFPS();
    }

    public void UpdateTick()
    {
        mFrameCount++;
        var now = TickToMilliSec(GameClock.ticks);
        if (mLastFrameTime == 0)
            mLastFrameTime = now;
        if (now - mLastFrameTime < MillisecondsPerSecond)
            return;
        mLastFps = (int)(mFrameCount / ((float)(now - mLastFrameTime) / MillisecondsPerSecond));
        (mFrameCount, mLastFrameTime) = (0, now);
        DrawFps();
    }

    /// <summary>Shows a new measurement.</summary>
    protected abstract void DrawFps();

    protected override void OnUpdate() => UpdateTick();

    private sealed record Recording(bool IsOn, int Total, int Count, int Min, int Max);
}
