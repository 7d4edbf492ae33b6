/*
 * Shows one of four offers and grants or declines it, with the field offer deciding the texts, the
 * advert's scenario and the reward. OnShow must set that field first, because ShowOffer and both
 * buttons branch on it. Accepting goes through the advert helper to RewardAdEvent, which calls the
 * matching grant method; declining only announces the refusal and, for a visitor, sends that
 * visitor away. Boosts are written to AdSpotMgr and announced as events, while the investor's
 * coins are paid after the panel has been hidden.
 */
namespace Orvane;

/// <summary>Offers one boost or gift for an advert: from an advert spot, the investor or Cupid.</summary>
public sealed class AdSpotPanel : UIBase
{
    /// <summary>
    /// Advert spots and visitors share the one field offer and the same switches, so these four
    /// numbers must stay distinct even though they come from two separate sets of ids.
    /// </summary>
    public const int DoubleIncome = AdSpotId.DoubleIncome;
    public const int SpeedUp = AdSpotId.SpeedUp;
    public const int Investor = VisitorId.Investor;
    public const int Cupid = VisitorId.Cupid;

    private const int InvestorMinutes = 3;

    public required Label name_text;
    public required Label coinCount_text;
    public required Label time_text;
    public required Label award_text;
    public required Label reward_text;
    public required Label jj_text;
    public required Label hd_text;
    public required Label award4Time4_text;
    public required Label award4Buff_text;
    public required SceneObject timeObj;
    public required SceneObject adTagObj;
    public required SceneObject awardObj4;
    public required Image icon_img;
    public required Image icon_bg;

    /// <summary>Who makes the offer, and against what backdrop: income, speed, Cupid, investor.</summary>
    public required List<Sprite> sprites;
    public required List<Sprite> bgSprites;
    public required Button Reject_btn;
    public required Button Ad_btn;

    private int offer;
    /// <summary>
    /// The investor's coins, worked out when the offer is shown, so that the payment equals the
    /// amount the player read even if income changes during the advert. The other offers leave it
    /// alone.
    /// </summary>
    private long count;

    private static int IncomeSeconds => AdSpotTuning.BoostSeconds(DoubleIncome);
    private static int SpeedUpSeconds => AdSpotTuning.BoostSeconds(SpeedUp);

    /// <summary>
    /// Nothing is granted here: the reward is handed over as a callback, and the scenario only
    /// tells the advert service which offer it was watched for.
    /// </summary>
    public void Ad_btnClick() =>
        MoxaAds.RewardAfterAdvert(
            RewardAdEvent,
            scenario: offer switch
            {
                DoubleIncome => MoxaAds.DataKey.ADMedia,
                SpeedUp => MoxaAds.DataKey.ADScientist,
                Investor => MoxaAds.DataKey.ADInvestor,
                Cupid => MoxaAds.DataKey.ADCupid,
                _ => MoxaAds.DataKey.Default,
            }
        );

    public void RewardAdEvent()
    {
        if (MDebugMgr.IsOpenComLog)
        {
            Log.Error("");
            return;
        }

        switch (offer)
        {
            case DoubleIncome:
                GrantDoubleIncome();
                break;
            case SpeedUp:
                GrantSpeedUp();
                break;
            case Cupid:
                GrantCupid();
                break;
            case Investor:
                GrantInvestment();
                // Returns instead of breaking, because GrantInvestment hides the panel itself in
                // order to pay afterwards; CloseSelf below would be a second close.
                return;
        }
        CloseSelf();
    }

    public void Reject_btnClick()
    {
        // Visitors and advert spots listen to different events, and a visitor must also leave. A
        // declined spot is raised with state 0, whereas the grants raise the same event with state
        // 1.
        if (offer is Investor or Cupid)
            SendVisitorAway(offer);
        else
            Raise(EventKey.AdSpotEvent, offer);
        CloseSelf();
    }

