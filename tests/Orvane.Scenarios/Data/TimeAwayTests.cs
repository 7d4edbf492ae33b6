/*
 * Moves the clock and the time zone while the game is closed or in the background, then checks how
 * many minutes the OffLinePanel offers. Restart covers quitting and killing, Minimise covers the
 * background, and AssertOffers reads the result, where null means that no panel may show. The
 * later tests use the same session setup for nearby matters: items kept over a quit, tips on a
 * shortage, and buffs that run out.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Data;

public sealed class TimeAwayTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four minutes fall below the threshold and 90 are paid whole. Ten hours are cut to 120
    /// minutes, or to 480 with the manager, and a clock set back pays nothing.
    /// </summary>
    [Theory]
    [InlineData(4, false, null)]
    [InlineData(90, false, 90)]
    [InlineData(600, false, 120)]
    [InlineData(600, true, 480)]
    [InlineData(-600, false, null)]
    public void Time_away_is_paid_from_the_threshold_up_to_the_cap(int minutesAway, bool hasManager, int? minutesPaid)
    {
        game.SkipTutorial();
        FeatureFlagMgr.Instance.GetFeatureFlagData().HasOfflineManager = hasManager;
        game.Restart(TimeSpan.FromMinutes(minutesAway));

        AssertOffers(minutesPaid);
        // The count starts afresh once the time away has been dealt with, so only the few seconds
        // since the start may show.
        Assert.InRange(SaveMgr.Instance.GetPlayerOfflineSceonds(), 0, 10);
    }

    /// <summary>
    /// By the wall clock, 45 seconds and a move of 8 hours look like 8 hours away, and 90 minutes
    /// with a move of 1 hour look like 150. Only the time that really passed may count.
    /// </summary>
    [Theory]
    [InlineData(45, 8, null)]
    [InlineData(90 * 60, -8, 90)]
    [InlineData(90 * 60, 1, 90)]
    public void A_new_time_zone_pays_the_time_that_passed_and_no_more(int secondsAway, int zoneHours, int? minutesPaid)
    {
        game.SkipTutorial();
        game.Restart(TimeSpan.FromSeconds(secondsAway), utcOffset: TimeSpan.FromHours(zoneHours));
        AssertOffers(minutesPaid);
    }

    [Fact]
    public void Flying_back_and_forth_pays_nothing()
    {
        game.SkipTutorial();
        // The zone carries over from one restart to the next, so after the first the steps are -8,
        // +8, -13 and +5 hours, each with only 45 seconds gone.
        foreach (var zoneHours in new[] { 8, 0, 8, -5, 0 })
        {
            game.Restart(TimeSpan.FromSeconds(45), utcOffset: TimeSpan.FromHours(zoneHours));
            AssertOffers(null);
        }
    }

    [Fact]
    public void Time_away_during_the_tutorial_waits_until_it_is_over()
    {
        game.Minimise(TimeSpan.FromMinutes(20));
        AssertOffers(null);

        // The first 20 minutes were held back, not dropped: with the 10 after the guide is
        // removed, the offer comes to 30.
        GuideMgr.Instance.RemoveGuide();
        game.Advance(3);
        game.Minimise(TimeSpan.FromMinutes(10));
        AssertOffers(30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_counts_from_the_moment_the_window_went_to_the_background(bool quitMeanwhile)
    {
        game.SkipTutorial();
        // Played on since the last check, which must not be paid as time away.
        game.Clock.Advance(TimeSpan.FromMinutes(2.5));

        // Both ways must give 6 minutes. Counting from the last check would give 8, from the 2.5
        // minutes played and the 6 away, and counting from the quit would give nothing.
        if (quitMeanwhile)
        {
            game.Host.SetFocus(false);
            game.Clock.Advance(TimeSpan.FromMinutes(6));
            game.Restart();
        }
        else
            game.Minimise(TimeSpan.FromMinutes(6));
        AssertOffers(6);
    }

    [Fact]
    public void Minutes_paid_on_coming_back_are_not_paid_again_when_the_pause_screen_closes()
    {
        game.SkipTutorial();
        game.Minimise(TimeSpan.FromMinutes(30));
        game.Advance(0.5f);
        UIMgr.HideUI<OffLinePanel>();
        game.Advance(1);

        // The same 30 minutes are asked for again by hand; as they were already offered, no panel
        // may open.
        SaveMgr.Instance.ShowOfflinePanel(30);
        AssertOffers(null);
    }

    /// <summary>
    /// An orderly quit leaves only the 30 seconds, too short to pay. After a kill, the 8 minutes
    /// played count as well, and 8.5 minutes are paid as 8.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, 8)]
    public void Time_away_counts_from_an_orderly_quit_but_from_the_last_check_after_a_kill(bool kill, int? minutesPaid)
    {
        game.SkipTutorial();
        game.Clock.Advance(TimeSpan.FromMinutes(8));
        game.Restart(TimeSpan.FromSeconds(30), kill);
        AssertOffers(minutesPaid);
    }

    [Fact]
    public void What_was_earned_just_before_closing_the_window_is_there_at_the_next_start()
    {
        game.SkipTutorial();
        var diamonds = ItemPropsManager.Intance.GetItemNum(ItemId.Diamond);
        ItemPropsManager.Intance.AddItem(ItemId.Diamond, 77);
        // Nothing is saved by hand and no time passes after the item is added, so the quit itself
        // has to store it.
        game.Restart();
        Assert.Equal(diamonds + 77, ItemPropsManager.Intance.GetItemNum(ItemId.Diamond));
    }

    [Fact]
    public void A_shortage_of_coins_or_diamonds_is_explained()
    {
        game.SkipTutorial();
        foreach (
            var (item, tip) in new[]
            {
                (ItemId.Coin, Texts.Tip.NotEnoughCoins),
                (ItemId.Diamond, Texts.Tip.NotEnoughDiamonds),
            }
        )
        {
            Assert.False(ItemPropsManager.Intance.CoseItem(item, 1_000_000));
            Assert.Contains(game.Screen<TipPanel>().GetAllInChildren<Label>(), label => label.Text == tip.Text);
        }
    }

    [Fact]
    public void Wheel_buffs_add_up_unless_equal_and_run_out()
    {
        game.SkipTutorial();
        var items = ItemPropsManager.Intance;
        // Read first because other buffs may already count. The second 10 equals the first and
        // adds nothing, so 10 and 20 percent make 0.3.
        var plain = items.GetAddCoinAllBuff();
        foreach (var percent in new[] { 10, 10, 20 })
            items.SetTurnBuff(percent, time: 5);
        Assert.Equal(plain + 0.3f, items.GetAddCoinAllBuff(), precision: 4);
        game.Until(() => items.GetTurnTableBuff() == 0, seconds: 20);
    }

    private void AssertOffers(int? minutes)
    {
        // The panel gets a second to open before it is looked for; without that, a null case could
        // pass too early.
        game.Advance(1);
        Assert.Equal(minutes is not null, UIMgr.IsShowing<OffLinePanel>());
        if (minutes is { } paid)
            Assert.EndsWith(OffLinePanel.OfflineTimeText(paid), game.Screen<OffLinePanel>().time_text.Text);
    }
}
