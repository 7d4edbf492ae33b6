/*
 * Shows one of two reward ladders and feeds it the stored count of watched adverts. The
 * FlashGiftBagTaken flag selects the ladder: the limited one until it is set, the luxury one
 * afterwards. Other code raises the count through AddWatchedAdsCount, which redraws nothing, so an
 * open page needs RefreshLevelGift to show the progress.
 */
namespace Orvane;

/// <summary>The shop's gift page: two ladders, one after the other, that every watched advert climbs.</summary>
public sealed class GiftBagPanel : SwitchPanelBase
{
    public const string AdsCountKey = "AdsCountKey";
    public const int FlashBagRow = 1;
    public const int LuxuryBagRow = 2;

    public required LevelGiftItem limitLevelGift;
    public required LevelGiftItem luxuryLevelGift;
    public Label? LimitTimeDown;

    /// <summary>
    /// Evaluated on each read, so a change of the flag takes effect without reopening the page.
    /// </summary>
    public LevelGiftItem currentLevelGift =>
        FeatureFlagMgr.Instance.GetFeatureFlagData().FlashGiftBagTaken ? luxuryLevelGift : limitLevelGift;

    /// <summary>The adverts watched, anywhere in the game, since the current ladder began.</summary>
    public static int WatchedAdsCount
    {
        get => FeatureFlagMgr.Instance.GetInt(AdsCountKey);
        set => FeatureFlagMgr.Instance.SetInt(AdsCountKey, value);
    }

    public static void AddWatchedAdsCount() => WatchedAdsCount++;

    public void RefreshLevelGift() => currentLevelGift.RefreshWithWatchedTimes(WatchedAdsCount);

    public void RushPurchaseStateNew()
    {
        limitLevelGift.SetActive(currentLevelGift == limitLevelGift);
        luxuryLevelGift.SetActive(currentLevelGift == luxuryLevelGift);
    }

    /// <summary>
    /// The countdown only sets the flag when time runs out; RushPurchaseStateNew must run again
    /// before the visible ladder changes.
    /// </summary>
    public void FlashGiftBagTimeDown() =>
        StartRoutine(FlashOffer.CountDown(GiftBag_DataBase.RequireByID(FlashBagRow).Limit, LimitTimeDown));

    protected override void OnEnable()
    {
        RushPurchaseStateNew();
        RefreshLevelGift();
    }
}
