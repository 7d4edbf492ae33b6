/*
 * Draws a tree of interface objects by recursion, parents before children and earlier siblings
 * before later ones, so what comes later lies on top. Hit tests walk the same tree and the live
 * list backwards to find the topmost graphic first, so the two orders must change together.
 */
namespace Orvane.Engine.UI;

/// <summary>The root of an interface: draws its subtree in hierarchy order and answers hit tests.</summary>
public sealed partial class Canvas : Visual
{
    private const float DefaultCameraSize = 5;

    private static readonly PerRun<List<Canvas>> live = new(() => []);

    /// <summary>The camera it is seen through. A world-space canvas without one uses the main camera.</summary>
    [Stored]
    public Camera? Camera { get; set; }

    [Stored]
    public bool IsWorldSpace { get; set; }

    public override bool DrawsChildren => true;

    internal static List<Canvas> Live => live.Value;

    /// <summary>
    /// Null for a screen canvas without a camera; hit testing then builds its ray from
    /// DefaultCameraSize, as FitToDisplay does for the scale.
    /// </summary>
    private Camera? Viewer => Camera ?? (IsWorldSpace ? Camera.Main : null);

    public override void Draw(DrawList list) => DrawTree(Owner, list);

    /// <summary>Sizes and scales a screen canvas so that it fills its camera's view.</summary>
    internal void FitToDisplay()
    {
        if (IsWorldSpace || Display.Width <= 0 || Display.Height <= 0)
            return;
        var display = new Vector2(Display.Width, Display.Height);
        var size = Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.CanvasSize(display) : display;
        // Camera size is half the visible height: at size 5, a canvas 1280 units high gets scale
        // 10 / 1280 = 0.0078125.
        var scale = new Vector3(2 * (Camera?.Size ?? DefaultCameraSize) / size.Y);
        if (Rect.SizeDelta != size)
            Rect.SizeDelta = size;
        if (Owner.LocalScale != scale)
            Owner.LocalScale = scale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A canvas below another stays out of the live list, since the outer one's walk already
        // reaches its subtree.
        if (Owner.Parent?.GetInParents<Canvas>() is not null)
            return;
        Live.Add(this);
        FitToDisplay();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Live.Remove(this);
    }

    private static void DrawTree(SceneObject node, DrawList list)
    {
        var outerAlpha = list.Alpha;
        if (node.Get<FadeGroup>() is { Enabled: true } group)
        {
            // Returns before the list's alpha is changed, so there is nothing to restore.
            if (group.Alpha <= 0)
                return;
            list.Alpha *= group.Alpha;
        }

        var components = node.Components;
        for (var i = 0; i < components.Length; i++)
        {
            // A canvas's Draw would start DrawTree on this same node again and never end.
            if (components[i] is Visual { Enabled: true } visual and not Canvas)
                visual.Draw(list);
        }

        var mask = node.Get<RectMask>() is { Enabled: true } found ? found : null;
        // Pushed after the node's own visuals, so the mask clips only its children.
        if (mask is not null)
            list.PushClip(mask.WorldBox);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { ActiveSelf: true } child)
                DrawTree(child, list);
        }
        if (mask is not null)
            list.PopClip();
        list.Alpha = outerAlpha;
    }
}
