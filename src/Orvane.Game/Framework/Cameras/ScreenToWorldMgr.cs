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
    public Vector2 KeepInView(Vector2 point, Box2 box)
    {
        if (FollowParentTrans.Parent is not RectObject canvas || FollowParentTrans.LocalScale.X <= 0)
            return point;
        var (half, scale) = (canvas.Size / 2, FollowParentTrans.LocalScale.X);
        var origin = FollowParentTrans.LocalPosition.XY();
        var free = new Box2(
            (new Vector2(-half.X + HudMargins.Left, -half.Y + HudMargins.Bottom) - origin) / scale,
            (new Vector2(half.X - HudMargins.Right, half.Y - HudMargins.Top) - origin) / scale
        );
        return point
            + new Vector2(
                Shift(point.X + box.Min.X, point.X + box.Max.X, free.Min.X, free.Max.X),
                Shift(point.Y + box.Min.Y, point.Y + box.Max.Y, free.Min.Y, free.Max.Y)
            );
    }

    /// <summary>How far a span must move to lie within the free one; one that is too long for it is centred.</summary>
    private static float Shift(float low, float high, float freeLow, float freeHigh)
    {
        if (high - low > freeHigh - freeLow)
            return (freeLow + freeHigh - low - high) / 2;
        if (low < freeLow)
            return freeLow - low;
        return high > freeHigh ? freeHigh - high : 0;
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
