/*
 * Tests the on-screen log console and the frame rate counter. The console is driven directly
 * through Append and Trim; the counters run on a stepped clock given to the host, so elapsed time
 * is exact.
 */
using Orvane.PellowGame;

namespace Orvane.Tests.DevTools;

public sealed class OverlayTests : IDisposable
{
    private readonly SteppedClock clock = new();
    private readonly Host host;

    public OverlayTests() => host = Host.Headless(new() { Clock = clock });

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_console_keeps_a_break_after_each_entry_and_a_blank_line_once_it_has_dropped_one()
    {
        var console = new LogConsole();
        console.Append("first");
        console.Append("second");
        Assert.Equal("first\nsecond\n", console.Text);

        // Each entry counts 4 more towards the limit for its marker and break: 5 010 after this.
        var filler = new string('x', LogConsole.maxLenth - 2 * 4 - "first".Length - "second".Length);
        console.Append(filler);
        console.Trim();

        // Only the oldest entry goes, and the empty first line marks the loss. The next trim drops
        // "second" but adds no further blank line.
        Assert.Equal($"\nsecond\n{filler}\n", console.Text);
        console.Append("third");
        console.Trim();
        Assert.Equal($"\n{filler}\nthird\n", console.Text);
    }

    [Fact]
    public void A_short_log_is_never_trimmed()
    {
        var console = new LogConsole();
        console.Append("only");
        console.Trim();

        Assert.Equal("only\n", console.Text);
    }

    [Fact]
    public void Thirty_frames_in_just_under_1_2_seconds_read_25_on_every_counter()
    {
        var (measuring, other) = (Counter(), Counter());
        for (var frame = 0; frame < 29; frame++)
            measuring.UpdateTick();
        other.UpdateTick();
        // 29 ticks before the advance and one after make 30 frames: 30 / 1.19 is 25.2, shown as
        // 25.
        clock.Advance(TimeSpan.FromSeconds(1.19));
        measuring.UpdateTick();

        Assert.Equal(25, measuring.Shown);
        // The other counter has not finished a second of its own, but the figure is one for all.
        Assert.Equal(25, other.Figure);
    }

    private static Probe Counter() => SceneObject.Create("fps").Add(new Probe());

    /// <summary>
    /// Shown changes only when DrawFps runs, so -1 would mean nothing was drawn. Figure reads the
    /// value without waiting for a draw.
    /// </summary>
    private sealed class Probe : FrameRateCounter
    {
        public int Shown { get; private set; } = -1;

        public int Figure => mLastFps;

        protected override void DrawFps() => Shown = mLastFps;
    }
}
