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
            cn => Assert.True(Vector3.Distance(cn.Owner.Position, arrival.Owner.Position) >= CustomerMgr.ClearOfArrivals)
        );
    }

    /// <summary>
    /// A visitor comes in by the street where guests appear. One appeared beside a partner who had waited at the next
    /// point and set off just then, and the two walked the whole street half a step apart at one pace.
    /// </summary>
    [Fact]
    public void A_visitor_waits_to_appear_while_a_partner_who_comes_in_later_stands_beside_the_street_s_start()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        var visitors = CustomerSpeMgr.instance!;
        var clown = CustomerSpecial_DataBase.RequireByID(VisitorId.Clown);
        clown.customerSpecialTime = [0, 0];
        visitors.SetWatchAds(clown, isWatchAds: false);
        var late = WalkingIn(guests, guests.bornPos[1].Position);
        late.MoveSpeed = 0;

        game.Advance(AdSpotTuning.ExtraCooldown + 5);
        Assert.Null(visitors.GetCSById(VisitorId.Clown));

        late.Owner.Position += Vector3.UnitX * SentOn;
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
