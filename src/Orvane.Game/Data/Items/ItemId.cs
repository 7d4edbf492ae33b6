namespace Orvane;

/// <summary>The ids of the items that code names.</summary>
public static class ItemId
{
    public const int Coin = 1;
    public const int Star = 2;
    public const int Power = 3;
    public const int Diamond = 4;
    public const int TileHint = 10;
    public const int TileClear = 11;
    public const int TileShuffle = 12;
}
