using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Dev;

/// <summary>Measures a fully built, crowded restaurant and prints one JSON line.</summary>
public sealed class BenchCommand : IDevCommand
{
    private const int Crowd = 100;
    private const int LogicSteps = 6000;
    private const int WarmUpSteps = 3 * LogicSteps;
    private const int DrawnFrames = 200;
    private const int WarmUpFrames = 600;
    private const int ProbeFrames = 600;
    private const int PanFrames = 120;
    private const int CoreSeconds = 20;

    private static readonly Vector2 FullPicture = new(720, 1280);

    public Command Describe()
    {
        var probe = new Option<string?>("--probe") { Hidden = true };
        var hours = new Option<int>("--hours")
        {
            DefaultValueFactory = _ => 0,
            Description =
                "Then plays on for this many game hours, and compares the last hour's step and heap with the first's.",
        };
        var chapter = new Option<int>("--chapter")
        {
            DefaultValueFactory = _ => 1,
            Description = "The restaurant to measure: 1 the garden, 2 the pier.",
        };
        var command = new Command(
            "bench",
            "Measures speed and memory. Needs a display with room for a 720 × 1280 window."
        )
        {
            probe,
            hours,
            chapter,
        };
        command.SetAction(given =>
            given.GetValue(probe) is { } saveFolder
                ? Probe(saveFolder)
                : Measure(given.GetValue(hours), given.GetValue(chapter))
        );
        return command;
    }

    private static int Measure(int hours, int chapter)
    {
        if (chapter < 1 || chapter > Catalogue.Chapters.Count)
        {
            Console.Error.WriteLine($"There is no restaurant {chapter}: they are 1 to {Catalogue.Chapters.Count}.");
            return 1;
        }
        using var window = new GameWindow("Orvane");
        if (window.PictureSize != FullPicture)
        {
            Console.Error.WriteLine(
                $"The bench measures a {FullPicture.X} × {FullPicture.Y} picture and this display has room for "
                    + $"{window.PictureSize.X} × {window.PictureSize.Y}: xvfb-run -a -s \"-screen 0 800x1400x24\" gives enough."
            );
            return 1;
        }
        double emptyFrameMs;
        using (Host.Headless())
            emptyFrameMs = Median(DrawnFrames, () => Show(window, whole: true));

        using var game = GameSession.Boot(new SessionOptions { Text = Photographer.Text }).SkipTutorial();
        if (chapter != 1)
            game.EnterChapter(chapter);
        game.BuildUp();
        MDebugMgr.OffPauseTag = true;
        var customers = CustomerMgr.Instance.unlockNCs;
        game.Advance(120);
        game.TryUntil(() => customers.Count >= Crowd + 10, seconds: 900);
        game.CloseWindows();
        // The first steps run code that the runtime has not optimised yet; a long game is made of the later ones.
        for (int step = 0; step < WarmUpSteps; step++)
            game.Host.Step();

        long liveCustomers = 0,
            bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int step = 0; step < LogicSteps; step++, liveCustomers += customers.Count)
            game.Host.Step();
        double logicMs = watch.Elapsed.TotalMilliseconds / LogicSteps;
        long logicBytes = (GC.GetAllocatedBytesForCurrentThread() - bytes) / LogicSteps;

