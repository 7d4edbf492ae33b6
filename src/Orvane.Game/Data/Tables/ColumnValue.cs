using System.Globalization;
using System.Text.Json;

namespace Orvane;

/// <summary>
/// Fits a JSON value to a column. The way a number is written decides its type, and only widenings that lose nothing
/// are allowed: "1.0" is no int, and a number with seven decimals is no float.
/// </summary>
internal static class ColumnValue
{
    private const int MaxFloatDecimals = 6;
    private const int MaxExponentDigits = 3;

    /// <summary>The value as <paramref name="type"/>, or null when it does not fit.</summary>
    public static object? Read(JsonElement value, Type type) =>
        value.ValueKind switch
        {
            JsonValueKind.Null when type == typeof(string) => "",
            JsonValueKind.Null when type.IsArray => Array.CreateInstanceFromArrayType(type, 0),
            JsonValueKind.String when type == typeof(string) => value.GetString(),
            JsonValueKind.Number => Widen(ParseNumber(value.GetRawText()), type),
            JsonValueKind.Array when type.GetElementType() is { } element => ReadList(value, element),
            _ => null,
        };

    private static Array? ReadList(JsonElement values, Type element)
    {
        var list = Array.CreateInstance(element, values.GetArrayLength());
        var index = 0;
        foreach (var value in values.EnumerateArray())
        {
            if (Read(value, element) is not { } item)
                return null;
            list.SetValue(item, index++);
        }
        return list;
    }

    private static object? ParseNumber(string text)
    {
        var culture = CultureInfo.InvariantCulture;
        var point = text.IndexOf('.');
        if (point >= 0)
        {
            var isFloat = text.Length - point - 1 <= MaxFloatDecimals;
            return isFloat ? (object)float.Parse(text, culture) : double.Parse(text, culture);
        }
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, culture, out var small))
            return small;
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, culture, out var large))
            return large;

        // A huge exponent would take minutes to multiply out.
        var exponent = text.AsSpan().IndexOfAny('e', 'E');
        if (exponent >= 0 && text.AsSpan(exponent + 1).TrimStart("+-").Length > MaxExponentDigits)
            return null;
        return BigInteger.TryParse(text, NumberStyles.Float, culture, out var big) ? big : null;
    }

    private static object? Widen(object? number, Type type) =>
        number switch
        {
            not null when number.GetType() == type => number,
            int value when type == typeof(long) => (long)value,
            int value when type == typeof(float) => (float)value,
            int value when type == typeof(double) => (double)value,
            int value when type == typeof(BigInteger) => new BigInteger(value),
            long value when type == typeof(BigInteger) => new BigInteger(value),
            _ => null,
        };
}
