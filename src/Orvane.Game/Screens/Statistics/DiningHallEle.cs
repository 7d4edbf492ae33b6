/*
 * Fills one row of the income ranking from a DHallDataModel and its index in the list that
 * DiningHallNode.RankStalls orders. The row looks up the stall's name, icon and stock itself on
 * each bind, while the income is the estimate carried in the model.
 */
namespace Orvane;

/// <summary>A stall in the income ranking.</summary>
public sealed class DiningHallEle : Component
{
    public required Image icon;
    public required Label foodName;
    public required Label reckonIncome;

    /// <summary>The caption and the figure of the stall's stock, or of the bar's seats.</summary>
    public required Label foodIncome;
    public required Label coinIncome;
    public required SceneObject incomeMaxTip;
    public required SceneObject incomeMinTip;

    public void BindData(DHallDataModel ddm, int index)
    {
        // RankStalls puts the best earner at 0 and the worst at 1, so a lone stall gets just the
        // best mark.
        incomeMaxTip.SetActive(index == 0);
        incomeMinTip.SetActive(index == 1);
        var stall = StallFood_DataBase.RequireByID(ddm.id);
        icon.Sprite = AssetMgr.Instance.LoadTexture(stall.stallSmallIconAB, stall.stallSmallIcon);
        foodName.Text = Readout.Text(stall.title);
        reckonIncome.Text = Readout.CoinsPerMinute(ddm.foodIncome);

        var isBar = ddm.id == FacilityId.Bar;
        foodIncome.Text = (isBar ? Texts.Statistics.BarSeats : Texts.Statistics.Stock).Text;
        coinIncome.Text =
            $"{(isBar ? UIPanelComMgr.Instance.GetBarSeats() : BuildDataMgr.Instance.GetStockeNum(ddm.id))}";
    }
}
