namespace Orvane.Engine;

/// <summary>The date and time.</summary>
public interface IClock
{
    DateTime LocalNow { get; }
    DateTime UtcNow { get; }

    /// <summary>Local time that does not follow when the player changes the system's clock.</summary>
    DateTime TrustedNow { get; }
}
