namespace Orvane;

/// <summary>Falls against the drag of the air until it rests on the floor. Bodies pass through each other.</summary>
public sealed class FallingBody : Component
{
    private const float Gravity = 9.81f;

    public float Drag;

    /// <summary>Does not change the fall.</summary>
    public float Mass = 1;

    /// <summary>The height at which its origin comes to rest.</summary>
    public float Floor;

    private float speed;

    protected override void OnFixedStep()
    {
        var position = Owner.Position;
        if (position.Y <= Floor)
            return;
        speed = (speed + Gravity * Time.Delta) * Maths.Clamp01(1 - Drag * Time.Delta);
        Owner.Position = position.WithY(MathF.Max(Floor, position.Y - speed * Time.Delta));
    }
}
