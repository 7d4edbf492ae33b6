namespace Orvane;

/// <summary>The build areas of a restaurant.</summary>
public static class AreaId
{
    /// <summary>No area: always open. The normal stalls stand here.</summary>
    public const int None = 0;
    public const int SecondFloor = 1;
    public const int Bar = 2;
    public const int GroundFloor = 3;
    public const int Reception = 4;
    public const int Buffet = 5;
    public const int Toilet = 6;
    public const int Terrace = 7;
    public const int Kitchen = 8;
    public const int ColaMachine = 9;
}
