namespace Orvane;

/// <summary>The stall that has run out, and the bubble that said so.</summary>
public sealed record ReplenishmentPanelData(int id, StallNoHaveFoodItem item) : UIDataBase;

/// <summary>Offers to hurry the stocker for coins, or to refill the stall at once for diamonds.</summary>
public sealed class ReplenishmentPanel : UIBase
{
    private const int RestockAdvertKind = 8;
    private const float BoostSeconds = 25;
    private const float BoostSpeed = 3;

    public required Image stallIcon;
    public required Label mainDesc_text;

    /// <summary>Stands in for the coin offer once that has been bought.</summary>
    public required SceneObject otherDesc_text;
    public required UpgradeButton moneyBtn;
    public required UpgradeButton diamondBtn;

    /// <summary>The stalls whose speed-up has been bought, for as long as their bubble hangs.</summary>
    private readonly HashSet<int> needAccelerateStallId = [];
    private ReplenishmentPanelData? mPanelData;
    private long spendMoney;

    private static UpgradeStep Refill => new(AppConst_Data.DataArray.ReplenishmentSpendDiamondCount, ItemId.Diamond);
    private int id => mPanelData.Required().id;

    /// <summary>Half a minute of the stall's income, and a share of what the missing portions will bring.</summary>
    public static long SpeedUpPrice(int id)
    {
        var sell = UIPanelComMgr.Instance.GetFoodSellPrice(id);
        var perMinute = BuildDataMgr.Instance.GetReckonFoodSellPerMin(id, BuildMgr.GetUserBuildLevelById(id), sell);
        return perMinute / 2
            + Convert.ToInt64(
                AppConst_Data.DataArray.ReplenishmentSpendMoneyRate * (sell * Math.Max(MissingPortions(id), 0))
            );
    }

    public void RemoveStallId(int stallId) => needAccelerateStallId.Remove(stallId);

    public void MoneyReplenishment()
    {
        // Only the tip: a speed-up is a side offer, which brings neither the error sound nor the investor's offer that a
        // refused purchase does.
        if (ItemPropsManager.Intance.GetItemNum(ItemId.Coin) < spendMoney)
        {
            TipCommonTool.Instance.ShowTip(Texts.Tip.NotEnoughCoins);
            return;
        }
        if (StaffController.Instance.FindInAreaStock(id) is not { } stocker || !new UpgradeStep(spendMoney).Pay())
            return;
        AdSpotMgr.Instance.AddWatchAd(RestockAdvertKind);
        stocker.AddNextAccelerateStall(BuildMgr.userBuildDir[id]);
        stocker.StartAccelerateAct(BoostSeconds, BoostSpeed);
        // The stall may have been restocked while this screen was open, and its bubble lent to another.
        if (UIBBNode.Instance.GetUserBBItem(BubbleType.OutOfStock, id) is StallNoHaveFoodItem bubble)
        {
            needAccelerateStallId.Add(id);
            bubble.SwitchSprite();
        }
        CloseSelf();
    }

    public void DiamondReplenishment()
    {
        if (!Refill.Pay())
            return;
        BuildDataMgr.Instance.AddStock(id, MissingPortions(id), 0, BuildDataMgr.Portions, true);
        StaffController.Instance.RefreshStockStatus(BuildMgr.userBuildDir[id]);
        CloseSelf();
    }

    protected override void OnInit()
    {
        moneyBtn.Bind(MoneyReplenishment);
        diamondBtn.Bind(DiamondReplenishment);
        CounterWatch.Follow(this, ShowOffers);
    }

    protected override void OnShow(UIDataBase? data)
    {
        mPanelData = data as ReplenishmentPanelData ?? mPanelData;
        var stall = StallFood_DataBase.RequireByID(id);
        stallIcon.Sprite = AssetMgr.Instance.LoadTexture(stall.stallSmallIconAB, stall.stallSmallIcon);
        mainDesc_text.Text = Texts.Restock.SoldOut.Format(Readout.Text(stall.title));

        var isOnItsWay = needAccelerateStallId.Contains(id);
        otherDesc_text.SetActive(isOnItsWay);
        moneyBtn.SetActive(!isOnItsWay);
        spendMoney = SpeedUpPrice(id);
        ShowOffers();
    }

    /// <summary>
    /// Shows both offers at the prices set when the screen opened, again whenever the counters change: the coin offer
    /// does not even answer while it is out of reach, and would stay dead after the coins came in.
    /// </summary>
    private void ShowOffers()
    {
        if (mPanelData is null)
            return;
        diamondBtn.Show(Refill, Texts.Restock.RefillNow);
        moneyBtn.ShowStrictly(new UpgradeStep(spendMoney), Texts.Restock.Hurry);
        if (StaffController.Instance.FindInAreaStock(id) is null)
            moneyBtn.Refuse(Texts.Facilities.NoStocker);
    }

    private static int MissingPortions(int id) =>
        UIPanelComMgr.Instance.GetStallInventory(id) - BuildDataMgr.Instance.GetStockeNum(id);
}
