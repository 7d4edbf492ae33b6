namespace Orvane;

public sealed record TipPanelData(string str) : UIDataBase;

/// <summary>The toast: a line of text that fades in, stays for a moment and fades out.</summary>
public sealed class TipPanel : UIBase
{
    private const float FadeSeconds = 0.4f;
    private const float StaySeconds = 2;

    /// <summary>How far a toast moves at a time, and at most, from its usual place to find room.</summary>
    private const float Step = 12;
    private const int MostSteps = 50;

    // Clear of the top bar and the menu.
    private const float TopMargin = 150;
    private const float BottomMargin = 260;

    // Over a sheet or pop-up, the menu is covered or dimmed, and the top bar's figures count among the words.
    private const float EdgeMargin = 16;

    public required FadeGroup canvas;
    public required Label tip_text;

    private Vector2? usualPlace;
    private bool wasOverAScreen;
    private readonly List<Box2> words = [];

    /// <summary>The bubbles, comments and waiting visitors over the restaurant, on the screen's units.</summary>
    private readonly List<Box2> world = [];

    protected override void OnInit() => canvas.Alpha = 0;

    /// <summary>Where the toast is seen, on the units of the screen; null while it shows nothing.</summary>
    public Box2? Seen =>
        Owner.ActiveInHierarchy && canvas.Alpha > 0 && canvas.Rect.Parent?.Get<FadeGroup>() is not { Alpha: <= 0 }
            ? FloatingRoom.BoxOn(UIPanelManager.Instance.UICanvas, canvas.Rect)
            : null;

    // A pop-up that opens with the toast, or after it, grows into its place as it opens. Looked at once the frame's
    // motions have run: measured before them, a pop-up that came to rest in this frame would be drawn with the toast
    // over its words, placed clear of where they were a frame before, which on a slow machine is a long way off.
    protected override void OnLateUpdate()
    {
        if (canvas.Alpha > 0)
            PlaceClearOfWords(withWorld: false);
    }

    public void PlayAnimation(int[] textRef, object[] args) => PlayAnimation(LanguageMgr.GetTranstion(textRef, args));

    public void PlayAnimation(string text)
    {
        // Made once and then kept, it would lie under whatever its layer has taken in since, such as a notice.
        Owner.MoveToFront();
        tip_text.Text = text;
        PlaceClearOfWords(withWorld: true);
        Tweens.Kill(canvas);
        canvas.TweenAlpha(1, FadeSeconds);
        canvas.TweenAlpha(0, FadeSeconds).Delayed(StaySeconds).OnComplete(CloseSelf);
    }

    /// <summary>
    /// Puts the toast as near its usual place as it can be without hiding the words of a screen beneath it: a toast is
    /// often the answer to a press in a pop-up, whose words must stay readable. Over the restaurant, or a sheet, it also takes a place
    /// clear of the bubbles when it appears, where there is one, but it does not follow them as they move: a toast
    /// that jumped about could not be read.
    /// </summary>
    private void PlaceClearOfWords(bool withWorld)
    {
        var toast = canvas.Rect;
        var screen = UIPanelManager.Instance.UICanvas;
        Layout.Rebuild(toast);
        var home = usualPlace ??= toast.AnchoredPosition;
        var beneath = GatherWords(screen);
        var isOverAScreen = beneath > UILevel.Bottom;
        // A sheet or pop-up that closes under the toast leaves it over the restaurant, where it was never placed:
        // there it takes a place clear of the bubbles, as if it had just appeared.
        withWorld |= wasOverAScreen && !isOverAScreen;
        wasOverAScreen = isOverAScreen;
        world.Clear();
        // Above a sheet the restaurant's bubbles are in sight; under a pop-up's dimming they are out of play.
        if (withWorld && beneath < UILevel.Dialog)
            FloatingRoom.AddWorld(screen, world);
        var half = screen.Size / 2;
        var usual = new Box2(new Vector2(-half.X, -half.Y + BottomMargin), new Vector2(half.X, half.Y - TopMargin));
        // A toast of three lines may find no gap between a pop-up's words, but there is room beyond its edges.
        var whole = new Box2(-half + new Vector2(0, EdgeMargin), half - new Vector2(0, EdgeMargin));
        bool FitsHere() =>
            Fits(FloatingRoom.BoxOn(screen, toast), usual)
            || (isOverAScreen && Fits(FloatingRoom.BoxOn(screen, toast), whole));
        // Where no place leaves the screens beneath whole, as over a sheet that is a list from top to bottom, the toast
        // falls under them until they move or close: a line that hid a button could be pressed through by mistake.
        var room = toast.Parent!.GetOrAdd<FadeGroup>();
        room.Alpha = 1;
        if (
            toast.AnchoredPosition != home
            && FitsHere()
            && !FloatingRoom.Hides(world, FloatingRoom.BoxOn(screen, toast))
        )
            return;
        // In a busy restaurant every band may hold a bubble or a marker: there the toast lies over as little of them
        // as it can, rather than on whatever stands at its usual place, such as a waiting visitor's sign, which does
        // not step off it as a bubble does.
        Vector2? best = null;
        var leastCovered = float.MaxValue;
        Search(usual);
        if (leastCovered > 0 && isOverAScreen)
            Search(whole);
        if (best is { } place)
        {
            toast.AnchoredPosition = place;
            return;
        }
        toast.AnchoredPosition = home;
        room.Alpha = 0;

        // Nearest its usual place first, so that the first of the places that cover the least is kept.
        void Search(Box2 room)
        {
            for (var step = 0; step <= MostSteps; step++)
            for (var side = 1; side >= (step == 0 ? 1 : -1); side -= 2)
            {
                var at = home + new Vector2(0, side * step * Step);
                toast.AnchoredPosition = at;
                var box = FloatingRoom.BoxOn(screen, toast);
                if (!Fits(box, room) || CoveredOf(world, box) is var covered && covered >= leastCovered)
                    continue;
                (best, leastCovered) = (at, covered);
                if (covered <= 0)
                    return;
            }
        }
    }

