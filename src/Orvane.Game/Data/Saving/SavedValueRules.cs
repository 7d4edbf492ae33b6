/*
 * Compares a decoded player state with the game's tables and with fixed ranges, and gathers the
 * faults in one SavedValueCheck. Faults passes that check first through Player, for what is kept
 * once per player, and then through Chapter for each chapter, which hands the larger records on to
 * Staff, Facilities, Areas, Levels and BuiltTrayLines. The load calls FirstFault straight after
 * decoding, before the state is the one in play, so chapter tables are read by an explicit chapter
 * or inside PlayerDataMgr.ReadTablesOf. The state is only read, never corrected. A record that is
 * absent is passed over, because the load calls AddMissingRecords only after this check.
 */
namespace Orvane;

/// <summary>
/// What every saved value may hold: an id names a row of its table, a level or stage lies within the rows of its
/// facility, and counts, amounts and times are ones that play gives. A copy that breaks a rule is damaged however well
/// it decodes, and is passed over like one that does not: played on, it would break a screen or pay a fortune. A field
/// added to a saved record is checked by adding its line here. Values that are only out of date, such as a language
/// that the game no longer has, are left to the fallbacks of the code that reads them.
/// </summary>
public static class SavedValueRules
{
    /// <summary>
    /// Bounds both the chapter ids a state may hold and the loop in Faults. With 2, entries 0 and 1
    /// of each per-chapter list are checked, and a current chapter of 3 is a fault.
    /// </summary>
    private const int Chapters = 2;

    /// <summary>The first value that breaks its rule, or null when the whole state keeps to them.</summary>
    public static string? FirstFault(PlayerData state) => Faults(state).FirstOrDefault();

