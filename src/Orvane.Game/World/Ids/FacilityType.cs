namespace Orvane;

/// <summary>The values of <see cref="BuildDataModel.type"/>.</summary>
public static class FacilityType
{
    public const int Stall = 1;
    public const int Equipment = 2;
    public const int Decoration = 3;
}
