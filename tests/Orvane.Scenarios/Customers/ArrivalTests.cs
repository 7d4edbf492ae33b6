using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// Arrivals appear at a few points close together where the street begins. Nobody appears where somebody on the way in
/// still stands: the file along the street backs up to the points in a busy arrival window, and a partner who comes in
/// later waits at his point.
/// </summary>
public sealed class ArrivalTests
{
    /// <summary>How far along the street those who stood at the points are sent on once the test lets them go.</summary>
    private const float SentOn = 2;

    /// <summary>Longer than the longest wait of a partner who comes in later.</summary>
    private const float LongestWait = 13;

    [Fact]
    public void A_couple_in_an_arrival_window_waits_while_every_point_where_arrivals_appear_is_taken()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        var standing = guests.bornPos.Select(point => WalkingIn(guests, point.Position)).ToList();
        guests.FastCreateCnInTimeEvent(30);

        // The window's first second counts the couples it will bring; each second after brings one.
        for (int second = 0; second < 3; second++)
            Tick(guests);
        Assert.Equal(standing, guests.unlockNCs);
        Assert.True(guests.hightLevelCusNum > 0, "the couples not let in are still to come");

        foreach (var cn in standing)
            cn.Owner.Position += Vector3.UnitX * SentOn;
        Tick(guests);

        var arrival = Assert.Single(guests.unlockNCs.Except(standing));
        Assert.All(
            standing,
            cn =>
                Assert.True(Vector3.Distance(cn.Owner.Position, arrival.Owner.Position) >= CustomerMgr.ClearOfArrivals)
        );
    }

    /// <summary>
    /// A partner who comes in later waits at his point. One set off just as a visitor appeared beside him, and the two
    /// walked the whole street half a step apart at one pace.
    /// </summary>
    [Fact]
    public void A_partner_who_comes_in_later_sets_off_only_once_nobody_walks_by_where_he_waited()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        guests.Enabled = true;
        CustomerMgr.createNcTime = int.MaxValue;
        MDebugMgr.SingleCusTag = true;
        guests.NCCreateCus(isBufferTag: false, CustomerLogic.AnyGrade, guideParam: -1, point: 1);
        var late = Assert.Single(guests.unlockNCs, cn => cn.MoveSpeed == 0);
        var passing = WalkingIn(guests, late.Owner.Position + Vector3.UnitX * 0.3f);

        game.Advance(LongestWait);
        Assert.Equal(0, late.MoveSpeed);

        passing.Owner.Position += Vector3.UnitX * SentOn;
        game.Advance(1);
        Assert.True(late.MoveSpeed > 0, "the partner sets off once the way is clear");
    }

    /// <summary>
    /// A visitor comes in by the street where guests appear, beside their way and at their pace. One appeared a few
    /// steps behind a guest who had just appeared at another point, and the two walked the whole street half beside
    /// each other.
    /// </summary>
    [Fact]
    public void A_visitor_waits_to_appear_while_a_guest_stands_a_few_steps_along_the_street()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        var visitors = CustomerSpeMgr.instance!;
        var clown = CustomerSpecial_DataBase.RequireByID(VisitorId.Clown);
        clown.customerSpecialTime = [0, 0];
        visitors.SetWatchAds(clown, isWatchAds: false);
        var standing = WalkingIn(guests, guests.bornPos[2].Position);
        Assert.InRange(Vector3.Distance(guests.bornPos[0].Position, standing.Owner.Position), 0.7f, 1);

        game.Advance(AdSpotTuning.ExtraCooldown + 5);
        Assert.Null(visitors.GetCSById(VisitorId.Clown));

        standing.Owner.Position += Vector3.UnitX * SentOn;
        game.Advance(3);
        Assert.NotNull(visitors.GetCSById(VisitorId.Clown));
    }

    private static void Tick(CustomerMgr guests)
    {
        CustomerMgr.createNcTime = 1;
        guests.CreateCN();
    }

    /// <summary>A guest on his way in from the street, standing at this point.</summary>
    private static CustomerNor WalkingIn(CustomerMgr guests, Vector3 at)
    {
        var cn = guests.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
        cn.Owner.Position = at;
        cn.curState = NCSuatus.Enter;
        cn.lineIndex = EnterStep.WalkingIn;
        return cn;
    }
}
