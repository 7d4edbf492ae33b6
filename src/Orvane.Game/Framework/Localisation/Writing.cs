namespace Orvane;

/// <summary>
/// How the language in force writes what the game puts together from parts: brackets, colons and lists. Chinese and
/// Japanese set their punctuation full width; every other language keeps its own narrow marks. Numbers are written alike
/// in every language, with a point before their decimals, so that "12.3K" reads the same on every screen.
/// </summary>
public static class Writing
{
    private static readonly PerRun<int> language = new(() => LanguageId.English);

    /// <summary>The language of the running game; English outside one, as in the tools.</summary>
    public static int Language
    {
        get => Host.IsRunning ? language.Value : LanguageId.English;
        set => language.Value = value;
    }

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

    /// <summary>
    /// A number and the short unit after it: "3min" in English as in Chinese, Japanese and Korean, "3 Min." in German and
    /// the other languages that set a unit apart from its number.
    /// </summary>
    public static string WithUnit(string number, string unit) =>
        IsFullWidth(Language) || Language is LanguageId.English or LanguageId.Korean
            ? $"{number}{unit}"
            : $"{number} {unit}";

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
}
