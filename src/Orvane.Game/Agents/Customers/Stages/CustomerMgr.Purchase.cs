/*
 * Runs one sale, from standing at a serving spot to the next destination. BuyFoodEndIE tries to
 * take stock, waits once for a refill, then either serves, collects the money, frees the spot and
 * moves the customer on, or hands over to GoWithoutFood. The customer's lineIndex records the
 * step, and one left at NoFood is picked up by StockEvent, which starts the whole routine again.
 * Spots are shared through occupyDic, so a path that leaves the stall has to free the spot it was
 * using.
 */
namespace Orvane;

// Buying at a serving spot.
public sealed partial class CustomerMgr
{
    /// <summary>Counts towards a customer's stalls without marking any as visited.</summary>
    private const int WastedVisit = 1;
    /// <summary>
    /// Wildcard for both the stall and the level in WantsSameAgain.
    /// </summary>
    private const int Any = 0;
    private const float PayingTime = 1;
    private const float LeaderServingTime = 2;
    private const float FollowerServingTime = 3;
    private const int TracedAverageLevel = 10;

    public void NCBuyFoodEnd(CustomerNor cn) => StartRoutine(BuyFoodEndIE(cn));

    public IEnumerator<Wait> BuyFoodEndIE(CustomerNor cn)
    {
        // Copied now: choosing the next stall or a seat overwrites both.
        var (stall, spot) = (cn.targetStallId, cn.queueIndex);
        cn.lineIndex = BuyFoodStep.BeingServed;
        var isSold = BuildDataMgr.Instance.CostStock(stall, out var foodNumTag, out var remaining);
        if (!isSold)
        {
            yield return Wait.For(WaitCnComProgress(cn, CustomerTuning.RestockWait));
            // The second try overwrites foodNumTag and remaining, so the restock check below sees
            // the newer state.
            isSold = BuildDataMgr.Instance.CostStock(stall, out foodNumTag, out remaining);
        }
        var canServeNext = foodNumTag != 0;
        // Runs before the failed sale branches off, so stockers are called for that case too.
        CallStockersIfLow(stall, canServeNext, remaining);
        if (!isSold)
        {
            yield return Wait.For(GoWithoutFood(cn, stall, spot));
            yield break;
        }

        // Ends the wait that GoWithoutFood began, when this run was started by new stock.
        cn.StopWait();
        Raise(EventKey.EnterGetFoodPos, stall);
        yield return Wait.For(WaitCnProgress(cn, ServingTime(cn, stall)));
        yield return Wait.For(Pay(cn, stall));

        if (cn.level < (isTestQueue ? TracedAverageLevel : BuildMgr.GetCUStallAverageLevel()))
            Say(cn, Remark.StallIsPlain, DishAndStallNames(cn));
        if (canServeNext)
            Raise(EventKey.SuperStock, stall);
        cn.lineIndex = BuyFoodStep.Done;
        FreeServingSpot(stall, spot);
        MoveOnFromStall(cn);
    }

    /// <summary>Pays one sale. The bar serves for nothing while it has no stool to offer.</summary>
    public void CollectStallGetMoney(CustomerNor cn, CoinStyle type, out bool isGiveTip)
    {
        var stall = cn.targetStallId;
        // The two early exits differ. A bar without a free stool reports false, so Pay shows no
        // coins. The cola machine adds no money here but still reports true, so the coin effect
        // plays.
        isGiveTip = !cn.IsAtBar || IsBarStoolFree();
        if (!isGiveTip || stall == FacilityId.ColaMachine)
            return;

        var items = ItemPropsManager.Intance;
        var factor =
            items.GetAddCoinAllBuff() + (cn.IsAtBar ? items.GetLoveMapBtBuff() : items.GetLoveMapStllBuff(stall));
        // The two buffs are added, not multiplied. Buffs of 1 and 0.5 on a price of 7 give 10.5,
        // which MathF.Round takes to the even 10.
        var coins = new BigInteger(MathF.Round(factor * BuildMgr.GetCurFoodPriceById(stall)));
        // Doubles after rounding, so 10 becomes 20, and only once even if both conditions hold.
        // The caller's coin style is replaced.
        if (cn.HasTag(CoupleTag.Boosted) || MDebugMgr.BuffCusFlyMoneyTag)
            (coins, type) = (coins * 2, CoinStyle.Boosted);
        items.AddItem(ItemId.Coin, coins, false, false);
        // The amount already carries its boosts.
        LocalCommonUtil.ShowBB(
            BubbleType.CoinText,
            cn.Owner,
            stall,
            (float)coins,
            (float)type,
            BuildFlyTxtItem.AsGiven
        );
    }

    public void SetBuyFoodEndData(CustomerNor cn, bool isGetFood)
    {
        if (isGetFood)
            Raise(EventKey.LeaveGetGoodPos, cn.targetStallId);
    }

    /// <summary>Stock was added: whoever stands waiting for it is served.</summary>
    public void StockEvent(object? payload)
    {
        if (payload is not StockUpdateEventData(var id, var line))
            return;

        foreach (var cn in unlockNCs)
        {
            // Several customers may restart here. Each tries to take stock for itself and can go
            // without again.
            if (cn.IsIn(NCSuatus.BuyFood, BuyFoodStep.NoFood) && cn.targetStallId == id)
                NCBuyFoodEnd(cn);
            else if (id == FacilityId.TrayCounter && cn.IsIn(NCSuatus.TakeMeal, line) && cn.queueIndex == 0)
            {
                // Only the head of the tray line is served per event, hence the return.
                StartRoutine(NCTakeMealEnd(cn));
                return;
            }
        }
    }

