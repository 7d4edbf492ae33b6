using static System.Linq.Enumerable;

namespace Orvane.Content;

/// <summary>Derives the customers' queues, spots, seats and ways from the furniture, named as the layout tool names them.</summary>
internal sealed class CustomerLayout(SceneObject root, FloorPlan plan)
{
    private const int TraySlots = 6;
    private const int ColaSlots = 3;
    private const int DiningQueuePlaces = 6;
    private const float Far = 50;

    /// <summary>Wider than a figure, as seen across the screen, so that every head in a line shows.</summary>
    public const float QueueStep = 0.9f;

    private static readonly Vector3 StallQueueHead = new(0.4f, 0, -2.8f);

    private readonly FrontOfHouse front = plan.Reception;
    private readonly Spot[] trays = plan.SpotsOf(FacilityId.TrayCounter);
    private readonly FacilityDesign[] stalls =
    [
        .. plan.Chapter.Facilities.Where(design => design.Type == FacilityType.Stall),
    ];

    /// <summary>The dining queue stands between the aisle and the first lane, with its head by the way in.</summary>
    private IEnumerable<Vector3> DiningQueue =>
        Range(0, DiningQueuePlaces)
            .Select(place => plan.Hall.WayIn[^1] + new Vector3(0.7f + QueueStep * place, 0, -0.15f));
    private Vector3 DiningWalkIn => plan.Hall.WalkIn;
    private IEnumerable<Vector3> Stools => plan.SpotsOf(FacilityId.BarSeats).Select(stool => stool.Point);

    /// <summary>The point behind the tray lines that is nearest to the desk.</summary>
    private Vector3 TrayEntry
    {
        get
        {
            var (first, last) = (trays[0].At(-1.5f, -4), trays[^1].At(0, -4));
            return Vector3.Clamp(front.Slot(0), Vector3.Min(first, last), Vector3.Max(first, last));
        }
    }

    public void Build()
    {
        var toilets = plan.Toilets;
        var basin = plan.Chapter.Facility(FacilityId.Washbasin);
        var cubicles = Range(0, Washroom.Cubicles);
        var exit = root.TapBox("exit", new Spot(plan.Exit, Facing.Right), new(1.2f, 1, 0.4f), layer: 0, 0);
        exit.Require<BoxCollider>().IsTrigger = true;
        exit.Add(new CheckCnLeave());

        root.Add(
            new CustomerMgr
            {
                bfs = root.Node("bfsGrid").WalkNodes("bs", plan.Aisles.Nodes),
                pedestrianBfs = root.Node("pedestrianNavGrid")
                    .WalkNodes("Pede", [front.Outside(7, -0.8f), front.Outside(5.7f, -0.8f)]),
                pedestrianTfs = Flat(
                    "enterPedestrianGrid",
                    "pedSeats",
                    Range(2, 3).Select(distance => front.Outside(distance, -1.1f))
                ),
                bornPos = Flat("bornGrid", "born", front.WayIn.Take(3)),
                nCEnter = Flat("enterGrid", "Enter", [.. front.WayIn, front.Entrance, front.Desk.At(1.4f, -1.5f)]),
                comQueuePq = Queues("comQueueTf", "ra", SharedLines()),
                restAreaPq = Queues("restAreaTf", "ra", RestArea()),
                nCTakeMeal = Queues(
                    "tackMealGrid",
                    "tm",
                    trays.Select(counter => Range(0, TraySlots).Select(slot => TraySlot(counter, slot)))
                ),
                takeMealDirTf = Flat("tackMealDirGrid", "Enter", trays.Select(counter => counter.At(0, Far))),
                nCTrayMakeMeal = Flat("trayMakeMealGrid", "tray", trays.Select(BesideTrayLine)),
                nCStallTf = Levels(
                    "stallBuyFoodQueueGrid",
                    "level",
                    "SQ",
                    Repeat(stalls.Select(StallQueue), Catalogue.Levels)
                ),
                nCStallGetFoodPos = Levels(
                    "qcdGrid",
                    "level",
                    "QCD",
                    Repeat(stalls.Select(ServingSpots), Catalogue.Levels)
                ),
                stallDirTf = Flat("buildDirGrid", "dir_", stalls.Select(stall => plan.SpotOf(stall.Id).At(0, Far))),
                enterQuequePoints = Flat("enterQuequePointsGrid", "end", [DiningWalkIn, .. plan.Hall.WayIn]),
                dcQuqueTf = Flat("dininerQueue", "queue", DiningQueue),
                diningSeats = Queues(
                    "diningSeatPosGrid",
                    "Ds",
                    ByLine(room => room.SeatNumbers.Select(room.Seat), Stools)
                ),
                nCLastSeatPos = Queues(
                    "lastSeatPosGrid",
                    "seat",
                    ByLine(room => room.SeatNumbers.Select(room.BeforeSeat), Stools)
                ),
                diningSeatLoves = Queues(
                    "diningSeatLovePosGrid",
                    "Dl",
                    ByLine(room => room.SeatNumbers.Select(room.LoveSpot), Stools)
                ),
                diningDir = Queues(
                    "diningDirPosGrid",
                    "Dr",
                    ByLine(
                        room => room.TableNumbers.Select(table => room.Table(table).Point),
                        Stools.Select(_ => plan.Bar.At(0, Far))
                    )
                ),
                nCDiningPath = Levels(
                    "diningPathGrid",
                    "pos",
                    "line",
                    ByLine<IEnumerable<Vector3>>(room => room.TableNumbers.Select(room.WayTo), [])
                ),
                linkDiningPos = Queues("linkDiningTf", "ldp", Links()),
                mNavigate = DiningGraphs(),
                wCCommonQueue = Flat("wcCommQueueGrid", "CQ", toilets.Entrance),
                wCMulQueuePQ = Queues("wcMulQueueGrid", "WCmQ", cubicles.Select(toilets.Queue)),
                wCIngTf = Flat("wCIngGrid", "CQ", cubicles.Select(i => toilets.Cubicle(i).At(Anchors.CubicleInside))),
                wCxscQP = Queues(
                    "wcMulxscGrid",
                    "Wcxsc",
                    Repeat<Vector3[]>(
                        [
                            toilets.Basin.At(Anchors.InFront(basin, -0.45f)),
                            toilets.Basin.At(Anchors.InFront(basin, 0.45f)),
                        ],
                        Catalogue.Levels
                    )
                ),
                wCLinePQ = Queues(
                    "wcLineGrid",
                    "lpq",
                    [toilets.Entrance, cubicles.Select(toilets.Doorstep), toilets.WayOut]
                ),
                leaveTf = Queues("levelGrid", "lp", Exits()),
            }
        );
        root.Add(new CrowdSpacing { keepOut = [.. FurnitureFloors()], planTurn = (int)Facing.Camera });
    }

