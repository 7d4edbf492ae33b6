/*
 * Keeps each language's sheets as a dictionary keyed by sheet and entry, read through one PerRun
 * value that the text rules share.
 */
using Orvane.Content;
using Sheets = System.Collections.Generic.Dictionary<(int Sheet, int Index), string>;

namespace Orvane.Dev;

/// <summary>The texts as they are written, before the packer fills the gaps from English.</summary>
public static class WrittenTexts
{
    private static readonly PerRun<Dictionary<string, Sheets>> byLanguage = new(() =>
        TextSheets.Languages.ToDictionary(language => language.Code, language => TextSheets.Read(language.Code))
    );

    public static Dictionary<string, Sheets> ByLanguage => byLanguage.Value;
    public static Sheets English => ByLanguage[TextSheets.English];

    /// <summary>
    /// English is left out because the others are compared with it: against itself, each sentence
    /// would count as an untranslated copy.
    /// </summary>
    public static IEnumerable<string> TranslatedLanguages => ByLanguage.Keys.Where(code => code != TextSheets.English);

    public static string Fault(string code, (int Sheet, int Index) key, string what) =>
        $"texts/{code}, sheet {key.Sheet}, entry {key.Index}: {what}";
}
