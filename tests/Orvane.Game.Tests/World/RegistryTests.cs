/*
 * Follows what is built, unlocked and occupied in the small restaurant that the base class sets
 * up. Tests act through the managers, as by an upgrade, an unlock or a claimed seat, and then read
 * the totals or the recorded events. Some call Reload afterwards, since totals kept step by step
 * must equal those counted anew from the saved state. Where events matter, Record is called before
 * the action.
 */
namespace Orvane.Tests.World;

public sealed class RegistryTests : SmallRestaurant
{
    private static BuildAreaMgr Areas => BuildAreaMgr.Instance;

    [Fact]
    public void A_load_counts_the_stars_and_places_of_open_areas_only()
    {
        // Three stalls, three tables in the hall and one upstairs, at 1 + 2 + 3 + 4 stars each.
        Assert.Equal(70, BuildMgr.allStarNum);
        Assert.Equal(3, Stars);
        // The last term is the two tables built in the hall, with two places each; the locked one
        // upstairs adds none.
        Assert.Equal(6 + 1 + 2 * 2, BuildMgr.GetRemainSeat());
    }

    [Fact]
    public void A_table_adds_places_once_and_stars_at_every_level_and_a_reload_agrees()
    {
        var calls = Record(EventKey.TackNumber);

        // The table stops at level 4, so the fifth call changes nothing. Its stars are 1 + 2 + 3 +
        // 4 = 10 on top of the 3 at the start, while its two places raise 11 to 13 once, with a
        // single event.
        for (var step = 0; step < 5; step++)
            BuildMgr.UpgradeComBuild(Tables, 1);

        Assert.Single(calls);
        Assert.Equal((4, 13, 13), (BuildMgr.GetCommboBuildLevelById(Tables, 1), Stars, BuildMgr.allUnlockSeatNum));
        Reload();
        Assert.Equal((4, 13, 13), (BuildMgr.GetCommboBuildLevelById(Tables, 1), Stars, BuildMgr.allUnlockSeatNum));
    }

    [Fact]
    public void Stalls_come_on_offer_group_by_group_and_the_last_group_ends_quietly()
    {
        var offers = Record(EventKey.UpdateUnLockOrder);
        // The burger stall belongs to a later group, so reporting it first must not move the offer
        // on from the salad stall.
        Areas.UpdateCanUnlockArea(BuildAreaMgr.StallKind, FacilityId.BurgerStall);
        Assert.Equal([FacilityId.SaladStall], Areas.GetCanUnLock(CanUnlockAreaType.StallAreaType));

        Areas.UpdateCanUnlockArea(BuildAreaMgr.StallKind, FacilityId.SaladStall);
        Assert.Equal([FacilityId.BurgerStall], Areas.GetCanUnLock(CanUnlockAreaType.StallAreaType));

        Areas.UpdateCanUnlockArea(BuildAreaMgr.StallKind, FacilityId.BurgerStall);
        Assert.Equal(BuildAreaMgr.FinishedOrder, Areas.GetUnlockOrderByType(BuildAreaMgr.StallKind));
        // Only the step from the salad group to the burger group raised the event; finishing the
        // last group did not.
        Assert.Single(offers);
        // The areas have no opening group.
        Assert.Equal(BuildAreaMgr.FinishedOrder, Areas.GetUnlockOrderByType(BuildAreaMgr.AreaKind));
    }

    [Fact]
    public void An_area_stays_locked_under_its_mask_unless_it_is_bought()
    {
        // Setting the area's data to unlocked is not enough; only the purchase below opens it and
        // adds the two places of the table upstairs.
        Areas.UpdateAreaData(AreaId.SecondFloor, true);
        Assert.False(Areas.GetIsUnLockAreaById(AreaId.SecondFloor));

        Unlocks.OpenArea(BuildArea_DataBase.RequireByID(AreaId.SecondFloor));

        Assert.True(Areas.GetIsUnLockAreaById(AreaId.SecondFloor));
        Assert.Equal(13, BuildMgr.allUnlockSeatNum);
    }

    [Fact]
    public void An_area_is_listed_in_table_order_up_to_the_end_mark()
    {
        var listed = BuildUpgradeMgr.Instance.GetOrderBuilds(AreaId.GroundFloor);

        // Position 3 comes before 0, so the order is that of the table and not of the numbers.
        Assert.Equal(
            [(Tables, 3, 1), (Tables, 0, 1), (Tables, 1, 0), (Statue, 0, 0)],
            listed.Select(entry => (entry.id, entry.pos, entry.level))
        );
    }

    [Fact]
    public void Couples_take_the_lowest_rest_seat_that_is_built_and_free()
    {
        // No rest seat exists yet, which gives -1. Seat level 2 at the front desk provides two
        // after the reload.
        Assert.Equal(-1, BuildMgr.GetEnterRestAreaIndex(true));
        Numbers.GetData(FacilityId.FrontDesk).seatLevel = 2;
        Reload();

        // With false the method only names the free seat, so 0 comes up again for the first couple
        // that claims one. The second gets 1 and the third finds none.
        int[] taken =
        [
            BuildMgr.GetEnterRestAreaIndex(false),
            .. Enumerable.Range(0, 3).Select(_ => BuildMgr.GetEnterRestAreaIndex(true)),
        ];
        BuildMgr.ReleaseRestArea(0);

        Assert.Equal([0, 0, 1, -1], taken);
        // Releasing seat 0 leaves one seat free and one occupied.
        Assert.Equal((1, 1), (BuildMgr.GetRestAreaNum(), BuildMgr.GetOccRestAreaNum()));
    }

    [Fact]
    public void Rubbish_piles_up_until_the_place_is_cleared()
    {
        var rubbish = ChairRubbishMgr.Instance;
        var freed = Record(EventKey.NCDiningEnd);

        // The tuple is evaluated from left to right, so state is read after the call has set it.
        Assert.Equal((40, 0), (rubbish.AddRubbionValue(Tables, 0, out var state, 40), state));
        Assert.True(rubbish.IsCanUserChair(Tables, 0));
        // 40 + 70 would be 110, but the value stops at 100, where the state turns to 1 and the
        // place can no longer be used.
        Assert.Equal((100, 1), (rubbish.AddRubbionValue(Tables, 0, out state, 70), state));
        Assert.False(rubbish.IsCanUserChair(Tables, 0));
        rubbish.ClearRubbleValue(Tables, 0);

        Assert.False(rubbish.IsHaveRubble(Tables));
        // Clearing the full place raises the event once.
        Assert.Single(freed);
    }
}
