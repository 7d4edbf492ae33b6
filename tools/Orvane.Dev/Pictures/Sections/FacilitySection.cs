/*
 * Photographs the facility screens in one game that moves from penniless, through rich, to fully
 * built. The steps of Shoot depend on that order: each stage changes the purse, the open areas or
 * the building levels for those after it. ShootSheets is run again at each stage with another
 * suffix, so the same panel can be compared between "-locked", plain and "-top". The helpers that
 * change coins or power for one picture put them back before they return, so that the next
 * pictures start from the expected state.
 */
namespace Orvane.Dev;

/// <summary>The facility screens: as a new player finds them, with money to spend, and with everything bought.</summary>
public sealed class FacilitySection : IGallerySection
{
    private const int Stall = FacilityId.HotDogStall;
    private const int Statue = 32014;

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Boot();
        game.PlayTutorial();
        game.Advance(120);
        game.Hush();
        // Spends exactly what the player holds, so the locked screens are seen with an empty
        // purse.
        ItemPropsManager.Intance.CoseItem(ItemId.Coin, ItemPropsManager.Intance.GetItemNum(ItemId.Coin));
        game.Open<AreaUnlockPanel>(BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType)[0]);
        gallery.Save("AreaUnlockPanel-locked");
        ShootShortOfPower(gallery, game);
        ShootSheets(gallery, game, "-locked");

        game.Rich();
        game.OpenOffer(BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.OtherAreaType)[0]);
        gallery.Save(nameof(AreaUnlockPanel));
        ShootLists(gallery, game);
        ShootStallPopUps(gallery, game);
        // Opens the areas that are still shut, since ShootSheets passes over a facility whose area
        // is locked.
        foreach (var area in BuildAreaMgr.Instance.GetOrderArea().Where(area => !area.isUnlock))
            Unlocks.OpenArea(BuildArea_DataBase.RequireByID(area.id));
        // The bar and the cola machine stand in areas that a new player has not opened yet: shown penniless here.
        var coins = ItemPropsManager.Intance.GetItemNum(ItemId.Coin);
        // The amount is kept in a local and paid back after the two sheets, so the rich pictures
        // that follow have the same purse as before.
        ItemPropsManager.Intance.CoseItem(ItemId.Coin, coins);
        ShootSheets(gallery, game, "-locked", FacilityId.Bar, FacilityId.ColaMachine);
        ItemPropsManager.Intance.AddItem(ItemId.Coin, coins);
        ShootSheets(gallery, game, "");
        ShootSideScreens(gallery, game);
        ShootDiamondSteps(gallery, game);

        // Building up comes last, because the pictures above need steps that are still to be
        // bought.
        game.BuildUp().Hush();
        ShootSheets(gallery, game, "-top");
        Show<OpinionCollection>(gallery, game, new OpinionCollectionData(OpinionCollection.StatisticsPage));
    }

    /// <summary>Steps paid in diamonds, whose buttons must not look like those that take coins.</summary>
    private static void ShootDiamondSteps(Gallery gallery, GameSession game)
    {
        // Needs a staff member who is tied to no area and already has a level; First throws when
        // there is none.
        var stocker = StaffMgr.Instance.staffs.First(staff => staff is { unlockAreaId: AreaId.None, level: > 0 });
        // Raises the level to the next multiple of 10, where the promotion is offered: from 3 it
        // takes seven upgrades, from 10 none.
        while (stocker.level % 10 != 0)
            StaffMgr.Instance.UpgradeStaff(stocker.id);
        var sheet = game.Open<StallPanel>(Stall);
        TapAndSave(gallery, game, sheet.tabs.toggles[FacilitySheet.StaffTab], "StallPanel-staff-promote");

        // Select takes the place in the ordered list, not the piece's id, so the id is turned into
        // an index first. A list without the statue gives -1, and the picture is left out.
        var statue = BuildUpgradeMgr.Instance.GetOrderBuilds(AreaId.GroundFloor).FindIndex(piece => piece.id == Statue);
        if (statue < 0)
            return;
        var hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        game.Select(hall, statue);
        game.Advance(1);
        gallery.Save("RepastPanel-statue");
    }

    /// <summary>
    /// With no ids in "only", all the sheets below are tried; otherwise just the named ones. The
    /// look is the end of the picture's name.
    /// </summary>
    private static void ShootSheets(Gallery gallery, GameSession game, string look, params int[] only)
    {
        Sheet<StallPanel>(Stall);
        Sheet<BarPanel>(FacilityId.Bar);
        Sheet<ReceptionPanel>(FacilityId.FrontDesk);
        Sheet<RepastPanel>(FacilityId.GroundFloorSeats);
        Sheet<BuffetPanel>(FacilityId.TrayCounter);
        Sheet<KitchenPanel>(BuildUpgradeMgr.Instance.GetOrderBuilds(AreaId.Kitchen)[0].id);
        Sheet<ToiletPanel>(FacilityId.Toilet);
        Sheet<ColaMachinePanel>(FacilityId.ColaMachine);

        void Sheet<T>(int id)
            where T : UIBase
        {
            // The "and" binds before the "or": a sheet is skipped when a filter is given and lacks
            // its id, or when its area is still locked, whatever the filter says. That is why the
            // first "-locked" round leaves the bar to a later call.
            if (
                only.Length > 0 && !only.Contains(id)
                || !BuildAreaMgr.Instance.GetIsUnLockAreaById(BuildMgr.userBuildDir[id].areaIndex)
            )
                return;
            game.Open<T>(id);
            game.Advance(0.5f);
            gallery.Save(typeof(T).Name + look);
        }
    }

    /// <summary>A stall that the coins would pay for but the kitchen cannot power: the pop-up says so, and so does a press.</summary>
    private static void ShootShortOfPower(Gallery gallery, GameSession game)
    {
        var (numbers, items) = (UIPanelComMgr.Instance, ItemPropsManager.Intance);
        var used = numbers.allUsedPower;
        // Counts all the remaining power as used: 30 used with 20 left becomes 50 used.
        numbers.allUsedPower = used + numbers.remainPower;
        var coins = items.GetItemNum(ItemId.Coin);
        // Coins are added so that power is the one thing lacking.
        items.AddItem(ItemId.Coin, 100_000);
        game.Advance(2);
        var offer = game.Open<AreaUnlockPanel>(BuildAreaMgr.Instance.GetCanUnLock(CanUnlockAreaType.StallAreaType)[0]);
        gallery.Save("AreaUnlockPanel-short-of-power");
        game.Tap(offer.build_btn.button);
        game.Advance(0.5f);
        gallery.Save("AreaUnlockPanel-short-of-power-tip");
        game.Tap(UIMgr.GetUI<TopUIPanel>().Required().CloseButton);
        // Takes back everything above the earlier sum, including what was earned while time ran:
        // 500 before and 100,540 now takes 100,040.
        items.CoseItem(ItemId.Coin, items.GetItemNum(ItemId.Coin) - coins);
        // The used power is put back from the saved value, or later purchases would still find the
        // kitchen without any.
        numbers.allUsedPower = used;
        game.Advance(1);
    }

    private static void ShootLists(Gallery gallery, GameSession game)
    {
        Show<DataMgrPanel>(gallery, game);
        Show<DataMgrPanel>(gallery, game, new DataMgrPanelData(DataMgrPanel.StaffPage, -1), "-staff");
        Show<OpinionCollection>(gallery, game, new OpinionCollectionData(OpinionCollection.ReviewsPage), "-reviews");
        Show<ExplainPanel>(gallery, game);

        var hall = game.Open<RepastPanel>(FacilityId.GroundFloorSeats);
        game.Select(hall, 4);
        game.Advance(1);
        gallery.Save("RepastPanel-unbuilt");
        TapAndSave(gallery, game, hall.tabs.toggles[FacilitySheet.StaffTab], "RepastPanel-staff");
        game.Tap(hall.tabs.toggles[FacilitySheet.UpgradeTab]);
        TapAndSave(gallery, game, hall.tipBtn, nameof(RapastDetailPanel));
    }

    private static void ShootStallPopUps(Gallery gallery, GameSession game)
    {
        var page = game.Open<StallPanel>(Stall).stall;
        // Buys upgrades until one brings up the new-dish window. How many that takes is not fixed
        // here, and the player must be rich by now to pay for them.
        while (!UIMgr.IsShowing<FoodUpgradePop>())
            game.Buy(page.UpgradeFood_btn);
        game.Advance(1.3f);
        gallery.Save(nameof(FoodUpgradePop));
        game.WelcomeNewDish();
        TapAndSave(gallery, game, page.detailBtn, nameof(StallDetailPanel));

        game.Settle();
        game.Tap(game.SellOut(Stall).click);
        game.Screen<ReplenishmentPanel>();
        gallery.Save(nameof(ReplenishmentPanel));
    }

    private static void ShootSideScreens(Gallery gallery, GameSession game)
    {
        // No chair table is shipped, so the screen borrows the first table's name and picture.
        var table = UIPanelComMgr.GetRepast(FacilityId.GroundFloorSeats, BuildLevel.First).Required();
        // The row must be in place before ChairPanel opens, and its ID must be the one passed in
        // ChairPanelData.
        Chair_Data.DataArray =
        [
            new()
            {
                ID = table.id,
                level = 1,
                name = table.name,
                desc = table.desc,
                icon = table.asset,
                maxLevel = 5,
                type = ChairEff.Reducing,
                upgradePrice = [100, 1.5f],
                effect = [12, 0.5f],
            },
        ];
        Show<ChairPanel>(gallery, game, new ChairPanelData(table.id, 0, AreaId.GroundFloor));
        Show<CookPanel>(gallery, game, new CookPanelData(FacilityId.Kitchen, Mark.Whole, AreaId.Kitchen));
        Show<SalaryPanel>(gallery, game);
    }

    /// <summary>
    /// The picture is named after the panel type and the look, so a panel shown more than once
    /// needs its own suffix, as in DataMgrPanel and DataMgrPanel-staff.
    /// </summary>
    private static void Show<T>(Gallery gallery, GameSession game, UIDataBase? data = null, string look = "")
        where T : UIBase
    {
        game.Settle();
        UIMgr.ShowPanel<T>(data);
        game.Screen<T>();
        gallery.Save(typeof(T).Name + look);
    }

    private static void TapAndSave(Gallery gallery, GameSession game, Component control, string name)
    {
        game.Tap(control);
        game.Advance(1);
        gallery.Save(name);
    }
}
