namespace Orvane;

/// <summary>What a capacity level adds to a stall: the <c>type</c> column of its capacity row.</summary>
public static class PlaceKind
{
    public const int Serving = 1;
    public const int Queue = 2;
    public const int BarSeat = 3;
}
