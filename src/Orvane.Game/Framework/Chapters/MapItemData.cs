namespace Orvane;

/// <summary>The saved state of one restaurant on the map.</summary>
public sealed class MapItemData
{
    public bool isUnlock;
    public int timer;
    public int Id;
    public int collectCoin;
}