    /// <summary>
    /// The floor of every piece of furniture, chairs included, built or not, on the plan: a figure drawn aside keeps out
    /// of it. Cubicles, the mat and the arch are there to be walked into.
    /// </summary>
    private IEnumerable<Box2> FurnitureFloors()
    {
        const float Room = 0.1f;
        foreach (var design in plan.Chapter.Facilities)
        {
            if (design.Key is "cubicle" or "mat" or "arch")
                continue;
            var half = design.Footprint / 2 + new Vector2(Room);
            foreach (var spot in plan.SpotsOf(design.Id))
            {
                var zone = Zone.Between(spot.At(-half.X, -half.Y), spot.At(half.X, half.Y));
                yield return new Box2(new(zone.X0, zone.Z0), new(zone.X1, zone.Z1));
            }
        }
    }

    /// <summary>
    /// Partners stand side by side, a figure's width apart, and the couples a long step apart: the lines run straight
    /// back from the counters, so that seen from the front each guest stands in line with a guest of the next line a
    /// couple further back, and a shorter step puts one straight behind the other.
    /// </summary>
    private static Vector3 TraySlot(Spot counter, int slot) =>
        counter.At(slot % 2 == 0 ? 0.45f : -0.45f, -0.85f - slot / 2 * 1.2f);

    private static Vector3 BehindTrayLine(Spot counter) => counter.At(-0.1f, -3.7f);

    private static Vector3 BesideTrayLine(Spot counter) => counter.At(0.8f, -3.3f);

    /// <summary>
    /// The head stands back from the middle serving spot and a little toward where the queue runs, so that seen from the
    /// front it stands between the guests at the spots: straight back and a step closer, it stood in front of a side
    /// spot's guest and hid the body under the head. The rest
    /// follow along the floor's diagonal that runs across the screen, a figure's width apart: straight back from the
    /// counter, the line would run at the camera and each guest would hide the next.
    /// </summary>
    private IEnumerable<Vector3> StallQueue(FacilityDesign stall)
    {
        if (stall.Id == FacilityId.Bar)
            return Range(0, Catalogue.QueuePlaces).Select(place => plan.Bar.At(-2.0f + QueueStep * place, -2.4f));
        var spot = plan.SpotOf(stall.Id);
        var across = AcrossTheScreen(spot.Facing);
        var head = StallQueueHead with { X = StallQueueHead.X * MathF.Sign(across.X) };
        return Range(0, Catalogue.QueuePlaces).Select(place => spot.At(head + across * QueueStep * place));
    }

