using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Joins a window, sound and the local services to a host, and runs its boot scene.</summary>
public sealed class DesktopGame(string title)
{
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
            return Refuse(error.Message);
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
        using var host = new Host(Configure(LocalServices(settings) with { Audio = audio }));
        Scenes.Load(0);
        new GameLoop(window, host) { FrameShown = FrameShown }.Run();
        if (host.FailureReason is { } reason)
            ShowError(reason);
        return host.ExitCode;
    }

    private HostOptions LocalServices(Settings settings) =>
        new()
        {
            Seed = Environment.TickCount,
            Clock = new SystemClock(),
            Files = new FolderFileStore(Path.Combine(DataFolder, "Cloud")),
            Preferences = new PreferenceFile(Path.Combine(DataFolder, "preferences.json")),
            Tracker = new TrackingLog(Path.Combine(DataFolder, "tracking.log")),
            Device = new DesktopDevice(),
            Text = new SkiaTextShaper(),
            Settings = settings,
            DataFolder = DataFolder,
            ContentFolder = ContentFolder,
            StopOnException = false,
        };

    private int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        ShowError(reason);
        return 1;
    }

    /// <summary>The box waits for a click, so it is left out when a script is reading the error instead.</summary>
    private unsafe void ShowError(string reason)
    {
        if (Environment.GetEnvironmentVariable("CI") is null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, reason, null);
    }
}
