namespace Orvane.Content;

public static partial class Ui
{
    private const float SmallestTapTarget = 64;

    /// <summary>Half the lip's height: what lies on a button's face is raised by it.</summary>
    private const float Lift = 4;

    /// <summary>A button with a caption. It turns grey while it is not interactable.</summary>
    public static Button Button(
        this RectObject parent,
        Words caption,
        float x,
        float y,
        float w = 240,
        float h = 84,
        Hue hue = Hue.Green
    ) => parent.BlankButton(x, y, w, h, hue).Captioned(caption, hue);

    /// <summary>The one look of "no, thanks": cream, so that it never competes with the offer beside it.</summary>
    public static Button DeclineButton(
        this RectObject parent,
        Words caption,
        float x,
        float y,
        float w = 240,
        float h = 84
    ) => parent.Button(caption, x, y, w, h, Hue.Cream);

    /// <summary>A button that repeats while held and has an unaffordable look.</summary>
    public static ButtonExtend HoldButton(
        this RectObject parent,
        Words caption,
        float x,
        float y,
        float w = 240,
        float h = 84,
        Hue hue = Hue.Green
    ) => parent.BlankHoldButton(x, y, w, h, hue).Captioned(caption, hue);

    public static PriceButton<Button> PriceButton(
        this RectObject parent,
        Words caption,
        Sprite? currency,
        float x,
        float y,
        float w = 190,
        float h = 104,
        Hue hue = Hue.Green
    ) => parent.BlankButton(x, y, w, h, hue = ForCurrency(hue, currency)).Priced(caption, currency, hue);

    public static PriceButton<ButtonExtend> HoldPriceButton(
        this RectObject parent,
        Words caption,
        Sprite? currency,
        float x,
        float y,
        float w = 190,
        float h = 104,
        Hue hue = Hue.Green
    ) => parent.BlankHoldButton(x, y, w, h, hue = ForCurrency(hue, currency)).Priced(caption, currency, hue);

    /// <summary>What spends diamonds is violet, never the green of what spends coins.</summary>
    public static Hue ForCurrency(Hue hue, Sprite? currency) =>
        hue == Hue.Green && currency?.Name == Icons.Diamond.Name ? Hue.Violet : hue;

    /// <summary>The blue button that plays an advert.</summary>
    public static Button AdvertButton(
        this RectObject parent,
        Words caption,
        float x,
        float y,
        float w = 280,
        float h = 88
    )
    {
        var button = parent.BlankButton(x, y, w, h, Hue.Blue);
        var row = button.Rect.Row(0, Lift, w, h, 10);
        var mark = row.Icon(Icons.Advert, 0, 0, h * 0.56f);
        row.Text(caption, 0, 0, w - h * 0.56f - 44, h - 24, CaptionSize(h)).Light(Hue.Blue.Lip()).Snug();
        return button.Advertising(mark.Owner);
    }

    /// <summary>
    /// Makes a blue button with an advert mark of its own the one advert style: it turns green whenever the screen
    /// hides the mark, since the offer is free then.
    /// </summary>
    public static T Advertising<T>(this T button, SceneObject mark)
        where T : Button
    {
        button.Owner.Add(
            new AdvertLook
            {
                face = button.Rect.Require<Image>(),
                mark = mark,
                advertFace = Frames.Button(Hue.Blue),
                freeFace = Frames.Button(Hue.Green),
                advertInk = Hue.Blue.Lip(),
                freeInk = Hue.Green.Lip(),
            }
        );
        return button;
    }

    /// <summary>A square button with a picture on it.</summary>
    public static Button IconButton(
        this RectObject parent,
        Sprite? icon,
        float x,
        float y,
        float size = 80,
        Hue hue = Hue.Cream
    )
    {
        var button = parent.BlankButton(x, y, size, size, hue).Named(icon?.Name ?? "Button");
        button.Rect.Icon(icon, 0, Lift - 1, size * 0.66f);
        return button;
    }

    public static Button CloseButton(this RectObject parent, float x, float y) =>
        parent.Icon(Icons.Close, x, y, 72).Rect.Named("Close").Tappable(SoundName.GWinClose);

