/*
 * Sets progress directly on the managers of the running game, so that a script can begin from a
 * later state. Skipping the tutorial and building up both end in a restart on the same store, so
 * what a script sees next was loaded afresh; entering a chapter only loads its scene. In a
 * build-up the areas are opened first, because stalls, facilities and staff are then chosen by
 * whether their area is unlocked. One share drives every amount, turned into a whole number by the
 * same rounding. The extension methods return the session they were given, so calls can be
 * chained.
 */
namespace Orvane.Dev;

/// <summary>Puts a scripted game straight into a state that play would take hours to reach.</summary>
public static class GameStates
{
    public static GameSession SkipTutorial(this GameSession game)
    {
        GuideMgr.Instance.RemoveGuide();
        BuildAreaMgr.Instance.UpdateAreaData(AreaId.Buffet, isUnLock: true);
        game.Advance(3.5f);
        // Visitors and activities wait for the tutorial's last step, or for the next start.
        game.Restart();
        game.CloseWindows();
        return game;
    }

    /// <summary>Goes to a chapter, whatever stars it asks for.</summary>
    public static GameSession EnterChapter(this GameSession game, int chapter)
    {
        // Chapters count from 1 and the list from 0, so chapter 1 is entry 0 and chapter 0 throws.
        MapMgr.Instance.GetAllMapData()[chapter - 1].isUnlock = true;
        SceneChangeMgr.Instance.EnterLoadIng(chapter);
        game.WaitForChapter();
        game.CloseWindows();
        return game;
    }

    /// <summary>Builds and upgrades a share of the current restaurant by writing it into the save, then restarts.</summary>
    public static GameSession BuildUp(this GameSession game, float share = 1f)
    {
        // This must come first: the steps below ask which areas are unlocked and pass over the
        // rest.
        OpenAreas(share);
        BuildStalls(share);
        foreach (var facility in BuildMgr.userBuildDir.Values.Where(facility => facility.type != FacilityType.Stall))
            if (facility.level != BuildLevel.Hidden && BuildAreaMgr.Instance.GetIsUnLockAreaById(facility.areaIndex))
                Furnish(facility, share);
        UpgradeFrontDesk(share);
        // An unlockAreaId of 0 ties a staff member to no area, so their level is set at any share.
        foreach (var staff in StaffMgr.Instance.staffs)
            if (staff.unlockAreaId == 0 || BuildAreaMgr.Instance.GetIsUnLockAreaById(staff.unlockAreaId))
                staff.level = Part(StaffMgr.Instance.GetMaxLevel(staff.skillType, staff.id), share);
        // The session stays the same object but gets a new Host, so objects fetched from the game
        // before this call belong to the ended run.
        game.Restart();
        game.CloseWindows();
        return game;
    }

    /// <summary>
    /// Rounds up and never gives less than 1: half of 5 is 3, and a share of 0 still gives 1. A
    /// share above 1 is not capped and would go past the whole.
    /// </summary>
    private static int Part(int whole, float share) => Math.Max(1, Maths.CeilToInt(whole * share));

    /// <summary>The ids of the first groups of an unlock order, with the order moved on past them.</summary>
    private static List<int> TakeInOrder(int kind, float share)
    {
        // The share counts groups, not ids. With rows at orders 1, 1, 2 and 3, a share of 0.5
        // takes two of three groups, which is three ids, and the order moves on from 2. An order
        // without rows would fail at the last taken group.
        var order = BuildMgr
            .GetBuildOrder(kind)
            .OrderBy(row => row.UnLockOrder)
            .GroupBy(row => row.UnLockOrder, row => row.ID)
            .ToList();
        var taken = order.Take(Part(order.Count, share)).ToList();
        BuildAreaMgr.Instance.areaCanUnlock[kind] = [];
        BuildAreaMgr.Instance.SetNextOrderData(kind, taken[^1].Key, isSendNote: false);
        return [.. taken.SelectMany(ids => ids)];
    }

    private static void OpenAreas(float share)
    {
        var areas = BuildAreaMgr.Instance;
        foreach (var area in TakeInOrder(BuildAreaMgr.AreaKind, share).Select(id => areas.buildAreaUnlockDic[id]))
        {
            area.isUnlock = true;
            // Only masks already listed are changed; no entry is added for an area without one.
            if (areas.buildAreaMash.ContainsKey(area.maskAreaId))
                areas.buildAreaMash[area.maskAreaId] = true;
        }
    }

    private static void BuildStalls(float share)
    {
        var ids = TakeInOrder(BuildAreaMgr.StallKind, share);
        // The bar depends on its area being open, not only on its place in the stall order.
        if (BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.Bar))
            ids.Add(FacilityId.Bar);
        foreach (int id in ids)
        {
            BuildMgr.userBuildDir[id].level = Part(BuildLevel.Top, share);
            var levels = UIPanelComMgr.Instance.GetData(id);
            levels.curLevel = Part(APPConst.foodMaxLevel, share);
            levels.seatLevel = Part(StallCapacity_DataBase.RowsOf(id).Length, share);
            levels.InventoryLevel = Part(StallInventory_DataBase.RowsOf(id).Length, share);
            levels.timeLevel = Part(BarTakeTime_DataBase.RowsOf(id).Length, share);
        }
        if (!BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.ColaMachine))
            return;

        int stage = Part(BuildLevel.Top, share);
        BuildMgr.userBuildDir[FacilityId.ColaMachine].level = UIPanelComMgr
            .Instance.GetData(FacilityId.ColaMachine)
            .curLevel = stage;
        // Takes the drinks from the front of the list, each unlocked with 20 in stock.
        var drinks = UIPanelComMgr.Instance.itemDataList;
        foreach (var drink in drinks.Take(Part(drinks.Count, share)))
            (drink.isUnlock, drink.goodCount) = (true, 20);
    }

    private static void Furnish(BuildDataModel facility, float share)
    {
        int stage = Part(BuildLevel.Top, share);
        var numbers = UIPanelComMgr.Instance;
        // A facility without pieces carries the level itself; otherwise only its pieces are
        // raised.
        if (!BuildMgr.buildCommbo.TryGetValue(facility.id, out var pieces))
        {
            facility.level = stage;
            if (facility.areaIndex is not (AreaId.Kitchen or AreaId.Reception or AreaId.Buffet or AreaId.Bar))
                numbers.GetData(facility.id, Mark.Whole, facility.areaIndex).curLevel = stage;
            return;
        }
        // The share is taken before hidden pieces are dropped, so they use up places: half of 10
        // pieces with 2 hidden among the first 5 raises 3.
        foreach (var piece in pieces.Take(Part(pieces.Count, share)).Where(piece => piece.level != BuildLevel.Hidden))
        {
            piece.level = stage;
            numbers.GetData(facility.id, piece.pos, facility.areaIndex).curLevel =
                facility.areaIndex == AreaId.Buffet ? Part(APPConst.maxBuffetLevel, share) : stage;
        }
    }

    private static void UpgradeFrontDesk(float share)
    {
        var levels = UIPanelComMgr.Instance.GetData(FacilityId.FrontDesk);
        levels.curLevel = Part(Reception_DataBase.GetArrayLenth(), share);
        levels.timeLevel = Part(RecepTakeMealTime_DataBase.GetArrayLenth(), share);
        levels.seatLevel = Part(BuildMgr.RestSeatCount, share);
        // Seats are numbered from 0, and those already present are left out so that none is added
        // twice.
        foreach (int seat in Enumerable.Range(0, levels.seatLevel).Except(BuildMgr.restSeat).ToList())
            BuildMgr.AddRestAreaSeat(seat);
    }
}
