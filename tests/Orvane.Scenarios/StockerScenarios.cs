/*
 * Follows the stockers as they carry goods to food stalls, from the request event to the goods put
 * on. The constructor leaves one built stall and one idle stocker, and each scenario then triggers
 * StockWork and waits on the stocker's status. Jobs and pick-up points are read from the shared
 * StaffController.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class StockerScenarios : IDisposable
{
    private readonly GameSession game = GameSession.Boot().SkipTutorial();
    private readonly BuildDataModel stall;
    private readonly Stock stocker;

    public StockerScenarios()
    {
        game.Quiet();
        stall = BuildMgr.GetUserBuildDataById(FacilityId.HotDogStall)!;
        if (!stall.IsBuilt)
            BuildMgr.UpgradeBuilding(stall.id, BuildLevel.First);
        stocker = Assert.Single(Dispatcher.stocks);
        // Breath is the status in which a stocker is free for a job, so a request made from here
        // on goes to him at once.
        game.Until(() => stocker.status == StockStatus.Breath, 300);
    }

    private static StaffController Dispatcher => StaffController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trip_puts_on_no_more_than_the_stocker_carries()
    {
        // A tenth of three seconds, added up ten times as a float, can fall short of three.
        stocker.skillParam = [10, 3, 0];
        // A shortage of a hundred is far more than one load, so only the carrying limit of 10 can
        // end the trip: the stock goes from -100 to -90.
        var before = BuildDataMgr.Instance.newStocks[stall.id][0] = -100;
        AskForGoods();

        game.Until(() => stocker.status == StockStatus.PutOn, 120);
        game.Until(() => stocker.status != StockStatus.PutOn);

        Assert.Equal(10, BuildDataMgr.Instance.GetStockeNum(stall.id) - before);
    }

    [Theory]
    [InlineData(StockStatus.Move)]
    [InlineData(StockStatus.PickUp)]
    [InlineData(StockStatus.MoveWithCargo)]
    public void An_instant_refill_leaves_no_job_or_pick_up_point_taken(StockStatus calledOffIn)
    {
        AskForGoods();
        game.Until(() => stocker.status == calledOffIn, 120);

        Dispatcher.RefreshStockStatus(stall);
        game.Until(() => stocker.status == StockStatus.Breath, 120);

        Assert.DoesNotContain(Dispatcher.pickUpPointInfos, point => point.isOccupy);
        Assert.Empty(Dispatcher.connects);
        AskForGoods();
        // No step runs between the request and this check, so the job must be given within the
        // event itself.
        Assert.Same(stall, stocker.targetBDM);
    }

    [Fact]
    public void A_new_hire_shares_the_work_as_soon_as_he_has_appeared()
    {
        var newcomer = StaffMgr.Instance.GetStaffList(StaffKind.Stocker)!.First(record => record.level == 0).data.ID;
        var other = BuildMgr.GetUserBuildDataById(FacilityId.CoffeeStall)!;
        BuildMgr.UpgradeBuilding(other.id, BuildLevel.First);
        AskForGoods();
        // Two stalls now ask while a single stocker is at work, which leaves the second request
        // for the newcomer.
        EventManager.Instance.TriggerEvent(EventKey.StockWork, new StockUpdateEventData(other.id, 0));

        StaffMgr.Instance.UpgradeStaff(newcomer);
        var hire = (Stock)Dispatcher.staffsDic[newcomer];
        Assert.All(hire.sas, view => Assert.False(view.Enabled));
        game.Advance(2);

        Assert.All(hire.sas, view => Assert.True(view.Enabled));
        Assert.Same(other, hire.targetBDM);
        game.Until(() => hire.status == StockStatus.PutOn, 120);
    }

    private void AskForGoods() =>
        EventManager.Instance.TriggerEvent(EventKey.StockWork, new StockUpdateEventData(stall.id, 0));
}
