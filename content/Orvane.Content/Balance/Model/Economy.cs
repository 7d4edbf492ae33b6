namespace Orvane.Content;

/// <summary>
/// What the restaurant of a player who keeps to the schedule earns, head start included, and from that the prices at which
/// those earnings pay for the schedule exactly.
/// </summary>
public sealed class Economy
{
    /// <summary>The review bonus of a decently run restaurant.</summary>
    private const double UsualFlowBonus = 1.18;

    /// <summary>How widely, in log time, purchases share a budget. Wider gives smoother prices.</summary>
    private const double Smoothing = 0.35;
    private const int Samples = 200;

    private readonly ChapterDesign chapter;
    private readonly double[] sampleMinutes;
    private readonly double[] unitPrices;

    public Economy(ChapterDesign chapter, Pacing pacing)
    {
        this.chapter = chapter;
        Pacing = pacing;
        Schedule = new(chapter, pacing);
        sampleMinutes = Track.Spread(Samples, 0, pacing.Finish);
        unitPrices = SolveUnitPrices();
    }

    public Pacing Pacing { get; }

    public Schedule Schedule { get; }

    /// <summary>Couples per minute that the front desk draws at a level, before bonuses.</summary>
    public float DeskFlow(int level) => LevelCurve.Step(5, 20.6, level, Schedule.Desk.Count);

    public double IncomePerMinute(double minute)
    {
        var flow = DeskFlow(Math.Max(1, Schedule.Desk.LevelAt(minute))) * UsualFlowBonus;

        // The spawner adds some seconds to every gap, fewer once the flow is high.
        var couples = 60 / (60 / flow + (flow < 21 ? 2.5 : 0.5));
        var prices = chapter
            .Stalls.Select(stall => Schedule.Food[stall.Id])
            .Where(food => food.LevelAt(minute) > 0)
            .Select(food => Pacing.SalePrice(food.Due(food.LevelAt(minute))))
            .ToArray();
        return 2 * couples * StallsVisited(prices.Length) * Pacing.Realised * Pacing.Lead(minute) * prices.Average();
    }

    /// <summary>What an ordinary food upgrade costs at this minute.</summary>
    public double UnitPrice(double minute)
    {
        var position = Math.Clamp((LogTime(minute) - LogTime(0)) / SampleWidth, 0, Samples - 1);
        var below = Math.Min((int)position, Samples - 2);
        return double.Lerp(unitPrices[below], unitPrices[below + 1], position - below);
    }

    /// <summary>The price of reaching a level; 0 beyond the last.</summary>
    public long Price(Track track, int level) =>
        level > track.Count ? 0 : LevelCurve.Tidy(track.Weight(level) * UnitPrice(track.Due(level)));

    public int PowerInUse(double minute) =>
        Schedule.All.Sum(track => track.LevelAt(minute) is > 0 and var level ? track.Power(level) : 0);

    /// <summary>The star rating at this minute, rounded down to a tenth.</summary>
    public float Rating(double minute)
    {
        var earned = Schedule.All.Sum(track => track.Stars.Take(track.LevelAt(minute)).Sum());
        return 10 * APPConst.MaxStarNum * earned / Schedule.All.Sum(track => track.Stars.Sum()) / 10f;
    }

    /// <summary>The rating to ask for before a purchase that is due at this minute.</summary>
    public float StarGate(double due) => Rating(due * Pacing.StarGateLead);

    private double SampleWidth => (LogTime(Pacing.Finish) - LogTime(0)) / (Samples - 1);

    private static double LogTime(double minute) => Math.Log(minute + Pacing.WarmUp);

    /// <summary>A guest picks stalls at random, up to a few, and stops at the first one picked twice.</summary>
    private static double StallsVisited(int stalls)
    {
        var (visits, stillShopping) = (0.0, 1.0);
        for (var visited = 0; visited < Math.Min(stalls, 4); visited++)
        {
            stillShopping *= (stalls - visited) / (double)stalls;
            visits += stillShopping;
        }
        return visits;
    }

    /// <summary>Around each moment, shares the minutes of play among the purchases that fall due.</summary>
    private double[] SolveUnitPrices()
    {
        var purchases = Schedule
            .All.SelectMany(track =>
                track
                    .Levels.Skip(track.StartsOwned ? 1 : 0)
                    .Select(level => (Due: track.Due(level), Weight: track.Weight(level)))
            )
            .ToArray();
        var prices = new double[Samples];
        foreach (var (index, minute) in sampleMinutes.Index())
        {
            double Nearness(double other) => Math.Exp(-Math.Pow((LogTime(other) - LogTime(minute)) / Smoothing, 2) / 2);

            var minutes = sampleMinutes.Sum(other => Nearness(other) * (other + Pacing.WarmUp) * SampleWidth);
            var weight = purchases.Sum(purchase => Nearness(purchase.Due) * purchase.Weight);
            prices[index] = Math.Max(IncomePerMinute(minute) * minutes / weight, index > 0 ? prices[index - 1] : 0);
        }
        return prices;
    }
}
