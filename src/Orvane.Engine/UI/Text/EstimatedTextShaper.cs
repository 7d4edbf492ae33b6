using System.Globalization;

namespace Orvane.Engine.UI;

/// <summary>Measures text by rule of thumb and draws none: the same on every machine, for runs with no window.</summary>
public sealed class EstimatedTextShaper : ITextShaper
{
    public void Shape(string text, int start, int length, Font? font, List<ShapedGlyph> glyphs)
    {
        for (var i = start; i < start + length; i++)
        {
            if (AdvanceOf(text[i]) is > 0 and var advance)
                glyphs.Add(new ShapedGlyph(text[i], i, advance, Vector2.Zero));
        }
    }

    public GlyphPicture? Picture(int glyphId, int pixelSize, int outlinePixels) => null;

    private static float AdvanceOf(char c)
    {
        if (char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark)
            return 0;
        return c switch
        {
            ' ' or '.' or ',' or ':' or '!' => 0.25f,
            >= '\u2E80' => 1,
            _ => 0.55f,
        };
    }
}
