/*
 * Checks item balances and what follows from them: spending, events, chapter changes, the star
 * rating, cooking power and progress reports. The constructor starts a host with an in-memory
 * tracker, fills the item tables of two chapters, installs a fresh state and enters chapter 1.
 * Tests change items through the item manager and look at the balance, the saved state, the events
 * or the tracker. Those that need facilities or staff replace those tables themselves before
 * reading a result.
 */
using System.Text.RegularExpressions;

namespace Orvane.Tests.Data;

public sealed class ItemTests : IDisposable
{
    private const int Prop = ItemId.TileHint;

    private readonly MemoryTracker tracker = new();
    private readonly Host host;
    private readonly PlayerData state;

    public ItemTests()
    {
        host = Host.Headless(new() { Tracker = tracker });
        Item_1_Data.DataArray =
        [
            new()
            {
                ID = ItemId.Coin,
                UserType = 1,
                InitNum = 20,
            },
            new() { ID = ItemId.Star },
            new() { ID = ItemId.Power },
            new()
            {
                ID = ItemId.Diamond,
                UserType = 4,
                InitNum = 5,
            },
            new()
            {
                ID = Prop,
                UserType = 77,
                InitNum = 3,
            },
        ];
        // Both items differ from chapter 1, so a test can tell which table a balance came from.
        Item_2_Data.DataArray =
        [
            new() { ID = ItemId.Coin, InitNum = 100 },
            new() { ID = ItemId.Diamond, InitNum = 999 },
        ];
        state = PlayerDataMgr.g_playerData = new PlayerData();
        Items.ChangeChapter(1);
    }

    private static ItemPropsManager Items => ItemPropsManager.Intance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Additions_reach_the_saved_record_and_the_missions_and_never_go_below_zero()
    {
        // The balance includes the initial 20, but the mission total counts only what was added.
        // Taking 50 from 5 diamonds stops at zero.
        Items.AddItem(ItemId.Coin, BigInteger.Pow(10, 25));
        Items.AddItem(ItemId.Diamond, -50);

        Assert.Equal(BigInteger.Pow(10, 25) + 20, state.GetItemSerDatas().itemProps[ItemId.Coin]);
        Assert.Equal(BigInteger.Pow(10, 25), MissionMgr.Instance.GetGrandTotalItem(ItemId.Coin));
        Assert.Equal(0, Items.GetItemNum(ItemId.Diamond));
    }

    [Fact]
    public void The_whole_balance_can_be_spent_but_no_more_and_only_success_is_announced()
    {
        var heard = new List<object?>();
        EventManager.Instance.RegisterEvent(EventKey.ItemNumUpdate, heard.Add);
        EventManager.Instance.RegisterEvent(EventKey.MissionKillUpdate, _ => heard.Add("missions"));

        // The prop starts at 3. Asking for 4 fails and is silent; spending 1 with isNote off tells
        // only the missions; spending the last 2 also sends the prop's UserType, 77, ahead of the
        // mission event.
        Assert.False(Items.CoseItem(Prop, 4));
        Assert.True(Items.CoseItem(Prop, 1, isNote: false));
        Assert.True(Items.CoseItem(Prop, 2));

        Assert.Equal(0, Items.GetItemNum(Prop));
        Assert.Equal(["missions", 77, "missions"], heard);
    }

    [Fact]
    public void Diamonds_follow_the_player_between_chapters_and_coins_stay_behind()
    {
        (BigInteger, BigInteger) Enter(int chapter)
        {
            // The manager changes chapter while the state still names the one being left.
            Items.ChangeChapter(chapter);
            state.curChapterID = chapter;
            return (Items.GetItemNum(ItemId.Coin), Items.GetItemNum(ItemId.Diamond));
        }

        // Coins start at chapter 2's own 100, but diamonds stay at 5 instead of taking its 999.
        // The 7 added there come back to chapter 1 as 12.
        Assert.Equal((100, 5), Enter(2));
        Items.AddCoin(ItemId.Diamond, 7);
        Assert.Equal((20, 12), Enter(1));
    }

    [Fact]
    public void The_rating_is_capped_and_an_unvisited_chapter_rates_zero()
    {
        OfferStars(40);
        // 10 of 40 stars on a scale of five is 1.25; 50 of 40 would be 6.25 and is capped at 5.
        Items.SetNumItem(ItemId.Star, 10);
        Assert.Equal(1.25f, Items.StarNum());
        Items.SetNumItem(ItemId.Star, 50);
        Assert.Equal((5, 0), (Items.StarNum(), Items.GetCurChapterStar(2)));
    }

    /// <summary>
    /// With a total of zero there is no ratio to take, so the rating is 0 without stars and 5 with
    /// any.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 5)]
    public void A_chapter_whose_facilities_give_no_stars_rates_full_once_it_has_any(int stars, float rating)
    {
        OfferStars(0);
        Items.SetNumItem(ItemId.Star, stars);
        Assert.Equal(rating, Items.StarNum());
    }

    /// <summary>
    /// Both cases are ties: 5 * 1.5 = 7.5 goes up to 8, but 3 * 1.5 = 4.5 goes down to 4. InitLevel
    /// 1 makes the cook count without an upgrade.
    /// </summary>
    [Theory]
    [InlineData(5, 8)]
    [InlineData(3, 4)]
    public void A_head_cooks_bonus_rounds_halves_to_even(int stored, int usable)
    {
        Staff_1_Data.DataArray =
        [
            new()
            {
                ID = 9,
                SkillType = 6,
                InitLevel = 1,
                maxLevel = 1,
            },
        ];
        SuperCookStaff_1_Data.DataArray = [new() { id = 9, power = 50 }];
        Items.SetNumItem(ItemId.Power, stored);
        Assert.Equal(usable, Items.GetMaxPower());
    }

    /// <summary>
    /// From 20 to 47 stars passes 30 and 40. Nothing is sent when 47 exceeds the total of 40, or
    /// before the tutorial is over. Power rising from 100 to 260 passes 50, 100 and 150.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Star, 47, 100, true, "glory_1_30 glory_1_40")]
    [InlineData(ItemId.Star, 47, 40, true, "")]
    [InlineData(ItemId.Star, 47, 100, false, "")]
    [InlineData(ItemId.Power, 260, 100, true, "cookPower_1_50 cookPower_1_100 cookPower_1_150")]
    public void Progress_is_reported_once_for_each_step_passed_after_the_tutorial(
        int item,
        int amount,
        int starTotal,
        bool isTutorialOver,
        string expected
    )
    {
        GuideMgr.Instance.isCloseGuide = isTutorialOver;
        OfferStars(starTotal);
        (state.starNum, state.RBIPower, state.initPower) = (20, 100, 100);

        Items.AddItem(item, amount);
        // One more unit crosses no further step, so a step that was reported again would show up
        // here.
        Items.AddItem(item, 1);

        var values = tracker.Events.SelectMany(sent => Regex.Matches(sent.Text, @"(glory|cookPower)_1_\d+"));
        Assert.Equal(expected, string.Join(' ', values));
    }

    private static void OfferStars(int total)
    {
        // The table is replaced before InitData runs, so that the chapter's star total comes from
        // this single facility.
        BuildInital_1_Data.DataArray = [new() { ID = 22002, AdvancedGetStars = [total] }];
        BuildMgr.InitData(1);
    }
}
