namespace Orvane.Engine.UI;

/// <summary>
/// Brings screen points into one object's own space through one camera, as <see cref="Canvas.ScreenToLocal"/> does, for
/// a caller that brings many there each frame: a layer of widgets that follow the world. The object's axes as the
/// camera looks at them are worked out once for as long as neither of the two moves, and each point costs the rest.
/// </summary>
public sealed class ScreenPlane(SceneObject plane)
{
    private static readonly Vector2 Nowhere = new(float.MaxValue);

    public SceneObject Plane { get; } = plane;

    private Camera? seenBy;
    private int cameraVersion = -1,
        planeVersion = -1;

    // What the projection takes from the object and the camera: the same sums, in the same order, as each point's own.
    private Vector3 facing,
        right,
        acrossUp,
        origin;
    private float volume;

    /// <summary>The screen point in the object's space; without a camera, as the object's canvas sees it.</summary>
    public Vector2 ToLocal(Vector2 screenPoint, Camera? camera)
    {
        if (camera is null)
            return Canvas.ScreenToLocal(Plane, screenPoint, camera);
        var (looking, version) = camera.Looking;
        if (camera != seenBy || version != cameraVersion || Plane.FreshWorldVersion != planeVersion)
            Measure(camera, looking, version);
        if (MathF.Abs(volume) < 1e-14f)
            return Nowhere;
        var offset = camera.ScreenToWorld(screenPoint.ToVector3()) - origin;
        return new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(facing, Vector3.Cross(offset, right))) / volume;
    }

    private void Measure(Camera camera, Vector3 looking, int version)
    {
        var world = Plane.WorldMatrix;
        right = new Vector3(world.M11, world.M12, world.M13);
        var up = new Vector3(world.M21, world.M22, world.M23);
        acrossUp = Vector3.Cross(looking, up);
        volume = Vector3.Dot(right, acrossUp);
        origin = world.Translation;
        (facing, seenBy, cameraVersion, planeVersion) = (looking, camera, version, Plane.FreshWorldVersion);
    }
}
