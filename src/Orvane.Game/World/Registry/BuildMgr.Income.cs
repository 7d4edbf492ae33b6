namespace Orvane;

public static partial class BuildMgr
{
    /// <summary>The estimated coins per minute while playing.</summary>
    public static long GetEffPerMinGetCoin() =>
        SceneChangeMgr.Instance.isLoading ? 0 : (long)(EstimateIncome() * AppConst_Data.DataArray.comFaParam2[0]);

    /// <summary>A coin reward worth some minutes of income.</summary>
    public static long GetAddCoinBuffer(int multiple) => GetEffPerMinGetCoin() * multiple;

    /// <summary>The coins per minute credited while the player is away.</summary>
    public static long GetOfflineIncomePerMin() =>
        GetAllUnlockStall().Sum(IncomeOf) + (IsBuilt(FacilityId.Bar) ? IncomeOf(userBuildDir[FacilityId.Bar]) : 0);

    private static long EstimateIncome()
    {
        try
        {
            var income = BuildDataMgr.Instance.GetADIncomePerMin(1);
            Log.Info($"每分钟： {income}");
            return income;
        }
        catch (Exception error)
        {
            // The estimate reads every service and the crew, so a time of zero or a bad record anywhere spoils it;
            // the rewards it sizes must still be paid, and the stalls' own figures still give an answer.
            Log.Error($"每分钟计算出错: {error.Message}");
            return GetAllUnlockStall().Sum(IncomeOf);
        }
    }

    private static long IncomeOf(BuildDataModel stall) =>
        BuildDataMgr.Instance.GetReckonFoodSellPerMin(
            stall.id,
            stall.level,
            BuildDataMgr.Instance.GetFoodPrice(stall.id)
        );
}
