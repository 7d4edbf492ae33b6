using System.Text.RegularExpressions;

namespace Orvane.Dev;

/// <summary>A translation has the placeholders and markup of its English text, in any order, and no text has a stray brace.</summary>
public sealed partial class PlaceholderRule : IContentRule
{
    public IEnumerable<string> Faults() =>
        from language in WrittenTexts.ByLanguage
        from entry in language.Value
        let fault = FaultOf(entry.Value, WrittenTexts.English.GetValueOrDefault(entry.Key, entry.Value))
        where fault is not null
        select WrittenTexts.Fault(language.Key, entry.Key, fault);

    private static string? FaultOf(string text, string english) =>
        Mark().Replace(text, "").AsSpan().ContainsAny('{', '}') ? "has a brace that is no placeholder"
        : MarksOf(text) != MarksOf(english) ? $"has [{MarksOf(text)}] where English has [{MarksOf(english)}]"
        : null;

    /// <summary>A placeholder may be used twice; a tag may not.</summary>
    private static string MarksOf(string text)
    {
        var marks = Mark().Matches(text).Select(match => match.Value).ToLookup(mark => mark.StartsWith('{'));
        return string.Join(' ', marks[true].Distinct().Concat(marks[false]).Order(StringComparer.Ordinal));
    }

    [GeneratedRegex(@"\{[0-9]+(:[^{}]*)?\}|</?[a-z]+(=[^<>]*)?>")]
    private static partial Regex Mark();
}
