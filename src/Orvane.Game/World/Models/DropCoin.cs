/*
 * Pays out coinNum times 30 coins when picked up, 300 for the default 10, then hands its object
 * back to the pool.
 */
namespace Orvane;

/// <summary>Coins lying on the floor.</summary>
public sealed class DropCoin : Component
{
    private const int CoinsPerDrop = 30;

    public int coinNum = 10;

    public void BuildData(int coinNum) => this.coinNum = coinNum;

    public void PackUpCoin()
    {
        ItemPropsManager.Intance.AddItem(ItemId.Coin, coinNum * CoinsPerDrop);
        PoolMgr.Instance.DespawnOne(Owner);
    }
}
