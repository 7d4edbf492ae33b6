namespace Orvane;

/// <summary>The clown whose game it is.</summary>
public sealed record ClownGamePanelData(CustomerSpe csp) : UIDataBase;

/// <summary>The clown's game: three boxes, one pick, and a prize that an advert doubles.</summary>
public sealed class ClownGamePanel : UIBase
{
    private const int CoinPrizePercent = 85;
    private const int PrizeMinutes = 2;
    private const float BoxFlightSeconds = 0.5f;

    public required Button[] SelectedBtns;
    public required RectObject[] boxRectTf;
    public required Button closeBtn;
    public required Button getAwardBtn;
    public required Button getDoubleAwardBtn;
    public required SceneObject unSelectObj;
    public required SceneObject selectObj;

    /// <summary>The prize and its two buttons.</summary>
    public required SceneObject awardObj;

    /// <summary>The picked box in flight, and where it lands.</summary>
    public required RectObject tf;
    public required RectObject targetetTf;

    /// <summary>The box bursting open.</summary>
    public required ClipPlayer sg;
    public required Image awardIcon;
    public required Label awardTxt;

    /// <summary>The first is the picture of a coin prize.</summary>
    public required Sprite[] sprites;
    public required Label zjTxt;
    public required Label sbTxt;
    public required Label title_text;
    public required SceneObject adTagObj;

    private CustomerSpe? clown;
    private Tween? flight;

    /// <summary>What the picked box held; none before the pick.</summary>
    public AwardData? prize { get; private set; }

    private static bool IsAdFree => MDebugMgr.AdTag;

    protected override void OnInit()
    {
        foreach (var (index, box) in SelectedBtns.Index())
            box.Clicked.Add(() => SelectedAward(index));
        closeBtn.Clicked.Add(GiveUp);
        getAwardBtn.Clicked.Add(TakeAward);
        getDoubleAwardBtn.Clicked.Add(GetDoubleOnClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        clown = (data as ClownGamePanelData)?.csp ?? clown;
        getAwardBtn.Interactable = true;
        prize = null;
        title_text.Text = Texts.Clown.Title.Text;
        zjTxt.Text = Texts.Button.Take.Text;
        sbTxt.Text = Texts.Advert.Double.Text;
        unSelectObj.SetActive(true);
        selectObj.SetActive(false);
        awardObj.SetActive(false);
        adTagObj.SetActive(!IsAdFree);
    }

    protected override void OnHide() => flight?.Kill();

    public void SelectedAward(int index)
    {
        Log.Warning($" SelectedAward {index}");
        if (prize is not null)
            return;
        prize = DrawPrize();
        LocalCommonUtil.SetAward(awardIcon, awardTxt, prize);
        if (prize.id == ItemId.Coin)
            awardIcon.Sprite = sprites[0];

        unSelectObj.SetActive(false);
        selectObj.SetActive(true);
        sg.SetActive(false);
        tf.SetActive(true);
        tf.AnchoredPosition = boxRectTf[index].AnchoredPosition;
        flight = tf.TweenAnchored(targetetTf.AnchoredPosition, BoxFlightSeconds).OnComplete(PlaySgAni);
    }

    public void PlaySgAni()
    {
        tf.SetActive(false);
        sg.SetActive(true);
        sg.Play("animation");
        StartRoutine(Reveal());
    }

    public void GetOnClick() => Claim(isDoubled: false);

    /// <summary>The take button serves once for each showing.</summary>
    private void TakeAward()
    {
        GetOnClick();
        getAwardBtn.Interactable = false;
    }

    public void GetDoubleOnClick()
    {
        if (!IsOpen)
            return;
        if (IsAdFree)
            Claim(isDoubled: true);
        else
            MoxaAds.ShowRewardAds(() => Claim(isDoubled: true), true, MoxaAds.DataKey.ADDoubleClown, "default");
    }

    /// <summary>It makes no difference which box is picked, and diamonds come only once a prize has been doubled.</summary>
    private static AwardData DrawPrize()
    {
        var hasDoubled = AdSpotMgr.Instance.GetWatchAdNum(AdvertId.ClownDouble) > 0;
        if (UICommonUtil.Instance.IsFillConditByRotia(CoinPrizePercent) || !hasDoubled)
            return new AwardData(ItemId.Coin, PrizeMinutes * BuildMgr.GetEffPerMinGetCoin());
        var stars = (int)ItemPropsManager.Intance.GetCurChapterStar(PlayerDataMgr.g_playerData.curChapterID);
        return new AwardData(ItemId.Diamond, stars + Rng.Range(5, 10));
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(1);
        MusicMgr.Instance.PlayMusicEff(SoundName.DGuestsCSelect);
        yield return Wait.Seconds(0.2f);
        awardObj.SetActive(true);
    }

    /// <summary>Claiming closes the screen, and a closed screen pays nothing: one prize for each showing.</summary>
    private void Claim(bool isDoubled)
    {
        if (!IsOpen || prize is not { } won || clown is null)
            return;
        if (isDoubled)
            AdSpotMgr.Instance.AddWatchAd(AdvertId.ClownDouble);
        // The prize pops over the restaurant before the clown speaks: popped over his words, it would hide them.
        UIMgr.HideUI<ClownGamePanel>(() =>
            SceneUINode.Instance.ObtainRewardFxOverRestaurant(
                won.id,
                isDoubled ? won.num * 2 : won.num,
                () =>
                {
                    UIMgr.ShowPanel<ClownPDPanel>();
                    RoleDialoguePanel.ShowResult(hasWon: true);
                }
            )
        );
        if (isDoubled)
            CustomerLogic.ShowCusMapInfoPanle(null, clown);
        CustomerSpeMgr.instance?.SetWatchAds(clown.data, isDoubled);
    }

    /// <summary>His act has begun, so he takes no more taps: unless he is sent off, he stands there for good.</summary>
    private void GiveUp()
    {
        if (!IsOpen || clown is null)
            return;
        clown.RequestLeave();
        CustomerSpeMgr.instance?.SetWatchAds(clown.data, false);
        CloseSelf();
    }
}
