/*
 * Turns a chapter's design and its pacing into tracks, which hold due minutes, weights, power and
 * stars. The constructor does all the planning: the Plan methods pass their tracks through Add, so
 * All and the lookups fill up together. A food track has to exist before whatever hangs on it,
 * since places, stock and the bar's furniture take their dues from its levels. The row builders
 * then find tracks by id, or by id and piece, and ask them for dues, power and starting state.
 */
namespace Orvane.Content;

/// <summary>Everything that can be bought in a chapter, and when a steady player is meant to buy it.</summary>
public sealed class Schedule
{
    public const int FoodLevels = APPConst.foodMaxLevel;
    public const int LevelsPerDish = 25;
    /// <summary>
    /// The desk, the tray lines and the staff share this rhythm: levels 1, 11, 21 and so on begin a
    /// stage.
    /// </summary>
    public const int LevelsPerStage = 10;
    public const int StaffLevels = 30;

    private const int Stages = Catalogue.Levels;
    private const int PowerPerDish = 10;
    private const int StartingTables = 3;

    private readonly ChapterDesign chapter;
    private readonly Pacing pacing;
    private readonly List<Track> all = [];

    public Schedule(ChapterDesign chapter, Pacing pacing)
    {
        (this.chapter, this.pacing) = (chapter, pacing);
        PlanStalls();
        PlanBar();
        PlanPieces();
        PlanKitchen();
        PlanStaff();
        foreach (var (area, minute) in pacing.AreaOpens)
            Areas[area] = Add(new([minute], _ => 9));

        // StarsOf gives one number per stage, while the desk has ten levels in each. Indexes 0,
        // 10, 20 and 30 are levels 1, 11, 21 and 31, which earn 1, 3, 3 and 3; the levels between
        // earn nothing.
        var deskStars = new int[Stages * LevelsPerStage];
        for (var stage = 0; stage < Stages; stage++)
            deskStars[stage * LevelsPerStage] = StarsOf(FacilityId.FrontDesk)[stage];
        Desk = Add(new(Spread(deskStars.Length, 1, 0.7), _ => 2) { StartsOwned = true, Stars = deskStars });
        DeskTime = Add(new(Spread(10, 2, 0.5), _ => 2) { StartsOwned = true });
        Benches = Add(new(Spread(Catalogue.RestSeats, 4, 0.4), _ => 1.5));

        var cola = pacing.Opens(AreaId.ColaMachine);
        Cola = Add(
            new(Spread(Stages, cola, 0.35), _ => 4) { StartsOwned = true, Stars = StarsOf(FacilityId.ColaMachine) }
        );
        // One level per drink, so LevelAt(minute) tells how many drinks are due by then. The guest
        // rows use that number as the drink itself.
        Drinks = Add(new(Spread(chapter.Drinks.Count, cola, 0.55), _ => 3) { StartsOwned = true });
    }

    /// <summary>The food level that a stall needs before each further place, and each further stock level.</summary>
    public static int[] PlaceGates => [5, 15, 30, 45, 65];
    /// <summary>
    /// Seven gates make eight levels, because Gated puts the food's first level in front. The last
    /// gate needs FoodLevels to be at least 90, or Due would run off the end of the food track.
    /// </summary>
    public static int[] StockGates => [10, 20, 35, 48, 60, 75, 90];

    public IReadOnlyList<Track> All => all;

    /// <summary>By stall id, the bar included. Level 1 of the food is building the stall.</summary>
    public Dictionary<int, Track> Food { get; } = [];
    public Dictionary<int, Track> Places { get; } = [];
    public Dictionary<int, Track> Stock { get; } = [];
    /// <summary>
    /// The bar's serving time is kept among the stock tracks, so a loop over Stock meets it too.
    /// </summary>
    public Track BarTime => Stock[FacilityId.Bar];

    /// <summary>By facility id and piece, which is -1 for a single facility. Tray lines and appliances are here too.</summary>
    public Dictionary<(int Id, int Piece), Track> Pieces { get; } = [];
    /// <summary>
    /// Holds the areas that pacing opens at a set minute, with a single level each. Callers take a
    /// missing id to mean that the area is not sold.
    /// </summary>
    public Dictionary<int, Track> Areas { get; } = [];
    public Dictionary<int, Track> Staff { get; } = [];
    public Track Desk { get; }
    public Track DeskTime { get; }
    public Track Benches { get; }
    public Track Cola { get; }
    public Track Drinks { get; }

