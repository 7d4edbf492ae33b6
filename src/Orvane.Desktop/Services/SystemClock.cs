using System.Runtime.InteropServices;
using System.Text.Json;

namespace Orvane.Desktop;

/// <summary>
/// The machine's clock. The trusted time is read once a boot and then advanced by the boot clock, which nobody can set;
/// the reading is kept in a file, so that setting the clock between two starts of the same boot changes nothing either.
/// It is kept in universal time, so that a new time zone or summer time moves the local hours without losing any.
/// </summary>
public sealed partial class SystemClock : IClock
{
    // The clocks that go on while the machine sleeps.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;
    private const string LinuxBootId = "/proc/sys/kernel/random/boot_id";

    private readonly TimeZoneInfo zone;
    private readonly DateTime anchorTime;
    private readonly TimeSpan anchorUptime;

    /// <param name="anchorPath">The file that keeps the reading of this boot, or none to trust the clock at each start.</param>
    /// <param name="zone">The system's time zone unless given.</param>
    public SystemClock(string? anchorPath = null, TimeZoneInfo? zone = null)
    {
        this.zone = zone ?? TimeZoneInfo.Local;
        (anchorTime, anchorUptime) = (DateTime.UtcNow, Uptime());
        UtcOffset = this.zone.GetUtcOffset(anchorTime);
        if (anchorPath is null)
            return;
        if (ReadAnchor(anchorPath) is { } kept && IsThisBoot(kept))
            (anchorTime, anchorUptime) = (kept.Time.UtcDateTime, TimeSpan.FromTicks(kept.UptimeTicks));
        else
            WriteAnchor(anchorPath, new Anchor(BootId(), new DateTimeOffset(anchorTime), anchorUptime.Ticks));
    }

    public DateTime LocalNow => AsLocal(TimeZoneInfo.ConvertTimeFromUtc(DateTime.UtcNow, zone));
    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>That of the zone at this start: within a run the boot clock alone moves the trusted time.</summary>
    public TimeSpan UtcOffset { get; }

    public DateTime TrustedNow => AsLocal(anchorTime + (Uptime() - anchorUptime) + UtcOffset);

    private static DateTime AsLocal(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Local);

    /// <summary>
    /// Where the system names its boot, the name decides; elsewhere a boot clock that has not gone back means the same
    /// boot, which is wrong only once a new boot has run longer than the old one had.
    /// </summary>
    private bool IsThisBoot(Anchor kept) =>
        BootId() is { } boot ? boot == kept.Boot : kept.Boot is null && kept.UptimeTicks <= anchorUptime.Ticks;

    private static string? BootId()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.ReadAllText(LinuxBootId).Trim() : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Anchor? ReadAnchor(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Anchor>(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Report($"Could not read {path}, so the clock is trusted as it stands: {error.Message}");
            return null;
        }
    }

    private static void WriteAnchor(string path, Anchor anchor)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(anchor));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Report($"Could not write {path}, so the next start trusts the clock again: {error.Message}");
        }
    }

    private static TimeSpan Uptime() =>
        !OperatingSystem.IsWindows()
        && ReadClock(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockTime time);

    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);

    /// <summary>The time and the boot clock read together, at the first start of a boot.</summary>
    private sealed record Anchor(string? Boot, DateTimeOffset Time, long UptimeTicks);
}
