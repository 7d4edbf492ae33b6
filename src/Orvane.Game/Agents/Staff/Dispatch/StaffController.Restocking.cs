namespace Orvane;

// Stalls to restock.
public sealed partial class StaffController
{
    /// <summary>A stall with this many portions never counts as the emptiest.</summary>
    private const int PlentyOfPortions = 1000;

    /// <summary>The restock jobs, by stall id.</summary>
    public JobQueue stockList { get; } = [];

    /// <summary>Takes a stocker's next stall, its own stalls first.</summary>
    public BuildDataModel? TriggerStockMessage(int staffId)
    {
        foreach (var stall in OwnStalls(staffId))
        {
            if (stockList.For(stall) is not { isWorking: false } job)
                continue;
            job.isWorking = true;
            return BuildMgr.GetUserBuildDataById(stall);
        }
        return TakeNextStall();
    }

    /// <summary>Takes a super stocker's next stall: one that has asked, else the emptiest that is not full.</summary>
    public BuildDataModel? FindMaxUnavailableStall()
    {
        if (TakeNextStall() is { } waiting)
            return waiting;

        BuildDataModel? emptiest = null;
        var fewest = PlentyOfPortions;
        foreach (var stall in BuildMgr.GetAllUnlockStall())
        {
            if (GetStallState(stall.id))
                continue;
            var portions = BuildDataMgr.Instance.GetStockeNum(stall.id, 0);
            if (portions < fewest && portions < UIPanelComMgr.Instance.GetStallInventory(stall.id))
                (emptiest, fewest) = (stall, portions);
        }
        if (emptiest is not null)
            stockList.Post(emptiest.id).isWorking = true;
        return emptiest;
    }

    /// <summary>Whether somebody has taken the stall's job.</summary>
    public bool GetStallState(int stall) => stockList.For(stall)?.isWorking ?? false;

    public void AddStockList(int stall)
    {
        if (stockList.For(stall) is not { } job)
            return;
        job.isWorking = true;
        Log.Info("添加到加速");
    }

    public void RevertMessage(int stall) => stockList.For(stall)?.isWorking = false;

    public void ClearStockDicData(int stall) => stockList.Finish(stall);

    /// <summary>Calls off the stocker on the way to a stall that has just been filled by other means.</summary>
    public void RefreshStockStatus(BuildDataModel stall)
    {
        if (stocks.Find(each => each.targetBDM == stall) is not { } stocker)
            return;

        // One who is putting on ends the job himself. Left as taken, it would keep everybody away for good.
        if (stocker.status != StockStatus.PutOn)
            ClearStockDicData(stall.id);
        stocker.ResetStatus();
    }

    public void ResetOtherStockStatus(Stock stocker, BuildDataModel stall) =>
        stocks.Find(other => other != stocker && other.targetBDM == stall)?.ResetStatus();

    /// <summary>The stocker whose stall this is, else the first one.</summary>
    public Stock? FindInAreaStock(int stall) =>
        stocks.Find(stocker => OwnStalls(stocker.Id).Contains(stall)) ?? stocks.FirstOrDefault();

    public Stock? FindNearestStock(Vector3 point)
    {
        return stocks.Where(stocker => stocker.IsFree && Distance(stocker) < OutOfReach).MinBy(Distance);

        float Distance(Stock stocker) => Vector3.Distance(stocker.EnterPath.Position, point);
    }

    private void UpdateStock(object? payload)
    {
        if (payload is not StockUpdateEventData low)
            return;
        stockList.Post(low.id);
        foreach (var job in stockList)
        {
            if (job.isWorking || FindStockByStallId(job.index) is not { } stocker)
                continue;
            if (BuildMgr.GetUserBuildDataById(job.index) is not { } stall)
                continue;
            job.isWorking = true;
            stocker.StartWork(stall);
        }
    }

    private Stock? FindStockByStallId(int stall)
    {
        Stock? firstFree = null;
        foreach (var stocker in stocks)
        {
            if (!stocker.IsFree)
                continue;
            if (OwnStalls(stocker.Id).Contains(stall))
                return stocker;
            firstFree ??= stocker;
        }
        return firstFree;
    }

    private BuildDataModel? TakeNextStall() =>
        stockList.TakeNext() is { } job ? BuildMgr.GetUserBuildDataById(job.index) : null;

    private static int[] OwnStalls(int staffId) => Staff_DataBase.RequireByID(staffId).priorityPutOn;
}
