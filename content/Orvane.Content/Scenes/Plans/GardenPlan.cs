namespace Orvane.Content;

/// <summary>The first restaurant: stalls along both back walls around a square dining hall, in a garden.</summary>
public sealed class GardenPlan() : FloorPlan(Catalogue.Garden)
{
    public override Aisles Aisles { get; } =
        new(
            Aisles.AlongX(24.2f, 2, 24.2f),
            Aisles.AlongX(13, 2, 24.2f),
            Aisles.AlongX(7.2f, 11.5f, 24.2f),
            Aisles.AlongZ(24.2f, -2, 24.2f),
            Aisles.AlongZ(11.5f, 7.2f, 24.2f),
            Aisles.AlongZ(2, 13, 24.2f)
        );

    public override Spot[] Stalls =>
        [.. Enumerable.Range(0, 12).Select(i => i % 2 == 0 ? OnRightWall(i / 2) : OnLeftWall(i / 2))];
    public override Spot Bar => Spot.Right(6.8f, 16.9f);
    public override Spot Cola => Spot.Right(21.7f, 11.2f);
    public override Spot Trays => Spot.Right(13.6f, 11.4f);
    public override FrontOfHouse Reception { get; } =
        new(Spot.Right(8.2f, 10.5f), Gate: P(0.5f, 7.9f), Benches: P(1.8f, 4.1f), Street: P(-10.5f, 7.9f));
    public override Washroom Toilets { get; } = new(Spot.Right(25.8f, 1.5f));

    // Guests bound for the dining queue leave the lane along the aisle at a point of the lane itself, a step on from
    // where those from the cola machine come up into it: the walk-in stood just beyond the lane there, and those who
    // turned off to it, those who stepped up and those who crossed to it each fell back behind the next, round and
    // round, in one lump. A short step on the way it also stands nearer the head of the queue.
    public override DiningRoom Hall { get; } =
        new(P(13.2f, 15.1f), Columns: 3, Rows: 4, Side: 1, [P(13.3f, 13.4f), P(13.3f, 14.5f)])
        {
            FromWayInToWalkIn = new(1.45f, 0, 0.1f),
        };
    public override DiningRoom Lounge { get; } =
        new(
            P(-1.3f, 22.4f, LoungeHeight),
            Columns: 2,
            Rows: 3,
            Side: -1,
            [
                P(1.4f, 17.4f),
                P(-0.9f, 17.4f),
                P(-1.1f, 18.2f),
                P(-1.1f, 21, LoungeHeight),
                P(-1.1f, 21.7f, LoungeHeight),
            ]
        );
    public override DiningRoom Terrace { get; } =
        new(P(13, 0.4f), Columns: 3, Rows: 2, Side: 1, [P(13.1f, 6.7f), P(13.1f, 4.6f)]);
    public override Zone LoungeFloor => new(-10.4f, 21, 0.4f, 30, LoungeHeight);
    public override Zone TerraceFloor => new(11.7f, -0.7f, 23.1f, 6);
    public override Spot Stairs => Spot.Right(-1.2f, 18.2f);

    // Down from the end of the aisle at a slant: along the floor's diagonal, the way would run straight at the camera,
    // and a file of leavers on it would show as one body.
    public override Vector3[] WayToExit => [P(10.4f, 3f), P(10.4f, 0.5f)];

    public override Vector3[] WayHome => [P(10.4f, -4), P(10.4f, -9.5f)];

    // The stop in the lobby is beside the head of the line, not in front of it, where a visitor's head lay over the
    // body of the second partner at the desk; the one by the trays is in front of the aisle, clear of the tails of the
    // tray and cola lines, where it hid a face in the last tray line.
    public override Vector3[] VisitorStops =>
        [P(10.3f, 14.2f), P(9.6f, 7.6f), P(9.6f, 7.6f), P(19.6f, 6.8f), P(19.5f, 14.2f)];
    public override Spot Billboard => Spot.Right(4.4f, -1.4f);
    public override Spot OpinionBox => Spot.Right(4.6f, 11.4f);
    public override Spot? Gacha => Spot.Right(10.2f, 11.4f);
    public override Zone[] Grounds =>
        [
            new(0.5f, 0.5f, 30, 30),
            LoungeFloor,
            TerraceFloor,
            Toilets.Floor,
            new(23.1f, -3, 25.2f, 1),
            new(-2.6f, 16.2f, 0.5f, 21),
        ];

