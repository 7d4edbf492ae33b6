/*
 * Ties each language number to its place in the settings list, to device locales and to the name
 * of its text file. OfDevice sends the platform's locale through OfLocale, and AtPosition falls
 * back on that result when a position lies outside Choices. The numbers are what gets saved, so
 * they must keep their values, while positions in Choices are a separate scale that AutoSetFont
 * also indexes.
 */
namespace Orvane;

/// <summary>The numbers by which languages are saved.</summary>
public static class LanguageId
{
    public const int None = -1;
    public const int Malay = 0;
    public const int Chinese = 6;
    public const int English = 10;
    public const int French = 14;
    public const int German = 15;
    public const int Hindi = 19;
    public const int Indonesian = 20;
    public const int Japanese = 22;
    public const int Korean = 23;
    public const int Portuguese = 28;
    public const int Spanish = 34;
    public const int Thai = 36;
    public const int ChineseSimplified = 40;
    public const int ChineseTraditional = 41;

    /// <summary>The languages in the order of the settings screen's list.</summary>
    public static readonly IReadOnlyList<int> Choices =
    [
        ChineseSimplified,
        English,
        ChineseTraditional,
        Thai,
        Indonesian,
        French,
        Japanese,
        Korean,
        Spanish,
        Portuguese,
        German,
        Hindi,
        Malay,
    ];

    public static int OfDevice => OfLocale(Platform.Device.Locale);

    /// <summary>The language at a position of the settings list; the device's beyond it.</summary>
    public static int AtPosition(int position) =>
        position >= 0 && position < Choices.Count ? Choices[position] : OfDevice;

    /// <summary>The language of a locale such as "pt_BR"; English when the game does not speak it.</summary>
    public static int OfLocale(string locale)
    {
        // Only the first part names the language; later parts matter for Chinese alone.
        // "zh-Hant-TW" becomes zh, hant, tw and gives ChineseTraditional, while "zh_CN" gives
        // ChineseSimplified. An empty locale yields one empty part and so English.
        var parts = locale.ToLowerInvariant().Split('_', '-', '.');
        return parts[0] switch
        {
            "zh" => parts.Any(part => part is "tw" or "hk" or "mo" or "hant") ? ChineseTraditional : ChineseSimplified,
            "ms" => Malay,
            "fr" => French,
            "de" => German,
            "hi" => Hindi,
            "id" => Indonesian,
            "ja" => Japanese,
            "ko" => Korean,
            "pt" => Portuguese,
            "es" => Spanish,
            "th" => Thai,
            _ => English,
        };
    }

    /// <summary>
    /// English, None and unknown numbers share the last name. LanguageMgr compares these names to
    /// choose its colon, so languages that share a file also share a colon.
    /// </summary>
    public static string FileName(int language) =>
        language switch
        {
            Malay => "MSFont",
            Chinese or ChineseSimplified => "CNFont",
            French => "REFont",
            German => "DEFont",
            Hindi => "HIFont",
            Indonesian => "IDFont",
            Japanese => "JAFont",
            Korean => "KOFont",
            Portuguese => "PTFont",
            Spanish => "ESFont",
            Thai => "ThaiFont",
            ChineseTraditional => "CHTFont",
            _ => "ENFont",
        };
}
