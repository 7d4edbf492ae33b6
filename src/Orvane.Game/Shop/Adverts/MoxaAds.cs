using System.Collections.Frozen;

namespace Orvane;

/// <summary>The one place where the game asks for adverts. It is for the caller to honour the ad-free setting.</summary>
public static class MoxaAds
{
    public const string DefaultPlacement = "default";

    public static readonly FrozenDictionary<DataKey, string> DataKeyMaps = new Dictionary<DataKey, string>
    {
        [DataKey.GiftBox] = "Gift_Box",
        [DataKey.GiftGacha] = "Gift_Gacha",
        [DataKey.ADScientist] = "AD_scientist",
        [DataKey.ADBallet] = "AD_ballet",
        [DataKey.ADMagician] = "AD_magician",
        [DataKey.ADInvestor] = "AD_investor",
        [DataKey.ADDoubleClown] = "AD_double_clown",
        [DataKey.ADMedia] = "AD_media",
        [DataKey.ADCupid] = "AD_cupid",
        [DataKey.ADFes] = "AD_fes",
        [DataKey.DoubleOffline] = "Double_Offline",
        [DataKey.AD10Diamonds] = "AD_10_diamonds",
        [DataKey.ADDoubleDiamonds] = "AD_double_diamonds",
        [DataKey.ADDoubleReward] = "AD_double_reward",
        [DataKey.AD] = "AD",
        [DataKey.BuildSausage] = "build_sausage",
        [DataKey.BuildCoffee] = "build_coffee",
        [DataKey.BuildBar] = "build_bar",
        [DataKey.BuildVelmora] = "build_velmora",
        [DataKey.BuildBalcony] = "build_balcony",
        [DataKey.OpenPark] = "open_park",
        [DataKey.OpenForest] = "open_forest",
        [DataKey.OpenIsland] = "open_island",
        [DataKey.OpenChristmas] = "open_christmas",
        [DataKey.Default] = DefaultPlacement,
    }.ToFrozenDictionary();

    /// <summary>A placement or a tracked moment. With <see cref="Custom"/> the caller gives the name.</summary>
    public enum DataKey
    {
        GiftBox,
        GiftGacha,
        ADScientist,
        ADBallet,
        ADMagician,
        ADInvestor,
        ADDoubleClown,
        ADMedia,
        ADCupid,
        ADFes,
        DoubleOffline,
        AD10Diamonds,
        ADDoubleDiamonds,
        ADDoubleReward,
        AD,
        BuildSausage,
        BuildCoffee,
        BuildBar,
        BuildVelmora,
        BuildBalcony,
        OpenPark,
        OpenForest,
        OpenIsland,
        OpenChristmas,
        Custom,
        Default,
    }

    /// <summary>
    /// Shows an advert and runs the action once it has been watched; cut short, nothing comes back. On the desktop
    /// the action always runs on the main thread.
    /// </summary>
    public static void ShowRewardAds(
        Action action,
        bool isCallBackMainThread = true,
        DataKey dataKey = DataKey.Default,
        string sceneKey = DefaultPlacement
    )
    {
        var placement = NameOf(dataKey, sceneKey);
        Platform.Tracker.Track("advert", placement);
        Platform.Adverts.ShowRewarded(placement, action);
    }

    /// <summary>For offers that honour the ad-free setting: the reward comes at once, or else after an advert.</summary>
    /// <param name="reward">What the player gets.</param>
    /// <param name="placement">The advert to show.</param>
    /// <param name="scenario">The scenario to report along with it, if any.</param>
    public static void RewardAfterAdvert(Action reward, DataKey placement = DataKey.Default, DataKey? scenario = null)
    {
        if (MDebugMgr.AdTag)
        {
            reward();
            return;
        }

        ShowRewardAds(reward, isCallBackMainThread: true, placement);
        if (scenario is { } entered)
            HandleEntryAds(entered);
    }

    public static void HandleEntryAds(DataKey dataKey, string sceneKey = DefaultPlacement) =>
        Platform.Tracker.Track("scenario", NameOf(dataKey, sceneKey));

    public static void AddClickCount(DataKey dataKey, string key = DefaultPlacement) =>
        Platform.Tracker.Track("click", NameOf(dataKey, key));

    /// <summary>None is ever ready, so the caller carries on at once.</summary>
    public static void ShowInterstitial(Action? callBack = null)
    {
        Platform.Tracker.Track("interstitial", "none ready");
        (callBack ?? (() => Log.Info("do nothing")))();
    }

    public static void ShowBanner() => Platform.Tracker.Track("banner", "none ready");

    public static bool IsRewardAdsReady() => true;

    public static bool IsInterstitialReady() => false;

    private static string NameOf(DataKey dataKey, string custom) => DataKeyMaps.GetValueOrDefault(dataKey, custom);
}
