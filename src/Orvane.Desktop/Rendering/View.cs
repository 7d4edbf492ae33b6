namespace Orvane.Desktop;

/// <summary>A camera as it is in this frame, drawing into a rectangle of pixels.</summary>
internal readonly struct View
{
    public View(Camera camera, Box2 viewport)
    {
        (Right, Up, Forward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        Viewport = viewport;
        PixelsPerUnit = viewport.Height / (2f * camera.Size);

        // The world is left-handed with Z away, and so is GL's clip space: no axis needs turning round.
        float range = camera.Far - camera.Near;
        WorldToClip =
            Matrix4x4.CreateTranslation(-camera.Owner.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Owner.Rotation))
            * Matrix4x4.CreateTranslation(0f, 0f, -camera.Near - range / 2f)
            * Matrix4x4.CreateScale(1f / (camera.Size * camera.Aspect), 1f / camera.Size, 2f / range);
    }

    public Matrix4x4 WorldToClip { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Box2 Viewport { get; }
    public float PixelsPerUnit { get; }

    public bool Sees(Bounds bounds)
    {
        var seen = bounds.Transformed(WorldToClip);
        return MathF.Abs(seen.Center.X) - seen.Extents.X < 1f && MathF.Abs(seen.Center.Y) - seen.Extents.Y < 1f;
    }

    public Vector2 ToPixels(Vector2 world) =>
        Viewport.Center + Vector3.Transform(world.ToVector3(), WorldToClip).XY() * Viewport.Size / 2f;
}
