namespace Orvane.Art;

/// <summary>Where people and trimmings go, in the space of the model they belong to. Turn them with <see cref="Plan.Turn"/>.</summary>
public static class Anchors
{
    public const float SeatHeight = 0.28f;
    public const float TableHeight = 0.52f;
    public const float CounterHeight = 0.62f;

    private const float StandOff = 0.4f;

    public static Vector3 StallCook => new(0.15f, 0.1f, -0.15f);
    public static Vector3 StallStocker => new(-1.5f, 0, -1.55f);
    public static Vector3 StallSteam => new(-0.55f, 0.95f, -0.85f);
    public static Vector3 BarWaiter => new(0, 0, 0.85f);
    public static Vector3 BarShelf => new(0, 0, 1.7f);
    public static Vector3 BarServingSpot => new(-2.6f, 0, -0.85f);
    public static Vector3 DeskStaff => new(0, 0, 0.8f);
    public static Vector3 DeskGuest => new(0, 0, -0.85f);
    public static Vector3 DeskSign => new(0, 1.9f, 0.6f);
    public static Vector3 CubicleInside => new(0, 0, -0.05f);

    /// <summary>The first is in the middle, where even the cart has a counter.</summary>
    public static Vector3 StallServingSpot(int index) =>
        new(
            index == 0 ? 0
                : index == 1 ? 0.8f
                : -0.8f,
            0,
            -1.6f
        );

    /// <summary>A free spot in the air by the roof, for a turning sign.</summary>
    public static Vector3 StallSign(int level) => new(level == 1 ? 1.1f : 1.35f, level == 1 ? 1.3f : 2.2f, -0.9f);

    /// <summary>The floor under the middle of a chair.</summary>
    public static Vector3 TableSeat(int side) => new(side == 0 ? -0.78f : 0.78f, 0, 0);

    public static Vector3 RestSeat(int side) => new(side == 0 ? -0.32f : 0.32f, 0, -0.05f);

    public static Vector3 BarStool(int index) => new(-1.65f + index * 0.85f, 0, -0.85f);

    public static Vector3 InFront(FacilityDesign facility, float x = 0) =>
        new(x, 0, -facility.Footprint.Y / 2 - StandOff);
}
