/*
 * Turns the label's fitted lines into quads. Build finds how many pixels a local unit covers and
 * runs AddLines for the outline, if there is one, and then for the fill. AddLines moves a pen
 * along each line and hands every revealed glyph to AddGlyph or AddPicture. The fitted em size
 * decides where a quad lies; the pixel size only chooses which painted picture fills it.
 */
namespace Orvane.Engine.UI;

public sealed partial class Label
{
    /// <summary>Half the height of a capital, in ems: a line is centred on its capitals.</summary>
    private const float HalfCapHeight = 0.35f;

    /// <summary>Glyphs are painted larger than shown, so they stay crisp between pixels.</summary>
    private const float Oversampling = 1.15f;

    /// <summary>Only these sizes are painted, which keeps the number of glyph pictures small.</summary>
    private static ReadOnlySpan<int> PixelSizes => [16, 20, 26, 32, 40, 50, 64, 80, 100, 128];

    private protected override void Build(QuadBuffer quads, float pixelsPerUnit)
    {
        if (Text.Length == 0)
            return;
        var pixelsPerLocalUnit = pixelsPerUnit * RestingScale();
        // The whole outline goes in before any fill, so no letter's outline is added after its
        // neighbour's fill.
        if (OutlineWidth > 0 && OutlineColor.A > 0)
            AddLines(quads, pixelsPerLocalUnit, outline: true);
        AddLines(quads, pixelsPerLocalUnit, outline: false);
    }

    /// <summary>A screen that pops up from nothing must not have its glyphs painted at every size on the way.</summary>
    private float RestingScale()
    {
        var own = MathF.Abs(Owner.WorldScale.Y);
        // Under a screen canvas the scale does not drop below the canvas's own: a label at 0.1 in
        // a canvas at 1 is painted as for 1.
        return GetInParents<Canvas>() is { IsWorldSpace: false } canvas
            ? MathF.Max(own, canvas.Owner.WorldScale.Y)
            : own;
    }

    private void AddLines(QuadBuffer quads, float pixelsPerLocalUnit, bool outline)
    {
        // Fit must run before the lines are read, since measuring a preferred size may have broken
        // them at another width.
        var scale = Fit();
        var text = Shaped();
        var box = Rect.LocalBox;
        var anchor = Alignment.ToAnchor();
        // The free height is split by the anchor: a box of 100 with 60 of text at 0.5 starts 20
        // below the top.
        var top = box.Max.Y - (box.Height - text.SolidHeight * LineHeight * scale) * (1 - anchor.Y);
        foreach (var line in text.Lines)
        {
            var size = line.Size * scale;
            var pen = new Vector2(
                box.Min.X + (box.Width - line.Width * scale) * anchor.X,
                top - size * (LineHeight / 2 + HalfCapHeight)
            );
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = text.Glyphs[i];
                // Half of 20 characters stops before cluster 10. Lines are still aligned by their
                // full width, so letters stay put as more appear.
                if (glyph.Cluster >= Revealed * text.CharacterCount)
                    return;
                var (style, em) = (text.StyleOf(i), text.SizeOf(i) * scale);
                if (style.Picture < 0)
                    AddGlyph(quads, glyph, style, pen, em, PixelSizeFor(em * pixelsPerLocalUnit), outline);
                else if (!outline)
                    AddPicture(quads, style.Picture, pen, em);
                // Pictures left out of the outline pass still move the pen, which keeps both
                // passes aligned.
                pen.X += glyph.Advance * em;
            }
            top -= size * LineHeight;
        }
    }

    private static int PixelSizeFor(float shownPixels)
    {
        foreach (var size in PixelSizes)
        {
            // The sizes must ascend for the first match to be the smallest: 30 shown pixels need
            // 34.5 and get 40. Beyond the largest, the picture is stretched.
            if (size >= shownPixels * Oversampling)
                return size;
        }
        return PixelSizes[^1];
    }

    private void AddGlyph(
        QuadBuffer quads,
        ShapedGlyph glyph,
        CharacterStyle style,
        Vector2 pen,
        float em,
        int pixelSize,
        bool outline
    )
    {
        // The width is scaled from font units to painted pixels: 2 at font size 28, painted at 40,
        // gives 3. At least 1 keeps a thin outline visible.
        var outlinePixels = outline
            ? Math.Clamp(Maths.RoundToInt(OutlineWidth / FontSize * pixelSize), 1, pixelSize)
            : 0;
        if (Platform.Text.Picture(glyph.Id, pixelSize, outlinePixels) is not { } picture)
            return;
        var ink = outline ? OutlineColor : style.Color ?? Color.WithAlpha(1);
        var origin = pen + glyph.Offset * em;
        var box = new Box2(origin + picture.Box.Min * em, origin + picture.Box.Max * em);
        quads.Add(picture.Sprite, box, QuadBuffer.WholeSprite, ink.WithAlpha(ink.A * Alpha));
    }

    private void AddPicture(QuadBuffer quads, int index, Vector2 pen, float em)
    {
        if (index >= Sprites.Count || Sprites[index] is not { } sprite)
            return;
        var side = TextBlock.PictureSize * em;
        var centre = pen + new Vector2(side / 2, HalfCapHeight * em);
        // The longer side fills the square and the shape is kept: a 64 by 32 sprite in a side of
        // 20 becomes 20 by 10.
        var half = sprite.Size * (side / 2 / MathF.Max(sprite.Size.X, sprite.Size.Y));
        quads.Add(sprite, new Box2(centre - half, centre + half), QuadBuffer.WholeSprite, Color.White.WithAlpha(Alpha));
    }
}
