namespace Orvane.PellowGame;

/// <summary>The frame rate in green, yellow or red, and a button that only writes to the log.</summary>
public sealed class DebugTools : FrameRateCounter
{
    private const int SmoothFps = 26;
    private const int BearableFps = 19;

    public required Label fpsLabel;
    public required Button debugBtn;

    protected override void OnCreate()
    {
        debugBtn.Clicked.Add(() => Log.Info("DebugSwicthPanel"));
        DrawFps();
    }

    protected override void DrawFps()
    {
        fpsLabel.Text = $"fps: {mLastFps}";
        fpsLabel.Color = mLastFps switch
        {
            >= SmoothFps => new Color(0, 1, 0),
            >= BearableFps => new Color(1, 1, 0),
            _ => new Color(1, 0, 0),
        };
    }
}
