using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvane.Dev;

/// <summary>
/// Damages a late-game main save at random, round after round, starts the real game on it without a window, looks at
/// every screen as a player would, waits through a save and starts once more. A round counts as played clean, as
/// unreadable (kept aside, and the backup played), as stuck (no copy started, or the next start failed too), as one
/// with exceptions, as broken play (a copy played, but the game logged an error meanwhile), or as one whose damaged
/// value the game refused and yet wrote into the backup. A damaged value that was played because it is one that play
/// could give, and that the backup then holds, is counted for its field, apart from the outcomes.
/// </summary>
public sealed class DamageCommand : IDevCommand
{
    private const float PlaySeconds = 30;
    private const float FrameSeconds = 1f / 20;
    private const float LongFrameSeconds = 0.25f;

    /// <summary>Longer than the game waits after a start before its first backup.</summary>
    private const float ThroughABackup = 160;
    private const string MainKey = "PlayerMainData";
    private const string BackupKey = "PlayerBackUpData";

    /// <summary>
    /// The settings screen writes the language to the developers' log at error level when it opens, and again when it
    /// changes it, as it does for a language that the game no longer has, by falling back to English.
    /// </summary>
    private static readonly string[] RoutineErrors = ["## SwitchText::", "当前语言下标："];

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
        var only = new Option<int?>("--round") { Description = "Plays only this round of the seed, to look into it." };
        var diary = new Option<bool>("--diary")
        {
            Description = "Tell each round's damage and outcome on standard error.",
        };
        var command = new Command("damage", "Starts the real game on damaged saves, and counts how each start went.")
        {
            rounds,
            seed,
            jobs,
            only,
            diary,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(only) is { } round ? [round] : [.. Enumerable.Range(0, given.GetValue(rounds))],
                given.GetValue(seed),
                Math.Max(1, given.GetValue(jobs)),
                given.GetValue(diary)
            )
        );
        return command;
    }

    private static int Run(int[] rounds, int seed, int jobs, bool diary)
    {
        string template = LateGameSave();
        try
        {
            var outcomes = new ConcurrentBag<Outcome>();
            var keptInBackup = new ConcurrentDictionary<string, int>();
            Parallel.ForEach(
                rounds,
                new ParallelOptions { MaxDegreeOfParallelism = jobs },
                round =>
                {
                    // Fixed arithmetic, not a hash of the two, which would differ from one process to the next.
                    var random = new Random(seed * 1_000_003 + round);
                    var (outcome, what, why, kept) = PlayRound(template, random);
                    outcomes.Add(outcome);
                    if (kept is not null)
                        keptInBackup.AddOrUpdate(kept, 1, (_, count) => count + 1);
                    if (diary)
                        Console.Error.WriteLine(
                            $"{round}: {outcome} after {what}{(why is null ? "" : ": " + why)}"
                                + (kept is null ? "" : ", and the backup holds it")
                        );
                }
            );
            int Count(Outcome kind) => outcomes.Count(outcome => outcome == kind);
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new
                    {
                        rounds = rounds.Length,
                        playedClean = Count(Outcome.PlayedClean),
                        unreadable = Count(Outcome.Unreadable),
                        stuck = Count(Outcome.Stuck),
                        exceptions = Count(Outcome.Exceptions),
                        brokenPlay = Count(Outcome.BrokenPlay),
                        refusedInBackup = Count(Outcome.RefusedInBackup),
                        playedInBackup = new SortedDictionary<string, int>(keptInBackup),
                    },
                    new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
                )
            );
            Outcome[] failures = [Outcome.Stuck, Outcome.Exceptions, Outcome.BrokenPlay, Outcome.RefusedInBackup];
            return failures.Sum(Count) == 0 ? 0 : 1;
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

    /// <summary>How the round went, and the field of a damaged value that was played and reached the backup.</summary>
    private static (Outcome, string What, string? Why, string? KeptInBackup) PlayRound(string template, Random random)
    {
        string folder = Directory.CreateTempSubdirectory("orvane-damage-").FullName;
        try
        {
            GameSession.CopyFolder(template, folder);
            string main = Path.Combine(folder, "Cloud", MainKey);
            var damage = SaveDamage.Apply(File.ReadAllBytes(main), random);
            File.WriteAllBytes(main, damage.Bytes);
            var (outcome, why, backup) = Play(folder);
            if (damage.Value is not { } value || backup is null || !value.IsIn(SaveDamage.Read(backup)))
                return (outcome, damage.What, why, null);
            if (outcome == Outcome.Unreadable)
                return (Outcome.RefusedInBackup, damage.What, "the backup holds it", null);
            return (outcome, damage.What, why, value.Target.Name);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>How the start went, and the backup that the first run left.</summary>
    private static (Outcome, string? Why, byte[]? Backup) Play(string folder)
    {
        var options = new SessionOptions
        {
            StartFrom = folder,
            FrameSeconds = FrameSeconds,
            StopOnException = false,
            // The developers' log names the lookups that found no row, which a player sees only as a blank.
            KeepLog = true,
        };
        bool keptAside;
        int exceptions;
        byte[] backup;
        string? firstException = null;
        string? firstError = null;
        string afterPlay = Directory.CreateTempSubdirectory("orvane-damage-").FullName;
        try
        {
            using (var game = GameSession.Start(options))
            {
                if (TryEnter(game) is { } failed)
                    return (Outcome.Stuck, failed, null);
                keptAside =
                    Directory.GetFiles(Path.Combine(game.DataFolder, "Cloud"), MainKey + ".unreadable*").Length > 0;
                int before = game.Host.Exceptions.Count;
                int errorsBefore = game.Errors.Count;
                try
                {
                    game.LookAtEverything();
                    exceptions = game.Host.Exceptions.Count - before;
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    // What the look-around calls is the game's own code, run as a tap would run it.
                    exceptions = 1;
                    firstException = error.Message;
                }
                firstException ??= game.Host.Exceptions.Skip(before).FirstOrDefault()?.Message;
                firstError = game
                    .Errors.Skip(errorsBefore)
                    .FirstOrDefault(error =>
                        !RoutineErrors.Any(routine => error.StartsWith(routine, StringComparison.Ordinal))
                    );
                // A damaged value that was played reaches the backup with its first save, a little later.
                string backupFile = Path.Combine(game.DataFolder, "Cloud", BackupKey);
                var backupBefore = File.GetLastWriteTimeUtc(backupFile);
                var frame = game.FrameSeconds;
                game.FrameSeconds = LongFrameSeconds;
                game.TryUntil(() => File.GetLastWriteTimeUtc(backupFile) != backupBefore, ThroughABackup);
                game.FrameSeconds = frame;
                game.Host.Shutdown();
                GameSession.CopyFolder(game.DataFolder, afterPlay);
                backup = File.ReadAllBytes(Path.Combine(afterPlay, "Cloud", BackupKey));
            }

            // The save that play left must start too, or the player would meet the damage again tomorrow.
            using (var again = GameSession.Start(options with { StartFrom = afterPlay }))
            {
                if (TryEnter(again) is { } failed)
                    return (Outcome.Stuck, "at the next start: " + failed, backup);
                if (again.Restarts > 0)
                    return (Outcome.Stuck, "the next start set a copy aside: " + again.Errors.LastOrDefault(), backup);
            }
        }
        finally
        {
            Directory.Delete(afterPlay, recursive: true);
        }
        return exceptions > 0 ? (Outcome.Exceptions, firstException, backup)
            : firstError is not null ? (Outcome.BrokenPlay, (string?)firstError, backup)
            : keptAside ? (Outcome.Unreadable, null, backup)
            : (Outcome.PlayedClean, null, backup);
    }

    /// <summary>Null when a restaurant of the saved game was entered, else what happened instead.</summary>
    private static string? TryEnter(GameSession game)
    {
        try
        {
            game.WaitForChapter();
            return GuideMgr.Instance.IsEndGuide() ? null : "a new game began";
        }
        catch (ScenarioException error)
        {
            return error.Message;
        }
    }

    private enum Outcome
    {
        PlayedClean,
        Unreadable,
        Stuck,
        Exceptions,
        BrokenPlay,
        RefusedInBackup,
    }
}