    /// <summary>Of the two ways back from a counter at 45°, the one that runs level across the screen.</summary>
    public static Vector3 AcrossTheScreen(Facing facing) =>
        new[] { new Vector3(1, 0, -1), new Vector3(-1, 0, -1) }
            .Select(Vector3.Normalize)
            .MinBy(local => MathF.Abs(Plan.ToWorld(Plan.Turn(local, facing)).Z));

    // The bar serves a step back from the counter, so that the way to a stool passes in front of the others, and its two
    // guests stand side by side along it, where neither stands behind the other whichever way the bar faces.
    private IEnumerable<Vector3> ServingSpots(FacilityDesign stall) =>
        stall.Id == FacilityId.Bar
            ?
            [
                plan.Bar.At(Anchors.BarServingSpot - Vector3.UnitZ * 0.45f),
                plan.Bar.At(Anchors.BarServingSpot - new Vector3(0.8f, 0, 0.45f)),
            ]
            : Range(0, Catalogue.ServingSpots).Select(spot => plan.SpotOf(stall.Id).At(Anchors.StallServingSpot(spot)));

    private IEnumerable<Vector3>[] SharedLines()
    {
        var lines = Filled<IEnumerable<Vector3>>(SharedLine.Count, []);
        lines[SharedLine.TakeNumber] = Range(0, 2 * FrontOfHouse.CouplesInLine).Select(front.Slot);
        lines[SharedLine.TrayApproach] = TrayApproach();
        lines[SharedLine.ColaMeeting] = [plan.Cola.At(0, -3.1f)];
        // The two lines stand wide apart and the second a little further back, so that seen from the front none of its
        // guests stands straight behind one of the first line.
        for (var line = 0; line < 2; line++)
        {
            var side = line == 0 ? -1 : 1;
            var aside = plan.Cola.At(side * 1.15f, -1.5f);
            lines[SharedLine.FirstColaLine + line] = Range(0, ColaSlots)
                .Select(slot => plan.Cola.At(side * 0.65f, -0.9f - line * 0.2f - QueueStep * slot));
            lines[SharedLine.FirstColaExit + line] =
            [
                aside,
                .. plan.Aisles.Route(plan.Cola.At(side * 1.15f, -3.5f), DiningWalkIn),
            ];
        }
        lines[SharedLine.TutorialRoute] = TutorialRoute();
        // Off to the side of the second partner's slot, so that whoever walks up does not pass in front of the first.
        lines[SharedLine.TrayFronts] = trays.Select(counter => counter.At(-0.75f, -1.3f));
        lines[SharedLine.TrayGiveUps] = trays.Select(BesideTrayLine);
        return lines;
    }

    private Vector3[] TrayApproach()
    {
        var points = Filled(TrayPoint.Count, TrayEntry);
        points[TrayPoint.SecondLine] = BehindTrayLine(trays[1]);
        points[TrayPoint.ThirdLine] = BehindTrayLine(trays[2]);
        points[TrayPoint.FourthLine] = BehindTrayLine(trays[3]);
        points[TrayPoint.FromThirdLine] = trays[2].At(0.75f, -1.3f);
        points[TrayPoint.FromFourthLine] = trays[3].At(0.75f, -1.3f);
        return points;
    }

    /// <summary>The tutorial has only three way-points: out of the first tray line, across to the stalls' aisle, and up it.</summary>
    private Vector3[] TutorialRoute()
    {
        var (start, queueEnd) = (
            BesideTrayLine(trays[0]),
            StallQueue(plan.Chapter.Facility(FacilityId.HotDogStall)).Last()
        );
        return [start, plan.Aisles.Nearest(start.WithX(queueEnd.X)), queueEnd];
    }

