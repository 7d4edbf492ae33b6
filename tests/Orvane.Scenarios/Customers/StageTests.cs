using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

/// <summary>Stages of a visit in a busy, fully built restaurant.</summary>
public sealed class StageTests : IDisposable
{
    private readonly GameSession game = new SimulationOptions { Built = true }.OpenRestaurant();

    public StageTests() => MDebugMgr.OffPauseTag = true;

    private static CustomerMgr Guests => CustomerMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_customer_that_was_never_stopped_keeps_its_animation_when_a_pause_ends()
    {
        CustomerNor? walker = null;
        game.Until(() => (walker = Guests.unlockNCs.Find(cn => cn.IsWalking && Playing(cn) != "")) is not null);
        game.Quiet();
        string before = Playing(walker!);

        walker!.GoUpState();

        // Turning shows the figure's other side, which must take the walk up too.
        foreach (float ahead in (float[])[1, -1])
        {
            walker.DirPos = walker.Owner.Position + new Vector3(0, 0, ahead);
            walker.SetTurnByDir();
            Assert.Equal(before, Playing(walker));
        }
    }

    [Fact]
    public void An_arrival_window_that_ends_on_a_spawning_tick_leaves_no_couples_counted_for_the_next()
    {
        game.Quiet();
        Guests.FastCreateCnInTimeEvent(3);
        bool lastTickSpawned = false;
        while (Guests.hightLevelCusTab > 0)
        {
            lastTickSpawned = Guests.hightLevelCusNum > 0;
            CustomerMgr.createNcTime = 1;
            Guests.CreateCN();
        }

        Assert.True(lastTickSpawned);
        Assert.Equal((0, 0), (Guests.hightLevelCusNum, Guests.totalCreateLevelCusNum));
    }

