using Orvane.Art;
using Orvane.Content;
using Orvane.Dev;

namespace Orvane.Scenarios.Customers;

public sealed class LineTests
{
    /// <summary>Partners who stand side by side may touch, but each shows nearly all of the face.</summary>
    private const float Sliver = 0.1f;

    /// <summary>
    /// Walkers who follow one another keep about a figure's width apart, and now and then come closer: at that width,
    /// more than most of the face ahead has to show.
    /// </summary>
    private const float MostOfAFaceShows = 0.4f;

    private const float FigureWidth = 0.6f;
    private const float HalfAFigure = 0.2f;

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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_ways_from_the_benches_to_the_line_keep_clear_of_the_benches_and_show_every_face_in_a_file(
        int chapter
    )
    {
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(chapter).BuildUp().Quiet();
        var guests = CustomerMgr.Instance;
        var front = FloorPlan.Of(chapter).Reception;
        var benches = Enumerable
            .Range(0, Catalogue.RestSeats)
            .Select(bench => front.Bench(bench))
            .Select(bench => Zone.Between(bench.At(-0.6f, -0.25f), bench.At(0.6f, 0.25f)).Inset(-HalfAFigure))
            .ToList();
        var outOfTheBenches = guests.restAreaPq[RestList.Shared].tfs[RestPoint.ToLine].Position;
        var slots = guests.comQueuePq[SharedLine.TakeNumber].tfs;

        List<string> faults = [];
        for (int slot = 0; slot < slots.Count; slot++)
        {
            var (start, end) = (
                outOfTheBenches + (slot % 2 == 1 ? WaysInFile.Beside : Vector3.Zero),
                slots[slot].Position
            );
            Vector3[] way = [.. new[] { start, WaysInFile.TurnOnTheWay(start, end), end }.Select(Furniture.OnPlan)];
            for (int leg = 1; leg < way.Length; leg++)
            {
                var (from, to) = (way[leg - 1], way[leg]);
                var along = Vector3.Normalize(to - from);
                // Walkers who set off one after another keep about a figure's width apart.
                float share = OneToASpot.Covered(Plan.ToWorld(from), Plan.ToWorld(from + along * FigureWidth));
                if (share > MostOfAFaceShows)
                    faults.Add($"on the way to slot {slot}, a walker hides {share:P0} of the head of the one ahead");
                if (RunsThroughABench(from, to))
                    faults.Add($"the way to slot {slot} runs through a bench");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        bool RunsThroughABench(Vector3 from, Vector3 to) =>
            Enumerable
                .Range(0, 21)
                .Any(step => benches.Exists(zone => zone.Contains(Vector3.Lerp(from, to, step / 20f))));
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
