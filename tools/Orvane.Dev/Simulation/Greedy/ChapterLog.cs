namespace Orvane.Dev;

/// <summary>The longest time for which something went on, and the minute at which it ended.</summary>
public sealed record Longest(double Seconds, double AtMinute)
{
    public static Longest None { get; } = new(0, 0);

    public Longest Or(double seconds, double minute) =>
        seconds > Seconds ? new(Math.Round(seconds), Math.Round(minute, 1)) : this;
}

/// <summary>What the restaurant takes at some point, and what help is worth there in minutes of those takings.</summary>
/// <param name="Advert">The investor's gift.</param>
/// <param name="Night">Eight hours away without the manager, who lifts the limit on offline pay.</param>
public sealed record Takings(int Minute, long PerMinute, double Advert, double Night, double NightWithManager);

/// <summary>The story of one chapter. Times are minutes played in that chapter.</summary>
public sealed class ChapterLog(int chapter, TextWriter? diary)
{
    private const int FirstHour = 60;
    private const int TakingsWindow = 300;
    private static readonly int[] TakingsMinutes = [15, 30, 60, 120, 240, 480];

    /// <summary>What guests had paid in all, at each of the last seconds.</summary>
    private readonly Queue<double> paid = [];
    private int seconds;
    private int lastPurchase;
    private int lastMission;
    private double gifts;

    public int Chapter => chapter;
    public double Minutes => seconds / 60.0;
    public double TakingsPerMinute { get; private set; }
    public Shortages Shortages { get; } = new();
    public List<double> Stalls { get; } = [];
    public Dictionary<string, double> Areas { get; } = [];
    public List<double> Stars { get; } = [];
    public List<Takings> Takings { get; } = [];
    public int Purchases { get; private set; }
    public int Missions { get; private set; }
    public double LastCoinPurchase { get; private set; }
    public double LastMission => Math.Round(lastMission / 60.0, 1);
    public Longest WaitInFirstHour { get; private set; } = Longest.None;
    public Longest Wait { get; private set; } = Longest.None;
    public Longest MissionInFirstHour { get; private set; } = Longest.None;
    public Longest Mission { get; private set; } = Longest.None;
    public double MinutesSinceProgress => (seconds - Math.Max(lastPurchase, lastMission)) / 60.0;

    /// <summary>The next step of each track, as last seen.</summary>
    public List<Offer> Unbought { get; set; } = [];

    public int MissionsLeft { get; set; } = int.MaxValue;

    /// <summary>Only decorations that cost diamonds may be left.</summary>
    public bool IsFinished =>
        MissionsLeft == 0
        && Unbought.TrueForAll(offer => offer is { Kind: Goods.Piece, Step.Currency: ItemId.Diamond });

    private double Now => Math.Round(Minutes, 1);

    /// <summary>Runs for each second that the player spends in the chapter.</summary>
    public void Tick()
    {
        seconds++;
        Shortages.Sample();
        double total = (double)MissionMgr.Instance.GetGrandTotalItem(ItemId.Coin) - gifts;
        paid.Enqueue(total);
        while (paid.Count > Math.Clamp(seconds / 4, 30, TakingsWindow))
            paid.Dequeue();
        TakingsPerMinute = (total - paid.Peek()) * 60 / paid.Count;

        if (ItemPropsManager.Intance.StarNum() >= Stars.Count + 1)
            Stars.Add(Now);
        if (seconds % 60 == 0 && TakingsMinutes.Contains(seconds / 60))
            Takings.Add(MeasureTakings());
        if (seconds % 600 == 0)
            Note(Standing());
    }

    public void Bought(Offer offer)
    {
        Purchases++;
        Note($"bought {offer} for {offer.Step.Price}");
        if (offer.Kind == Goods.Stall)
            Stalls.Add(Now);
        else if (offer.Kind == Goods.Area)
            Areas[Catalogue.Areas.First(area => area.Id == offer.Id).Key] = Now;
        if (offer.Step.Currency != ItemId.Coin)
            return;

        Wait = Wait.Or(seconds - lastPurchase, Minutes);
        if (lastPurchase < FirstHour * 60)
            WaitInFirstHour = Wait;
        (lastPurchase, LastCoinPurchase) = (seconds, Now);
    }

    public void Collected(TaskList_PropertyBase mission)
    {
        Missions++;
        Note($"mission {mission.ID} {(NewMissionType)mission.TaskType} {string.Join(' ', mission.TaskParam)}");
        Mission = Mission.Or(seconds - lastMission, Minutes);
        if (lastMission < FirstHour * 60)
            MissionInFirstHour = Mission;
        lastMission = seconds;
        Received(mission.Reward.Chunk(2).Where(reward => reward[0] == ItemId.Coin).Sum(reward => (double)reward[1]));
    }

    /// <summary>Counts coins that no guest paid, to keep them out of the takings.</summary>
    public void Received(double coins) => gifts += coins;

    public void Note(string text) => diary?.WriteLine($"{chapter} {Minutes, 6:F1} {text}");

    private string Standing() =>
        $"takings {TakingsPerMinute:F0}, stars {ItemPropsManager.Intance.StarNum():F2}, guests {CustomerMgr.Instance.GetNCNum()}, "
        + $"flow {CustomerLogic.GetCnflowNum()}, reviews {UIPanelComMgr.Instance.GetGoodCommentRate()} %, "
        + $"diamonds {ItemPropsManager.Intance.GetItemNum(ItemId.Diamond)}, {Shortages.Lately()}";

    private Takings MeasureTakings()
    {
        var away = OffLineMan_DataBase.RequireByID(1);
        double InMinutes(long coins) => Math.Round(coins / Math.Max(1, TakingsPerMinute), 1);
        double Away(int minutes) =>
            InMinutes(
                OffLinePanel.Earnings(
                    minutes,
                    BuildMgr.GetOfflineIncomePerMin(),
                    LoveMapAttribute.Instance.offline,
                    OffLinePanel.GetOfflineFactorByChapter(chapter).Required(),
                    away.Time[0]
                )
            );
        return new(
            seconds / 60,
            (long)TakingsPerMinute,
            InMinutes(BuildMgr.GetAddCoinBuffer(RoleDialoguePanel.InvestorMinutes)),
            Away(away.Time[0]),
            Away(away.Time[1])
        );
    }
}