    protected override void OnInit()
    {
        Reject_btn.Clicked.Add(Reject_btnClick);
        Ad_btn.Clicked.Add(Ad_btnClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Data of another type, or none, keeps the previous offer, so the panel can be shown again
        // without repeating it.
        offer = (data as AdSpotPanelData)?.index ?? offer;
        jj_text.Text = Texts.Button.Refuse.Text;
        hd_text.Text = Texts.Button.Accept.Text;
        reward_text.Text = Texts.Mission.Reward.Text;
        time_text.Text = Readout.Seconds(SpeedUpSeconds);
        adTagObj.SetActive(!MDebugMgr.AdTag);
        // The labels are shared between offers, so each show switches every group on or off;
        // otherwise parts of the last offer would remain visible.
        award_text.SetActive(offer is DoubleIncome or Investor);
        timeObj.SetActive(offer == SpeedUp);
        awardObj4.SetActive(offer == Cupid);
        ShowOffer();
    }

    /// <summary>
    /// Runs on hiding rather than in the button handlers, so accepting and declining both clear the
    /// selected visitor and reset the timer.
    /// </summary>
    protected override void OnHide()
    {
        AdSpotMgr.Instance.selectCsId = -1;
        AdSpotMgr.Instance.ResetSBufferTimer();
    }

    private static void Raise(EventKey key, int index, int time = 0, int state = 0) =>
        EventManager.Instance.TriggerEvent(key, new AdSpotEventData(index, time, state));

    private static void SendVisitorAway(int visitorId)
    {
        Raise(EventKey.AdSpotCSEvent, visitorId);
        CustomerSpeMgr.SendAway(visitorId);
    }

    private static void GrantDoubleIncome()
    {
        AdSpotMgr.Instance.gainIncome = 2;
        Raise(EventKey.AdSpotEvent, DoubleIncome, state: 1);
        // The first event reports the spot as accepted; this one carries the length of the boost
        // in seconds, the same figure that the offer's story quotes.
        Raise(EventKey.AdSpotBufferTime, DoubleIncome, IncomeSeconds);
        AdSpotMgr.Instance.AddWatchAd(AdvertId.DoubleIncome);
        QuilAnalysticMgr.Instance.SendAdvertWatched("ad_reporter_1");
    }

    private static void GrantSpeedUp()
    {
        AdSpotMgr.Instance.speedUpRatio = APPConst.speedUpRatio;
        AdSpotMgr.cusMoveAddSpeed = APPConst.cusMoveAddSpeed;
        Raise(EventKey.AdSpotEvent, SpeedUp, state: 1);
        Raise(EventKey.AdSpotBufferTime, SpeedUp, SpeedUpSeconds);
        EventManager.Instance.TriggerEvent(EventKey.SpeedUpBufferEvent);
        AdSpotMgr.Instance.AddWatchAd(AdvertId.SpeedUp);
        QuilAnalysticMgr.Instance.SendAdvertWatched("ad_doctor_1");
    }

    private static void GrantCupid()
    {
        // Raises the visitor event directly instead of calling SendVisitorAway, so Cupid is not
        // sent away here as the investor is.
        Raise(EventKey.AdSpotCSEvent, Cupid);
        Raise(EventKey.AdSpotBufferTime, AdSpotId.CupidBonus, AdSpotTuning.CupidSeconds);
        // Cupid may no longer be present by the time the advert ends. Only the two calls that need
        // the visitor are skipped then; the bonus below still applies.
        if (CustomerSpeMgr.instance?.GetCSById(Cupid) is { } cupid)
        {
            EventManager.Instance.TriggerEvent(EventKey.SpeRoleTriggerEvent, cupid.MHashCode);
            CustomerLogic.ShowCusMapInfoPanle(null, cupid);
        }
        AdSpotMgr.cpMatchSuccRatio = AdSpotTuning.CupidPercent;
        AdSpotMgr.Instance.AddWatchAd(AdvertId.Cupid);
    }

    private void GrantInvestment()
    {
        SendVisitorAway(Investor);
        AdSpotMgr.Instance.AddWatchAd(AdvertId.Investor);
        // The local copy keeps the amount for the delayed payment, since showing the panel again
        // for an investor would overwrite the field.
        var coins = count;
        // An open panel is hidden first and pays from the hide callback, so the coin effect is not
        // played underneath it. A panel that is already closed would have nothing to hide, so it
        // pays at once.
        if (IsOpen)
            UIMgr.HideUI<AdSpotPanel>(Pay);
        else
            Pay();

        void Pay() => SceneUINode.Instance.ObtainRewardFxOverRestaurant(ItemId.Coin, coins);
    }

    private void ShowOffer()
    {
        switch (offer)
        {
            case DoubleIncome:
                Introduce(
                    0,
                    Texts.Offer.IncomeName,
                    Texts.Offer.IncomeStory.Format(IncomeSeconds),
                    SoundName.DWinReporter
                );
                award_text.Text = "X2";
                AdSpotMgr.Instance.isSAdTimer = false;
                break;
            case SpeedUp:
                Introduce(1, Texts.Offer.SpeedUpName, Texts.Offer.SpeedUpStory.Text, SoundName.DWinDrtime);
                AdSpotMgr.Instance.isSTimeBufferTimer = false;
                break;
            case Cupid:
                Introduce(2, Texts.Visitor.CupidName, Texts.Visitor.CupidOffer.Text, SoundName.DWinCupid);
                award4Time4_text.Text = UICommonUtil.FormtTime(AdSpotTuning.CupidSeconds, -1);
                award4Buff_text.Text = $"+{AdSpotTuning.CupidPercent}%";
                break;
            case Investor:
                Introduce(3, Texts.Visitor.InvestorName, Texts.Visitor.InvestorOffer.Text, SoundName.DGuestsFHi);
                // Must come before the award text, which displays this value, and before
                // acceptance, which pays it.
                count = BuildMgr.GetAddCoinBuffer(InvestorMinutes);
                award_text.Text = NumberConvert.ConvertBigIntegerToFloat(count);
                break;
        }
    }

    /// <summary>
    /// The picture number indexes both sprite lists, so each needs four entries in the same order:
    /// 0 income, 1 speed, 2 Cupid, 3 investor. Reordering one list alone would pair a character
    /// with the wrong backdrop.
    /// </summary>
    private void Introduce(int picture, TextRef name, string story, string voice)
    {
        name_text.Text = name.Text;
        coinCount_text.Text = story;
        icon_img.Sprite = sprites[picture];
        icon_bg.Sprite = bgSprites[picture];
        MusicMgr.Instance.PlayMusicEff(voice, MusicMgr.Instance.characterVoiceAudioSource);
    }
}

/// <summary>Which offer to make; see the constants of <see cref="AdSpotPanel"/>.</summary>
public sealed record AdSpotPanelData(int index) : UIDataBase;
