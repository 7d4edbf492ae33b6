/*
 * Runs the game as a separate process on a virtual display and judges it from outside, by its exit
 * code, its error output and the save it leaves. The processes of one test share a temporary home
 * folder, which is how progress passes from one start to the next. In-process GameSessions serve
 * as preparation: they find out where to click, or make a save that is copied into that home
 * before the program starts. The program plays in real time, so the tests sleep where a session
 * would be advanced.
 */
using System.Diagnostics;
using Orvane.Dev;

namespace Orvane.Scenarios;

/// <summary>The player's own program, in a real window.</summary>
// Run alone, after the rest: the window's frames are drawn in software and play in real time, so a machine busy with the
// other scenarios could slow them past the waits.
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("orvane-").FullName;

    /// <summary>
    /// The skip is raised while the instance is being built, so on other systems no test body runs.
    /// </summary>
    public RealWindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests need Xvfb.");

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void Instant_clicks_play_the_first_lessons_and_the_progress_is_there_at_the_next_start()
    {
        var clicks = RehearseFirstLessons();
        using var display = new VirtualDisplay();
        using (var game = new RealGame(display, home))
        {
            // The tutorial lets through only the click it is waiting for, so repeating them all needs no timing.
            var watch = Stopwatch.StartNew();
            // Goes round the rehearsed points until the tracking log shows the upgrade: with three
            // points the order is 0, 1, 2, 0, 1 and so on.
            for (int next = 0; !HasFinishedFirstUpgrade(); next++, Thread.Sleep(350))
            {
                Assert.True(watch.Elapsed < TimeSpan.FromMinutes(4), "The first upgrade was never saved.");
                game.Click(clicks[next % clicks.Count]);
            }
            game.AskToClose();
            Assert.Equal((0, ""), game.WaitForExit());
        }

        // A second start loads the progress and closes again, so the level checked below has
        // survived a load as well as a save.
        using (var game = new RealGame(display, home))
        {
            game.Click(Vector2.One);
            Thread.Sleep(TimeSpan.FromSeconds(6));
            game.AskToClose();
            Assert.Equal((0, ""), game.WaitForExit());
        }
        Assert.True(
            RealGame.ReadSave(home, player => player.GetUIComDataSer(1).datas[FacilityId.HotDogStall].curLevel) > 1
        );
    }

    [Fact]
    public void A_short_window_run_clicks_through_the_first_lessons_and_keeps_a_picture_of_each_fault_it_names()
    {
        string folder = Path.Combine(home, "run");
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(WindowRunCommand).Assembly.Location, "window-run", folder, "--minutes", "1.5"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var run = Process.Start(start)!;
        // The output is read to its end before the wait, because a child whose output pipe is full
        // would block and not exit.
        string told = run.StandardOutput.ReadToEnd();
        Assert.True(run.WaitForExit(TimeSpan.FromMinutes(4)), "The run does not end.");

        // Faults are what it is there to find, so it ends with 2 when it names some.
        Assert.Contains(run.ExitCode, (int[])[0, 2]);
        // Both names must stand on the same line, the guide before the stall sheet.
        Assert.Matches(@"Screens reached: .*\bGuidePanel\b.*\bStallPanel\b", told);
        foreach (string fault in File.ReadAllLines(Path.Combine(folder, "layout-faults.txt")))
        {
            // Takes the picture's name from the end of the line. "(first in " is 10 characters
            // long and ..^1 drops the closing bracket, so "... (first in shot3)" gives "shot3".
            string picture = fault[(fault.LastIndexOf("(first in ", StringComparison.Ordinal) + 10)..^1];
            Assert.True(File.Exists(Path.Combine(folder, picture + ".png")), $"No picture shows: {fault}");
        }
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var game = new RealGame(display: null, home);
        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // Other output may come before it; the message has to be the last line.
        Assert.Contains("No display", errors.Trim().Split('\n')[^1]);
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("AllAssetBundles/Andriod/stallfood_1_data")]
    [InlineData("AllAssetBundles/Andriod/main1")]
    public void A_damaged_file_is_named_and_the_game_ends(string file)
    {
        // The damage is done to a copy inside the test's home, so the built program stays whole
        // for the other tests.
        string program = Path.Combine(home, "program");
        GameSession.CopyFolder(RealGame.ProgramFolder, program);
        File.WriteAllText(Path.Combine(program, file), "{ damaged");
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, home, program);
        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(Path.GetFileName(file), errors);
    }

    [Fact]
    public void A_second_copy_is_refused()
    {
        using var display = new VirtualDisplay();
        using var first = new RealGame(display, home);
        // The first copy is put to use before the second starts, so the second meets a game that
        // is already running on the same home.
        first.Click(Vector2.One);
        using var second = new RealGame(display, home);

        Assert.Equal((1, SingleInstanceLock.AlreadyRunning + "\n"), second.WaitForExit());
    }

    [Theory]
    [InlineData("hang-up")]
    [InlineData("lost display")]
    public void A_hang_up_or_a_lost_display_saves_as_a_close_does(string ending)
    {
        using (var prepared = GameSession.Boot().SkipTutorial())
        {
            // Shut down before the copy, so that the copied folder holds the finished save.
            prepared.Host.Shutdown();
            GameSession.CopyFolder(prepared.DataFolder, RealGame.DataFolderIn(home));
        }
        int logins = RealGame.ReadSave(home, player => player.praiseGuideData?.loginTimes ?? 0);

        // Not a using declaration, because the lost display case disposes it while the game still
        // runs; the hang-up case disposes it after the game has ended.
        var display = new VirtualDisplay();
        using (var game = new RealGame(display, home))
        {
            _ = game.Window;
            // Long enough to enter the restaurant, and far short of the first timed save.
            Thread.Sleep(TimeSpan.FromSeconds(8));
            if (ending == "hang-up")
                game.HangUp();
            else
                display.Dispose();
            game.WaitForExit();
        }
        if (ending == "hang-up")
            display.Dispose();

        // Each start counts a login, so the run's own count is there only if it was saved on the way out.
        Assert.Equal(logins + 1, RealGame.ReadSave(home, player => player.praiseGuideData?.loginTimes ?? 0));
    }

    [Fact]
    public void A_save_that_stops_the_start_is_set_aside_and_the_same_window_plays_the_backup()
    {
        int facility;
        using (var prepared = GameSession.Boot().SkipTutorial())
        {
            prepared.Advance(3);
            string cloud = Path.Combine(prepared.DataFolder, "Cloud");
            // The backup is taken before the record is spoiled, so it keeps the good id while the
            // main save gets the bad one.
            File.Copy(Path.Combine(cloud, "PlayerMainData"), Path.Combine(cloud, "PlayerBackUpData"));
            // The right side is evaluated first: facility receives the old id, and then the
            // record's id is overwritten.
            var record = BuildMgr.userBuildDir.Values.First(built => built.HasPieces && built.IsBuilt);
            (facility, record.id) = (record.id, 22_009);
            // The save completes through continuations that the host runs on this thread, so they
            // are pumped here; simply blocking on the task could wait for ever.
            var save = PlayerDataMgr.SaveData();
            while (!save.IsCompleted)
                prepared.Host.RunContinuations();
            GameSession.CopyFolder(prepared.DataFolder, RealGame.DataFolderIn(home));
        }

        using var display = new VirtualDisplay();
        using (var game = new RealGame(display, home))
        {
            _ = game.Window;
            Thread.Sleep(TimeSpan.FromSeconds(12));
            game.AskToClose();
            var (exitCode, errors) = game.WaitForExit();
            Assert.Equal(0, exitCode);
            Assert.Contains("It is kept aside, and the next is tried.", errors);
        }
        Assert.Single(
            Directory.GetFiles(Path.Combine(RealGame.DataFolderIn(home), "Cloud"), "PlayerMainData.unreadable-*")
        );
        // The record under this key has its own id again, which shows that the backup was played
        // and saved.
        Assert.Equal(facility, RealGame.ReadSave(home, player => player.GetBuildSerData(1).sUserBuildDir[facility].id));
    }

    /// <summary>Plays up to the end of the first upgrade without a window, to learn where to click.</summary>
    private static List<Vector2> RehearseFirstLessons()
    {
        // Collects the place of each press up to the first lesson of a later guide. Repeats are
        // dropped, as the caller goes round the list anyway.
        var clicks = new List<Vector2>();
        using var game = GameSession.Boot();
        game.Pressed = clicks.Add;
        while (game.AwaitLesson() && GuideMgr.Instance.CurGuideId <= GuideId.FirstUpgrade)
            game.AnswerLesson();
        return [.. clicks.Distinct()];
    }

    private bool HasFinishedFirstUpgrade()
    {
        // The log may not exist yet while the game starts, which counts as not finished.
        string log = Path.Combine(RealGame.DataFolderIn(home), "tracking.log");
        return File.Exists(log) && File.ReadAllText(log).Contains("guide_2");
    }
}
