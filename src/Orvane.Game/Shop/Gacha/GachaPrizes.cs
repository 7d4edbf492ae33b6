/*
 * Decides by chance whether a capsule holds diamonds or coins, and how many. Draw uses Probability
 * for the kind, then applies the advert-free factor.
 */
namespace Orvane;

/// <summary>Fills gacha capsules.</summary>
public static class GachaPrizes
{
    public static bool Probability(int percent) => Rng.Range(0, 100) < percent;

    /// <summary>Diamonds that grow with the star rating, or else some minutes of income.</summary>
    public static AwardData Draw(bool isPicked, bool isAdFree, float starRating, long incomePerMinute)
    {
        var tuning = AppConst_Data.DataArray;
        // Advert-free players have one chance for all capsules; for others, entry 0 is the picked
        // capsule's and entry 1 the rest's.
        var isDiamonds = Probability(
            isAdFree ? tuning.FreeADAfterProbability : tuning.FreeADBeforeProbability[isPicked ? 0 : 1]
        );
        var amount = isDiamonds
            ? (int)starRating + Rng.Range(tuning.GachaDiamondCount[0], tuning.GachaDiamondCount[1])
            : (long)(Rng.Range(tuning.GachaMoneyFactor[0], tuning.GachaMoneyFactor[1]) * incomePerMinute);
        Log.Info((isDiamonds ? "实际的钻石数量:" : "实际的钱币数量:") + amount);
        if (isAdFree)
        {
            // Halves go to the even number, so 5 at a factor of 0.5 gives 2, and a tiny amount
            // still pays 1.
            amount = Math.Max(1, (long)Math.Round(tuning.FreeADAfterFactor * amount, MidpointRounding.ToEven));
            Log.Info("免广告后实际的钻石数量:" + amount);
        }
        return new AwardData(isDiamonds ? ItemId.Diamond : ItemId.Coin, amount);
    }
}
