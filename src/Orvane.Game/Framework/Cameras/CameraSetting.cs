namespace Orvane;

/// <summary>Sets how soon the camera stops after a fling.</summary>
public sealed class CameraSetting : Component
{
    private const float Damping = 600;

    protected override void OnStart() => Require<CameraController>().Damping = Damping;
}
