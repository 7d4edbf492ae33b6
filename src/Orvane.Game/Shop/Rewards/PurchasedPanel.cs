namespace Orvane;

/// <summary>What the shop shows after a grant: the diamonds, or the offline manager just hired.</summary>
public sealed class PurchasedPanel : UIBase
{
    public required DiamondPurchasedPanel diamondPurchasedPanel;
    public required GiftBagPurchsedPanel giftBagPurchsedPanel;

    /// <summary>Opens the screen, which pays the diamonds.</summary>
    public static void GrantDiamonds(long amount)
    {
        // A screen that is still showing the last grant would drop this one.
        if (UIMgr.IsShowing<PurchasedPanel>())
            ItemPropsManager.Intance.AddItem(ItemId.Diamond, amount, isFlyAni: true);
        else
            UIMgr.ShowPanel<PurchasedPanel>(new PurchasedPanelData(amount, MallPanelType.DiamondPanel));
    }

    protected override void OnShow(UIDataBase? data)
    {
        if (data is not PurchasedPanelData result)
            return;

        diamondPurchasedPanel.SetActive(result.mall == MallPanelType.DiamondPanel);
        giftBagPurchsedPanel.SetActive(result.mall == MallPanelType.GiftBagPanel);
        if (result.mall == MallPanelType.DiamondPanel)
            diamondPurchasedPanel.Show(result.gemNum);
        else if (result.mall == MallPanelType.GiftBagPanel)
            giftBagPurchsedPanel.Show(result.giftBag);
    }
}

/// <summary>Which result to show.</summary>
public sealed record PurchasedPanelData(long gemNum, MallPanelType mall) : UIDataBase
{
    public PurchasedPanelData(BagPurchasedPanel giftBag, MallPanelType mall)
        : this(0L, mall) => this.giftBag = giftBag;

    public BagPurchasedPanel giftBag { get; }
}

/// <summary>The two kinds of result.</summary>
public enum MallPanelType
{
    DiamondPanel = 1,
    GiftBagPanel = 2,
}

/// <summary>The views of the bag result, by position.</summary>
public enum BagPurchasedPanel
{
    OffLineBag = 2,
}
