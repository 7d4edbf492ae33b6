namespace Orvane.Dev;

/// <summary>
/// Opens a restaurant and leaves it to itself, checking every invariant as it runs. At the end it stops the arrivals and
/// sees that the restaurant empties and gives everything back.
/// </summary>
public sealed class IdlePlayer : ISimulatedPlayer
{
    /// <summary>A power of two, so that the game's one-second timers lose nothing to rounding.</summary>
    private const float FrameSeconds = 1 / 16f;
    private const double UsualHours = 1;

    public string Name => "idle";

    public SimulationResult Play(SimulationOptions options)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var figures = Run(options);
        // On standard error, so that the line on standard output is the same for the same seed on any machine.
        Console.Error.WriteLine($"{wall.Elapsed.TotalSeconds / figures.Hours:0.0} s of real time per game hour");
        return new(figures, figures.Violations.Count == 0 && figures.Exceptions.Count == 0);
    }

    public static IdleFigures Run(SimulationOptions options)
    {
        using var game = options.OpenRestaurant(FrameSeconds, bothChapters: options.Stir);
        // Without a touch the game would soon pause and wait for the player to come back.
        MDebugMgr.OffPauseTag = true;
        var watch = new InvariantWatch();
        var tally = new VisitTally();
        var stirrer = options.Stir ? new Stirrer(options.Seed) : null;
        bool isDraining = false;
        var coinsBefore = ItemPropsManager.Intance.GetItemNum(ItemId.Coin);
        var started = Time.Elapsed;
        List<string> exceptions = [];
        game.Logged += entry =>
        {
            if (entry.Level >= LogLevel.Error && exceptions.Count < InvariantWatch.MostKept)
                exceptions.Add($"{TimeSpan.FromSeconds(Time.Elapsed):hh\\:mm\\:ss} {entry.Text}");
        };
        game.FrameEnded = () =>
        {
            watch.FrameEnded();
            tally.FrameEnded();
            if (!isDraining)
                stirrer?.FrameEnded();
        };

        double hours = options.Hours ?? UsualHours;
        try
        {
            game.Advance((float)(hours * 3600));
            isDraining = true;
            new Drain(game, watch).Run();
        }
        catch (ScenarioException error)
        {
            exceptions.Add(error.Message);
        }

        return new IdleFigures
        {
            Seed = options.Seed,
            Chapter = options.Chapter,
            Built = options.Built,
            Stirred = stirrer?.Done,
            Hours = Math.Round((Time.Elapsed - started) / 3600, 2),
            Coins = (ItemPropsManager.Intance.GetItemNum(ItemId.Coin) - coinsBefore).ToString(),
            CouplesServed = tally.CouplesServed,
            CouplesLost = tally.CouplesLost,
            Dates = tally.Dates,
            Visits = tally.Visits,
            Violations = [.. watch.Violations],
            ViolationsTotal = watch.Total,
            ViolationsCut = watch.IsCut,
            Exceptions = exceptions,
        };
    }
}
