namespace Orvane.Dev;

/// <summary>
/// Finds what hides what on the interface canvas: bubbles and floating texts that lie on one another, floating texts
/// that the screen's edge cuts, and controls or texts of one screen that a piece of another screen, drawn later, lies
/// over. What lies under a piece that covers the whole canvas, such as the dimming behind a pop-up, is out of reach on
/// purpose and is not named. Rectangles are in canvas units from the top left, which in a gallery picture are pixels.
/// </summary>
public static partial class CoverAudit
{
    // Parts that only touch, or share a rounded edge, hide nothing.
    private const float Slack = 2;

    // A floating piece nearer than this to the side of the screen looks cut off.
    private const float EdgeGap = 4;

    // A piece that covers this share of the canvas is a backdrop.
    private const float Backdrop = 0.95f;

    // What shows for a moment where the finger is, whatever lies there, and a dropdown's list, which opens over the
    // screen that holds it.
    private static readonly string[] PassingBy = [nameof(ScreenHandlePanel), "DropdownCover"];

    // The coins of a shower fly over the whole restaurant in a moment, and over whatever floats in it; over a pop-up's
    // words they would stand in the way.
    private static readonly string Shower = nameof(OfflineAnim);

    // A reward pops in the middle of the restaurant and is gone as quickly, over whatever floats there too. Its layer
    // lies over the screens, in the tutorial's.
    private const string RewardPops = "Rewards";

    public static IEnumerable<string> Faults(RectObject canvas, Func<SceneObject, string> nameOf) =>
        Faults(canvas, nameOf, PassersOn(canvas), WorldPieces.Seen(canvas));

    /// <param name="passing">What floats over the screens for a moment (see <see cref="PassersOn"/>).</param>
    /// <param name="world">What of the world is seen through the canvas and could pass for part of it.</param>
    public static IEnumerable<string> Faults(
        RectObject canvas,
        Func<SceneObject, string> nameOf,
        IReadOnlySet<SceneObject> passing,
        IReadOnlyList<WorldPiece> world
    )
    {
        var screen = new Box2(-canvas.Size / 2, canvas.Size / 2);
        var drawn = CanvasParts.Of(canvas, passing);
        bool Fills(DrawnPart part) => Area(part.Box.Intersect(screen)) >= Backdrop * Area(screen);
        // Under the dimming of a pop-up, or a picture that fills the screen, only that piece is meant to be seen.
        // The tutorial's dimming keeps a hole over what the lesson is about, and its hint must leave that whole.
        var backdrop = drawn.FindLastIndex(part => part.Shows && Fills(part) && part.Layer != nameof(UILevel.Guide));
        var parts = drawn.Where(part => backdrop <= part.Order || drawn[backdrop].Piece == part.Piece).ToList();
        // Under a clear cover that catches every tap, such as a sheet's "tap outside to close", what shows through is
        // seen but is not meant to be reached.
        // A clear mask that holds taps for a moment, drawn over such a sheet, leaves what the sheet covers as meant.
        var covers = parts.Where(part => !part.Shows && Fills(part) && part.Layer != nameof(UILevel.Guide)).ToList();
        var namer = new Namer(canvas, parts, nameOf);
        return
        [
            .. Overlaps(parts, screen, namer),
            .. Cut(parts, screen, namer),
            .. Covered(parts, screen, namer, covers),
            .. PassingOver(parts, screen, namer),
            .. WorldInTheBars(parts, screen, namer, world),
            .. OverTheWorld(parts, screen, namer, world),
        ];
    }

    private static IEnumerable<string> Overlaps(List<DrawnPart> parts, Box2 screen, Namer namer)
    {
        var seen = new HashSet<(SceneObject, SceneObject)>();
        var floating = parts.Where(part => part.Floats && part.Shows && !UnderAScreen(part, parts, screen)).ToList();
        foreach (var (i, mine) in floating.Index())
        foreach (var theirs in floating.Skip(i + 1))
        {
            if (mine.Piece == theirs.Piece || !Hides(mine.Box.Intersect(screen), theirs.Box.Intersect(screen)))
                continue;
            if (seen.Add((mine.Piece, theirs.Piece)))
                yield return $"{namer.Piece(mine.Piece)} and {namer.Piece(theirs.Piece)} overlap";
        }
    }

    private static IEnumerable<string> Cut(List<DrawnPart> parts, Box2 screen, Namer namer)
    {
        var touching = new HashSet<SceneObject>();
        foreach (var part in parts)
        {
            if (part is not { Floats: true, Shows: true })
                continue;
            if (part.IsText && part.Box.Intersect(screen) != part.Box)
                yield return $"{namer.Part(part)} of {namer.Piece(part.Piece)} is cut by the screen's edge";
            else if (
                (part.Box.Min.X < screen.Min.X + EdgeGap || part.Box.Max.X > screen.Max.X - EdgeGap)
                && touching.Add(part.Piece)
            )
                yield return $"{namer.Piece(part.Piece)} touches the screen's edge";
        }
    }

