/*
 * Lets the player choose a publicity campaign, start it by advert or payment, and watch it run
 * down. Refresh is the hub: it reads the saved Record, decides whether a campaign is running, and
 * shows either that one or the chooser. StartCampaign writes the Record and calls Refresh, and
 * OnUpdate comes back to Refresh when the seconds run out. The selected index decides which table
 * row Campaign returns, so it has to be set before price, ratio or time is shown.
 */
namespace Orvane;

/// <summary>Starts a publicity campaign, which brings more guests for a while, and shows the one that runs.</summary>
public sealed class PublicizePanel : UIBase
{
    private const int ByAdvert = 0;
    private const int Preselected = 3;

    /// <summary>
    /// Matched to campaigns by index; a campaign beyond the end of the list is selected silently.
    /// </summary>
    private static readonly string[] Jingles =
    [
        SoundName.GPublicizeNews,
        SoundName.GPublicizeFm,
        SoundName.GPublicizeTv,
        SoundName.GPublicizeNet,
    ];

    public required Button[] xcBtn;
    public required Label[] xcTxt;

    /// <summary>The frame that goes round the selected campaign.</summary>
    public required SceneObject selectionMark;

    // Starting by advert, and by paying
    public required Button cjgg_btn;
    public required Label cjgg_text;
    public required SceneObject adTagObj;
    public required Button ptgg_btn;
    public required Label ks_text;
    public required Label costMoney_text;
    public required Image coinIcon;

    /// <summary>The coin, then the diamond.</summary>
    public required Sprite[] itemIcons;

    /// <summary>The pay button's face and its price's outline: affordable, then not.</summary>
    public required Sprite[] sprites;
    public required Color[] colors;

    public required Label tag1_text;
    public required Label selectXC_text;
    public required Label addRatio_text;
    public required Label cxsj_text;
    public required Image jd_img;
    public required Label xczTxt;

    /// <summary>Shown while a campaign runs.</summary>
    public required SceneObject xczObj;

    /// <summary>Shown while one can be chosen.</summary>
    public required SceneObject xcObj;
    public required SceneObject effEf;

    private int selected = Preselected;
    private bool isXCIng;
    /// <summary>
    /// Set by ShowPrice for paid campaigns, and charged as it stands by StartByPaying, so the
    /// player pays the figure that was shown.
    /// </summary>
    private long price;
    private int remainTime;
    private float timer;

    private static PublicizeSerData Record => PlayerDataMgr.g_playerData.GetPublicizeSerData();

    private Publicity_PropertyBase Campaign => Publicity_DataBase.RequireByIndex(selected);

    public void SelectXC(int index, bool isReset = false)
    {
        // A reset must go through even when the index is unchanged, because Refresh uses it to
        // redraw the chooser.
        if (!isReset && (index == selected || isXCIng))
            return;

        // The huge time is cut down in ShowCampaign to the campaign's full length.
        ShowCampaign(index, int.MaxValue);
        ptgg_btn.SetActive(Campaign.BuyType != ByAdvert);
        cjgg_btn.SetActive(Campaign.BuyType == ByAdvert);
        if (Campaign.BuyType != ByAdvert)
            ShowPrice();
        if (index < Jingles.Length)
            MusicMgr.Instance.PlayMusicEff(Jingles[index]);
    }

    protected override void OnInit()
    {
        foreach (var (index, button) in xcBtn.Index())
            button.Clicked.Add(() => SelectXC(index));
        cjgg_btn.Clicked.Add(StartByAdvert);
        ptgg_btn.Clicked.Add(StartByPaying);
    }

    protected override void OnShow(UIDataBase? data) => Refresh();

    protected override void OnUpdate()
    {
        // The timer grows only while a campaign runs, as the first test ends the condition
        // otherwise.
        if (!isXCIng || (timer += Time.Delta) < 1)
            return;
        timer = 0;
        // Zero stays on show for a second; then Refresh decides from the clock and the Record
        // whether the campaign is over.
        if (--remainTime < 0)
            Refresh();
        else
            ShowTime();
    }

    private void Refresh()
    {
        tag1_text.Text = Texts.Publicity.Title.Text;
        selectXC_text.Text = Texts.Publicity.Choose.Text;
        ks_text.Text = cjgg_text.Text = Texts.Publicity.Start.Text;
        foreach (var (index, label) in xcTxt.Index())
            label.Text = LanguageMgr.GetTranstion(Publicity_DataBase.RequireByIndex(index).name);

        var secondsLeft = Record.endTime - GameMgr.Instance.CurrentDateTime;
        // An id of -1 means that no campaign is recorded.
        isXCIng = Record.id != -1 && secondsLeft > 0;
        xczObj.SetActive(isXCIng);
        xcObj.SetActive(!isXCIng);
        effEf.SetActive(isXCIng);
        adTagObj.SetActive(!MDebugMgr.AdTag);
        timer = 0;
        // With none running here the cached flow bonus is left alone: it may be the other chapter's.
        if (isXCIng)
            ShowRunning(secondsLeft);
        else
            SelectXC(Preselected, isReset: true);
    }

