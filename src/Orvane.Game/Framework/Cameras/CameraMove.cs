/*
 * Pans the owner while the pointer is held, by the pointer's travel since the last position times
 * speed and frame time. OnUpdate moves against the drag along the owner's own axes and drops the
 * whole step if it would pass a marker, while MoveCamera moves with the drag.
 */
namespace Orvane;

/// <summary>A plain drag-to-pan for scenes without the touch camera, kept between four markers.</summary>
public sealed class CameraMove : Component
{
    public required SceneObject left;
    public required SceneObject right;
    public required SceneObject up;
    public required SceneObject down;
    public float speed;

    private Vector2 lastPointer;

    /// <summary>Pans along the world's axes, each stopping at its own limits.</summary>
    public void MoveCamera()
    {
        var step = (Input.PointerPosition - lastPointer) * speed * Time.Delta;
        var from = Owner.Position;
        var (x, z) = (from.X + step.X, from.Z + step.Y);
        Owner.Position = new Vector3(IsWithinX(x) ? x : from.X, from.Y, IsWithinZ(z) ? z : from.Z);
        lastPointer = Input.PointerPosition;
    }

    protected override void OnUpdate()
    {
        // Starts the drag here, so that the distance from an earlier touch does not count as
        // movement.
        if (Input.PointerPressed)
            lastPointer = Input.PointerPosition;
        if (!Input.PointerHeld || UIPanelManager.Instance.GetDicShowingUI() > 1)
            return;

        var drag = (lastPointer - Input.PointerPosition) * speed * Time.Delta;
        // Clearing Y on the offset keeps a tilted camera at its height.
        var to = Owner.Position + (drag.Y * Owner.Up + drag.X * Owner.Right).WithY(0);
        if (IsWithinX(to.X) && IsWithinZ(to.Z))
            Owner.Position = to;
        // Updated even after a refused step, so that refused travel does not build up.
        lastPointer = Input.PointerPosition;
    }

    private bool IsWithinX(float x) => x >= left.Position.X && x <= right.Position.X;

    private bool IsWithinZ(float z) => z >= down.Position.Z && z <= up.Position.Z;
}
