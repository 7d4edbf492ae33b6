/*
 * Checks that rows describing levels are laid out so that position and level agree. Things splits
 * a table into groups of rows that belong to one thing, and each group goes to one of two tests.
 * LevelFaults serves tables that number their levels from 1, and EndFaults those that close with
 * -1.
 */
namespace Orvane.Dev;

/// <summary>The game finds a level by counting from a thing's first row, so its rows stand together, complete and in order.</summary>
public sealed class LevelRowsRule : IContentRule
{
    /// <summary>
    /// Zero can stand for no fixed count because GroupBy never yields an empty group.
    /// </summary>
    private const int AnyNumber = 0;

    /// <summary>The level column, the columns that tell things apart, and how many levels each has.</summary>
    private static readonly (string Level, string Keys, int Count)[] Tables =
    [
        ("Stall.Level", "ID", 4),
        ("Equip.Level", "ID", 4),
        ("Adorn.Level", "ID", 4),
        ("StallLevel.Level", "ID", 4),
        ("KitchenLevel.level", "ID", 4),
        ("ColaMachine.level", "id", 4),
        ("RepastBase.level", "id", 4),
        ("BuffetBase.level", "id", 4),
        ("BuffetUpData.level", "index", APPConst.maxBuffetLevel),
        ("RecepRestArea.max", "id", 8),
        ("BarArea.level", "id index", 4),
        ("NormalArea.level", "id pos", AnyNumber),
        ("SecondFloorArea.level", "id index", AnyNumber),
        ("TerreceArea.level", "id index", AnyNumber),
        ("ToiletArea.level", "id index", AnyNumber),
        ("CookStaff.level", "id", AnyNumber),
        ("SuperCookStaff.level", "id", AnyNumber),
        ("StockStaff.level", "id", AnyNumber),
        ("CleanerStaff.level", "id", AnyNumber),
        ("WaiterStaff.level", "id", AnyNumber),
        ("UsherStaff.level", "id", AnyNumber),
        ("RecepStaff.level", "id", AnyNumber),
    ];

    /// <summary>Here -1 marks a thing's last row, and only that.</summary>
    private static readonly string[] EndMarks =
    [
        "StallCapacity.foodLevel",
        "StallInventory.foodLevel",
        "StallTime.foodLevel",
        "BarTakeTime.foodLevel",
        "RecepTakeMealTime.level",
    ];

    public IEnumerable<string> Faults() =>
        Tables
            .SelectMany(table => Things(table.Level, table.Keys).SelectMany(rows => LevelFaults(rows, table.Count)))
            .Concat(EndMarks.SelectMany(column => Things(column, "id")).SelectMany(EndFaults));

    /// <summary>
    /// The file is part of the key, so equal ids in two chapters stay apart. Grouping also gathers
    /// rows that are scattered, but keeps their table order and row numbers, which is how
    /// LevelFaults can notice a gap.
    /// </summary>
    private static IEnumerable<TableCell[]> Things(string column, string keys) =>
        TableCell
            .Of(column)
            .GroupBy(cell =>
                (cell.File, string.Join(' ', keys.Split(' ').Select(key => cell.Beside(key).Values<int>()[0])))
            )
            .Select(rows => rows.ToArray());

    private static IEnumerable<string> LevelFaults(TableCell[] rows, int count)
    {
        // A wrong count is reported once, on the first row, and the rows are still checked one by
        // one.
        if (count != AnyNumber && rows.Length != count)
            yield return rows[0].Fault($"begins {rows.Length} levels, needs {count}");
        foreach (var (index, cell) in rows.Index())
        {
            // Both the level and the row must advance by one. If levels 1, 2, 3 stand in rows 5,
            // 6, 8, the third is reported as expected in row 7.
            if (cell.Values<int>()[0] != index + 1 || cell.RowNumber != rows[0].RowNumber + index)
                yield return cell.Fault($"expected level {index + 1}, in row {rows[0].RowNumber + index}");
        }
    }

    /// <summary>
    /// The two comparisons must agree: a cell is -1 exactly when it is the last. So 1, 2, -1
    /// passes, 1, -1, -1 faults the middle row, and 1, 2, 3 faults the final one.
    /// </summary>
    private static IEnumerable<string> EndFaults(TableCell[] rows) =>
        from cell in rows
        where cell.Values<int>()[0] == -1 != (cell == rows[^1])
        select cell.Fault("-1 belongs on the last level, and only there");
}
