using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane;

/// <summary>
/// Formats the arguments of a text, and picks the words that agree with a number in the language in force. A placeholder
/// whose format holds a bar names the forms, singular first, and shows the one that the argument calls for:
/// "{0} {0:guest|guests}" reads "1 guest" and "5 guests". Languages whose words do not change with the number write the
/// word alone. Every other argument is written alike in every language, with a point before its decimals.
/// </summary>
public sealed partial class Plurals : IFormatProvider, ICustomFormatter
{
    public const char FormSeparator = '|';

    public static Plurals Instance { get; } = new();

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.Contains(FormSeparator))
        {
            var forms = format.Split(FormSeparator);
            return forms[IsSingular(Writing.Language, arg) ? 0 : forms.Length - 1];
        }
        return arg is IFormattable formattable ? formattable.ToString(format, Invariant) : arg?.ToString() ?? "";
    }

    /// <summary>
    /// Whether a number takes the singular in a language. French, Portuguese and Hindi also say it of nought and of
    /// what lies between nought and one; languages without plural forms never do.
    /// </summary>
    public static bool IsSingular(int language, object? number)
    {
        if (ValueOf(number) is not { } value)
            return false;
        value = Math.Abs(value);
        return language switch
        {
            LanguageId.English or LanguageId.German or LanguageId.Spanish => value == 1,
            LanguageId.French or LanguageId.Portuguese => value < 2,
            LanguageId.Hindi => value <= 1,
            _ => false,
        };
    }

    /// <summary>The number that an argument shows; a number in a coloured tag counts too, a short form like 12.3K not.</summary>
    private static double? ValueOf(object? number) =>
        number switch
        {
            string text => double.TryParse(Tag().Replace(text, ""), NumberStyles.Float, Invariant, out var value)
                ? value
                : null,
            BigInteger big => (double)big,
            sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal =>
                Convert.ToDouble(number, Invariant),
            _ => null,
        };

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();
}