    /// <summary>The stars of a facility's four stages. What jumps levels has them only in its last.</summary>
    public int[] StarsOf(int facilityId) =>
        chapter.Facility(facilityId) switch
        {
            { IsSpecial: true } => [2, 0, 0, 0],
            { Id: FacilityId.BarSeats } => [0, 0, 0, 1],
            { Type: FacilityType.Stall, Area: AreaId.None } => [4, 2, 2, 2],
            { Id: FacilityId.FrontDesk } => [1, 3, 3, 3],
            _ => [1, 1, 1, 1],
        };

    /// <summary>
    /// The -1 lets callers loop over single facilities and pieces alike, and gives the second half
    /// of the key in Pieces.
    /// </summary>
    public static IEnumerable<int> PiecesOf(FacilityDesign facility) =>
        facility.HasPieces ? Enumerable.Range(0, facility.Pieces) : [-1];

    /// <summary>Every tenth level of a member of staff is left by paying diamonds, which earns them a badge.</summary>
    public static bool IsPromotion(int staffLevel) => staffLevel > 1 && staffLevel % LevelsPerStage == 1;

    /// <summary>
    /// All is filled nowhere else. A copy made by "with" must be made before this call, or All
    /// would hold a different track from the lookup.
    /// </summary>
    private Track Add(Track track)
    {
        all.Add(track);
        return track;
    }

    /// <summary>From a minute to a share of the way from there to the finish.</summary>
    private double[] Spread(int levels, double first, double share) =>
        Track.Spread(levels, first, first + (pacing.Finish - first) * share);

    private void PlanStalls()
    {
        // Stalls and their opening minutes are matched by position, so pacing needs an entry for
        // each stall.
        foreach (var (index, stall) in chapter.Stalls.Index())
        {
            // The first stalls are mastered first, so that finished stalls keep coming.
            var food = PlanFood(stall.Id, pacing.StallOpens[index], 0.45 + 0.05 * index, owned: index == 0);
            Places[stall.Id] = Add(Gated(food, PlaceGates, 3, 2) with { Stars = StarsOf(stall.Id) });
            Stock[stall.Id] = Add(Gated(food, StockGates, 1.5, 1));
        }
    }

    private void PlanBar()
    {
        var food = PlanFood(FacilityId.Bar, pacing.Opens(AreaId.Bar), 0.9, owned: true);
        Places[FacilityId.Bar] = Add(Gated(food, PlaceGates, 2, 2));
        // It follows the place gates, not StockGates: level 3 is due with bar food level 15, in
        // the same minute as the bar's third place. It occupies no power.
        Stock[FacilityId.Bar] = Add(Gated(food, PlaceGates, 1.5, 0));

        // The shelf and the stools take the bar's stage, which rises with each new drink.
        var stages = Enumerable
            .Range(0, Stages)
            .Select(stage => food.Due(Math.Max(1, stage * LevelsPerDish)))
            .ToArray();
        // The dues are those of bar food levels 1, 25, 50 and 75; Math.Max is there because stage
        // 0 would ask for level 0. With a weight of 0 these stages add no cost to the plan.
        foreach (var facility in chapter.Facilities.Where(facility => facility.Area == AreaId.Bar))
        {
            foreach (var piece in PiecesOf(facility))
                Pieces[(facility.Id, piece)] = Add(
                    new(stages, _ => 0) { StartsOwned = piece == 0, Stars = StarsOf(facility.Id) }
                );
        }
    }

    /// <summary>
    /// Level 1 is dear because it builds the stall, and each 25th level because it brings a new
    /// dish. Power uses whole division: levels 1 to 24 occupy 10, level 25 occupies 20 and level
    /// 100 occupies 50.
    /// </summary>
    private Track PlanFood(int id, double opens, double share, bool owned) =>
        Food[id] = Add(
            new(
                Spread(FoodLevels, opens, share),
                level =>
                    level == 1 ? 7
                    : level % LevelsPerDish == 0 ? 4
                    : 1
            )
            {
                StartsOwned = owned,
                Power = level => PowerPerDish * (1 + level / LevelsPerDish),
            }
        );

    /// <summary>
    /// Ties a track to food levels: with gates 5 and 15, its levels 1, 2 and 3 are due with food
    /// levels 1, 5 and 15. Level 1 occupies no power.
    /// </summary>
    private static Track Gated(Track food, int[] gates, double weight, int powerPerLevel) =>
        new([food.Due(1), .. gates.Select(food.Due)], _ => weight)
        {
            StartsOwned = true,
            Power = level => powerPerLevel * (level - 1),
        };