        game.CloseWindows();
        // Drawing, too, runs code that the runtime optimises only once it has run for a while.
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            game.Host.Step();
            CloseNewWindows();
            Show(window);
        }
        double frameMs = Median(
            DrawnFrames,
            () =>
            {
                game.Host.Step();
                CloseNewWindows();
                Show(window);
            }
        );
        // Those of a frame of the crowd over the still world; a frame that changed nothing has none.
        int drawCalls = window.Renderer.DrawCalls;
        double panFrameMs = MeasurePan(game, window);
        double cpuCores = MeasureCores(game, window, keepClosing: true);
        var (pausedFrameMs, pausedCpuCores) = MeasurePause(game, window);
        double minimisedCpuCores = MeasureMinimised(game, window);
        double saveMs = Median(31, () => PlayerDataMgr.SaveData(), between: game.Host.WaitForHeldTasks);
        (double FirstMs, double LastMs, long FirstHeapMb, long LastHeapMb)? drift =
            hours > 0 ? MeasureDrift(game, hours) : null;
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
                    panFrameMs = Math.Round(panFrameMs, 2),
                    pausedFrameMs = Math.Round(pausedFrameMs, 2),
                    cpuCores = Math.Round(cpuCores, 2),
                    pausedCpuCores = Math.Round(pausedCpuCores, 3),
                    minimisedCpuCores = Math.Round(minimisedCpuCores, 3),
                    drawCalls,
                    triangles = window.Renderer.Triangles,
                    saveMs = Math.Round(saveMs, 2),
                    startMs,
                    peakMb,
                    firstHourMs = drift?.FirstMs,
                    lastHourMs = drift?.LastMs,
                    firstHourHeapMb = drift?.FirstHeapMb,
                    lastHourHeapMb = drift?.LastHeapMb,
                },
                new JsonSerializerOptions { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull }
            )
        );
        return 0;
    }

    /// <summary>
    /// The mean step of each game hour, in frames of the usual length, and the heap after it. A game that slows down
    /// or grows as it is played for a long time shows it here.
    /// </summary>
    private static (double FirstMs, double LastMs, long FirstHeapMb, long LastHeapMb) MeasureDrift(
        GameSession game,
        int hours
    )
    {
        int stepsAMinute = (int)(60 / Host.DefaultFrameSeconds);
        var hourly = new List<(double Ms, long HeapMb)>();
        for (int hour = 1; hour <= hours; hour++)
        {
            var stepping = TimeSpan.Zero;
            for (int minute = 0; minute < 60; minute++)
            {
                // As a player who looks in now and then closes what has opened: a dialog stops the restaurant.
                game.CloseWindows();
                long start = Stopwatch.GetTimestamp();
                for (int step = 0; step < stepsAMinute; step++)
                    game.Host.Step();
                stepping += Stopwatch.GetElapsedTime(start);
            }
            double ms = stepping.TotalMilliseconds / (60 * stepsAMinute);
            long heapMb = GC.GetTotalMemory(forceFullCollection: true) >> 20;
            hourly.Add((Math.Round(ms, 3), heapMb));
            Console.Error.WriteLine(
                $"hour {hour}: {ms:F3} ms a step, {heapMb} MB of heap, "
                    + $"{CustomerMgr.Instance.unlockNCs.Count} customers, time scale {Time.Scale}, "
                    + string.Join(' ', UIPanelManager.Instance.ShownScreens.Select(screen => screen.Owner.Name))
            );
        }
        return (hourly[0].Ms, hourly[^1].Ms, hourly[0].HeapMb, hourly[^1].HeapMb);
    }

    /// <summary>
    /// Frames while the camera sweeps to and fro across the whole restaurant, as fast as a quick drag: a crossing in two
    /// seconds.
    /// </summary>
    private static double MeasurePan(GameSession game, GameWindow window)
    {
        var camera = Camera.Main!.Owner;
        var controller = camera.Require<CameraController>();
        var start = camera.Position;
        float left = controller.Clamp(start - new Vector3(1000f, 0f, 0f)).X,
            right = controller.Clamp(start + new Vector3(1000f, 0f, 0f)).X;
        int frame = 0;
        double ms = Median(
            DrawnFrames,
            () =>
            {
                float along = (frame++ % PanFrames) / (float)PanFrames;
                camera.Position = start with { X = float.Lerp(left, right, 1f - MathF.Abs(2f * along - 1f)) };
                game.Host.Step();
                CloseNewWindows();
                Show(window);
            }
        );
        camera.Position = start;
        game.Host.Step();
        return ms;
    }

    /// <summary>Processor time over wall time while the real loop runs at its cap.</summary>
    /// <param name="keepClosing">Closes each window as it opens, as the frames of the restaurant are timed.</param>
    private static double MeasureCores(GameSession game, GameWindow window, bool keepClosing)
    {
        var process = Process.GetCurrentProcess();
        var busy = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        new GameLoop(window, game.Host)
        {
            FrameShown = () =>
            {
                if (keepClosing)
                    CloseNewWindows();
            },
        }.RunFor(TimeSpan.FromSeconds(CoreSeconds));
        process.Refresh();
        return (process.TotalProcessorTime - busy).TotalSeconds / watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Closes a window that has just opened over the restaurant, such as a new couple's celebration or a page added to
    /// the handbook: the restaurant's figures are of the restaurant, not of a dimmed screen over it.
    /// </summary>
    private static void CloseNewWindows()
    {
        if (UIPanelManager.Instance.IsInMainUI())
            return;
        UIPanelManager.Instance.HideUIByUILevel(UILevel.View);
        UIPanelManager.Instance.HideUIByUILevel(UILevel.Dialog);
    }

    /// <summary>Lets the game doze off for want of input, as it does for a player who has walked away.</summary>
    private static (double FrameMs, double Cores) MeasurePause(GameSession game, GameWindow window)
    {
        MDebugMgr.OffPauseTag = false;
        if (!game.TryUntil(() => GlobeFunction.Instance.isGamePause, AppConst_Data.DataArray.GamePauseTime + 60))
            throw new ScenarioException("The game never paused for want of input.");
        game.Advance(2f);
        double frameMs = Median(
            DrawnFrames,
            () =>
            {
                game.Host.Step();
                Show(window);
            }
        );
        return (frameMs, MeasureCores(game, window, keepClosing: false));
    }

    /// <summary>
    /// Processor time while the window is minimised. The loop is told so as the window system tells it, since a display
    /// without a window manager cannot minimise a window.
    /// </summary>
    private static double MeasureMinimised(GameSession game, GameWindow window)
    {
        window.Announce(SDL.SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        double cores = MeasureCores(game, window, keepClosing: false);
        window.Announce(SDL.SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        return cores;
    }

    private static void Show(GameWindow window, bool whole = false)
    {
        window.Present(whole);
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

    /// <summary>
    /// Start-up and memory are those of a fresh process that opens the built restaurant's save. It runs under the
    /// player's program's runtime settings, so that its collector is sized as the player's is.
    /// </summary>
    private static (long StartMs, long PeakMb) MeasureStart(string saveFolder)
    {
        string settings = Path.Combine(RealGame.ProgramFolder, "Orvane.runtimeconfig.json");
        if (!File.Exists(settings))
            throw new ScenarioException($"{settings} is missing: build the game first.");
        string[] arguments =
        [
            "exec",
            "--runtimeconfig",
            settings,
            typeof(BenchCommand).Assembly.Location,
            "bench",
            "--probe",
            saveFolder,
        ];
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
