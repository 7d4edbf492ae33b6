/*
 * Presents one discovery in one of two layouts, couple or guest, and acts on it when the player
 * presses that layout's button. OnShow stores the data and InitInterface picks the layout, fills
 * it and holds its button back for a moment. KeepCouple hands a couple to the handbook before
 * closing; WelcomeGuest closes first and then follows up on the guest. Hiding the panel sends the
 * highlight towards the main panel's customer button and announces the change.
 */
namespace Orvane;

/// <summary>The pop-up that presents a discovery, and then flies it into the collection book.</summary>
public sealed class NewHandBookPanel : UIBase
{
    private const string RayClip = "adBufferEff";
    private const float RaySpeed = -2;
    private const float GuestButtonDelay = 0.25f;
    private const float LoveButtonDelay = 1;
    private const float InvestorCameraSeconds = 1;

    /// <summary>Where the couples' pictures are packed, whatever bundle a row names.</summary>
    private const string LoveIconBundle = "loveIcon";

    public required Particles fx;
    public required ClipPlayer cusRotationAnim;
    public required ClipPlayer loveRotationAnim;

    /// <summary>The sparkles around a new guest.</summary>
    public required ClipPlayer sg;
    public required SceneObject cus_obj;
    public required Label top1_text;
    public required Label cusName_text;
    public required Image cusIcon_img;
    public required Button blue_btn;
    public required SceneObject love_obj;
    public required Label top2_text;
    public required Label typeName_text;
    public required Image Icon2_img;
    public required Button red_btn;
    public required Label attribute_text;

    private NewHandBookPanelData? mPanelData;

    protected override void OnInit()
    {
        blue_btn.Clicked.Add(WelcomeGuest);
        red_btn.Clicked.Add(KeepCouple);
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Showing the panel without data of its own kind keeps the previous discovery.
        mPanelData = data as NewHandBookPanelData ?? mPanelData;
        InitInterface();
    }

    protected override void OnHide()
    {
        // The flight needs the main panel's button as its target and is left out when that panel
        // is absent; the event is raised either way.
        if (UIMgr.GetUI<MainPanel>() is { } main)
            LocalCommonUtil.FlyHighlightEffects(Vector3.Zero, main.customer_btn.Owner.Position, null, true, 3, 1, 1, 0);
        EventManager.Instance.TriggerEvent(EventKey.CusRedRoot);
    }

    public void InitInterface()
    {
        // With no discovery stored, the layouts stay as they are.
        if (mPanelData is not { } found)
            return;
        cus_obj.SetActive(found.love is null);
        love_obj.SetActive(found.love is not null);
        // A couple is tested for first, then a customer kind, then a special visitor, in line with
        // the layout switched on above. The customer sound belongs to the middle case alone.
        if (found.love is { } love)
        {
            ShowCouple(LoveMap_DataBase.RequireByID(love.id));
        }
        else if (found.customer is { } kind)
        {
            MusicMgr.Instance.PlayMusicEff(SoundName.GNewCustomer);
            ShowGuest(kind.CusIcons, kind.Character);
        }
        else if (found.customerSpe is { } visitor)
        {
            ShowGuest(visitor.data.IconName, visitor.data.Name);
        }
    }

    /// <summary>Reveals a couple's picture after a while, taking no taps until then.</summary>
    public IEnumerator<Wait> DelayDeal(float time, LoveMap_PropertyBase row)
    {
        // The mask goes up before the wait and comes down only in the last step, so the routine
        // has to run to its end for taps to work again.
        UICommonUtil.SetMaskShow(true);
        Icon2_img.SetActive(false);
        yield return Wait.Seconds(time);
        Icon2_img.SetActive(true);
        Icon2_img.Sprite = AssetMgr.Instance.LoadTexture(LoveIconBundle, row.iconAsset);
        UICommonUtil.SetMaskShow(false);
    }

    public void PlayAnim()
    {
        Spin(cusRotationAnim);
        Spin(loveRotationAnim);
    }

    private void ShowGuest(string icon, int[] name)
    {
        Spin(cusRotationAnim);
        cusIcon_img.Sprite = BookLook.Figure(icon);
        cusName_text.Text = LanguageMgr.GetTranstion(name);
        top1_text.Text = Texts.Book.NewGuest.Text;
        sg.Play("again");
        // The guest button returns after a quarter of a second, the couple's after a full second.
        RevealAfter(GuestButtonDelay, blue_btn);
    }

    private void ShowCouple(LoveMap_PropertyBase row)
    {
        MusicMgr.Instance.PlayMusicEff(SoundName.GNewLove);
        Spin(loveRotationAnim);
        Icon2_img.Sprite = BookLook.Couple(row);
        // Passing false gives the bonus counted once, as for a couple not yet activated: a row
        // buff of 0.05 reads as 5, where an activated one would read 10. A row without a bonus
        // gives null, shown as an empty line.
        attribute_text.Text = LoveMapAttribute.Instance.GetDescribe(row, false) ?? "";
        typeName_text.Text = LanguageMgr.GetTranstion(row.typeName);
        top2_text.Text = Texts.Love.NewCouple.Text;
        fx.Play();
        RevealAfter(LoveButtonDelay, red_btn);
    }

    /// <summary>
    /// The speed is negative, so the clip runs backwards at twice its pace and has to start from
    /// its end.
    /// </summary>
    private static void Spin(ClipPlayer rays) => rays.Play(RayClip, RaySpeed, fromEnd: true);

    private void RevealAfter(float seconds, Button button)
    {
        button.SetActive(false);
        After(seconds, () => button.SetActive(true));
    }

    private void KeepCouple()
    {
        // The couple is recorded by this button, not by showing the panel.
        if (mPanelData?.love is { } love)
            LoveDataMgr.Instance.SetData(love);
        CloseSelf();
    }

    private void WelcomeGuest()
    {
        // The discovery is taken before closing, so the follow-up still concerns the guest that
        // was on show even if closing leads to new panel data.
        var found = mPanelData;
        CloseSelf();
        // A customer kind is looked up by id and index for a head icon. A special visitor matters
        // only when it is the investor and is not already leaving, since the camera is about to
        // move to it.
        if (found?.customer is { } kind)
            RobotDataMgr.Instance.GetIconByType(HeadIconSource.Customer, [kind.id, kind.index]);
        else if (found?.customerSpe is { data.ID: VisitorId.Investor, curSRoleStage: not SRoleStage.Leave } investor)
            IntroduceInvestor(investor);
    }

    /// <summary>Meeting the investor is what brings the double-income offer into the game.</summary>
    private static void IntroduceInvestor(CustomerSpe investor)
    {
        var events = EventManager.Instance;
        events.TriggerEvent(EventKey.FocusOnTarget, new CameraMoveData(investor.Owner.Position, InvestorCameraSeconds));
        var offer = new AdSpotEventData(AdSpotId.DoubleIncome, AdSpotTuning.OfferSeconds(AdSpotId.DoubleIncome));
        // The offer waits for the same second that the camera move takes. It is scheduled on
        // GameMgr because this panel has already been told to close.
        GameMgr.Instance.After(InvestorCameraSeconds, () => events.TriggerEvent(EventKey.AdSpotEvent, offer));
    }
}
