using System.Globalization;

namespace Orvane;

public sealed record OffLinePanelData(int minute) : UIDataBase;

/// <summary>Pays what the stalls earned while the player was away: as it is, or doubled by an advert.</summary>
public sealed class OffLinePanel : UIBase
{
    public required Label title1_text;
    public required Label time_text;
    public required Label coinCount_text;

    /// <summary>Its parent is shown only while there is a bonus.</summary>
    public required Label offlineRate;
    public required Button obtain_Btn;
    public required Label Btn_text;
    public required Button colse_btn;
    public required SceneObject adTagObj;

    public long coinCount { get; private set; }

    private static OffLineMan_PropertyBase Rules => OffLineMan_DataBase.RequireByID(1);

    /// <summary>The share of the usual income that is paid in the first stretch away, and after it.</summary>
    public static float[]? GetOfflineFactorByChapter(int chapterId) =>
        chapterId switch
        {
            1 => Rules.IncomePro,
            >= 2 and <= 4 => Rules.IncomePro2,
            _ => null,
        };

    public static long Earnings(int minutes, long perMinute, float bonus, float[] factors, int firstStretch)
    {
        float gain = 1 + bonus;
        if (minutes <= firstStretch)
            return Nearest(factors[0] * perMinute * gain * minutes);

        return Nearest(factors[0] * (perMinute * firstStretch) * gain)
            + Nearest(gain * (factors[1] * (perMinute * (minutes - firstStretch))));

        static long Nearest(float coins) => (long)Math.Min(MathF.Round(coins), long.MaxValue / 4);
    }

    public static string OfflineTimeText(int minutes)
    {
        // Chinese and Japanese run the figures on from the words before them, as they write them: 1時間35分.
        string gap = Writing.IsFullWidth(Writing.Language) ? "" : " ";
        string rest = Part(minutes % 60, Texts.Common.Minutes.Text);
        return gap + (minutes < 60 ? rest : Part(minutes / 60, Texts.Common.Hours.Text) + gap + rest);

        static string Part(int number, string unit) => Writing.WithUnit($"<color=#519F87>{number}</color>", unit);
    }

    protected override void OnInit()
    {
        obtain_Btn.Clicked.Add(AdReward);
        colse_btn.Clicked.Add(() => GetCurrentry(1));
    }

    protected override void OnShow(UIDataBase? data)
    {
        int minutes = (data as OffLinePanelData)?.minute ?? 0;
        title1_text.Text = Texts.Offline.Title.Text;
        time_text.Text = Texts.Offline.AwayFor.Text + OfflineTimeText(minutes);
        obtain_Btn.Interactable = colse_btn.Interactable = true;
        GetOfflineAward(minutes);

        Btn_text.Text = Texts.Advert.Double.Text;
        adTagObj.SetActive(!MDebugMgr.AdTag);
        MusicMgr.Instance.PlayMusicEff(SoundName.GWinPush);
    }

    public void GetOfflineAward(int minute)
    {
        float bonus = LoveMapAttribute.Instance.offline;
        coinCount = GetOfflineFactorByChapter(PlayerDataMgr.g_playerData.curChapterID) is { } factors
            ? Earnings(minute, BuildMgr.GetOfflineIncomePerMin(), bonus, factors, Rules.Time[0])
            : 0;

        coinCount_text.Text = "+" + NumberConvert.ConvertBigIntegerToFloat(coinCount);
        offlineRate.Text = "+" + bonus.ToString("0%", CultureInfo.InvariantCulture);
        offlineRate.Owner.Parent?.SetActive(bonus > 0);
        CustomerLogic.AddOfferRoseNum(minute);
    }

    public void AdReward()
    {
        AdSpotMgr.Instance.AddWatchAd(AdvertId.OfflineDouble);
        if (MDebugMgr.AdTag)
            GetCurrentry(2);
        else
            MoxaAds.ShowRewardAds(() => GetCurrentry(2), true, MoxaAds.DataKey.DoubleOffline, "default");
    }

    /// <summary>Closes the screen and pays the amount <paramref name="rate"/> times.</summary>
    public void GetCurrentry(int rate)
    {
        // An advert may finish after the plain amount has been taken.
        if (!colse_btn.Interactable)
            return;

        obtain_Btn.Interactable = colse_btn.Interactable = false;
        QuilAnalysticMgr.Instance.SendEvent(AnalysticEvent.event_ad, "ad_id", "ad_offline_1");
        if (rate > 1)
            BtnClickAnimation(obtain_Btn.Owner, null, 0.8f, 0.2f);

        BigInteger coins = (BigInteger)coinCount * rate;
        UIMgr.HideUI<OffLinePanel>(() =>
        {
            SceneUINode.Instance.ObtainRewardFx(ItemId.Coin, coins);
            // The time away is settled already; this keeps the coins through a crash right after they arrive.
            _ = PlayerDataMgr.SaveData();
        });
        // At once, so that the minutes just paid are never offered again.
        _ = PlayerDataMgr.SaveData(true);
    }
}
