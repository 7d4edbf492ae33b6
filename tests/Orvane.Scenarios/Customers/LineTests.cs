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

    /// <summary>
    /// One who stands straight behind another shows the head over the other's, but the body is gone and the two read as
    /// one tall figure: more than two thirds of a figure shows where each stands on a place of their own.
    /// </summary>
    private const float MostOfAFigureShows = 0.3f;

    /// <summary>Those upstairs stand behind the edge of their floor.</summary>
    private const float OneFloor = 0.5f;

    private const float FigureWidth = 0.6f;
    private const float HalfAFigure = 0.2f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_head_shows_wherever_guests_stand_together_and_every_place_is_on_free_floor(int chapter)
    {
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(chapter).BuildUp().Quiet();
        var guests = CustomerMgr.Instance;
        var plan = FloorPlan.Of(chapter);
        var furniture = Furniture.Of(plan).FindAll(obstacle => !obstacle.IsSeat);
        var (places, ways) = (StandingPlaces(plan), WaysPastTheLine());

        List<string> faults = [];
        foreach (var (name, position) in places)
        {
            var point = Furniture.OnPlan(position);
            faults.AddRange(
                furniture
                    .Where(obstacle => obstacle.Zone.Contains(point))
                    .Select(obstacle => $"{name} is in {obstacle.Name}")
            );
        }
        for (int i = 0; i < places.Count; i++)
        {
            for (int j = i + 1; j < places.Count; j++)
                Compare(places[i], places[j], MostOfAFigureShows);
            // Those who walk by may hide a body for a moment, but not a face.
            foreach (var way in ways)
                Compare(places[i], way, 1);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Compare((string Name, Vector3 Position) a, (string Name, Vector3 Position) b, float figureShown)
        {
            if (MathF.Abs(a.Position.Y - b.Position.Y) > OneFloor)
                return;
            var (head, figure) = DrawnFigure.Hidden(a.Position, b.Position);
            if (head > Sliver || figure > figureShown)
                faults.Add($"{a.Name} and {b.Name} cover {head:P0} of a head and {figure:P0} of a figure");
        }
    }

    /// <summary>Every place where a guest stands and waits, with a name to tell it by.</summary>
    private static List<(string Name, Vector3 Position)> StandingPlaces(FloorPlan plan)
    {
        var guests = CustomerMgr.Instance;
        var stalls = plan.Chapter.Facilities.Where(design => design.Type == FacilityType.Stall).ToList();
        // Every level of a stall stands its guests at the same places. The cola machine is served at its two lines.
        var (queues, counters) = (guests.nCStallTf[0].sqs, guests.nCStallGetFoodPos[0].sqs);
        var served = Enumerable.Range(0, stalls.Count).Where(i => stalls[i].Id != FacilityId.ColaMachine).ToList();
        List<(string Name, List<SceneObject> Places)> lines =
        [
            ("take-number line", guests.comQueuePq[SharedLine.TakeNumber].tfs),
            ("first cola line", guests.comQueuePq[SharedLine.FirstColaLine].tfs),
            ("second cola line", guests.comQueuePq[SharedLine.FirstColaLine + 1].tfs),
            ("dining queue", guests.dcQuqueTf),
            .. guests.nCTakeMeal.Select((line, i) => ($"tray line {i}", line.tfs)),
            .. served.Select(i => ($"queue of the {stalls[i].Key}", queues[i].tfs)),
            .. served.Select(i => ($"serving spots of the {stalls[i].Key}", counters[i].tfs)),
        ];
        // Each special visitor waits at its stop until it is tapped; a stop that two of them share is counted once.
        var visitors = SceneObject.FindComponent<CustomerSpeMgr>()!.pathLines.paths[plan.Chapter.Number - 1].paths;
        var stops = visitors.Select(visitor => visitor.paths[0].Children[^1].Position).Distinct();
        return
        [
            .. lines.SelectMany(line =>
                line.Places.Select((place, i) => (Name: $"place {i} of the {line.Name}", place.Position))
            ),
            .. stops.Select((stop, i) => ($"visitors' stop {i}", stop)),
        ];
    }

    /// <summary>Arrivals walk in past the line and leavers walk out past it, one after another.</summary>
    private static List<(string Name, Vector3 Position)> WaysPastTheLine()
    {
        var guests = CustomerMgr.Instance;
        var gate = guests.nCEnter;
        return
        [
            ("the way in at the gate", gate[EntryPoint.Gate].Position),
            ("the way in to the line", gate[EntryPoint.Reception].Position),
            .. guests
                .leaveTf[ExitList.PastTheLine]
                .tfs.Select((point, i) => ($"point {i} of the way out past the line", point.Position)),
        ];
    }

    /// <summary>
    /// The restaurant's name board stands on a post beside the desk, and is drawn over the restaurant: it hides the
    /// head of whoever stands or walks where it shows, behind the post or in front of it: the receptionists, the guests
    /// in the lines, those who walk in and out past the line and along the aisles.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_name_board_by_the_desk_hides_nobody_s_face(int chapter)
    {
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(chapter).BuildUp().Quiet();
        var plan = FloorPlan.Of(chapter);
        var board = (RectObject)SceneObject.FindComponent<FrontDeskNode>()!.txtNode;
        var (middle, half) = (DrawnFigure.OnScreen(board.Position), board.SizeDelta * board.LocalScale.X / 2);
        var onScreen = new Box2(middle - half, middle + half);
        var desk = StaffController.Instance.receptionPos;
        var nodes = plan.Aisles.Nodes;
        List<(string Name, Vector3 Position)> people =
        [
            .. StandingPlaces(plan),
            .. WaysPastTheLine(),
            .. new[] { -1, 1 }.Select(side => ("a receptionist", desk.Position + desk.Forward * side * 0.5f)),
            .. nodes.Select(node => ("a walker in the aisles", Plan.ToWorld(node))),
            .. nodes
                .SelectMany(
                    node => nodes.Where(next => Vector3.Distance(node, next) < 1.35f),
                    (node, next) => Vector3.Lerp(node, next, 0.5f)
                )
                .Select(between => ("a walker in the aisles", Plan.ToWorld(between))),
        ];

        var faults = people
            .Select(person => (person.Name, Share: DrawnFigure.HeadBehind(person.Position, onScreen)))
            .Where(hidden => hidden.Share > Sliver)
            .Select(hidden => $"the board hides {hidden.Share:P0} of the head of {hidden.Name}")
            .Distinct()
            .ToList();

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
    public void The_ways_from_the_benches_to_the_line_keep_clear_of_the_benches(int chapter)
    {
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(chapter).BuildUp().Quiet();
        var guests = CustomerMgr.Instance;
        var front = FloorPlan.Of(chapter).Reception;
        var benches = Enumerable
            .Range(0, Catalogue.RestSeats)
            .Select(bench => front.Bench(bench))
            .Select(bench => Zone.Between(bench.At(-0.6f, -0.25f), bench.At(0.6f, 0.25f)).Inset(-HalfAFigure))
            .ToList();
        var outOfTheBenches = Furniture.OnPlan(guests.restAreaPq[RestList.Shared].tfs[RestPoint.ToLine].Position);
        var slots = guests.comQueuePq[SharedLine.TakeNumber].tfs;

        List<string> faults = [];
        for (int slot = 0; slot < slots.Count; slot++)
            if (RunsThroughABench(outOfTheBenches, Furniture.OnPlan(slots[slot].Position)))
                faults.Add($"the way to slot {slot} runs through a bench");

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        bool RunsThroughABench(Vector3 from, Vector3 to) =>
            Enumerable
                .Range(0, 21)
                .Any(step => benches.Exists(zone => zone.Contains(Vector3.Lerp(from, to, step / 20f))));
    }

    [Fact]
    public void The_watch_sees_two_guests_who_walk_as_one_body()
    {
        using var game = new SimulationOptions { Built = true }.OpenRestaurant();
        // Drawn apart, the two would no longer look as one: the watch is tried on figures drawn where they stand.
        CustomerMgr.Instance.Owner.Require<CrowdSpacing>().Enabled = false;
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
