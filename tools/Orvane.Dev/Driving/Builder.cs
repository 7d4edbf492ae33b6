namespace Orvane.Dev;

/// <summary>Builds and upgrades as a player would, by taps on the restaurant and its screens.</summary>
public static class Builder
{
    private const int PlentyOfPower = 100_000;

    private static ItemPropsManager Items => ItemPropsManager.Intance;

    /// <summary>Gives more coins, diamonds and power than a whole restaurant needs.</summary>
    public static GameSession Rich(this GameSession game)
    {
        Items.AddItem(ItemId.Coin, BigInteger.Pow(10, 14));
        Items.AddItem(ItemId.Diamond, 100_000);
        Items.AddItem(ItemId.Power, PlentyOfPower);
        return game;
    }

    /// <summary>Stops the customers where they stand, those about to pay too, so that only the player moves coins.</summary>
    public static GameSession Hush(this GameSession game)
    {
        CustomerMgr.Instance.StopAllRoutines();
        return game.Quiet();
    }

    /// <summary>What to tap for a facility: its model or, until it is built, its plot.</summary>
    public static SceneObject BoxOfFacility(int facilityId)
    {
        var record = BuildMgr.userBuildDir[facilityId];
        var model = MainSpace.Instance.ModelOf(record);
        return record.IsBuilt ? model.GetShowBuildBoxTf(0) : BoxUnder(model.Owner);
    }

    public static SceneObject BoxOfArea(int areaId) =>
        BoxUnder(BuildArea.Instance.areaItems[BuildArea.Instance.GetAreaIndex(areaId)].Owner);

    /// <summary>Taps a facility and waits for the screen that it opens.</summary>
    public static T Open<T>(this GameSession game, int facilityId)
        where T : UIBase
    {
        game.Settle();
        game.TapInWorld(BoxOfFacility(facilityId));
        return game.Screen<T>();
    }

    /// <summary>Taps a locked area and waits for the unlock screen.</summary>
    public static AreaUnlockPanel OpenOffer(this GameSession game, int areaId)
    {
        game.Settle();
        game.TapInWorld(BoxOfArea(areaId));
        return game.Screen<AreaUnlockPanel>();
    }

    /// <summary>Taps a button once, and fails unless exactly the price on it is taken.</summary>
    public static void Buy(this GameSession game, UpgradeButton offer)
    {
        game.Until(() => !UICommonUtil.lastShowMash);
        if (UIMgr.IsShowing<FoodUpgradePop>())
            game.WelcomeNewDish();
        var (shown, currency) = (offer.price.Text, offer.diamondIcon.ActiveSelf ? ItemId.Diamond : ItemId.Coin);
        var before = Items.GetItemNum(currency);
        game.Tap(offer.button);
        var paid = before - Items.GetItemNum(currency);
        if (shown != (paid.IsZero ? Texts.Button.Free.Text : Readout.Amount(paid)))
            throw new ScenarioException($"{offer.Owner.Path} showed {shown} and took {paid}.");
    }

    /// <summary>Buys for as long as the button offers a step that is within reach.</summary>
    public static void BuyAll(this GameSession game, UpgradeButton offer)
    {
        while (offer.button is { Owner.ActiveInHierarchy: true, canInteractable: true })
            game.Buy(offer);
        if (UIMgr.IsShowing<FoodUpgradePop>())
            game.WelcomeNewDish();
    }

    public static void WelcomeNewDish(this GameSession game)
    {
        game.Tap(game.Screen<FoodUpgradePop>().close_btn);
        game.Until(() => !UIMgr.IsShowing<FoodUpgradePop>());
    }

    /// <summary>Scrolls an area's grid to an entry and taps it.</summary>
    public static void Select(this GameSession game, AreaSheet sheet, int position)
    {
        sheet.infinity.ScrollTo(position / AreaSheet.CellsPerRow, 0);
        game.Advance(0.1f);
        game.Tap(sheet.infinity.GetAllInChildren<MItemBase>().First(cell => cell.Index == position));
    }

    /// <summary>Empties a stall and brings its out-of-food bubble into view.</summary>
    public static StallNoHaveFoodItem SellOut(this GameSession game, int stallId)
    {
        BuildDataMgr.Instance.newStocks[stallId] = new() { [0] = 0 };
        BuildDataMgr.Instance.SendStockBB(stallId);
        game.LookAt(MainSpace.Instance.ModelOf(BuildMgr.userBuildDir[stallId]).GetShowBuildPos());
        return UIBBNode.Instance.GetUserBBItem(BubbleType.OutOfStock, stallId) as StallNoHaveFoodItem
            ?? throw new ScenarioException($"Stall {stallId} shows no bubble.");
    }

