namespace Orvane.Dev;

/// <summary>Does everything that a player could do, at random, and passes if the game takes it.</summary>
public sealed class MonkeyPlayer : ISimulatedPlayer
{
    private const int UsualActions = 10_000;

    public string Name => "monkey";

    public SimulationResult Play(SimulationOptions options)
    {
        var figures = new MonkeyFigures { Seed = options.Seed };
        int wanted = options.Actions ?? UsualActions;
        for (var start = new MonkeyStart(options.Seed); figures.Actions < wanted; start = start.Next)
            if (!PlayOneGame(start, options, figures, Math.Min(start.Actions, wanted - figures.Actions)))
                break;
        return new SimulationResult(figures, figures.Faults.Count == 0);
    }

    /// <summary>False when the game failed before the monkey could touch it, so that another try is pointless.</summary>
    private static bool PlayOneGame(MonkeyStart start, SimulationOptions options, MonkeyFigures figures, int actions)
    {
        using var game = GameSession.Start(start.Session(options));
        var monkey = new Monkey(game, start.Seed, figures, new Inspector(game, figures, options.Diary));
        figures.Games++;
        try
        {
            start.Prepare(game, options);
            monkey.Play(actions);
        }
        catch (Exception fault)
        {
            figures.Faults.Add($"seed {start.Seed}, action {monkey.ActionsDone}: {fault.Message}");
            options.Diary?.WriteLine($"FAULT {figures.Faults[^1]}\n{fault.StackTrace}\n{monkey.Trail}");
        }
        return monkey.ActionsDone > 0;
    }
}
