using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Orvane.Dev;

/// <summary>Measures a fully built, crowded restaurant and prints one JSON line.</summary>
public sealed class BenchCommand : IDevCommand
{
    private const int Crowd = 100;
    private const int LogicSteps = 6000;
    private const int DrawnFrames = 200;
    private const int ProbeFrames = 600;

    public Command Describe()
    {
        var probe = new Option<string?>("--probe") { Hidden = true };
        var command = new Command("bench", "Measures speed and memory. Needs a display; xvfb-run gives one.") { probe };
        command.SetAction(given => given.GetValue(probe) is { } saveFolder ? Probe(saveFolder) : Measure());
        return command;
    }

    private static int Measure()
    {
        using var window = new GameWindow("Orvane");
        double emptyFrameMs;
        using (Host.Headless())
            emptyFrameMs = Median(DrawnFrames, () => Show(window));

        using var game = GameSession.Boot(new SessionOptions { Text = Photographer.Text }).SkipTutorial().BuildUp();
        MDebugMgr.OffPauseTag = true;
        var customers = CustomerMgr.Instance.unlockNCs;
        game.Advance(120);
        game.TryUntil(() => customers.Count >= Crowd + 10, seconds: 900);
        game.CloseWindows();

        long liveCustomers = 0,
            bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int step = 0; step < LogicSteps; step++, liveCustomers += customers.Count)
            game.Host.Step();
        double logicMs = watch.Elapsed.TotalMilliseconds / LogicSteps;
        long logicBytes = (GC.GetAllocatedBytesForCurrentThread() - bytes) / LogicSteps;

        game.CloseWindows();
        double frameMs = Median(
            DrawnFrames,
            () =>
            {
                game.Host.Step();
                Show(window);
            }
        );
        double saveMs = Median(31, () => PlayerDataMgr.SaveData(), between: game.Host.WaitForHeldTasks);
        game.Host.Shutdown();
        var (startMs, peakMb) = MeasureStart(game.DataFolder);

        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    customers = liveCustomers / LogicSteps,
                    logicMs = Math.Round(logicMs, 3),
                    logicBytes,
                    frameMs = Math.Round(frameMs, 2),
                    emptyFrameMs = Math.Round(emptyFrameMs, 2),
                    drawCalls = window.Renderer.DrawCalls,
                    triangles = window.Renderer.Triangles,
                    saveMs = Math.Round(saveMs, 2),
                    startMs,
                    peakMb,
                }
            )
        );
        return 0;
    }

    private static void Show(GameWindow window)
    {
        window.Present();
        window.Finish();
    }

    private static double Median(int count, Action timed, Action? between = null)
    {
        var times = new double[count];
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            timed();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            between?.Invoke();
        }
        Array.Sort(times);
        return times[count / 2];
    }

    /// <summary>Start-up and memory are those of a fresh process that opens the built restaurant's save.</summary>
    private static (long StartMs, long PeakMb) MeasureStart(string saveFolder)
    {
        string[] arguments = [typeof(BenchCommand).Assembly.Location, "bench", "--probe", saveFolder];
        var watch = Stopwatch.StartNew();
        using var probe = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        probe.StandardOutput.ReadLine();
        long startMs = watch.ElapsedMilliseconds;
        string peak = probe.StandardOutput.ReadLine() ?? throw new ScenarioException("The measured game ended early.");
        probe.WaitForExit();
        return (startMs, long.Parse(peak) >> 20);
    }

    private static int Probe(string saveFolder)
    {
        int frames = 0;
        return new DesktopGame("Orvane")
        {
            DataFolder = saveFolder,
            ContentFolder = Repository.PackedContent,
            SettingsPath = Repository.PathOf($"src/Orvane.App/{Settings.FileName}"),
            FrameShown = () =>
            {
                if (++frames is 1 or ProbeFrames)
                    Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
                if (frames == ProbeFrames)
                    App.Quit();
            },
        }.Run();
    }
}
