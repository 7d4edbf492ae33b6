/*
 * Keeps the cola machine's stock and takings, with the drinks themselves held in uiComDataSer.
 * InitColaGoods adds missing drinks and recounts the totals; after that BuyColaItem picks a drink
 * and Sell moves stock, income and yield together. colaMachineItemNum and colaYield are sums over
 * the unlocked drinks, so code that changes a goodCount must adjust both as well.
 */
namespace Orvane;

public sealed partial class UIPanelComMgr
{
    public const int SoldFavourite = 1;
    public const int SoldSubstitute = 0;
    public const int SoldNothing = -1;

    private const int AnyDrink = -1;

    private int m_colaMachineItemNum;

    /// <summary>The saved drinks, in the order of their table.</summary>
    public List<ColaItemData> itemDataList
    {
        get => uiComDataSer.singleItems;
        set => uiComDataSer.singleItems = value;
    }

    /// <summary>What the drinks in the machine will bring when they are sold.</summary>
    public BigInteger colaYield { get; set; }

    /// <summary>Takings that have not reached the machine's coin pile yet.</summary>
    public long colaIncome
    {
        get => uiComDataSer.colaIncome;
        set => uiComDataSer.colaIncome = value;
    }

    /// <summary>The drinks in the machine, all kinds together.</summary>
    public int colaMachineItemNum
    {
        get => m_colaMachineItemNum;
        set
        {
            if (value < 0)
                return;
            m_colaMachineItemNum = value;
            EventManager.Instance.TriggerEvent(EventKey.StockOutEvent, value);
        }
    }

    public void SetSingleItemData(ColaItemData data)
    {
        if (!itemDataList.Contains(data))
            itemDataList.Add(data);
    }

    /// <summary>
    /// -1 means the drink is not in the list, 0 that it is sold out.
    /// </summary>
    public int GetItemCount(int id) => FindDrink(id)?.goodCount ?? -1;

    public bool ColaItemUnlock(int id) => id == AnyDrink || FindDrink(id) is { isUnlock: true };

    /// <summary>Sells the wanted drink or, with <paramref name="canBuy"/>, another one when that has run out.</summary>
    /// <returns><see cref="SoldFavourite"/>, <see cref="SoldSubstitute"/> or <see cref="SoldNothing"/>.</returns>
    public int BuyColaItem(int itemId, bool canBuy = true)
    {
        var wanted = FindDrink(itemId);
        if (canBuy && wanted is { goodCount: > 0 })
        {
            Sell(wanted);
            return SoldFavourite;
        }
        if ((canBuy ? PickSubstitute() : wanted) is not { } drink)
            return SoldNothing;
        Sell(drink);
        return SoldSubstitute;
    }

    private ColaItemData? FindDrink(int id) => itemDataList.Find(drink => drink.itemId == id);

    private ColaItemData? PickSubstitute()
    {
        var inStock = itemDataList.FindAll(drink => drink.goodCount > 0);
        if (inStock.Count == 0)
            return null;
        // Each drink takes its weight off the roll and the first to reach 0 or less wins: with
        // weights 3 and 5, a roll of 4 leaves 1, then -4, so the second is picked.
        var roll = Rng.Range(0, inStock.Sum(WeightOf) + 1);
        return inStock.Find(drink => (roll -= WeightOf(drink)) <= 0);

        static int WeightOf(ColaItemData drink) => GetColaMachineItem(drink.itemId).Required().weight;
    }

    private void Sell(ColaItemData drink)
    {
        var price = GetColaMachineItem(drink.itemId).Required().sell;
        drink.goodCount--;
        colaMachineItemNum--;
        ColaMachine.instance?.isBuyItem = true;
        // The buff applies to the income only. The yield drops by the plain price, because
        // InitColaGoods summed it from plain prices.
        colaIncome += Convert.ToInt64(ItemPropsManager.Intance.GetAddCoinAllBuff() * price);
        colaYield -= price;
        EventManager.Instance.TriggerEvent(EventKey.PutOnGoodsBtn);
    }

    private void InitColaGoods()
    {
        var rows = ColaMachineItem_DataBase.GetArray();
        // Saved drinks match the rows by position, so only rows past their count are new: with 5
        // saved and 7 rows, the last two are added.
        foreach (var row in rows.Skip(itemDataList.Count))
        {
            var isFree = row.itemUnlock == 0;
            var stock = isFree ? GetColaMachine(FacilityId.ColaMachine, BuildLevel.First).Required().maxLimit : 0;
            itemDataList.Add(
                new ColaItemData
                {
                    itemId = row.itemId,
                    isUnlock = isFree,
                    goodCount = stock,
                }
            );
        }

        colaYield = 0;
        // Writes the field, not the property, so recounting raises no StockOutEvent.
        m_colaMachineItemNum = 0;
        // Pairs by position too, so the table's order must not change under saved drinks; locked
        // ones stay out of both totals.
        foreach (var (drink, row) in itemDataList.Zip(rows).Where(pair => pair.First.isUnlock))
        {
            colaYield += (long)row.sell * drink.goodCount;
            m_colaMachineItemNum += drink.goodCount;
        }
    }
}
