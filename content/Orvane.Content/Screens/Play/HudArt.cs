namespace Orvane.Content;

/// <summary>The pictures of content/art/hud, and the small motions and effects that the main scene's screens share.</summary>
internal static class HudArt
{
    public static Sprite Hud(string name) => Asset.At<Sprite>("hud", name);

    /// <summary>Plays a clip whenever the object appears. Keys are times and values by turns.</summary>
    public static RectObject Moving(this RectObject rect, Channel channel, bool loop, params float[] keys)
    {
        const string Name = "motion";
        var player = rect.GetOrAdd<ClipPlayer>();
        if (player.Clips.Count == 0)
            player.Clips.Add(new Clip { Name = player.PlayOnEnable = Name, Loop = loop });
        player.Clips[0].With(rect, channel, keys);
        return rect;
    }

    public static RectObject Bobbing(this RectObject rect, float height = 6, float seconds = 1.2f)
    {
        float rest = rect.AnchoredPosition.Y;
        return rect.Moving(Channel.Y, loop: true, 0, rest, seconds / 2, rest + height, seconds, rest);
    }

    public static RectObject Pulsing(this RectObject rect, float scale = 1.1f) =>
        rect.Moving(Channel.Scale, loop: true, 0, 1, 0.45f, scale, 0.9f, 1);

    public static RectObject PoppingIn(this RectObject rect) =>
        rect.Moving(Channel.Scale, loop: false, 0, 0.2f, 0.16f, 1.15f, 0.28f, 1);

    /// <summary>Golden rays that sway behind a prize.</summary>
    public static RectObject Sunburst(this RectObject parent, float x, float y, float size) =>
        parent.Icon(Hud("rays"), x, y, size).Rect.Moving(Channel.Rotation, loop: true, 0, -15, 3, 15, 6, -15);

    /// <summary>A ring of sparks that waits to be played.</summary>
    public static Particles Sparks(this RectObject parent, int count, float reach) =>
        parent
            .Group(0, 0, 0, 0)
            .Named("Sparks")
            .Add(
                new Particles
                {
                    Sprite = Hud("sparkle"),
                    Count = count,
                    PlayOnEnable = false,
                    Lifetime = 0.7f,
                    Speed = new Vector2(2, 4) * reach,
                    Drag = 4,
                    StartSize = 26,
                    EndSize = 6,
                    Spin = 200,
                    Colors = [Color.White, Colors.Coin, Colors.Power],
                }
            );

    /// <summary>A row of five star slots that a <see cref="StarRule"/> fills.</summary>
    public static StarRule StarRow(this RectObject parent, float x, float y, Alignment alignment = Alignment.Center)
    {
        var row = parent.Row(x, y, APPConst.MaxStarNum * StarsView.StarWidth, StarsView.StarHeight, gap: 0, alignment);
        for (int i = 0; i < APPConst.MaxStarNum; i++)
            row.StarSlot(0, 0);
        return row.Add<StarRule>();
    }

    /// <summary>An unlit star, and over it the mask, which is returned, that uncovers the lit one from the left.</summary>
    public static RectObject StarSlot(this RectObject parent, float x, float y)
    {
        var (w, h) = (StarsView.StarWidth, StarsView.StarHeight);
        var mask = parent
            .Picture(Hud("star_unlit"), x, y, w, h)
            .Rect.Group(0, 0, w, h)
            .Pin(Alignment.Left)
            .From(Alignment.Left);
        mask.Picture(Hud("star_lit"), 0, 0, w, h).Pin(Alignment.Left).From(Alignment.Left);
        return mask.Add<RectMask>().Rect;
    }
}
