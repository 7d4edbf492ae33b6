namespace Orvane.Engine;

/// <summary>Everything a host takes from outside. The defaults touch no disk, window or real clock.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; } = 1;
    public IClock Clock { get; init; } = new SteppedClock();
    public IFileStore Files { get; init; } = new MemoryFileStore();
    public IPreferences Preferences { get; init; } = new PreferenceFile(path: null);
    public IAdverts Adverts { get; init; } = new InstantAdverts();
    public ITracker Tracker { get; init; } = new MemoryTracker();
    public IDevice Device { get; init; } = new FixedDevice();
    public IAudioOutput? Audio { get; init; }
    public ITextShaper Text { get; init; } = new EstimatedTextShaper();
    public Settings Settings { get; init; } = new();

    /// <summary>Where the player's own files go.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>The read-only folder that holds the bundle folder.</summary>
    public string ContentFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>An exception in a callback ends the step instead of being reported and passed over.</summary>
    public bool StopOnException { get; init; } = true;

    /// <summary>Objects join scenes but receive no callbacks, and editor-only objects are kept.</summary>
    public bool EditMode { get; init; }

    /// <summary>The log stays on even though the game switches it off for players.</summary>
    public bool KeepLogEnabled { get; init; }

    /// <summary>Where log lines are printed; reports go to standard error whatever this is.</summary>
    public TextWriter? LogOutput { get; init; }
}
