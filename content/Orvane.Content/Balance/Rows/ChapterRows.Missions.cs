/*
 * Builds the chain of missions from goals, each with a due minute, a type and its parameters. Five
 * methods choose goals from the Schedule's tracks, the couples' arrivals and a few fixed minutes;
 * MissionRows joins them, sorts them by due minute, numbers them and adds the rewards. The due
 * minute is not written out, but it sets both the place in the chain and the size of the reward. A
 * goal must name a level or piece that its track has, or the lookup throws.
 */
namespace Orvane.Content;

// The mission chain: a choice of the schedule's purchases, in the order they fall due.
public sealed partial class ChapterRows
{
    /// <summary>A mission pays this many ordinary food upgrades.</summary>
    private const double MissionPay = 2.5;

    /// <summary>Dates are luck, so the chain asks for a couple only when it has had time to meet.</summary>
    private const double MinutesToMeet = 30;

    /// <summary>
    /// Ids are places in the sorted chain, so a new goal or a moved due minute renumbers those
    /// after it and can shift which ones pay diamonds. Goals due in the same minute keep the order
    /// of the methods here. Even ids pay diamonds as well as coins.
    /// </summary>
    private IEnumerable<object> MissionRows() =>
        StallGoals()
            .Concat(ServiceGoals())
            .Concat(AreaGoals())
            .Concat(PeopleGoals())
            .Concat(CoinGoals())
            .OrderBy(goal => goal.Due)
            .Select(
                (goal, index) =>
                    new TaskList_PropertyBase
                    {
                        ID = index + 1,
                        TaskType = (int)goal.Type,
                        TaskParam = goal.Parameters,
                        Reward = RewardFor(goal, withDiamonds: index % 2 == 1),
                    }
            );

    private int[] RewardFor(Goal goal, bool withDiamonds)
    {
        // Priced a minute after the goal is due. The checked cast throws on a sum too large for an
        // int, where an unchecked one could write a wrong reward.
        int[] coins = [ItemId.Coin, checked((int)LevelCurve.Tidy(MissionPay * Economy.UnitPrice(goal.Due + 1)))];
        // Rewards are a flat list of item and amount in turn. The rating is cut to a whole number
        // first, so 3.7 stars give 4 + 2 * 3 = 10 diamonds.
        return withDiamonds ? [.. coins, ItemId.Diamond, 4 + 2 * (int)Economy.Rating(goal.Due)] : coins;
    }

    private IEnumerable<Goal> StallGoals()
    {
        foreach (var (index, stall) in chapter.Stalls.Index())
        {
            var (id, food) = (stall.Id, Schedule.Food[stall.Id]);
            // The first stall's food starts owned, so a mission to build it is left out.
            if (index > 0)
                yield return new(food.Due(1), NewMissionType.Build3, id);
            // The first stall is followed through to level 100. After it the pattern repeats by
            // threes: the second stall asks for 10 and 50, the third for 25 and 100, the fourth
            // for 10 and 25.
            int[] levels =
                index == 0 ? [4, 12, 25, 50, 100]
                : index % 3 == 2 ? [25, 100]
                : [10, 25 * (1 + index % 3)];
            foreach (var level in levels)
                yield return new(food.Due(level), NewMissionType.Build2, id, level);
            // One further goal per stall, varied in the same rhythm. Portions counts from 0, so
            // entry 2 belongs to stock level 3.
            yield return (index % 3) switch
            {
                0 => new(Schedule.Places[id].Due(2), NewMissionType.Build1, id, 2),
                1 => new(Schedule.Stock[id].Due(3), NewMissionType.Build6, id, Portions[2]),
                _ => new Goal(Schedule.Places[id].Due(4), NewMissionType.Build5, id, 4),
            };
        }
        yield return new(Schedule.Food[FacilityId.Bar].Due(25), NewMissionType.Build2, FacilityId.Bar, 25);
        yield return new(Schedule.BarTime.Due(3), NewMissionType.Bar, BarSeconds(3));
    }