    private static IEnumerable<string> Covered(List<DrawnPart> parts, Box2 screen, Namer namer, List<DrawnPart> covers)
    {
        var catcher = covers.LastOrDefault();
        bool Fills(DrawnPart part) => Area(part.Box.Intersect(screen)) >= Backdrop * Area(screen);
        foreach (var target in parts)
        {
            var reachable = catcher is null || catcher.Order < target.Order || catcher.Piece == target.Piece;
            // What a clear cover belongs to, a sheet or a tooltip, is opened over the rest on purpose.
            bool IsOpenedOver(SceneObject piece) =>
                !reachable && covers.Exists(cover => cover.Piece == piece && cover.Order > target.Order);
            var control =
                target.Control is not null && reachable && Area(target.Box.Intersect(screen)) < Backdrop * Area(screen);
            if (!control && !(target.IsText && target.Shows))
                continue;
            var box = target.Box.Intersect(screen);
            var cover = parts.FirstOrDefault(other =>
                other.Order > target.Order
                && other.Piece != target.Piece
                // What floats up from a screen's counter, a piece of its own, is still part of that screen.
                && !other.Piece.IsWithin(target.Piece)
                && !(other.Floats && target.Floats)
                && !PassingBy.Any(other.Piece.Name.Equals)
                && !(target.Floats && (other.Piece.Name == Shower || other.Piece.Name == RewardPops))
                && !IsOpenedOver(other.Piece)
                && !(other.Layer == nameof(UILevel.Guide) && !IsHiddenByTheHint(target, other, Fills))
                // Words are hidden only by what shows; a control also by what takes its taps.
                && (other.Shows || control)
                && Hides(box, other.Box.Intersect(screen))
            );
            if (cover is not null)
                yield return $"{(control ? "control" : "text")} {namer.Part(target)} is covered by {namer.Part(cover)}";
        }
    }

    /// <summary>
    /// The tutorial's hint must leave whole the words it is about; its dimming, and the finger that points at what the
    /// lesson waits for, are meant to lie over them.
    /// </summary>
    private static bool IsHiddenByTheHint(DrawnPart target, DrawnPart hint, Func<DrawnPart, bool> fills)
    {
        if (!target.IsText || fills(hint))
            return false;
        if (UIMgr.GetUI<GuidePanel>() is not { IsActiveAndEnabled: true } guide)
            return true;
        // The hole and the finger it carries point at the lesson's target.
        if (hint.Graphic.Owner.IsWithin(guide.maskImg.Owner))
            return false;
        return GuideMgr.Instance.Target is not { } lesson || !target.Graphic.Owner.IsWithin(lesson);
    }

    private static bool Hides(Box2 one, Box2 other)
    {
        var shared = one.Intersect(other);
        return shared.Width > Slack && shared.Height > Slack;
    }

    // A screen's picture this large, such as a sheet's panel, rather than an icon whose corners show what lies behind.
    private const float SheetShare = 0.1f;

    /// <summary>
    /// Whether a floating piece lies wholly under a picture of a screen drawn over it, such as a sheet's panel: neither it
    /// nor what it lies on can be seen.
    /// </summary>
    private static bool UnderAScreen(DrawnPart part, List<DrawnPart> parts, Box2 screen)
    {
        var box = part.Box.Intersect(screen);
        foreach (var other in parts)
            if (
                other is { Opaque: true, Floats: false }
                && other.Order > part.Order
                && Area(other.Box.Intersect(screen)) >= SheetShare * Area(screen)
                && other.Box.Intersect(box) == box
            )
                return true;
        return false;
    }

    private static float Area(Box2 box) => box.Width > 0 && box.Height > 0 ? box.Width * box.Height : 0;

    /// <summary>Names pieces and parts with the box a player sees them in.</summary>
    private sealed class Namer(RectObject canvas, List<DrawnPart> parts, Func<SceneObject, string> nameOf)
    {
        public string Piece(SceneObject piece)
        {
            var shown = parts.Where(part => part.Piece == piece && part.Shows).ToList();
            var box = shown
                .Select(part => part.Box)
                .Aggregate((a, b) => new Box2(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            var words = shown.Select(part => part.Graphic).OfType<Label>().Select(label => $"\"{Short(label.Text)}\"");
            return $"{nameOf(piece)} {string.Join(" ", words)} {At(box)}".Replace("  ", " ");
        }

        public string Part(DrawnPart part)
        {
            var words = part.Graphic is Label label ? $" \"{Short(label.Text)}\"" : "";
            return $"{nameOf(part.Graphic.Owner)}{words} {At(part.Box)}";
        }

        public string At(Box2 box)
        {
            var half = canvas.Size / 2;
            return FormattableString.Invariant(
                $"[{box.Min.X + half.X:0},{half.Y - box.Max.Y:0} {box.Max.X + half.X:0},{half.Y - box.Min.Y:0}]"
            );
        }

        private static string Short(string text)
        {
            var line = text.ReplaceLineEndings(" ");
            return line.Length <= 24 ? line : line[..24] + "…";
        }
    }
}
