/*
 * Runs one ladder of gifts whose rungs open as adverts are counted. The advert callback,
 * CountOwnAdvert, raises the count, RefreshWithWatchedTimes unlocks the rungs it reaches and
 * redraws the bar, and the base class then rests the button. A rung calls CheckAllClicked after it
 * is claimed, and once all are, the ladder records its bonus and gives way to the next one.
 * currentIntervalIndex ties this together: it is the first rung still locked, or levels.Length
 * when none is left.
 */
namespace Orvane;

/// <summary>A ladder of gifts that unlock as adverts are watched. Claiming them all earns a lasting bonus.</summary>
public sealed class LevelGiftItem : RestingAdvertOffer
{
    private const int FlashHours = 24;

    public required Slider adsSlider;

    // One entry per rung in each: the adverts it needs, where it stands on the bar, and the rung
    public required int[] timesRequirements;
    public required float[] sliderValues;
    public required SingleLevelGiftItem[] levels;

    public required Button adsButton;
    public required CountDown countDown;
    public required Label statusText;

    /// <summary>Says what finishing the ladder brings.</summary>
    public required Label bonusText;
    public bool ifLuxury;
    public LevelGiftItem? nextLevelGift;
    public Label? LimitTimeDown;

    private int currentIntervalIndex;

    public int watchedTimes { get; private set; }

    public bool hasUnlockedAll => currentIntervalIndex == levels.Length;

    protected override Button AdvertButton => adsButton;

    protected override CountDown Rest => countDown;

    public void RefreshWithWatchedTimes(int times)
    {
        watchedTimes = times;
        // A loop, because a restored count can pass several rungs at once: with requirements 1, 3
        // and 6, a count of 3 unlocks rungs 0 and 1 and leaves the index at 2.
        while (!hasUnlockedAll && watchedTimes >= timesRequirements[currentIntervalIndex])
            levels[currentIntervalIndex++].Unlock();

        if (!hasUnlockedAll)
        {
            ShowClimb(currentIntervalIndex);
            return;
        }

        adsSlider.Value = 1;
        statusText.Text = $"({timesRequirements[^1]}/{timesRequirements[^1]})";
        SetReady(false);
    }

    public void ResetTimes()
    {
        watchedTimes = 0;
        adsSlider.Value = 0;
    }

    public void ClearStatus() => Array.ForEach(levels, rung => rung.ClearStatus());

    /// <summary>Once every gift is claimed, grants the ladder's bonus and hands over to the next ladder.</summary>
    public void CheckAllClicked()
    {
        // A locked rung still has hasClicked false, so it holds the bonus back too.
        if (!levels.All(rung => rung.hasClicked))
            return;

        if (nextLevelGift != null)
        {
            SetActive(false);
            GiftBagPanel.WatchedAdsCount = 0;
            nextLevelGift.SetActive(true);
        }

        var flags = FeatureFlagMgr.Instance.GetFeatureFlagData();
        (ifLuxury ? ref flags.LuxuryGiftBagTaken : ref flags.FlashGiftBagTaken) = true;
        QuilAnalysticMgr.Instance.SendPurchase(ifLuxury ? "purchase_gift_2" : "purchase_gift_1");
    }

    public void FlashGiftBagTimeDown() => StartRoutine(FlashOffer.CountDown(FlashHours, LimitTimeDown));

    protected override void OnCreate()
    {
        base.OnCreate();
        adsButton.Clicked.Add(() =>
            MoxaAds.ShowRewardAds(CountOwnAdvert, true, MoxaAds.DataKey.Custom, $"AD_bonus{watchedTimes + 1}")
        );
        RefreshWithWatchedTimes(watchedTimes);
    }

    protected override void OnEnable()
    {
        var bag = GiftBag_DataBase.RequireByID(ifLuxury ? GiftBagPanel.LuxuryBagRow : GiftBagPanel.FlashBagRow);
        bonusText.Text = (ifLuxury ? Texts.GiftBag.LuxuryBonus : Texts.GiftBag.FlashBonus).Format(
            Maths.RoundToInt(bag.Reward * 100)
        );
        // A finished ladder does not resume its rest; the button stays off as
        // RefreshWithWatchedTimes left it.
        if (!hasUnlockedAll)
            base.OnEnable();
    }

    /// <summary>
    /// The base class asks for readiness whenever a rest ends, so the finished ladder has to be
    /// ruled out here.
    /// </summary>
    protected override void SetReady(bool isReady) => base.SetReady(isReady && !hasUnlockedAll);

    private void ShowClimb(int rung)
    {
        // Interpolates between the previous rung's mark and this one's. With requirements 2 and 5
        // at 0.3 and 0.6, a count of 3 gives 0.3 + 0.3 * 1 / 3 = 0.4.
        var (fromCount, fromBar) = rung == 0 ? (0, 0f) : (timesRequirements[rung - 1], sliderValues[rung - 1]);
        adsSlider.Value =
            fromBar
            + (sliderValues[rung] - fromBar) * (watchedTimes - fromCount) / (timesRequirements[rung] - fromCount);
        statusText.Text = $"({watchedTimes}/{timesRequirements[rung]})";
        levels[rung].eff.SetActive(true);
    }

    private void CountOwnAdvert()
    {
        GiftBagPanel.AddWatchedAdsCount();
        // Comes before BeginRest, so that its SetReady already knows whether the last rung has
        // been unlocked.
        RefreshWithWatchedTimes(watchedTimes + 1);
        BeginRest();
    }
}
