namespace Orvane.Dev;

/// <summary>
/// One graphic of the interface canvas as a player sees it: its box in canvas units after clipping, the piece it belongs
/// to (a screen, or one bubble or floating text of the world's layer) and its place in the drawing order.
/// </summary>
public sealed record DrawnPart(Visual Graphic, Box2 Box, SceneObject Piece, bool Floats, int Order)
{
    /// <summary>Whether it shows anything, rather than only catching taps.</summary>
    public bool Shows { get; init; }

    public bool IsText => Graphic is Label;

    /// <summary>Whether it is a picture drawn at full strength, which hides whatever lies wholly under it.</summary>
    public bool Opaque { get; init; }

    /// <summary>The control that this graphic answers taps for, if it takes taps now.</summary>
    public Control? Control { get; init; }

    /// <summary>The layer of screens it is drawn on, or the name of what opens over all of them.</summary>
    public string Layer { get; init; } = "";

    /// <summary>
    /// Whether it passes over the screens for a moment: a bubble or number of the world's layer, a toast, a coin shower
    /// or a gain that floats up from a counter.
    /// </summary>
    public bool Passing { get; init; }
}