    [Fact]
    public void A_couple_eats_together_when_the_first_partner_has_lost_its_patience_bar()
    {
        CustomerNor? first = null;
        game.Until(() => (first = Guests.unlockNCs.Find(WaitsForPartnerAtTable)) is not null, 300);
        var partner = first!.cp!;
        UIBBNode.Instance.RecycleFlyBB(BubbleType.Patience, first.Owner.Id);

        game.Until(
            () => first.IsConParam(CustomerMark.AteTogether) && partner.IsConParam(CustomerMark.AteTogether),
            300
        );

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Customers_back_from_the_table_who_find_a_stall_empty_give_back_its_serving_spot(bool goOnAtOnce)
    {
        MDebugMgr.NoFoodHaveFoodTag = goOnAtOnce;
        MDebugMgr.diningHalfWayLeaveTag = MidMealTrip.SecondHelping;
        var spots = new StallsServe();
        List<string> found = [];
        HashSet<CustomerNor> missedUpstairs = [];
        game.FrameEnded = () =>
        {
            // Every stall is empty for whoever comes back to it in the middle of a meal.
            foreach (var cn in Guests.unlockNCs.Where(cn => cn.KeepsSeat && cn.curState == NCSuatus.BuyFood))
            {
                var lines = BuildDataMgr.Instance.newStocks[cn.targetStallId];
                foreach (int line in lines.Keys)
                    lines[line] = 0;
                if (cn.lineIndex == BuyFoodStep.BeingServed && cn.GetLocalCpTagValue(CoupleTag.DiningLine) is 0 or 1)
                    missedUpstairs.Add(cn);
            }
            if (Time.Frame % 16 == 0)
                found.AddRange(
                    spots.Check(Guests, StaffController.Instance).Where(f => f.Grace == 0).Select(f => f.Text)
                );
        };

        game.Until(() => missedUpstairs.Count >= 3, 1200);
        game.Advance(30);

        Assert.Empty(found.Distinct());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_couple_that_gives_up_a_tray_line_which_moved_meanwhile_lets_the_couple_behind_move_up()
    {
        new Drain(game, new InvariantWatch()).Run();
        var (first, next) = (NewCouple(), NewCouple());
        // The second couple only has to be given its slots, and waits at the gate until then.
        next.StopState();
        next.cp!.StopState();
        // Two couples that are not there stand at the head of the first line; the other lines are full.
        var lines = Guests.eStallQueue[QueueKey.TrayCounter];
        Array.Fill(lines, 3);
        lines[0] = 2;

        // The second partner is held up on the way: partners who walk in together may arrive in the same frame.
        var partner = first.cp!;
        partner.StopState();
        Guests.NCTackMead(first, isModel: false);
        Guests.NCTackMead(partner, isModel: false);
        game.Until(() => GaveUp(first) || GaveUp(partner), 120);
        // The head is served while the second partner is still on the way, and another couple joins behind.
        lines[0]--;
        Guests.TackMeadNewGj(0);
        Guests.NCTackMead(next, isModel: false);
        Guests.NCTackMead(next.cp!, isModel: false);
        Assert.Equal([4, 5], Slots(next));
        partner.GoUpState();
        game.Until(() => GaveUp(first) && GaveUp(partner), 120);

        Assert.Equal([2, 3], Slots(next));
    }

    [Fact]
    public void A_slow_customer_whose_partner_gave_up_the_tray_line_and_left_gives_up_too()
    {
        var (quick, slow, lines) = CoupleBehindTwoOthers(slowFirst: false);
        game.Until(() => GaveUp(quick), 120);
        game.Until(() => !Guests.unlockNCs.Contains(quick), 600);
        // The head is served meanwhile, so the slow partner is no longer at the back of the line when it arrives.
        lines[0]--;
        Guests.TackMeadNewGj(0);
        slow.GoUpState();
        game.Until(() => GaveUp(slow), 120);

        Assert.Equal(1, lines[0]);
    }

    [Fact]
    public void A_slow_customer_whose_partner_left_the_tray_line_in_a_mood_takes_the_couple_off_the_count_only_once()
    {
        var (quick, slow, lines) = CoupleBehindTwoOthers(slowFirst: false);
        Assert.Equal(3, lines[0]);

        quick.ReduceMoodValue(CustomerNor.MaxMood, isOnHande: true);
        game.Until(() => !Guests.unlockNCs.Contains(quick), 600);
        slow.GoUpState();
        game.Until(() => GaveUp(slow), 120);
        Assert.Equal(2, lines[0]);

        // Once the two couples ahead are served, the next couple takes the head of the line.
        lines[0] -= 2;
        Guests.TackMeadNewGj(0);
        var next = NewCouple();
        Guests.NCTackMead(next, isModel: false);
        Guests.NCTackMead(next.cp!, isModel: false);
        Assert.Equal([0, 1], Slots(next));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_slow_customer_served_alone_after_its_partner_left_the_tray_line_in_a_mood_is_not_counted_off_again()
    {
        var (quick, slow, lines) = CoupleBehindTwoOthers(slowFirst: true);
        Assert.Equal(4, slow.queueIndex);

        quick.ReduceMoodValue(CustomerNor.MaxMood, isOnHande: true);
        // The couples ahead are served while the slow partner is still on the way, and another couple joins behind.
        lines[0] -= 2;
        Guests.TackMeadNewGj(0);
        Guests.TackMeadNewGj(0);
        lines[0]++;
        game.Until(() => !Guests.unlockNCs.Contains(quick), 600);
        slow.GoUpState();
        game.Until(() => slow.curState != NCSuatus.TakeMeal, 120);

        Assert.False(GaveUp(slow));
        Assert.Equal(1, lines[0]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_opening_crowd_logs_the_upstairs_seats_and_the_grades_of_each_couple_it_tries_there()
    {
        new Drain(game, new InvariantWatch()).Run();
        List<string> logged = [];
        Log.Enabled = true;
        Log.Written += entry => logged.Add(entry.Text);

        Guests.InitYCArea();

        int pieces = BuildMgr.GetCanUseCom(FacilityId.SecondFloorSeats).Count;
        Assert.Contains($"座位个数：{pieces}", logged);
        int grades = logged.Count(text => System.Text.RegularExpressions.Regex.IsMatch(text, @"^\d+:\d+$"));
        Assert.InRange(grades, 1, pieces);
    }

    [Theory]
    [InlineData(DiningLine.SecondFloor)]
    [InlineData(DiningLine.Terrace)]
    [InlineData(DiningLine.Bar)]
    public void A_customer_seated_as_the_restaurant_opens_remembers_its_dining_line(int line)
    {
        game.Quiet();
        var cn = Guests.unlockNCs.First(cn => cn.cp is not null && cn.curState == NCSuatus.BuyFood);
        cn.lineIndex = line;

        Guests.InitGoOtherArea(cn);

        Assert.Equal(line, cn.GetLocalCpTagValue(CoupleTag.DiningLine));
    }

    [Fact]
    public void The_card_of_a_newly_met_kind_shows_that_kind_even_when_its_figure_is_someone_else_by_then()
    {
        var met = Guests.unlockNCs[0];
        var kind = met.cm;
        var other = CustomerLogic.unlockNewCNs.First(each => each.Character != kind.Character);
        UIMgr.ShowPanel<MapPanel>();
        game.Screen<MapPanel>();

        CustomerLogic.ShowCusMapInfoPanle(met, null);
        met.BindData(other);
        game.CloseWindows();
        CustomerLogic.CheckMapInfoPanel();

        Assert.Equal(LanguageMgr.GetTranstion(kind.Character), game.Screen<NewHandBookPanel>().cusName_text.Text);
    }

    [Fact]
    public void A_certain_second_purchase_is_described_as_certain()
    {
        var kind = CustomerLogic.unlockNewCNs[0];
        kind.cTab.SecBuyFoodRatio[kind.index] = 100;

        Assert.Contains(Texts.Chance.Always.Text, kind.secondConsumer);
    }

    /// <summary>A couple just in at the gate.</summary>
    private CustomerNor NewCouple()
    {
        Guests.NCCreateCus(isBufferTag: true, CustomerLogic.AnyGrade, guideParam: -1);
        game.Advance(1);
        return Guests.unlockNCs.Last(cn => cn.cp is not null && cn.IsIn(NCSuatus.Enter, EnterStep.WalkingIn));
    }

    /// <summary>
    /// A couple in the first tray line behind two couples that are not there, the other lines full; one partner is
    /// held up on the way, and with <paramref name="slowFirst"/> it is the one who took the couple's place in line.
    /// </summary>
    private (CustomerNor Quick, CustomerNor Slow, int[] Lines) CoupleBehindTwoOthers(bool slowFirst)
    {
        new Drain(game, new InvariantWatch()).Run();
        var quick = NewCouple();
        var slow = quick.cp!;
        slow.StopState();
        var lines = Guests.eStallQueue[QueueKey.TrayCounter];
        Array.Fill(lines, 3);
        lines[0] = 2;
        foreach (var cn in slowFirst ? [slow, quick] : new[] { quick, slow })
            Guests.NCTackMead(cn, isModel: false);
        return (quick, slow, lines);
    }

    private static bool GaveUp(CustomerNor cn) => cn.IsConParam(CustomerMark.GaveUpTrayLine);

    private static int[] Slots(CustomerNor cn) => [.. new[] { cn.queueIndex, cn.cp!.queueIndex }.Order()];

    private static string Playing(CustomerNor cn) =>
        cn.Owner.GetAllInChildren<Skeleton>().FirstOrDefault(skeleton => skeleton.Owner.ActiveSelf)?.CurrentAnimation
        ?? "";

    private static bool WaitsForPartnerAtTable(CustomerNor cn) =>
        cn.curState == NCSuatus.Dining
        && cn.lineIndex != DiningLine.Bar
        && cn.IsConParam(CustomerMark.Dining)
        && cn.IshaveBar
        && cn.cp is { } partner
        && !partner.IsConParam(CustomerMark.Dining)
        && UIBBNode.Instance.GetUserBBItem(BubbleType.Patience, cn.Owner.Id) is CusDiningBar;
}