    /// <summary>
    /// With an inventory of 30 and a percentage of 20 the limit is 6: stockers are called at 6
    /// left, not at 7. SendStockBB is kept for when the next customer cannot be served.
    /// </summary>
    private static void CallStockersIfLow(int stall, bool canServeNext, int remaining)
    {
        if (
            !canServeNext
            || remaining <= UIPanelComMgr.Instance.GetStallInventory(stall) * CustomerTuning.RestockPercent / 100
        )
            Raise(EventKey.StockWork, new StockUpdateEventData(stall, 0));
        if (!canServeNext)
            BuildDataMgr.Instance.SendStockBB(stall);
    }

    /// <summary>
    /// Takes stall and spot as parameters because ChooseNextStall replaces the customer's own
    /// values before the spot is freed.
    /// </summary>
    private IEnumerator<Wait> GoWithoutFood(CustomerNor cn, int stall, int spot)
    {
        Trace($"没有取到食物 {cn.Owner.Name} ");
        var isLiked = cn.IsLikeStallById(stall);
        // A liked stall counts as a visit without being marked, so it stays open for another try;
        // one not liked is recorded itself.
        cn.AddBaveStall(isLiked ? WastedVisit : stall);
        cn.AddComParam(CustomerMark.MissedLikedStall);
        cn.ChangeAndShowMood(-(isLiked ? cn.cm.CostMoodValue : CustomerTuning.NoFoodMoodLoss));
        yield return Wait.Seconds(ReactionTime);

        Say(cn, Remark.StallSoldOut, DishAndStallNames(cn));
        if (cn.MoodValue > 0 && MDebugMgr.NoFoodHaveFoodTag)
        {
            ChooseNextStall(cn);
            FreeServingSpot(stall, spot);
            yield break;
        }

        // StockEvent looks for exactly this step. The spot is not freed on this path.
        cn.lineIndex = BuyFoodStep.NoFood;
        cn.StartWait();
        if (isLiked)
            WalkTowards(cn, QueueSlots(cn)[^1]);
        // The loss exceeds a full mood, so it covers whatever mood is left.
        cn.ReduceMoodValue(CustomerNor.MaxMood + CustomerTuning.NoFoodExtraMoodLoss, isOnHande: true);
    }

    private static float ServingTime(CustomerNor cn, int stall)
    {
        if (cn.isGuide)
            return cn.guideParam == Leader ? LeaderServingTime : FollowerServingTime;
        var time =
            UIPanelComMgr.Instance.GetStallTime(stall, BuildMgr.GetUserBuildLevelById(stall)) * cn.cm.foodAddTime;
        // A bar waiter's share of 0.2 turns a time of 10 into 8.
        return cn.IsAtBar ? time * (1 - StaffController.Instance.GetAccelerateTakeMealInBar(StaffId.BarWaiter)) : time;
    }

    private IEnumerator<Wait> Pay(CustomerNor cn, int stall)
    {
        if (cn.IsAtBar && Roll(cn.cm.FWYTipRatio))
            Raise(EventKey.ChargeFee, StaffId.BarWaiter);
        cn.AddBaveStall(stall);
        CollectStallGetMoney(cn, CoinStyle.Plain, out var isPaid);
        var coinEffect = isPaid ? FlyMoneyEff(cn) : null;
        yield return Wait.Seconds(PayingTime);

        // No coin effect means nothing was paid, so there is no second payment either. Otherwise a
        // liked stall may be paid a second full price, not just a tip.
        if (coinEffect == null || !cn.IsLikeStallById(stall) || !Roll(cn.cm.DoubleBFRatio))
            yield break;

        // A fresh effect: the first may be back in the pool, or over someone else, by now.
        FlyMoneyEff(cn);
        CollectStallGetMoney(cn, CoinStyle.Large, out _);
        yield return Wait.Seconds(PayingTime);
    }

    private static int[][] DishAndStallNames(CustomerNor cn) =>
        [
            BuildMgr.GetFoodNameByStallId(cn.targetStallId, cn.level) ?? [],
            BuildMgr.GetBuildNameByStallId(cn.targetStallId) ?? [],
        ];

    private void FreeServingSpot(int stall, int spot)
    {
        occupyDic[stall][spot] = Free;
        BuyFoodQuequeGJ(stall, isAllGj: false);
    }

    private void MoveOnFromStall(CustomerNor cn)
    {
        // Bar guests are exempt: an empty mood does not make them churn here.
        if (cn.MoodValue == 0 && !cn.IsAtBar)
            NCChurnHandle(cn);
        else if (cn.IsGoOnBuyFood())
            NCEnterBuyFood(cn, isCal: !WantsSameAgain(cn), isModel: false);
        else
        {
            Trace($"购买食物结束:   name{cn.Owner.Name}");
            BuyFoodEnd(cn);
        }
    }

    private bool WantsSameAgain(CustomerNor cn)
    {
        // None rules out a repeat even when isRound is set. With stall Any and level 3, a keen
        // customer repeats at whichever stall, provided cn.level is 3.
        var (isKeen, stall, level) = (Roll(cn.cm.SecBuyFoodRatio), cn.cm.SecBuyFoodStallId, cn.cm.SecBuyFoodStallLeve);
        if (stall == None)
            return false;
        return isRound
            || (isKeen && (stall == Any || stall == cn.targetStallId) && (level == Any || level == cn.level));
    }
}
