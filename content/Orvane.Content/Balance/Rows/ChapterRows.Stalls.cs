/*
 * Builds the rows for the food stalls and the bar: dishes with their upgrade prices, places, stock
 * and serving times. StallRows runs the four row methods for each stall in that order.
 * StallFoodRow, StockRows and TimeRows also serve the cola machine through ColaRows, so a change
 * to them reaches that machine too. The foodLevel columns hold a gate from the schedule, or None
 * where there is no gate.
 */
using static Orvane.Content.TextNames;

namespace Orvane.Content;

// Food stalls and the bar: dishes, prices, places, stock and serving times.
public sealed partial class ChapterRows
{
    private const int ServingSpot = 1;
    private const int QueuePlace = 2;
    private const int BarSeat = 3;

    /// <summary>The share of a dish's rise in price that is kept for the moment the next dish arrives.</summary>
    private const double NewDishShare = 0.4;

    private static readonly float[] ServingSeconds = [4, 3.5f, 3, 2.5f];
    /// <summary>
    /// Limits a Schedule.Stock track to eight levels; the last entry also serves the bar and the
    /// cola machine.
    /// </summary>
    private static readonly int[] Portions = [8, 14, 24, 40, 60, 90, 130, 180];

    private IEnumerable<object> StallRows() =>
        chapter.StallsAndBar.SelectMany(stall =>
            (IEnumerable<object>)
                [.. DishRows(stall), .. PlaceRows(stall.Id), .. StockRows(stall.Id), .. TimeRows(stall.Id)]
        );

    private IEnumerable<object> DishRows(StallDesign stall)
    {
        var food = Schedule.Food[stall.Id];
        // Level 1 is the build, so the first upgrade, to level 2, sets the base price. The loop
        // below carries sell and priceStep on from stage to stage.
        var (sell, basePrice, priceStep) = (LevelCurve.Tidy(pacing.SalePrice(food.Due(1))), Price(food, 2), 1L);
        var row = StallFoodRow(chapter.Facility(stall.Id), stall.Dishes[0]);
        (row.initPower, row.baseSell, row.baseUpgrade, row.buildPrice) = (
            // The bar comes with its area, which takes no power, so a reload must not count any either.
            stall.Id == FacilityId.Bar
                ? 0
                : food.Power(1),
            sell,
            basePrice,
            Price(food, 1)
        );
        yield return row;

        foreach (var stage in EachStage)
        {
            var next = stage * Schedule.LevelsPerDish;
            var first = Math.Max(1, next - Schedule.LevelsPerDish);
            // Covers the upgrades from level first to level next - 2, the last of which reaches
            // FoodMaxLevel; level next itself is bought with BuildPrice. With ten levels per dish,
            // stage 1 has steps 1 to 8 and stage 2 has 10 to 18. LevelsPerDish has to be at least
            // 3, or stage 1 has no steps to divide by.
            var steps = Enumerable.Range(first, next - 1 - first).ToArray();

            // An upgrade from level F costs base + step × F. This step makes the stage's sum come out as planned.
            var planned = steps.Sum(level => (double)Price(food, level + 1) - basePrice);
            // If the planned sum is 720 over steps 1 to 8, which add up to 36, the step is 20
            // before tidying. Math.Max keeps it from dropping below an earlier stage's step.
            priceStep = Math.Max(priceStep, LevelCurve.Tidy(planned / steps.Sum()));

            // Measured from the running sell, so rounding in one stage is made up in the next. A
            // rise of 100 over 8 steps gives 7.5 a step and a jump of 40, before tidying.
            var rise = pacing.SalePrice(food.Due(next)) - sell;
            var sellStep = LevelCurve.Tidy(rise * (1 - NewDishShare) / steps.Length);
            var jump = LevelCurve.Tidy(rise * NewDishShare);
            sell += sellStep * steps.Length + jump;
            yield return new StallLevel_PropertyBase
            {
                ID = stall.Id,
                Level = stage,
                FoodMaxLevel = next - 1,
                FoodSell = sellStep,
                AddFoodPrice = jump,
                FoodPrice = priceStep,
                BuildPrice = Price(food, next),
                occupyPower = food.Power(next),
                foodIcon = AssetNames.DishIcon(stall.Dishes[stage]),
                FoodIconAB = AssetNames.FoodBundle,
                foodName = TextNamed("Dish", stall.Dishes[stage].Key),
                foodIntro = TextNamed("DishAbout", stall.Dishes[stage].Key),
            };
        }
    }

