namespace Orvane;

/// <summary>What opening a screen does to those already shown.</summary>
public enum UIShowMode
{
    DoNothing,
    HideAll,

    /// <summary>Hides all but the screens of the bottom layer.</summary>
    HideAllExceptTop,
}
