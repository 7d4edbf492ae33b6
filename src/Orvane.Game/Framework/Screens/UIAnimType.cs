namespace Orvane;

/// <summary>How a screen comes and goes.</summary>
public enum UIAnimType
{
    DoNothing,
    DoScale,
    DoHoriz,
    DoVertl,
    DoFade,
    DoScaleAndFade,

    /// <summary>A scale with a bounce.</summary>
    Animation,
}
