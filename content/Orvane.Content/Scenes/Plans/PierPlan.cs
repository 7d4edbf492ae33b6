namespace Orvane.Content;

/// <summary>The second restaurant: a long boardwalk of stalls on a pier, with a jetty for a terrace and a raised deck over the water.</summary>
public sealed class PierPlan() : FloorPlan(Catalogue.Pier)
{
    private const int StallsOnRightWall = 4;

    public override Aisles Aisles { get; } =
        new(
            Aisles.AlongX(24.2f, -14.7f, 24.2f),
            Aisles.AlongX(15.4f, -1.6f, 24.2f),
            Aisles.AlongZ(24.2f, 3.6f, 24.2f),
            Aisles.AlongZ(8.6f, 15.4f, 24.2f),
            Aisles.AlongZ(-1.6f, 15.4f, 24.2f),
            Aisles.AlongZ(17.4f, 3.6f, 15.4f),
            Aisles.AlongX(3.6f, 17.4f, 24.2f)
        );

    public override Spot[] Stalls =>
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i =>
                    i >= 2 * StallsOnRightWall ? OnLeftWall(i - StallsOnRightWall)
                    : i % 2 == 0 ? OnLeftWall(i / 2)
                    : OnRightWall(i / 2)
                ),
        ];
    public override Spot Bar => Spot.Left(27.9f, 5.9f);
    public override Spot Cola => Spot.Right(6.2f, 19.4f);
    public override Spot Trays => Spot.Left(21.6f, 12.6f);
    public override FrontOfHouse Reception { get; } =
        new(Spot.Right(13.6f, 12.6f), Gate: P(5.6f, 9.9f), Benches: P(7, 5.9f), Street: P(-7, 9.9f));
    public override Washroom Toilets { get; } = new(Spot.Right(-13.4f, 29.8f));

    // The hall's way out steps straight down onto the point of the aisle below it. A door off to the side of that point
    // sent leavers down a sidestep that came at the screen and then back along the aisle, and where the file outside
    // crawled, the one who had just turned stood in front of the one a step behind him.
    public override DiningRoom Hall { get; } =
        new(P(10.3f, 17.3f), Columns: 4, Rows: 3, Side: 1, [P(10.1f, 15.8f), P(10.1f, 16.7f)]);
    public override DiningRoom Lounge { get; } =
        new(
            P(22.4f, -8.8f, LoungeHeight),
            Columns: 2,
            Rows: 3,
            Side: 1,
            [
                P(17.8f, 3),
                P(17.8f, -2.4f),
                P(18.4f, -2.5f),
                P(21.2f, -2.5f, LoungeHeight),
                P(22.3f, -2.5f, LoungeHeight),
            ]
        );
    public override DiningRoom Terrace { get; } =
        new(P(-4.2f, 14.6f), Columns: 2, Rows: 3, Side: -1, [P(-2.1f, 17.8f), P(-4, 17.8f)]);
    public override Zone LoungeFloor => new(21.2f, -9.8f, 31.6f, -0.6f, LoungeHeight);
    public override Zone TerraceFloor => new(-12.2f, 13.6f, -2.9f, 22);
    public override Spot Stairs => Spot.Left(18.4f, -2.5f);

    // Leavers come along the front of the aisle's end, down the screen to the left, and turn down the way out, down the
    // screen to the right. Turning on a corner, one who had just turned and one a step behind who had not stood at one
    // place on screen, a little apart in depth, and stayed so while the way out crawled; cut across half a step, the
    // turn keeps them apart by more than a head. The walk to the turn is as long as the aisle's end allows, since the
    // leavers from both sides of the aisle, from its middle and from the stairs close up into one file there; where
    // it was shorter, they closed up in lumps.
    public override Vector3[] WayToExit => [P(15.5f, 5), P(15f, 4.5f), P(15f, 2.4f)];
    public override Vector3[] WayHome => [P(15.2f, -2), P(15.4f, -9)];

    // The stop in the lobby is beside the head of the line, not in front of it, where a visitor's head lay over the
    // body of the second partner at the desk.
    public override Vector3[] VisitorStops =>
        [P(7.4f, 22.6f), P(14.8f, 9.2f), P(14.8f, 9.2f), P(16.2f, 13.9f), P(19.6f, 14.1f)];
    public override Spot Billboard => Spot.Right(2.2f, 12.4f);
    public override Spot OpinionBox => Spot.Right(10, 13.7f);
    public override Zone[] Grounds =>
        [
            new(-2.9f, 13.6f, 30, 30),
            new(5.6f, 2.2f, 30, 13.6f),
            new(-16, 22.9f, -2.9f, 30.7f),
            new(16.8f, -3.7f, 30, 2.2f),
            LoungeFloor,
            TerraceFloor,
        ];

    protected override Dictionary<int, Spot[]> Furnishings =>
        ById(
            ("sauces", [Spot.Left(23, 22.2f)]),
            ("bins", [Spot.Left(23, 20.4f)]),
            ("cleaning", [Spot.Right(21, 14.1f)]),
            ("till", [Spot.Right(8, 13.8f)]),
            ("jukebox", [Spot.Right(3.9f, 19.5f)]),
            ("fountain", [Spot.Right(1.2f, 18.6f)]),
            ("statue", [Spot.Right(1.4f, 22.2f)]),
            ("piano", [Spot.Left(30.3f, -5.2f, LoungeHeight)]),
            ("bookcase", [Spot.Left(31, -8.1f, LoungeHeight)]),
            (
                "lamp",
                [
                    Spot.Right(30.9f, -1.3f, LoungeHeight),
                    Spot.Right(27.6f, -1.3f, LoungeHeight),
                    Spot.Right(24.6f, -1.3f, LoungeHeight),
                    Spot.Right(30.9f, -3.2f, LoungeHeight),
                ]
            ),
            ("telescope", [Spot.Right(-11.4f, 21.2f)]),
            ("arch", [Spot.Left(-3.1f, 17.8f)]),
            (
                "planter",
                [
                    Spot.Right(-3.7f, 21.3f),
                    Spot.Right(-6.3f, 21.3f),
                    Spot.Right(-8.9f, 21.3f),
                    Spot.Right(-11.5f, 14.4f),
                ]
            )
        );

    public override void Dress(Model scenery)
    {
        scenery.Wall(-7.1, 30, 30, 30, 3.4);
        scenery.Wall(30, -0.4, 30, 30, 3.4);
        scenery.Railing(-2.9, 13.6, 5.6, 13.6);
        scenery.Railing(5.6, 11.7, 5.6, 13.6);
        scenery.Railing(5.6, 2.2, 5.6, 8.1);
        scenery.Railing(5.6, 2.2, 14.2, 2.2);
        scenery.Railing(16.9, -3.7, 21.1, -3.7);
        scenery.Railing(-16, 22.9, -2.9, 22.9);
        scenery.Railing(-16, 22.9, -16, 30.7);
        scenery.Rug(7.4, 10.6, 15.2, 12.2, Chapter.Palette.Accent);
        scenery.Rug(-0.4, 16.6, 7.5, 23.1, Chapter.Palette.SecondAccent.Light(0.3f));
        scenery.At(6.5, 0, 13).Barrel();
        scenery.At(20.3, 0, 1.4).Barrel();
        scenery.At(19.5, 0, 1.6).Crates();
        scenery.At(4.6, 0, 22.4).PottedPlant(1);
        // At dusk the stalls' lights spill onto the boards in front of them.
        foreach (var stall in Stalls.Append(Bar))
            stall.In(scenery).Lights(0, 2.4, -1.4, 2.8);
        DressBoardwalks(scenery);
        DressSea(scenery.At(0, Floors.SeaLevel, 0));
        scenery.Wilds(-18, 33, 29, 46, 24);
        scenery.Wilds(35, -14, 46, 29, 22);
        scenery.Wilds(19, -24, 34, -13, 9);
        scenery.Wilds(-26, -20, 8, -6, 22);
        scenery.Wilds(-28, 13, -18, 32, 9);
    }

    private static void DressBoardwalks(Model scenery)
    {
        Zone[] boardwalks =
        [
            new(-40, 8.3f, 5.6f, 11.5f),
            new(0.6f, 11.5f, 3.8f, 13.2f),
            new(-15.6f, 4.6f, -6.4f, 8.3f),
            new(14.2f, -40, 16.8f, 2.2f),
            new(9.4f, -13.2f, 14.2f, -8.8f),
        ];
        foreach (var boardwalk in boardwalks)
        {
            boardwalk.Lay(scenery.Foundation);
            boardwalk.Lay(scenery.Street);
        }
        scenery.Railing(-6.4, 8.3, 5.2, 8.3);
        scenery.Railing(14.2, -8.8, 14.2, 2);
        scenery.At(-1.4, 0, 11.2).LampPost();
        scenery.At(-5.4, 0, 11.2).Barrel();
        scenery.At(-8.8, 0, 6.4).House(0);
        scenery.At(-13.2, 0, 6.4).House(1);
        scenery.At(11.9, 0, -11).House(2);
        scenery.At(16.6, 0, -6.5).LampPost();
        scenery.At(4.3, 0, 11.2).MenuEasel();
    }

    private static void DressSea(Model sea)
    {
        sea.At(44, 0, 44).Afterglow(26);
        sea.At(37, 0, 37).Lighthouse();
        sea.At(1, 0, 4.6).Boat(0);
        sea.At(10.5, 0, -1.4, turn: 90).Boat(1);
        sea.At(2.6, 0, -1).Rocks(1);
        sea.At(-2.4, 0, 1.4).Buoy();
        sea.At(6.4, 0, -3).Buoy();
    }
}