    private void PlanPieces()
    {
        foreach (var area in (int[])[AreaId.GroundFloor, AreaId.SecondFloor, AreaId.Terrace, AreaId.Toilet])
        {
            var pieces = chapter
                .Facilities.Where(facility => facility.Area == area)
                .SelectMany(facility => PiecesOf(facility).Select(piece => (Facility: facility, Piece: piece)))
                .ToLookup(entry => entry.Facility.SeatsPerPiece > 0 || entry.Facility.Id == FacilityId.Toilet);
            var opens = pacing.Opens(area);
            // Seats and toilets come when the area opens and the rest four minutes later. The
            // lookup gives an empty group for a kind that the area lacks, and PlanGroup then adds
            // nothing.
            PlanGroup([.. pieces[true]], opens, area == AreaId.GroundFloor ? StartingTables : 1);
            PlanGroup([.. pieces[false]], opens + 4, owned: 0);
        }

        // One opening minute per tray line, so a fifth line would need a fifth entry here.
        double[] trayOpens = [1, 9, 45, 120];
        var trayStars = Enumerable
            .Range(0, APPConst.maxBuffetLevel)
            .Select(index => index % LevelsPerStage == 0 ? 1 : 0);
        foreach (var line in PiecesOf(chapter.Facility(FacilityId.TrayCounter)))
        {
            var dues = Spread(APPConst.maxBuffetLevel, trayOpens[line], 0.35 + 0.1 * line);
            Pieces[(FacilityId.TrayCounter, line)] = Add(
                new(dues, level => level == 1 ? 4 : 0.4) { StartsOwned = line == 0, Stars = [.. trayStars] }
            );
        }
    }

    private void PlanGroup((FacilityDesign Facility, int Piece)[] group, double opens, int owned)
    {
        // Spaces the first levels of the group. If the area opens at minute 100, they are spread
        // towards minute 180.
        var built = Track.Spread(group.Length, opens, opens * 1.4 + 40);
        foreach (var (index, (facility, piece)) in group.Index())
        {
            // Spaces the stages of one piece from its own first level: built at minute 100, it is
            // finished around minute 320.
            var dues = Track.Spread(Stages, built[index], built[index] * 1.9 + 130);
            var isTable = facility.SeatsPerPiece > 0;
            // A special facility has a single level, due when an ordinary one would reach its
            // second stage. It weighs 0 because its price is set in diamonds elsewhere.
            Pieces[(facility.Id, piece)] = Add(
                new(facility.IsSpecial ? [dues[1]] : dues, _ => facility.IsSpecial ? 0 : 2)
                {
                    StartsOwned = index < owned || facility.Id == FacilityId.Washbasin,
                    Stars = StarsOf(facility.Id),
                    Power = level => isTable ? 2 * (level - 1) : 0,
                }
            );
        }
    }

    /// <summary>The appliances are raised in turn, one level at a time.</summary>
    private void PlanKitchen()
    {
        var appliances = chapter.Facilities.Where(facility => facility.Area == AreaId.Kitchen).ToArray();
        // One row of steps for the whole kitchen, dealt out in turn below: of three appliances,
        // the second gets steps 1, 4, 7 and 10. The leading 0 is the first appliance, owned from
        // the start. A kitchen without appliances would ask Spread for -1 levels, which throws.
        double[] steps = [0, .. Spread(appliances.Length * Stages - 1, 5, 0.65)];
        foreach (var (index, appliance) in appliances.Index())
        {
            var dues = steps.Where((_, step) => step % appliances.Length == index).ToArray();
            Pieces[(appliance.Id, -1)] = Add(
                new(dues, _ => 4) { StartsOwned = index == 0, Stars = StarsOf(appliance.Id) }
            );
        }
    }

    private void PlanStaff()
    {
        foreach (var (index, staff) in Catalogue.Staff.Index())
        {
            // Nobody is due before minute 2 or before their area opens, whatever StaffHired says.
            // Promotions, at levels 11 and 21, weigh 0 below because they are paid in diamonds.
            var hired = Math.Max(Math.Max(2, pacing.StaffHired[index]), pacing.Opens(staff.Area));
            var dues = Spread(StaffLevels, hired, staff.StartsHired ? 0.5 : 0.85);
            Staff[staff.Id] = Add(
                new(
                    dues,
                    level =>
                        level == 1 ? 4
                        : IsPromotion(level) ? 0
                        : 0.7
                )
                {
                    StartsOwned = staff.StartsHired,
                }
            );
        }
    }
}
