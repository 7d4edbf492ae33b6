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

    /// <summary>The control that this graphic answers taps for, if it takes taps now.</summary>
    public Control? Control { get; init; }
}
