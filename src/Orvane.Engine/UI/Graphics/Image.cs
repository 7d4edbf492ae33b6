namespace Orvane.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    Simple,
    Sliced,
    FillHorizontal,
    FillVertical,
    FillRadial,
}

/// <summary>A sprite in a rectangle; without a sprite, a plain patch of colour.</summary>
public sealed class Image : Graphic
{
    public Image() => CatchesTaps = true;

    [Stored]
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    [Stored]
    public ImageMode Mode { get; set; }

    /// <summary>The share shown by the fill modes: from the left, from the bottom, or clockwise from the top.</summary>
    [Stored]
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    [Stored]
    public bool FillReversed { get; set; }

    [Stored]
    public bool KeepAspect { get; set; }

    /// <summary>Enlarges or reduces the corners of a sliced sprite.</summary>
    [Stored]
    public float BorderScale { get; set; } = 1;

    /// <summary>When set, <see cref="SetNativeSize"/> scales the picture to fit this slot instead.</summary>
    [Stored]
    public Vector2 Slot { get; set; }

    private Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>Gives the rectangle the size of its sprite.</summary>
    public void SetNativeSize()
    {
        if (Shown is not { } sprite)
            return;
        var size = Slot == Vector2.Zero ? sprite.Size : FitInside(sprite.Size, Slot);
        Rect.SizeDelta += size - Rect.Size;
    }

    private protected override void Build(QuadBuffer quads, float pixelsPerUnit)
    {
        var box = Rect.LocalBox;
        if (KeepAspect && Mode != ImageMode.Sliced && Shown is { } sprite)
        {
            var half = FitInside(sprite.Size, box.Size) / 2;
            box = new Box2(box.Center - half, box.Center + half);
        }

        switch (Mode)
        {
            case ImageMode.FillRadial:
                AddRadial(quads, box);
                break;
            case ImageMode.FillHorizontal or ImageMode.FillVertical:
                AddLinear(quads, box);
                break;
            case ImageMode.Sliced when Shown is { } sliced && sliced.Border != Vector4.Zero:
                AddSliced(quads, sliced, box, box.Size);
                break;
            case var _ when FindEffect() is not null:
                AddPart(quads, box, new Box2(Vector2.Zero, new Vector2(0.5f, 1)));
                AddPart(quads, box, new Box2(new Vector2(0.5f, 0), Vector2.One));
                break;
            default:
                quads.Add(Shown, box, QuadBuffer.WholeSprite, Color);
                break;
        }
    }

    private static Vector2 FitInside(Vector2 size, Vector2 room) => size * MathF.Min(room.X / size.X, room.Y / size.Y);

    private static Box2 PartOf(Box2 box, Box2 part) =>
        new(box.Min + part.Min * box.Size, box.Min + part.Max * box.Size);

    private void AddPart(QuadBuffer quads, Box2 box, Box2 part) => quads.Add(Shown, PartOf(box, part), part, Color);

    private void AddLinear(QuadBuffer quads, Box2 box)
    {
        var share = Mode == ImageMode.FillHorizontal ? new Vector2(Fill, 1) : new Vector2(1, Fill);
        var part = FillReversed ? new Box2(Vector2.One - share, Vector2.One) : new Box2(Vector2.Zero, share);
        // A sliced bar is shortened rather than cut, so that it keeps its round end.
        if (Shown is { } sprite && sprite.Border != Vector4.Zero)
            AddSliced(quads, sprite, PartOf(box, part), box.Size);
        else
            AddPart(quads, box, part);
    }

    private void AddSliced(QuadBuffer quads, Sprite sprite, Box2 box, Vector2 fullSize)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var low = new Vector2(sprite.Border.X, sprite.Border.W);
        var high = new Vector2(sprite.Border.Z, sprite.Border.Y);
        var both = Vector2.Max(low + high, new Vector2(0.001f));
        // Corners that do not fit shrink on both axes alike and so stay round.
        var round = MathF.Min(BorderScale, MathF.Min(fullSize.X / both.X, fullSize.Y / both.Y));
        var scale = Vector2.Min(new Vector2(round), box.Size / both);
        ReadOnlySpan<Vector2> at = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> cut = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                quads.Add(sprite, Cell(at, x, y), Cell(cut, x, y), Color);
        }
    }

    private static Box2 Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    private void AddRadial(QuadBuffer quads, Box2 box)
    {
        const float Eighth = 0.125f;
        for (var turn = 0f; turn < Fill; turn += Eighth)
            quads.AddWedge(Shown, box, EdgePoint(turn), EdgePoint(MathF.Min(turn + Eighth, Fill)), Color);
    }

    private Vector2 EdgePoint(float turn)
    {
        var (sin, cos) = MathF.SinCos((FillReversed ? -turn : turn) * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
