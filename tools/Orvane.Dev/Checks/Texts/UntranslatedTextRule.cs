namespace Orvane.Dev;

/// <summary>Every English text is in every other language, and is more than a copy.</summary>
public sealed class UntranslatedTextRule : IContentRule
{
    /// <summary>Names and short labels are often the same in two languages.</summary>
    private const int WordsOfASentence = 5;

    public IEnumerable<string> Faults() => WrittenTexts.TranslatedLanguages.SelectMany(FaultsOf);

    private static IEnumerable<string> FaultsOf(string code)
    {
        var own = WrittenTexts.ByLanguage[code];
        if (own.Count == 0)
            return [$"texts/{code}: nothing is translated"];

        return from english in WrittenTexts.English.OrderBy(entry => entry.Key)
            let text = own.GetValueOrDefault(english.Key, "")
            where
                string.IsNullOrWhiteSpace(text)
                    ? !string.IsNullOrWhiteSpace(english.Value)
                    : text == english.Value && IsSentence(text)
            select WrittenTexts.Fault(code, english.Key, $"\"{english.Value}\" is not translated");
    }

    private static bool IsSentence(string text) =>
        text.Split(' ').Count(word => word.Any(char.IsLetter)) >= WordsOfASentence;
}
