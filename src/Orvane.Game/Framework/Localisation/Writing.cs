using System.Globalization;

namespace Orvane;

/// <summary>
/// How the language in force writes what the game puts together from parts: decimal marks, brackets, colons and lists.
/// Chinese and Japanese set their punctuation full width; every other language keeps its own narrow marks.
/// </summary>
public static class Writing
{
    private static readonly CultureInfo EnglishNumbers = NumbersOf(LanguageId.English);
    private static readonly PerRun<int> language = new(() => LanguageId.English);
    private static readonly PerRun<CultureInfo> numbers = new(() => EnglishNumbers);

    /// <summary>The language of the running game; English outside one, as in the tools.</summary>
    public static int Language
    {
        get => Host.IsRunning ? language.Value : LanguageId.English;
        set => (language.Value, numbers.Value) = (value, NumbersOf(value));
    }

    /// <summary>Formats numbers with the language's decimal mark, and everything else as the invariant culture does.</summary>
    public static CultureInfo Numbers => Host.IsRunning ? numbers.Value : EnglishNumbers;

    public static char DecimalMark => DecimalMarkOf(Language);

    public static bool IsFullWidth(int language) =>
        language
            is LanguageId.Chinese
                or LanguageId.ChineseSimplified
                or LanguageId.ChineseTraditional
                or LanguageId.Japanese;

    /// <summary>A note in brackets after a word: "Stars (4.5)", "星星（4.5）".</summary>
    public static string Bracketed(string word, string note) =>
        IsFullWidth(Language) ? $"{word}（{note}）" : $"{word} ({note})";

    /// <summary>A label followed by a colon, before what it names.</summary>
    public static string Labelled(string label) => IsFullWidth(Language) ? $"{label}：" : $"{label}:";

    /// <summary>A label, its colon and its value: "Capacity: 30", "容量：30".</summary>
    public static string Labelled(string label, string value) =>
        IsFullWidth(Language) ? $"{label}：{value}" : $"{label}: {value}";

    /// <summary>Two ends of a range: "20%–39%", "20%~39%".</summary>
    public static string Range(string from, string to) => IsFullWidth(Language) ? $"{from}~{to}" : $"{from}–{to}";

    public static string List(IEnumerable<string> items) =>
        string.Join(
            Language switch
            {
                LanguageId.Japanese => "、",
                _ when IsFullWidth(Language) => "，",
                _ => ", ",
            },
            items
        );

    /// <summary>Writes a number given with a full stop for its decimals with the language's mark instead.</summary>
    public static string LocalNumber(string invariant) =>
        DecimalMark == '.' ? invariant : invariant.Replace('.', DecimalMark);

    private static char DecimalMarkOf(int language) =>
        language
            is LanguageId.German
                or LanguageId.French
                or LanguageId.Spanish
                or LanguageId.Portuguese
                or LanguageId.Indonesian
            ? ','
            : '.';

    private static CultureInfo NumbersOf(int language)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        if (DecimalMarkOf(language) is ',' and var mark)
        {
            var format = culture.NumberFormat;
            (format.NumberDecimalSeparator, format.PercentDecimalSeparator, format.CurrencyDecimalSeparator) = (
                $"{mark}",
                $"{mark}",
                $"{mark}"
            );
            (format.NumberGroupSeparator, format.PercentGroupSeparator, format.CurrencyGroupSeparator) = (
                ".",
                ".",
                "."
            );
        }
        return CultureInfo.ReadOnly(culture);
    }
}