    /// <summary>How much of the pieces a box lies over, added up.</summary>
    private static float CoveredOf(List<Box2> pieces, Box2 box)
    {
        var covered = 0f;
        foreach (var piece in pieces)
            if (piece.Overlaps(box) && box.Intersect(piece) is var shared)
                covered += shared.Width * shared.Height;
        return covered;
    }

    /// <summary>
    /// Collects the words, pictures and buttons that the toast must leave whole, and says what lies beneath them: a
    /// pop-up, a sheet, or the restaurant with its bars alone.
    /// </summary>
    private UILevel GatherWords(RectObject screen)
    {
        words.Clear();
        // The words of the uppermost sheet or pop-up count, and what stands above it; under a pop-up's dimming the
        // main screen is out of play.
        var uppermost = UILevel.Bottom;
        foreach (var shown in UIPanelManager.Instance.ShownScreens)
            if (shown.uiLevel is > UILevel.Bottom and <= UILevel.Dialog && shown is not TopUIPanel)
                uppermost = shown.uiLevel > uppermost ? shown.uiLevel : uppermost;
        foreach (var shown in UIPanelManager.Instance.ShownScreens)
        {
            if (shown == this || shown.uiLevel < uppermost)
                continue;
            foreach (var label in shown.GetAllInChildren<Label>())
                if (label.Alpha > 0 && !string.IsNullOrWhiteSpace(label.Text))
                    words.Add(FloatingRoom.BoxOn(screen, label.Rect));
            // Its pictures say as much as its words: a reward, a portrait, a warning sign.
            foreach (var image in shown.GetAllInChildren<Image>())
                if (IsPicture(image) && FloatingRoom.BoxOn(screen, image.Rect) is var box && box.Width < screen.Size.X)
                    words.Add(box);
            // Its buttons stay whole too.
            FloatingRoom.AddControls(screen, shown, words);
        }
        return uppermost;
    }

    /// <summary>
    /// Whether an image is a picture of its own rather than the ground of others: a panel, card or strip holds the
    /// words and icons drawn on it, and only those must stay in sight.
    /// </summary>
    private static bool IsPicture(Image image)
    {
        if (image.Alpha <= 0 || (image.Sprite ?? image.OverrideSprite) is null || !image.Enabled)
            return false;
        return !HoldsAnyGraphic(image.Owner);
    }

    private static bool HoldsAnyGraphic(SceneObject node)
    {
        foreach (var child in node.Children)
            if (child.ActiveSelf && (child.Get<Graphic>() is { Enabled: true } || HoldsAnyGraphic(child)))
                return true;
        return false;
    }

    private bool Fits(Box2 box, Box2 room) => box.Intersect(room) == box && !FloatingRoom.Hides(words, box);
}
