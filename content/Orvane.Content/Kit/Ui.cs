namespace Orvane.Content;

/// <summary>
/// The pieces that every screen is made of. Each call adds a child whose centre lies at (x, y) from its parent's
/// centre, y up, in canvas units.
/// </summary>
public static partial class Ui
{
    /// <summary>A rectangle with no parent: the root of a bubble, a cell or a marker.</summary>
    public static RectObject Root(float w, float h, string name = "Root") =>
        new(name) { SizeDelta = new Vector2(w, h) };

    public static RectObject Group(this RectObject parent, float x = 0, float y = 0, float w = 100, float h = 100) =>
        parent.Place(Root(w, h, "Group"), x, y);

    /// <summary>A group as large as its parent: a page, or one of several states.</summary>
    public static RectObject Page(this RectObject parent, string name = "Page") => parent.Group().Named(name).Cover();

    /// <summary>Adopts a tree that was built apart.</summary>
    public static RectObject Place(this RectObject parent, RectObject child, float x = 0, float y = 0)
    {
        child.SetParent(parent, keepWorld: false);
        child.AnchoredPosition = new Vector2(x, y);
        return child;
    }

    /// <summary>A picture stretched over its rectangle; sliced when it has borders. It lets taps through.</summary>
    public static Image Picture(
        this RectObject parent,
        Sprite? sprite,
        float x = 0,
        float y = 0,
        float w = 100,
        float h = 100
    ) => parent.Group(x, y, w, h).Named(sprite?.Name ?? "Picture").Backed(sprite);

    /// <summary>A picture that keeps its proportions, and stays in its slot when code asks for its native size.</summary>
    public static Image Icon(this RectObject parent, Sprite? sprite, float x, float y, float size, float? h = null)
    {
        var icon = parent.Picture(sprite, x, y, size, h ?? size);
        (icon.Mode, icon.KeepAspect, icon.Slot) = (ImageMode.Simple, true, icon.Rect.Size);
        return icon;
    }

    /// <summary>Gives the rectangle itself a picture, behind its children.</summary>
    public static Image Backed(this RectObject rect, Sprite? sprite) =>
        rect.Add(
            new Image
            {
                Sprite = sprite,
                Mode = ImageMode.Sliced,
                CatchesTaps = false,
            }
        );

    public static Image Catching(this Image image)
    {
        image.CatchesTaps = true;
        return image;
    }

    /// <summary>An invisible sheet over the parent that swallows taps.</summary>
    public static Image Blocker(this RectObject parent) =>
        parent.Picture(null).Named("Blocker").Cover().Tint(Color.Clear).Catching();

    /// <summary>The cream, bordered surface of a screen. It swallows taps.</summary>
    public static RectObject Panel(this RectObject parent, float x, float y, float w, float h) =>
        parent.Picture(Frames.Panel, x, y, w, h).Catching().Rect;

    /// <summary>A sandy well in a panel.</summary>
    public static RectObject Inset(this RectObject parent, float x, float y, float w, float h) =>
        parent.Picture(Frames.Inset, x, y, w, h).Rect;

    /// <summary>A raised white tile.</summary>
    public static RectObject Card(this RectObject parent, float x, float y, float w, float h) =>
        parent.Picture(Frames.Card, x, y, w, h).Rect;

    /// <summary>A rounded patch of any colour.</summary>
    public static RectObject Patch(
        this RectObject parent,
        Color color,
        float x,
        float y,
        float w,
        float h,
        float radius = 18
    )
    {
        const float DrawnRadius = 32;
        var patch = parent.Picture(Frames.Round, x, y, w, h).Tint(color);
        patch.BorderScale = radius / DrawnRadius;
        return patch.Rect;
    }

    /// <summary>A patch with fully round ends; dark unless a colour is given.</summary>
    public static RectObject Pill(this RectObject parent, float x, float y, float w, float h, Color? color = null) =>
        parent.Patch(color ?? Colors.Shade, x, y, w, h, h / 2);

    /// <summary>A white speech balloon whose tail hangs below the rectangle.</summary>
    public static RectObject Balloon(this RectObject parent, float x, float y, float w, float h)
    {
        var balloon = parent.Picture(Frames.Balloon, x, y, w, h).Rect;
        balloon.Picture(Frames.BalloonTail, 0, -5, 28, 20).Pin(Alignment.Bottom).Loose();
        return balloon;
    }

    public static Image Divider(this RectObject parent, float x, float y, float w) =>
        parent.Pill(x, y, w, 4, Colors.Track.WithAlpha(0.6f)).Require<Image>();

    /// <summary>A notice dot on the parent's upper right corner.</summary>
    public static RectObject RedDot(this RectObject parent) =>
        parent.Icon(Icons.RedDot, -8, -8, 30).Pin(Alignment.TopRight).Loose().Rect;

    /// <summary>A track with a fill; the fill is returned, and its parent is the track.</summary>
    public static Image Bar(this RectObject parent, float x, float y, float w, float h = 28, Hue hue = Hue.Sun)
    {
        var fill = parent.Pill(x, y, w, h, Colors.Track).Named("Bar").Picture(Frames.Bar(hue)).Cover();
        fill.Mode = ImageMode.FillHorizontal;
        return fill;
    }

    /// <summary>A bar with a figure written on it.</summary>
    public static (Image Fill, Label Text) LabelledBar(
        this RectObject parent,
        float x,
        float y,
        float w,
        float h = 30,
        Hue hue = Hue.Sun
    )
    {
        var fill = parent.Bar(x, y, w, h, hue);
        return (fill, fill.Rect.Number("", 0, 0, w - h, h, MathF.Max(20, h * 0.7f)).Light(Colors.Soft));
    }

    /// <summary>A ring that fills clockwise; the fill is returned, and its parent is the track.</summary>
    public static Image Dial(this RectObject parent, float x, float y, float size, Hue hue = Hue.Green)
    {
        var track = parent.Icon(Frames.Ring, x, y, size).Tint(Colors.Inset).Rect;
        var fill = track.Icon(Frames.Ring, 0, 0, size).Tint(hue.Face());
        fill.Mode = ImageMode.FillRadial;
        return fill;
    }
}
