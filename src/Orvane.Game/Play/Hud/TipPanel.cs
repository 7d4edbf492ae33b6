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

    // Kept from the screen's edge where the menu is out of play.
    private const float EdgeMargin = 16;

    public required FadeGroup canvas;
    public required Label tip_text;

    private Vector2? usualPlace;
    private readonly List<Box2> words = [];
    private readonly List<Box2> buttons = [];

    /// <summary>Whether a sheet or a pop-up is open beneath the toast.</summary>
    private bool overScreen;

    protected override void OnInit() => canvas.Alpha = 0;

    // A pop-up that opens with the toast, or after it, grows into its place as it opens.
    protected override void OnUpdate()
    {
        if (canvas.Alpha > 0)
            PlaceClearOfWords();
    }

    public void PlayAnimation(int[] textRef, object[] args) => PlayAnimation(LanguageMgr.GetTranstion(textRef, args));

    public void PlayAnimation(string text)
    {
        // Made once and then kept, it would lie under whatever its layer has taken in since, such as a notice.
        Owner.MoveToFront();
        tip_text.Text = text;
        PlaceClearOfWords();
        Tweens.Kill(canvas);
        canvas.TweenAlpha(1, FadeSeconds);
        canvas.TweenAlpha(0, FadeSeconds).Delayed(StaySeconds).OnComplete(CloseSelf);
    }

    /// <summary>
    /// Puts the toast as near its usual place as it can be without hiding the words of a screen beneath it: a toast is
    /// often the answer to a press in a pop-up, whose words must stay readable.
    /// </summary>
    private void PlaceClearOfWords()
    {
        var toast = canvas.Rect;
        var screen = UIPanelManager.Instance.UICanvas;
        Layout.Rebuild(toast);
        var home = usualPlace ??= toast.AnchoredPosition;
        GatherWords(screen);
        var half = screen.Size / 2;
        var room = new Box2(new Vector2(-half.X, -half.Y + BottomMargin), new Vector2(half.X, half.Y - TopMargin));
        if (toast.AnchoredPosition != home && Fits(BoxOn(screen, toast), room, buttons))
            return;
        if (TryAround(toast, home, screen, room, buttons))
            return;
        // Under a sheet or a pop-up the menu is out of play, and a long toast in some languages finds room only over it.
        var down = room with
        {
            Min = new Vector2(-half.X, -half.Y + EdgeMargin),
        };
        if (overScreen && TryAround(toast, home, screen, down, buttons))
            return;
        if (TryAround(toast, home, screen, room, []))
            return;
        toast.AnchoredPosition = home;
    }

    /// <summary>Moves the toast up and down from its usual place, nearest first, until it fits in the room.</summary>
    private bool TryAround(RectObject toast, Vector2 home, RectObject screen, Box2 room, List<Box2> spared)
    {
        for (var step = 0; step <= MostSteps; step++)
        for (var side = 1; side >= (step == 0 ? 1 : -1); side -= 2)
        {
            toast.AnchoredPosition = home + new Vector2(0, side * step * Step);
            if (Fits(BoxOn(screen, toast), room, spared))
                return true;
        }
        return false;
    }

    private void GatherWords(RectObject screen)
    {
        words.Clear();
        buttons.Clear();
        // The words of the uppermost sheet or pop-up count, and what stands above it; under a pop-up's dimming the
        // main screen is out of play.
        var uppermost = UILevel.Bottom;
        foreach (var shown in UIPanelManager.Instance.ShownScreens)
            if (shown.uiLevel is > UILevel.Bottom and <= UILevel.Dialog && shown is not TopUIPanel)
                uppermost = shown.uiLevel > uppermost ? shown.uiLevel : uppermost;
        overScreen = uppermost > UILevel.Bottom;
        foreach (var shown in UIPanelManager.Instance.ShownScreens)
        {
            if (shown == this || shown.uiLevel < uppermost)
                continue;
            foreach (var label in shown.GetAllInChildren<Label>())
                if (label.Alpha > 0 && !string.IsNullOrWhiteSpace(label.Text))
                    words.Add(BoxOn(screen, label.Rect));
            // Nor does it hide a button, which may be the next thing pressed.
            if (overScreen)
                foreach (var button in shown.GetAllInChildren<Button>())
                    if (button.CanInteract && button.Owner is RectObject rect)
                        buttons.Add(BoxOn(screen, rect));
        }
    }

    private bool Fits(Box2 box, Box2 room, List<Box2> spared) =>
        box.Intersect(room) == box && !Hides(box, words) && !Hides(box, spared);

    private static bool Hides(Box2 box, List<Box2> parts)
    {
        foreach (var part in parts)
            if (part.Overlaps(box))
                return true;
        return false;
    }

    private static Box2 BoxOn(RectObject screen, RectObject part)
    {
        var a = screen.ToLocal(part.ToWorld(part.LocalBox.Min.ToVector3())).XY();
        var b = screen.ToLocal(part.ToWorld(part.LocalBox.Max.ToVector3())).XY();
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
