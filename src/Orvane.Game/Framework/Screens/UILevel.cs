namespace Orvane;

/// <summary>The layers of the canvas, from back to front.</summary>
public enum UILevel
{
    WorldToScreen,
    Bottom,
    View,
    Dialog,
    Front,
    Guide,
    Tips,
}
