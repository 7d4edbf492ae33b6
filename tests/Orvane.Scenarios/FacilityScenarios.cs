/*
 * Plays a booted game through taps, purchases and clock advances, then compares the managers'
 * figures and the open panels with what the scenario expects. xUnit creates a new instance for
 * each test case, so the constructor prepares a fresh session first and Dispose ends it
 * afterwards. The scenarios read the game through static managers, which hold state shared with
 * the running session, so a session has to be up before those are touched. The usual path is to
 * set up a figure or data row, open a panel, act through the session, let time pass and read the
 * result back.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class FacilityScenarios : IDisposable
{
    /// <summary>
    /// Scenarios open this stall without building it, so they depend on the prepared start already
    /// having it.
    /// </summary>
    private const int Stall = FacilityId.HotDogStall;

    /// <summary>
    /// The field initializer runs before the constructor body, so the session is booted by the time
    /// the body uses it. At 0.05 seconds a frame, one second comes to 20 frames.
    /// </summary>
    private readonly GameSession game = GameSession.Boot(new SessionOptions { FrameSeconds = 0.05f });

    public FacilityScenarios()
    {
        game.SkipTutorial().Hush().Rich();
    }

    /// <summary>
    /// Looked up again on each read instead of being kept in a field, so a scenario that restarts
    /// or switches chapter reads the instance current at that moment.
    /// </summary>
    private static ItemPropsManager Items => ItemPropsManager.Intance;
    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;
    /// <summary>
    /// BigInteger is an immutable value, so a figure copied into a local stays as the "before"
    /// amount while play goes on.
    /// </summary>
    private static BigInteger Coins => Items.GetItemNum(ItemId.Coin);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_facility_can_be_raised_to_the_top_by_taps_and_a_restart_or_chapter_switch_counts_the_same(
        int chapter
    )
    {
        // The constructor prepared the chapter the session booted into, so the same preparation is
        // repeated after moving to another one.
        if (chapter != 1)
            game.EnterChapter(chapter).Hush().Rich();
        // Good reviews gate some upgrades, as the toilet scenario shows, so a stock of them is
        // added before everything is built.
        Numbers.AddGoodCommentNum(10_000);

        game.BuildEverything();

        Assert.Equal(BuildMgr.allStarNum, Items.GetItemNum(ItemId.Star));
        Assert.All(Numbers.itemDataList, drink => Assert.True(drink.isUnlock));
        // Taken before the restart, as text, so a later mismatch shows which total or model
        // differs.
        var built = Snapshot();
        game.Restart();
        game.Advance(1);
        Assert.Equal(built, Snapshot());
        // 3 - chapter names the other chapter: 1 gives 2 and 2 gives 1. The session leaves and
        // comes back, so the figures must survive the switch as well as the restart.
        game.EnterChapter(3 - chapter).EnterChapter(chapter).Advance(1);
        Assert.Equal(built, Snapshot());
    }

    [Fact]
    public void Building_a_stall_raising_its_stage_and_opening_an_area_play_their_effects()
    {
        // Takes the first stall on offer; the index throws if the prepared start offers none.
        var offered = BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType)[0];
        game.Buy(game.Open<AreaUnlockPanel>(offered).build_btn);
        Assert.Single(Spawned("BuildPutUpEff"));
        // Checked before any time passes, because the two seconds that follow are enough for the
        // input to be released.
        Assert.True(UICommonUtil.lastShowMash, "The input waits while the stall rises.");
        game.Advance(2);
        Assert.False(UICommonUtil.lastShowMash);

        var stall = game.Open<StallPanel>(offered).stall;
        game.BuyAll(stall.UpgradeFood_btn);
        // The number of purchases is not fixed: the loop buys until the stall leaves its first
        // stage, and so relies on those purchases to raise it.
        while (BuildMgr.GetUserBuildLevelById(offered) == BuildLevel.First)
            game.Buy(stall.UpgradeTakeMeal_btn);
        Assert.Single(Spawned("BuildUpEff"));
        game.CloseWindows();

        var area = BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.OtherAreaType)[0];
        // Grants as many stars as the game counts in total, so that the area's star requirement
        // does not stop the purchase.
        Items.AddItem(ItemId.Star, BuildMgr.allStarNum);
        game.Buy(game.OpenOffer(area).build_btn);
        // Only built records without pieces, and not singled out by IsPlayerNewEffByAreaId, are
        // expected to flash. OfType drops models whose buildEff is null, so the non-empty check
        // below is needed: Assert.All passes on an empty list.
        var flashes = BuildMgr
            .GetBuildDatasByArea(area)
            .Where(record => record is { IsBuilt: true, HasPieces: false } && !BuildMgr.IsPlayerNewEffByAreaId(record))
            .Select(record => MainSpace.Instance.ModelOf(record).buildEff)
            .OfType<SceneObject>()
            .ToList();
        Assert.NotEmpty(flashes);
        Assert.All(flashes, flash => Assert.True(flash.ActiveSelf));

        // Returns a list and not a flag, so Assert.Single fails on an effect played twice as well
        // as on one that is missing.
        static List<SceneObject> Spawned(string effect) => PoolMgr.Instance.Pool.SpawnedOf(effect);
    }

    [Fact]
    public void A_tapped_stall_glows_while_its_screen_is_open_and_wears_its_own_look_again_after()
    {
        var renderers = MainSpace.Instance.ModelOf(BuildMgr.userBuildDir[Stall]).GetShowBuildMRS()!;
        // ToList copies the materials now, before the screen opens. A lazy query would read them
        // at the final comparison and compare the renderers with themselves.
        var own = renderers.Select(renderer => renderer.Material).ToList();

        var sheet = game.Open<StallPanel>(Stall);
        game.Advance(0.5f);
        // Shadow renderers are left out because they are not held to the lit shader. The query is
        // lazy, so the asserts read the materials while the screen is still open.
        var lit = renderers.Where(renderer => !renderer.Owner.Name.Contains("shadow", StringComparison.Ordinal));
        Assert.NotEmpty(lit);
        Assert.All(lit, renderer => Assert.Equal("Unlit/TextureColor", renderer.Material?.ShaderName));

        game.Tap(sheet.CloseBtn!);
        game.Advance(1);
        Assert.Equal(own, renderers.Select(renderer => renderer.Material));
    }

    [Fact]
    public void A_held_button_stops_at_the_new_dish_and_without_power_the_dish_is_not_sold()
    {
        var food = game.Open<StallPanel>(Stall).stall.UpgradeFood_btn.button;
        // Eight seconds of holding must end at level 24, where the new dish waits, and not run
        // past it.
        game.Hold(food, 8);
        Assert.Equal(24, Numbers.GetLevel(Stall));

        List<object?> tips = [];
        // Registered after the hold, so the list gathers only what the single tap below raises.
        EventManager.Instance.RegisterEvent(EventKey.ShowTipState, tips.Add);
        // Setting the power owned equal to the power in use leaves none to spare, so the next dish
        // cannot be supplied.
        Items.SetNumItem(ItemId.Power, Numbers.allUsedPower);
        var coins = Coins;
        game.Tap(food);

        Assert.Equal([2], tips);
        Assert.Equal((24, coins), (Numbers.GetLevel(Stall), Coins));
    }

    [Fact]
    public void A_price_beyond_32_bits_reaches_the_customers_whole()
    {
        // The price is above the unsigned 32-bit limit of 4,294,967,295; cut to 32 bits it would
        // become 705,032,705. The final 1 would also be lost in a float. The row is changed before
        // the purchase, so the level bought is priced from it.
        StallFood_DataBase.RequireByID(Stall).baseSell = 5_000_000_001;

        game.Buy(game.Open<StallPanel>(Stall).stall.UpgradeFood_btn);

        Assert.Equal(UIPanelComMgr.GetFoodSell(Stall, Numbers.GetLevel(Stall)), Numbers.GetFoodSellPrice(Stall));
    }

    [Fact]
    public void The_unlock_button_still_answers_after_a_tap_with_too_few_coins()
    {
        var offered = BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType)[0];
        // Takes away the coins given by the constructor, so the tap below has to be refused.
        Items.SetNumItem(ItemId.Coin, 0);
        var build = game.Open<AreaUnlockPanel>(offered).build_btn;
        game.Tap(build.button);
        Assert.False(BuildMgr.IsBuilt(offered));

        // Uses the same button object that refused the first tap; opening the panel again would
        // not show that the button still answers.
        game.Rich().Buy(build);

        Assert.True(BuildMgr.IsBuilt(offered));
    }

    [Fact]
    public void An_unbuilt_decoration_opens_its_area_and_a_step_goes_to_the_selected_entry_however_far_the_list_scrolls()
    {
        var unbuilt = BuildMgr.GetAllBMDByAreaId(AreaId.GroundFloor).First(record => !record.IsBuilt);
        BuildUpgradeMgr.Instance.BuildUnLockAndUpgrade(unbuilt, -1, unbuilt.areaIndex);
        var hall = game.Screen<RepastPanel>();
        // The first entry's mark is noted before scrolling, to identify in the saved data which
        // entry was bought.
        var first = new PieceOffer(hall.builds[0]).Mark;

        // Integer division turns the entry count into a row near the end: 11 entries at 3 to a row
        // would give 3, the last row counted from 0. The selected first entry is then away from
        // the visible part.
        hall.infinity.ScrollTo(hall.builds.Count / AreaSheet.CellsPerRow, 0);
        game.Advance(0.5f);
        game.Buy(hall.card.build_btn);

        // Only the first entry may have a saved level above 1, so a purchase landing on an entry
        // scrolled into view would fail here.
        Assert.Equal(
            [first],
            Numbers.uiComDataSer.mDatas.Where(saved => saved.Value.curLevel > 1).Select(saved => saved.Key)
        );
        Assert.Equal(2, hall.builds[0].level);
    }

    [Fact]
    public void A_toilet_cell_is_within_reach_by_good_reviews_not_by_power()
    {
        Unlocks.OpenArea(BuildArea_DataBase.RequireByID(AreaId.Toilet));
        // Sets the requirement one review above the present count, so the cell starts exactly one
        // short and the single review added later just meets it.
        UIPanelComMgr.GetToilet(FacilityId.Toilet, 0, 2)!.Good = Numbers.GetGoodCommentNum() + 1;
        var upgradable = game.Open<ToiletPanel>(FacilityId.Toilet)
            .GetAllInChildren<ToiletItem>()
            .First(cell => cell.Index == 0)
            .imgObjs[3];
        Assert.False(upgradable.ActiveSelf);

        Numbers.AddGoodCommentNum(1);
        // Power drops to zero in the same step that meets the review requirement, so the marker
        // can only appear if power is not consulted.
        Items.SetNumItem(ItemId.Power, 0);
        game.Advance(1.5f);

        Assert.True(upgradable.ActiveSelf);
    }

    [Fact]
    public void A_new_cola_machine_sells_no_drink_out_of_turn_and_its_takings_can_be_collected()
    {
        Unlocks.OpenArea(BuildArea_DataBase.RequireByID(AreaId.ColaMachine));
        UIPanelComMgr.GetColaMachine(FacilityId.ColaMachine, BuildLevel.First)!.unlockGoods = 1;
        var coins = Coins;
        var screen = game.Open<ColaMachinePanel>(FacilityId.ColaMachine);
        // Called directly, because a tap on a disabled button would not show that the method
        // itself refuses to sell.
        screen.PutOnGoods();
        Assert.False(screen.itemPutOn_btn.button.Interactable);
        Assert.Equal(coins, Coins);

        game.Settle();
        Numbers.BuyColaItem(Numbers.itemDataList[0].itemId);
        // Read before the wait, so the coins collected afterwards must match this amount exactly,
        // with nothing added or lost in 61 seconds.
        var takings = Numbers.colaIncome;
        game.Advance(61);

        // If there is no machine, the conditional call yields null, which Assert.True rejects.
        Assert.True(ColaMachine.instance?.GainGold());
        Assert.Equal(coins + takings, Coins);
    }

    [Fact]
    public void The_cola_machine_counts_its_worth_from_its_goods_whenever_goods_go_in()
    {
        Unlocks.OpenArea(BuildArea_DataBase.RequireByID(AreaId.ColaMachine));
        var first = Numbers.itemDataList[0];
        var sell = ColaMachineItem_DataBase.RequireByID(first.itemId).sell;
        // Goods that reached the machine some other way, as a prepared restaurant's do, left the figure behind.
        (first.goodCount, Numbers.colaMachineItemNum, Numbers.colaYield) = (3, 3, 7);
        var screen = game.Open<ColaMachinePanel>(FacilityId.ColaMachine);
        // The stored figure was 7, so showing the worth of three drinks means that opening the
        // screen counted the goods afresh.
        Assert.Equal(NumberConvert.ConvertBigIntegerToFloat(sell * 3), screen.yieldCount_text.Text);

        // Selects the drink at index 0, the same one counted above, so that the next call puts in
        // a fourth of it.
        game.Tap(screen.GetAllInChildren<ColaMachineEle>().First(cell => cell.index == 0).toggle);
        screen.PutOnGoods();

        // The count goes from 3 to 4 when a drink is put in and back to 3 when one is bought, and
        // the figure must follow both ways.
        Assert.Equal(sell * 4, Numbers.colaYield);
        Numbers.BuyColaItem(first.itemId);
        Assert.Equal(sell * 3, Numbers.colaYield);
        Assert.Equal(NumberConvert.ConvertBigIntegerToFloat(sell * 3), screen.yieldCount_text.Text);
    }

    [Fact]
    public void The_cola_machine_bought_on_its_plot_in_the_second_restaurant_offers_its_takings()
    {
        game.EnterChapter(2).Hush().Rich();
        Items.SetNumItem(ItemId.Star, 10_000);
        List<object?> bubbles = [];
        // Registered just before the purchase, so that the single event expected below belongs to
        // it.
        EventManager.Instance.RegisterEvent(EventKey.ColaBubble, bubbles.Add);

        game.Buy(game.OpenOffer(AreaId.ColaMachine).build_btn);

        Assert.True(BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.ColaMachine));
        Assert.Single(bubbles);
    }

    [Fact]
    public void Diamonds_refill_a_sold_out_stall_and_without_a_stocker_coins_buy_nothing()
    {
        // With no stockers left before the stall sells out, nobody can restock it while the game
        // settles, and the coin offer has no one to hurry.
        StaffController.Instance.stocks.Clear();
        game.Settle();
        game.Tap(game.SellOut(Stall).click);
        var screen = game.Screen<ReplenishmentPanel>();
        var coins = Coins;

        screen.MoneyReplenishment();
        Assert.False(screen.moneyBtn.button.Interactable);
        game.Buy(screen.diamondBtn);

        // Coins are unchanged and the current stock equals the stall's full inventory, so the
        // diamonds alone did the refill.
        Assert.Equal((coins, Numbers.GetStallInventory(Stall)), (Coins, Numbers.GetCurStallInventory(Stall)));
    }

    [Fact]
    public void Too_few_coins_to_hurry_a_restock_give_only_the_coin_tip()
    {
        game.Summon(VisitorId.Investor);
        game.Settle();
        game.Tap(game.SellOut(Stall).click);
        var screen = game.Screen<ReplenishmentPanel>();
        // One coin below the price is the nearest amount that must still be refused.
        Items.SetNumItem(ItemId.Coin, ReplenishmentPanel.SpeedUpPrice(Stall) - 1);
        var coins = Coins;

        // A held button or coins spent meanwhile reach the offer all the same.
        screen.MoneyReplenishment();
        game.Advance(0.3f);

        Assert.Contains(
            game.Screen<TipPanel>().GetAllInChildren<Label>(),
            tip => tip.Text == Texts.Tip.NotEnoughCoins.Text
        );
        Assert.False(UIMgr.IsShowing<AdSpotPanel>());
        // The refusal takes no coins and leaves both the window and its coin button in place, so
        // the player can try again.
        Assert.Equal(
            (coins, true, true),
            (Coins, UIMgr.IsShowing<ReplenishmentPanel>(), screen.moneyBtn.Owner.ActiveSelf)
        );
    }

    [Fact]
    public void Hurrying_a_stall_that_was_restocked_meanwhile_does_not_use_up_the_next_offer()
    {
        game.Settle();
        game.Tap(game.SellOut(Stall).click);
        var screen = game.Screen<ReplenishmentPanel>();
        // Restocks the stall while its window is still open, so the purchase that follows hurries
        // a stall that no longer needs it.
        BuildDataMgr.Instance.AddStock(Stall, 1, 0, BuildDataMgr.Portions, true);
        game.Buy(screen.moneyBtn);
        game.Advance(0.5f);

        game.Tap(game.SellOut(Stall).click);

        // A hurry left pending by the first purchase would hide the coin button at this second
        // sell-out.
        Assert.True(game.Screen<ReplenishmentPanel>().moneyBtn.Owner.ActiveSelf);
    }

    [Fact]
    public void The_build_list_sells_only_what_is_on_offer_and_the_seafood_stall_brings_the_gacha_machine()
    {
        List<object?> gacha = [];
        EventManager.Instance.RegisterEvent(EventKey.GachaBubble, gacha.Add);
        // Each pass builds one facility until the seafood stall stands. The window is shown and
        // its rows are fetched again each time, since a purchase changes what is on offer.
        while (!BuildMgr.IsBuilt(FacilityId.SeafoodStall))
        {
            game.Settle();
            UIMgr.ShowPanel<DataMgrPanel>();
            var rows = game.Screen<DataMgrPanel>().GetAllInChildren<BuildDataEle>();
            var coins = Coins;
            // A row showing its warning is tapped first and must cost nothing; only then is an
            // unlocked row bought.
            game.Tap(rows.First(row => row.warnIng.ActiveSelf).buildBtn.button);
            Assert.Equal(coins, Coins);
            game.Buy(rows.First(row => !row.lockObj.ActiveSelf).buildBtn);
        }

        // The list spans the whole loop, so the gacha event must come once and not with each
        // facility built.
        Assert.Equal([true], gacha);
        Assert.Equal(Numbers.GetAllStallOccupyPower(), Numbers.allUsedPower);
    }

    [Fact]
    public void The_statistics_and_reviews_follow_the_restaurant()
    {
        var figures = OpenStatistics().node;
        // Copies the texts themselves, because the labels may change once the window is closed and
        // shown again.
        var (income, places) = (figures.ctGetCoinEff.Text, figures.cusCalNum.Text);
        game.CloseWindows();
        // Raising the dish level changes income but adds no seats, which is why the two figures
        // are expected to behave differently below.
        game.Hold(game.Open<StallPanel>(Stall).stall.UpgradeFood_btn.button, 8);
        game.CloseWindows();
        var reviews = Numbers.GetTotalGoodCommentNum();
        Numbers.AddGoodCommentNum(7);

        var screen = OpenStatistics();

        Assert.Equal(places, screen.node.cusCalNum.Text);
        Assert.NotEqual(income, screen.node.ctGetCoinEff.Text);
        game.Tap(screen.tabs.toggles[OpinionCollection.ReviewsPage]);
        game.Advance(0.3f);
        Assert.Equal($"{reviews + 7}", screen.page.num.Text);

        // 51 good out of 100 reviews gives a red text of 51%, and the remaining 49 give a blue
        // fill of 0.49. The record is edited directly, so InitPage has to be run again to show it.
        var record = PlayerDataMgr.g_playerData.GetCommentDataSer(-1);
        (record.goodComment, record.badComment) = (51, 49);
        screen.page.InitPage();
        Assert.Equal(
            (Texts.Reviews.Share.Text + ":", "51%"),
            (screen.page.goodRateText.Text, screen.page.redText.Text)
        );
        Assert.Equal(0.49f, screen.page.blue.Fill, 0.0001f);

        OpinionCollection OpenStatistics()
        {
            UIMgr.ShowPanel<OpinionCollection>(new OpinionCollectionData(OpinionCollection.StatisticsPage));
            return game.Screen<OpinionCollection>();
        }
    }

    [Fact]
    public void The_figures_keep_their_income_total_until_the_page_is_chosen_again_while_the_counts_follow()
    {
        UIMgr.ShowPanel<OpinionCollection>(new OpinionCollectionData(OpinionCollection.StatisticsPage));
        var screen = game.Screen<OpinionCollection>();
        var (income, total) = (screen.node.ctGetCoinEff.Text, screen.node.foodIncomeEffic);
        // Both sources change behind the open page: one feeds the income total, the other the
        // guest count.
        Numbers.FiguresOf(Stall).num1 *= 2;
        BuildMgr.allUnlockSeatNum += 2;

        // Long enough for the page to refresh its guest count, while the income total must stay as
        // it was.
        game.Advance(5.5f);
        Assert.Equal((income, total), (screen.node.ctGetCoinEff.Text, screen.node.foodIncomeEffic));
        Assert.Equal(Readout.Guests(BuildMgr.allUnlockSeatNum), screen.node.cusCalNum.Text);

        // Leaves the page and returns, since choosing it again is what brings the total up to
        // date.
        game.Tap(screen.tabs.toggles[OpinionCollection.ReviewsPage]);
        game.Tap(screen.tabs.toggles[OpinionCollection.StatisticsPage]);
        Assert.True(screen.node.foodIncomeEffic > total);
        Assert.NotEqual(income, screen.node.ctGetCoinEff.Text);
    }

    [Theory]
    [InlineData(LanguageId.English, "No.1")]
    [InlineData(LanguageId.German, "Nr. 1")]
    [InlineData(LanguageId.Japanese, "1位")]
    [InlineData(LanguageId.Hindi, "नं. 1")]
    public void The_best_earning_stall_wears_its_badge_in_the_players_language(int language, string badge)
    {
        // Switched before the panel is shown, so its labels are made in the chosen language.
        LanguageMgr.SwitchLanguage(language);
        UIMgr.ShowPanel<OpinionCollection>(new OpinionCollectionData(OpinionCollection.StatisticsPage));
        game.Advance(0.3f);

        // Single also fails when two rows wear the badge or none does.
        var best = game.Screen<OpinionCollection>()
            .GetAllInChildren<DiningHallEle>()
            .Single(row => row.incomeMaxTip.ActiveSelf);

        Assert.Equal(badge, best.incomeMaxTip.GetInChildren<Label>()?.Text);
    }

    [Fact]
    public void Training_stops_at_the_tenth_level_and_the_promotion_earns_a_star()
    {
        var sheet = game.Open<StallPanel>(Stall);
        game.Tap(sheet.tabs.toggles[FacilitySheet.StaffTab]);
        game.Advance(0.3f);
        // The first row without a shade is the one open to training, and it is taken to be the
        // stocker picked out below.
        var offer = sheet.staffCtrl.GetAllInChildren<StaffItem>().First(row => !row.shade.ActiveSelf).UpgradeBtn;
        var stocker = StaffMgr.Instance.staffs.Single(staff => staff is { unlockAreaId: AreaId.None, level: > 0 });

        // The hold stops at level 10 with no star; the promotion to level 11 takes a purchase of
        // its own.
        game.Hold(offer.button, 5);
        Assert.Equal((10, 0), (stocker.level, stocker.starLevel));
        game.Buy(offer);

        Assert.Equal((11, 1), (stocker.level, stocker.starLevel));
    }

    [Fact]
    public void Chair_sub_levels_are_saved_and_their_effect_fills_the_good_review_box()
    {
        const int Tables = FacilityId.GroundFloorSeats;
        var look = UIPanelComMgr.GetRepast(Tables, 1)!;
        // Replaces the whole table with two stages for one piece, borrowing name, description and
        // icon from an existing row. It must be in place before the panel opens.
        Chair_Data.DataArray =
        [
            .. Enumerable
                .Range(1, 2)
                .Select(stage => new Chair_Property
                {
                    ID = Tables,
                    level = stage,
                    name = look.name,
                    desc = look.desc,
                    icon = look.asset,
                    maxLevel = 2,
                    type = ChairEff.Adding,
                    buildPrice = 900,
                    upgradePrice = [100, 1.5f],
                    effect = [10 * stage, 3],
                }),
        ];
        UIMgr.ShowPanel<ChairPanel>(new ChairPanelData(Tables, 2, AreaId.GroundFloor));
        var offer = game.Screen<ChairPanel>().card.build_btn;

        game.Buy(offer);
        // 13 is stage 1's base effect of 10 plus one sub-level of 3. The next purchase moves to
        // stage 2, whose base is 20 with no sub-level added yet.
        Assert.Equal(13, BuildUpgradeMgr.Instance.GetAllGoodCommentNum());
        game.Buy(offer);
        // Restarting before the last check means that the stage and its effect must come from the
        // save.
        game.Restart();

        Assert.Equal(
            (2, 20),
            (BuildMgr.GetCommboBuildLevelById(Tables, 2), BuildUpgradeMgr.Instance.GetAllGoodCommentNum())
        );
    }

    [Fact]
    public void The_camera_and_bubbles_meet_a_decoration_of_pieces_in_the_middle_of_them()
    {
        var decorations = MainSpace.Instance.adornList.OfType<BuildAdornCom>().ToList();

        Assert.NotEmpty(decorations);
        foreach (var decoration in decorations)
        {
            var pieces = decoration.boxGrid.Children;
            // The expected middle is the mean of the box positions. A decoration without boxes
            // would divide by zero, and the resulting NaN fails the distance check instead of
            // passing unnoticed.
            var middle = pieces.Aggregate(Vector3.Zero, (sum, box) => sum + box.Position) / pieces.Count;
            Assert.True(
                Vector3.Distance(middle, decoration.GetShowBuildBoxTf().Position) < 0.01f,
                decoration.Owner.Name
            );
        }
    }

    [Fact]
    public void A_tap_on_the_full_good_review_box_pays_each_reward_row_and_then_the_last_again()
    {
        CollectBox_Data.DataArray = [new() { id = 1, num = 3 }, new() { id = 2, num = 5 }];
        var owner = SceneObject.Create("box");
        // Moves the box 20 units from the front desk back towards the camera, along its line of
        // sight, so the tap meets the box before the desk.
        owner.Position =
            BuildUpgradeMgr.GetPositionById(BuildMgr.userBuildDir[FacilityId.FrontDesk])
            - 20 * Camera.Main!.Owner.Forward;
        var box = owner.Add(new CollectBoxBehaviour { box = owner.Add<BoxCollider>(), sa = owner.Add<Skeleton>() });
        var diamonds = Items.GetItemNum(ItemId.Diamond);

        // Three collections against two reward rows, so the third has to repeat the last row.
        for (var collection = 0; collection < 3; collection++)
        {
            game.Settle();
            // At 990 the collider is still off; adding 30 gives 1020, which fills the box and lets
            // the tap through.
            box.Progress = 990;
            Assert.False(box.box.Enabled);
            box.Progress += 30;
            game.TapInWorld(owner);
        }

        // The payments are 3, 5 and 5 again, 13 in all. Progress ends at 0 and not 20, so the
        // surplus is not carried over.
        Assert.Equal((diamonds + 3 + 5 + 5, 0), (Items.GetItemNum(ItemId.Diamond), box.Progress));

        // With no reward rows at all the box pays nothing, and still shows its diamonds flying off.
        CollectBox_Data.DataArray = [];
        game.Settle();
        var flying = FlyingDiamonds();
        box.Progress = CollectBoxBehaviour.Full;
        game.TapInWorld(owner);
        game.Advance(0.3f);
        Assert.Equal(diamonds + 13, Items.GetItemNum(ItemId.Diamond));
        Assert.True(FlyingDiamonds() > flying);

        static int FlyingDiamonds() =>
            SceneObject
                .FindComponents<Image>()
                .Count(icon => icon.Owner is { Name: "Diamond", ActiveInHierarchy: true });
    }

    [Theory]
    [InlineData(true, ItemId.Coin)]
    [InlineData(false, ItemId.Diamond)]
    public void A_piece_is_priced_by_its_kind_and_not_by_its_currency(bool isDecoration, int currency)
    {
        var hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        // Looks for a piece of the wanted kind that still has a next step. FindIndex gives -1 when
        // there is none, and the indexing below then throws.
        var position = hall.builds.FindIndex(entry =>
            new PieceOffer(entry) is { Next: not null } offer && offer.Present.IsSpecialDecoration == isDecoration
        );
        var offer = new PieceOffer(hall.builds[position]);
        // A decoration is bought at its one working level, an ordinary piece at the level after the present one.
        var row = UIPanelComMgr.GetNormalArea(offer.Mark.id, offer.Mark.index, offer.NextLevel)!;
        // Gives the row the currency named by the test case, so a price chosen by currency instead
        // of kind would be wrong.
        row.currencyType = currency;
        // With 100 times the price in hand, a single correct purchase leaves exactly 99 times the
        // price.
        Items.SetNumItem(currency, 100 * row.price);
        game.CloseWindows();
        // Opened again so that the panel shows the edited row; the position found earlier still
        // selects the same entry.
        hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        game.Select(hall, position);

        game.Buy(hall.card.build_btn);

        Assert.Equal(99 * row.price, Items.GetItemNum(currency));
    }

    [Fact]
    public void Too_few_stars_or_diamonds_give_their_tip_and_change_nothing()
    {
        List<object?> tips = [];
        EventManager.Instance.RegisterEvent(EventKey.ShowTipState, tips.Add);
        var coins = Coins;
        game.Tap(game.OpenOffer(AreaId.ColaMachine).build_btn.button);
        game.Advance(0.5f);
        // Any tap puts the tip away.
        game.TapAt(Vector2.One);

        Items.SetNumItem(ItemId.Diamond, 0);
        var hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        // Entries without a further step have a null Step, which never equals the currency and so
        // is passed over.
        var statue = hall.builds.FindIndex(entry => new PieceOffer(entry).Step?.Currency == ItemId.Diamond);
        game.Select(hall, statue);
        game.Tap(hall.card.build_btn.button);

        // Two refusals leave one event in the list, so the diamond refusal is confirmed by the
        // text on the tip panel.
        Assert.Equal([4], tips);
        Assert.Contains(
            game.Screen<TipPanel>().GetAllInChildren<Label>(),
            tip => tip.Text == Texts.Tip.NotEnoughDiamonds.Text
        );
        Assert.Equal((coins, 0), (Coins, hall.builds[statue].level));
        Assert.False(BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.ColaMachine));
    }

    /// <summary>What play has added up, and what the scene shows.</summary>
    private static string Snapshot()
    {
        // Writes each model as its id and the mesh names of its parts, so a changed look shows up
        // even when the totals agree. The models keep the dictionary's order, so that order has to
        // match too.
        var models = BuildMgr
            .userBuildDir.Values.Select(record => MainSpace.Instance.ModelOf(record))
            .Select(model =>
                $"{model.id}:{string.Join(',', model.GetAllInChildren<MeshRenderer>().Select(part => part.Mesh?.Name))}"
            );
        return $"""
            stars {Items.GetItemNum(ItemId.Star)} places {BuildMgr.allUnlockSeatNum} power {Numbers.allUsedPower}
            prices {Numbers.GetAllStallFoodSellPrice()} romance {Numbers.GetMatchSuccendRate(
                AreaId.GroundFloor
            )} trays {Numbers.GetBuffetTime(FacilityId.TrayCounter, 1)}
            {string.Join('\n', models)}
            """;
    }
}
