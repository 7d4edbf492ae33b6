namespace Orvane.Content;

/// <summary>Where everything stands in one restaurant. Every queue, seat, staff line and walk node follows from it.</summary>
public abstract class FloorPlan(ChapterDesign chapter)
{
    public const float StallPitch = 3.4f;
    public const float TrayPitch = 1.7f;
    public const float LoungeHeight = 1.4f;

    /// <summary>Both restaurants keep these two places free, since the figures' templates carry their position.</summary>
    public static Vector3 MascotPost => Plan.ToWorld(P(23, 18.7f));
    public static Vector3 ManagerPost => Plan.ToWorld(P(22.9f, 14.2f));

    public ChapterDesign Chapter => chapter;
    public KitchenCorner Kitchen { get; } = new(P(30, 30));
    public abstract Aisles Aisles { get; }

    /// <summary>In the order in which the stalls are offered.</summary>
    public abstract Spot[] Stalls { get; }
    public abstract Spot Bar { get; }
    public abstract Spot Cola { get; }

    /// <summary>The first tray counter; the others follow along its x.</summary>
    public abstract Spot Trays { get; }
    public abstract FrontOfHouse Reception { get; }
    public abstract Washroom Toilets { get; }
    public abstract DiningRoom Hall { get; }
    public abstract DiningRoom Lounge { get; }
    public abstract DiningRoom Terrace { get; }
    public abstract Zone LoungeFloor { get; }
    public abstract Zone TerraceFloor { get; }

    /// <summary>The foot of the stairs.</summary>
    public abstract Spot Stairs { get; }

    /// <summary>From an aisle to the exit, which is passed along -z.</summary>
    public abstract Vector3[] WayToExit { get; }

    /// <summary>From the exit to where leavers are out of sight.</summary>
    public abstract Vector3[] WayHome { get; }

    /// <summary>Where each special visitor stops, beside an aisle.</summary>
    public abstract Vector3[] VisitorStops { get; }
    public abstract Spot Billboard { get; }
    public abstract Spot OpinionBox { get; }
    public virtual Spot? Gacha => null;

    /// <summary>All that is built on; the camera may roam a little beyond it.</summary>
    public abstract Zone[] Grounds { get; }

    public Vector3 Exit => WayToExit[^1];
    public Zone BarFloor => Zone.Between(Bar.At(-3.6f, -2.9f), Bar.At(3.6f, 2.2f));

    /// <summary>The facilities that no walker uses, by id, with a spot for each piece.</summary>
    protected abstract Dictionary<int, Spot[]> Furnishings { get; }

    public static FloorPlan Of(int chapter) => chapter == 1 ? new GardenPlan() : new PierPlan();

    /// <summary>Lays the floors and walls and everything outside.</summary>
    public abstract void Dress(Model scenery);

    public Spot SpotOf(int facilityId) => SpotsOf(facilityId)[0];

    public Spot[] SpotsOf(int facilityId) =>
        facilityId switch
        {
            FacilityId.Bar => [Bar],
            FacilityId.BarFurnishing => [Bar.Moved(Anchors.BarShelf)],
            FacilityId.BarSeats => Pieces(facilityId, stool => Bar.Moved(Anchors.BarStool(stool))),
            FacilityId.ColaMachine => [Cola],
            FacilityId.TrayCounter => Pieces(facilityId, line => Trays.Moved(TrayPitch * line, 0)),
            FacilityId.FrontDesk => [Reception.Desk],
            FacilityId.GroundFloorSeats => Pieces(facilityId, Hall.Table),
            FacilityId.SecondFloorSeats => Pieces(facilityId, Lounge.Table),
            FacilityId.TerraceSeats => Pieces(facilityId, Terrace.Table),
            FacilityId.Toilet => Pieces(facilityId, Toilets.Cubicle),
            _ when chapter.Facility(facilityId).Type == FacilityType.Stall =>
            [
                Stalls[chapter.Stalls.Index().First(stall => stall.Item.Id == facilityId).Index],
            ],
            _ => chapter.Facility(facilityId) switch
            {
                { Key: "basin" } => [Toilets.Basin],
                { Key: "dryer" } => [Toilets.Dryer],
                { Key: "mat" } => [Toilets.Mat],
                { Key: "orchid" } => [Toilets.Vase],
                { Area: AreaId.Kitchen } => [Kitchen.Pieces.First(piece => piece.Id == facilityId).Spot],
                _ => Furnishings[facilityId],
            },
        };

    /// <summary>The floor that an area takes, which its cover hides while it is locked.</summary>
    public Zone ZoneOf(int areaId) =>
        areaId switch
        {
            AreaId.SecondFloor => LoungeFloor.Inset(0.5f),
            AreaId.Bar => BarFloor.Inset(0.2f),
            AreaId.GroundFloor => Hall.Rug,
            AreaId.Reception => Zone.Between(Reception.Desk.At(-2, -1.8f), Reception.Desk.At(1.5f, 1.2f)),
            AreaId.Buffet => Zone.Between(Trays.At(-0.9f, -2.6f), Trays.At(3 * TrayPitch + 0.9f, 0.5f)),
            AreaId.Toilet => Toilets.Floor.Inset(0.3f),
            AreaId.Terrace => TerraceFloor.Inset(0.5f),
            AreaId.Kitchen => Kitchen.Floor,
            _ => Zone.Between(Cola.At(-1.1f, -1.4f), Cola.At(1.1f, 0.6f)),
        };

    /// <summary>The world position of a waiter or usher whose template carries it.</summary>
    public Vector3 PostOf(StaffDesign staff) =>
        Plan.ToWorld(
            staff switch
            {
                { Job: StaffJob.Usher } => Exit + new Vector3(-1, 0, 0.9f + 0.9f * staff.Post),
                { Area: AreaId.SecondFloor } => Lounge.WayIn[^1] + new Vector3(0.8f, 0, 0.2f),
                _ => Bar.At(Anchors.BarWaiter),
            }
        );

    protected static Vector3 P(float x, float z, float y = 0) => new(x, y, z);

    /// <summary>A stall's place along one of the back walls, counted from the kitchen.</summary>
    protected Spot OnLeftWall(int place) =>
        Spot.Right(Kitchen.Floor.X0 - 1.8f - StallPitch * place, Kitchen.Corner.Z - 1.45f);

    protected Spot OnRightWall(int place) =>
        Spot.Left(Kitchen.Corner.X - 1.45f, Kitchen.Floor.Z0 - 1.8f - StallPitch * place);

    protected Dictionary<int, Spot[]> ById(params (string Key, Spot[] Spots)[] furnishings) =>
        furnishings.ToDictionary(each => chapter.Facility(each.Key).Id, each => each.Spots);

    private Spot[] Pieces(int facilityId, Func<int, Spot> spot) =>
        [.. Enumerable.Range(0, chapter.Facility(facilityId).Pieces).Select(spot)];
}
