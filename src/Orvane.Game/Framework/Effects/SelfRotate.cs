namespace Orvane;

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class SelfRotate : Component
{
    public Vector3 DirVector3;

    /// <summary>Degrees per second.</summary>
    public float RoateSpeed;

    protected override void OnUpdate() => Owner.Rotate(DirVector3, RoateSpeed * Time.Delta);
}
