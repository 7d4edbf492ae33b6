/*
 * Connects the page's three kinds of offer to their data and payment. OnCreate binds each advert
 * pack to its table row, gives the daily gift its payer and wires the manager's button, once for
 * the life of the page. While the page is enabled, the manager card follows item changes through
 * an event, because its button depends on the diamond balance. BuyManager makes the purchase and
 * redraws the card.
 */
namespace Orvane;

/// <summary>The shop's diamond page: the advert packs, the daily gift and the offline manager.</summary>
public sealed class DiamondPanel : SwitchPanelBase
{
    private const int DailyGiftRow = 5;
    private const int DiamondTip = 3;
    private const int ManagerIcon = 1;

    public required DiamondItem[] DiamondItemArr;
    public required DailyGiftItem DailyGift;
    public required Label DailyGiftAmount;
    public required Label OfflineTitle;
    public required Label OfflineBuyPrice;
    public required Label OfflineDesc;
    public required Button OfflineBuyButton;
    public required SceneObject OfflineHasPruchased;
    public required Sprite enabledSprite;
    public required Sprite disabledSprite;

    private static OffLineMan_PropertyBase OfflineBagData => OffLineMan_DataBase.RequireByID(1);

    private static FeatureFlagData Flags => FeatureFlagMgr.Instance.GetFeatureFlagData();

    private static int DailyDiamonds => DiamonData_DataBase.RequireByIndex(DailyGiftRow).GiveJewel;

    /// <summary>
    /// The same whole number is displayed, compared with the balance and charged, so the three
    /// cannot disagree.
    /// </summary>
    private static int ManagerPrice => (int)OfflineBagData.Price;

    private static bool CanAffordManager => ItemPropsManager.Intance.GetItemNum(ItemId.Diamond) >= ManagerPrice;

    public override void RushPurchaseState() => DailyGift.HandleDailyGift();

    protected override void OnCreate()
    {
        // A pack's place in the array is also its row in the diamond table, so reordering the
        // array changes what each pack shows and grants.
        foreach (var (index, pack) in DiamondItemArr.Index())
        {
            pack.SetDiamondDetails(DiamonData_DataBase.RequireByIndex(index));
            pack.BuyBtn.Clicked.Add(() =>
                MoxaAds.ShowRewardAds(() => pack.HandleReward(index), true, MoxaAds.DataKey.Custom, pack.GetSceneKey())
            );
        }
        DailyGiftAmount.Text = $"{DailyDiamonds}";
        // The amount comes from the table at the moment of the claim: a row giving 20 pays 20, or
        // 40 when doubled.
        DailyGift.SetHandleGetReward(isDouble => PurchasedPanel.GrantDiamonds(DailyDiamonds * (isDouble ? 2 : 1)));
        OfflineBuyButton.Clicked.Add(BuyManager);
    }

    protected override void OnEnable()
    {
        RefreshManagerCard();
        EventManager.Instance.RegisterEvent(EventKey.ItemNumUpdate, RefreshManagerCard);
    }

    /// <summary>
    /// Pairs with the registration in OnEnable; without it, each reopening would add another
    /// listener.
    /// </summary>
    protected override void OnDisable() =>
        EventManager.Instance.RemoveListening(EventKey.ItemNumUpdate, RefreshManagerCard);

    private void RefreshManagerCard(object? changedItem = null)
    {
        // Coins cannot affect this card, so their changes are skipped. The direct calls pass null
        // and go on to refresh.
        if (changedItem is ItemId.Coin)
            return;

        OfflineTitle.Text = Texts.Shop.OfflineManager.Text;
        OfflineBuyPrice.Text = $"{ManagerPrice}";
        OfflineDesc.Text = Texts.Shop.OfflineManagerStory.Format(OfflineBagData.Time[1] / 60);
        OfflineBuyButton.SetActive(!Flags.HasOfflineManager);
        OfflineHasPruchased.SetActive(Flags.HasOfflineManager);
        // Only the picture changes when diamonds are short. The button still takes clicks, so that
        // BuyManager can show the tip.
        OfflineBuyButton.Image.Sprite = CanAffordManager ? enabledSprite : disabledSprite;
    }

    private void BuyManager()
    {
        if (Flags.HasOfflineManager)
            return;
        // Tested before anything is given, since ownership is recorded ahead of the charge.
        if (!CanAffordManager)
        {
            EventManager.Instance.TriggerEvent(EventKey.ShowTipState, DiamondTip);
            return;
        }

        Log.Info("离线经理购买成功！！！");
        Flags.HasOfflineManager = true;
        QuilAnalysticMgr.Instance.SendPurchase("purchase_manager_1");
        RobotDataMgr.Instance.GetIconByType(HeadIconSource.ShopGift, [ManagerIcon]);
        ItemPropsManager.Intance.CoseItem(ItemId.Diamond, ManagerPrice, isNote: true, isCommonTip: true);
        RefreshManagerCard();
        UIMgr.ShowPanel<PurchasedPanel>(
            new PurchasedPanelData(BagPurchasedPanel.OffLineBag, MallPanelType.GiftBagPanel)
        );
    }
}