    private void ShowRunning(long secondsLeft)
    {
        // Ids have to be one above the table index: StartCampaign saves the id, and a saved 3
        // selects index 2 here.
        ShowCampaign(Record.id - 1, secondsLeft);
        xczTxt.Text = Texts.Publicity.Running.Format(LanguageMgr.GetTranstion(Campaign.name));
        // The table holds percent, so 50 becomes 0.5.
        PublicizeMgr.addFlowRatio = Campaign.AddFlowRatio / 100f;
        // Needs ShowCampaign to have run, since selected names the button that carries the effect.
        effEf.SetParent(xcBtn[selected].Owner, keepWorld: false);
        effEf.LocalPosition = new Vector3(0, 3.5f, 0);
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{effEf.LocalPosition}");
    }

    private void ShowCampaign(int index, long secondsLeft)
    {
        // The old button is released before selected changes, or it would stay disabled. The order
        // also works when both are the same button.
        xcBtn[selected].Interactable = true;
        selected = index;
        xcBtn[selected].Interactable = false;
        selectionMark.LocalPosition = xcBtn[selected].Owner.LocalPosition;
        addRatio_text.Text = Campaign.AddFlowRatio + "%";
        // Capping at the campaign's length keeps the bar at or below full and bounds the value
        // before the cast to int.
        remainTime = (int)Math.Min(secondsLeft, Campaign.Time);
        ShowTime();
    }

    private void ShowTime()
    {
        cxsj_text.Text = $"{Texts.Publicity.Duration.Text}  {UICommonUtil.FormtTime(remainTime, 0)}";
        // The bar shows time left, not time passed: 150 of 600 seconds gives 0.25. The cast avoids
        // integer division, which would give 0.
        jd_img.Fill = (float)remainTime / Campaign.Time;
    }

    private void ShowPrice()
    {
        var inCoins = Campaign.BuyType == ItemId.Coin;
        // A coin price scales with the BuildMgr figure, so a multiple of 30 at 200 costs 6,000; a
        // diamond price is the multiple itself. The cast drops any fraction.
        price = (long)(Campaign.BuyMultiple * (inCoins ? BuildMgr.GetEffPerMinGetCoin() : 1));
        coinIcon.Sprite = itemIcons[inCoins ? 0 : 1];
        costMoney_text.Text = inCoins
            ? NumberConvert.ConvertBigIntegerToFloat(price)
            : NumberConvert.ConvertToFloat(Campaign.BuyMultiple);

        // Holding exactly the price is enough.
        ptgg_btn.Interactable = price <= ItemPropsManager.Intance.GetItemNum(inCoins ? ItemId.Coin : ItemId.Diamond);
        var look = ptgg_btn.Interactable ? 0 : 1;
        ptgg_btn.Image.Sprite = sprites[look];
        costMoney_text.OutlineColor = ks_text.OutlineColor = colors[look];
    }

    private void StartByAdvert()
    {
        if (isXCIng)
            return;
        // Counted on the click, before the advert; the campaign itself waits for the callback.
        AdSpotMgr.Instance.AddWatchAd(AdvertId.Publicity);
        MoxaAds.RewardAfterAdvert(StartCampaign, MoxaAds.DataKey.AD);
    }

    private void StartByPaying()
    {
        // The running test comes first, so nothing is charged while a campaign is on.
        if (!isXCIng && ItemPropsManager.Intance.CoseItem(Campaign.BuyType, price, isNote: true, isCommonTip: true))
            StartCampaign();
    }

    private void StartCampaign()
    {
        PublicizeMgr.addFlowRatio = Campaign.AddFlowRatio / 100f;
        CustomerLogic.ResetCnFlow(true);
        // The Record must be filled in before Refresh, which reads the id and end time back from
        // it.
        Record.id = Campaign.ID;
        Record.startTime = GameMgr.Instance.CurrentDateTime;
        Record.endTime = Record.startTime + Campaign.Time;
        Refresh();
    }
}

/// <summary>The publicity screen needs no arguments.</summary>
public sealed record PublicizePanelData : UIDataBase;
