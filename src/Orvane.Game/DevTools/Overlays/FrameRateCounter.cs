namespace Orvane.PellowGame;

/// <summary>Counts frames against the wall clock, so the time scale does not change the figure.</summary>
public abstract class FrameRateCounter : Component
{
    private const long MillisecondsPerSecond = 1000;

    // One figure for every counter in the scene: whichever measured last.
    private static readonly PerRun<int> lastFps = new();

    private int mFrameCount;
    private long mLastFrameTime;

    public static int mLastFps
    {
        get => lastFps.Value;
        private set => lastFps.Value = value;
    }

    // A recording can be started and stopped, but gathers no samples.
    public bool isRecordingFps { get; private set; }
    public int TotalFps { get; private set; }
    public int RecordCount { get; private set; }
    public int MinFps { get; private set; }
    public int MaxFps { get; private set; }

    public static long TickToMilliSec(long tick) => tick / TimeSpan.TicksPerMillisecond;

    public void StartRecordFPS()
    {
        if (!isRecordingFps)
            (isRecordingFps, TotalFps, RecordCount, MinFps, MaxFps) = (true, 0, 0, int.MaxValue, 0);
    }

    public void StopRecordFPS() => isRecordingFps = false;

    public void StopRecordFPS(out int average, out int min, out int max)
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
}
