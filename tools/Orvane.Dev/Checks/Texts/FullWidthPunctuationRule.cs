using System.Text.RegularExpressions;

namespace Orvane.Dev;

/// <summary>
/// Full-width brackets, colons and stops belong to Chinese and Japanese; in any other language they look like a stray
/// wide blank beside a mark.
/// </summary>
public sealed partial class FullWidthPunctuationRule : IContentRule
{
    private static readonly string[] FullWidthLanguages = ["zh-Hans", "zh-Hant", "ja"];

    public IEnumerable<string> Faults() =>
        from language in WrittenTexts.ByLanguage
        where !FullWidthLanguages.Contains(language.Key)
        from entry in language.Value
        let mark = FullWidth().Match(entry.Value)
        where mark.Success
        select WrittenTexts.Fault(language.Key, entry.Key, $"has the full-width \"{mark.Value}\"");

    [GeneratedRegex(@"[\uFF01-\uFF5E\u3001\u3002\u300C-\u3011\u301C]")]
    private static partial Regex FullWidth();
}
