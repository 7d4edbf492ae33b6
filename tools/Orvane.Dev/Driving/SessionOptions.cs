namespace Orvane.Dev;

/// <summary>How a scripted game is started.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;
    public string Locale { get; init; } = "en_US";

    /// <summary>Longer frames make a long run quicker.</summary>
    public float FrameSeconds { get; init; } = Host.DefaultFrameSeconds;

    /// <summary>Adverts show the sponsor card, as they do for players, instead of paying at once.</summary>
    public bool RealAdverts { get; init; }

    /// <summary>A data folder to start from a copy of, instead of as a new player.</summary>
    public string? StartFrom { get; init; }

    /// <summary>Where the saves are stored, if not in the data folder.</summary>
    public IFileStore? Files { get; init; }

    /// <summary>The folder that holds the bundle folder.</summary>
    public string ContentFolder { get; init; } = Repository.PackedContent;

    public bool KeepLog { get; init; }

    /// <summary>An exception ends the step, unless the session plays on past it as the player's program does.</summary>
    public bool StopOnException { get; init; } = true;
    public ITextShaper Text { get; init; } = new EstimatedTextShaper();
}

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class ScenarioException(string message) : Exception(message);
