namespace Orvane;

/// <summary>A pack of diamonds for one advert, doubled once a day, or for a series of adverts.</summary>
public sealed class DiamondItem : RestingAdvertOffer
{
    public required Label Num;
    public required Button BuyBtn;
    public required CountDown cntDown;
    public required string WatchedAdTimesKey;
    public SceneObject? redNotification;

    /// <summary>Adverts needed for one grant.</summary>
    public int totalTimes = 1;

    /// <summary>The hour of the day from which a one-advert pack is doubled again.</summary>
    public int refreshHour = 8;

    public bool ifDouble { get; private set; }

    public int watchAdTimes { get; private set; }

    protected override Button AdvertButton => BuyBtn;

    protected override CountDown Rest => cntDown;

    private bool IsSeries => totalTimes > 1;

    public void SetDiamondDetails(DiamonData_PropertyBase data) => Num.Text = $"{data.Gem}";

    public string GetSceneKey() =>
        IsSeries ? $"AD_88_diamonds{watchAdTimes + 1}"
        : ifDouble ? "AD_double_diamonds"
        : "AD_10_diamonds";

    /// <summary>Counts a watched advert towards the pack at this position of the table.</summary>
    public void HandleReward(int index)
    {
        GiftBagPanel.AddWatchedAdsCount();
        if (++watchAdTimes >= totalTimes)
        {
            PurchasedPanel.GrantDiamonds(DiamonData_DataBase.RequireByIndex(index).Gem * (ifDouble ? 2 : 1));
            ifDouble = false;
            watchAdTimes = 0;
        }
        if (IsSeries)
            FeatureFlagMgr.Instance.SetInt(WatchedAdTimesKey, watchAdTimes);
        ShowLabel();
        BeginRest();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        watchAdTimes = IsSeries ? FeatureFlagMgr.Instance.GetInt(WatchedAdTimesKey) : 0;
        ifDouble = !IsSeries && IsDoubleDue();
        ShowLabel();
    }

    protected override void SetReady(bool isReady)
    {
        base.SetReady(isReady);
        redNotification?.SetActive(isReady && IsSeries);
    }

    private bool IsDoubleDue()
    {
        var now = TimeHelp.GetNowTime();
        if (LastUse is not { } last || (now - last).TotalDays >= 1)
            return true;
        return refreshHour == 0 ? last.Day != now.Day : last.Hour < refreshHour && now.Hour >= refreshHour;
    }

    private void ShowLabel() =>
        BuyBtn
            .GetInChildren<Label>(includeInactive: true)
            ?.Text =
                IsSeries ? Texts.Shop.ClaimProgress.Format(watchAdTimes, totalTimes)
                : ifDouble ? Texts.Shop.ClaimDouble.Text
                : Texts.Shop.Claim.Text;
}
