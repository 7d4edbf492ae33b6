/*
 * Turns text into placed glyphs and glyphs into pictures, using one font through two libraries:
 * HarfBuzz shapes and Skia draws outlines. Shape appends glyph ids with distances in ems, and
 * Paint takes such an id back and draws it at a pixel size. Ids are raised by firstGlyphId on the
 * way out and lowered by it on the way in, so both calls must go to the same instance.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Orvane.Desktop;

/// <summary>One system font, opened for shaping and for painting.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The shaper counts in whole numbers; this many make an em.</summary>
    private const int UnitsPerEm = 1024;

    private readonly SKTypeface typeface;
    private readonly SKFont painter;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly int firstGlyphId;

    public Typeface(SKTypeface typeface, int firstGlyphId)
    {
        this.typeface = typeface;
        this.firstGlyphId = firstGlyphId;
        painter = new SKFont(typeface) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => painter.ContainsGlyph(codePoint);

    public void Shape(HarfBuzzSharp.Buffer buffer, string text, int start, int length, List<ShapedGlyph> glyphs)
    {
        buffer.ClearContents();
        // The whole text goes in along with the range, so the clusters that come back are indexes
        // into text itself, not into the range.
        buffer.AddUtf16(text.AsSpan(), start, length);
        buffer.GuessSegmentProperties();
        // No language of the game runs right to left, and line breaking needs the glyphs in the order of the text.
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            // Dividing by the scale set on the shaper gives ems: an advance of 512 becomes 0.5.
            float advance = (float)positions[i].XAdvance / UnitsPerEm;
            glyphs.Add(new ShapedGlyph(firstGlyphId + (int)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    public GlyphPicture? Paint(int glyphId, int pixelSize, int outlinePixels)
    {
        painter.Size = pixelSize;
        using var path = painter.GetGlyphPath((ushort)(glyphId - firstGlyphId));
        if (path is null || path.IsEmpty)
            return null;

        var bounds = SKRectI.Ceiling(path.Bounds, outwards: true);
        // The outline reaches outlinePixels beyond the path, and the one pixel more leaves a clear
        // rim around it.
        bounds.Inflate(outlinePixels + 1, outlinePixels + 1);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        // A stroke is centred on the edge and half of it falls inside, so an outline of 3 needs a
        // stroke of 6.
        if (outlinePixels > 0)
        {
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (
                SKPaintStyle.Stroke,
                SKStrokeJoin.Round,
                outlinePixels * 2
            );
            canvas.DrawPath(path, paint);
        }

        // Skia's y runs down and the box's runs up: at 32 pixels, a top of -24 and a bottom of 8
        // become 0.75 and -0.25 em.
        var box = new Box2(
            new Vector2(bounds.Left, -bounds.Bottom) / pixelSize,
            new Vector2(bounds.Right, -bounds.Top) / pixelSize
        );
        return new GlyphPicture(new Sprite("glyph", bounds.Width, bounds.Height, bitmap.Bytes), box);
    }

    public void Dispose()
    {
        // The typeface given to the constructor is owned here, and goes after the objects made
        // from it.
        shaper.Dispose();
        painter.Dispose();
        typeface.Dispose();
    }
}
