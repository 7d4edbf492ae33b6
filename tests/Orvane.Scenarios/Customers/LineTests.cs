using Orvane.Art;
using Orvane.Content;
using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

public sealed class LineTests
{
    /// <summary>Partners who stand side by side may touch, but each shows nearly all of the face.</summary>
    private const float Sliver = 0.1f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_head_in_a_line_shows_and_every_place_is_on_free_floor(int chapter)
    {
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(chapter).BuildUp().Quiet();
        var guests = CustomerMgr.Instance;
        var furniture = Furniture.Of(FloorPlan.Of(chapter)).FindAll(obstacle => !obstacle.IsSeat);
        List<(string Name, List<SceneObject> Places)> lines =
        [
            ("take-number line", guests.comQueuePq[SharedLine.TakeNumber].tfs),
            ("first cola line", guests.comQueuePq[SharedLine.FirstColaLine].tfs),
            ("second cola line", guests.comQueuePq[SharedLine.FirstColaLine + 1].tfs),
            ("dining queue", guests.dcQuqueTf),
            .. guests.nCTakeMeal.Select((line, i) => ($"tray line {i}", line.tfs)),
            .. guests.nCStallTf.SelectMany(
                (level, i) => level.sqs.Select((line, j) => ($"stall queue {j} at level {i + 1}", line.tfs))
            ),
        ];

        List<string> faults = [];
        foreach (var (name, places) in lines)
            for (int i = 0; i < places.Count; i++)
            {
                var point = Furniture.OnPlan(places[i].Position);
                faults.AddRange(
                    furniture
                        .Where(obstacle => obstacle.Zone.Contains(point))
                        .Select(obstacle => $"place {i} of the {name} is in {obstacle.Name}")
                );
                if (i > 0 && OneToASpot.Covered(places[i - 1].Position, places[i].Position) is var share and > Sliver)
                    faults.Add($"places {i - 1} and {i} of the {name} cover {share:P0} of a head");
            }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    // The same spot, and a step straight behind along the floor: a lump.
    [InlineData(0, 0, true)]
    [InlineData(0.2f, 0, true)]
    [InlineData(0, 0.25f, true)]
    // A couple seated across a table, a cook serving across the counter, partners side by side in a line, and a
    // line's step across the screen.
    [InlineData(1.56f, 0, false)]
    [InlineData(0.15f, 1.45f, false)]
    [InlineData(0.1f, -0.85f, false)]
    [InlineData(0.64f, -0.64f, false)]
    public void A_head_counts_as_hidden_when_most_of_it_is_behind_another_figure(
        float alongX,
        float alongZ,
        bool hidden
    )
    {
        var front = Plan.ToWorld(new Vector3(10, 0, 10));
        var back = Plan.ToWorld(new Vector3(10 + alongX, 0, 10 + alongZ));

        Assert.Equal(hidden, OneToASpot.IsMostlyHidden(front, back));
        Assert.Equal(hidden, OneToASpot.IsMostlyHidden(back, front));
    }

    /// <summary>
    /// Guests who get up one after another walk out through the room's door in a file, and on to the exit. Every one of
    /// them stays in sight of the player on the way: ways that turn a corner or jog across the aisle put the one behind
    /// straight behind the one ahead as seen from the front.
    /// </summary>
    [Theory]
    [InlineData(1, DiningLine.GroundFloor)]
    [InlineData(2, DiningLine.GroundFloor)]
    [InlineData(2, DiningLine.Terrace)]
    public void Guests_who_leave_a_dining_room_in_a_file_show_one_by_one_all_the_way_out(int chapter, int line)
    {
        const int Leavers = 5;
        const float OneAfterAnother = 0.2f;
        const float WayOut = 40;
        using var game = new SimulationOptions { Built = true, Chapter = chapter }.OpenRestaurant();
        var guests = CustomerMgr.Instance;
        var door = guests.GetLinkDiningPath(line, isEnter: false);
        var watch = new InvariantWatch();
        game.FrameEnded = watch.FrameEnded;
        List<CustomerNor> leavers = [];
        for (int i = 0; i < Leavers; i++)
        {
            var cn = guests.LoadModelCus(CustomerLogic.GetCpCus(), door[0], isModel: false);
            cn.MoveToTargetPoint(door);
            if (line == DiningLine.GroundFloor)
                guests.LeaveTheDiningHall(cn, door[^1].Position);
            else
                guests.LeaveDirectly(cn, door[^1].Position);
            leavers.Add(cn);
            game.Advance(OneAfterAnother);
        }

        game.Advance(WayOut);

        var names = leavers.Select(cn => $"customer {cn.Owner.Id} ").ToList();
        Assert.DoesNotContain(
            watch.Violations,
            text => text.Contains("hide one another") && names.Count(text.Contains) == 2
        );
    }

    [Fact]
    public void The_watch_sees_two_guests_who_walk_as_one_body()
    {
        using var game = new SimulationOptions { Built = true }.OpenRestaurant();
        var watch = new InvariantWatch();
        CustomerNor? leader = null,
            shadow = null;
        game.FrameEnded = () =>
        {
            // The shadow is kept a step behind its leader wherever the leader walks, as in a lump of walkers.
            if (leader is { } walking && shadow is { } glued)
                glued.Owner.Position = walking.Owner.Position + new Vector3(0.1f, 0, 0.1f);
            watch.FrameEnded();
        };
        game.Until(() => LongWalkers().Count >= 2, 300);
        (leader, shadow) = (LongWalkers()[0], LongWalkers()[1]);
        var (first, second) = ($"customer {leader.Owner.Id} ", $"customer {shadow.Owner.Id} ");

        game.Advance(5);

        Assert.Contains(
            watch.Violations,
            text => text.Contains(first) && text.Contains(second) && text.Contains("hide one another")
        );

        static List<CustomerNor> LongWalkers() =>
            CustomerMgr.Instance.unlockNCs.FindAll(cn =>
                cn.IsWalking && Vector3.Distance(cn.Owner.Position, cn.RouteEnd) > 10
            );
    }
}