    private IEnumerable<Vector3>[] RestArea()
    {
        var benches = Range(0, Catalogue.RestSeats);
        var shared = Filled(RestPoint.Count, front.Benches);
        // Out at the mouth of the benches and towards the line, so that the way on to any slot clears the near benches.
        shared[RestPoint.ToLine] = shared[RestPoint.BoostedToLine] = front.Benches + new Vector3(-0.7f, 0, 1.5f);
        shared[RestPoint.ToStreet] = front.ToStreet;

        var lists = Filled(RestList.Count, benches.Select(front.BeforeBench));
        lists[0] = [];
        lists[RestList.Seats] = Range(0, 2 * Catalogue.RestSeats)
            .Select(seat => front.Bench(seat / 2).At(Anchors.RestSeat(seat % 2)));
        lists[RestList.Facing] = [front.Benches - Vector3.UnitX * Far];
        lists[RestList.Shared] = shared;
        return lists;
    }

    private IEnumerable<T>[] ByLine<T>(Func<DiningRoom, IEnumerable<T>> atTables, IEnumerable<T> atBar) =>
        [atTables(plan.Lounge), atTables(plan.Terrace), atBar, [], atTables(plan.Hall)];

    private IEnumerable<Vector3>[] Links()
    {
        var beforeBar = plan.Bar.At(-0.4f, -2.7f);
        Vector3[] intoBar = [plan.Aisles.Nearest(beforeBar), beforeBar];

        // The lounge's last point is the waiter's, which customers reach as its first walk node.
        return
        [
            plan.Lounge.WayIn[..^1],
            plan.Lounge.WayOut,
            plan.Terrace.WayIn,
            plan.Terrace.WayOut,
            intoBar,
            [plan.Bar.At(0.6f, -2.5f)],
            plan.Hall.WayIn,
            plan.Hall.WayOut,
        ];
    }

    private MNavigate[] DiningGraphs()
    {
        var grid = root.Node("mNavGrid");
        IEnumerable<Vector3>[] graphs =
        [
            [plan.Lounge.WayIn[^1], .. plan.Lounge.Lanes.Nodes],
            plan.Terrace.Lanes.Nodes,
            [plan.Bar.At(0, -2.5f)],
            plan.Hall.Lanes.Nodes,
        ];
        return [.. graphs.Select((nodes, i) => new MNavigate { bfs = grid.Node($"nav{i}").WalkNodes("nbs", nodes) })];
    }

    private IEnumerable<Vector3>[] Exits()
    {
        // Out at the gate a step nearer the camera than the near row of the line's tail, so that leavers pass in
        // front of no face there.
        Vector3[] throughGate = [front.Outside(-1.2f, -1.0f), front.Outside(1, -0.6f)];
        var lists = Filled<IEnumerable<Vector3>>(ExitList.Count, plan.WayHome);
        lists[ExitList.ToDoor] = plan.WayToExit;
        lists[ExitList.CheckoutQueue] = [plan.WayToExit[0]];
        lists[ExitList.PastTheLine] =
        [
            .. Range(0, ExitList.PastTheLineStart).Select(i => front.Slot(2 * i + 1) - Vector3.UnitZ),
            .. throughGate,
        ];
        lists[ExitList.TurnedAway] = throughGate;
        lists[ExitList.Lanes] = Range(0, 3).Select(lane => front.Street - Vector3.UnitZ * (0.4f + 0.25f * lane));
        return lists;
    }

    private static T[] Filled<T>(int count, T value) => [.. Repeat(value, count)];

    private List<SceneObject> Flat(string grid, string name, IEnumerable<Vector3> points) =>
        root.Node(grid).Markers($"{name}_", points);

    private List<PosQueue> Queues(string grid, string name, IEnumerable<IEnumerable<Vector3>> queues)
    {
        var parent = root.Node(grid);
        return
        [
            .. queues.Select((points, i) => new PosQueue { tfs = parent.Node($"{i}").Markers($"{i}{name}", points) }),
        ];
    }

    private List<PosLevelQueue> Levels(
        string grid,
        string prefix,
        string name,
        IEnumerable<IEnumerable<IEnumerable<Vector3>>> levels
    )
    {
        var parent = root.Node(grid);
        return [.. levels.Select((lines, i) => Level(parent.Node($"{prefix}{i}"), i, lines))];

        PosLevelQueue Level(SceneObject level, int i, IEnumerable<IEnumerable<Vector3>> lines) =>
            new()
            {
                sqs =
                [
                    .. lines.Select(
                        (points, j) =>
                            new StallQueue { tfs = level.Node($"pos{j}").Markers($"{name}_{i}_{j}_", points) }
                    ),
                ],
            };
    }
}
