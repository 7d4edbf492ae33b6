/*
 * Shows a special visitor's offer and pays it out, and reopens after a game for the visitor's
 * parting words. OnShow settles on the visitor, works out the reward and whether an advert is
 * needed, then presents the offer. Accepting leads to RewardAdEvent, at once or through the
 * advert's callback, which closes the panel before it grants the reward. The reward fields and the
 * state of adTagObj are set on showing and read again on accepting, so both steps work from the
 * same values. The panel moves nobody itself: it raises events that CustomerSpeMgr acts on.
 */
namespace Orvane;

/// <summary>The visitor who speaks.</summary>
public sealed record RoleDialoguePanelData(CustomerSpe csp) : UIDataBase;

/// <summary>A special visitor's offer, to take or turn down; after a game, the visitor's parting words.</summary>
public sealed class RoleDialoguePanel : UIBase
{
    public const int InvestorMinutes = 3;
    private const int CouplesBeyondStars = 4;
    private const int CoinsPicture = 0;
    private const int GuestsPicture = 1;

    public required Image img;
    public required Label reward_text;
    public required SceneObject rewardBg;

    /// <summary>The portraits, by role index.</summary>
    public required Sprite[] SpriteSwitch;

    /// <summary>The reward pictures: coins, and guests.</summary>
    public required Sprite[] sprites;
    public required SceneObject adTagObj;
    public required Label vip;
    public required Image Icon_img;
    public required Label Title_Text;
    public required Label content_text;
    public required Button left_btn;
    public required Label left_text;
    public required Button right_btn;
    public required Label righ_text;
    public required Button middle_btn;
    public required Label middle_text;

    private RoleDialoguePanelData? mPanelData;

    /// <summary>The investor's coins, the dancing girl's couples and the magician's seconds.</summary>
    private long count;
    /// <summary>
    /// Couples for the dancer. ShowReward keeps the magician's seconds in duration and writes only
    /// the investor's coins to count.
    /// </summary>
    private int num;
    private int duration;

    /// <summary>The clown has two greetings, and takes turns with them.</summary>
    private bool endDia;

    /// <summary>
    /// Throws until OnShow has once received a visitor; after that it keeps the latest one, even
    /// while the panel is closed.
    /// </summary>
    public CustomerSpe csp => mPanelData?.csp ?? throw new InvalidOperationException("No visitor has spoken yet.");

    private int Visitor => csp.data.ID;

    /// <summary>Brings the last visitor back to say how their game went.</summary>
    public static void ShowResult(bool hasWon)
    {
        // No visitor is passed, so OnShow keeps the last one. OnShow also sets up the offer view,
        // so the parting words have to be put in after it.
        UIMgr.ShowPanel<RoleDialoguePanel>();
        var dialogue = UIMgr.GetUI<RoleDialoguePanel>();
        if (hasWon)
            dialogue?.ShowVictoryDialogue();
        else
            dialogue?.ShowFailDialogue();
    }

