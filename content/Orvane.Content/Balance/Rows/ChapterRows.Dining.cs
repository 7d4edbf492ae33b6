/*
 * Writes a row for each level of each piece in the dining areas, the toilets and the bar, and the
 * lists in which the screens show them. DiningRows first gives names and icons, then sends each
 * piece through PieceRow, which fills the ground floor's columns, and InAreaTable, which moves
 * them to the table of the piece's own area. ListOrderRows follows at the end. Prices, power and
 * the number of levels come from the tracks in Schedule.Pieces, so a piece must be planned there
 * first.
 */
namespace Orvane.Content;

// The pieces of the dining areas, the toilets and the bar, and the order in which their screens list them.
public sealed partial class ChapterRows
{
    /// <summary>
    /// PieceRow and BarAreaRows choose among these three for diffObj. A timed piece also has its
    /// time column filled.
    /// </summary>
    private const int TimedPiece = 1;
    private const int PlainPiece = 2;
    private const int BonusPiece = 3;
    private const int SpecialMood = 15;

    /// <summary>
    /// The bar is left out because BarAreaRows writes its pieces. DiningRows appends it just for
    /// the names and icons.
    /// </summary>
    private static readonly int[] PieceAreas = [AreaId.GroundFloor, AreaId.SecondFloor, AreaId.Terrace, AreaId.Toilet];

    /// <summary>One table serves both chapters; nothing in it is ever charged.</summary>
    public IEnumerable<object> BarAreaRows() =>
        from facility in FacilitiesIn(AreaId.Bar)
        from piece in Schedule.PiecesOf(facility)
        from level in EachStage
        select new BarArea_PropertyBase
        {
            id = facility.Id,
            index = piece,
            areaId = AreaId.Bar,
            level = level,
            time = BarSeconds(level),
            createRubbish = facility.HasPieces ? 15 : 0,
            moodValue = level,
            diffObj = facility.Id == FacilityId.Bar ? TimedPiece : PlainPiece,
            currencyType = ItemId.Coin,
        };

    private IEnumerable<object> DiningRows()
    {
        foreach (var facility in PieceAreas.Append(AreaId.Bar).SelectMany(FacilitiesIn))
        {
            foreach (var level in EachStage)
            {
                yield return new RepastBase_PropertyBase
                {
                    id = facility.Id,
                    areaId = facility.Area,
                    level = level,
                    name = NameOf(facility),
                    desc = About(facility),
                    asset = IconOf(facility.Id, level),
                };
            }
        }

        // The levels come from the track, not from EachStage, because a special facility's track
        // has one level and needs one row.
        var pieces =
            from facility in PieceAreas.SelectMany(FacilitiesIn)
            from piece in Schedule.PiecesOf(facility)
            from level in Schedule.Pieces[(facility.Id, piece)].Levels
            select InAreaTable(PieceRow(facility, piece, level));
        foreach (var row in pieces.Concat(ListOrderRows()))
            yield return row;
    }

    /// <summary>In the ground floor's columns, which the other areas' tables nearly share.</summary>
    private NormalArea_PropertyBase PieceRow(FacilityDesign facility, int piece, int level)
    {
        var track = Schedule.Pieces[(facility.Id, piece)];
        // Starts with what suits a plain piece; the branches below overwrite what differs. A
        // single facility gets twice the mood of a piece at the same level.
        var row = new NormalArea_PropertyBase
        {
            id = facility.Id,
            pos = piece,
            areaId = facility.Area,
            level = level,
            price = Price(track, level),
            currencyType = ItemId.Coin,
            maxLevel = Stages,
            needPower = track.Power(level),
            diffObj = PlainPiece,
            moodValue = facility.HasPieces ? level : 2 * level,
        };
        // The special case comes first, so that its diamond price holds whatever else the facility
        // is. For tables, the formulas below suit levels 1 to 4: level 1 gives time 12,
        // takeMealTime 12 and createRubbish 37, and level 4 gives 24, 6 and 13. Past level 5
        // createRubbish would turn negative.
        if (facility.IsSpecial)
        {
            (row.maxLevel, row.currencyType, row.moodValue) = (None, ItemId.Diamond, SpecialMood);
            // Replaces the coin price worked out above, as the amount is now in diamonds.
            row.price = facility.Area == AreaId.Terrace ? 60 : 30;
        }
        else if (facility.SeatsPerPiece > 0)
        {
            // An area's date chance is its mood sum over 200, so the six tables of a small area count double.
            row.moodValue = (facility.Area == AreaId.GroundFloor ? 1 : 2) * (5 + level);
            (row.diffObj, row.time, row.takeMealTime, row.createRubbish) = (
                TimedPiece,
                8 + 4 * level,
                14 - 2 * level,
                45 - 8 * level
            );
        }
        else if (facility.Id is FacilityId.Toilet or FacilityId.Washbasin)
        {
            // With pieces it falls from 7 at level 1 to 4 at level 4, without them from 3 to 1.5.
            // Dividing by 2f keeps the halves.
            row.time = facility.HasPieces ? 8 - level : 3.5f - level / 2f;
            row.diffObj = facility.HasPieces ? TimedPiece : PlainPiece;
        }
        else if (facility.Id == FacilityId.CleaningStation)
        {
            (row.diffObj, row.takeMealTime) = (BonusPiece, 15 * level);
        }
        return row;
    }

