/*
 * Reads the live state of the current restaurant and lists the next step of each upgrade track
 * that has one. All gathers the built stalls and then joins the offers of the private iterators,
 * one for each part of the restaurant. A finished track yields nothing, whereas a step that lacks
 * funds, power or a requirement is still listed, so callers have to check IsOpen. The list does
 * not follow later purchases and must be built anew after one.
 */
namespace Orvane.Dev;

/// <summary>Everything that the screens of the current restaurant would sell next.</summary>
public static class Offers
{
    /// <summary>
    /// A foodLevel that marks the row where a track ends. The list patterns below turn such a row
    /// down even if more rows follow it.
    /// </summary>
    private const int LastLevel = -1;

    /// <summary>A new stall also lets each guest visit more of them.</summary>
    private const double VarietyGain = 0.5;

    /// <summary>
    /// The areas searched for Piece offers. One that is missing here yields none, even when it is
    /// unlocked.
    /// </summary>
    private static readonly int[] PieceAreas =
    [
        AreaId.GroundFloor,
        AreaId.SecondFloor,
        AreaId.Terrace,
        AreaId.Toilet,
        AreaId.Buffet,
        AreaId.Kitchen,
    ];

    private static UIPanelComMgr Numbers => UIPanelComMgr.Instance;
    private static BuildAreaMgr Areas => BuildAreaMgr.Instance;

    public static List<Offer> All()
    {
        // The cola machine is left out because AtColaMachine handles its tracks, and counting it
        // would distort the menu total and the variety gain.
        var stalls = BuildMgr
            .userBuildDir.Values.Where(record =>
                record is { type: FacilityType.Stall, IsBuilt: true, id: not FacilityId.ColaMachine }
            )
            .ToList();
        // The price of one dish from each stall, added up. AtStall measures a dearer dish against
        // it.
        double menu = stalls.Sum(stall => Numbers.GetFoodSellPrice(stall.id));
        return
        [
            .. Openings(stalls.Count),
            .. stalls.SelectMany(stall => AtStall(stall, menu)),
            .. AtFrontDesk(),
            .. PieceAreas.Where(Areas.GetIsUnLockAreaById).SelectMany(InArea),
            .. ForStaff(),
            .. BuildMgr.IsBuilt(FacilityId.ColaMachine) ? AtColaMachine() : [],
        ];
    }

    private static IEnumerable<Offer> Openings(int stalls)
    {
        foreach (int id in Areas.GetCanUnLock(CanUnlockAreaType.StallAreaType))
            yield return new(Goods.Stall, id, 0, Unlocks.StepFor(StallFood_DataBase.RequireByID(id)))
            {
                // The more stalls there are, the less another adds: with 4 built the gain is 0.5 /
                // 4 = 0.125.
                Gain = VarietyGain / stalls,
                GivesStars = true,
            };
        foreach (int id in Areas.GetCanUnLock(CanUnlockAreaType.OtherAreaType))
            yield return new(Goods.Area, id, 0, Unlocks.StepFor(BuildArea_DataBase.RequireByID(id)))
            {
                Gain = VarietyGain / stalls,
                GivesStars = true,
            };
    }