    protected override Dictionary<int, Spot[]> Furnishings =>
        ById(
            ("sauces", [Spot.Left(23, 21.9f)]),
            ("bins", [Spot.Left(23, 19.9f)]),
            ("cleaning", [Spot.Left(23, 16.4f)]),
            ("till", [Spot.Right(20.8f, 14.3f)]),
            ("jukebox", [Spot.Left(10.1f, 22.5f)]),
            ("fountain", [Spot.Right(6.6f, 22.2f)]),
            ("statue", [Spot.Right(3.9f, 21.6f)]),
            ("piano", [Spot.Right(-9.1f, 26.6f, LoungeHeight)]),
            ("bookcase", [Spot.Right(-4.6f, 29.4f, LoungeHeight)]),
            (
                "lamp",
                [
                    Spot.Right(-0.3f, 29.2f, LoungeHeight),
                    Spot.Right(-7.4f, 29.2f, LoungeHeight),
                    Spot.Right(-9.7f, 21.7f, LoungeHeight),
                    Spot.Right(-0.2f, 25.4f, LoungeHeight),
                ]
            ),
            ("telescope", [Spot.Right(20.6f, 5.3f)]),
            ("arch", [Spot.Right(13, 5.5f)]),
            (
                "planter",
                [Spot.Right(15.2f, 5.3f), Spot.Right(17, 5.3f), Spot.Right(18.8f, 5.3f), Spot.Right(22.4f, 5.3f)]
            )
        );

    public override void Dress(Model scenery)
    {
        scenery.Wall(-10.4, 30, 0.4, 30, 4.6);
        scenery.Wall(0.4, 30, 30, 30, 3.6);
        scenery.Wall(30, 2.5, 30, 30, 3.6);
        scenery.Hedge(0.7, 0.7, 9.2, 0.7);
        scenery.Hedge(0.7, 0.7, 0.7, 6.2);
        scenery.Hedge(0.7, 9.7, 0.7, 16.1);
        scenery.LowWall(-2.6, 16.2, 0.3, 16.2);
        scenery.LowWall(-2.6, 16.2, -2.6, 20.8);
        scenery.LowWall(23.1, -3, 32, -3);
        scenery.Rug(2.2, 8.5, 9.8, 10.1, Chapter.Palette.Accent);
        scenery.At(3, 0, 11.5).PottedPlant(1);
        scenery.At(1.6, 0, 28.9).PottedPlant(2);
        scenery.At(1.5, 0, 26.9).Crates();
        DressStreets(scenery);
        DressGarden(scenery);
    }

    private static void DressStreets(Model scenery)
    {
        Zone[] streets =
        [
            new(-40, 6.4f, 0.5f, 9.4f),
            new(9.1f, -40, 11.6f, 0.5f),
            new(-5.4f, -5.4f, -2.8f, 6.4f),
            new(-2.8f, -5.4f, 9.1f, -2.8f),
        ];
        foreach (var street in streets)
        {
            street.Lay(scenery.Foundation);
            street.Lay(scenery.Street);
        }
        foreach (var (x, z) in ((double, double)[])[(-2.2, 9.9), (-7, 9.9), (-2.3, -2.3), (8.5, -2.2), (12.2, -5.5)])
            scenery.At(x, 0, z).LampPost();
        scenery.At(-12.4, 0, 4.4).House(0);
        scenery.At(-17.4, 0, 4.4).House(1);
        scenery.At(6.8, 0, -11.6).House(2);
        scenery.At(6.8, 0, -16.4).House(3);
        scenery.At(-0.8, 0, 10.3).MenuEasel();
        scenery.At(-0.5, 0, 5.7).Balloons();
        scenery.At(-4.6, 0, 10.1).Bench();
        scenery.At(1.2, 0, -2.1).Bench();
        Spot.Left(-2.1f, 2.2f).In(scenery).Bench();
        Spot.Left(10.4f, -15).In(scenery).DeliveryVan();
    }

    private static void DressGarden(Model scenery)
    {
        scenery.At(-8.2, 0, -7.6).Pond();
        scenery.At(-7.4, 0, 14.6).Pond();
        scenery.At(1.4, 0, -0.6).FlowerBed(2.6);
        scenery.At(7.3, 0, -0.6).FlowerBed(2.2);
        Spot.Left(-0.8f, 2.6f).In(scenery).FlowerBed(4);
        Spot.Left(-0.8f, 13.4f).In(scenery).FlowerBed(3.6);
        scenery.At(15.5, 0, -2).FlowerBed(4);
        scenery.At(20, 0, -2).FlowerBed(3);
        scenery.At(-0.9, 0, -0.9).Pinwheel();
        scenery.Wilds(-16, 31.5, 44, 46, 90);
        scenery.Wilds(33.5, -14, 46, 31, 70);
        scenery.Wilds(14, -20, 33, -6.5, 36);
        scenery.Wilds(-24, 11, -12, 31, 30);
        scenery.Wilds(-26, -24, -11, 1, 44);
        scenery.Wilds(-10, -24, 3.5, -10, 26);
    }
}
