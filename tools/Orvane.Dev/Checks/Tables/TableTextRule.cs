/*
 * Looks up each text reference of the tables in the English sheets and reports those without an
 * entry.
 */
using Orvane.Content;

namespace Orvane.Dev;

/// <summary>Every text that a table refers to has been written.</summary>
public sealed class TableTextRule : IContentRule
{
    public IEnumerable<string> Faults()
    {
        var english = TextSheets.Read(TextSheets.English);
        // A cell holds its references flat, two numbers each: 3, 7, 3, 8 means (3, 7) and (3, 8).
        // A first number of -1 is skipped.
        return from cell in TableCell.All
            where cell.Column.IsDefined(typeof(TextColumnAttribute), inherit: true)
            from pair in cell.Values<int>().Chunk(2)
            where pair[0] != -1 && !english.ContainsKey((pair[0], pair.ElementAtOrDefault(1)))
            select cell.Fault($"there is no text ({string.Join(", ", pair)})");
    }
}
