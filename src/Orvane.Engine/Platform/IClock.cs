namespace Orvane.Engine;

/// <summary>The date and time.</summary>
public interface IClock
{
    DateTime LocalNow { get; }
    DateTime UtcNow { get; }

    /// <summary>Local time that does not follow when the player changes the system's clock.</summary>
    DateTime TrustedNow { get; }

    /// <summary>
    /// How far <see cref="TrustedNow"/> is ahead of universal time. It is fixed for a run, so a new time zone or the
    /// start or end of summer time shows from the next start on.
    /// </summary>
    TimeSpan UtcOffset { get; }
}