    /// <summary>Every value that breaks its rule.</summary>
    public static IReadOnlyList<string> Faults(PlayerData state)
    {
        // A broken rule only adds to the list, so the later rules still run on the same state and
        // must cope with values that an earlier one has already refused.
        var check = new SavedValueCheck();
        Player(check, state);
        // Chapter is still 0 while Player runs, so its faults name no chapter; from here on each
        // fault ends in "in chapter 1" or "in chapter 2".
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            check.Chapter = chapter;
            Chapter(check, state, chapter);
        }
        return check.Faults;
    }

    /// <summary>
    /// Takes what is not split by chapter. The collections and records that may be null are read
    /// through an empty list or a pattern, so their absence is no fault.
    /// </summary>
    private static void Player(SavedValueCheck check, PlayerData state)
    {
        check.Within("the chapter", state.curChapterID, 1, Chapters);
        check.Time("the time away's start", state.playerOfflineTime);
        // The keys are chapter ids too, so they keep to the same range as the current chapter.
        foreach (var (chapter, seen) in state.offlineDic ?? [])
        {
            check.Within("the chapter of a last-seen time", chapter, 1, Chapters);
            check.Time("a chapter's last-seen time", seen);
        }
        check.Count("the last carnival rank", state.lastRankNum);
        check.Count("the power baseline", state.RBIPower);
        check.Count("the power after the tutorial", state.initPower);
        check.NotNegative("the star-rating baseline", state.starLevelNum);
        check.Count("the star baseline", state.starNum);
        check.Count("the stars after the tutorial", state.initNum);
        // Only the counts are checked here; the keys they are stored under are not looked up.
        foreach (var watched in (state.watchAdNums ?? []).Values)
            check.Count("an advert's watch count", watched);
        check.Count("the day of the last advert offer", state.lastPushFreeAdDay);
        check.Count("the advert offers", state.pushFreeAdNum);
        check.Count("all advert offers", state.pushFreeAdTotalNum);
        check.Count("all adverts watched", state.watchAdTotalNum);
        check.Count("all adverts refused", state.refuseWatchAdTotalNum);
        // Seconds takes 0 as "never" unless told otherwise, so a player who has not yet had an
        // offer passes.
        check.Seconds("the shop's last offer", state.lastShowMallPanleTime);
        check.Count("the benefits left", state.useBenefitTimes);
        check.Count("the minutes online today", state.onlineTime);
        check.Seconds("the next free draw", state.nextGetAwardTime);
        // A missing dictionary and a missing entry both give an empty list, and so no fault.
        foreach (var visitor in state.commonDic?.GetValueOrDefault(CustomerLogic.OpenedVisitorsList) ?? [])
            check.Row("a visitor seen", visitor, CustomerSpecial_DataBase.FindByID(visitor) is not null);
        if (state.cubeSerData is { } tiles)
            check.Within("the tile-pair level", tiles.level, 1, LastTileLevel());
        if (state.guideSer is { } guide)
        {
            check.Row(
                "the tutorial's guide",
                guide.sCurGuideId,
                GuideStep_DataBase.FindByID(guide.sCurGuideId) is not null
            );
            foreach (var done in guide.sGuideIds)
                check.Row("a finished guide", done, GuideStep_DataBase.FindByID(done) is not null);
        }
        foreach (var restaurant in state.mapSerData?.mapDatas ?? [])
        {
            check.Row("a restaurant of the map", restaurant.Id, Map_DataBase.FindByID(restaurant.Id) is not null);
            check.Count("a restaurant's timer", restaurant.timer);
            check.Count("a restaurant's coins", restaurant.collectCoin);
        }
        // The number of rivals is itself the upper bound of their numbers: with five in the list,
        // 1 to 5 pass, while 0, 6 and the player's -1 are faults.
        var robots = state.robotDatas?.robots ?? [];
        foreach (var robot in robots)
        {
            // Rivals are numbered from 1 as they are made; the ranking takes -1 for the player's own entry.
            check.Within("a rival's number", robot.id, 1, robots.Count);
            check.Row("a robot's head icon", robot.iconId, PlayerHeadIcon_DataBase.FindByID(robot.iconId) is not null);
            check.Count("a robot's roses", robot.roseCount);
        }
        if (state.playerInfo is { } profile)
        {
            foreach (var icon in profile.playerIcons)
                check.Row("a head icon owned", icon.id, PlayerHeadIcon_DataBase.FindByID(icon.id) is not null);
            check.Row("the head icon", profile.iconId, PlayerHeadIcon_DataBase.FindByID(profile.iconId) is not null);
            check.Count("the player's roses", profile.roseCount);
            check.Count("the rank of the award", profile.lastRank);
            check.Seconds("the award period's start", profile.getAwardTime);
        }
        foreach (var buff in state.buffDataSer?.buffDatas ?? [])
        {
            check.Seconds("a buff's end", buff.buffEndTime);
            check.NotNegative("a buff's size", buff.factor);
        }
        foreach (var award in state.rankAward?.awards ?? [])
        {
            // The kinds are checked as a range between two constants, so a new kind has to lie
            // between them, or the bounds must move with it.
            check.Within("an award's kind", award.type, RankAwardData.Diamonds, RankAwardData.IncomeBuff);
            check.Count("an award's amount", award.count);
            // None is the lower bound, so an award without a rate passes; there is no upper limit
            // beyond what an int holds.
            check.Within("an award's rate", award.rate, RankAwardData.None, int.MaxValue);
        }
        if (state.praiseGuideData is { } rating)
        {
            check.Count("the minutes played", rating.onlineTimeLength);
            check.Count("the logins", rating.loginTimes);
            check.Count("the ratings refused", rating.refuseTimes);
        }
    }

    /// <summary>
    /// Runs once for each chapter, with check.Chapter already set. RecordOf gives null when the
    /// state has no record for the chapter, and the block that needs it is then skipped.
    /// </summary>
    private static void Chapter(SavedValueCheck check, PlayerData state, int chapter)
    {
        foreach (var (item, amount) in RecordOf(state.itemSerDatas, chapter)?.itemProps ?? [])
        {
            check.Row("an item", item, Item_DataBase.FindByID(item, chapter) is not null);
            check.NotNegative("an item's amount", amount);
        }
        if (RecordOf(state.staffSerDatas, chapter) is { } roster)
            Staff(check, roster.sStaffs, chapter);
        foreach (var (owner, coins) in RecordOf(state.staffDatas, chapter)?.staffDatas ?? [])
        {
            // A gold bubble belongs to a member of staff or to the cola machine, so that one
            // facility id is accepted beside the ids of the staff table.
            check.Row("the owner of a gold bubble", owner, IsStaff(owner, chapter) || owner == FacilityId.ColaMachine);
            check.NotNegative("a gold bubble's coins", coins);
        }
        if (RecordOf(state.buildSerDatas, chapter) is { } facilities)
            Facilities(check, facilities, chapter);
        if (state.BuildAreasOf(chapter) is { } areas)
            Areas(check, areas, chapter);
        foreach (var effects in (RecordOf(state.areaDatas, chapter)?.areaDic ?? []).Values)
        foreach (var effect in effects)
        {
            check.Within("a piece's effect kind", effect.type, ChairEff.NoEffect, ChairEff.Adding);
            check.Count("a piece's effect level", effect.curLevel);
        }
        if (RecordOf(state.collectBoxDatas, chapter) is { } box)
        {
            check.Count("the review box's reward", box.id);
            // Both ends pass, so a box that is exactly full is a valid state.
            check.That(
                box.progress is >= 0 and <= CollectBoxBehaviour.Full,
                $"the review box's fill {box.progress}, outside 0 to {CollectBoxBehaviour.Full}"
            );
        }
        if (RecordOf(state.missionSerDatas, chapter) is { } mission)
        {
            // NoMission names no row of the task table, so it has to be let through before the
            // lookup decides.
            check.Row(
                "the mission",
                mission.curMisId,
                mission.curMisId == MissionMgr.NoMission
                    || TaskList_DataBase.FindByID(mission.curMisId, chapter) is not null
            );
            check.Within(
                "the mission's state",
                mission.curMissionState,
                MissionState.Running,
                MissionState.RewardTaken
            );
            check.Count("the mission's login days", mission.loginDay);
            foreach (var gained in mission.newItemNum.Values.Concat(mission.totalItemNum.Values))
                check.NotNegative("an amount gained", gained);
        }
        if (RecordOf(state.uIComDataSers, chapter) is { } levels)
        {
            Levels(check, levels, chapter);
            // The tray rule compares the stages in the build record with the levels in this one,
            // so it runs only when the chapter has both.
            if (RecordOf(state.buildSerDatas, chapter) is { } built)
                BuiltTrayLines(check, built, levels, chapter);
        }
        if (RecordOf(state.commentDatas, chapter) is { } reviews)
        {
            check.Count("the good reviews ever", reviews.goodCommentCount);
            check.Count("the good reviews", reviews.goodComment);
            check.Count("the bad reviews", reviews.badComment);
            foreach (var review in reviews.comments)
            {
                check.Row(
                    "a review's writer",
                    review.id,
                    CustomerNormal_DataBase.FindByID(review.id, chapter) is not null
                );
                // Passes when the writer has no row, since the rule above has already reported
                // that and there is no variant list to compare with. For a writer with three
                // InitLocal entries, variants 0 to 2 pass and 3 is a fault.
                check.That(
                    CustomerNormal_DataBase.FindByID(review.id, chapter) is not { } writer
                        || review.index >= 0 && review.index < writer.InitLocal.Length,
                    $"a review by variant {review.index} of {review.id}, which that customer does not have"
                );
            }
        }
        foreach (var couple in RecordOf(state.loveDatas, chapter)?.dataList ?? [])
            check.Row("a couple type", couple.id, LoveMap_DataBase.FindByID(couple.id, chapter) is not null);
        if (RecordOf(state.customerSerDatas, chapter) is { } guests)
        {
            foreach (var visitor in guests.csIds)
                check.Row("a visitor met", visitor, CustomerSpecial_DataBase.FindByID(visitor) is not null);
            // Both lists hold kinds as arrays of numbers, not as plain ids, so they go through
            // IsCustomerKind rather than a single lookup.
            foreach (var kind in guests.newCnIds.Concat(guests.lastUnlockCnIds))
                check.That(
                    IsCustomerKind(kind, chapter),
                    $"a customer kind [{string.Join(", ", kind)}], which names no row"
                );
        }
        if (RecordOf(state.publicizeSerDatas, chapter) is { } campaign)
        {
            check.Row(
                "the campaign",
                campaign.id,
                campaign.id == PublicizeSerData.NoCampaign || Publicity_DataBase.FindByID(campaign.id) is not null
            );
            // Here -1 stands for "never", unlike the 0 used for the other times. A campaign that
            // has not run passes with -1, while -2 is a fault.
            check.Seconds("the campaign's start", campaign.startTime, unset: -1);
            check.Seconds("the campaign's end", campaign.endTime, unset: -1);
        }
    }

    private static void Staff(SavedValueCheck check, List<StaffModel> roster, int chapter)
    {
        // The roster is matched to the staff table by position.
        var rows = Staff_DataBase.GetArray(0, chapter);
        // A roster shorter than the table passes; only more staff than the table has rows is a
        // fault.
        check.Within("the staff", roster.Count, 0, rows.Length);
        // Take keeps rows[position] inside the table when the roster is too long, which the rule
        // above has reported by then. With 12 staff and 10 rows, positions 0 to 9 are compared and
        // the last two are left out.
        foreach (var (position, staff) in roster.Take(rows.Length).Index())
        {
            // The id must be that of the row at the same position. An id that exists elsewhere in
            // the table is still a fault, because the kind, level and area below are all judged by
            // this row.
            check.Row("a member of staff", staff.id, staff.id == rows[position].ID);
            check.That(
                staff.skillType == rows[position].SkillType,
                $"member of staff {staff.id} of kind {staff.skillType}, which is not their own"
            );
            check.Within("a member of staff's level", staff.level, 0, TopStaffLevel(rows[position], chapter));
            check.Count("a member of staff's stars", staff.starLevel);
            check.Seconds("a member of staff's hiring", staff.createTime);
            check.That(
                staff.unlockAreaId == rows[position].UnlockAreaId,
                $"member of staff {staff.id} opened by area {staff.unlockAreaId}, which is not their own"
            );
        }
    }

    /// <summary>
    /// Compares what the save repeats from the facility table, such as kind, place and area, with
    /// the table itself, and checks the stages of facilities and of their pieces.
    /// </summary>
    private static void Facilities(SavedValueCheck check, BuildSerData saved, int chapter)
    {
        foreach (var (id, facility) in saved.sUserBuildDir)
        {
            var row = BuildInital_DataBase.FindByID(id, chapter);
            // The id is stored twice, as the key and inside the record, and the two must agree
            // besides naming a row.
            check.Row("a facility", id, row is not null && facility.id == id);
            // This wide range comes before the null test so that a facility without a row has its
            // stage checked too. The narrower one below needs the row's starting stage.
            check.Within("a facility's stage", facility.level, BuildLevel.Hidden, BuildLevel.Top);
            // Everything below reads the row. The words of a fault are built even when the rule
            // holds, so a null row would throw there and not just fail the rule.
            if (row is null)
                continue;
            check.Within($"facility {id}'s stage", facility.level, LeastStage(row.InitLevel), BuildLevel.Top);
            check.That(facility.type == row.Type, $"facility {id} of kind {facility.type}, which is not its own");
            check.That(facility.pos == row.BuildPos, $"facility {id} at place {facility.pos}, which is not its own");
            check.That(
                facility.areaIndex == row.AreaIndex,
                $"facility {id} in area {facility.areaIndex}, which is not its own"
            );
            check.That(
                facility.commboType == row.CommboType,
                $"facility {id} of pieces {facility.commboType}, which are not its own"
            );
        }
        foreach (var (id, pieces) in saved.sBuildCommbo)
        {
            // No row, or a row without starting stages, becomes an empty array. That reports the
            // facility below and also leaves no valid place for any piece, as the range is then 0
            // to -1.
            var starts = BuildCommboInital_DataBase.FindByID(id, chapter)?.InitLevel ?? [];
            check.Row("a facility of pieces", id, starts.Length > 0);
            foreach (var piece in pieces)
            {
                check.Within("a piece's place", piece.pos, 0, starts.Length - 1);
                // A piece whose place lies outside the array gets the default stage instead of an
                // exception, so a damaged place ends as a fault and the check goes on.
                var least = LeastStage(starts.ElementAtOrDefault(piece.pos));
                check.Within($"the stage of piece {piece.pos} of {id}", piece.level, least, BuildLevel.Top);
            }
        }
        // The bar is built and raised with its shelf, and its screen, opened from the bar area, shows the bar's model.
        if (
            saved.sUserBuildDir.TryGetValue(FacilityId.Bar, out var bar)
            && saved.sUserBuildDir.TryGetValue(FacilityId.BarFurnishing, out var shelf)
        )
            check.That(bar.level == shelf.level, $"the bar at stage {bar.level} and its shelf at stage {shelf.level}");
        // The seats are numbered from 0, so the highest valid one is one less than the count.
        foreach (var place in saved.restSeat)
            check.Within("a rest seat", place, 0, BuildMgr.RestSeatCount - 1);
        check.Count("the stars on offer", saved.allStartNum);
    }

    private static void Areas(SavedValueCheck check, BuildAreaSer saved, int chapter)
    {
        foreach (var (id, area) in saved.sBuildAreaUnlockDic)
        {
            var row = BuildArea_DataBase.FindByID(id, chapter);
            check.Row("an area", id, row is not null && area.id == id);
            // A missing row passes here because it was reported just above; one damaged id then
            // gives one fault, not two.
            check.That(
                row is null || area.maskAreaId == row.MaskAreaId,
                $"area {id} under mask {area.maskAreaId}, which is not its own"
            );
            check.Within("an area's kind", area.type, BuildAreadInfo.AreaType, BuildAreadInfo.MaskType);
        }
        foreach (var mask in saved.sBuildAreaMash.Keys)
            check.Row("a scene mask", mask, BuildMaskArea_DataBase.FindByID(mask, chapter) is not null);
        // The key decides which table the offered ids belong to: stalls are looked up among the
        // facilities, the other kind among the areas. An id under any third kind fails whatever it
        // names.
        foreach (var (kind, offered) in saved.areaCanUnlock_)
        foreach (var id in offered)
        {
            check.That(
                kind == (int)CanUnlockAreaType.StallAreaType
                    ? BuildInital_DataBase.FindByID(id, chapter) is not null
                    : kind == (int)CanUnlockAreaType.OtherAreaType
                        && BuildArea_DataBase.FindByID(id, chapter) is not null,
                $"an offer {id} of kind {kind}, which names no row"
            );
        }
        check.Within("the unlock order", saved.curOrder_, -1, int.MaxValue);
        // Each kind has its own order and its own list of offers, so the order passed and the kind
        // constant must belong together.
        UnlockOrder(check, "stalls", saved.stallOrder_, BuildAreaMgr.StallKind, saved, chapter);
        UnlockOrder(check, "areas", saved.areaOrder_, BuildAreaMgr.AreaKind, saved, chapter);
    }

    /// <summary>
    /// The order in force is one of the groups of its kind, or the one before the first, or the one after the last; and
    /// what is on offer is of that group, as the next group is offered only once the last of one is taken.
    /// </summary>
    private static void UnlockOrder(
        SavedValueCheck check,
        string kindName,
        int order,
        int kind,
        BuildAreaSer saved,
        int chapter
    )
    {
        // Narrowed to one kind first, since both rules below must match a group of that kind and
        // not one of the other with the same number.
        var rows = Array.FindAll(StallUnlockOrder_DataBase.GetArray(0, chapter), row => row.Type == kind);
        check.That(
            order is BuildAreaMgr.OpeningOrder or BuildAreaMgr.FinishedOrder
                || Array.Exists(rows, row => row.UnLockOrder == order),
            $"the unlock order {order} of the {kindName}, which is no group's"
        );
        // Nothing stored for the kind counts as nothing on offer, which is right before the first
        // group and after the last.
        var offered = saved.areaCanUnlock_.GetValueOrDefault(kind) ?? [];
        // A group in force has offers until its last is taken, and then the next group is offered at once.
        check.That(
            order is BuildAreaMgr.OpeningOrder or BuildAreaMgr.FinishedOrder || offered.Count > 0,
            $"the unlock order {order} of the {kindName}, with nothing on offer"
        );
        // Say rows 7 and 8 form group 2 and row 9 group 3. With order 2 in force, offers of 7, or
        // of 7 and 8, pass, but 7 and 9 give a fault for the 9.
        foreach (var id in offered)
            check.That(
                Array.Exists(rows, row => row.ID == id && row.UnLockOrder == order),
                $"{id} on offer among the {kindName}, outside the group {order} in force"
            );
    }

    /// <summary>
    /// Upper limits come from the number of rows in each level table, so adding rows to a table
    /// widens what a save may hold without a change here.
    /// </summary>
    private static void Levels(SavedValueCheck check, UIComDataSer saved, int chapter)
    {
        foreach (var (id, levels) in saved.datas)
        {
            check.Row("the levels of a facility", id, BuildInital_DataBase.FindByID(id, chapter) is not null);
            // Which fields of the record carry a level depends on the facility, so each case
            // checks only the ones that its facility uses and leaves the others alone.
            switch (id)
            {
                case FacilityId.FrontDesk:
                    check.Within("the reception level", levels.curLevel, 1, Reception_DataBase.GetArrayLenth(chapter));
                    // The smaller of the two limits holds: with 8 rows and 6 seats, 0 to 6 pass.
                    // Unlike the other levels it starts at 0.
                    check.Within(
                        "the rest seats",
                        levels.seatLevel,
                        0,
                        Math.Min(RecepRestArea_DataBase.GetArrayLenth(chapter), BuildMgr.RestSeatCount)
                    );
                    check.Within(
                        "the front desk's serving time",
                        levels.timeLevel,
                        1,
                        RecepTakeMealTime_DataBase.GetArrayLenth(chapter)
                    );
                    break;
                case FacilityId.ColaMachine:
                    check.Within(
                        "the cola machine's level",
                        levels.curLevel,
                        1,
                        ColaMachine_DataBase.RowsOf(id, chapter).Length
                    );
                    break;
                default:
                    check.Within($"stall {id}'s food level", levels.curLevel, 1, TopFoodLevel(id, chapter));
                    check.Within(
                        $"stall {id}'s places",
                        levels.seatLevel,
                        1,
                        StallCapacity_DataBase.RowsOf(id, chapter).Length
                    );
                    // The bar has a serving time where the other stalls have a stock, so each is
                    // held to its own table and the other field goes unchecked.
                    if (id == FacilityId.Bar)
                        check.Within(
                            "the bar's serving time",
                            levels.timeLevel,
                            1,
                            BarTakeTime_DataBase.RowsOf(id, chapter).Length
                        );
                    else
                        check.Within(
                            $"stall {id}'s stock",
                            levels.InventoryLevel,
                            1,
                            StallInventory_DataBase.RowsOf(id, chapter).Length
                        );
                    break;
            }
        }
        // The key names the facility, the index and the area, all of which are needed to find the
        // figures, so the whole key is handed on.
        foreach (var (piece, levels) in saved.mDatas)
            check.That(
                PieceLevelFits(piece, levels.curLevel, chapter),
                $"piece {piece} at level {levels.curLevel}, which names no row"
            );
        foreach (var drink in saved.singleItems)
        {
            check.Row("a drink", drink.itemId, ColaMachineItem_DataBase.FindByID(drink.itemId, chapter) is not null);
            check.Count("a drink's stock", drink.goodCount);
        }
        check.Count("the cola takings", saved.colaIncome);
    }

    /// <summary>
    /// A tray line's level is kept under its place in the tray counter's list. Until the line is built the record may
    /// hold its stage; once built, the counter's figures are looked up by a level from 1, and a built line with none
    /// has no figures.
    /// </summary>
    private static void BuiltTrayLines(SavedValueCheck check, BuildSerData built, UIComDataSer levels, int chapter)
    {
        // GetArray below takes no chapter and would read the tables of the chapter in play. The
        // scope points it at the one being checked, and puts the earlier value back however the
        // method ends.
        using var scope = PlayerDataMgr.ReadTablesOf(chapter);
        // Counts the tray lines found so far, not the rows read. It must rise just as the tray
        // counter's list does, because it is part of the key of each line's level.
        var place = 0;
        foreach (var row in RepastOrder_DataBase.GetArray())
        {
            // The first row with no numbers, or with 0 as its facility, ends the walk; it is not
            // merely skipped.
            if (row.SideboardIndex is not [var id, ..] cell || id == 0)
                break;
            // A facility that is not in the save or lies outside the buffet has no line, so it is
            // passed over without using up a place.
            if (!built.sUserBuildDir.TryGetValue(id, out var facility) || facility.areaIndex != AreaId.Buffet)
                continue;
            // A facility id alone takes the facility's own stage, and one more number takes the
            // stage of that piece. Anything longer, or a piece that is not there, gives null and
            // is passed over below.
            int? stage = cell switch
            {
                [_] => facility.level,
                [_, var piece] => built.sBuildCommbo.GetValueOrDefault(id)?.ElementAtOrDefault(piece)?.level,
                _ => null,
            };
            if (stage is null)
                continue;
            // A line not yet built, or one with no stored level, is left alone; only a built line
            // with a record must have reached level 1.
            if (
                stage >= BuildLevel.First
                && levels.mDatas.TryGetValue(new Mark(id, place, AreaId.Buffet), out var line)
            )
                check.That(
                    line.curLevel >= 1,
                    $"tray line {place} built at stage {stage} and at level {line.curLevel}"
                );
            // Unbuilt lines count as well, so those after them keep their places. Suppose the rows
            // hold [5], [6, 0], [6, 1] and [0], with 5 outside the buffet and both pieces of 6 in
            // the save: the pieces get places 0 and 1, and the last row ends the walk.
            place++;
        }
    }

    /// <summary>Past the last level the game starts again at the first, which a new player has whatever the table holds.</summary>
    private static int LastTileLevel() =>
        Math.Max(1, Cube_DataBase.GetArray().Select(row => row.ID).DefaultIfEmpty().Max());

    /// <summary>What is hidden at the start comes into view in play; nothing goes out of view again.</summary>
    private static int LeastStage(int start) => start == BuildLevel.Hidden ? BuildLevel.Hidden : BuildLevel.NotBuilt;

    /// <summary>
    /// The lists are ordered by chapter, so chapter 1 is at index 0. A null list, or one too short
    /// for the chapter, gives null, not an exception.
    /// </summary>
    private static T? RecordOf<T>(List<T>? records, int chapter)
        where T : class => records?.ElementAtOrDefault(chapter - 1);

    private static bool IsStaff(int id, int chapter) => Staff_DataBase.FindByID(id, chapter) is not null;

    /// <summary>
    /// A kind is exactly two numbers, a customer id and a variant of that customer. With three
    /// InitLocal entries, variants 0 to 2 pass; an array of one or three numbers fails.
    /// </summary>
    private static bool IsCustomerKind(int[] kind, int chapter) =>
        kind is [var id, var variant]
        && CustomerNormal_DataBase.FindByID(id, chapter) is { } row
        && variant >= 0
        && variant < row.InitLocal.Length;

    /// <summary>The highest level that the staff screen offers, or that the level table of the kind goes to.</summary>
    private static int TopStaffLevel(Staff_PropertyBase row, int chapter)
    {
        var id = row.ID;
        // Each kind of staff has its own level table with a row per level, so counting the rows of
        // this id gives its top level. A kind without a table counts 0 and leaves the limit to
        // maxLevel.
        var tableLevels = row.SkillType switch
        {
            StaffKind.Receptionist => RecepStaff_DataBase.GetArray(0, chapter).Count(level => level.id == id),
            StaffKind.Waiter => WaiterStaff_DataBase.GetArray(0, chapter).Count(level => level.id == id),
            StaffKind.Usher => UsherStaff_DataBase.GetArray(0, chapter).Count(level => level.id == id),
            StaffKind.Cook => CookStaff_DataBase.GetArray(0, chapter).Count(level => level.id == id),
            StaffKind.Cleaner => CleanerStaff_DataBase.GetArray(0, chapter).Count(level => level.id == id),
            StaffKind.Stocker => StockStaff_DataBase.GetArray(0, chapter).Count(level => level.id == id),
            StaffKind.SuperCook => SuperCookStaff_DataBase.GetArray(0, chapter).Count(level => level.id == id),
            _ => 0,
        };
        // The larger limit holds, so that neither source refuses a level the other allows: a
        // maxLevel of 10 with 12 rows lets 12 pass.
        return Math.Max(row.maxLevel, tableLevels);
    }

    /// <summary>The last stage's dish is on sale at the top level, whatever level its row ends at.</summary>
    private static int TopFoodLevel(int stall, int chapter)
    {
        var stages = StallLevel_DataBase.GetArray(0, chapter).Where(stage => stage.ID == stall).ToList();
        // A stall without stages gets 0, which makes the caller's range 1 to 0 and so refuses
        // every level. The test also keeps Max from running on an empty list, where it would
        // throw.
        return stages.Count == 0 ? 0 : Math.Max(stages.Max(stage => stage.FoodMaxLevel), APPConst.foodMaxLevel);
    }

    /// <summary>Whether the figures of a piece at a level are in its area's table, as the game looks them up.</summary>
    private static bool PieceLevelFits(Mark piece, int level, int chapter)
    {
        // Comes before the test for unbuilt pieces, so a piece of an unknown facility is refused
        // even at a stage that needs no figures.
        if (BuildInital_DataBase.FindByID(piece.id, chapter) is null)
            return false;
        // A screen that lists a piece not yet built keeps its record at the piece's own stage.
        if (level is BuildLevel.Hidden or BuildLevel.NotBuilt)
            return true;
        // Hidden and NotBuilt have already passed, so what stops here is any other value below the
        // first level, before it can reach the lookup.
        if (level < 1)
            return false;
        // GetDataModel is not told the chapter either, so the lookup has to finish while the scope
        // is open; the result is compared with null before the scope closes.
        using var scope = PlayerDataMgr.ReadTablesOf(chapter);
        return UIPanelComMgr.GetDataModel(piece.id, piece.index, level, piece.areaId) is not null;
    }
}
