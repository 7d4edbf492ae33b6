namespace Orvane;

/// <summary>
/// Where the special visitors who wait to be greeted are seen in the bubble layer: a bubble that came to float over one
/// would hide him and his sign, and the player would not see that he is there to be tapped.
/// </summary>
public static class GreetableVisitors
{
    // The sign that bobs over a waiting visitor's head rises about this far above the top of his figure.
    private const float SignRise = 0.9f;

    // Every bubble looks round every frame, and a visitor's box takes eight points through the camera: they are
    // measured once a frame, and the bubbles all look at those.
    private static readonly PerRun<SeenThisFrame> seen = new(() => new SeenThisFrame());

    private const float GlideSeconds = 0.5f;

    // The canvas units from a bar's edge over which a marker fades as it nears it, and how long it takes to come back.
    private const float MarkerFadeBand = 16;
    private const float MarkerFadeSeconds = 0.2f;

    /// <summary>Adds the boxes of the waiting visitors that lie within reach, all but the one a bubble follows.</summary>
    public static void AddSeen(List<Box2> boxes, Box2 reach, SceneObject? followed)
    {
        var waiting = seen.Value.Boxes();
        for (var i = 0; i < waiting.Count; i++)
            if (waiting[i].Figure != followed && waiting[i].Box.Overlaps(reach))
                boxes.Add(waiting[i].Box);
    }

    /// <summary>
    /// Glides the view to a visitor whose figure or sign lies under a bar or beyond the screen, where he cannot be
    /// tapped, so that he stands in the open part of it.
    /// </summary>
    public static void BringIntoReach(CustomerSpe visitor)
    {
        if (IsInReach(visitor))
            return;
        EventManager.Instance.TriggerEvent(
            EventKey.MoveCamerToTargetPos,
            new CameraMoveData(visitor.Owner.Position, GlideSeconds)
        );
    }

    /// <summary>The visitor's figure and his sign, in the bubble layer's units; null without a figure to be tapped.</summary>
    public static Box2? BoxOf(CustomerSpe visitor)
    {
        if (!visitor.Owner.ActiveInHierarchy || visitor.Owner.Get<BoxCollider>() is not { } figure)
            return null;
        var bounds = Bounds.Between(figure.WorldBounds.Min, figure.WorldBounds.Max + new Vector3(0, SignRise, 0));
        var layer = ScreenToWorldMgr.Instance;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = layer.GetUILocalPostion(
                new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                )
            );
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Box2(min, max);
    }

    /// <summary>
    /// Where the marker over a waiting visitor is seen, in the bubble layer's units; null while it shows nothing.
    /// </summary>
    public static Box2? MarkerOf(CustomerSpe visitor)
    {
        if (
            visitor.animator?.Owner is not { ActiveInHierarchy: true } marker
            || marker.Get<SpriteRenderer>() is not { Sprite: { } sprite, Color.A: > 0 }
            || CarmerMgr.Instance.MainCameraTrans is not { } camera
        )
            return null;
        // A card that faces the camera, centred on the marker.
        var half = sprite.Size / (2f * Sprite.UnitsPerWorldUnit) * marker.WorldScale.XY();
        var (right, up) = (camera.Right * half.X, camera.Up * half.Y);
        var layer = ScreenToWorldMgr.Instance;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[right + up, right - up, -right + up, -right - up])
        {
            var point = layer.GetUILocalPostion(marker.Position + corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Box2(min, max);
    }

    /// <summary>
    /// Fades the marker over a waiting visitor as it nears the bars, and keeps it out while part of it lies under them:
    /// between the buttons of the menu it would read as one of their badges.
    /// </summary>
    public static void FadeMarkerByTheBars(CustomerSpe visitor)
    {
        if (
            visitor.animator?.Owner is not { ActiveInHierarchy: true } marker
            || marker.Get<SpriteRenderer>() is not { } card
        )
            return;
        // Measured as if whole, or a marker once faded out would never come back.
        var color = card.Color;
        card.Color = color.WithAlpha(1);
        var room = MarkerOf(visitor) is { } box ? ScreenToWorldMgr.Instance.RoomFromTheBars(box, MarkerFadeBand) : 1;
        card.Color = color.WithAlpha(MathF.Min(room, color.A + Time.Delta / MarkerFadeSeconds));
    }

    /// <summary>Whether the visitor's figure and sign lie whole on the part of the screen the bars leave free.</summary>
    public static bool IsInReach(CustomerSpe visitor) =>
        ScreenToWorldMgr.Instance.FreeArea is not { } free
        || BoxOf(visitor) is not { } box
        || box.Intersect(free) == box;

    private sealed class SeenThisFrame
    {
        private readonly List<(SceneObject Figure, Box2 Box)> boxes = [];
        private int frame = -1;

        public List<(SceneObject Figure, Box2 Box)> Boxes()
        {
            if (frame == Time.Frame)
                return boxes;
            frame = Time.Frame;
            boxes.Clear();
            foreach (var visitor in CustomerSpeMgr.instance?.customerSpes ?? [])
                if (BattleMgr.IsGreetable(visitor) && BoxOf(visitor) is { } box)
                    boxes.Add((visitor.Owner, box));
            return boxes;
        }
    }
}
