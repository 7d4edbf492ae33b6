namespace Orvane;

/// <summary>The statistics page: the restaurant's totals, and the stalls ranked by income.</summary>
public sealed class DiningHallNode : Component
{
    private const float RefreshSeconds = 5;

    public required ScrollViewInfinity stallSVIF;
    public required Label ctGetCoinEff;
    public required Label cusEffic;
    public required Label cusCalNum;
    public required Label ctOutQueueNum;
    public required Label cusLoseNum;

    private List<DHallDataModel> stallDataList = [];
    private float timer;

    /// <summary>
    /// The estimates of the ranked list added up when it was drawn up. The refresh writes it as it stands, beside the
    /// live counts: the ranking and its total change together, when the page is chosen again.
    /// </summary>
    public long foodIncomeEffic { get; private set; }

    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;

    /// <summary>The best earner, then the worst, which needs the player's eye, then the rest from the top.</summary>
    public static List<DHallDataModel> RankStalls()
    {
        var places = Numbers.GetTotalPos();
        var ranking = StallFood_DataBase
            .GetArray()
            .Select(row => row.ID)
            .Where(id => id != FacilityId.ColaMachine && BuildMgr.IsBuilt(id))
            .Select(id => new DHallDataModel(id, BuildMgr.GetUserBuildLevelById(id), IncomeOf(id, places)))
            .OrderByDescending(stall => stall.foodIncome)
            .ToList();
        return ranking is [var best, .. var middle, var worst] ? [best, worst, .. middle] : ranking;
    }

    public void InitPage()
    {
        stallDataList = RankStalls();
        foodIncomeEffic = stallDataList.Sum(stall => stall.foodIncome);
        UpdateContent();
    }

    protected override void OnCreate() =>
        stallSVIF.onItemRender.Add(
            (index, cell) => cell.Require<DiningHallEle>().BindData(stallDataList[index], index)
        );

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < RefreshSeconds)
            return;
        timer = 0;
        UpdateContent();
    }

    private static long IncomeOf(int id, int places)
    {
        var price = Numbers.GetFoodSellPrice(id);
        if (id != FacilityId.Bar)
            return BuildDataMgr.Instance.GetReckonGetCusNum(id, places, price);
        var tuning = AppConst_Data.DataArray;
        return Convert.ToInt64(
            LoveMapAttribute.Instance.GetBarBuff()
                * price
                * Numbers.GetBarSeats()
                * tuning.ReckonParam
                * tuning.comIntParam2[2]
                / 100
        );
    }

    private void UpdateContent()
    {
        ctGetCoinEff.Text = Readout.CoinsPerMinute(foodIncomeEffic);
        cusEffic.Text = Readout.PerMinute(Numbers.GetCount());
        cusCalNum.Text = Readout.Guests(BuildMgr.allUnlockSeatNum);
        ctOutQueueNum.Text = Readout.Guests(BuildDataMgr.Instance.GetCtOutQueueNum());
        cusLoseNum.Text = Readout.PerMinute(BuildDataMgr.Instance.GetCusLoseEffic());
        stallSVIF.InitScrollView(stallDataList.Count);
    }
}