    protected override void OnInit()
    {
        left_btn.Clicked.Add(Left_btnClick);
        right_btn.Clicked.Add(Right_btnClick);
        middle_btn.Clicked.Add(Middle_btnClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Data that is missing or of another type leaves the previous visitor in place, which
        // ShowResult relies on.
        mPanelData = data as RoleDialoguePanelData ?? mPanelData;
        Icon_img.Sprite = SpriteSwitch[csp.data.RoleIndex];
        Title_Text.Text = LanguageMgr.GetTranstion(csp.data.Name);
        ShowReward();
        ShowClickDialogue();
        left_text.Text = Texts.Visitor.Refuse.Text;
        righ_text.Text = Texts.Visitor.Accept.Text;
        middle_text.Text = Texts.Visitor.Goodbye.Text;
        adTagObj.SetActive(NeedsAdvert());
    }

    public void ShowClickDialogue()
    {
        Say(csp.data.Content, isOffer: true);
        if (Greeting() is { } voice)
            MusicMgr.Instance.PlayMusicEff(voice, MusicMgr.Instance.characterVoiceAudioSource);
    }

    public void ShowVictoryDialogue() => Say(csp.data.GameSuc, isOffer: false);

    public void ShowFailDialogue() => Say(csp.data.GameFail, isOffer: false);

    /// <summary>
    /// The tag on view decides: without it the offer is granted at once, with it only from the
    /// advert's callback.
    /// </summary>
    public void Right_btnClick()
    {
        if (!adTagObj.ActiveSelf)
        {
            RewardAdEvent(false);
            return;
        }
        var scenario = Visitor switch
        {
            VisitorId.Dancer => MoxaAds.DataKey.ADBallet,
            VisitorId.Magician => MoxaAds.DataKey.ADMagician,
            VisitorId.Investor => MoxaAds.DataKey.ADInvestor,
            _ => MoxaAds.DataKey.GiftBox,
        };
        MoxaAds.ShowRewardAds(() => RewardAdEvent(true), true, MoxaAds.DataKey.Default, "default");
        MoxaAds.HandleEntryAds(scenario, "default");
    }

    public void RewardAdEvent(bool watchAd)
    {
        // Two adverts asked for in a row must not pay one offer twice.
        if (!IsOpen)
            return;
        // The steps after CloseSelf use this local, so they all deal with the visitor whose offer
        // was accepted.
        var visitor = csp;
        CountAdvert(watchAd);
        // Picks the first of the row's two waiting times; refusing picks the second. The wait
        // itself starts only when the visitor has walked out. The clown's wait stays as it was,
        // and there may be no spawner while a chapter loads.
        if (Visitor != VisitorId.Clown)
            CustomerSpeMgr.instance?.SetWatchAds(visitor.data, true);
        CloseIcon();
        CloseSelf();

        Grant(visitor);
        if (visitor.data.ID != VisitorId.Clown)
            CustomerLogic.ShowCusMapInfoPanle(null, visitor);
        if (visitor.data.ID == VisitorId.Investor)
            CustomerLogic.AddCsId(VisitorId.Investor);
    }

    public void Left_btnClick()
    {
        CloseIcon();
        csp.RequestLeave();
        CustomerSpeMgr.instance?.SetWatchAds(csp.data, false);
        CloseSelf();
    }

    public void Middle_btnClick()
    {
        // The dancer is not sent off by this button; closing the panel leaves her in the scene.
        if (Visitor != VisitorId.Dancer)
            csp.RequestLeave();
        CloseSelf();
    }

    private void ShowReward()
    {
        rewardBg.SetActive(Visitor != VisitorId.Clown);
        vip.SetActive(Visitor == VisitorId.Magician);
        img.Sprite = sprites[Visitor == VisitorId.Investor ? CoinsPicture : GuestsPicture];
        switch (Visitor)
        {
            case VisitorId.Investor:
                count = BuildMgr.GetAddCoinBuffer(InvestorMinutes);
                reward_text.Text = NumberConvert.ConvertBigIntegerToFloat(count);
                break;
            case VisitorId.Magician:
                duration = AdSpotTuning.MagicSeconds;
                reward_text.Text =
                    $"<color=#519F87>+100%</color>  <color=#54ADD6>({Readout.Seconds(duration)})</color>";
                vip.Text = "<color=#A1665E>VIP</color>";
                break;
            case VisitorId.Dancer:
                // Fixed here and paid by Grant. With 6 stars num is 10: the label reads +20, since
                // it counts guests, while the event carries the 10 couples.
                num = (int)ItemPropsManager.Intance.StarNum() + CouplesBeyondStars;
                reward_text.Text = $"+{num * 2}";
                break;
        }
    }

    private void Say(int[] text, bool isOffer)
    {
        // An offer shows the accept and refuse buttons, parting words only the goodbye button.
        left_btn.SetActive(isOffer);
        right_btn.SetActive(isOffer);
        middle_btn.SetActive(!isOffer);
        content_text.Text = LanguageMgr.GetTranstion(text);
    }

    private string? Greeting()
    {
        // Flips at each showing, the one after a game included. Starting from false, the first
        // showing plays DGuestsCHi and the second DGuestsCWin.
        if (Visitor == VisitorId.Clown)
            endDia = !endDia;
        return Visitor switch
        {
            VisitorId.Clown => endDia ? SoundName.DGuestsCHi : SoundName.DGuestsCWin,
            VisitorId.Dancer => SoundName.DGuestsDancerHi,
            VisitorId.Magician => SoundName.DGuestsMHi,
            VisitorId.Investor => SoundName.DGuestsFHi,
            _ => null,
        };
    }

    /// <summary>
    /// AdTag switches the requirement off for everybody. Otherwise the clown is free and the
    /// investor is free while his count is 0; the rest need an advert each time.
    /// </summary>
    private bool NeedsAdvert() =>
        !MDebugMgr.AdTag
        && Visitor != VisitorId.Clown
        && (Visitor != VisitorId.Investor || AdSpotMgr.Instance.GetWatchAdNum(AdvertId.Investor) > 0);

    private void CountAdvert(bool watchAd)
    {
        (int Id, string Name)? advert = Visitor switch
        {
            VisitorId.Investor => (AdvertId.Investor, "ad_tycoon_1"),
            VisitorId.Magician => (AdvertId.Magician, "ad_magician_1"),
            VisitorId.Dancer => (AdvertId.Dancer, "ad_dancer_1"),
            _ => null,
        };
        // A null advert fails this pattern, so the clown, who has no entry above, is neither
        // reported nor counted.
        if (advert is not var (id, name))
            return;
        if (adTagObj.ActiveSelf)
            QuilAnalysticMgr.Instance.SendEvent(AnalysticEvent.event_ad, "ad_id", name);

        // The investor's free gift counts too, or every gift of his would be the first.
        if (watchAd || Visitor == VisitorId.Investor)
            AdSpotMgr.Instance.AddWatchAd(id);
    }

    private void Grant(CustomerSpe visitor)
    {
        var events = EventManager.Instance;
        switch (visitor.data.ID)
        {
            case VisitorId.Clown:
                break;
            case VisitorId.Dancer:
                events.TriggerEvent(EventKey.FastCreateCusBuff, num);
                break;
            case VisitorId.Magician:
                events.TriggerEvent(EventKey.FastCreateCnInTime, duration);
                break;
            default:
                // Pays the coins worked out when the panel was shown. The visitor then leaves at
                // once, and the return skips the trigger below, so no show starts.
                SceneUINode.Instance.ObtainRewardFxOverRestaurant(ItemId.Coin, count);
                visitor.RequestLeave();
                return;
        }
        // Starts the visitor's own action. CustomerSpeMgr looks the visitor up by this id and
        // ignores the event unless the visitor is at the Action stage.
        events.TriggerEvent(EventKey.SpeRoleTriggerEvent, visitor.MHashCode);
    }

    /// <summary>
    /// Raises the same event as the visitor's arrival does, but with 0 seconds in place of the
    /// icon's time.
    /// </summary>
    private void CloseIcon() =>
        EventManager.Instance.TriggerEvent(EventKey.AdSpotCSEvent, new AdSpotEventData(Visitor, 0));
}
