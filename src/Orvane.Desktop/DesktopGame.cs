using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Joins a window, sound and the local services to a host, and runs its boot scene.</summary>
public sealed class DesktopGame(string title)
{
    /// <summary>Each start sets one stored copy aside; there are four, so more starts mean something else is wrong.</summary>
    private const int MostStarts = 6;

    /// <summary>The user's data folder by default.</summary>
    public string DataFolder { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            title
        );

    public string ContentFolder { get; init; } = AppContext.BaseDirectory;
    public string SettingsPath { get; init; } = Path.Combine(AppContext.BaseDirectory, Settings.FileName);

    /// <summary>Lets the caller add its own services to the desktop's.</summary>
    public Func<HostOptions, HostOptions> Configure { get; init; } = options => options;

    /// <summary>Called after each frame, drawn or found unchanged.</summary>
    public Action? FrameShown { get; init; }

    /// <summary>Plays until the window is closed, and returns the exit code.</summary>
    public int Run()
    {
        try
        {
            return Play();
        }
        catch (DisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            return Refuse(
                error.Message,
                $"The game could not start, and your saved game is untouched. {error.Message}"
            );
        }
    }

    private int Play()
    {
        var settings = Settings.Load(SettingsPath);
        Directory.CreateDirectory(DataFolder);
        using var onlyCopy = SingleInstanceLock.TryAcquire(DataFolder);
        if (onlyCopy is null)
            return Refuse(SingleInstanceLock.AlreadyRunning);

        using var window = new GameWindow(title);
        using var audio = SdlAudio.TryOpen();
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnHangUp);
        var clock = new SystemClock(Path.Combine(DataFolder, "clock.json"));
        for (int start = 1; ; start++)
        {
            using var host = new Host(Configure(LocalServices(settings, clock) with { Audio = audio }));
            Scenes.Load(0);
            DisplayLoss.OnLoss(host.Shutdown);
            new GameLoop(window, host) { FrameShown = FrameShown }.Run();
            // A saved copy that the game could not start on has been kept aside; the next one gets a fresh start.
            if (host.RestartRequested && host.FailureReason is null && start < MostStarts)
                continue;
            if (host.FailureReason is { } reason)
                ShowError(reason);
            return host.ExitCode;
        }
    }

    /// <summary>A terminal that goes away ends the game as closing its window does, saving on the way out.</summary>
    private static unsafe void CloseOnHangUp(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private HostOptions LocalServices(Settings settings, SystemClock clock) =>
        new()
        {
            Seed = Environment.TickCount,
            Clock = clock,
            Files = new FolderFileStore(Path.Combine(DataFolder, "Cloud")) { FlushFolder = FolderFlush.Flush },
            Preferences = new PreferenceFile(Path.Combine(DataFolder, "preferences.json")),
            Tracker = new TrackingLog(Path.Combine(DataFolder, "tracking.log")),
            Device = new DesktopDevice(),
            Text = new SkiaTextShaper(),
            Settings = settings,
            DataFolder = DataFolder,
            ContentFolder = ContentFolder,
            StopOnException = false,
        };

    private int Refuse(string reason, string? told = null)
    {
        Console.Error.WriteLine(reason);
        ShowError(told ?? reason);
        return 1;
    }

    /// <summary>The box waits for a click, so it is left out when a script is reading the error instead.</summary>
    private unsafe void ShowError(string reason)
    {
        if (Environment.GetEnvironmentVariable("CI") is null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(reason), null);
    }

    /// <summary>Some systems' boxes neither wrap nor scroll, and cut a long line at both ends.</summary>
    public static string Wrap(string text, int width = 72)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = new System.Text.StringBuilder();
            foreach (var word in paragraph.Split(' '))
            {
                for (var rest = word; rest.Length > 0; )
                {
                    if (line.Length > 0 && line.Length + 1 + Math.Min(rest.Length, width) > width)
                    {
                        lines.Add(line.ToString());
                        line.Clear();
                    }
                    var piece = rest.Length > width ? rest[..width] : rest;
                    line.Append(line.Length > 0 ? " " : "").Append(piece);
                    rest = rest[piece.Length..];
                }
            }
            lines.Add(line.ToString());
        }
        return string.Join('\n', lines);
    }
}
