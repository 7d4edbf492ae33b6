/*
 * Measures missions against the state of the game. Check takes a mission type and its parameters,
 * has Measure pick the figure that the type is about, and gets back a Progress: two texts to show
 * and a flag for whether the target is met. A met target completes the running mission on the
 * spot, so even reading the texts through GetNewMissionSchedule can change the mission's state.
 */
using System.Globalization;

namespace Orvane;

public sealed partial class MissionMgr
{
    /// <summary>The current value and the target as texts. Completes the mission if the target is met.</summary>
    public string[] GetNewMissionSchedule(NewMissionType missType, int[] param) =>
        Check(missType, param) is { } progress ? [progress.Current, progress.Target] : ["", ""];

    /// <summary>How many of each of its goods the cola machine holds at a level.</summary>
    public static int ColaLimitAt(int level) =>
        UIPanelComMgr.GetColaMachine(FacilityId.ColaMachine, level)?.maxLimit ?? 0;

    private Progress? Check(NewMissionType type, int[] param)
    {
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{type} {string.Concat(param.Select(value => $"{value}_"))}");

        // An empty param gives null, which GetNewMissionSchedule turns into two empty texts. With
        // a single value the target becomes 0, which does no harm to the types that read just the
        // subject.
        Progress? progress = param is [int subject, ..] ? Measure(type, subject, param.ElementAtOrDefault(1)) : null;
        if (progress is { IsMet: true })
        {
            // InitData adds the item of an Item2 mission to this set; the ids gather there until a
            // Build3 mission is met.
            if (type == NewMissionType.Build3)
                newItemId.Clear();
            // This acts on the running mission, whatever type was passed in, so callers must pass
            // that mission's own type and parameters.
            CompleteMis();
        }
        return progress;
    }

    // The types that are about one fixed facility carry their target in the first parameter.
    private Progress? Measure(NewMissionType type, int subject, int target)
    {
        UIPanelComMgr numbers = UIPanelComMgr.Instance;
        // Reach wants a figure at or above the target, Undercut a time at or below it, Once a yes
        // or no. For ZDT1, a param of [5] is met at front desk level 5. A type that is not listed
        // gives null, so Check cannot complete it.
        return type switch
        {
            NewMissionType.Item1 => Progress.Reach(GetGrandTotalItem(subject), target),
            NewMissionType.Item2 => Progress.Reach(GetNewItemNum(subject), target),
            NewMissionType.Item3 => Progress.Reach(ItemPropsManager.Intance.GetItemNum(subject), target),
            NewMissionType.Build1 => Progress.Reach(StageOf(subject), target),
            NewMissionType.Build2 => Progress.Reach(numbers.GetLevel(subject), target),
            NewMissionType.Build3 => Progress.Once(IsOpen(subject)),
            NewMissionType.Build4 => Progress.Reach(
                BuildMgr.GetCommboBuildNumById(subject, BuildLevel.First).Count,
                target
            ),
            NewMissionType.Build5 => Progress.Reach(numbers.GetCurStallPos(subject), target),
            NewMissionType.Build6 => Progress.Reach(numbers.GetStallInventory(subject), target),
            NewMissionType.ZDT1 => Progress.Reach(numbers.GetLevel(FacilityId.FrontDesk), subject),
            NewMissionType.ZDT2 => Progress.Reach(numbers.GetSeatNum(FacilityId.FrontDesk), subject),
            NewMissionType.ZDT3 => Progress.Undercut(numbers.GetTakeNumTime(FacilityId.FrontDesk), subject),
            NewMissionType.FBJ1 => Progress.Reach(numbers.GetItemCount(subject), target),
            NewMissionType.FBJ2 => Progress.Reach(numbers.GetItemCount(subject), 1),
            NewMissionType.FBJ3 => ColaMachineProgress(subject),
            NewMissionType.Bar => Progress.Undercut(numbers.GetTakeNumTime(FacilityId.Bar), subject),
            NewMissionType.Area1 => Progress.Once(BuildAreaMgr.Instance.GetIsUnLockAreaById(subject)),
            NewMissionType.Area2 => Progress.Reach(ThroughputOf(subject), target),
            NewMissionType.Staff1 => Progress.Reach(StaffMgr.Instance.GetStaffModelLevelById(subject), 1),
            NewMissionType.Staff2 => Progress.Reach(StaffMgr.Instance.GetStaffModelLevelById(subject), target),
            NewMissionType.Staff3 => Progress.Reach(
                StaffMgr.Instance.GetMaxLevelDataByskillType(subject).level,
                target
            ),
            NewMissionType.CusMap1 => Progress.Once(CustomerLogic.IsUnlock(1, subject, target)),
            NewMissionType.CusMap2 => Progress.Once(LoveDataMgr.Instance.IsUnlock(subject)),
            _ => null,
        };
    }

    private static int StageOf(int facility) =>
        BuildMgr.GetUserBuildDataById(facility) is { commboType: 1 }
            ? BuildMgr.GetCommboMaxLevelById(facility)
            : BuildMgr.GetUserBuildLevelById(facility);

    /// <summary>
    /// Being built is not enough: the area that the record names must be unlocked too. Without a
    /// record the answer is false.
    /// </summary>
    private static bool IsOpen(int facility) =>
        BuildMgr.GetUserBuildDataById(facility) is { level: > BuildLevel.NotBuilt } record
        && BuildAreaMgr.Instance.GetIsUnLockAreaById(record.areaIndex);

    /// <summary>Met by the machine's level, but shown as the capacity that the player sees grow.</summary>
    private static Progress ColaMachineProgress(int targetLevel)
    {
        int level = BuildMgr.GetUserBuildLevelById(FacilityId.ColaMachine);
        int limit = BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.ColaMachine) ? ColaLimitAt(level) : 0;
        // The flag is replaced because the limits can mislead: if levels 2 and 3 both held 20, the
        // texts would read 20 and 20 at level 2, yet a target of level 3 is still unmet. A locked
        // area shows 0 but does not affect the flag.
        return Progress.Reach(limit, ColaLimitAt(targetLevel)) with { IsMet = level >= targetLevel };
    }

    /// <summary>
    /// Areas are measured by different figures, so a target is in the unit of its own area. The
    /// cast for the toilet drops the fraction: 7.9 counts as 7 and misses a target of 8.
    /// </summary>
    private static int ThroughputOf(int area) =>
        area switch
        {
            AreaId.Reception => LocalCommonUtil.GetCnflowNum(),
            AreaId.Buffet => LocalCommonUtil.GetTMEfficient(area),
            AreaId.Toilet => (int)UIPanelComMgr.Instance.GetAllTime(area),
            AreaId.Kitchen => ItemPropsManager.Intance.GetMaxPower(),
            _ => LocalCommonUtil.GetEfficientByAreaId(area),
        };

    private readonly record struct Progress(string Current, string Target, bool IsMet)
    {
        public static Progress Reach(BigInteger current, int target) =>
            new(Text(current), Text(target), current >= target);

        /// <summary>
        /// Lower is better: with a target of 3, 3.5 seconds is unmet and 3 is met.
        /// </summary>
        public static Progress Undercut(float seconds, int target) =>
            new(Text(seconds), Text(target), seconds <= target);

        public static Progress Once(bool done) => Reach(done ? 1 : 0, 1);

        private static string Text<T>(T number)
            where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);
    }
}
