namespace Orvane.Dev;

// What floats over the screens, and what of the world shows through the bars.
public static partial class CoverAudit
{
    // An image this large, or one that holds other parts of its screen, is a panel or a card rather than an icon.
    private const float LargestIcon = 0.25f;

    // What floats from the world's layer or from a counter, and passes over whatever lies there.
    private static readonly string[] PassingScreens = [nameof(TipPanel), nameof(OfflineAnim)];

    // The sheets and pop-ups that open over the restaurant, and the notices and hints above them.
    private static readonly string[] OpenScreenLayers =
    [
        nameof(UILevel.View),
        nameof(UILevel.Dialog),
        nameof(UILevel.Front),
        nameof(UILevel.Guide),
        nameof(UILevel.Tips),
    ];

    // A bar's row takes in what lies wholly within this share of the screen from its edge.
    private const float BottomRow = 0.25f;
    private const float TopRow = 0.12f;

    /// <summary>
    /// The toasts and the coin shower, and the gains and the "mission complete" strip that the top bar floats up: each
    /// passes over the screens for a moment, and is a piece of its own.
    /// </summary>
    public static IReadOnlySet<SceneObject> PassersOn(RectObject canvas)
    {
        var passing = new HashSet<SceneObject>();
        foreach (var page in canvas.Children)
        foreach (var screen in page.Children)
            if (PassingScreens.Contains(screen.Name))
                passing.Add(screen);
        if (canvas.GetInChildren<TopUIPanel>() is { } bar)
        {
            passing.UnionWith([bar.missionRect, bar.addCount.Owner, bar.addPower.Owner]);
            // The power's gains float up from copies of its number, made beside it as they are needed.
            foreach (var copy in bar.group.Children)
                if (copy.Name == bar.addPower.Owner.Name && copy.Get<Label>() is not null)
                    passing.Add(copy);
        }
        return passing;
    }

    /// <summary>
    /// A floating piece drawn over the words, icons or buttons of an open sheet, pop-up or notice, or over a control of
    /// the bars: it should have waited, moved or passed under them.
    /// </summary>
    private static IEnumerable<string> PassingOver(List<DrawnPart> parts, Box2 screen, Namer namer)
    {
        var named = new HashSet<(SceneObject, SceneObject)>();
        foreach (var passer in parts)
        {
            if (!passer.Passing || !passer.Shows)
                continue;
            var box = passer.Box.Intersect(screen);
            foreach (var target in parts)
            {
                if (target.Order >= passer.Order || target.Passing || target.Piece == passer.Piece)
                    continue;
                if (PassingBy.Any(target.Piece.Name.Equals) || !Hides(box, target.Box.Intersect(screen)))
                    continue;
                // A gain floats up from the counter it is added to.
                if (IsBar(target) && passer.Piece.IsWithin(target.Piece))
                    continue;
                var what = IsBar(target) ? BarControl(target) : OpenScreenPart(target, parts, screen);
                if (what is not null && named.Add((passer.Piece, target.Piece)))
                    yield return $"{namer.Piece(passer.Piece)} floats over {what} {namer.Part(target)}";
            }
        }
    }

    private static SceneObject? Follows(SceneObject bubble) =>
        bubble.Get<FlyBBBase>()?.followTf ?? bubble.Get<Bubble>()?.Trans;

    private static bool IsBar(DrawnPart part) =>
        part.Layer == nameof(UILevel.Bottom) || part.Piece.Name == nameof(TopUIPanel);

    private static string? BarControl(DrawnPart part) => part.Control is not null ? "the bar's control" : null;

    private static string? OpenScreenPart(DrawnPart part, List<DrawnPart> parts, Box2 screen)
    {
        if (!OpenScreenLayers.Contains(part.Layer))
            return null;
        if (part.Control is not null && Area(part.Box.Intersect(screen)) < Backdrop * Area(screen))
            return "control";
        if (!part.Shows)
            return null;
        if (part.IsText)
            return "text";
        return IsIcon(part, parts, screen) ? "icon" : null;
    }

    private static bool IsIcon(DrawnPart part, List<DrawnPart> parts, Box2 screen)
    {
        if (part.Graphic is not Graphic || Area(part.Box) >= LargestIcon * Area(screen))
            return false;
        foreach (var other in parts)
            if (other.Order > part.Order && other.Piece == part.Piece && Inside(other.Box, part.Box))
                return false;
        return true;
    }

    private static bool Inside(Box2 inner, Box2 outer) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;

