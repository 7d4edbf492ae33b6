/*
 * Lets the player claim once per calendar date, either at once or doubled after an advert. Both
 * buttons end in Claim, which passes the payment to the callback set through SetHandleGetReward,
 * stores the time and refreshes the buttons. That callback must be set before the first claim,
 * because the day is marked as used whether or not one is present.
 */
namespace Orvane;

/// <summary>The free diamonds of each calendar day, doubled for an advert.</summary>
public sealed class DailyGiftItem : Component
{
    public const string DailyGiftKey = "DailyGiftTimeSign";

    public required Label Title;
    public required Label DoubleDesc;
    public required Label GetDesc;
    public required Label HasGet;
    public required Button GetRewardBtn;
    public required Button GetDoubleBtn;
    public required SceneObject adTagObj;

    private Action<bool>? handleGetReward;

    /// <summary>
    /// Compares dates, not elapsed hours: a claim at 23:59 is open again at 00:00. With no readable
    /// time stored, the left side is null and the gift counts as unclaimed.
    /// </summary>
    public static bool IsClaimedToday =>
        FeatureFlagMgr.Instance.GetTime(DailyGiftKey)?.Date == TimeHelp.GetNowTime().Date;

    /// <summary>Sets who pays; it is told whether the gift is doubled.</summary>
    public void SetHandleGetReward(Action<bool> callback) => handleGetReward = callback;

    public void HandleDailyGift()
    {
        var stored = FeatureFlagMgr.Instance.GetString(DailyGiftKey);
        Log.Info("DailyGift 保存的时间戳：" + stored);
        if (FeatureFlagMgr.Instance.GetTime(DailyGiftKey) is { } time)
            Log.Info("DailyGift 解析出来的时间：" + time);
        else if (stored != "")
            Log.Error("无法解析:" + stored);

        var isClaimed = IsClaimedToday;
        GetRewardBtn.SetActive(!isClaimed);
        GetDoubleBtn.SetActive(!isClaimed);
        HasGet.SetActive(isClaimed);
    }

    public void AdReward()
    {
        // Counted when the button is pressed, before the advert has run, unlike the analytics
        // event in Claim, which waits for the reward.
        AdSpotMgr.Instance.AddWatchAd(AdvertId.DailyGiftDouble);
        MoxaAds.RewardAfterAdvert(() => Claim(isDouble: true), MoxaAds.DataKey.ADDoubleDiamonds);
    }

    protected override void OnCreate()
    {
        GetRewardBtn.Clicked.Add(() => Claim(isDouble: false));
        GetDoubleBtn.Clicked.Add(AdReward);
    }

    protected override void OnEnable()
    {
        HandleDailyGift();
        adTagObj.SetActive(!MDebugMgr.AdTag);
        Title.Text = Texts.Shop.DailyGift.Text;
        DoubleDesc.Text = Texts.Advert.Double.Text;
        GetDesc.Text = Texts.Button.Take.Text;
        HasGet.Text = Texts.Shop.Claimed.Text;
    }

    private void Claim(bool isDouble)
    {
        // Checked again because the advert delays the doubled claim, and the gift may have been
        // taken in the meantime.
        if (IsClaimedToday)
            return;

        Log.Info(isDouble ? "双倍领取成功" : "领取成功");
        handleGetReward?.Invoke(isDouble);
        if (isDouble)
            QuilAnalysticMgr.Instance.SendAdvertWatched("ad_freeDiamond_1");
        FeatureFlagMgr.Instance.SetTime(DailyGiftKey, TimeHelp.GetNowTime());
        // Must follow the stored time, from which it decides which buttons to hide.
        HandleDailyGift();
    }
}
