namespace Orvane;

/// <summary>Fits a canvas to the display: by its width on tall displays, by its height on wide ones.</summary>
public sealed class AutoMachCanvasScaler : Singleton<AutoMachCanvasScaler>
{
    public Vector2 BaseResolution = new(720, 1280);
    public float MatchWidth;
    public float MatchHeight = 1;

    /// <summary>1 while the height is matched, 0 while the width is.</summary>
    public int matchValue { get; private set; }

    public void Init() => SetScaler();

    public void SetScaler()
    {
        if (Get<CanvasScaler>() is not { } scaler)
            return;

        var isWide = Display.Height * BaseResolution.X < Display.Width * BaseResolution.Y;
        scaler.Match = isWide ? MatchHeight : MatchWidth;
        matchValue = isWide ? 1 : 0;
        if (MDebugMgr.IsOpenComLog)
            Log.Info($"{Rect.Size.Y} {Rect.Size.X}");
    }
}
