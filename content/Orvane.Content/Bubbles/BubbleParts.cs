namespace Orvane.Content;

/// <summary>What world bubbles are made of. A bubble stands on its origin, which is just above a person's head.</summary>
internal static class BubbleParts
{
    /// <summary>The layer enlarges everything on it, so the bubbles are drawn this much smaller.</summary>
    private const float Scale = 0.625f;

    /// <summary>Takes a bubble clear of hair and hats.</summary>
    private const float Headroom = 26;

    public static Sprite Sign(string name) => Asset.At<Sprite>("bubbles", name);

    /// <summary>The layer that the bubbles live on, for the screen root.</summary>
    public static void AddBubbleLayer(RectObject followParent) =>
        followParent.Group(0, 0, 0, 0).Named("Bubbles").Add<UIBBNode>();

    /// <summary>Builds the template of a bubble type around the widget that <paramref name="fill"/> wires.</summary>
    public static SceneObject Bubble(int type, Func<RectObject, FlyBBBase> fill, float rise = 0)
    {
        var root = Ui.Root(
            0,
            0,
            BubbleType.TemplateOf(type) ?? throw new ContentException($"There is no bubble type {type}.")
        );
        var body = root.Group(0, (Headroom + rise) * Scale, 0, 0).Named("Body");
        body.LocalScale = new Vector3(Scale);
        root.Add(fill(body));
        foreach (var control in root.GetAllInChildren<Control>(includeInactive: true))
            control.Owner.GetOrAdd<GivesWayToVisitors>();
        return root;
    }

    public static RectObject Part(this RectObject parent, string name, float x = 0, float y = 0) =>
        parent.Group(x, y, 0, 0).Named(name);

    /// <summary>A round balloon that grows from its tip. Its face is returned.</summary>
    public static RectObject RoundBalloon(this RectObject parent, float width, string look = "balloon")
    {
        float height = width * 78 / 68;
        return parent
            .Picture(Sign(look), 0, 0, width, height)
            .From(Alignment.Bottom)
            .Rect.Group(0, height * 0.07f, width, width)
            .Named("Face");
    }

    public static Image Emblem(this RectObject face, Sprite icon, float share = 0.68f) =>
        face.Icon(icon, 0, 0, face.Size.X * share);

    /// <summary>A balloon with one picture in it, which pops up when it is shown.</summary>
    public static RectObject Emote(this RectObject parent, string picture)
    {
        var emote = parent.Part(picture).PoppingIn().Hidden();
        emote.RoundBalloon(52).Emblem(Sign(picture), 0.74f);
        return emote;
    }

    /// <summary>A white tag that wraps itself around a column of rows.</summary>
    public static RectObject Tag(this RectObject parent)
    {
        var tag = parent
            .Picture(Sign("tag"), 0, 8, 0, 0)
            .From(Alignment.Bottom)
            .Rect.Hugging(padX: 14, padY: 8, gap: 0);
        tag.Picture(Sign("tag_tail"), 0, -3.5f, 24, 16).Pin(Alignment.Bottom).Loose();
        return tag;
    }

    /// <summary>An icon and a figure, as wide as they need to be.</summary>
    public static Label Figure(this RectObject tag, Sprite icon, float size = 24)
    {
        var text = tag.Amount(icon, 0, 0, 170, size).Text;
        text.Owner.Parent?.Add(new SizeFitter { FitWidth = true });
        return text;
    }

    /// <summary>A slim bar. Its fill is returned, and the fill's parent is the whole bar.</summary>
    public static Image SlimBar(this RectObject parent, string colour, Sprite? badge = null)
    {
        var track = parent.Picture(Sign("track"), badge is null ? 0 : 6, 14, 52, 18).Rect;
        var fill = track.Picture(Sign($"fill_{colour}"), 0, 0, 44, 10);
        fill.Mode = ImageMode.FillHorizontal;
        if (badge is not null)
            track.Icon(badge, -30, 1, 26);
        return fill;
    }

    /// <summary>A ring around a balloon's face. The fill is returned.</summary>
    public static Image Ring(this RectObject face)
    {
        face.Emblem(Sign("ring_track"), 0.86f);
        var fill = face.Emblem(Sign("ring_green"), 0.86f);
        fill.Mode = ImageMode.FillRadial;
        return fill;
    }

    /// <summary>Makes the balloon that holds a face a button.</summary>
    public static Button Pressable(this RectObject face) => ((RectObject)face.Parent!).Tappable();
}
