/*
 * Runs one simulated game from boot or a prepared restaurant and turns its chapter logs into
 * figures and a verdict. Playthrough does the playing, while a frame handler regularly adds save
 * findings to the session's errors.
 */
namespace Orvane.Dev;

/// <summary>Plays a new game to its end by real taps, without adverts. The balance is tuned against what it reports.</summary>
public sealed class GreedyPlayer : ISimulatedPlayer
{
    /// <summary>A power of two, so that the game's one-second timers lose nothing to rounding.</summary>
    private const float FrameSeconds = 1 / 16f;
    private const double LongestGameHours = 40;

    public string Name => "greedy";

    public SimulationResult Play(SimulationOptions options)
    {
        bool isNewGame = options is { Chapter: 1, Built: false };
        using var game = isNewGame
            ? GameSession.Boot(options.Session(FrameSeconds))
            : options.OpenRestaurant(FrameSeconds);
        var run = new Playthrough(game, options.Diary);
        var sinceLook = 0f;
        game.FrameEnded += () =>
        {
            if ((sinceLook += Time.Delta) < SavesAreBelieved.Every)
                return;
            sinceLook = 0;
            // Except keeps a repeated finding from being added again, and ToList finishes reading
            // game.Errors before AddRange changes it.
            game.Errors.AddRange(SavesAreBelieved.Findings().Except(game.Errors).ToList());
        };
        double? tutorialSeconds = null;
        string? stoppedBy = null;
        try
        {
            if (isNewGame)
            {
                game.PlayTutorial();
                tutorialSeconds = Math.Round(Time.Elapsed);
            }
            // The limit is in minutes: without an Hours option, 60 * 40 gives 2400.
            run.PlayUntil(60 * (options.Hours ?? LongestGameHours));
        }
        catch (ScenarioException error)
        {
            // A failed scenario ends play but not the report, which still carries the chapters
            // reached.
            stoppedBy = error.Message;
        }

        var figures = new GreedyFigures(
            options.Seed,
            Math.Round(Playthrough.Minutes / 60, 2),
            run.IsFinished,
            stoppedBy,
            tutorialSeconds,
            [.. run.Chapters.Select(log => new ChapterFigures(log, run.Entered[log.Chapter]))],
            [.. game.Errors.Distinct()]
        );
        // Running out of time unfinished counts as success only if Hours was given; otherwise the
        // game must be finished.
        return new(
            figures,
            stoppedBy is null && game.Errors.Count == 0 && (run.IsFinished || options.Hours is not null)
        );
    }
}