    private static IEnumerable<Offer> AtStall(BuildDataModel stall, double menu)
    {
        var (id, levels, isBar) = (stall.id, Numbers.GetData(stall.id), stall.id == FacilityId.Bar);
        int food = levels.curLevel;
        // Unblock answers this kind of requirement with the Food offer of the same facility id, so
        // the offers that use it must carry the stall's own id.
        Requirement NeedsFood(int level) => new(RequirementKind.FoodLevel, level, food);

        if (food < APPConst.foodMaxLevel)
        {
            var dish = UIPanelComMgr.GetStallLevel(id, food).Required();
            // At its row's FoodMaxLevel the dish costs BuildPrice and takes more power: with
            // occupyPower 30 and 20 in use, the step needs 10. Below that level it has a price
            // only.
            var step =
                food == dish.FoodMaxLevel
                    ? new UpgradeStep(dish.BuildPrice, Power: dish.occupyPower - Numbers.GetStallPower(id, food))
                    : new UpgradeStep(UIPanelComMgr.GetStallUpgradeNeedPrice(id, food, dish));
            // The rise in price as a share of the menu: from 20 to 25 on a menu of 100 gives 0.05.
            yield return new(Goods.Food, id, food, step)
            {
                Gain = (UIPanelComMgr.GetFoodSell(id, food + 1) - Numbers.GetFoodSellPrice(id)) / menu,
            };
        }

        // Levels count from 1 and rows from 0, so at seatLevel 3 the slice starts at index 2, with
        // the current row in places and the next in more. On the last row the pattern fails for
        // want of a second one.
        if (
            StallCapacity_DataBase.RowsOf(id)[(levels.seatLevel - 1)..]
            is [{ foodLevel: not LastLevel } places, var more, ..]
        )
        {
            // The bar keeps the price of the step on the current row, other stalls on the next.
            // The food level comes from the current row for both.
            var step = new UpgradeStep(
                isBar ? places.price : more.price,
                Power: more.occupyPower - places.occupyPower,
                Requirement: NeedsFood(places.foodLevel)
            );
            yield return new(Goods.Places, id, levels.seatLevel, step)
            {
                GivesStars = stall.level < BuildLevel.Top,
                Eases = Bottleneck.Seats,
            };
        }

        if (
            StallInventory_DataBase.RowsOf(id)[(levels.InventoryLevel - 1)..]
            is [{ foodLevel: not LastLevel } shelf, var larger, ..]
        )
        {
            // Here the price stands on the current row for all stalls, unlike that of places.
            var step = new UpgradeStep(
                shelf.price,
                Power: larger.occupyPower - shelf.occupyPower,
                Requirement: NeedsFood(shelf.foodLevel)
            );
            yield return new(Goods.Stock, id, levels.InventoryLevel, step) { Eases = Bottleneck.Stock };
        }

        // Testing isBar first keeps the table from being read for other stalls. The price is the
        // next row's, the food level the current one's.
        if (
            isBar
            && BarTakeTime_DataBase.RowsOf(id)[(levels.timeLevel - 1)..]
                is [{ foodLevel: not LastLevel } time, var quicker, ..]
        )
            yield return new(
                Goods.BarTime,
                id,
                levels.timeLevel,
                new(quicker.price, Requirement: NeedsFood(time.foodLevel))
            );
    }

    private static IEnumerable<Offer> AtFrontDesk()
    {
        const int Desk = FacilityId.FrontDesk;
        var levels = Numbers.GetData(Desk);
        if (ReceptionPanel.LevelStep() is { } step)
        {
            // The gain is the next level's count over the present ideal count, less one, so equal
            // counts gain nothing.
            yield return new(Goods.Desk, Desk, levels.curLevel, step)
            {
                Gain = UIPanelComMgr.GetReception(levels.curLevel + 1).Required().count / Numbers.GetIdealCount() - 1,
                GivesStars = UIPanelComMgr.IsCanUpgradeStage(BuildMgr.GetUserBuildLevelById(Desk), levels.curLevel),
            };
        }
        if (ReceptionPanel.SeatStep() is { } bench)
            yield return new(Goods.Bench, Desk, levels.seatLevel, bench) { Eases = Bottleneck.Seats };
        if (ReceptionPanel.TimeStep() is { } time)
            yield return new(Goods.DeskTime, Desk, levels.timeLevel, time);
    }

