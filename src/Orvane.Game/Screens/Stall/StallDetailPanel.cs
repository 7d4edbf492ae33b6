/*
 * Shows a stall's price, serving time, stock and power next to its list of dishes. InitDetailInfo
 * writes the figures, then pairs the dishes built by GetStallAllInfo with the item slots in order.
 */
namespace Orvane;

/// <summary>The pop-up with a stall's figures and its whole menu.</summary>
public sealed class StallDetailPanel : EmbeddedPopUp
{
    public required Label title;
    public required Label price;
    public required Label serveTime;

    /// <summary>The caption and figure of a stall's stock, or of the bar's seats.</summary>
    public required Label stockName;
    public required Label stock;
    public required Label power;
    public required StallDetailItem[] items;

    public static FoodBaseInfo[] GetStallAllInfo(int id)
    {
        var first = StallFood_DataBase.RequireByID(id);
        // The first dish comes from the stall's own row at level 1. Each stage's dish arrives one
        // level past its FoodMaxLevel, so a value of 25 gives level 26.
        return
        [
            new(1, first.baseSell, first.FoodIconAB, first.FoodIcon, first.initPower),
            .. UIPanelComMgr
                .StagesOf(id)
                .Select(stage => new FoodBaseInfo(
                    stage.FoodMaxLevel + 1,
                    stage.AddFoodPrice,
                    stage.FoodIconAB,
                    stage.foodIcon,
                    stage.occupyPower
                )),
        ];
    }

    /// <summary>
    /// The level argument feeds only the serving time; price, power and locks go by data.curLevel.
    /// </summary>
    public void InitDetailInfo(int id, int level, UIData data)
    {
        var numbers = UIPanelComMgr.Instance;
        var isBar = id == FacilityId.Bar;
        title.Text = Readout.Text(StallFood_DataBase.RequireByID(id).title);
        price.Text = Readout.Amount(UIPanelComMgr.GetFoodSell(id, data.curLevel));
        serveTime.Text = Readout.Seconds(numbers.GetTakeMealTime(id, level));
        stockName.Text = (isBar ? Texts.Statistics.BarSeats : Texts.Stall.InStock).Text;
        stock.Text = $"{(isBar ? numbers.GetBarSeats() : BuildDataMgr.Instance.GetStockeNum(id))}";
        // Negated to read as a drain: a power of 5 shows as -5.
        power.Text = $"{-numbers.GetStallPower(id, data.curLevel)}";
        // Zip stops at the shorter side, so a dish without a slot is not shown and a spare slot is
        // left untouched.
        foreach (var (item, dish) in items.Zip(GetStallAllInfo(id)))
            item.BindData(dish, data.curLevel);
    }
}
