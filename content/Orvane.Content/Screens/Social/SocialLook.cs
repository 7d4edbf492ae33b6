namespace Orvane.Content;

/// <summary>The pictures and flourishes that the social screens and the visitors' games share.</summary>
internal static class SocialLook
{
    public static readonly Color Blush = Color.Hex("FFE0E9");
    public static readonly Color Sky = Color.Hex("D9F1FB");
    public static readonly Color Gold = Color.Hex("FFE9A8");

    /// <summary>Where a full-height panel sits, so that its title and close button clear the top bar.</summary>
    public static readonly Vector2 BelowTopBar = new(0, -88);

    public static Sprite Drawing(string name) => Asset.At<Sprite>("social", name);

    public static Sprite VisitorFigure(int id) => Visitor(AssetNames.GuestIconBundle, id);

    public static Sprite VisitorHead(int id) => Visitor(AssetNames.HeadIconBundle, id);

    /// <summary>A wheel of light. It turns by itself, or when the screen plays its clip.</summary>
    public static ClipPlayer Rays(
        this RectObject parent,
        Color color,
        float x,
        float y,
        float size,
        string? clip = null
    )
    {
        var rays = parent.Icon(Frames.Rays, x, y, size).Tint(color).Rect;
        var turn = new Clip { Name = clip ?? "turn", Loop = true }.With(
            rays,
            Channel.Rotation,
            0,
            0,
            9,
            90,
            18,
            180,
            27,
            270,
            36,
            360
        );
        return rays.Add(new ClipPlayer { Clips = [turn], PlayOnEnable = clip is null ? turn.Name : "" });
    }

    /// <summary>Sparkles that twinkle by turns around the rim of a rectangle.</summary>
    public static ClipPlayer Twinkles(this RectObject area, string clipName, float size)
    {
        Vector2[] places = [new(-0.4f, 0.36f), new(0.42f, 0.22f), new(-0.36f, -0.2f), new(0.34f, -0.34f)];
        var clip = new Clip { Name = clipName, Loop = true };
        foreach (var (i, place) in places.Index())
        {
            var at = place * area.Size;
            var peak = 0.3f + 0.3f * i;
            clip.With(area.Icon(Icons.Sparkle, at.X, at.Y, size).Owner, Channel.Scale, 0, 0.4f, peak, 1.1f, 1.6f, 0.4f);
        }
        return area.Add(new ClipPlayer { Clips = [clip] });
    }

    /// <summary>One burst of hearts, when the screen plays it.</summary>
    public static Particles HeartBurst(this RectObject parent, float x, float y) =>
        parent
            .Group(x, y, 0, 0)
            .Add(
                new Particles
                {
                    Sprite = Icons.Heart,
                    PlayOnEnable = false,
                    Count = 22,
                    Lifetime = 1.4f,
                    Speed = new(300, 760),
                    Drag = 2.2f,
                    Gravity = -70,
                    StartSize = 34,
                    EndSize = 60,
                    Spin = 30,
                }
            );

    /// <summary>The tag on the corner of a cell that has not been looked at.</summary>
    public static (SceneObject Tag, Label Text) NewTag(this RectObject cell, float x, float y)
    {
        var tag = cell.Pill(x, y, 76, 34, Hue.Red.Face()).Turned(-10);
        return (tag, tag.Number("", 0, 1, 68, 30, 21).Tint(Color.White));
    }

    /// <summary>A list whose screen stacks the lines itself, from the top.</summary>
    public static ScrollView TextList(this RectObject parent, float x, float y, float w, float h)
    {
        var view = parent.Viewport(x, y, w, h);
        var content = view.Group(0, 0, w, h).Pin(Alignment.Top).From(Alignment.Top);
        return view.Add(new ScrollView { Content = content, Viewport = view });
    }

    public static Label Line(this ScrollView list) => list.Content.Line();

    public static Label Line(this RectObject content) =>
        content.Text("", 0, 0, content.Size.X, 34, 27).Pin(Alignment.Top).From(Alignment.Top);

    private static Sprite Visitor(string bundle, int id) =>
        Asset.At<Sprite>(bundle, AssetNames.VisitorIcon(Catalogue.Visitors[id - 1]));
}