    private static IEnumerable<Offer> InArea(int area)
    {
        // The position goes into Entry because IsSameStep compares it as well as the id, and the
        // buffet looks its levels up by it.
        foreach (var (position, entry) in BuildUpgradeMgr.Instance.GetOrderBuilds(area).Index())
        {
            int level = area == AreaId.Buffet ? BuffetPanel.LevelsOf(entry, position).curLevel : entry.level;
            var next = area switch
            {
                AreaId.Buffet => BuffetPanel.StepFor(entry, position, level),
                AreaId.Kitchen => KitchenPanel.StepFor(entry),
                _ => new PieceOffer(entry).Step,
            };
            // This has to come before the offer is built, since PowerOf needs a kitchen row for
            // level + 1.
            if (next is not { } step)
                continue;
            // A buffet step gives stars only when it leaves a multiple of LevelsPerStage: with 5
            // to a stage, those from 0, 5 and 10 do and those from 1 to 4 do not.
            yield return new(Goods.Piece, entry.id, level, step)
            {
                Entry = (area, position),
                GivesStars = area != AreaId.Buffet || level % BuffetPanel.LevelsPerStage == 0,
                PowerGain = area == AreaId.Kitchen ? PowerOf(entry.id, level + 1) - PowerOf(entry.id, level) : 0,
                Eases =
                    entry.id == FacilityId.CleaningStation ? Bottleneck.Cleaning
                    : BuildMgr.IsChairById(entry.id) ? Bottleneck.Seats
                    : null,
            };
        }

        // Level 0 has no row to read and counts as no power, so the first step gains the whole of
        // level 1.
        static int PowerOf(int appliance, int level) =>
            level == 0 ? 0 : UIPanelComMgr.GetKitchen(appliance, level).Required().power;
    }

    private static IEnumerable<Offer> ForStaff()
    {
        foreach (var now in StaffMgr.Instance.staffDataList)
        {
            var (row, level) = (now.data, StaffMgr.Instance.GetStaffModelLevelById(now.data.ID));
            // Leaves before the row for level + 1 is asked for. With no offer for staff of a
            // locked area, MissionRoute turns to opening an area.
            if (level >= row.maxLevel || !Areas.GetIsUnLockAreaById(row.UnlockAreaId))
                continue;
            var next = StaffMgr.Instance.GetStaffData(row.ID, level + 1).Required();
            // At level 0 the present skill is not in force yet, so nothing is taken off: a next
            // value of 30 against 20 gains 10 later on, but 30 at first.
            float skillGain = next.skillParam[0] - (level > 0 ? now.skillParam[0] : 0);
            // A cook's skill is an amount of power, a super cook's a percentage of the power held
            // now, rounded up: 5 points on 210 give 10.5, hence 11.
            yield return new(Goods.Staff, row.ID, level, new(next.price, next.currencyType))
            {
                PowerGain = row.SkillType switch
                {
                    StaffKind.Cook => (int)skillGain,
                    StaffKind.SuperCook => Maths.CeilToInt(
                        skillGain / 100 * (int)ItemPropsManager.Intance.GetItemNum(ItemId.Power)
                    ),
                    _ => 0,
                },
                Eases = row.SkillType switch
                {
                    StaffKind.Stocker => Bottleneck.Stock,
                    StaffKind.Cleaner => Bottleneck.Cleaning,
                    _ => null,
                },
            };
        }
    }

    private static IEnumerable<Offer> AtColaMachine()
    {
        int level = BuildMgr.GetUserBuildLevelById(FacilityId.ColaMachine);
        var machine = UIPanelComMgr.GetColaMachine(FacilityId.ColaMachine, level).Required();
        // Price and stars are read from the row of the level being left.
        if (level < BuildLevel.Top)
            yield return new(
                Goods.ColaMachine,
                FacilityId.ColaMachine,
                level,
                new(machine.coin, Requirement: Requirement.Stars(machine.star))
            )
            {
                GivesStars = true,
            };
        // The machine's level decides how many drinks from the front of the list can be sold. With
        // unlockGoods at 3 and two unlocked, the third is offered; once all three are, there is no
        // offer until the machine is raised.
        if (
            Numbers.itemDataList.Take(machine.unlockGoods).FirstOrDefault(drink => !drink.isUnlock) is
            { itemId: var id }
        )
            yield return new(Goods.Drink, id, 0, new(UIPanelComMgr.GetColaMachineItem(id).Required().itemUnlock));
    }
}
