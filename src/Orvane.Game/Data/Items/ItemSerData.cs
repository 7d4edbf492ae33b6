namespace Orvane;

/// <summary>What the player owns in one chapter, by item id.</summary>
public sealed class ItemSerData
{
    public Dictionary<int, BigInteger> itemProps = [];
}
