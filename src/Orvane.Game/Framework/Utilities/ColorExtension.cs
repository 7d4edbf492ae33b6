using System.Globalization;

namespace Orvane;

/// <summary>Reads colours written as in a web page.</summary>
public static class ColorExtension
{
    /// <summary>Reads "#RGB", "#RRGGBB" and both with alpha; anything else is black.</summary>
    public static Color HtmlStringToColor(this string text)
    {
        var digits = text.StartsWith('#') ? text[1..] : "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? UICommonUtil.FormatColor(rgba >> 24, (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : Color.Black;
    }
}