    /// <summary>A button's face with nothing on it.</summary>
    public static Button BlankButton(this RectObject parent, float x, float y, float w, float h, Hue hue = Hue.Green)
    {
        var button = parent.Face(x, y, w, h, hue).Tappable();
        button.DisabledSprite = Frames.Button(Hue.Grey);
        return button;
    }

    public static ButtonExtend BlankHoldButton(
        this RectObject parent,
        float x,
        float y,
        float w,
        float h,
        Hue hue = Hue.Green
    ) =>
        parent
            .Face(x, y, w, h, hue)
            .Answering(SoundName.GBtnGen, pressedScale: 1)
            .Add(new ButtonExtend { normalSprite = Frames.Button(hue), disableSprite = Frames.Button(Hue.Grey) });

    /// <summary>Makes any rectangle a button, with the press motion and a sound.</summary>
    public static Button Tappable(this RectObject rect, string sound = SoundName.GBtnGen) =>
        rect.Answering(sound).Add<Button>();

    /// <summary>An invisible, still and silent button over the parent: "tap anywhere".</summary>
    public static Button TapArea(this RectObject parent) => parent.Blocker().Named("TapArea").Owner.Add<Button>();

    /// <summary>The first label on a button or a tab.</summary>
    public static Label Caption(this Component control) =>
        control.GetInChildren<Label>(includeInactive: true)
        ?? throw new ContentException($"{control.Owner.Name} has no caption.");

    /// <summary>Leaves the press motion to another component or to screen code.</summary>
    public static T Still<T>(this T control)
        where T : Component
    {
        control.Require<PressFeedback>().pressedScale = 1;
        return control;
    }

    /// <summary>Changes the click; an empty name silences it.</summary>
    public static T Sounding<T>(this T control, string sound)
        where T : Component
    {
        control.Require<PressFeedback>().sound = sound;
        return control;
    }

    private static float CaptionSize(float buttonHeight) => Math.Clamp(buttonHeight * 0.37f, 22, 36);

    private static RectObject Answering(this RectObject rect, string sound, float pressedScale = 0.93f)
    {
        var image = (rect.Get<Image>() ?? rect.Backed(null).Tint(Color.Clear)).Catching();
        image.TapMargin = Vector2.Max(Vector2.Zero, (new Vector2(SmallestTapTarget) - rect.Size) / 2);
        rect.Add(new PressFeedback { sound = sound, pressedScale = pressedScale });
        return rect;
    }

    private static RectObject Face(this RectObject parent, float x, float y, float w, float h, Hue hue)
    {
        var face = parent.Picture(Frames.Button(hue), x, y, w, h).Named("Button");
        face.Owner.Add(
            new CaptionInk
            {
                face = face,
                greyFace = Frames.Button(Hue.Grey),
                ink = hue.Lip(),
                greyInk = Colors.GreyInk,
            }
        );
        return face.Rect;
    }

    private static Label On(this Label label, Hue hue) =>
        hue == Hue.Cream ? label : label.Light(hue == Hue.Grey ? Colors.GreyInk : hue.Lip());

    private static T Captioned<T>(this T button, Words caption, Hue hue)
        where T : Button
    {
        var size = button.Rect.Size;
        button.Rect.Text(caption, 0, Lift, size.X - 28, size.Y - 22, CaptionSize(size.Y)).On(hue);
        return button;
    }

    private static PriceButton<T> Priced<T>(this T button, Words caption, Sprite? currency, Hue hue)
        where T : Button
    {
        var (w, h) = (button.Rect.Size.X, button.Rect.Size.Y);
        var size = Math.Clamp(h * 0.25f, 20, 30);
        var label = button.Rect.Text(caption, 0, Lift + h * 0.19f, w - 24, h * 0.34f, size).On(hue);
        var (icon, price) = button.Rect.Amount(currency, 0, Lift - h * 0.18f, w - 20, size);
        return new PriceButton<T>(button, label, icon, price.On(hue));
    }
}
