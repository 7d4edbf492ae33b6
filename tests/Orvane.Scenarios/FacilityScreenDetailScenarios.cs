/*
 * Drives the facility screens of a running game session and checks small details of them: dimmed
 * cells, padlocks, button colours, tab switches and the figures shown at the top level. Each
 * scenario puts the game's shared managers, such as UIPanelComMgr.Instance and
 * BuildUpgradeMgr.Instance, into the state it needs, often by writing to their data directly. It
 * then opens or redraws a screen and reads the controls back. The order matters, because a value
 * written after a screen was drawn needs a redraw, a rebind or more frames before the controls are
 * read.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

/// <summary>The smaller parts of the facility screens: cells, figures that show only at the top, and the side operations.</summary>
public sealed class FacilityScreenDetailScenarios : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts from a
    /// session of its own. The initialiser runs before the constructor body, which already uses the
    /// session.
    /// </summary>
    private readonly GameSession game = GameSession.Boot(new SessionOptions { FrameSeconds = 0.05f });

    public FacilityScreenDetailScenarios()
    {
        game.SkipTutorial().Hush().Rich();
    }

    /// <summary>A kitchen machine that opens the kitchen's screen even before it is built.</summary>
    private const int UnbuiltKitchenMachine = 22010;

    /// <summary>The mark of a cell between its first level and its top.</summary>
    private const int RisingMark = 5;

    /// <summary>
    /// Read anew at each use instead of being kept in a field, so it gives the instance that is
    /// current at that moment.
    /// </summary>
    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Unlocks the area only if it is still locked, so a scenario can call it whatever the session
    /// starts with. The area's row is looked up only when it is needed.
    /// </summary>
    private static void Open(int area)
    {
        if (!BuildAreaMgr.Instance.GetIsUnLockAreaById(area))
            Unlocks.OpenArea(BuildArea_DataBase.RequireByID(area));
    }

    [Fact]
    public void An_unbuilt_chair_cell_is_dimmed_unless_it_is_the_one_selected()
    {
        const int Tables = FacilityId.GroundFloorSeats;
        var entries = BuildUpgradeMgr.Instance.GetCurAreaById(AreaId.GroundFloor);
        int first = entries.FindIndex(entry => entry.id == Tables);
        // The panel is handed a place counted from the first seat entry, while cells are found by
        // their place in the whole list. With first = 4 and selected = 6, the panel gets 2 and the
        // cell sought has Index 6.
        int selected = entries.FindIndex(first, entry => entry.id == Tables && !entry.IsBuilt);
        // Starting one past the selected entry makes sure the two cells differ. Any unbuilt entry
        // will do here, whatever its id.
        int other = entries.FindIndex(selected + 1, entry => !entry.IsBuilt);
        UIMgr.ShowPanel<ChairPanel>(new ChairPanelData(Tables, selected - first, AreaId.GroundFloor));
        var chairs = game.Screen<ChairPanel>();
        game.Advance(0.5f);
        // Finds the cell afresh at each call, so the reading after the tap does not lean on a cell
        // object kept from before it.
        bool IsDimmed(int index) =>
            chairs.GetAllInChildren<ChairItem>().First(cell => cell.Index == index).mask.Owner.ActiveSelf;
        Assert.Equal((false, true), (IsDimmed(selected), IsDimmed(other)));

        game.Tap(chairs.GetAllInChildren<ChairItem>().First(cell => cell.Index == other));

        Assert.Equal((true, false), (IsDimmed(selected), IsDimmed(other)));
    }

    [Fact]
    public void An_area_cell_is_dimmed_exactly_while_its_entry_is_not_built()
    {
        var hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        game.Advance(0.5f);
        var cells = hall.GetAllInChildren<TableItem>().Where(cell => cell.Owner.ActiveInHierarchy).ToList();

        Assert.All(
            cells,
            cell => Assert.Equal(!new PieceOffer(hall.builds[cell.Index]).IsStanding, cell.mask.Owner.ActiveSelf)
        );
        // Both states must occur among the cells: the comparison above would also pass on an empty
        // list, or on one where all pieces stand.
        Assert.Contains(cells, cell => cell.mask.Owner.ActiveSelf);
        Assert.Contains(cells, cell => !cell.mask.Owner.ActiveSelf);
    }

    [Fact]
    public void An_area_without_saved_effects_gets_one_at_the_first_sub_level_for_each_piece_and_the_kitchen_adds_its_power_once()
    {
        var registry = BuildUpgradeMgr.Instance;
        // With the saved effects of both areas gone, the first GetItemCurLevels for each has to
        // create them, which is the moment under test.
        registry.areaDic.Remove(AreaId.GroundFloor);
        registry.areaDic.Remove(AreaId.Kitchen);
        var power = ItemPropsManager.Intance.GetItemNum(ItemId.Power);
        var machines = registry.GetCurAreaById(AreaId.Kitchen).Where(machine => machine.level > BuildLevel.NotBuilt);
        var machinePower = machines.Sum(machine =>
            BuildMgr.GetKitchenPropertyByIdAndLevel(machine.id, machine.level)!.power
        );

        var effects = registry.GetItemCurLevels(AreaId.GroundFloor);
        registry.GetItemCurLevels(AreaId.Kitchen);
        // The second call finds the effects already there and must not add the power again. With
        // 100 power and machines worth 12, the result is 112 and not 124.
        registry.GetItemCurLevels(AreaId.Kitchen);

        Assert.Equal(registry.GetCurAreaById(AreaId.GroundFloor).Count, effects.Length);
        Assert.All(effects, effect => Assert.Equal(1, effect.curLevel));
        // The same array comes back on a later call, and GetChairLevel hands out an element of it,
        // so a change made through one is seen through the other.
        Assert.Same(effects, registry.GetItemCurLevels(AreaId.GroundFloor));
        Assert.Same(effects[2], registry.GetChairLevel(AreaId.GroundFloor, 2));
        // Without this, the power check below would prove nothing when no built machine gives
        // power.
        Assert.True(machinePower > 0);
        Assert.Equal(power + machinePower, ItemPropsManager.Intance.GetItemNum(ItemId.Power));
    }

    [Fact]
    public void A_decoration_bought_in_one_step_leaves_its_cell_without_a_level_number()
    {
        // Takes the first special decoration found, going through the dining areas in the order
        // listed, and keeps its place in the ordered list because cells are matched by that place.
        // First throws if there is none.
        var (area, position) = (
            from dining in (int[])[AreaId.GroundFloor, AreaId.SecondFloor, AreaId.Terrace]
            from entry in BuildUpgradeMgr.Instance.GetOrderBuilds(dining).Index()
            where new PieceOffer(entry.Item).Present.IsSpecialDecoration
            select (dining, entry.Index)
        ).First();
        Open(area);
        var entries = BuildUpgradeMgr.Instance.GetOrderBuilds(area);
        BuildUpgradeMgr.Instance.BuildUnLockAndUpgrade(entries[position], -1, area);
        var hall = game.Screen<RepastPanel>();
        // The list scrolls by rows, so the place is divided by the cells in a row, rounding down:
        // with 3 to a row, place 7 is in row 2. The cell has to be brought into view before it can
        // be found.
        hall.infinity.ScrollTo(position / AreaSheet.CellsPerRow, 0);
        game.Advance(0.5f);
        var cell = hall.GetAllInChildren<TableItem>().First(each => each.Index == position);
        var row = UIPanelComMgr.GetRepast(entries[position].id, new PieceOffer(entries[position]).TopLevel)!;

        // A marker that no level number would match: if it is still there after BindData, the
        // binding wrote nothing to the level text.
        cell.buildLevel.Text = "-";
        cell.BindData(hall.builds[position], position);

        Assert.Equal(("-", Readout.Text(row.name)), (cell.buildLevel.Text, cell.Name));
    }

    [Fact]
    public void The_bar_shows_the_power_of_its_last_drink_once_the_drinks_are_at_the_top()
    {
        const int Bar = FacilityId.Bar;
        Open(BuildMgr.userBuildDir[Bar].areaIndex);
        // The level goes in before the panel opens, so the page is first drawn with the drinks
        // already at the top.
        Numbers.GetData(Bar).curLevel = APPConst.foodMaxLevel;
        var page = (BarInterface)game.Open<BarPanel>(Bar).stall;
        var figure = page.value2_text;
        Assert.Equal(
            (true, $"{UIPanelComMgr.GetStallLevel(Bar, APPConst.foodMaxLevel)!.occupyPower}"),
            (figure.Owner.Parent!.ActiveSelf, figure.Text)
        );

        // One level below the top is the nearest case where the figure must hide. It is the
        // figure's parent that is switched, and only Refresh makes the page notice a level written
        // straight to the data.
        Numbers.GetData(Bar).curLevel = APPConst.foodMaxLevel - 1;
        page.Refresh();

        Assert.False(figure.Owner.Parent!.ActiveSelf);
    }

    /// <summary>
    /// The last number is the expected row of the factor table, or -1 where there are no reviews.
    /// The rows fit the share of good reviews divided by 20, rounded down and held at 4: 1 of 5 is
    /// 20% and row 1, 1 of 2 is 50% and row 2, 4 of 5 is 80% and row 4, and 100% stays in row 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(1, 4, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(4, 1, 4)]
    [InlineData(9, 1, 4)]
    [InlineData(1, 0, 4)]
    public void The_front_desk_reads_its_flow_bonus_from_the_share_of_good_reviews_by_bands_of_twenty(
        int good,
        int bad,
        int band
    )
    {
        var desk = game.Open<ReceptionPanel>(FacilityId.FrontDesk);
        (Numbers.commentData.goodComment, Numbers.commentData.badComment) = (good, bad);
        // Emptied first, so that the case without reviews can show that the text was left alone.
        desk.factorText.Text = "";

        float factor = desk.CaculateFactor();

        // Without reviews there is no share to work out, and the division further down would be by
        // zero, so this case ends here.
        if (band < 0)
        {
            Assert.Equal((0f, false, ""), (factor, desk.factorText.Owner.ActiveSelf, desk.factorText.Text));
            return;
        }
        int percent = CustomerFlowFactor_DataBase.GetArray()[band].factor;
        // Exactly 80% is not above 80: 4 of 5 shows the plain text, while 9 of 10 uses the same
        // row but is shown in green with a plus.
        var isAbove80 = good * 100 / (good + bad) > 80;
        Assert.Equal(percent / 100f, factor);
        Assert.Equal(isAbove80 ? $"<color=#199E7A>(+{percent}%)</color>" : $"({percent}%)", desk.factorText.Text);
    }

    [Fact]
    public void Tabs_can_be_brought_to_the_front_by_name_and_a_switch_off_changes_nothing()
    {
        var stall = game.Open<StallPanel>(FacilityId.HotDogStall);

        // Called while the upgrade tab is in front, so a method that ignored its argument would be
        // caught moving to the staff tab.
        stall.ActiveStaff(false);
        Assert.Equal(FacilitySheet.UpgradeTab, stall.tabs.Current);
        stall.ActiveStaff(true);
        Assert.Equal(FacilitySheet.StaffTab, stall.tabs.Current);
        stall.ActiveStall(true);
        Assert.Equal(FacilitySheet.UpgradeTab, stall.tabs.Current);
        game.CloseWindows();

        var hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        hall.ActiveStaff(true);
        hall.ActiveRepast(true);
        Assert.Equal(FacilitySheet.UpgradeTab, hall.tabs.Current);
    }

    [Fact]
    public void Bringing_the_dining_entries_to_the_front_shows_the_selected_cell_switched_on()
    {
        var hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        int last = hall.builds.Count - 1;
        // The last entry must be scrolled into view before there is a cell whose switch can be
        // set.
        hall.infinity.ScrollTo(last / AreaSheet.CellsPerRow, 0);
        game.Advance(0.2f);
        Cell(hall, last)!.SetSwitch(true);
        // Scrolled away, and the switch turned off as a cell lent to another entry would have it.
        hall.infinity.BackTop();
        game.Advance(0.2f);
        // Proves that no cell carries the last entry any more, so the check at the end can pass
        // only if ActiveRepast brings it back into view.
        Assert.Null(Cell(hall, last));

        hall.ActiveRepast(true);
        game.Advance(0.2f);

        Assert.Equal(last, hall.index);
        Assert.True(Cell(hall, last)?.sw.IsOn);
    }

    /// <summary>
    /// Gives null when no cell in the list's content carries that index at the moment, as happens
    /// to entries scrolled out of view.
    /// </summary>
    private static MItemBase? Cell(AreaSheet sheet, int index) =>
        sheet.infinity.m_Content.GetAllInChildren<MItemBase>().FirstOrDefault(cell => cell.Index == index);

    [Fact]
    public void The_stall_page_can_show_its_third_track_as_a_serving_time()
    {
        const int Stall = FacilityId.HotDogStall;
        var page = game.Open<StallPanel>(Stall).stall;
        // The time row is looked up with the stall's inventory level, so the page has to read that
        // same level against the time table.
        var row = UIPanelComMgr.GetStallTimeProperty(Stall, Numbers.GetData(Stall).InventoryLevel)!;

        page.UpgradeTime();

        // A foodLevel of -1 in the row means that the upgrade button is hidden. UpgradeTime must
        // also store the row's time in the stall's figures, not just show it.
        Assert.Equal(
            (Readout.Seconds(row.time), row.foodLevel != -1, row.time),
            (page.inventText.Text, page.UpgradeTime_btn.button.Owner.ActiveSelf, Numbers.FiguresOf(Stall).time)
        );
        Assert.Equal(
            (StallInventory_DataBase.RowsOf(Stall).Length, StallTime_DataBase.RowsOf(Stall).Length),
            (StallInterface.GetMaxInevntoryLevel(Stall), StallInterface.GetMaxLevel(Stall))
        );
    }

    [Fact]
    public void The_stall_pictures_swap_dish_while_the_picture_swells_and_settles()
    {
        const int Stall = FacilityId.HotDogStall;
        var page = game.Open<StallPanel>(Stall).stall;
        var stage = UIPanelComMgr.StagesOf(Stall)[^1];
        var before = page.Icon_img.Sprite;

        page.IconAnim(stage.foodIcon);
        game.Advance(0.2f);
        // At 0.2 seconds the picture is already swelling but still shows the old dish; the swap
        // comes later in the animation.
        Assert.Same(before, page.Icon_img.Sprite);
        Assert.True(page.Icon_img.Owner.LocalScale.X > 1);
        game.Advance(1f);

        Assert.Equal(AssetMgr.Instance.LoadTexture("foodicon", stage.foodIcon), page.Icon_img.Sprite);
        // The scale is compared to three decimals, since it is a float at the end of an animation.
        Assert.Equal(1, page.Icon_img.Owner.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(AreaId.GroundFloor)]
    [InlineData(AreaId.Toilet)]
    public void An_entry_offered_as_unbuilt_asks_for_good_reviews_as_well_as_its_price(int area)
    {
        Open(area);
        PieceSheet sheet;
        if (area == AreaId.Toilet)
        {
            UIMgr.ShowPanel<ToiletPanel>(new ToiletPanelData(area));
            sheet = game.Screen<ToiletPanel>();
        }
        else
        {
            UIMgr.ShowPanel<RepastPanel>(new RepastPanelData(area));
            sheet = game.Screen<RepastPanel>();
        }
        var figures = new UIDataModel
        {
            num1 = 1,
            currencyType = ItemId.Coin,
            num4 = 0,
        };
        var button = sheet.card.build_btn;

        Numbers.commentData.goodComment = 5;
        // Five reviews for five asked is enough and six is one short, so the limit itself counts
        // as met. The price is the same single coin both times, so only the reviews decide.
        figures.num4 = 5;
        sheet.ShowLockInfo(figures);
        Assert.Equal((true, Readout.Amount(1)), (button.button.canInteractable, button.price.Text));

        figures.num4 = 6;
        sheet.ShowLockInfo(figures);
        Assert.False(button.button.canInteractable);
    }

    [Fact]
    public void A_kitchen_machine_can_be_offered_as_if_unbuilt_and_the_cook_screen_colours_prices_and_flies_power()
    {
        var machine = BuildUpgradeMgr.Instance.GetOrderBuilds(AreaId.Kitchen)[0];
        Open(AreaId.Kitchen);
        var kitchen = game.Open<KitchenPanel>(machine.id);
        var row = UIPanelComMgr.GetKitchen(machine.id, BuildLevel.First)!;

        kitchen.ShowLockInfo(row);

        Assert.Equal(
            (Readout.Gain($"+{row.power}"), Readout.Amount(row.buildPrice)),
            (kitchen.card.power_text.Text, kitchen.card.build_btn.price.Text)
        );
        game.CloseWindows();

        UIMgr.ShowPanel<CookPanel>(new CookPanelData(machine.id, Mark.Whole, AreaId.Kitchen));
        var cook = game.Screen<CookPanel>();
        var coins = ItemPropsManager.Intance.GetItemNum(ItemId.Coin);
        // The argument is the price: one coin less than the player holds is white, and a price
        // equal to the coins held is already red.
        cook.ShowBtnText(coins - 1);
        Assert.Equal(Color.White, cook.card.build_btn.price.Color);
        cook.ShowBtnText(coins);
        Assert.Equal(Color.Red, cook.card.build_btn.price.Color);

        // No machine has the id 0, and both lookups answer that with -1 instead of throwing.
        Assert.Equal(
            (machine.level, -1, -1),
            (cook.GetLevelById(machine.id), cook.GetIndexBy(0), cook.GetLevelById(0))
        );

        var cell = cook.GetAllInChildren<KitchenItem>().First(each => each.Index == 1);
        // The level is set on the cell by hand and is expected in the saved kitchen levels after
        // the switch and SaveData. The cell's Index and the place in that array are the same
        // number.
        cell.CurLevel = 3;
        cook.ClickSwitch(cell, true);
        cook.SaveData();
        Assert.Equal(3, BuildUpgradeMgr.Instance.GetCurAreaItem(AreaId.Kitchen, 0)[1].curLevel);

        var layer = AnimationRange.Instance.parent!;
        // New icons are added after the children already there, so skipping this many leaves only
        // those of the flight.
        var before = layer.Children.Count;
        cook.PlayFlyAnim();
        game.Advance(0.5f);
        Assert.Contains(layer.Children.Skip(before), icon => icon.ActiveSelf);
    }

    [Fact]
    public void A_step_held_back_by_the_rating_shows_the_star_and_the_rating_in_place_of_its_price()
    {
        var machine = BuildUpgradeMgr.Instance.GetOrderBuilds(AreaId.Kitchen)[0];
        Open(AreaId.Kitchen);
        var button = game.Open<KitchenPanel>(machine.id).card.build_btn;
        // Only the rating reached varies: 2 falls short of the 4.5 asked for and 5 meets it, while
        // the price stays at 1000 coins.
        UpgradeStep Asking(float reached) => new(1000, Requirement: new(RequirementKind.Stars, 4.5f, reached));

        button.Show(Asking(reached: 2), Texts.Button.Upgrade);
        Assert.Equal(
            ("4.5", true, false, false),
            (button.price.Text, button.starIcon.ActiveSelf, button.coinIcon.ActiveSelf, button.button.canInteractable)
        );

        button.Show(Asking(reached: 5), Texts.Button.Upgrade);
        Assert.Equal(
            (Readout.Amount(1000), false, true),
            (button.price.Text, button.starIcon.ActiveSelf, button.coinIcon.ActiveSelf)
        );
    }

    [Theory]
    [InlineData(RequirementKind.GoodReviews)]
    [InlineData(RequirementKind.FoodLevel)]
    [InlineData(RequirementKind.ReceptionLevel)]
    public void A_step_held_back_by_more_than_coins_shows_a_padlock_and_what_it_waits_for(RequirementKind kind)
    {
        Open(AreaId.Toilet);
        UIMgr.ShowPanel<ToiletPanel>(new ToiletPanelData(AreaId.Toilet));
        var button = game.Screen<ToiletPanel>().card.build_btn;
        UpgradeStep Asking(int reached) => new(1000, Requirement: new(kind, 55, reached, IsAdvice: true));

        button.Show(Asking(reached: 51), Texts.Button.Upgrade);
        Assert.Equal(
            (true, true, Readout.Amount(1000), false),
            (button.hint.ActiveSelf, button.hintLock.ActiveSelf, button.price.Text, button.button.canInteractable)
        );
        // Only the number is checked, as one test serves three kinds of requirement.
        Assert.Contains("55", button.hintText.Text);

        button.Show(Asking(reached: 55), Texts.Button.Upgrade);
        // The hint or its padlock may remain, but not both together, since the two together mean
        // the step is held back.
        Assert.False(button.hint.ActiveSelf && button.hintLock.ActiveSelf);
    }

    [Fact]
    public void A_toilet_piece_short_of_good_reviews_shows_the_padlock_over_its_price()
    {
        Open(AreaId.Toilet);
        UIMgr.ShowPanel<ToiletPanel>(new ToiletPanelData(AreaId.Toilet));
        var sheet = game.Screen<ToiletPanel>();
        // Here the count reached comes from the shared review data, by way of ShowLockInfo, and
        // not from a step made by hand: 51 reached and 55 asked give "51/55".
        Numbers.commentData.goodComment = 51;

        sheet.ShowLockInfo(
            new UIDataModel
            {
                num1 = 1,
                currencyType = ItemId.Coin,
                num4 = 55,
            }
        );

        var button = sheet.card.build_btn;
        Assert.Equal(
            (true, true, "51/55", Readout.Amount(1)),
            (button.hintLock.ActiveSelf, button.hintIcon.Owner.ActiveSelf, button.hintText.Text, button.price.Text)
        );
    }

    [Fact]
    public void A_build_pop_up_held_back_by_power_shows_a_padlock_and_the_power_it_waits_for()
    {
        var offered = BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType)[0];
        // Using up all the power leaves 0 free, hence the hint that starts with "0/". It is set
        // before the pop-up opens, so that the first drawing already shows it.
        Numbers.allUsedPower = ItemPropsManager.Intance.GetMaxPower();

        var button = game.Open<AreaUnlockPanel>(offered).build_btn;

        Assert.Equal(
            (true, true, false),
            (button.hint.ActiveSelf, button.hintLock.ActiveSelf, button.button.canInteractable)
        );
        Assert.StartsWith("0/", button.hintText.Text);
    }

    [Fact]
    public void A_step_that_waits_for_no_more_than_its_price_or_power_shows_no_padlock()
    {
        var button = game.Open<StallPanel>(FacilityId.HotDogStall).stall.UpgradeFood_btn;

        button.Show(new UpgradeStep(1000, Power: 3), Texts.Button.Upgrade);
        Assert.Equal((true, false), (button.hint.ActiveSelf, button.hintLock.ActiveSelf));

        // The same button gets its padlock once it is refused outright, so its absence above comes
        // from the step and not from the button.
        button.Refuse(Texts.Facilities.MachineFull);
        Assert.True(button.hintLock.ActiveSelf);
    }

    [Fact]
    public void A_button_held_back_by_its_price_turns_green_in_the_frame_the_coins_arrive()
    {
        var page = game.Open<StallPanel>(FacilityId.HotDogStall).stall;
        var price = page.FoodStep()!.Value.Price;
        ItemPropsManager.Intance.SetNumItem(ItemId.Coin, price - 1);
        // The coins were set behind the page's back, so it is redrawn here to start from a button
        // that is held back.
        page.RefreshButton();
        Assert.False(page.UpgradeFood_btn.button.canInteractable);
        // Just after the heartbeat, so that its next redraw is nearly a second away.
        var beats = 0;
        EventManager.Instance.RegisterEvent(EventKey.CommonEvent, _ => beats++);
        game.Until(() => beats > 0);

        ItemPropsManager.Intance.AddItem(ItemId.Coin, 1);
        game.Step();

        // The count is still 1, so no second heartbeat came in between and the button must have
        // answered to the coins themselves.
        Assert.Equal((1, true), (beats, page.UpgradeFood_btn.button.canInteractable));
    }

    [Fact]
    public void The_offer_to_hurry_a_restock_answers_in_the_frame_the_coins_arrive()
    {
        game.Settle();
        ItemPropsManager.Intance.SetNumItem(ItemId.Coin, 0);
        game.Tap(game.SellOut(FacilityId.HotDogStall).click);
        var hurry = game.Screen<ReplenishmentPanel>().moneyBtn.button;
        Assert.False(hurry.Interactable);

        // An amount meant to exceed the price of hurrying, which the test therefore need not know.
        ItemPropsManager.Intance.AddItem(ItemId.Coin, 1_000_000_000);
        game.Step();

        Assert.True(hurry.Interactable && hurry.canInteractable);
    }

    [Fact]
    public void A_new_dish_comes_to_the_page_when_its_pop_up_dish_has_flown_home()
    {
        var page = game.Open<StallPanel>(FacilityId.HotDogStall).stall;
        var old = page.Icon_img.Sprite;
        // Not each purchase brings a new dish, so it buys until one opens the pop-up.
        while (!UIMgr.IsShowing<FoodUpgradePop>())
            game.Buy(page.UpgradeFood_btn);
        var pop = game.Screen<FoodUpgradePop>();
        var dish = pop.foodIcon_img.Sprite;
        Assert.NotSame(old, dish);
        Assert.Equal(pop.foodName_text.Text, page.stallName_text.Text);

        game.Until(() => pop.close_btn.Owner.ActiveInHierarchy, 5);
        // The page already carries the new dish's name but keeps the old picture, even just after
        // Close, which only starts the way home. The picture changes once the pop-up is gone.
        Assert.Same(old, page.Icon_img.Sprite);
        pop.Close();
        Assert.Same(old, page.Icon_img.Sprite);
        game.Until(() => !UIMgr.IsShowing<FoodUpgradePop>(), 5);

        Assert.Same(dish, page.Icon_img.Sprite);
    }

    [Fact]
    public void Training_from_an_area_shows_the_staff_member_and_training_from_the_whole_list_does_not()
    {
        var sheet = game.Open<StallPanel>(FacilityId.HotDogStall);
        sheet.ActiveStaff(true);
        game.Advance(0.5f);
        var item = sheet.staffCtrl.GetAllInChildren<StaffItem>().First(row => !row.shade.ActiveSelf);
        int moves = 0;
        EventManager.Instance.RegisterEvent(EventKey.MoveCamerToTargetPos2, _ => moves++);
        int levels = Levels();

        game.Tap(item.UpgradeBtn.button);
        Assert.Equal((levels + 1, 1), (Levels(), moves));
        // Called directly, this raises the level like the tap does but leaves the camera alone, so
        // the count of moves stays at 1.
        item.UpgradeStaff();
        Assert.Equal((levels + 2, 1), (Levels(), moves));

        // Sums the levels of the whole staff, so the test need not know which member the row
        // stands for.
        static int Levels() => StaffMgr.Instance.staffs.Sum(staff => staff.level);
    }

    [Fact]
    public void A_staff_row_counting_down_frees_its_button_when_the_wait_is_over()
    {
        var row = game.Open<StallPanel>(FacilityId.HotDogStall);
        row.ActiveStaff(true);
        game.Advance(0.5f);
        var item = row.staffCtrl.GetAllInChildren<StaffItem>().First();
        // The wait is set up by hand, so no real time has to pass: int.MaxValue keeps the
        // countdown going and 0 ends it at the next UpdateProgress.
        item.UpgradeBtn.button.Interactable = false;
        (item.isCountDown, item.totalTime) = (true, int.MaxValue);

        item.UpdateProgress();
        Assert.Equal((true, false), (item.isCountDown, item.UpgradeBtn.button.Interactable));

        item.totalTime = 0;
        item.UpdateProgress();
        Assert.Equal((false, true), (item.isCountDown, item.UpgradeBtn.button.Interactable));
    }

    [Theory]
    [InlineData(FacilityId.PizzaStall, typeof(AreaUnlockPanel))]
    [InlineData(UnbuiltKitchenMachine, typeof(KitchenPanel))]
    // No unlock terms exist for a decoration: it is built on its area's screen.
    [InlineData(FacilityId.CleaningStation, typeof(RepastPanel))]
    public void An_unbuilt_stall_opens_its_offer_and_any_other_unbuilt_facility_its_area(int id, Type screen)
    {
        var record = BuildMgr.userBuildDir[id];
        Assert.False(record.IsBuilt);

        BuildUpgradeMgr.Instance.BuildUnLockAndUpgrade(record, -1, record.areaIndex);
        game.Advance(0.3f);

        // The pattern covers both levels before the && applies, so TopUIPanel is left out at
        // either. Comparing the whole list also shows that no second screen has opened.
        Assert.Equal(
            [screen],
            UIPanelManager
                .Instance.ShownScreens.Where(ui => ui.uiLevel is UILevel.View or UILevel.Dialog && ui is not TopUIPanel)
                .Select(ui => ui.GetType())
        );
    }

    [Fact]
    public void A_staff_row_names_the_area_kept_with_the_staff_member_and_the_star_bonus_with_its_fraction()
    {
        var sheet = game.Open<StallPanel>(FacilityId.HotDogStall);
        sheet.ActiveStaff(true);
        game.Advance(0.5f);
        var item = sheet.staffCtrl.GetAllInChildren<StaffItem>().First(row => !row.shade.ActiveSelf);
        var entry = StaffMgr.Instance.staffDataList.First(entry => entry.data.SkillType == StaffKind.Cook);
        var staff = StaffMgr.Instance.FindStaffById(entry.data.ID)!;
        staff.level = Math.Max(staff.level, 1);

        // The area is changed on the staff member and not in the table entry, so the text shows
        // which of the two UnlockCondition reads.
        staff.unlockAreaId = AreaId.Toilet;
        staff.starLevel = 1;
        // Only the last parameter is replaced, in a new array. At star level 1 it gives 0.025 as
        // "+2.5%", a value that rounding to whole percents would spoil.
        entry.skillParam = [.. entry.skillParam[..^1], 0.025f];
        item.BindData(entry);

        Assert.Equal(
            Readout.Text(BuildArea_DataBase.RequireByID(AreaId.Toilet).name),
            item.UnlockCondition(entry.data)
        );
        Assert.EndsWith("+2.5%", item.skillValue.Text);
    }

    [Theory]
    [InlineData(0, true, 1, true, "0")]
    [InlineData(11, false, 2, false, "2")]
    [InlineData(11, true, 3, false, "2")]
    [InlineData(40, true, 4, false, "4")]
    public void A_tray_line_cell_marks_its_level_of_forty_and_shows_its_stage(
        int level,
        bool isWithinReach,
        int mark,
        bool isLocked,
        string stage
    )
    {
        var cell = game.Open<BuffetPanel>(FacilityId.TrayCounter).GetAllInChildren<BuffetItem>().First();

        cell.SetItemState(level, isWithinReach);

        // The lit marks come out in rising order, so the rising mark, 5, stands last. Level 11 out
        // of reach gives 2 and 5, level 11 within reach 3 and 5, while levels 0 and 40 light a
        // single mark.
        Assert.Equal(
            [mark, .. level is > 0 and < 40 ? [RisingMark] : Array.Empty<int>()],
            cell.imgObjs.Index().Where(shown => shown.Item.ActiveSelf).Select(shown => shown.Index)
        );
        Assert.Equal((isLocked, stage), (cell.lockBG.ActiveSelf, cell.buildLevel.Text));
    }
}
