namespace Orvane.Engine;

/// <summary>
/// Pans a camera that looks down on the ground by dragging, with inertia, and zooms it with the wheel. The ground in
/// view is kept within a boundary, so the camera's own range shrinks as it zooms out.
/// </summary>
public class CameraController : Component
{
    private const float DragThresholdPixels = 8f;
    private const float ZoomPerNotch = 0.88f;
    private const float SettleRate = 12f;
    private const float RestingSpeed = 0.02f;

    public float MinZoom = 5f;
    public float MaxZoom = 14f;

    /// <summary>The corners, as x and z, of the ground that may be seen.</summary>
    public Vector2 BoundaryMin = new(-1000f);
    public Vector2 BoundaryMax = new(1000f);

    /// <summary>How hard a fling is braked: it loses about two thirds of its speed in 100 / Damping seconds.</summary>
    public float Damping = 300f;

    private Vector2 lastPointer;
    private bool holdsGround;
    private float? wheelTarget;

    public Camera Camera => field ??= Require<Camera>();

    public float Zoom
    {
        get => Camera.Size;
        set => (Camera.Size, wheelTarget) = (value, null);
    }

    /// <summary>The speed of a fling along x and z.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The pointer has moved far enough since the press to count as a drag.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Ground covered along z by one unit of the view's height.</summary>
    private float DepthPerUnit => 1f / MathF.Max(-Owner.Forward.Y, 0.1f);

    /// <summary>The nearest camera position from which no ground beyond the boundary is seen.</summary>
    public Vector3 Clamp(Vector3 position)
    {
        var toGround = Owner.Forward * position.Y * DepthPerUnit;
        var shift = new Vector2(toGround.X, toGround.Z);
        var halfView = new Vector2(Camera.Aspect, DepthPerUnit) * Zoom;
        var middle = (BoundaryMin + BoundaryMax) / 2f;
        var min = Vector2.Min(BoundaryMin + halfView, middle) - shift;
        var max = Vector2.Max(BoundaryMax - halfView, middle) - shift;
        return new Vector3(Math.Clamp(position.X, min.X, max.X), position.Y, Math.Clamp(position.Z, min.Y, max.Y));
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        float settle = 1f - MathF.Exp(-SettleRate * seconds);
        UpdateZoom(settle);
        UpdateDrag(seconds);
        if (!holdsGround)
            Glide(seconds);

        // Eased, because the boundary can close in on a camera that is standing still.
        var allowed = Clamp(Owner.Position);
        Owner.Position =
            Vector3.DistanceSquared(allowed, Owner.Position) < 1e-4f
                ? allowed
                : Vector3.Lerp(Owner.Position, allowed, settle);
    }

    private void UpdateZoom(float settle)
    {
        if (Input.Wheel != 0f && !Canvas.IsPointerOverUI)
            wheelTarget = (wheelTarget ?? Zoom) * MathF.Pow(ZoomPerNotch, Input.Wheel);
        float target = MathF.Max(MinZoom, MathF.Min(MaxZoom, wheelTarget ?? Zoom));
        if (MathF.Abs(target - Zoom) < 1e-3f)
        {
            Zoom = target;
            return;
        }
        Camera.Size = float.Lerp(Zoom, target, settle);
        if (wheelTarget is null)
            return;
        wheelTarget = target;
        Pan(Vector2.Zero);
    }

    private void UpdateDrag(float seconds)
    {
        if (Input.PointerPressed)
            (holdsGround, lastPointer, Velocity) = (!Canvas.IsPointerOverUI, Input.PointerPosition, Vector2.Zero);
        holdsGround &= Input.PointerHeld;
        var moved = Input.PointerPosition - lastPointer;
        IsDragging = holdsGround && (IsDragging || moved.Length() > DragThresholdPixels);
        if (!IsDragging || seconds <= 0f)
            return;

        lastPointer = Input.PointerPosition;
        var step = -moved / Camera.PixelsPerUnit * new Vector2(1f, DepthPerUnit);
        Velocity = Vector2.Lerp(Velocity, step / seconds, 0.5f);
        Pan(step);
    }

    private void Glide(float seconds)
    {
        if (Velocity == Vector2.Zero)
            return;
        Pan(Velocity * seconds);
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Exp(-Damping / 100f * seconds);
    }

    private void Pan(Vector2 step) => Owner.Position = Clamp(Owner.Position + new Vector3(step.X, 0f, step.Y));
}
