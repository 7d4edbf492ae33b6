/*
 * Prepares a save folder with an in-process session, then in each round starts the real program on
 * it, asks it to quit and kills it after a random delay. The login count read back afterwards is
 * compared with the one before the round. The totals are printed as JSON, and the exit code is 1
 * if any round lost the save.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Orvane.Dev;

/// <summary>
/// Kills the real program at random moments of the save that it makes on quitting. Every start counts one login, so
/// the count that the next start loads tells whether it has the last save, the one before, or neither.
/// </summary>
public sealed class KillCommand : IDevCommand
{
    private static readonly TimeSpan TimeToEnterChapter = TimeSpan.FromSeconds(6);

    public Command Describe()
    {
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the real program while it saves, and checks what is left. Linux only.")
        {
            rounds,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(rounds), new Random(given.GetValue(seed))));
        return command;
    }

    private static int Run(int rounds, Random random)
    {
        string home = Directory.CreateTempSubdirectory("orvane-").FullName;
        using (var game = GameSession.Boot().SkipTutorial())
        {
            // The session is shut down before its folder is copied, so that the copy holds what it
            // writes on ending.
            game.Host.Shutdown();
            GameSession.CopyFolder(game.DataFolder, RealGame.DataFolderIn(home));
        }

        using var display = new VirtualDisplay();
        int last = 0,
            previous = 0,
            lost = 0,
            halfWritten = 0,
            logins = Logins(home);
        for (int round = 0; round < rounds; round++)
        {
            halfWritten += PlayAndKill(display, home, random) ? 1 : 0;
            int now = Logins(home);
            // With 7 logins before the round, 8 means the new save survived, 7 the one before it,
            // and anything else, such as 0, a loss. The count found becomes the next round's
            // baseline, so one loss is not counted again.
            _ =
                now == logins + 1 ? last++
                : now == logins ? previous++
                : lost++;
            logins = now;
        }
        Directory.Delete(home, recursive: true);
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    rounds,
                    killedMidSave = halfWritten,
                    last,
                    previous,
                    lost,
                }
            )
        );
        return lost == 0 ? 0 : 1;
    }

    /// <summary>True when the kill came after the save had begun to write, and before it had tidied up.</summary>
    private static bool PlayAndKill(VirtualDisplay display, string home, Random random)
    {
        string folder = RealGame.DataFolderIn(home);
        using var game = new RealGame(display, home);
        _ = game.Window;
        Thread.Sleep(TimeToEnterChapter);

        // Taken after the game has settled, so files written during the start do not count as part
        // of the quitting save. The 10 ms allowance below accepts file times slightly behind this
        // clock.
        var asked = DateTime.UtcNow;
        bool IsSaving() =>
            new DirectoryInfo(folder)
                .GetFiles("*.data")
                .Any(file => file.LastWriteTimeUtc >= asked.AddMilliseconds(-10));
        game.AskToClose();
        var watch = Stopwatch.StartNew();
        while (!IsSaving() && watch.Elapsed.TotalSeconds < 2)
            Thread.Yield();
        var delay = TimeSpan.FromMilliseconds(random.NextDouble() * 25);
        // Spins instead of sleeping, because a sleep is too coarse to hit a chosen moment within
        // 25 ms.
        for (watch.Restart(); watch.Elapsed < delay; )
            Thread.SpinWait(100);
        game.Kill();
        // The process must be gone before the files are checked, or they could still change.
        game.WaitForExit();
        return IsSaving();
    }

    private static int Logins(string home) =>
        RealGame.ReadSave(home, player => player.praiseGuideData?.loginTimes ?? 0);
}
