/*
 * Sends an analytics event when a count or value hits a milestone exactly. Two paths lead there:
 * CountUp raises a stored count by one, for adverts and online minutes, and Reach tests a value it
 * is given, for cook power, stars, missions and days since the first start. Both note progress
 * through CLocalizeData, so a restart goes on from what was stored. OnStart begins the minute
 * count and checks retention, which each return of focus checks again.
 */
using static Orvane.AnalysticEvent;

namespace Orvane;

/// <summary>Reports milestones. What has been sent is noted in the preference store, not in the player's save.</summary>
public sealed class AnalysticZelbin : CSingletonMono<AnalysticZelbin>
{
    private const string adNumTag = "EventAnalysticNum";
    private const string OnLineTimeTag = "UserOnlineTime";
    private const string RetentionTag = "UserRetenTion";
    private const string CookPowerTag = "UserCookPower";
    private const string GameStarTag = "UserGameStar";
    private const string GameTaskTag = "UserGameTask";

    // Both spellings are what the reports are filed under.
    private const string CountKey = "EmptyKey";
    private const string ProgressKey = "EmptyKye";

    /// <summary>
    /// CountUp takes the last entry as the end of the count, so the list must stay in ascending
    /// order.
    /// </summary>
    private static readonly Milestone[] Minutes =
    [
        new(2, OnlineGameTime2),
        new(5, OnlineGameTime5),
        new(7, OnlineGameTime7),
        new(15, OnlineGameTime15),
        new(30, OnlineGameTime30),
    ];
    private static readonly Milestone[] Adverts =
    [
        new(1, AD1),
        new(3, AD3),
        new(5, AD5),
        new(10, AD10),
        new(15, AD15),
        new(20, AD20),
    ];
    private static readonly Milestone[] Days = [new(1, RetentionTime1), new(2, RetentionTime2), new(3, RetentionTime3)];
    /// <summary>
    /// Ascending order matters here too: Reach sends the entries before the one reached as the
    /// lower ones.
    /// </summary>
    private static readonly Milestone[] Powers =
    [
        new(240, cookPower240),
        new(300, cookPower300),
        new(400, cookPower400),
        new(500, cookPower500),
    ];
    private static readonly Milestone[] Stars = [new(50, star_half), new(100, star_one), new(125, star_oneQuarter)];
    private static readonly Milestone[] Missions =
    [
        new(1, task1),
        new(5, task5),
        new(9, task9),
        new(18, task18),
        new(32, task32),
    ];

    /// <summary>Set once the reporter is gone, so that a minute still being waited for is not counted.</summary>
    public bool hasQuit { get; private set; }

    public override void Sign() { }

    public void HandleCookPower(int powerValue) =>
        Reach(CookPowerTag, Powers, powerValue, ProgressKey, withLower: true);

    /// <summary>Takes the star rating in hundredths.</summary>
    public void HandleStarEvent(int starLev) => Reach(GameStarTag, Stars, starLev, ProgressKey, withLower: true);

    public void HandleTaskEvent(int missionId) =>
        Reach(GameTaskTag, Missions, missionId, ProgressKey, withLower: false);

    public void SendADNumEvent() => CountUp(adNumTag, Adverts, "开始处理广告次数事件，当前广告次数：");

    protected override void OnStart()
    {
        StartRoutine(CountOnlineMinutes());
        CheckRetention();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        hasQuit = true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        Note("游戏获得焦点，开始处理留存事件");
        CheckRetention();
    }

    private static void Note(string text) => Log.Info("ZelbinAnalystic==>" + text);

    private IEnumerator<Wait> CountOnlineMinutes()
    {
        do
        {
            Note("开始处理用户在线时长事件");
            yield return Wait.RealSeconds(60);
            if (hasQuit)
            {
                Log.Error("ZelbinAnalystic==>游戏已经退出，停止在线计时操作");
                yield break;
            }
        } while (CountUp(OnLineTimeTag, Minutes, "用户当前在线时长："));
    }

    private static void CheckRetention()
    {
        var firstStart = CLocalizeData.LoadData<DateTime>(RetentionTag);
        Note($"开始处理用户留存事件，用户上次离开的时间是：{firstStart}");
        // The default date means nothing is stored yet: the first check saves the start and
        // reports nothing. Later checks count full 24-hour days, so 47 hours after the start gives
        // 1 and sends RetentionTime1.
        if (firstStart == default)
            CLocalizeData.SaveData(RetentionTag, TimeHelp.GetNowTime());
        else
            Reach(RetentionTag, Days, (TimeHelp.GetNowTime() - firstStart).Days, CountKey, withLower: false);
    }

    /// <summary>Adds one to a stored count and reports it if it is a milestone; false once past the last.</summary>
    private static bool CountUp(string tag, Milestone[] milestones, string note)
    {
        var count = CLocalizeData.LoadData<int>(tag) + 1;
        Note(note + count);
        // Past the last milestone the count is not saved. With Minutes, 30 is stored and the next
        // call gets 31, returns false and ends the online loop; the stored 30 stays.
        if (count > milestones[^1].Value)
            return false;

        foreach (var milestone in milestones.Where(milestone => milestone.Value == count))
            milestone.Send(CountKey);
        CLocalizeData.SaveData(tag, count);
        return true;
    }

    private static void Reach(string tag, Milestone[] milestones, int value, string key, bool withLower)
    {
        // Only an exact match counts: a cook power of 350 falls between 300 and 400 and sends
        // nothing.
        var reached = Array.FindIndex(milestones, milestone => milestone.Value == value);
        var flag = $"{tag}_{value}";
        if (reached < 0 || CLocalizeData.LoadData<bool>(flag))
            return;

        // With withLower, a first cook power of 400 sends the events for 400, 300 and 240 in that
        // order; without it the loop runs once.
        for (var i = reached; i >= (withLower ? 0 : reached); i--)
            milestones[i].Send(key);
        // The flag carries the value, as in UserCookPower_400, so it blocks a repeat of 400 but
        // not the report at 500.
        CLocalizeData.SaveData(flag, true);
    }

    private readonly record struct Milestone(int Value, AnalysticEvent Event)
    {
        public void Send(string key) => QuilAnalysticMgr.Instance.SendEvent(Event, key, "EmptyValue");
    }
}
