namespace Orvane.Dev;

/// <summary>What the greedy player reports.</summary>
/// <param name="Finished">Every mission is collected and every coin purchase made.</param>
public sealed record GreedyFigures(
    int Seed,
    double Hours,
    bool Finished,
    string? StoppedBy,
    double? TutorialSeconds,
    ChapterFigures[] Chapters,
    string[] Errors
);

/// <summary>One chapter of the report. Times are minutes played in the chapter, but for when it was entered.</summary>
public sealed class ChapterFigures(ChapterLog log, double enteredAt)
{
    private const int ListedOffers = 8;

    public int Chapter => log.Chapter;
    public double EnteredAt => enteredAt;
    public List<double> Stalls => log.Stalls;
    public Dictionary<string, double> Areas => log.Areas;
    public List<double> Stars => log.Stars;
    public int Purchases => log.Purchases;
    public double LastCoinPurchase => log.LastCoinPurchase;

    /// <summary>From one coin purchase to the next, saving up included.</summary>
    public Longest LongestWait => log.Wait;
    public Longest LongestWaitInFirstHour => log.WaitInFirstHour;
    public int Missions => log.Missions;
    public int MissionsLeft => log.MissionsLeft;
    public double LastMission => log.LastMission;
    public Longest LongestMission => log.Mission;
    public Longest LongestMissionInFirstHour => log.MissionInFirstHour;
    public Dictionary<string, ShortageFigures> Bottlenecks => log.Shortages.Figures();
    public List<Takings> Takings => log.Takings;
    public int UnfinishedTracks => log.Unbought.Count;

    /// <summary>The first few of them.</summary>
    public IEnumerable<string> Unbought => log.Unbought.Take(ListedOffers).Select(offer => offer.ToString());
}
