/*
 * Plays the couples' handbook, its bonus and the ranking list through a booted game with the
 * tutorial skipped. xUnit builds a new instance for each test, so the constructor starts a fresh
 * session and Dispose ends it. OpenBook and EndHappyDate bring the game to the wanted state; the
 * tests then tap through panels and read the result from the managers' shared instances.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class HandbookScenarios : IDisposable
{
    private readonly GameSession game = GameSession.Boot().SkipTutorial();

    public HandbookScenarios()
    {
        game.Quiet();
        LoveDataMgr.Instance.Init();
    }

    private static BigInteger Diamonds => ItemPropsManager.Intance.GetItemNum(ItemId.Diamond);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_happy_couples_pop_up_waits_for_the_open_screen_to_close()
    {
        var book = OpenBook();
        EndHappyDate();
        // EndHappyDate has already asserted the unlock, so a missing pop-up here means that it
        // waits, not that the date failed.
        Assert.False(UIMgr.IsShowing<NewHandBookPanel>());

        game.Tap(book.CloseBtn!);

        game.Tap(game.Screen<NewHandBookPanel>().red_btn);
        Assert.Equal(LoveDataMgr.MaxCandidates, LoveDataMgr.Instance.canUnlockList.Count);
    }

    [Fact]
    public void A_waiting_pop_up_stays_behind_when_the_player_changes_restaurant()
    {
        OpenBook();
        EndHappyDate();

        SceneChangeMgr.Instance.EnterLoadIng(2);
        game.WaitForChapter();

        Assert.Null(UIMgr.GetUI<NewHandBookPanel>());
    }

    [Fact]
    public void Diamonds_double_a_couples_bonus_for_good()
    {
        // Read before the date, because EndHappyDate unlocks the couple that stands at index 0
        // when it is called.
        var row = LoveMap_DataBase.RequireByID(LoveDataMgr.Instance.canUnlockList[0].id);
        EndHappyDate();
        game.Tap(game.Screen<NewHandBookPanel>().red_btn);
        Assert.Equal(row.buff, LoveMapAttribute.Instance.GlobalBuff);
        // Exactly the price, so that the balance of 0 asserted below shows the whole price was
        // taken.
        ItemPropsManager.Intance.SetNumItem(ItemId.Diamond, row.price);

        game.Tap(UIMgr.GetUI<MainPanel>()!.customer_btn);
        var book = game.Screen<CusMapPanel>();
        game.Tap(book.toggles[1]);
        game.Advance(0.5f);
        game.Tap(book.GetAllInChildren<LoveItem>().Single(cell => cell.model?.id == row.id).DetailBtn);
        game.Tap(game.Screen<LoveDetailPanel>().active_btn);
        Assert.Equal(0, Diamonds);
        // Restarting before the last check means that the doubled bonus has to survive into the
        // next run, not just stay in memory.
        game.Restart();

        Assert.Equal(2 * row.buff, LoveMapAttribute.Instance.GlobalBuff);
    }

    [Fact]
    public void The_ranking_award_comes_after_three_days_and_is_paid_once()
    {
        var ranking = RobotDataMgr.Instance;
        // Ranks count from 1 and table rows from 0, so rank 1 is paid by row 0 below.
        ranking.info.lastRank = 1;
        AwardPeriod.Restart(ranking.info);
        Assert.Empty(ranking.GetAwardDatas(1));
        game.Clock.Advance(TimeSpan.FromDays(AwardPeriod.Days));
        var first = RankAward_DataBase.RequireByIndex(0);
        // Summed before the panel opens, since Diamonds reads the live balance each time.
        var expected = Diamonds + first.diamondAward;

        UIMgr.ShowPanel<RankListAwardPanel>(new RankListAwardPanelData(ranking.info));
        game.Tap(game.Screen<RankListAwardPanel>().getAward_btn);

        Assert.Equal(expected, Diamonds);
        // The table holds percents: 20 would give 0.2. The equality is exact because no couple is
        // unlocked in this test to add a bonus of its own.
        Assert.Equal(first.incomeBuff[0] / 100f, LoveMapAttribute.Instance.GlobalBuff);
        Assert.Empty(ranking.GetAwardDatas(1));
    }

    [Fact]
    public void A_delayed_reveal_holds_taps_back_and_then_shows_the_couple_from_the_couples_bundle()
    {
        var row = LoveMap_DataBase.RequireByID(LoveDataMgr.Instance.canUnlockList[0].id);
        EndHappyDate();
        var card = game.Screen<NewHandBookPanel>();
        // Whatever bundle a row names, the couples' pictures are packed in one.
        row.iconAssetAB = "nowhere";

        card.StartRoutine(card.DelayDeal(1, row));
        // Checked before any time passes, so the picture must be hidden and taps held back by the
        // time StartRoutine returns.
        Assert.False(card.Icon2_img.Owner.ActiveSelf);
        Assert.True(UICommonUtil.lastShowMash);
        // Runs past the delay of 1 passed to DelayDeal, with 0.2 to spare.
        game.Advance(1.2f);

        Assert.True(card.Icon2_img.Owner.ActiveSelf);
        Assert.False(UICommonUtil.lastShowMash);
        Assert.Equal(row.iconAsset, card.Icon2_img.Sprite?.Name);
    }

    [Fact]
    public void Once_the_award_is_due_the_ranking_list_leaves_its_countdown_as_it_last_stood()
    {
        var ranking = RobotDataMgr.Instance;
        AwardPeriod.Restart(ranking.info);
        UIMgr.ShowPanel<RankingListPanel>(new RankingListPanelData(ranking.info));
        var list = game.Screen<RankingListPanel>();
        game.CloseWindows();
        var running = list.countDown_text.Text;
        // Makes sure a real countdown was captured, so that the last comparison is not between two
        // blank texts.
        Assert.Contains(":", running);

        game.Clock.Advance(TimeSpan.FromDays(AwardPeriod.Days + 1));
        UIMgr.ShowPanel<RankingListPanel>(new RankingListPanelData(ranking.info));

        // Read before a frame passes: the countdown still ticks on from where it stood.
        Assert.Equal(running, list.countDown_text.Text);
    }

    private CusMapPanel OpenBook()
    {
        UIMgr.ShowPanel<CusMapPanel>();
        return game.Screen<CusMapPanel>();
    }

    /// <summary>
    /// Makes the first candidate's date succeed: builds the two guests that the row's trigger
    /// conditions name, gives both the row's mood and hands them over, the one from
    /// triggerConditionId2 first. The assertion stops a test early if the couple did not unlock.
    /// </summary>
    private static void EndHappyDate()
    {
        var couple = LoveDataMgr.Instance.canUnlockList[0];
        var row = LoveMap_DataBase.RequireByID(couple.id);
        LoveDataMgr.Instance.ShowLoveTypePanel(Guest(row.triggerConditionId2), Guest(row.triggerConditionId1), out _);
        Assert.True(couple.isUnlock);

        CustomerNor Guest(int[] kind)
        {
            var model = CustomerLogic.GetCM(kind[0], kind[1])!;
            var guest = AssetMgr.Instance.LoadGameobjFromPool(model.cnTab.Path).Require<CustomerNor>();
            guest.BindData(model);
            guest.CurBxIndex = model.index;
            // AddMoodValue adds, so only the difference is passed: a guest at 60 whose row asks
            // for 80 gets 20.
            guest.AddMoodValue(row.moodValue - guest.MoodValue);
            return guest;
        }
    }
}
