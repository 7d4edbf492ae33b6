namespace Orvane.Art;

/// <summary>The colours that give a restaurant its mood. <c>Outside</c> is the lawn or the sea, and the camera's backdrop.</summary>
public sealed record Palette(
    Rgb Outside,
    Rgb Street,
    Rgb TileLight,
    Rgb TileDark,
    Rgb Rug,
    Rgb UpstairsRug,
    Rgb Deck,
    Rgb Wall,
    Rgb Trim,
    Rgb Wood,
    Rgb Accent,
    Rgb SecondAccent,
    Rgb Lamp,
    Rgb Shadow
);
