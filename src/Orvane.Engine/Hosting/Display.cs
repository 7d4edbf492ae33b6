namespace Orvane.Engine;

/// <summary>The size of the picture in pixels.</summary>
public static class Display
{
    public static int Width => Host.IsRunning ? Host.Current.DisplayWidth : 720;
    public static int Height => Host.IsRunning ? Host.Current.DisplayHeight : 1280;
    public static Vector2 Size => new(Width, Height);
}
