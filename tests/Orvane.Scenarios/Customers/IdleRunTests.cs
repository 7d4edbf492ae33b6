using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

public sealed class IdleRunTests
{
    /// <summary>
    /// A quarter of an hour in the garden takes in its first rush through the crossing by the way out, where guests
    /// leaving the hall meet guests on their way to the tray lines.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.25)]
    [InlineData(2, true, 0.1)]
    public void A_built_restaurant_left_to_itself_breaks_no_rule_and_empties_when_arrivals_stop(
        int chapter,
        bool stir,
        double hours
    )
    {
        var figures = IdlePlayer.Run(
            new SimulationOptions
            {
                Chapter = chapter,
                Built = true,
                Hours = hours,
                Stir = stir,
            }
        );

        Assert.Empty(figures.Violations);
        Assert.Empty(figures.Exceptions);
        Assert.True(figures.CouplesServed > 0, "nobody had a meal");
        Assert.Empty(new[] { "Enter", "TakeMeal", "BuyFood", "Dining 4", "Leave" }.Except(figures.Visits.Keys));
    }

    [Fact]
    public void The_watch_keeps_the_first_violations_and_counts_the_rest()
    {
        using var game = GameSession.Boot();
        var watch = new InvariantWatch();
        foreach (int each in Enumerable.Range(0, InvariantWatch.MostKept + 10))
            watch.Report($"violation {each % (InvariantWatch.MostKept + 5)}");

        Assert.Equal(
            (InvariantWatch.MostKept, InvariantWatch.MostKept + 5, true),
            (watch.Violations.Count, watch.Total, watch.IsCut)
        );
    }

    [Fact]
    public void The_watch_and_the_drain_see_a_serving_spot_that_nobody_holds()
    {
        using var game = new SimulationOptions { Built = true }.OpenRestaurant();
        var watch = new InvariantWatch();
        game.FrameEnded = watch.FrameEnded;
        game.Advance(5);
        var stall = BuildMgr.GetAllUnlockStall().First().id;
        var spots = CustomerMgr.Instance.occupyDic[stall];
        int leaked = spots.Length - 1;
        game.Until(() => spots[leaked] == 0);

        spots[leaked] = 1;
        game.Advance(2);
        new Drain(game, watch).Run();

        Assert.Contains(watch.Violations, text => text.Contains($"stall {stall} has spots"));
        Assert.Contains(
            watch.Violations,
            text => text.Contains($"after the drain places {leaked} of {stall} are taken")
        );
    }

    /// <summary>
    /// One who keeps brushing past a seated guest covers her for a moment each second, and never for long. Looked at
    /// once a second, in step with him, the moments joined up into a cover that seemed to last.
    /// </summary>
    [Fact]
    public void The_watch_does_not_join_moments_of_cover_into_one_that_lasts()
    {
        using var game = new SimulationOptions { Built = true }.OpenRestaurant();
        // Partners at one table sit close; she sits at another.
        CustomerNor? AtAnotherTable() =>
            Seated().Find(cn => Vector3.Distance(cn.Owner.Position, Seated()[0].Owner.Position) > 2);
        game.Until(() => AtAnotherTable() is not null, 300);
        var (passer, sitter) = (Seated()[0], AtAnotherTable()!);
        var (who, home) = ($"customer {passer.Owner.Id} ", passer.Owner.Position);
        var watch = new InvariantWatch();
        float clock = 0;
        game.FrameEnded = () =>
        {
            clock += Time.Delta;
            // Over her for half a second about each whole second of the watch, and well away from her in between.
            passer.Owner.Position = (clock + 0.25f) % 1 < 0.5f ? sitter.Owner.Position : home;
            watch.FrameEnded();
        };
        game.Advance(6);

        Assert.DoesNotContain(watch.Violations, text => text.Contains(who) && text.Contains("hide one another"));
    }

    [Fact]
    public void The_watch_sees_a_guest_who_stands_in_another_guests_chair()
    {
        using var game = new SimulationOptions { Built = true }.OpenRestaurant();
        var watch = new InvariantWatch();
        game.FrameEnded = watch.FrameEnded;
        game.Until(() => Seated().Count >= 2, 300);
        var (intruder, sitter) = (Seated()[0], Seated()[1]);
        var (who, host) = ($"customer {intruder.Owner.Id} ", $"customer {sitter.Owner.Id} ");
        game.Advance(2);
        Assert.Empty(watch.Violations);

        intruder.Owner.Position = sitter.Owner.Position;
        game.Advance(3);

        Assert.Contains(watch.Violations, text => text.Contains($"{who}(Dining 4) stands in chair"));
        Assert.Contains(
            watch.Violations,
            text => text.Contains(who) && text.Contains(host) && text.Contains("hide one another")
        );
    }

    private static List<CustomerNor> Seated() =>
        CustomerMgr.Instance.unlockNCs.FindAll(cn =>
            cn.IsIn(NCSuatus.Dining, DiningLine.GroundFloor) && cn is { IsWalking: false, isEnterStatus: false }
        );
}
