namespace Orvane.Dev;

/// <summary>
/// Lists what the interface canvas draws, in the order it draws it, with each graphic's box as it is seen: faded-out
/// groups and hidden objects are left out, and masks clip what lies below them, as when the canvas is drawn.
/// </summary>
public static class CanvasParts
{
    // Fainter than this reads as nothing.
    private const float Faint = 0.05f;

    // As strong as this, a picture hides what lies under it.
    private const float Solid = 0.99f;

    /// <param name="passing">Objects that float over the screens for a moment; each is a piece of its own.</param>
    public static List<DrawnPart> Of(RectObject canvas, IReadOnlySet<SceneObject>? passing = null)
    {
        var parts = new List<DrawnPart>();
        // The screen's edge clips nothing here, so that what it cuts can be told.
        var everywhere = new Box2(new Vector2(float.MinValue), new Vector2(float.MaxValue));
        // The canvas holds a page for each layer of screens, and whatever opens over all of them (a dropdown's list).
        foreach (var page in canvas.Children)
        {
            var walker = new Walker(canvas, parts, page, Enum.GetNames<UILevel>().Contains(page.Name))
            {
                Passers = passing ?? new HashSet<SceneObject>(),
            };
            Walk(walker, page, page, 1, everywhere, taps: true, passing: walker.Floats);
        }
        return parts;
    }

    /// <summary>The box of a rectangle's corners, in the canvas's units.</summary>
    public static Box2 BoxOf(RectObject canvas, SceneObject owner, Box2 local)
    {
        Span<Vector2> corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var at = canvas.ToLocal(owner.ToWorld(corner.ToVector3())).XY();
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return new Box2(min, max);
    }

    private sealed record Walker(RectObject Canvas, List<DrawnPart> Parts, SceneObject Page, bool IsLayer)
    {
        public bool Floats => Page.Name == nameof(UILevel.WorldToScreen);

        public required IReadOnlySet<SceneObject> Passers { get; init; }
    }

    private static void Walk(
        Walker walker,
        SceneObject node,
        SceneObject piece,
        float alpha,
        Box2 clip,
        bool taps,
        bool passing
    )
    {
        if (!node.ActiveSelf)
            return;
        if (node.Get<FadeGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
            taps &= group.CatchesTaps;
            if (alpha <= 0)
                return;
        }
        // Each screen of a layer is a piece. On the world's layer each bubble and each comment is a piece of its own,
        // and so is whatever else follows the world there.
        if (walker.IsLayer && node.Parent == walker.Page)
            piece = node;
        if (
            walker.Floats
            && (
                node.Parent?.Parent == walker.Page
                || node.Get<FlyBBBase>() is not null
                || node.Get<Bubble>() is not null
            )
        )
            piece = node;
        if (walker.Passers.Contains(node))
            (piece, passing) = (node, true);

        if (node.Get<Graphic>() is { Enabled: true } graphic && node is RectObject rect)
            Note(walker, graphic, rect, piece, alpha, clip, taps, passing);
        if (node.Get<Particles>() is { Enabled: true } sparks)
            NoteParticles(walker, sparks, piece, alpha, clip, passing);

        if (node.Get<RectMask>() is { Enabled: true } mask)
            clip = clip.Intersect(BoxOf(walker.Canvas, node, mask.Rect.LocalBox));
        foreach (var child in node.Children)
            Walk(walker, child, piece, alpha, clip, taps, passing);
    }

    private static void Note(
        Walker walker,
        Graphic graphic,
        RectObject rect,
        SceneObject piece,
        float alpha,
        Box2 clip,
        bool taps,
        bool passing
    )
    {
        var shows =
            graphic.Alpha * alpha > Faint && (graphic is not Label label || !string.IsNullOrWhiteSpace(label.Text));
        var control =
            taps && graphic.CatchesTaps
                ? rect.Get<Control>() is { CanInteract: true } c
                    ? c
                    : null
                : null;
        var catches = taps && graphic.CatchesTaps;
        if (!shows && !catches)
            return;
        var local = graphic is Label text ? InkOf(text, rect) : rect.LocalBox;
        if (!shows)
            local = new Box2(local.Min - graphic.TapMargin, local.Max + graphic.TapMargin);
        var box = BoxOf(walker.Canvas, rect, local).Intersect(clip);
        var screen = new Box2(-walker.Canvas.Size / 2, walker.Canvas.Size / 2);
        if (box.Width <= 0 || box.Height <= 0 || !box.Overlaps(screen))
            return;
        walker.Parts.Add(
            new DrawnPart(graphic, box, piece, walker.Floats, walker.Parts.Count)
            {
                Shows = shows,
                Opaque = shows && graphic is Image && graphic.Alpha * alpha >= Solid,
                Control = control,
                Layer = walker.Page.Name,
                Passing = passing,
            }
        );
    }

    /// <summary>Each particle that shows is a part of its own: a shower is seen where its pieces are.</summary>
    private static void NoteParticles(
        Walker walker,
        Particles sparks,
        SceneObject piece,
        float alpha,
        Box2 clip,
        bool passing
    )
    {
        var shapes = new QuadBoxes { Alpha = alpha };
        sparks.Draw(shapes);
        var screen = new Box2(-walker.Canvas.Size / 2, walker.Canvas.Size / 2);
        foreach (var (world, seen) in shapes.Shapes)
        {
            var a = walker.Canvas.ToLocal(world.Min.ToVector3()).XY();
            var b = walker.Canvas.ToLocal(world.Max.ToVector3()).XY();
            var box = new Box2(Vector2.Min(a, b), Vector2.Max(a, b)).Intersect(clip);
            if (seen > Faint && box.Width > 0 && box.Height > 0 && box.Overlaps(screen))
                walker.Parts.Add(
                    new DrawnPart(sparks, box, piece, walker.Floats, walker.Parts.Count)
                    {
                        Shows = true,
                        Layer = walker.Page.Name,
                        Passing = passing,
                    }
                );
        }
    }

    /// <summary>Where a label's letters lie in its rectangle, from the height of a capital to the baseline.</summary>
    private static Box2 InkOf(Label label, RectObject rect)
    {
        var box = rect.LocalBox;
        var (width, size) = (label.FittedWidth, label.FittedFontSize);
        var height = label.LineCount * size * label.LineHeight - size * (label.LineHeight - 1);
        var anchor = label.Alignment.ToAnchor();
        var left = box.Min.X + (box.Width - width) * anchor.X;
        var top = box.Max.Y - (box.Height - height) * (1 - anchor.Y);
        return new Box2(new Vector2(left, top - height), new Vector2(left + width, top));
    }
}
