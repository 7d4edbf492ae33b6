namespace Orvane.Engine;

/// <summary>A clock that moves only with the host's frames, or when it is told to.</summary>
public sealed class SteppedClock(DateTime? start = null) : IClock
{
    public DateTime TrustedNow { get; private set; } = start ?? new DateTime(2027, 3, 10, 9, 0, 0);

    /// <summary>How far the player has turned the system's clock.</summary>
    public TimeSpan ManualShift { get; set; }

    public TimeSpan UtcOffset { get; private set; }

    public DateTime LocalNow => TrustedNow + ManualShift;
    public DateTime UtcNow => DateTime.SpecifyKind(LocalNow - UtcOffset, DateTimeKind.Utc);

    public void Advance(TimeSpan time) => TrustedNow += time;

    /// <summary>As a flight or summer time does: local time jumps while universal time goes on.</summary>
    public void MoveToZone(TimeSpan utcOffset)
    {
        TrustedNow += utcOffset - UtcOffset;
        UtcOffset = utcOffset;
    }
}
