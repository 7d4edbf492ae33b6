using System.Numerics;
using System.Text.RegularExpressions;
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

public sealed class ComingBackTests : OpenRestaurant
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Offline_income_is_paid_once_and_survives_a_crash_right_after(int rate)
    {
        Game.Restart(TimeSpan.FromHours(1));
        var screen = Game.Screen<OffLinePanel>();
        var (before, owed) = (Items.GetItemNum(ItemId.Coin), screen.coinCount * rate);

        Game.Tap(rate == 1 ? screen.colse_btn : screen.obtain_Btn);
        screen.GetCurrentry(2);
        Game.Until(() => !UIMgr.IsShowing<OffLinePanel>());
        // The crash comes once the coins are on the disk, which a loaded machine may take a while to do. No game time
        // passes meanwhile, so no timed save can write them in place of the one made on collecting.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Game.Host.RunContinuations();
                    return SavedCoins() - before >= owed;
                },
                TimeSpan.FromSeconds(20)
            ),
            "The collected coins were not saved within 20 s."
        );
        Game.Restart(kill: true);

        // The stall may have sold a dish meanwhile.
        Assert.True(owed > 200);
        Assert.InRange(Items.GetItemNum(ItemId.Coin) - before, owed, owed + screen.coinCount / 4);
        Assert.False(UIMgr.IsShowing<OffLinePanel>());
    }

    /// <summary>The coins in the stored copy that a start after a crash reads, or none while it is being written.</summary>
    private BigInteger SavedCoins()
    {
        var copy = Path.Combine(Game.DataFolder, "Cloud", "PlayerMainData");
        var saved = File.Exists(copy) ? SerializHelp.DeserializeFileToObj<PlayerData>(copy, out _) : null;
        return saved?.GetItemSerDatas(saved.curChapterID).itemProps.GetValueOrDefault(ItemId.Coin) ?? BigInteger.Zero;
    }

    [Theory]
    [InlineData(LanguageId.English, "You were away for 1h 35min")]
    [InlineData(LanguageId.German, "So lange warst du weg: 1 Std. 35 Min.")]
    [InlineData(LanguageId.Hindi, "दूर रहने का समय: 1 घं. 35 मिनट")]
    [InlineData(LanguageId.Japanese, "留守にしていた時間は1時間35分")]
    [InlineData(LanguageId.ChineseSimplified, "你离开了1小时35分钟")]
    [InlineData(LanguageId.Korean, "자리 비운 시간: 1시간 35분")]
    public void The_time_away_is_written_as_the_players_language_writes_it(int language, string line)
    {
        GameComSetting.Instance.ChangeLanguage(language);

        var screen = Game.Open<OffLinePanel>(new OffLinePanelData(95));

        Assert.Equal(line, Regex.Replace(screen.time_text.Text, "<[^>]+>", ""));
    }

    [Fact]
    public void Collecting_saves_at_once_before_the_coins_fly_in()
    {
        Game.Restart(TimeSpan.FromHours(1));
        var screen = Game.Screen<OffLinePanel>();
        Game.Clock.Advance(TimeSpan.FromMinutes(3));

        Game.Tap(screen.colse_btn);
        var collected = TimeHelp.GetNowTime();
        var copy = Path.Combine(Game.DataFolder, "Cloud", "PlayerMainData");

        // No frame passes meanwhile, so the screen is still on its way out.
        Assert.True(
            SpinWait.SpinUntil(
                () => SerializHelp.DeserializeFileToObj<PlayerData>(copy, out _)?.playerOfflineTime == collected,
                TimeSpan.FromSeconds(10)
            )
        );
        Assert.True(UIMgr.IsShowing<OffLinePanel>());
    }

    [Fact]
    public void The_idle_pause_freezes_the_game_and_closing_it_pays_for_the_break()
    {
        Game.Until(() => Time.Scale == 0, AppConst_Data.DataArray.GamePauseTime + 5);
        var pause = Game.Screen<GamePausePanel>();
        Game.Clock.Advance(TimeSpan.FromMinutes(12.5));

        Game.Tap(pause.close);

        Assert.Equal(1, Time.Scale);
        Assert.EndsWith(OffLinePanel.OfflineTimeText(12), Game.Screen<OffLinePanel>().time_text.Text);
        Assert.False(UIMgr.IsShowing<GamePausePanel>());
    }

    [Fact]
    public void Minimised_under_the_idle_pause_pays_from_the_pause_on_and_once()
    {
        Game.Until(() => Time.Scale == 0, AppConst_Data.DataArray.GamePauseTime + 5);
        var pause = Game.Screen<GamePausePanel>();
        Game.Clock.Advance(TimeSpan.FromMinutes(4));

        Game.Minimise(TimeSpan.FromMinutes(6));
        Game.Tap(pause.close);
        Assert.EndsWith(OffLinePanel.OfflineTimeText(10), Game.Screen<OffLinePanel>().time_text.Text);

        // The check that coming back asked for runs once the game goes on, and finds nothing left to pay.
        UIMgr.HideUI<OffLinePanel>();
        Game.Advance(1);
        Assert.False(UIMgr.IsShowing<OffLinePanel>());
    }

    [Fact]
    public void A_new_day_resets_the_online_minutes_once()
    {
        Player.onlineTime = 40;
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Advance(1.2f);
        Assert.Equal(0, Player.onlineTime);

        Player.onlineTime = 5;
        Game.Advance(3);
        Assert.Equal(5, Player.onlineTime);
    }
}