    /// <summary>
    /// A sign, a bubble or a visitor waiting to be greeted that shows in the row of the bottom or the top bar, between
    /// or under its controls, where it reads as part of the bar or lies out of reach.
    /// </summary>
    private static IEnumerable<string> WorldInTheBars(
        List<DrawnPart> parts,
        Box2 screen,
        Namer namer,
        IReadOnlyList<WorldPiece> world
    )
    {
        // A sheet or pop-up over the bars hides them and what lies there.
        if (parts.Any(part => part.Shows && part.Layer is nameof(UILevel.View) or nameof(UILevel.Dialog)))
            yield break;
        var rows = BarRows(parts, screen);
        var named = new HashSet<SceneObject>();
        foreach (var part in parts)
            if (part is { Floats: true, Shows: true } && InARow(part.Box, rows) is { } row && named.Add(part.Piece))
                yield return $"{namer.Piece(part.Piece)} shows in the {row}";
        foreach (var piece in world)
            if (
                piece.Kind is WorldPieceKind.Sign or WorldPieceKind.Visitor
                && InARow(piece.Box.Intersect(screen), rows) is { } row
            )
                yield return $"{piece.Name} {namer.At(piece.Box)} shows in the {row}";
    }

    /// <summary>
    /// A bubble or number of the world's layer over a sign or a waiting visitor's marker, a number that sits on a
    /// head, and a toast or strip that passes over a bubble: each hides what the player should see of the restaurant.
    /// </summary>
    private static IEnumerable<string> OverTheWorld(
        List<DrawnPart> parts,
        Box2 screen,
        Namer namer,
        IReadOnlyList<WorldPiece> world
    )
    {
        var named = new HashSet<(SceneObject, string)>();
        foreach (var part in parts)
        {
            if (!part.Shows || !part.Passing || part.Floats && UnderAScreen(part, parts, screen))
                continue;
            var box = part.Box.Intersect(screen);
            if (part.Floats)
                foreach (var piece in world)
                {
                    // A visitor's own words stand where his marker was.
                    if (piece.Of is { } visitor && Follows(part.Piece)?.IsWithin(visitor) == true)
                        continue;
                    var covers = piece.Kind switch
                    {
                        WorldPieceKind.Sign or WorldPieceKind.Marker => Hides(box, piece.Box),
                        WorldPieceKind.Head => part.IsText && Area(box.Intersect(piece.Box)) >= Area(piece.Box) / 2,
                        _ => false,
                    };
                    if (covers && named.Add((part.Piece, piece.Kind.ToString())))
                        yield return $"{namer.Piece(part.Piece)} floats over {piece.Name} {namer.At(piece.Box)}";
                }
            else if (part.Piece.Name != Shower)
                foreach (var bubble in parts)
                    if (
                        bubble is { Floats: true, Shows: true }
                        && bubble.Order < part.Order
                        && Hides(box, bubble.Box.Intersect(screen))
                        && named.Add((part.Piece, bubble.Piece.Path))
                    )
                        yield return $"{namer.Piece(part.Piece)} floats over the bubble {namer.Piece(bubble.Piece)}";
        }
    }

    private static List<(string Name, Box2 Box)> BarRows(List<DrawnPart> parts, Box2 screen)
    {
        float bottom = float.NaN;
        float top = float.NaN;
        foreach (var part in parts)
        {
            if (!IsBar(part) || !part.Shows || part.Passing)
                continue;
            if (part.Box.Max.Y <= screen.Min.Y + BottomRow * screen.Height && part.Box.Min.Y >= screen.Min.Y)
                bottom = float.IsNaN(bottom) ? part.Box.Max.Y : MathF.Max(bottom, part.Box.Max.Y);
            if (part.Box.Min.Y >= screen.Max.Y - TopRow * screen.Height && part.Box.Max.Y <= screen.Max.Y)
                top = float.IsNaN(top) ? part.Box.Min.Y : MathF.Min(top, part.Box.Min.Y);
        }
        var rows = new List<(string, Box2)>();
        if (!float.IsNaN(bottom))
            rows.Add(("bottom bar", new Box2(screen.Min, new Vector2(screen.Max.X, bottom))));
        if (!float.IsNaN(top))
            rows.Add(("top bar", new Box2(new Vector2(screen.Min.X, top), screen.Max)));
        return rows;
    }

    private static string? InARow(Box2 box, List<(string Name, Box2 Box)> rows)
    {
        foreach (var (name, row) in rows)
            if (Hides(box, row))
                return name;
        return null;
    }
}