    /// <summary>Lets build effects end and closes whatever is open, until the restaurant is clear.</summary>
    public static void Settle(this GameSession game)
    {
        game.Until(() => !UICommonUtil.lastShowMash);
        game.CloseWindows();
        game.Advance(3.2f);
        game.CloseWindows();
    }

    /// <summary>Buys everything that the restaurant's stars allow, round after round, until a round adds nothing.</summary>
    public static void BuildEverything(this GameSession game)
    {
        for (BigInteger coins = -1; coins != Items.GetItemNum(ItemId.Coin); )
        {
            coins = Items.GetItemNum(ItemId.Coin);
            game.BuildWhatIsOnOffer();
            foreach (var stall in BuildMgr.userBuildDir.Values.Where(IsUnfinishedStall))
                game.Finish(
                    stall.id == FacilityId.Bar ? game.Open<BarPanel>(stall.id) : game.Open<StallPanel>(stall.id)
                );
            game.FinishReception();
            game.FinishArea<KitchenPanel>(AreaId.Kitchen);
            game.FinishArea<BuffetPanel>(AreaId.Buffet);
            game.FinishArea<ToiletPanel>(AreaId.Toilet);
            foreach (var area in (int[])[AreaId.GroundFloor, AreaId.SecondFloor, AreaId.Terrace])
                game.FinishArea<RepastPanel>(area);
            game.FinishColaMachine();
        }
        game.Settle();
    }

    private static SceneObject BoxUnder(SceneObject root) =>
        root.GetInChildren<BoxCollider>()?.Owner ?? throw new ScenarioException($"{root.Path} has nothing to tap.");

    private static bool IsUnfinishedStall(BuildDataModel record) =>
        record is { type: FacilityType.Stall, IsBuilt: true, id: not FacilityId.ColaMachine }
        && UIPanelComMgr.Instance.GetLevel(record.id) < APPConst.foodMaxLevel;

    private static void BuildWhatIsOnOffer(this GameSession game)
    {
        while (BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType) is [var stall, ..])
            game.Buy(game.Open<AreaUnlockPanel>(stall).build_btn);
        while (
            BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.OtherAreaType) is [var area, ..]
            && Unlocks.StepFor(BuildArea_DataBase.RequireByID(area)).IsWithinReach
        )
            game.Buy(game.OpenOffer(area).build_btn);
    }

    private static void Finish(this GameSession game, StallPanel sheet)
    {
        game.BuyAll(sheet.stall.UpgradeFood_btn);
        game.BuyAll(sheet.stall.UpgradeTakeMeal_btn);
        game.BuyAll(sheet.stall.UpgradeTime_btn);
    }

    private static void FinishReception(this GameSession game)
    {
        var desk = game.Open<ReceptionPanel>(FacilityId.FrontDesk);
        game.BuyAll(desk.Upgrade_btn);
        game.BuyAll(desk.rest_btn);
        game.BuyAll(desk.time_btn);
    }

    private static void FinishArea<T>(this GameSession game, int areaId)
        where T : AreaSheet
    {
        if (!BuildAreaMgr.Instance.GetIsUnLockAreaById(areaId))
            return;
        var sheet = game.Open<T>(BuildUpgradeMgr.Instance.GetOrderBuilds(areaId)[0].id);
        for (var position = 0; position < sheet.builds.Count; position++)
        {
            game.Select(sheet, position);
            game.BuyAll(sheet.card.build_btn);
        }
    }

    private static void FinishColaMachine(this GameSession game)
    {
        while (
            BuildMgr.IsBuilt(FacilityId.ColaMachine)
            && game.Open<ColaMachinePanel>(FacilityId.ColaMachine) is var screen
        )
        {
            for (
                var locked = 0;
                (locked = UIPanelComMgr.Instance.itemDataList.FindIndex(drink => !drink.isUnlock)) >= 0;

            )
            {
                screen.infinity.ScrollTo(locked / ColaMachinePanel.CellsPerRow, 0);
                game.Advance(0.1f);
                var slot = screen.infinity.GetAllInChildren<ColaMachineEle>().First(slot => slot.index == locked);
                if (slot.lockObj.ActiveSelf)
                    break;
                game.Tap(slot.toggle);
                game.Buy(screen.itemPutOn_btn);
            }
            if (screen.colaMachineUpgrade_btn.button is not { Owner.ActiveSelf: true, canInteractable: true })
                return;
            game.Buy(screen.colaMachineUpgrade_btn);
        }
    }
}
