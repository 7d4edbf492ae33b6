/*
 * Checks how the system clock uses the anchor file it keeps between starts. Each test makes
 * several clocks on one file in a temporary folder, which stands for several starts on one device,
 * and may edit the file between them. Times are compared within a second, because real time passes
 * between the readings.
 */
using System.Text.Json.Nodes;
using Orvane.Desktop;

namespace Orvane.Scenarios.Data;

public sealed class DeviceClockTests : IDisposable
{
    private static readonly TimeSpan Moved = TimeSpan.FromHours(8);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-clock-");

    private string Anchor => Path.Combine(folder.FullName, "clock.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_clock_moved_between_two_starts_of_one_boot_is_not_followed_and_a_new_boot_trusts_it_again()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux names its boots.");
        var first = new SystemClock(Anchor);
        Assert.InRange(first.TrustedNow - DateTime.Now, -TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));

        // As if the clock had been 8 hours behind at the first start, and put right since.
        Rewrite(anchor => anchor["Time"] = (DateTime.Parse((string)anchor["Time"]!) - Moved).ToString("O"));
        // Within one boot the new clock goes on from the anchor's time, so it reads 8 hours less
        // than the first one, although the device's clock shows the right time.
        Assert.InRange(
            new SystemClock(Anchor).TrustedNow - (first.TrustedNow - Moved),
            -TimeSpan.FromSeconds(1),
            TimeSpan.FromSeconds(1)
        );

        Rewrite(anchor => anchor["Boot"] = "another boot");
        Assert.InRange(
            new SystemClock(Anchor).TrustedNow - DateTime.Now,
            -TimeSpan.FromSeconds(1),
            TimeSpan.FromSeconds(1)
        );
        // The start has written the real boot's name back to the file.
        Assert.NotEqual("another boot", (string?)JsonNode.Parse(File.ReadAllText(Anchor))!["Boot"]);
    }

    [Fact]
    public void A_start_in_another_time_zone_moves_the_local_hours_and_keeps_the_time_that_passed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux names its boots.");
        var home = new SystemClock(Anchor, TimeZoneInfo.Utc);
        var abroad = new SystemClock(Anchor, TimeZoneInfo.CreateCustomTimeZone("Abroad", Moved, "Abroad", "Abroad"));

        Assert.Equal((TimeSpan.Zero, Moved), (home.UtcOffset, abroad.UtcOffset));
        // Local time abroad is 8 hours ahead; taking the offset away leaves the same moment.
        Assert.InRange(abroad.TrustedNow - home.TrustedNow - Moved, -TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        Assert.InRange(
            abroad.TrustedNow - abroad.UtcOffset - DateTime.UtcNow,
            -TimeSpan.FromSeconds(1),
            TimeSpan.FromSeconds(1)
        );
    }

    /// <summary>
    /// Needs a clock to have started on the anchor first, since that start writes the file.
    /// </summary>
    private void Rewrite(Action<JsonNode> change)
    {
        var anchor = JsonNode.Parse(File.ReadAllText(Anchor))!;
        change(anchor);
        File.WriteAllText(Anchor, anchor.ToJsonString());
    }
}