    private StallFood_PropertyBase StallFoodRow(FacilityDesign stall, DishDesign dish) =>
        new()
        {
            ID = stall.Id,
            bz = stall.Name,
            title = NameOf(stall),
            desc = About(stall),
            foodDesc = About(stall),
            initName = TextNamed("Dish", dish.Key),
            initDesc = TextNamed("DishAbout", dish.Key),
            FoodIcon = AssetNames.DishIcon(dish),
            FoodIconAB = AssetNames.FoodBundle,
            stallSmallIcon = IconOf(stall.Id),
            stallSmallIconAB = AssetNames.BuildIconBundle,
            currencyType = ItemId.Coin,
        };

    private IEnumerable<object> PlaceRows(int id)
    {
        // A stall's odd levels are serving spots and its even ones queue places, so level 1 gives
        // somewhere to serve.
        var (places, isBar) = (Schedule.Places[id], id == FacilityId.Bar);
        return places.Levels.Select(level => new StallCapacity_PropertyBase
        {
            id = id,
            type =
                isBar ? BarSeat
                : level % 2 == 1 ? ServingSpot
                : QueuePlace,
            foodLevel = GateAfter(Schedule.PlaceGates, level),
            occupyPower = places.Power(level),

            // The bar's screen charges the row it leaves, a stall's the row it reaches.
            price = Price(places, isBar ? level + 1 : level),
        });
    }

    private IEnumerable<object> StockRows(int id)
    {
        // The bar has one stock level, and the cola machine counts its own drinks.
        if (id is FacilityId.Bar or FacilityId.ColaMachine)
            return
            [
                new StallInventory_PropertyBase
                {
                    id = id,
                    inventory = Portions[^1],
                    foodLevel = None,
                },
            ];
        var stock = Schedule.Stock[id];
        return stock.Levels.Select(level => new StallInventory_PropertyBase
        {
            id = id,
            inventory = Portions[level - 1],
            foodLevel = GateAfter(Schedule.StockGates, level),
            occupyPower = stock.Power(level),
            price = Price(stock, level + 1),
        });
    }

    private IEnumerable<object> TimeRows(int id)
    {
        foreach (var stage in EachStage)
        {
            // The gate is the level at which the next dish arrives; the final stage has none.
            var gate = stage < Stages ? stage * Schedule.LevelsPerDish : None;
            yield return new StallTime_PropertyBase
            {
                id = id,
                time = ServingSeconds[stage - 1],
                foodLevel = gate,
            };
        }
        if (id != FacilityId.Bar)
            yield break;
        foreach (var level in Schedule.BarTime.Levels)
        {
            yield return new BarTakeTime_PropertyBase
            {
                id = id,
                time = BarSeconds(level),
                foodLevel = GateAfter(Schedule.PlaceGates, level),
                price = SmallPrice(Schedule.BarTime, level),
            };
        }
    }

    /// <summary>
    /// Level 1 takes 12 seconds, and the track must stay below 13 levels for the time to remain
    /// above zero.
    /// </summary>
    private static int BarSeconds(int level) => 13 - level;

    /// <summary>
    /// With three gates, level 3 reads the third and level 4 gives None.
    /// </summary>
    private static int GateAfter(int[] gates, int level) => level <= gates.Length ? gates[level - 1] : None;
}
