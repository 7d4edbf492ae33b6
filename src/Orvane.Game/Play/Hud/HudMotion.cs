namespace Orvane;

/// <summary>The payloads of <see cref="EventKey.UIAni"/>.</summary>
public static class HudMotion
{
    public const int Hide = 0;
    public const int Show = 1;
}
