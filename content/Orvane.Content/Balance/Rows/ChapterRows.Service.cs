/*
 * Turns one chapter's schedule and economy into rows for the front desk, tray counter, kitchen and
 * cola machine. Rows calls the four row methods, which walk a track's levels, ask when each is
 * due, and turn that moment into a price, a gate or a power. Watch which level a price belongs to:
 * desk and cola machine rows carry the price of the next level, while bench, tray and kitchen rows
 * carry the price of their own.
 */
using static Orvane.Content.TextNames;

namespace Orvane.Content;

// The front desk, the tray counter, the kitchen and the cola machine.
public sealed partial class ChapterRows
{
    /// <summary>
    /// Read with level - 1, so Schedule.DeskTime can have at most ten levels; an eleventh would
    /// throw in DeskRows.
    /// </summary>
    private static readonly float[] DeskSeconds = [5, 4.5f, 4, 3.5f, 3, 2.5f, 2, 1.6f, 1.3f, 1];
    private static readonly int[] ColaRoom = [30, 60, 100, 160];

    private IEnumerable<object> DeskRows()
    {
        var (desk, facility) = (Schedule.Desk, chapter.Facility(FacilityId.FrontDesk));
        foreach (var level in desk.Levels)
        {
            // With ten levels per stage, level 10 gives stage 1 and endsStage true, so its row
            // carries None and the review gate; level 11 opens stage 2 with Good at 0.
            var (stage, endsStage) = (StageOf(level), level % Schedule.LevelsPerStage == 0);
            yield return new Reception_PropertyBase
            {
                id = facility.Id,
                Level = stage,
                level = endsStage ? None : level,
                count = Economy.DeskFlow(level),
                price = Price(desk, level + 1),
                Good = endsStage ? ReviewGate(stage) : 0,
            };
        }
        // The last row still asks for the price of level Count + 1, so Economy.Price has to accept
        // a level just past the end. The gate is not looked up there.
        foreach (var level in Schedule.DeskTime.Levels)
        {
            yield return new RecepTakeMealTime_PropertyBase
            {
                id = facility.Id,
                Level = level,
                time = DeskSeconds[level - 1],
                price = SmallPrice(Schedule.DeskTime, level + 1),
                level = level < Schedule.DeskTime.Count ? DeskGate(Schedule.DeskTime.Due(level + 1)) : None,
            };
        }
        foreach (var seat in Schedule.Benches.Levels)
        {
            var (price, gate) = (Price(Schedule.Benches, seat), DeskGate(Schedule.Benches.Due(seat)));
            yield return new RecepRestArea_PropertyBase
            {
                id = facility.Id,
                max = seat,
                count = 1,
                price = price,
                level = gate,
            };
        }
        foreach (var stage in EachStage)
        {
            var (name, desc, icon) = (NameOf(facility), About(facility), IconOf(facility.Id, stage));
            yield return new ReceptionBase_PropertyBase
            {
                id = facility.Id,
                Level = stage,
                name = name,
                desc = desc,
                asset = icon,
            };
        }
    }

    /// <summary>
    /// Finds the desk level that the schedule reaches at the due time scaled by StarGateLead. The
    /// floor keeps a gate from falling below level 1, whatever LevelAt answers for an early moment.
    /// </summary>
    private int DeskGate(double due) => Math.Max(1, Schedule.Desk.LevelAt(due * pacing.StarGateLead));

    private static int StageOf(int level) => (level - 1) / Schedule.LevelsPerStage + 1;

    private static float TraySeconds(int level) => LevelCurve.Step(4.9, 1, level, APPConst.maxBuffetLevel);

    private IEnumerable<object> TrayRows()
    {
        var trays = chapter.Facility(FacilityId.TrayCounter);
        foreach (var stage in EachStage)
        {
            var (name, desc, icon) = (NameOf(trays), About(trays), IconOf(trays.Id, stage));
            yield return new BuffetBase_PropertyBase
            {
                id = trays.Id,
                level = stage,
                name = name,
                desc = desc,
                asset = icon,
            };
        }
        foreach (var line in Schedule.PiecesOf(trays))
        {
            var track = Schedule.Pieces[(trays.Id, line)];
            foreach (var level in track.Levels)
            {
                yield return new Buffet_PropertyBase
                {
                    id = trays.Id,
                    index = line,
                    level = level,
                };
                // Mood uses whole-number division: levels 1 to 4 give 1, levels 5 to 9 give 2.
                yield return new BuffetUpData_PropertyBase
                {
                    index = line,
                    level = level,
                    ratio = TraySeconds(level),
                    moodValue = 1 + level / 5,
                    price = Price(track, level),
                };
            }
        }
    }

