using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

/// <summary>
/// When who arrives, and how fast anybody walks, are the game's pace: neither waits for room on the street, nor for
/// whoever walks ahead. Each case stands somebody where arrivals appear, or in a walker's way.
/// </summary>
public sealed class ArrivalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_couple_arrives_on_the_second_tick_after_a_two_second_restart_however_full_the_street(bool onePoint)
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        MDebugMgr.cusLineTag = onePoint;
        var standing = guests.bornPos.Select(point => WalkingIn(guests, point.Position)).ToList();

        guests.ClearLocadCusCd(null);
        guests.CreateCN();
        Assert.Equal((standing.Count, 1), (guests.unlockNCs.Count, CustomerMgr.createNcTime));
        guests.CreateCN();

        var arrivals = guests.unlockNCs.Except(standing).ToList();
        Assert.NotEmpty(arrivals);
        if (onePoint)
            Assert.All(
                arrivals,
                cn => Assert.True(Vector3.Distance(guests.bornPos[0].Position, cn.Owner.Position) < 0.5f)
            );
    }

    [Fact]
    public void An_arrival_window_brings_a_couple_every_second_while_every_point_is_taken()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        var standing = guests.bornPos.Select(point => WalkingIn(guests, point.Position)).ToList();
        guests.FastCreateCnInTimeEvent(30);

        // The window's first second counts the couples it will bring; each second after brings one.
        guests.CreateCN();
        int planned = guests.hightLevelCusNum;
        Assert.True(planned >= 2, "a built restaurant has room for a few couples at its reception");
        for (int second = 1; second <= 2; second++)
        {
            CustomerMgr.createNcTime = 1;
            guests.CreateCN();
            game.Advance(0.5f);
            Assert.Equal(
                (second, planned - second),
                (guests.unlockNCs.Count(cn => cn.cp != null) / 2, guests.hightLevelCusNum)
            );
        }
    }

    /// <summary>The partner who comes in later sets off when his delay ends, even with somebody walking by him.</summary>
    [Fact]
    public void A_partner_who_comes_in_later_sets_off_when_his_delay_ends()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        guests.Enabled = true;
        CustomerMgr.createNcTime = int.MaxValue;
        MDebugMgr.SingleCusTag = true;
        guests.NCCreateCus(isBufferTag: false, CustomerLogic.AnyGrade, guideParam: -1);
        var late = Assert.Single(guests.unlockNCs, cn => cn.MoveSpeed == 0);
        WalkingIn(guests, late.Owner.Position + Vector3.UnitX * 0.3f);
        var rules = CreateCusRules_DataBase.RequireByID(1);
        int[] delays = late.cm.ClientGrade switch
        {
            CustomerModel.GroundFloorGrade => rules.DelayTime1,
            CustomerModel.SecondFloorGrade => rules.DelayTime2,
            CustomerModel.TerraceGrade => rules.DelayTime3,
            _ => [10, 11],
        };

        game.Advance(delays[0] - 0.1f);
        Assert.Equal(0, late.MoveSpeed);
        game.Advance(delays[1] - delays[0] + 0.2f);
        Assert.Equal(CustomerNor.WalkSpeed, late.MoveSpeed);
    }

    /// <summary>
    /// Two visitors due at one look both come in, whoever stands on the street; a guest near where they appear holds
    /// back neither.
    /// </summary>
    [Fact]
    public void Two_visitors_due_at_one_look_both_come_in_with_a_guest_where_they_appear()
    {
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        var visitors = CustomerSpeMgr.instance!;
        visitors.Enabled = false;
        foreach (var id in new[] { VisitorId.Clown, VisitorId.Investor })
        {
            var row = CustomerSpecial_DataBase.RequireByID(id);
            row.customerSpecialTime = [0, 0];
            visitors.SetWatchAds(row, isWatchAds: false);
        }
        foreach (var point in guests.bornPos)
            WalkingIn(guests, point.Position);
        game.Advance(Math.Max(AdSpotTuning.ExtraCooldown, 17) + 1);
        Assert.Null(visitors.GetCSById(VisitorId.Clown));

        visitors.CreateRoleAtOnlineTime();

        Assert.NotNull(visitors.GetCSById(VisitorId.Clown));
        Assert.NotNull(visitors.GetCSById(VisitorId.Investor));
    }

    /// <summary>
    /// A walker's step is his speed times the frame, with the advert's speed-up: one right behind another going his way
    /// takes as long over a walk as he would alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_right_behind_another_going_his_way_keeps_his_own_pace(bool isSpedUp)
    {
        const float Way = 3;
        var (game, guests) = EmptyRestaurant.Open(new SimulationOptions { Built = true });
        using var opened = game;
        AdSpotMgr.cusMoveAddSpeed = isSpedUp ? 2 : 1;
        var along = Vector3.Normalize(APPConst.UpDir);
        var from = guests.bornPos[0].Position;
        var to = from + along * Way;
        Walker(guests, from + along * 0.2f, to + along * 0.2f);
        var behind = Walker(guests, from, to);
        behind.addMoveSpeed = isSpedUp;
        game.FrameEnded = () => guests.UpdteaNC();

        float start = Time.Elapsed;
        game.Until(() => Vector3.Distance(behind.Owner.Position, to) < 0.01f, 30);

        float alone = Way / (CustomerNor.WalkSpeed * (isSpedUp ? 2 : 1));
        Assert.InRange(Time.Elapsed - start, alone - 0.1f, alone + 0.1f);
    }

    private static CustomerNor Walker(CustomerMgr guests, Vector3 from, Vector3 to)
    {
        var cn = guests.LoadModelCus(CustomerLogic.GetCpCus(), null, isModel: false);
        cn.Owner.Position = from;
        cn.curState = NCSuatus.Leave;
        cn.lineIndex = LeaveStep.ToDoor;
        cn.MoveToTargetPoint([to]);
        return cn;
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
