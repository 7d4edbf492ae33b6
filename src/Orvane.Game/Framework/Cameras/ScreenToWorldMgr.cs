namespace Orvane;

/// <summary>The canvas layer whose children stand over points of the world and grow and shrink with the zoom.</summary>
public sealed class ScreenToWorldMgr : Singleton<ScreenToWorldMgr>
{
    /// <summary>The canvas units along each edge that the main screen's buttons and bars cover.</summary>
    private static readonly (float Top, float Bottom, float Left, float Right) HudMargins = (150, 260, 100, 130);

    public required RectObject FollowParentTrans;
    public float canvasScale = 1.6f;

    /// <summary>The view size at which the layer has its base scale; 0 until there is a camera.</summary>
    public float CarmerOriginalOrthographicSize { get; private set; }

    public float TargetScale { get; private set; } = 1;

    public void AddChild(SceneObject childTrans)
    {
        childTrans.SetParent(FollowParentTrans, keepWorld: false);
        childTrans.LocalScale = Vector3.One;
        childTrans.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Moves a point of this layer as little as it takes for a box around it, in the layer's units, to lie whole on the
    /// part of the canvas that the top bar, the side buttons and the menu leave free.
    /// </summary>
    public Vector2 KeepInView(Vector2 point, Box2 box) =>
        FreeArea is { } free ? FloatingPlacement.KeepInside(point, box, free) : point;

    /// <summary>Whether any of a box around a point of this layer lies on the screen.</summary>
    public bool Shows(Vector2 point, Box2 box) =>
        Area((0, 0, 0, 0)) is not { } screen || new Box2(point + box.Min, point + box.Max).Overlaps(screen);

    /// <summary>The part of the canvas that the top bar, the side buttons and the menu leave free, in the layer's units.</summary>
    public Box2? FreeArea => Area(HudMargins);

    /// <summary>The canvas but for its margins, in the layer's units.</summary>
    private Box2? Area((float Top, float Bottom, float Left, float Right) margins)
    {
        if (FollowParentTrans.Parent is not RectObject canvas || FollowParentTrans.LocalScale.X <= 0)
            return null;
        var (half, scale) = (canvas.Size / 2, FollowParentTrans.LocalScale.X);
        var origin = FollowParentTrans.LocalPosition.XY();
        return new Box2(
            (new Vector2(-half.X + margins.Left, -half.Y + margins.Bottom) - origin) / scale,
            (new Vector2(half.X - margins.Right, half.Y - margins.Top) - origin) / scale
        );
    }

    public Vector2 GetUILocalPostion(Vector3 worldPos)
    {
        var cameras = CarmerMgr.Instance;
        return Canvas.ScreenToLocal(FollowParentTrans, cameras.WorldToScreen(worldPos), cameras.UICamera);
    }

    public void SetScale()
    {
        if (CarmerMgr.Instance.MainCamera is not { } camera)
            return;
        if (CarmerOriginalOrthographicSize == 0)
            CarmerOriginalOrthographicSize = camera.Size;
        // Bubbles grow and shrink with the world they stand in, so that a zoomed-out restaurant is not buried under them.
        TargetScale = canvasScale * CarmerOriginalOrthographicSize / camera.Size;
        FollowParentTrans.LocalScale = new Vector3(TargetScale);
    }

    protected override void OnEnable()
    {
        CarmerOriginalOrthographicSize = 0;
        SetScale();
    }

    protected override void OnUpdate() => SetScale();
}