    private IEnumerable<Goal> ServiceGoals()
    {
        // Levels 11, 21 and 31 are the ones that earn the desk its later stars.
        foreach (var level in (int[])[3, 11, 21, 31, 40])
            yield return new(Schedule.Desk.Due(level), NewMissionType.ZDT1, level);
        foreach (var level in (int[])[3, 7])
        {
            // The mission names the seconds reached, not the level, and the cast drops any
            // fraction.
            yield return new(Schedule.DeskTime.Due(level), NewMissionType.ZDT3, (int)DeskSeconds[level - 1]);
            // One level behind the desk time, so it asks for levels 2 and 6.
            yield return new(Schedule.Benches.Due(level - 1), NewMissionType.ZDT2, level - 1);
        }
        yield return new(Schedule.Desk.Due(26), NewMissionType.Area2, AreaId.Reception, (int)Economy.DeskFlow(26));
        yield return new(Schedule.Drinks.Due(2), NewMissionType.FBJ2, 2);
        yield return new(Schedule.Drinks.Due(4), NewMissionType.FBJ1, 4, 10);
        yield return new(Schedule.Cola.Due(3), NewMissionType.FBJ3, 3);
        // These follow no single purchase but the power in use at that minute. Rounding down to
        // tens keeps the goal within a steady player's reach: 47 becomes 40.
        foreach (var minute in (int[])[7, 34, 125, 320])
            yield return new(
                minute,
                NewMissionType.Area2,
                AreaId.Kitchen,
                LevelCurve.RoundDown(Economy.PowerInUse(minute), 10)
            );
    }

    private IEnumerable<Goal> AreaGoals()
    {
        foreach (var (area, sale) in Schedule.Areas)
            yield return new(sale.Due(1), NewMissionType.Area1, area);
        (int Id, int Count)[] pieces =
        [
            (FacilityId.GroundFloorSeats, 4),
            (FacilityId.GroundFloorSeats, 8),
            (FacilityId.GroundFloorSeats, 12),
            (FacilityId.TrayCounter, 2),
            (FacilityId.TrayCounter, 4),
            (FacilityId.Toilet, 3),
            (FacilityId.SecondFloorSeats, 4),
            (FacilityId.TerraceSeats, 4),
        ];
        // Pieces count from 0, so owning 8 means that piece 7 is built. This holds because
        // PlanGroup gives later pieces later dues, and trays open in line order too.
        foreach (var (id, count) in pieces)
            yield return new(Schedule.Pieces[(id, count - 1)].Due(1), NewMissionType.Build4, id, count);
        foreach (var id in (int[])[FacilityId.CleaningStation, FacilityId.SecondFloorDecoration])
            yield return new(Schedule.Pieces[(id, None)].Due(1), NewMissionType.Build3, id);
        foreach (var id in (int[])[FacilityId.GroundFloorSeats, FacilityId.TerraceSeats])
            yield return new(Schedule.Pieces[(id, 0)].Due(3), NewMissionType.Build1, id, 3);
    }

    private IEnumerable<Goal> PeopleGoals()
    {
        // The bartender comes with the bar.
        var hires = Catalogue.Staff.Where(staff =>
            !staff.StartsHired && staff is not { Job: StaffJob.Waiter, Area: AreaId.Bar }
        );
        // One hire per job and area, the first in the catalogue's order, so that colleagues with
        // the same work do not repeat the mission.
        foreach (var staff in hires.DistinctBy(staff => (staff.Job, staff.Area)))
            yield return new(Schedule.Staff[staff.Id].Due(1), NewMissionType.Staff1, staff.Id);
        foreach (var staff in Catalogue.Staff.Where(staff => staff.StartsHired))
        {
            yield return new(Schedule.Staff[staff.Id].Due(4), NewMissionType.Staff2, staff.Id, 4);
            // Takes the skill type as its parameter, where the two other staff missions take the
            // id.
            yield return new(Schedule.Staff[staff.Id].Due(20), NewMissionType.Staff3, staff.SkillType, 20);
        }
        // Leaves a margin after the arrival: a couple due at minute 60 is asked for at 69. He
        // stands for both.
        foreach (var couple in Catalogue.Couples.Where(couple => couple.Number % 3 == 0))
            yield return new(Arrival(couple) * 1.1 + 3, NewMissionType.CusMap1, couple.Him, couple.Outfit);
        // Couples here from the start are asked for at minute 30, and one that arrives at minute
        // 10 at 70.
        foreach (var couple in Catalogue.Couples.Where(couple => couple.Number is 1 or 3))
            yield return new(Arrival(couple) * 4 + MinutesToMeet, NewMissionType.CusMap2, couple.Number);
    }

    private IEnumerable<Goal> CoinGoals()
    {
        // The income of that moment times a number of minutes, so five minutes at 1000 a minute
        // ask for about 5000 coins after tidying.
        int Takings(double minute, double minutes) =>
            checked((int)LevelCurve.Tidy(Economy.IncomePerMinute(minute) * minutes));
        yield return new(2, NewMissionType.Item2, ItemId.Coin, Takings(2, 0.5));
        yield return new(20, NewMissionType.Item1, ItemId.Coin, Takings(20, 5));
        yield return new(65, NewMissionType.Item3, ItemId.Coin, Takings(65, 1));
        yield return new(250, NewMissionType.Item2, ItemId.Coin, Takings(250, 5));
    }

    private sealed record Goal(double Due, NewMissionType Type, params int[] Parameters);
}
