namespace Orvane;

/// <summary>What a tutorial step points at: the <c>AnchorType</c> column.</summary>
public static class GuideAnchor
{
    public const int None = -1;
    public const int Screen = 0;
    public const int Scene = 1;
}

/// <summary>Which tap ends a step that points at the screen: the <c>ShowStep</c> column.</summary>
public static class GuideEnding
{
    public const int AnyTap = 0;
    public const int TargetButton = 1;
}

/// <summary>Who speaks a step's text: the <c>roleIndex</c> column.</summary>
public static class GuideSpeaker
{
    public const int Mascot = 0;
    public const int Man = 1;
    public const int Note = 2;
}
