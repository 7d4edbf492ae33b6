/*
 * Yields the rows that say what exists at the start and what is offered next. BuildingRows writes
 * a base row for each facility, followed by its pieces, its special row and its stages, with
 * starting levels taken from the Schedule's tracks. AreaUnlockRows numbers the stalls and the
 * areas in the order of their sale, and joins pacing's opening order with the area tracks to find
 * prices and star gates.
 */
using static Orvane.Content.TextNames;

namespace Orvane.Content;

// Which facilities and areas there are, how they start and in which order they are offered.
public sealed partial class ChapterRows
{
    private const int StallOrder = 1;
    private const int AreaOrder = 2;

    private IEnumerable<object> BuildingRows()
    {
        foreach (var facility in chapter.Facilities)
        {
            // The position among the stalls, or -1 for anything else. Stalls are listed first,
            // from 1, and the others follow by BuildPos: with six stalls, a facility at BuildPos 3
            // gets index 9.
            var offered = chapter.Stalls.Select(stall => stall.Id).ToList().IndexOf(facility.Id);
            yield return new BuildInital_PropertyBase
            {
                ID = facility.Id,
                bz = facility.Name,
                Type = facility.Type,
                InitLevel = StartsBuilt(facility) ? 1 : 0,
                Shop_Index = offered >= 0 ? offered + 1 : chapter.Stalls.Count + facility.BuildPos,
                BuildPos = facility.BuildPos,
                AreaIndex = facility.Area,
                CommboType = facility.HasPieces ? 1 : 0,
                BuildComName = NameOf(facility),
                BuildComDesc = About(facility),
                AdvancedGetStars = Schedule.StarsOf(facility.Id),
            };
            if (facility.HasPieces)
            {
                // The array is read by piece number, so it relies on PiecesOf counting up from 0.
                var levels = Schedule
                    .PiecesOf(facility)
                    .Select(piece => Schedule.Pieces[(facility.Id, piece)].StartsOwned ? 1 : 0);
                yield return new BuildCommboInital_PropertyBase { ID = facility.Id, InitLevel = [.. levels] };
            }
            if (facility.IsSpecial)
                yield return new DecorationSp_PropertyBase { id = facility.Id, level = 1 };
            foreach (var stage in EachStage)
                yield return StageRow(facility, stage);
        }
    }

    /// <summary>
    /// With a tutorial no stall is built at the start, not even the first, although its track says
    /// StartsOwned. The front desk is tested before the lookup because its track is Schedule.Desk,
    /// not an entry of Pieces. Any other single facility needs a planned track here, or the lookup
    /// throws.
    /// </summary>
    private bool StartsBuilt(FacilityDesign facility) =>
        facility.Type == FacilityType.Stall
            ? !HasTutorial && facility.Id == chapter.Stalls[0].Id
            : facility.HasPieces
                || facility.Id == FacilityId.FrontDesk
                || Schedule.Pieces[(facility.Id, None)].StartsOwned;

    private object StageRow(FacilityDesign facility, int stage) =>
        facility.Type switch
        {
            FacilityType.Stall => StallDressing.Row(chapter, facility, stage),
            FacilityType.Equipment => new Equip_PropertyBase { ID = facility.Id, Level = stage },
            _ => new Adorn_PropertyBase { ID = facility.Id, Level = stage },
        };

    private IEnumerable<object> AreaUnlockRows()
    {
        // The first stall has no place in the order; the second gets 1, the third 2.
        foreach (var (index, stall) in chapter.Stalls.Index())
            yield return new StallUnlockOrder_PropertyBase
            {
                ID = stall.Id,
                Type = StallOrder,
                UnLockOrder = index == 0 ? None : index,
            };

        List<int> offered =
        [
            .. HasTutorial ? [AreaId.Buffet] : (int[])[],
            .. pacing.AreaOpens.Select(entry => entry.Area),
        ];
        foreach (var area in Catalogue.Areas)
        {
            // An area that is not offered gives -1 and is open from the start. With a tutorial the
            // buffet takes step 1, so the first area of pacing gets 2.
            var step = offered.IndexOf(area.Id);
            // Null when pacing does not sell the area. Price and star gate are then 0, even if the
            // area is offered, as the tutorial's buffet can be.
            var sale = Schedule.Areas.GetValueOrDefault(area.Id);
            yield return new StallUnlockOrder_PropertyBase
            {
                ID = area.Id,
                Type = AreaOrder,
                UnLockOrder = step < 0 ? None : step + 1,
            };
            yield return new BuildArea_PropertyBase
            {
                ID = area.Id,
                BZ = area.Name,
                IsUnLock = step < 0 ? 1 : 0,
                MaskAreaId = MaskOver(area.Id),
                needCoin = sale is null ? 0 : SmallPrice(sale, 1),
                currencyType = ItemId.Coin,
                needStar = sale is null ? 0 : Economy.StarGate(sale.Due(1)),
                areaIcon = AssetNames.AreaIcon(chapter.Number, area.Id),
                name = TextNamed("AreaName", area.Key),
                desc = TextNamed("AreaAbout", area.Key),
                ShowList = area.Id is AreaId.Reception or AreaId.Kitchen ? None : 1,
            };
        }
    }

    private static int MaskOver(int area) =>
        area switch
        {
            AreaId.GroundFloor => 1,
            AreaId.Bar => 2,
            AreaId.SecondFloor => 3,
            _ => None,
        };
}
