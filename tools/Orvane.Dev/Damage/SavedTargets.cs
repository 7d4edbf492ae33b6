/*
 * Gives SaveDamage a table of named getters and setters, each pair reaching one number inside a
 * PlayerData. DamageTarget picks an entry at random, keeps those of chapters 1 and 2 for which Get
 * is not null, sets a new value and reads it back. After play, DamagedValue.IsIn calls the same
 * Get on the backup to see whether the value is still there. Set follows the path without null
 * checks, so call it only where Get has just found a value for the same state and chapter.
 */
using System.Numerics;

namespace Orvane.Dev;

/// <summary>
/// Saved values that a meddling player or a bad sector is known to change without the file failing to read: each can
/// be read and set on a state, in the record of a chapter.
/// </summary>
public static class SavedTargets
{
    /// <summary>
    /// DamageTarget draws by position, so adding or moving an entry changes what a given seed
    /// damages. Names are also the keys under which DamageCommand counts values kept in the backup,
    /// so two alike would be counted together. The casts to int keep the low 32 bits: 5 with its
    /// top byte changed by 0x80 arrives as 2147483653 and is stored as -2147483643. Entries that
    /// ignore the chapter give the same answer for both.
    /// </summary>
    public static readonly SavedTarget[] All =
    [
        new(
            "the front desk's stock level",
            (state, chapter) => Levels(state, chapter, FacilityId.FrontDesk)?.InventoryLevel,
            (state, chapter, value) => Levels(state, chapter, FacilityId.FrontDesk)!.InventoryLevel = (int)value
        ),
        new(
            "a stall's serving time",
            (state, chapter) => Levels(state, chapter, FacilityId.BurgerStall)?.timeLevel,
            (state, chapter, value) => Levels(state, chapter, FacilityId.BurgerStall)!.timeLevel = (int)value
        ),
        new(
            "a piece's places",
            (state, chapter) => FirstPiece(state, chapter)?.seatLevel,
            (state, chapter, value) => FirstPiece(state, chapter)!.seatLevel = (int)value
        ),
        new(
            "a facility's index",
            (state, chapter) => Facility(state, chapter)?.index,
            (state, chapter, value) => Facility(state, chapter)!.index = (int)value
        ),
        new(
            "the stalls' unlock order",
            (state, chapter) => state.GetBuildAreaSers(chapter).stallOrder_,
            (state, chapter, value) => state.GetBuildAreaSers(chapter).stallOrder_ = (int)value
        ),
        new(
            "a member of staff's area",
            (state, chapter) => FirstStaff(state, chapter)?.unlockAreaId,
            (state, chapter, value) => FirstStaff(state, chapter)!.unlockAreaId = (int)value
        ),
        new(
            "a member of staff's order",
            (state, chapter) => FirstStaff(state, chapter)?.order,
            (state, chapter, value) => FirstStaff(state, chapter)!.order = (int)value
        ),
        new(
            "a rival's number",
            (state, _) => state.robotDatas?.robots.FirstOrDefault()?.id,
            (state, _, value) => state.robotDatas.robots[0].id = (int)value
        ),
        new(
            "the language",
            (state, _) => state.gameComSettingSer?.sLanguageIndex,
            (state, _, value) => state.gameComSettingSer.sLanguageIndex = (int)value
        ),
        new(
            "the mission",
            (state, chapter) => state.missionSerDatas?.ElementAtOrDefault(chapter - 1)?.curMisId,
            (state, chapter, value) => state.missionSerDatas![chapter - 1].curMisId = (int)value
        ),
        new(
            "a review's variant",
            (state, chapter) => state.commentDatas?.ElementAtOrDefault(chapter - 1)?.comments.FirstOrDefault()?.index,
            (state, chapter, value) => state.commentDatas![chapter - 1].comments[0].index = (int)value
        ),
        new(
            "a rival's roses",
            (state, _) => state.robotDatas?.robots.FirstOrDefault()?.roseCount,
            (state, _, value) => state.robotDatas.robots[0].roseCount = (int)value
        ),
        new(
            "the coins",
            (state, chapter) =>
                state.itemSerDatas?.ElementAtOrDefault(chapter - 1)?.itemProps.TryGetValue(ItemId.Coin, out var coins)
                == true
                    ? (long)BigInteger.Min(coins, long.MaxValue)
                    : null,
            (state, chapter, value) => state.itemSerDatas![chapter - 1].itemProps[ItemId.Coin] = value
        ),
    ];

    /// <summary>
    /// Chapters count from 1 and the list from 0, so chapter 2 is element 1; a list too short or an
    /// absent id gives null, which rules that chapter out.
    /// </summary>
    private static UIData? Levels(PlayerData state, int chapter, int id) =>
        state.uIComDataSers?.ElementAtOrDefault(chapter - 1)?.datas.GetValueOrDefault(id);

    /// <summary>
    /// Takes whichever piece the dictionary yields first, so Get and Set meet the same one while
    /// its entries stay unchanged.
    /// </summary>
    private static UIData? FirstPiece(PlayerData state, int chapter) =>
        state.uIComDataSers?.ElementAtOrDefault(chapter - 1)?.mDatas.Values.FirstOrDefault();

    /// <summary>
    /// Looks up one fixed stall by id, so the order of the records does not matter.
    /// </summary>
    private static BuildDataModel? Facility(PlayerData state, int chapter) =>
        state.buildSerDatas?.ElementAtOrDefault(chapter - 1)?.sUserBuildDir.GetValueOrDefault(FacilityId.BurgerStall);

    /// <summary>
    /// An empty staff list gives null, and the chapter is then not chosen.
    /// </summary>
    private static StaffModel? FirstStaff(PlayerData state, int chapter) =>
        state.staffSerDatas?.ElementAtOrDefault(chapter - 1)?.sStaffs.FirstOrDefault();
}

/// <summary>A saved value: null where the state holds none in that chapter.</summary>
public sealed record SavedTarget(string Name, Func<PlayerData, int, long?> Get, Action<PlayerData, int, long> Set);
