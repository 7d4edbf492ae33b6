/*
 * Builds the rows for the crew: for each staff member one roster row, then one row per level in
 * the table of their job. StaffRows drives both, calling RosterRow once and StaffLevelRow for each
 * level of the member's track. A level row starts as two halves, the columns of the job and the
 * columns common to all jobs, which go through Recast together at the end.
 */
using static Orvane.Content.TextNames;

namespace Orvane.Content;

// The crew and what each level of theirs does.
public sealed partial class ChapterRows
{
    private const int DiamondsPerBadge = 3;
    private const int TipsPerJar = 20;

    private IEnumerable<object> StaffRows() =>
        Catalogue.Staff.SelectMany(staff =>
            Schedule.Staff[staff.Id].Levels.Select(level => StaffLevelRow(staff, level)).Prepend(RosterRow(staff))
        );

    private Staff_PropertyBase RosterRow(StaffDesign staff)
    {
        // The Post 1 patterns come before the wider ones for the same job, which take the
        // remaining posts. A job without an arm falls through to Cook, so a new StaffJob needs its
        // own arm here and in StaffLevelRow.
        var (post, duty, skill) = staff switch
        {
            { Job: StaffJob.Receptionist, Post: 1 } => ("Receptionist", "Greeter", "Mood"),
            { Job: StaffJob.Receptionist } => ("Receptionist", "QueueTamer", "Hurry"),
            { Job: StaffJob.Waiter, Post: 1 } => ("Waiter", "Waiter", "Tips"),
            { Job: StaffJob.Waiter } => ("Bartender", "Bartender", "BarTips"),
            { Job: StaffJob.Usher } => ("Usher", "Usher", "Charm"),
            { Job: StaffJob.HeadChef } => ("HeadChef", "HeadChef", "PowerShare"),
            { Job: StaffJob.Cleaner } => ("Cleaner", "Cleaner", "Cleaning"),
            { Job: StaffJob.Stocker } => ("Stocker", "Stocker", "Load"),
            { Job: StaffJob.SuperStocker } => ("SuperStocker", "SuperStocker", "Load"),
            _ => ("Cook", "Cook", "Power"),
        };
        return new()
        {
            ID = staff.Id,
            bz = staff.Name,
            order = staff.Id,
            IconName = staff.Key,
            Name = TextNamed("StaffName", staff.Key),
            PoatName = TextNamed("StaffPost", post),
            SkillDesc = TextNamed("StaffDuty", duty),
            SpInfo = TextNamed("StaffSkill", skill),
            UnlockDes = TextNamed("StaffHint.UnlockArea"),
            SkillType = staff.SkillType,
            priorityPutOn = [None],
            Path = AssetNames.StaffTemplate(chapter.Number, staff),
            UnlockAreaId = staff.Area,
            InitLevel = staff.StartsHired ? 1 : 0,
            maxLevel = Schedule.StaffLevels,
        };
    }

    private object StaffLevelRow(StaffDesign staff, int level)
    {
        var (track, badges) = (Schedule.Staff[staff.Id], StageOf(level) - 1);
        // Runs from first at level 1 to last at the track's final level, and may fall as well: a
        // cleaner's speed goes from 12 down to 2.
        float Rising(double first, double last, int decimals = 0) =>
            LevelCurve.Step(first, last, level, track.Count, decimals);
        // Worked out for every job but used only by waiters, whose limit is twenty tips: a tip of
        // 30 gives 600.
        var tip = LevelCurve.Tidy(pacing.SalePrice(track.Due(level)) * 1.5);
        // The arms build different classes, so the declared type object gives the switch its
        // result type.
        object row = staff.Job switch
        {
            StaffJob.Receptionist => new RecepStaff_PropertyBase
            {
                skillType = staff.Post,
                moodValue = staff.Post == 1 ? [Rising(1, 15.5, 1)] : [Rising(15, 44), Rising(20, 78)],
            },
            StaffJob.Waiter => new WaiterStaff_PropertyBase
            {
                skillType = staff.Post,
                fee = tip,
                limit = tip * TipsPerJar,
                speed = staff.Post == 1 ? 0 : Rising(0.05, 0.34, 2),
            },
            StaffJob.Usher => new UsherStaff_PropertyBase { goodRate = Rising(100, 680) },
            StaffJob.HeadChef => new SuperCookStaff_PropertyBase { power = Rising(5.5, 20, 1) },
            StaffJob.Cleaner => new CleanerStaff_PropertyBase { speed = Rising(12, 2, 1) },
            StaffJob.Stocker or StaffJob.SuperStocker => new StockStaff_PropertyBase
            {
                count = level + (int)LevelCurve.Grow(8, 130, level, track.Count),
                speed = Rising(10, 4, 1),
            },
            _ => new CookStaff_PropertyBase { power = 4 + 2 * level },
        };

        // The columns that the seven tables share.
        var isPromotion = Schedule.IsPromotion(level);
        // A promotion costs three diamonds per badge: in stage 3 badges is 2, so the price is 6
        // and moveSpeed is 0.7. Other levels pay the track's price in coins.
        var shared = new
        {
            id = staff.Id,
            level,
            moveSpeed = 0.35f * badges,
            price = (BigInteger)(isPromotion ? DiamondsPerBadge * badges : Price(track, level)),
            currencyType = isPromotion ? ItemId.Diamond : ItemId.Coin,
        };
        return Recast(shared, row);
    }
}
