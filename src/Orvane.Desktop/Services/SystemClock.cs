using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>The machine's clock. The trusted time is read once and then advanced by a counter that nobody can set.</summary>
public sealed partial class SystemClock : IClock
{
    // The clocks that go on while the machine sleeps.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly DateTime startedAt = DateTime.Now;
    private readonly TimeSpan uptimeAtStart = Uptime();

    public DateTime LocalNow => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime TrustedNow => startedAt + (Uptime() - uptimeAtStart);

    private static TimeSpan Uptime() =>
        !OperatingSystem.IsWindows()
        && ReadClock(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockTime time);

    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
