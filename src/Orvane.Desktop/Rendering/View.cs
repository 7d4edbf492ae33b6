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

    private View(in View from, Matrix4x4 worldToClip, Box2 viewport)
    {
        (Right, Up, Forward, PixelsPerUnit) = (from.Right, from.Up, from.Forward, from.PixelsPerUnit);
        (WorldToClip, Viewport) = (worldToClip, viewport);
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

    /// <summary>The pixels that a box in the world may cover, with one to spare all round.</summary>
    public Box2 PixelsOf(in Bounds bounds)
    {
        var seen = bounds.Transformed(WorldToClip);
        var half = Viewport.Size / 2f;
        var center = Viewport.Center + new Vector2(seen.Center.X, seen.Center.Y) * half;
        var extents = new Vector2(seen.Extents.X, seen.Extents.Y) * half + Vector2.One;
        return new Box2(center - extents, center + extents);
    }

    public Vector2 ToPixels(Vector2 world) =>
        Viewport.Center + Vector3.Transform(world.ToVector3(), WorldToClip).XY() * Viewport.Size / 2f;

    /// <summary>The same camera seeing a margin more on each side, at the same scale, into a picture of its own.</summary>
    public View Widened(Vector2 margin)
    {
        var size = Viewport.Size + 2f * margin;
        var narrowing = Matrix4x4.CreateScale(Viewport.Width / size.X, Viewport.Height / size.Y, 1f);
        return new View(this, WorldToClip * narrowing, new Box2(Vector2.Zero, size));
    }

    /// <summary>Everything seen moved across the picture by whole pixels, at the depths it had.</summary>
    public View Shifted(Vector2 pixels)
    {
        var move = Matrix4x4.CreateTranslation(2f * pixels.X / Viewport.Width, 2f * pixels.Y / Viewport.Height, 0f);
        return new View(this, WorldToClip * move, Viewport);
    }

    /// <summary>
    /// How many pixels this picture has moved from another's, when the two differ only by the camera's sliding
    /// across the view or along it; nothing when it turned, zoomed or the picture changed size.
    /// </summary>
    public Vector2? OffsetFrom(in View other)
    {
        Matrix4x4 a = WorldToClip,
            b = other.WorldToClip;
        bool sameTurnAndScale =
            Viewport.Size == other.Viewport.Size
            && new Vector4(a.M11, a.M12, a.M13, a.M14) == new Vector4(b.M11, b.M12, b.M13, b.M14)
            && new Vector4(a.M21, a.M22, a.M23, a.M24) == new Vector4(b.M21, b.M22, b.M23, b.M24)
            && new Vector4(a.M31, a.M32, a.M33, a.M34) == new Vector4(b.M31, b.M32, b.M33, b.M34)
            && a.M44 == b.M44;
        return sameTurnAndScale ? new Vector2(a.M41 - b.M41, a.M42 - b.M42) * Viewport.Size / 2f : null;
    }
}
