using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace Orvane.Dev;

/// <summary>
/// Damages a late-game main save at random, round after round, starts the real game on it without a window, plays half
/// a minute and starts once more. A round counts as played clean, as unreadable (kept aside, and the backup played), as
/// stuck (no copy started, or the next start failed too) or as one with exceptions.
/// </summary>
public sealed class DamageCommand : IDevCommand
{
    private const float PlaySeconds = 30;
    private const float FrameSeconds = 1f / 20;
    private const string MainKey = "PlayerMainData";
    private const string BackupKey = "PlayerBackUpData";

    public Command Describe()
    {
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed")
        {
            DefaultValueFactory = _ => 1,
            Description = "The same seed damages the same bytes.",
        };
        var jobs = new Option<int>("--jobs")
        {
            DefaultValueFactory = _ => 1,
            Description = "Rounds played side by side.",
        };
        var diary = new Option<bool>("--diary")
        {
            Description = "Tell each round's damage and outcome on standard error.",
        };
        var command = new Command("damage", "Starts the real game on damaged saves, and counts how each start went.")
        {
            rounds,
            seed,
            jobs,
            diary,
        };
        command.SetAction(given =>
            Run(given.GetValue(rounds), given.GetValue(seed), Math.Max(1, given.GetValue(jobs)), given.GetValue(diary))
        );
        return command;
    }

    private static int Run(int rounds, int seed, int jobs, bool diary)
    {
        string template = LateGameSave();
        try
        {
            var outcomes = new ConcurrentBag<Outcome>();
            Parallel.For(
                0,
                rounds,
                new ParallelOptions { MaxDegreeOfParallelism = jobs },
                round =>
                {
                    var random = new Random(HashCode.Combine(seed, round));
                    var (outcome, what) = PlayRound(template, random);
                    outcomes.Add(outcome);
                    if (diary)
                        Console.Error.WriteLine($"{round}: {outcome} after {what}");
                }
            );
            int Count(Outcome kind) => outcomes.Count(outcome => outcome == kind);
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new
                    {
                        rounds,
                        playedClean = Count(Outcome.PlayedClean),
                        unreadable = Count(Outcome.Unreadable),
                        stuck = Count(Outcome.Stuck),
                        exceptions = Count(Outcome.Exceptions),
                    }
                )
            );
            return Count(Outcome.Stuck) + Count(Outcome.Exceptions) == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(template, recursive: true);
        }
    }

    /// <summary>A data folder whose main save and backup hold a built restaurant some way into the second chapter.</summary>
    private static string LateGameSave()
    {
        string folder = Directory.CreateTempSubdirectory("orvane-damage-").FullName;
        using var game = GameSession.Boot(new SessionOptions { FrameSeconds = FrameSeconds }).SkipTutorial().BuildUp();
        game.EnterChapter(2).BuildUp();
        game.Advance(PlaySeconds);
        game.Host.Shutdown();
        GameSession.CopyFolder(game.DataFolder, folder);
        string cloud = Path.Combine(folder, "Cloud");
        File.Copy(Path.Combine(cloud, MainKey), Path.Combine(cloud, BackupKey), overwrite: true);
        return folder;
    }

    private static (Outcome, string) PlayRound(string template, Random random)
    {
        string folder = Directory.CreateTempSubdirectory("orvane-damage-").FullName;
        try
        {
            GameSession.CopyFolder(template, folder);
            string main = Path.Combine(folder, "Cloud", MainKey);
            var (damaged, what) = SaveDamage.Apply(File.ReadAllBytes(main), random);
            File.WriteAllBytes(main, damaged);
            return (Play(folder), what);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Outcome Play(string folder)
    {
        var options = new SessionOptions
        {
            StartFrom = folder,
            FrameSeconds = FrameSeconds,
            StopOnException = false,
        };
        bool keptAside;
        int exceptions;
        string afterPlay = Directory.CreateTempSubdirectory("orvane-damage-").FullName;
        try
        {
            using (var game = GameSession.Start(options))
            {
                if (!TryEnter(game))
                    return Outcome.Stuck;
                keptAside =
                    Directory.GetFiles(Path.Combine(game.DataFolder, "Cloud"), MainKey + ".unreadable*").Length > 0;
                int before = game.Host.Exceptions.Count;
                try
                {
                    game.Advance(PlaySeconds);
                    exceptions = game.Host.Exceptions.Count - before;
                }
                catch (Exception error) when (error is ScenarioException)
                {
                    exceptions = 1;
                }
                game.Host.Shutdown();
                GameSession.CopyFolder(game.DataFolder, afterPlay);
            }

            // The save that play left must start too, or the player would meet the damage again tomorrow.
            using (var again = GameSession.Start(options with { StartFrom = afterPlay }))
            {
                if (!TryEnter(again) || again.Restarts > 0)
                    return Outcome.Stuck;
            }
        }
        finally
        {
            Directory.Delete(afterPlay, recursive: true);
        }
        return exceptions > 0 ? Outcome.Exceptions
            : keptAside ? Outcome.Unreadable
            : Outcome.PlayedClean;
    }

    /// <summary>True when a restaurant of the saved game was entered, not a new game's tutorial.</summary>
    private static bool TryEnter(GameSession game)
    {
        try
        {
            game.WaitForChapter();
            return GuideMgr.Instance.IsEndGuide();
        }
        catch (ScenarioException)
        {
            return false;
        }
    }

    private enum Outcome
    {
        PlayedClean,
        Unreadable,
        Stuck,
        Exceptions,
    }
}
