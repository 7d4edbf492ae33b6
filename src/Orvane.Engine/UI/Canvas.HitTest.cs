namespace Orvane.Engine.UI;

public sealed partial class Canvas
{
    private static readonly Vector2 nowhere = new(float.MaxValue);

    /// <summary>Whether a graphic was under the pointer when the frame began, whatever its handlers did since.</summary>
    public static bool IsPointerOverUI => PointerRouter.IsOverUI;

    /// <summary>The topmost graphic that catches a tap at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) =>
        HitTest(screenPoint, worldSpace: false) ?? HitTest(screenPoint, worldSpace: true);

    /// <summary>A screen point in a rectangle's own space. Without a camera, that of its canvas is used.</summary>
    public static Vector2 ScreenToLocal(SceneObject rect, Vector2 screenPoint, Camera? camera = null) =>
        Project(rect, RayThrough(screenPoint, camera ?? CameraOf(rect)));

    /// <summary>Whether a screen point lies inside a rectangle.</summary>
    public static bool Contains(RectObject rect, Vector2 screenPoint, Camera? camera = null) =>
        rect.LocalBox.Contains(ScreenToLocal(rect, screenPoint, camera));

    /// <summary>The camera through which an interface object is seen.</summary>
    public static Camera? CameraOf(SceneObject node) => node.GetInParents<Canvas>()?.Viewer;

    private static Graphic? HitTest(Vector2 screenPoint, bool worldSpace)
    {
        var canvases = Live;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.IsWorldSpace != worldSpace)
                continue;
            if (HitTree(canvas.Owner, screenPoint, RayThrough(screenPoint, canvas.Viewer)) is { } hit)
                return hit;
        }
        return null;
    }

    private static Graphic? HitTree(SceneObject node, Vector2 screenPoint, in Ray ray)
    {
        if (!node.ActiveSelf || node.Get<FadeGroup>() is { Enabled: true, CatchesTaps: false })
            return null;
        if (node.Get<RectMask>() is { Enabled: true } mask && !mask.Rect.LocalBox.Contains(Project(node, ray)))
            return null;

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (HitTree(node.Child(i), screenPoint, ray) is { } hit)
                return hit;
        }

        if (node.Get<Graphic>() is not { Enabled: true, CatchesTaps: true } graphic)
            return null;
        return graphic.TapBox.Contains(Project(node, ray)) && PassesFilters(node, screenPoint) ? graphic : null;
    }

    private static bool PassesFilters(SceneObject node, Vector2 screenPoint)
    {
        var components = node.Components;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is IHitFilter filter && components[i].Enabled && !filter.Accepts(screenPoint))
                return false;
        }
        return true;
    }

    private static Ray RayThrough(Vector2 screenPoint, Camera? camera)
    {
        if (camera is not null)
            return camera.ScreenRay(screenPoint);
        var fromCentre = screenPoint - new Vector2(Display.Width, Display.Height) / 2;
        return new Ray(new Vector3(fromCentre * (2 * DefaultCameraSize / Display.Height), -1), Vector3.UnitZ);
    }

    /// <summary>Where a ray meets an object's plane. Its own depth scale plays no part and may be zero.</summary>
    private static Vector2 Project(SceneObject node, in Ray ray)
    {
        var world = node.WorldMatrix;
        var right = new Vector3(world.M11, world.M12, world.M13);
        var up = new Vector3(world.M21, world.M22, world.M23);
        var acrossUp = Vector3.Cross(ray.Direction, up);
        var volume = Vector3.Dot(right, acrossUp);
        if (MathF.Abs(volume) < 1e-14f)
            return nowhere;
        var offset = ray.Origin - world.Translation;
        return new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(ray.Direction, Vector3.Cross(offset, right)))
            / volume;
    }
}