    /// <summary>
    /// The other tables call the piece index, not pos, so it is set by hand before Recast copies
    /// the columns of equal name. Toilet rows also get a review gate: 0, 55, 65 and 75 for levels 1
    /// to 4. Ground floor rows are already in their own shape.
    /// </summary>
    private static object InAreaTable(NormalArea_PropertyBase row) =>
        row.areaId switch
        {
            AreaId.SecondFloor => Recast(row, new SecondFloorArea_PropertyBase { index = row.pos }),
            AreaId.Terrace => Recast(row, new TerreceArea_PropertyBase { index = row.pos }),
            AreaId.Toilet => Recast(row, new ToiletArea_PropertyBase { index = row.pos, Good = ReviewGate(row.level) }),
            _ => row,
        };

    /// <summary>Copies the columns that both rows have.</summary>
    private static object Recast(object from, object to)
    {
        // Goes by the target's columns and skips those that the source lacks, so values set
        // beforehand survive. ChangeType bridges differing number types, but a fraction copied
        // into a whole-number column would be rounded.
        foreach (var column in to.GetType().GetProperties())
        {
            if (from.GetType().GetProperty(column.Name) is { } source)
                column.SetValue(to, Convert.ChangeType(source.GetValue(from), column.PropertyType));
        }
        return to;
    }

    /// <summary>Counts the 50 starting reviews and the good ones among the last 100, so it must stay well below 150.</summary>
    private static int ReviewGate(int stage) => stage == 1 ? 0 : 35 + 10 * stage;

    private IEnumerable<object> ListOrderRows()
    {
        // Each list has the owned pieces first, then the others by the minute in which their first
        // level is due. Past the end of a list, Entry gives [0] in place of null.
        var lists = Catalogue.Areas.ToDictionary(area => area.Id, area => ListOf(area.Id));
        int[] Entry(int area, int position) => lists[area].ElementAtOrDefault(position) ?? [0];
        // Turns the lists on their side: one row per position, one column per area. The extra row
        // after the longest list holds [0] in all columns, so a longest list of 12 gives 13 rows.
        return Enumerable
            .Range(0, lists.Values.Max(list => list.Length) + 1)
            .Select(position => new RepastOrder_PropertyBase
            {
                order = position + 1,
                normalIndex = Entry(AreaId.GroundFloor, position),
                terraceIndex = Entry(AreaId.Terrace, position),
                FloorIndex = Entry(AreaId.SecondFloor, position),
                BarIndex = Entry(AreaId.Bar, position),
                ToiletIndex = Entry(AreaId.Toilet, position),
                SideboardIndex = Entry(AreaId.Buffet, position),
                KitchenIndex = Entry(AreaId.Kitchen, position),
            });
    }

    /// <summary>What the area starts with, then the rest from cheap to dear.</summary>
    private int[][] ListOf(int area) =>
        [
            .. Schedule
                .Pieces.Where(entry =>
                    chapter.Facility(entry.Key.Id) is { Type: not FacilityType.Stall } facility && facility.Area == area
                )
                .OrderBy(entry => (!entry.Value.StartsOwned, entry.Value.Due(1)))
                .Select(entry => entry.Key.Piece == None ? (int[])[entry.Key.Id] : [entry.Key.Id, entry.Key.Piece]),
        ];
}
