namespace Orvane.Dev;

/// <summary>The greedy player's mind: the mission's target, or else the most for the money, or else saving up.</summary>
public sealed class Chooser(ChapterLog log)
{
    // The gain credited to purchases whose screens promise no takings.
    private const double PlainGain = 0.002;
    private const double StarGain = 0.008;
    private const double ShortageFactor = 5;

    /// <summary>Diamonds kept for promotions, which later coin purchases wait behind.</summary>
    private const int DiamondReserve = 40;

    private static double Coins => (double)ItemPropsManager.Intance.GetItemNum(ItemId.Coin);

    /// <summary>How many minutes of takings are worth saving up: a player settles down as the hours pass.</summary>
    private double Patience => 0.75 + log.Minutes / 120;

    /// <summary>What to buy now, if anything.</summary>
    public Offer? Choose(List<Offer> offers)
    {
        if (offers.Find(IsGoodUseOfDiamonds) is { } treat)
            return treat;

        var route = new MissionRoute(offers);
        var mission = MissionMgr.Instance.tableData;
        if (mission is { TaskType: (int)NewMissionType.Item3, TaskParam: [ItemId.Coin, var hoard] } && IsNear(hoard))
            return null;

        var forSale = offers
            .Where(offer => offer is { Coins: > 0, Step.Requirement.IsMet: true })
            .OrderByDescending(ValueOf)
            .ToList();
        var (target, best) = (mission is null ? null : route.NextStep(mission), forSale.FirstOrDefault());
        log.Shortages.IsShortOfPower = target is { Step.HasPower: false } || best is { Step.HasPower: false };

        foreach (var wish in (Offer?[])[route.Unblock(target), route.Unblock(best)])
        {
            if (wish is { Step.IsWithinReach: true })
                return wish;
            if (wish is { Coins: > 0 } && IsNear(wish.Coins))
                return null;
        }
        return forSale.Find(offer => offer.Step.IsWithinReach);
    }

    private static bool IsGoodUseOfDiamonds(Offer offer) =>
        offer.Step is { Currency: ItemId.Diamond, IsWithinReach: true }
        && (
            offer.Kind == Goods.Staff
            || ItemPropsManager.Intance.GetItemNum(ItemId.Diamond) >= offer.Step.Price + DiamondReserve
        );

    private bool IsNear(double price) => price <= Coins + Patience * log.TakingsPerMinute;

    private double ValueOf(Offer offer)
    {
        double gain =
            offer.Gain > 0 ? offer.Gain
            : offer.GivesStars || offer.Level == 0 ? StarGain
            : PlainGain;
        return gain * (offer.Eases is { } shortage && log.Shortages.Bites(shortage) ? ShortageFactor : 1) / offer.Coins;
    }
}
