namespace Orvane.Engine.UI;

/// <summary>One glyph of shaped text, measured in ems.</summary>
/// <param name="Id">Names the glyph and its typeface to the shaper that made it.</param>
/// <param name="Cluster">The index of the first character that it stands for.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Offset">Its displacement from the pen, y up.</param>
public readonly record struct ShapedGlyph(int Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>A glyph's white picture and where it lies around the pen, in ems, y up.</summary>
public readonly record struct GlyphPicture(Sprite Sprite, Box2 Box);

/// <summary>Turns characters into glyphs and glyphs into pictures.</summary>
public interface ITextShaper
{
    /// <summary>Appends the glyphs of a stretch of one line, in order. Clusters index the whole text.</summary>
    void Shape(string text, int start, int length, Font? font, List<ShapedGlyph> glyphs);

    /// <summary>A glyph at a size, grown by an outline's width; none for a glyph without ink.</summary>
    GlyphPicture? Picture(int glyphId, int pixelSize, int outlinePixels);
}
