namespace Orvane;

/// <summary>The canvas layer whose children stand over points of the world and grow and shrink with the zoom.</summary>
public sealed class ScreenToWorldMgr : Singleton<ScreenToWorldMgr>
{
    /// <summary>
    /// The canvas units along each edge that the main screen's bars cover (at the foot, the mission's round button that
    /// stands out of its strip), and that are kept from the sides; the buttons down the sides are kept clear of where they
    /// show.
    /// </summary>
    private static readonly (float Top, float Bottom, float Left, float Right) HudMargins = (150, 272, 12, 12);

    // Kept between a side button and a bubble, which grows a little as it pops up and pulses.
    private static readonly Vector2 SideGap = new(6);

    // Below a column and its stacks each piece is one button or one offer.
    private const int SideDepth = 3;

    private readonly List<Box2> sides = [];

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
        FreeArea is { } free ? FloatingPlacement.KeepInside(point, box, free, sides) : point;

    /// <summary>Where the buttons down the sides of the main screen show, in the layer's units, as of this frame.</summary>
    public IReadOnlyList<Box2> Sides => sides;

    /// <summary>Whether any of a box around a point of this layer lies on the screen.</summary>
    public bool Shows(Vector2 point, Box2 box) =>
        Area((0, 0, 0, 0)) is not { } screen || new Box2(point + box.Min, point + box.Max).Overlaps(screen);

    /// <summary>The part of the canvas that the top bar, the side buttons and the menu leave free, in the layer's units.</summary>
    public Box2? FreeArea => Area(HudMargins);

    /// <summary>
    /// How far a box of this layer stands inside the part of the canvas that the bars leave free: 0 at its edge or
    /// beyond it, 1 from <paramref name="band"/> canvas units inside. A sign of the world fades by it as it nears a bar,
    /// so that it is gone before any of it shows between the bar's buttons, however fast the view pans.
    /// </summary>
    public float RoomFromTheBars(Box2 box, float band)
    {
        if (FreeArea is not { } free)
            return 1;
        var inside = MathF.Min(
            MathF.Min(box.Min.X - free.Min.X, free.Max.X - box.Max.X),
            MathF.Min(box.Min.Y - free.Min.Y, free.Max.Y - box.Max.Y)
        );
        return Math.Clamp(inside * FollowParentTrans.LocalScale.X / band, 0, 1);
    }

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
        if (plane?.Plane != FollowParentTrans)
            plane = new ScreenPlane(FollowParentTrans);
        return plane.ToLocal(cameras.WorldToScreen(worldPos), cameras.UICamera);
    }

    // Every bubble, comment and face over the world is brought onto the layer through the canvas's camera each frame.
    private ScreenPlane? plane;

    public void SetScale()
    {
        if (CarmerMgr.Instance.MainCamera is not { } camera)
            return;
        if (CarmerOriginalOrthographicSize == 0)
            CarmerOriginalOrthographicSize = camera.Size;
        // The layer grows and shrinks with the world, so that what follows a guest stays over him at any zoom; the bubbles
        // within it undo that scale to keep one size on screen.
        TargetScale = canvasScale * CarmerOriginalOrthographicSize / camera.Size;
        FollowParentTrans.LocalScale = new Vector3(TargetScale);
    }

    protected override void OnEnable()
    {
        CarmerOriginalOrthographicSize = 0;
        SetScale();
    }

    protected override void OnUpdate()
    {
        SetScale();
        GatherSides();
    }

    /// <summary>
    /// Measures each button and stack down the sides of the main screen on its own, since they come and go, slide away
    /// and stand at different heights: a column measured whole would keep bubbles from the empty side beneath it.
    /// </summary>
    private void GatherSides()
    {
        sides.Clear();
        if (UIMgr.GetUI<MainPanel>() is not { } main || !main.Owner.ActiveInHierarchy)
            return;
        for (var i = 0; i < main.SideColumns.Count; i++)
            GatherPieces(main.SideColumns[i], depth: 0);
    }

    private void GatherPieces(SceneObject node, int depth)
    {
        if (!node.ActiveSelf || node.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0 })
            return;
        if (node.Get<Graphic>() is { Enabled: true } || depth >= SideDepth)
        {
            Box2? piece = null;
            Gather(node, ref piece);
            if (piece is { } box)
                sides.Add(new Box2(box.Min - SideGap, box.Max + SideGap));
            return;
        }
        for (var i = 0; i < node.Children.Count; i++)
            GatherPieces(node.Children[i], depth + 1);
    }

    /// <summary>
    /// Gathers the box of what a piece shows and of where it takes taps, in the layer's units: a bubble over the edge of
    /// an offer's tap area would have its own taps taken.
    /// </summary>
    private void Gather(SceneObject node, ref Box2? seen)
    {
        if (!node.ActiveSelf || node.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0 })
            return;
        if (node is RectObject rect && node.Get<Graphic>() is { Enabled: true } graphic)
        {
            var shows = graphic.Alpha > 0 && (graphic is not Label label || !string.IsNullOrWhiteSpace(label.Text));
            if (shows || graphic.CatchesTaps)
            {
                var margin = shows ? Vector2.Zero : graphic.TapMargin;
                var (a, b) = (
                    FollowParentTrans.ToLocal(rect.ToWorld((rect.LocalBox.Min - margin).ToVector3())).XY(),
                    FollowParentTrans.ToLocal(rect.ToWorld((rect.LocalBox.Max + margin).ToVector3())).XY()
                );
                var box = new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
                seen = seen is { } sofar
                    ? new Box2(Vector2.Min(sofar.Min, box.Min), Vector2.Max(sofar.Max, box.Max))
                    : box;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], ref seen);
    }
}
