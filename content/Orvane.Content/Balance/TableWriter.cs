/*
 * Serialises row objects to JSON text by reflection: the public properties of a row become its
 * keys, and Value turns what they hold into text, calling itself for the entries of a list.
 */
using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvane.Content;

/// <summary>Writes rows as the loader reads them: one row a line, floats with at most six decimals.</summary>
public static class TableWriter
{
    private static readonly JsonSerializerOptions PlainText = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Rows(IEnumerable<object> rows) => $"[\n{string.Join(",\n", rows.Select(Row))}\n]\n";

    private static string Row(object row)
    {
        var cells = row.GetType().GetProperties().Select(column => $"\"{column.Name}\":{Value(column.GetValue(row))}");
        return $"{{{string.Join(',', cells)}}}";
    }

    /// <summary>
    /// The order of the cases matters: a string is also an IEnumerable and a float is also
    /// IFormattable, so both must come first. 0.12345678f becomes 0.123457, and null becomes null.
    /// </summary>
    private static string Value(object? value) =>
        value switch
        {
            string text => JsonSerializer.Serialize(text, PlainText),
            float number => number.ToString("0.######", CultureInfo.InvariantCulture),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            IEnumerable list => $"[{string.Join(',', list.Cast<object>().Select(Value))}]",
            _ => "null",
        };
}
