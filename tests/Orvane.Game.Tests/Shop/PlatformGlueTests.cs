/*
 * Exercises stored preferences, analytics events and reward ads through a headless host. The host
 * is given a recording tracker and a hand-moved clock, so tests can read what was sent and jump
 * days ahead. Frame time is moved separately, through the host. xUnit builds a new instance for
 * each test, so events do not carry over from one to the next.
 */
namespace Orvane.Tests.Shop;

public sealed class PlatformGlueTests : IDisposable
{
    private readonly MemoryTracker tracker = new();
    private readonly SteppedClock clock = new();
    private readonly Host host;

    public PlatformGlueTests() => host = Host.Headless(new() { Tracker = tracker, Clock = clock });

    /// <summary>
    /// Keeps only the event name, the text before the first space, and is rebuilt from the tracker
    /// on each read.
    /// </summary>
    private string[] Sent => [.. tracker.Events.Select(entry => entry.Text.Split(' ')[0])];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Preferences_keep_each_type_under_an_encrypted_name()
    {
        CLocalizeData.SaveData("flag", true);
        CLocalizeData.SaveData("ratio", 0.5f);
        CLocalizeData.SaveData("date", new DateTime(2027, 2, 3, 14, 5, 6, 700));

        // A stored true reads back as the int 1, and an absent string as empty, not null.
        Assert.Equal(
            (1, 0.5f, ""),
            (
                CLocalizeData.LoadData<int>("flag"),
                CLocalizeData.LoadData<float>("ratio"),
                CLocalizeData.LoadData<string>("absent")
            )
        );
        // The 700 milliseconds are lost, because the date is stored as text in whole seconds,
        // month first.
        Assert.Equal(new DateTime(2027, 2, 3, 14, 5, 6), CLocalizeData.LoadData<DateTime>("date"));
        // Looking the entry up by encrypting its name again works only while equal input gives
        // equal cipher text.
        Assert.Equal(
            """{"data":"02/03/2027 14:05:06"}""",
            CEncryptString.Decrypt(Platform.Preferences.GetString(CEncryptString.Encrypt("Velmora_date"), ""))
        );
    }

    /// <summary>
    /// The first two entries are stored raw and fail at decryption; the other three decrypt, then
    /// fail as JSON, as a date or by type.
    /// </summary>
    [Theory]
    [InlineData("not base 64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("{broken", true)]
    [InlineData("""{"data":"yesterday"}""", true)]
    [InlineData("""{"data":5}""", true)]
    public void A_damaged_preference_reads_as_its_default(string entry, bool encrypted)
    {
        Platform.Preferences.SetString(
            CEncryptString.Encrypt("Velmora_date"),
            encrypted ? CEncryptString.Encrypt(entry) : entry
        );

        Assert.Equal(default, CLocalizeData.LoadData<DateTime>("date"));
    }

    [Fact]
    public void The_cipher_key_comes_from_the_settings()
    {
        var underDefault = CEncryptString.Encrypt("soup");
        // The first host ends before the second starts with its own key. Dispose runs on it again
        // after the test, so Host must accept a second call.
        host.Dispose();
        using var other = Host.Headless(new() { Settings = new() { PreferenceKey = new string('k', 32) } });

        Assert.NotEqual(underDefault, CEncryptString.Encrypt("soup"));
    }

    [Fact]
    public void A_milestone_goes_out_once_and_brings_the_lower_ones()
    {
        foreach (var power in new[] { 300, 250, 240, 300 })
            AnalysticZelbin.Instance.HandleCookPower(power);
        AnalysticZelbin.Instance.HandleTaskEvent(5);

        // The value 300 is reported twice but gives one cookPower300, while cookPower240 goes out
        // twice; 250 gives no event of its own name.
        Assert.Equal(["cookPower300", "cookPower240", "cookPower240", "task5"], Sent);
    }

    [Fact]
    public void Minutes_played_and_the_day_of_return_are_reported_once()
    {
        AnalysticZelbin.Instance.Sign();
        // 190 seconds in quarter-second frames pass the two-minute mark.
        host.Advance(190, frameSeconds: 0.25f);
        clock.Advance(TimeSpan.FromDays(2));
        // Focus comes back twice on the same day, yet one retention event is expected.
        foreach (var hasFocus in new[] { false, true, false, true })
            host.SetFocus(hasFocus);

        Assert.Equal(["OnlineGameTime2", "RetentionTime2"], Sent);
    }

    [Fact]
    public void Minutes_stop_counting_once_the_reporter_is_gone()
    {
        var reporter = AnalysticZelbin.Instance;
        host.Advance(90, frameSeconds: 0.25f);
        reporter.Owner.Destroy();
        // Together the two stretches make 190 seconds, enough for OnlineGameTime2 had the reporter
        // lived; the stored count stays at the one full minute before it was destroyed.
        host.Advance(100, frameSeconds: 0.25f);

        Assert.True(reporter.hasQuit);
        Assert.Empty(Sent);
        Assert.Equal(1, CLocalizeData.LoadData<int>("UserOnlineTime"));
    }

    [Fact]
    public void Only_a_custom_placement_takes_the_callers_name()
    {
        // ADFes has a fixed event name, so the text passed with it is dropped; Custom sends the
        // caller's text as the event name.
        MoxaAds.ShowRewardAds(() => { }, true, MoxaAds.DataKey.ADFes, "ignored");
        MoxaAds.ShowRewardAds(() => { }, true, MoxaAds.DataKey.Custom, "AD_bonus3");

        Assert.Equal(["AD_fes", "AD_bonus3"], Sent);
    }
}
