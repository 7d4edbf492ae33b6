namespace Orvane.Dev;

/// <summary>What can hold a restaurant back.</summary>
public enum Bottleneck
{
    /// <summary>The purchase that the player wants most needs power that is not there.</summary>
    Power,

    /// <summary>A stall has run out.</summary>
    Stock,

    /// <summary>The reception lets nobody in, or couples queue for a table.</summary>
    Seats,

    /// <summary>A third or more of the ground floor's tables wait for a cleaner.</summary>
    Cleaning,
}

/// <summary>How one bottleneck went, in shares of the time.</summary>
/// <param name="Bit">The ten-minute stretches in which it held for a fifth of the time or more.</param>
/// <param name="FirstMinute">The end of the first of those.</param>
/// <param name="Worst">Its share of the worst stretch.</param>
/// <param name="Last">Its share of the last stretch.</param>
public sealed record ShortageFigures(int Bit, int? FirstMinute, double Worst, double Last);

/// <summary>Watches a restaurant for bottlenecks, a second at a time.</summary>
public sealed class Shortages
{
    private const int StretchMinutes = 10;
    private const int StretchSeconds = 60 * StretchMinutes;
    private const double BitingShare = 0.2;

    /// <summary>About how many seconds the player's impression of the restaurant lags behind.</summary>
    private const double Memory = 90;

    private static readonly Bottleneck[] Kinds = Enum.GetValues<Bottleneck>();

    private readonly List<int[]> stretches = [];
    private readonly double[] lately = new double[Kinds.Length];
    private int seconds;

    public bool IsShortOfPower { get; set; }

    public bool Bites(Bottleneck kind) => lately[(int)kind] >= BitingShare;

    public void Sample()
    {
        if (seconds++ % StretchSeconds == 0)
            stretches.Add(new int[Kinds.Length]);
        foreach (var kind in Kinds)
        {
            int holds = Holds(kind) ? 1 : 0;
            stretches[^1][(int)kind] += holds;
            lately[(int)kind] += (holds - lately[(int)kind]) / Memory;
        }
    }

    /// <summary>The shares of the last full stretch, for the diary.</summary>
    public string Lately() => string.Join(' ', Kinds.Select(kind => $"{kind} {Shares(kind).LastOrDefault():P0}"));

    public Dictionary<string, ShortageFigures> Figures() =>
        Kinds.ToDictionary(
            kind => kind.ToString().ToLowerInvariant(),
            kind =>
            {
                var shares = Shares(kind);
                int first = shares.FindIndex(share => share >= BitingShare);
                return new ShortageFigures(
                    shares.Count(share => share >= BitingShare),
                    first < 0 ? null : (first + 1) * StretchMinutes,
                    shares.DefaultIfEmpty().Max(),
                    shares.LastOrDefault()
                );
            }
        );

    private List<double> Shares(Bottleneck kind) =>
        [
            .. stretches
                .Take(seconds / StretchSeconds)
                .Select(held => Math.Round((double)held[(int)kind] / StretchSeconds, 2)),
        ];

    private bool Holds(Bottleneck kind) =>
        kind switch
        {
            Bottleneck.Power => IsShortOfPower,
            Bottleneck.Stock => BuildMgr.GetAllUnlockStall().Any(HasRunOut),
            Bottleneck.Seats => !BuildMgr.IsCreateCSByReamin()
                || CustomerMgr.Instance.GetQueueIndex(QueueKey.Dining) > 2,
            _ => AreTablesDirty(),
        };

    /// <summary>A stall that nobody has bought from yet has no stock on record, and is full.</summary>
    private static bool HasRunOut(BuildDataModel stall) =>
        BuildDataMgr.Instance.newStocks.ContainsKey(stall.id) && !BuildDataMgr.Instance.IsCanBoughtFood(stall.id);

    private static bool AreTablesDirty()
    {
        var tables = BuildMgr.GetCommboBuildNumById(FacilityId.GroundFloorSeats, BuildLevel.First);
        return 3 * tables.Count(table => !ChairRubbishMgr.Instance.IsCanUserChair(FacilityId.GroundFloorSeats, table))
            >= tables.Count;
    }
}
