namespace Orvane.Dev;

/// <summary>No language keeps a text that English has dropped: it would turn up when the number is used again.</summary>
public sealed class StaleTextRule : IContentRule
{
    public IEnumerable<string> Faults() =>
        from code in WrittenTexts.TranslatedLanguages
        from key in WrittenTexts.ByLanguage[code].Keys
        where !WrittenTexts.English.ContainsKey(key)
        select WrittenTexts.Fault(code, key, "English has no such text");
}
