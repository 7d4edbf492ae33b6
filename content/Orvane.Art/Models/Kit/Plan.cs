namespace Orvane.Art;

/// <summary>Where a model's front looks, as seen on screen. The values are degrees of turn on the floor plan.</summary>
public enum Facing
{
    /// <summary>Down and to the right: plan −z.</summary>
    Right = 0,

    /// <summary>Straight at the player.</summary>
    Camera = 45,

    /// <summary>Down and to the left: plan −x.</summary>
    Left = 90,

    /// <summary>Up and to the left: plan +z.</summary>
    BackLeft = 180,

    /// <summary>Up and to the right: plan +x.</summary>
    BackRight = 270,
}

/// <summary>The floor plan, turned 45° in the world: its x runs up the screen to the right, its z up to the left.</summary>
public static class Plan
{
    public const float CameraPitch = 30;

    /// <summary>The direction in which the camera looks, in the world.</summary>
    public static Vector3 View { get; } = new(0, -MathF.Sin(Radians(CameraPitch)), MathF.Cos(Radians(CameraPitch)));

    public static Vector3 ToWorld(Vector3 onPlan) => Vector3.Transform(onPlan, WorldMatrix(Facing.Right));

    /// <summary>Turns an offset in a model's own space into an offset on the plan.</summary>
    public static Vector3 Turn(Vector3 local, Facing facing) =>
        Vector3.Transform(local, Matrix4x4.CreateRotationY(Radians((int)facing)));

    internal static Matrix4x4 WorldMatrix(Facing facing) => Matrix4x4.CreateRotationY(Radians((int)facing - 45));

    internal static float Radians(double degrees) => (float)(degrees * Math.PI / 180);
}
