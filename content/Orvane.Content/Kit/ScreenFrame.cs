namespace Orvane.Content;

/// <summary>The shell of a screen: its root, the part that moves, and the surface that its layout fills.</summary>
public sealed class ScreenFrame
{
    public const float Width = 720;
    public const float Height = 1280;

    private readonly UILevel defaultLevel;
    private readonly UIAnimType defaultMotion;
    private Label? title;
    private Button? close;

    private ScreenFrame(UILevel level, UIAnimType motion)
    {
        (defaultLevel, defaultMotion) = (level, motion);
        Body = Content = Root.Page("Content");
    }

    /// <summary>As large as the canvas. It has that size from the start, so that layouts can measure against it.</summary>
    public RectObject Root { get; } = Ui.Root(Width, Height);

    /// <summary>The part that slides or scales: as large as the canvas, for what lies outside the panel.</summary>
    public RectObject Content { get; }

    /// <summary>The panel, of the size that was asked for.</summary>
    public RectObject Body { get; private set; }

    public Label Title => title ?? throw new ContentException("This frame has no title.");

    public Button Close => close ?? throw new ContentException("This frame has no close button.");

    /// <summary>A sheet that slides up over the lower part of the scene. A tap above it presses its close button.</summary>
    public static ScreenFrame Sheet(Words title, float height = 640)
    {
        const float BelowTheEdge = 60;
        var frame = new ScreenFrame(UILevel.View, UIAnimType.DoVertl);
        var outside = frame.Root.TapArea().Named("Outside");
        outside.Owner.MoveToBack();
        frame.Body = frame.Content.Group(0, height / 2, Width - 16, height).Named("Body").Pin(Alignment.Bottom);
        frame.Body.Panel(0, -BelowTheEdge / 2, Width - 16, height + BelowTheEdge);
        frame.AddHeading(title, closable: true, closeInset: 46);
        outside.Bind(frame.Close, nameof(Button.Submit));
        return frame;
    }

    /// <summary>A panel that pops up in the middle of a dimmed scene.</summary>
    public static ScreenFrame Popup(Words title, float width = 620, float height = 640, bool closable = true)
    {
        var frame = Dimmed();
        frame.Body = frame.Content.Panel(0, 0, width, height).Named("Body");
        frame.AddHeading(title, closable, closeInset: 24);
        return frame;
    }

    /// <summary>A dimmed scene with no panel: for rewards and celebrations.</summary>
    public static ScreenFrame Dimmed()
    {
        var frame = new ScreenFrame(UILevel.Dialog, UIAnimType.DoScale);
        frame.Root.Backed(null).Tint(Colors.Dim).Catching();
        return frame;
    }

    /// <summary>Nothing at all, and taps go through: for what lies over the scene, or paints its own ground.</summary>
    public static ScreenFrame Bare() => new(UILevel.View, UIAnimType.DoNothing);

    /// <summary>Puts the screen's component on the root and sets it up. Screens that close themselves pass false.</summary>
    public RectObject Finish(
        UIBase screen,
        UILevel? level = null,
        UIAnimType? motion = null,
        UIShowMode mode = UIShowMode.DoNothing,
        bool wireClose = true
    )
    {
        screen.uiLevel = level ?? defaultLevel;
        screen.animType = motion ?? defaultMotion;
        screen.showMode = mode;
        screen.DoAnimContent ??= Content;
        if (wireClose)
            screen.CloseBtn ??= close;
        title?.Owner.Parent?.MoveToFront();
        close?.Owner.MoveToFront();
        Root.Add(screen);
        return Root.Stretch();
    }

    private void AddHeading(Words words, bool closable, float closeInset)
    {
        var half = Body.Size / 2;
        title = Body.Ribbon(words, 0, half.Y - 6, Ui.RibbonWidth(Body.Size.X));
        close = closable ? Body.CloseButton(half.X - closeInset, half.Y - 12) : null;
    }
}
