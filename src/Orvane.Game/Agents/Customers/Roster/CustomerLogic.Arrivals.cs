/*
 * Sets the pace at which couples arrive, counts lost customers and works out the roses earned
 * while away. GetCreateCnTime hands out the intervals of a one-minute plan one by one and has
 * GetCnFlow make a new plan when the old one is used up or the rate has changed. The plan, its
 * rate and the loss count lie in the shared per-run state.
 */
namespace Orvane;

public static partial class CustomerLogic
{
    /// <summary>The seconds until the next couple once the arrival rate has changed.</summary>
    public const int RestartCountdown = 2;

    private const int Minute = 60;
    private const int MaxCouplesPerMinute = 60;

    /// <summary>A rate counts as the next whole number from 0.7 on.</summary>
    private const float RateRounding = 0.3001f;
    /// <summary>
    /// Tuning values are stored in ten-thousandths: 25 stands for a factor of 0.0025.
    /// </summary>
    private const float RoseFactorScale = 10000;

    public static int outFlowCusNum => state.Value.Lost;

    /// <summary>The arrival rate, in couples a minute.</summary>
    public static int GetCnflowNum() =>
        Math.Min((int)(UIPanelComMgr.Instance.GetCount(FacilityId.FrontDesk) + RateRounding), MaxCouplesPerMinute);

    /// <summary>The seconds until the next couple. Arrivals are planned a minute at a time.</summary>
    public static int GetCreateCnTime()
    {
        var rate = GetCnflowNum();
        // A single couple a minute needs no plan, and an existing one is left as it was.
        if (rate == 1)
            return Minute;

        var plan = state.Value.FlowTimers;
        // Intervals planned for another rate would no longer add up to the right number of
        // couples, so they are dropped.
        if (rate != state.Value.PlannedRate)
        {
            state.Value.PlannedRate = rate;
            plan.Clear();
        }
        if (plan.Count == 0)
            plan.AddRange(GetCnFlow(Minute, rate));
        // The cap of 60 keeps one second for each couple, so the plan stays empty only at a rate
        // of zero or less.
        if (plan.Count == 0)
        {
            Log.Error("时间错误");
            return 1;
        }

        // Rng.Range leaves out its upper bound: 21 or more couples add 0 or 1 second, 4 to 20 add
        // 1 to 4. At a rate of 30, a plan of 2-second steps thus lasts 60 to 90 seconds.
        var seconds =
            plan[0]
            + rate switch
            {
                >= 21 => Rng.Range(0, 2),
                >= 4 => Rng.Range(1, 5),
                _ => 0,
            };
        plan.RemoveAt(0);
        if (MDebugMgr.cusLineTag)
            Log.Error($"waitTimer {seconds}");
        return seconds;
    }

    /// <summary>Splits a span into uneven intervals, the earlier ones shorter.</summary>
    public static List<int> GetCnFlow(int second, int num)
    {
        List<int> intervals = [];
        if (second < num || num <= 0)
            return intervals;

        // The remainder goes to the first intervals: 60 seconds for 7 couples give 9, 9, 9, 9, 8,
        // 8, 8.
        for (var i = 0; i < num; i++)
            intervals.Add(second / num + (i < second % num ? 1 : 0));
        var half = num / 2;
        for (var i = 0; i < half; i++)
        {
            // Each early interval gives part of itself to its mirror image, so the sum stays the
            // same and at least one second remains. With 7 intervals, 0 pairs with 5, 1 with 4 and
            // 2 with 3, and the last is untouched.
            var moved = Rng.Range(0, intervals[i]);
            intervals[i] -= moved;
            intervals[2 * half - 1 - i] += moved;
        }
        return intervals;
    }

    /// <summary>
    /// The next request makes a fresh plan. With isNote, listeners also get the short restart
    /// countdown.
    /// </summary>
    public static void ResetCnFlow(bool isNote)
    {
        state.Value.FlowTimers.Clear();
        if (isNote)
            EventManager.Instance.TriggerEvent(EventKey.ClearLocadCusCd, RestartCountdown);
    }

    public static void AddOutFlowNum() => state.Value.Lost++;

    /// <summary>Customers lost per minute of this run.</summary>
    public static int OutFlowEff() =>
        Time.Elapsed <= Minute ? outFlowCusNum : (int)(outFlowCusNum / (Time.Elapsed / Minute));

    /// <summary>Grants the player and the rivals the roses of <paramref name="min"/> minutes away.</summary>
    public static void AddOfferRoseNum(int min)
    {
        Log.Error(" 离线获得的玫瑰花数量 时间:" + min);
        if (!RobotDataMgr.Instance.rankUnlock)
            return;

        // Percentages become fractions. A 50% chance over 60 minutes at 10 couples and a factor of
        // 0.01 gives 3 roses.
        var dateChance = BuildMgr.GetDiningMatchSucRatio(AreaId.SecondFloor) / 100f;
        var proposalChance = BuildMgr.GetDiningMatchSucRatio(AreaId.Terrace) / 100f;
        var rate = GetCnflowNum();
        var dateFactor = CustomerTuning.OfflineSecondFloorRoses / RoseFactorScale;
        var proposalFactor = CustomerTuning.OfflineTerraceRoses / RoseFactorScale;
        var fromDates = dateChance * min * rate * dateFactor;
        var fromProposals = proposalChance * min * rate * proposalFactor;
        Log.Info(
            $"离线获得的玫瑰花数量 约会成功率 = {dateChance}  求婚成功率 ={proposalChance} 离线时间 = {min} 客流量 = {rate} 系数1 = {dateFactor}  "
                + $"系数2 = {proposalFactor}  第一段的值 = {fromDates}  第二段的值 = {fromProposals} 总共 = {fromDates + fromProposals}"
        );

        var constants = AppConst_Data.DataArray;
        // The lower bound applies even when the sum is zero.
        var roses = Math.Clamp(
            fromDates + fromProposals,
            constants.PlayerGainRoseRange[0],
            constants.PlayerGainRoseRange[1]
        );
        // The player's roses are cut to a whole number, but the rivals' limit is rounded up from
        // the uncut value; a limit of 1 or less grants them nothing.
        RobotDataMgr.Instance.IncreasePlayerRoseCount((int)roses);
        var rivalLimit = Maths.CeilToInt(roses * constants.RobotGainRoseFactor);
        if (rivalLimit > 1)
            RobotDataMgr.Instance.RobotsGetOfflineRoseCount(rivalLimit);
    }
}
