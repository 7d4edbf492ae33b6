namespace Orvane;

/// <summary>Turns its object square to the camera when it is enabled.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnEnable()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
