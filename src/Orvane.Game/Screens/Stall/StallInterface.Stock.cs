namespace Orvane;

public partial class StallInterface
{
    /// <summary>The third track's dial and figure: a stall's stock, the bar's serving time.</summary>
    public required Image cycle_img;
    public required Label inventText;

    /// <summary>What the third track's next step makes of the figure.</summary>
    public required Label nextValue_text;
    public required UpgradeButton UpgradeTime_btn;
    public required Particles FX;

    /// <summary>Shown while the stall has run out.</summary>
    public SceneObject? warnObj;

    public virtual UpgradeStep? ThirdStep()
    {
        var present = StockRow(data.InventoryLevel);
        if (present.foodLevel == LastLevel)
            return null;
        var power = StockRow(data.InventoryLevel + 1).occupyPower - present.occupyPower;
        return new UpgradeStep(present.price, ItemId.Coin, power, NeedsFoodLevel(present.foodLevel));
    }

    /// <summary>The number of stock levels a stall has.</summary>
    public static int GetMaxInevntoryLevel(int id) => StallInventory_DataBase.RowsOf(id).Length;

    /// <summary>The number of serving-time levels a stall has.</summary>
    public static int GetMaxLevel(int id) => StallTime_DataBase.RowsOf(id).Length;

    /// <summary>Shows the third track as the stall's serving time at the stock level, and keeps that time in its figures.</summary>
    public void UpgradeTime()
    {
        if (UIPanelComMgr.GetStallTimeProperty(id, data.InventoryLevel) is not { } row)
            return;
        inventText.Text = Readout.Seconds(row.time);
        UpgradeTime_btn.Show(
            row.foodLevel == LastLevel ? null : new UpgradeStep(row.price, Requirement: NeedsFoodLevel(row.foodLevel)),
            Texts.Button.Upgrade
        );
        model.time = row.time;
    }

    public void UpgradeTimeBtn()
    {
        if (ThirdStep() is { } step)
            UpgradeTime_btn.Sell(step, UpgradeThirdTrack);
    }

    public void UpdateStallInventory(object? stallId)
    {
        if (stallId is int changed && changed == id && id != FacilityId.Bar)
            ShowThirdTrack(true);
    }

    /// <summary>Enlarges the stock, and fills the new room at once.</summary>
    protected virtual void RaiseThirdTrack()
    {
        var before = model.num4;
        data.InventoryLevel++;
        model.num4 = StockRow(data.InventoryLevel).inventory;
        BuildDataMgr.Instance.AddStock(id, model.num4 - before, 0, BuildDataMgr.Portions, false);
        if (UIBBNode.Existing?.GetUserBBItem(BubbleType.OutOfStock, id) is StallNoHaveFoodItem { isAccelerate: false })
            LocalCommonUtil.RecycleCBBData(BubbleType.OutOfStock, id);
    }

    protected virtual void ShowThirdTrack(bool isAnimated)
    {
        var stock = BuildDataMgr.Instance.GetStockeNum(id);
        inventText.Text = $"{stock}/{model.num4}";
        nextValue_text.Text = ThirdStep() is null ? "" : $"+{StockRow(data.InventoryLevel + 1).inventory - model.num4}";
        warnObj?.SetActive(stock == 0);
        ShowDial((float)stock / model.num4, isAnimated);
    }

    protected void ShowDial(float fill, bool isAnimated)
    {
        Tweens.Kill(cycle_img);
        if (isAnimated)
            AnimTool.Instance.DoImageFloat(cycle_img, fill);
        else
            cycle_img.Fill = fill;
    }

    private StallInventory_PropertyBase StockRow(int stockLevel) =>
        UIPanelComMgr.GetStallInventory(id, stockLevel).Required();

    private void UpgradeThirdTrack()
    {
        RaiseThirdTrack();
        ShowThirdTrack(true);
        FX.Play();
        AnimTool.Instance.GraphicScale(inventText);
        RefreshButton();
    }
}
