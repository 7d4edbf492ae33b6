/*
 * Shows one prop with its icon, description and price, and lets the player choose how many to buy
 * with coins. The arrow buttons go through Choose, which stores the quantity and calls SetNumCoin
 * to redraw the cost and decide which buttons respond. The same redraw runs on each item-count
 * event while the screen is shown.
 */
namespace Orvane;

/// <summary>The prop on sale.</summary>
public sealed record ItemBuyPanelData(int itemId) : UIDataBase;

/// <summary>Sells props for coins. The clock runs on meanwhile.</summary>
public sealed class ItemBuyPanel : TileSidePanel
{
    public required Image Icon_img;
    public required Label ItemDesc_text;

    /// <summary>The size of a pack, the quantity chosen, and what that costs.</summary>
    public required Label ItemNum_text;
    public required Label BuyItemNum_text;
    public required Label ItemCostNum_text;
    public required Button left_btn;
    public required Button right_btn;
    public required Button Buy_btn;
    public required Button Close_btn;

    private int itemId = ItemId.TileHint;
    private int num = 1;
    private int price;

    /// <summary>
    /// Widened before multiplying, since an int product would overflow: 50,000 at a price of 50,000
    /// is 2,500,000,000, above the int limit of 2,147,483,647.
    /// </summary>
    private long Cost => (long)num * price;

    public void SetNumCoin()
    {
        BuyItemNum_text.Text = $"{num}";
        // Both buttons test the cost of the quantity now chosen. With 250 coins and a price of
        // 100, two cost 200 and leave both enabled; three cost 300 and disable both, while the
        // left button still leads back.
        Buy_btn.Interactable = right_btn.Interactable = ItemPropsManager.Intance.GetItemNum(ItemId.Coin) >= Cost;
        left_btn.Interactable = num != 1;
        ItemCostNum_text.Text = $"{Cost}";
    }

    public void ItemNumUpdateEvent(object? _) => SetNumCoin();

    public void OnRight_btnClick() => Choose(num + 1);

    public void OnLeft_btnClick() => Choose(Math.Max(1, num - 1));

    public void OnBuy_btnClick()
    {
        // The coins are taken first, and a failed payment ends here, so no prop is granted unpaid.
        if (!ItemPropsManager.Intance.CoseItem(ItemId.Coin, Cost, isNote: false, isCommonTip: true))
            return;
        ItemPropsManager.Intance.AddItem(itemId, num);
        Bounce(Buy_btn);
    }

    public void OnClose_btnClick() => CloseSelf();

    protected override void OnInit()
    {
        Close_btn.Clicked.Add(OnClose_btnClick);
        left_btn.Clicked.Add(OnLeft_btnClick);
        right_btn.Clicked.Add(OnRight_btnClick);
        Buy_btn.Clicked.Add(OnBuy_btnClick);
    }

    protected override void OnShow(UIDataBase? data)
    {
        // Without data of the right type, the prop shown last stays on sale.
        itemId = (data as ItemBuyPanelData)?.itemId ?? itemId;
        var item = Item_DataBase.RequireByID(itemId);
        Icon_img.Sprite = AssetMgr.Instance.LoadTexture(item.IconDir, item.IconName);
        Icon_img.SetNativeSize();
        ItemDesc_text.Text = LanguageMgr.GetTranstion(item.Desc);
        ItemNum_text.Text = $"X{item.BuyNum}";
        price = item.Price;
        EventManager.Instance.RegisterEvent(EventKey.ItemNumUpdate, ItemNumUpdateEvent);
        // Comes after the price is set, because the cost is worked out from it at once.
        Choose(1);
    }

    protected override void OnHide() =>
        EventManager.Instance.RemoveListening(EventKey.ItemNumUpdate, ItemNumUpdateEvent);

    private void Choose(int quantity)
    {
        num = quantity;
        SetNumCoin();
    }
}
