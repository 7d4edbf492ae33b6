/*
 * Turns the text of a table file into row objects by matching JSON member names to the public
 * properties of the row class. Both entry points parse the text first and then fill each row
 * through the same method, one for an array of rows and one for a single object. Any misfit stops
 * the whole read with a TableException, so no partial table is returned.
 */
using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;

namespace Orvane;

/// <summary>Parses the JSON of a table file. Every error names the file, the row (from 1) and the column.</summary>
internal static class TableReader<TRow>
    where TRow : class, new()
{
    /// <summary>
    /// Built once per row class. Inherited properties are included, so a file's own row class also
    /// gets its base's columns; names are case-sensitive.
    /// </summary>
    private static readonly FrozenDictionary<string, PropertyInfo> Columns = typeof(TRow)
        .GetProperties()
        .ToFrozenDictionary(column => column.Name, StringComparer.Ordinal);

    public static TRow[] ReadRows(string file, string json)
    {
        using var document = Parse(file, json);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            throw new TableException($"{file}: expected an array of rows.");
        // The spread builds every row before the document is disposed; a lazy sequence would read
        // disposed elements.
        return [.. document.RootElement.EnumerateArray().Select((row, index) => ReadRow(file, index + 1, row))];
    }

    public static TRow ReadObject(string file, string json)
    {
        using var document = Parse(file, json);
        return ReadRow(file, 1, document.RootElement);
    }

    private static JsonDocument Parse(string file, string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException error)
        {
            var place = $"line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}";
            throw new TableException($"{file}, {place}: not valid JSON.", error);
        }
    }

    private static TRow ReadRow(string file, int number, JsonElement source)
    {
        if (source.ValueKind != JsonValueKind.Object)
            throw new TableException($"{file}, row {number}: expected an object.");
        var row = new TRow();
        foreach (var member in source.EnumerateObject())
        {
            // Extra members are ignored, and columns without a member keep their initial value. A
            // repeated member overwrites the earlier one.
            if (!Columns.TryGetValue(member.Name, out var column))
                continue;
            // A null result means that the value does not fit the column's type.
            var value =
                ColumnValue.Read(member.Value, column.PropertyType)
                ?? throw new TableException(
                    $"{file}, row {number}, column {column.Name}: {member.Value.GetRawText()} does not fit {column.PropertyType.Name}."
                );
            column.SetValue(row, value);
        }
        return row;
    }
}
