namespace Orvane.Dev;

/// <summary>The real game with no window, on a temporary save folder, a seed and a stepped clock.</summary>
public sealed partial class GameSession : IDisposable
{
    private readonly SessionOptions options;

    private GameSession(SessionOptions options)
    {
        this.options = options;
        FrameSeconds = options.FrameSeconds;
        if (options.StartFrom is { } folder)
            CopyFolder(folder, DataFolder);
        Host = StartHost();
    }

    /// <summary>The options of a host that reads the packed content.</summary>
    public static HostOptions ContentOptions =>
        new() { ContentFolder = Repository.PackedContent, Settings = Repository.Settings };

    public Host Host { get; private set; }
    public SteppedClock Clock { get; } = new();
    public MemoryTracker Tracker { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orvane-").FullName;

    /// <summary>The errors that were reported, or logged while the log was kept on.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Hears every entry of the log, across restarts.</summary>
    public Action<LogEntry>? Logged { get; set; }

    public float FrameSeconds { get; set; }

    /// <summary>Called after every frame.</summary>
    public Action? FrameEnded { get; set; }

    /// <summary>Starts a new player's game and waits until the restaurant is shown.</summary>
    public static GameSession Boot(SessionOptions? options = null)
    {
        var session = Start(options);
        try
        {
            session.WaitForChapter();
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    /// <summary>Starts a new player's game and stops before its first frame.</summary>
    public static GameSession Start(SessionOptions? options = null) => new(options ?? new SessionOptions());

    /// <summary>How often the game started itself again, as it does when it could not start on a saved copy.</summary>
    public int Restarts { get; private set; }

    public void Step()
    {
        Host.Step(FrameSeconds);
        // The disk takes real time; letting no game time pass meanwhile keeps a seed's run the same on any machine.
        for (var startUp = GameMgr.Existing?.Init(); startUp is { IsCompleted: false }; Thread.Sleep(1))
            Host.RunContinuations();
        if (Host.FailureReason is { } reason)
            throw new ScenarioException($"The game gave up: {reason}");
        if (Host.RestartRequested)
        {
            // As the desktop does: the old run quits in order, and a new one starts on the same folder.
            Host.Shutdown();
            if (Host.FailureReason is { } failure)
                throw new ScenarioException($"The game gave up: {failure}");
            Host.Dispose();
            Host = StartHost();
            Restarts++;
        }
        FrameEnded?.Invoke();
    }

    public void Advance(float seconds)
    {
        for (int frames = Maths.CeilToInt(seconds / FrameSeconds - 1e-3f); frames > 0; frames--)
            Step();
    }

    /// <summary>Lets each frame take its real length, so that saves, which take turns on the disk, keep pace.</summary>
    public void AdvanceAtRealPace(float seconds)
    {
        for (int frames = Maths.CeilToInt(seconds / FrameSeconds - 1e-3f); frames > 0; frames--)
        {
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            Step();
        }
    }

    /// <summary>Advances until the condition holds, and fails when it does not within the time.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 10f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryUntil(condition, seconds))
            throw new ScenarioException($"Waited {seconds} s in vain for {what}");
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (int frames = Maths.CeilToInt(seconds / FrameSeconds); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void WaitForChapter()
    {
        Until(
            () =>
                GameMgr.Existing is { IsReady: true }
                && !SceneChangeMgr.Instance.isLoading
                && UIMgr.IsShowing<MainPanel>(),
            30f
        );
        Advance(1f);
    }

    /// <summary>Waits until a screen is shown and has finished opening.</summary>
    public T Screen<T>(float seconds = 5f)
        where T : UIBase
    {
        Until(UIMgr.IsShowing<T>, seconds, typeof(T).Name);
        Advance(0.6f);
        return UIMgr.GetUI<T>()!;
    }

    /// <summary>
    /// Quits, stays away for a while and starts again on the same save. A kill gives the game no last word; a flight
    /// starts it in another time zone.
    /// </summary>
    public void Restart(TimeSpan away = default, bool kill = false, TimeSpan? utcOffset = null)
    {
        if (kill)
            Host.WaitForHeldTasks();
        else
            Host.Shutdown();
        Host.Dispose();
        Clock.Advance(away);
        if (utcOffset is { } zone)
            Clock.MoveToZone(zone);
        Host = StartHost();
        WaitForChapter();
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Minimise(TimeSpan away)
    {
        Host.SetFocus(false);
        Clock.Advance(away);
        Host.SetFocus(true);
    }

    public void Dispose()
    {
        if (Host.IsRunning)
            Host.WaitForHeldTasks();
        Host.Dispose();
        DeleteDataFolder();
    }

    public static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    // A timed save is not waited for, and may still be putting its file in place off the main thread.
    private void DeleteDataFolder()
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }

    private Host StartHost()
    {
        var host = new Host(
            ContentOptions with
            {
                ContentFolder = options.ContentFolder,
                Seed = options.Seed,
                Clock = Clock,
                Files = options.Files ?? new FolderFileStore(Path.Combine(DataFolder, "Cloud")),
                Preferences = new PreferenceFile(Path.Combine(DataFolder, "preferences.json")),
                Adverts = options.RealAdverts ? new SponsorAdverts() : new InstantAdverts(),
                Tracker = Tracker,
                Device = new FixedDevice(options.Locale),
                Text = options.Text,
                DataFolder = DataFolder,
                KeepLogEnabled = options.KeepLog,
                StopOnException = options.StopOnException,
            }
        );
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Errors.Add(entry.Text);
            Logged?.Invoke(entry);
        };
        Scenes.Load(0);
        return host;
    }
}
