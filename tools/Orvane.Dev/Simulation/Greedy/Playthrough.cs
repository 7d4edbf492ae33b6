namespace Orvane.Dev;

/// <summary>One game of the greedy player, from the end of the tutorial until nothing is left or time is up.</summary>
public sealed class Playthrough
{
    /// <summary>How long the player stays in one restaurant while the other has things to buy too.</summary>
    private const double StayMinutes = 180;
    private const double RoundMinutes = 4;
    private const double MinutesUntilJammed = 60;
    private const int MostAttempts = 20;

    /// <summary>How long a player who only watches looks at a card or an offer that opened by itself before closing it.</summary>
    private const float LookSeconds = 3;

    private readonly GameSession game;
    private readonly Hands hands;
    private readonly TextWriter? diary;
    private readonly List<ChapterLog> chapters = [];
    private double countedSeconds;
    private double arrivedAt;
    private double lastRoundAt;
    private int failures;

    public Playthrough(GameSession game, TextWriter? diary)
    {
        (this.game, this.diary) = (game, diary);
        hands = new(game) { PaidForTimeAway = coins => Log.Received(coins) };
        game.FrameEnded += CountSeconds;
    }

    public IReadOnlyList<ChapterLog> Chapters => chapters;

    /// <summary>The minute of the whole game at which each chapter was first entered.</summary>
    public Dictionary<int, double> Entered { get; } = [];

    public static double Minutes => Time.Elapsed / 60.0;

    public bool IsFinished =>
        chapters.Exists(log => log.Chapter == SceneChangeMgr.maxChapterNum)
        && chapters.TrueForAll(log => log.IsFinished);

    private static int Here => PlayerDataMgr.g_playerData.curChapterID;

    private ChapterLog Log => chapters.Find(log => log.Chapter == Here) ?? BeginChapter();

    public void PlayUntil(double minute)
    {
        while (Minutes < minute && !IsFinished)
        {
            failures = TakeTurn() ? 0 : failures + 1;
            if (failures > 0)
                Log.Note($"in the way: {hands.Obstacle}");
            if (failures == MostAttempts)
                throw new ScenarioException($"Stuck: {hands.Obstacle}.");
            if (!Log.IsFinished && Log.MinutesSinceProgress > MinutesUntilJammed)
                throw new ScenarioException(
                    $"Nothing bought for an hour, at mission {MissionMgr.Instance.missionData.curMisId}."
                );
        }
    }

    /// <summary>
    /// Lets the game run until the minute as a player with nothing left to buy watches it: a visitor's card or an offer
    /// that opens by itself is closed again after a look, so that the restaurant stays in view.
    /// </summary>
    public void WatchUntil(double minute)
    {
        while (Minutes < minute)
        {
            double before = Minutes;
            bool isClear = hands.CloseAll();
            game.Advance(Math.Max(game.FrameSeconds, (float)Math.Min(LookSeconds, (minute - Minutes) * 60)));
            // A screen that stops the clock and will not close would hold the watch for ever.
            if (!isClear && Minutes == before)
                throw new ScenarioException("The game stands still behind a screen that does not close.");
        }
    }

    private bool TakeTurn()
    {
        var (log, mission) = (Log, MissionMgr.Instance.tableData);
        log.Unbought = Offers.All();
        log.MissionsLeft = mission is null ? 0 : TaskList_DataBase.GetArray().Count(row => row.ID >= mission.ID);

        if (mission is not null && MissionMgr.Instance.GetCurMissionState() == MissionState.Complete)
            return Done(
                hands.CollectMission() && MissionMgr.Instance.tableData != mission,
                () => log.Collected(mission)
            );
        if (Destination() is { } chapter)
            return Done(hands.Travel(chapter), () => arrivedAt = Minutes);
        if (Minutes - lastRoundAt >= (WantedDrink(mission) is null ? RoundMinutes : RoundMinutes / 8))
            DoRound(mission);
        else if (new Chooser(log).Choose(log.Unbought) is { } offer)
            return Done(hands.Buy(offer), () => log.Bought(offer));

        bool isClear = hands.CloseAll();
        game.Advance(1 + (float)log.Minutes / 120);
        return isClear;
    }

    private static bool Done(bool cameOff, Action record)
    {
        if (cameOff)
            record();
        return cameOff;
    }

    /// <summary>A new restaurant as soon as it opens; after that, the open ones by turns.</summary>
    private int? Destination()
    {
        int next = chapters.Max(log => log.Chapter) + 1;
        if (next <= SceneChangeMgr.maxChapterNum && MapPanel.GetAllStars() >= Map_DataBase.RequireByID(next).NeedStar)
            return next;
        return Log.IsFinished || Minutes - arrivedAt >= StayMinutes
            ? chapters.Find(log => log.Chapter != Here && !log.IsFinished)?.Chapter
            : null;
    }

    /// <summary>Collects tips, and tops the cola machine up with what the mission asks for or else its dearest drink.</summary>
    private void DoRound(TaskList_PropertyBase? mission)
    {
        lastRoundAt = Minutes;
        hands.CollectTips();
        if (BuildMgr.IsBuilt(FacilityId.ColaMachine))
            hands.Refill(
                WantedDrink(mission) ?? UIPanelComMgr.Instance.itemDataList.Last(drink => drink.isUnlock).itemId
            );
    }

    private static int? WantedDrink(TaskList_PropertyBase? mission) =>
        mission is { TaskType: (int)NewMissionType.FBJ1 or (int)NewMissionType.FBJ2, TaskParam: [var drink, ..] }
        && UIPanelComMgr.Instance.ColaItemUnlock(drink)
            ? drink
            : null;

    private ChapterLog BeginChapter()
    {
        Entered[Here] = Math.Round(Minutes, 1);
        chapters.Add(new ChapterLog(Here, diary));
        return chapters[^1];
    }

    private void CountSeconds()
    {
        if (Time.Elapsed < countedSeconds + 1)
            return;
        countedSeconds = Math.Floor(Time.Elapsed);
        if (!SceneChangeMgr.Instance.isLoading)
            Log.Tick();
    }
}
