namespace Orvane;

public sealed partial class BuildDataMgr
{
    private const float SecondsPerMinute = 60;
    private const int StallsPerVisit = 3;

    private static float reckonParam => AppConst_Data.DataArray.ReckonParam;
    private static int baseCount => (int)AppConst_Data.DataArray.ADsIncomeParam[0];
    private static float totalIncomeFactor => AppConst_Data.DataArray.ADsIncomeParam[1];
    private static float efficentFactor => AppConst_Data.DataArray.ADsIncomeParam[2];
    private static float staffFactor => AppConst_Data.DataArray.ADsIncomeParam[3];

    public long GetFoodPrice(int id) => Numbers.GetFoodSellPrice(id);

    /// <summary>The coins per minute of a stall whose serving positions never stand empty.</summary>
    public long GetReckonFoodSellPerMin(int id, int level, long foodSell) =>
        Convert.ToInt64(
            reckonParam
                * (SecondsPerMinute / Numbers.GetTakeMealTime(id, level) * BuildMgr.GetCurTeamNumByStallId(id))
                * foodSell
        );

    /// <summary>A stall's share of the coins per minute, by its share of the <paramref name="pos"/> places of all stalls.</summary>
    public long GetReckonGetCusNum(int id, int pos, long foodSell)
    {
        if (pos <= 0)
            return 0;
        var takings = LoveMapAttribute.Instance.GetStallBuff(id) * foodSell * Numbers.GetCurStallPos(id);
        var reviewBonus = Numbers.RidershipFactor() / 100f + 1;
        return Convert.ToInt64(reckonParam * takings * Numbers.GetIdealCount() * reviewBonus * StallsPerVisit / pos);
    }

    /// <summary>The coins per minute of the whole restaurant, by which rewards are sized.</summary>
    public long GetADIncomePerMin(float rate = 1)
    {
        var income = TotalIncome();
        return Convert.ToInt64(
            (income + baseCount + TotalIncomeInEfficient(income) + ToltalIncomeInStaff(income)) * rate
        );
    }

    public long TotalIncome()
    {
        var customersPerPlace = Numbers.GetIdealCount() / Numbers.GetTotalPos();
        var income = 0f;
        foreach (var stall in BuildMgr.GetAllUnlockStall())
            income += customersPerPlace * GetFoodPrice(stall.id) * Numbers.GetCurStallPos(stall.id);
        if (BuildMgr.IsBuilt(FacilityId.Bar))
            income += GetFoodPrice(FacilityId.Bar) * Numbers.GetBarSeats();
        return Convert.ToInt64(income * totalIncomeFactor);
    }

    public long TotalIncomeInEfficient(long income)
    {
        var throughput =
            SecondsPerMinute / Numbers.GetTakeNumTime()
            + Numbers.GetBuffetRatio()
            + Numbers.GetRepastRatio()
            + Numbers.GetBarRatio();
        return Convert.ToInt64(efficentFactor * (Factor() * throughput * income));
    }

    public long ToltalIncomeInStaff(long income) =>
        Convert.ToInt64(staffFactor * (income * StaffMgr.Instance.staffs.Sum(staff => staff.level)));

    /// <summary>The power in thousands, cut to its leading digits.</summary>
    public float Factor() =>
        ItemPropsManager.Intance.GetMaxPower() switch
        {
            >= 1000 and var power => power / 1000,
            >= 100 and var power => power / 100 / 10f,
            >= 10 and var power => power / 10 / 100f,
            _ => 0,
        };

    public int GetCusInEffic() => CustomerLogic.GetCnflowNum();

    public int GetCusCalNum() => BuildMgr.allUnlockSeatNum;

    public int GetCtOutQueueNum() => BuildMgr.GetOccRestAreaQueueNum();

    /// <summary>The customers lost per minute.</summary>
    public int GetCusLoseEffic() => CustomerLogic.OutFlowEff();

    /// <summary>The mood that a visit to a cubicle gives.</summary>
    public int GetWcAdornMV(int id, int index) => (int)Numbers.GetAreaTakeMealMoodValue(id, index, AreaId.Toilet);
}