    /// <summary>Each step adds the power that the purchases up to the next step will need.</summary>
    private IEnumerable<object> KitchenRows()
    {
        const int LeastGain = 4;
        // All appliances' levels are merged into one list by due time, because each step's power
        // depends on what the whole kitchen has by then. The running totals also rely on an
        // appliance's levels falling due in ascending order.
        var steps = FacilitiesIn(AreaId.Kitchen)
            .SelectMany(appliance =>
                EachStage.Select(level =>
                    (Appliance: appliance, Level: level, Track: Schedule.Pieces[(appliance.Id, None)])
                )
            )
            .OrderBy(step => step.Track.Due(step.Level))
            .ToArray();
        // The finish closes the list, so dues has one entry more than steps and dues[index + 1]
        // exists for the last step too.
        var dues = steps.Select(step => step.Track.Due(step.Level)).Append(pacing.Finish).ToArray();
        var powers = new Dictionary<int, int>();
        var rows = new List<KitchenLevel_PropertyBase>();
        foreach (var (index, (appliance, level, track)) in steps.Index())
        {
            var wanted = (int)(pacing.KitchenShare * Economy.PowerInUse(dues[index + 1]));
            // The sum is taken before this step is stored, so it is the kitchen's total so far.
            // With 30 in total, 10 of it from this appliance, a wanted 50 adds 20 and stores 30; a
            // wanted 32 adds the least gain of 4 and stores 14, and the excess counts against the
            // next step.
            powers[appliance.Id] =
                powers.GetValueOrDefault(appliance.Id) + Math.Max(LeastGain, wanted - powers.Values.Sum());
            rows.Add(
                new()
                {
                    ID = appliance.Id,
                    level = level,
                    Name = NameOf(appliance),
                    Intro = About(appliance),
                    Icon = IconOf(appliance.Id, level),
                    buildPrice = Price(track, level),
                    power = powers[appliance.Id],
                    starLevel = Economy.StarGate(dues[index]),
                }
            );
        }
        // OrderBy is stable, so the rows of one appliance keep their due order.
        return rows.OrderBy(row => row.ID);
    }

    private IEnumerable<object> ColaRows()
    {
        var (cola, drinks, machine) = (Schedule.Cola, Schedule.Drinks, chapter.Facility(FacilityId.ColaMachine));
        foreach (var level in cola.Levels)
        {
            // The last level has no successor to wait for, so it asks for no stars and unlocks the
            // full list of drinks.
            var isLast = level == cola.Count;
            yield return new ColaMachine_PropertyBase
            {
                id = machine.Id,
                level = level,
                star = isLast ? 0 : Economy.StarGate(cola.Due(level + 1)),
                coin = Price(cola, level + 1),
                maxLimit = ColaRoom[level - 1],
                unlockGoods = isLast ? drinks.Count : drinks.LevelAt(cola.Due(level + 1)),
            };
        }
        foreach (var (index, drink) in chapter.Drinks.Index())
        {
            // A drink's price never rises, so it starts well ahead of the dishes.
            var sell = checked((int)LevelCurve.Tidy(pacing.SalePrice(drinks.Due(index + 1) * 1.6)));
            yield return new ColaMachineItem_PropertyBase
            {
                itemId = index + 1,
                itemName = TextNamed("Dish", drink.Key),
                itemDesc = TextNamed("DishAbout", drink.Key),
                itemUnlock = index == 0 ? 0 : SmallPrice(drinks, index + 1),
                sell = sell,
                putOnGood = sell / 10,
                weight = 10 * (index + 1),
                icon = AssetNames.DishIcon(drink),
                abName = AssetNames.FoodBundle,
            };
        }

        // The machine counts as a stall, so the lists of stalls look it up too.
        yield return StallFoodRow(machine, chapter.Drinks[0]);
        // For this id StockRows returns a single row, and TimeRows stops after the stage times.
        foreach (var row in StockRows(machine.Id).Concat(TimeRows(machine.Id)))
            yield return row;
    }
}
