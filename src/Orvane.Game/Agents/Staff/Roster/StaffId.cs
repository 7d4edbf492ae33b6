namespace Orvane;

/// <summary>The staff members that the code knows by name. Both chapters use the same ids.</summary>
public static class StaffId
{
    public const int QuickReceptionist = 2;
    public const int SecondFloorWaiter = 3;
    public const int BarWaiter = 4;

    /// <summary>The cook who never leaves the stove, and so makes no deliveries.</summary>
    public const int StationaryCook = 6;
}
