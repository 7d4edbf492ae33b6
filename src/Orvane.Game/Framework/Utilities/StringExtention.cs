/*
 * Null, malformed text and integers out of range give the caller's default instead of an
 * exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orvane;

/// <summary>Reads numbers from text, alike under every culture.</summary>
public static class StringExtention
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// Signs, outer spaces and thousands commas are accepted: "1,234" gives 1234 and "12.0" gives
    /// 12, but "12.5" gives the default.
    /// </summary>
    public static int ToInt(this string? text, int defaulValue = 0) =>
        int.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out var value) ? value : defaulValue;

    public static float ToFloat(this string? text, float defaulValue = 0) =>
        float.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out var value) ? value : defaulValue;
}
