namespace Orvane.Content;

/// <summary>Everything in a restaurant that the player does not build: floors, walls, surroundings and set pieces.</summary>
internal static class SceneryLayout
{
    private const float StairWidth = 1.7f;
    private const float StairRun = 2.8f;
    private const float GateWidth = 2.6f;

    public static void Build(SceneObject root, FloorPlan plan)
    {
        var (scenery, chapter, origin) = (root.Node("Scenery"), plan.Chapter, Spot.Right(0, 0));
        scenery.Prop("ground", origin, chapter, ground => LayGround(ground, plan));
        scenery.Prop(
            "upstairs",
            Spot.Right(0, 0, FloorPlan.LoungeHeight),
            chapter,
            deck => Fence(deck, plan.LoungeFloor, plan.Lounge, plan)
        );

        var benches = scenery.Node("restArea");
        var seats = benches.Node("seats");
        for (var i = 0; i < Catalogue.RestSeats; i++)
        {
            var (spot, number) = (plan.Reception.Bench(i), i);
            var seat = seats.Prop($"{i}", spot, chapter, bench => bench.RestSeat(number));
            benches.Vacancy(spot, chapter, plot => Vacancies.Greenery(plot, number), [seat]);
        }

        scenery.Add(
            new BuildOther
            {
                restArea = benches,
                erLock = scenery.Prop(
                    "erLock",
                    Spot.Right(0, 0, FloorPlan.LoungeHeight),
                    chapter,
                    deck => Rug(deck, plan.Lounge.Rug, chapter.Palette.UpstairsRug)
                ),
                jsp = scenery.Prop("jsp", plan.Stairs.Moved(0, -0.15f), chapter, sign => sign.WarningSign()).Off(),
                btArea = scenery.Prop(
                    "btArea",
                    origin,
                    chapter,
                    floor => Rug(floor, plan.BarFloor, chapter.Palette.UpstairsRug)
                ),
                ltHcong = scenery
                    .Prop("ltHcong", plan.SpotOf(chapter.Facility("arch").Id), chapter, gap => gap.Hedge(-1, 0, 1, 0))
                    .Off(),
            }
        );
    }

    private static void LayGround(Model ground, FloorPlan plan)
    {
        ground.Outside(-45, -45, 60, 60);
        foreach (var zone in plan.Grounds)
        {
            zone.Lay(ground.Foundation);
            if (zone != plan.LoungeFloor && zone != plan.TerraceFloor && zone != plan.Toilets.Floor)
                zone.Lay(ground.TiledFloor);
        }

        var (lounge, toilets) = (plan.LoungeFloor, plan.Toilets.Floor);
        ground.RaisedFloor(lounge.X0, lounge.Z0, lounge.X1, lounge.Z1, lounge.Y);
        plan.Stairs.In(ground).Stairs(StairWidth, lounge.Y, StairRun);
        toilets.Lay(ground.ToiletFloor);
        ground.TiledWall(toilets.X0, toilets.Z1, toilets.X1, toilets.Z1, 1.7);
        ground.TiledWall(toilets.X1, toilets.Z0, toilets.X1, toilets.Z1, 1.7);
        plan.TerraceFloor.Lay(ground.Deck);
        Fence(ground, plan.TerraceFloor, plan.Terrace, plan);
        plan.Kitchen.Floor.Lay(ground.KitchenFloor);
        plan.Kitchen.Counter.In(ground).PickUpCounter(KitchenCorner.CounterWidth);
        Rug(ground, plan.Hall.Rug, plan.Chapter.Palette.Rug);
        Rug(ground, plan.Reception.BenchRug, plan.Chapter.Palette.UpstairsRug.Light(0.2f));
        Rug(ground, plan.ZoneOf(AreaId.Buffet), plan.Chapter.Palette.Lamp);
        Spot.Left(plan.Reception.Gate.X, plan.Reception.Gate.Z).In(ground).EntranceGate(GateWidth);
        plan.Dress(ground);
    }

    private static void Rug(Model floor, Zone zone, Rgb colour) =>
        floor.Rug(zone.X0, zone.Z0, zone.X1, zone.Z1, colour);

    /// <summary>Rails a floor in, leaving a gap where its way in crosses the edge and nothing along a back wall.</summary>
    private static void Fence(Model model, Zone floor, DiningRoom room, FloorPlan plan)
    {
        const float gap = 0.95f;
        var edge = floor.Inset(0.1f);
        var door = room.WayIn.Last(point => !floor.Inset(0.2f).Contains(point));
        foreach (var z in (float[])[edge.Z0, edge.Z1])
            if (z < plan.Kitchen.Corner.Z - 1)
                Run(
                    edge.X0,
                    edge.X1,
                    Math.Abs(door.Z - z) < 1 ? door.X : null,
                    (from, to) => model.Railing(from, z, to, z)
                );
        foreach (var x in (float[])[edge.X0, edge.X1])
            Run(
                edge.Z0,
                edge.Z1,
                Math.Abs(door.X - x) < 1 ? door.Z : null,
                (from, to) => model.Railing(x, from, x, to)
            );

        static void Run(float from, float to, float? opening, Action<float, float> rail)
        {
            (float, float)[] spans = opening is { } at ? [(from, at - gap), (at + gap, to)] : [(from, to)];
            foreach (var (start, end) in spans)
                if (end - start > 0.3f)
                    rail(start, end);
        }
    }
}
