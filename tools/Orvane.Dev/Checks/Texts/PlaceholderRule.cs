using System.Text.RegularExpressions;

namespace Orvane.Dev;

/// <summary>
/// A translation has the placeholders and markup of its English text, in any order, and no text has a stray brace. The
/// words that agree with a number, "{0:guest|guests}", are the language's own: a language without plural forms leaves
/// them out, but none may pick a word by a number that English does not pass.
/// </summary>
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
        : NumbersOf(text, plural: true).Except(NumbersOf(english, plural: false)).FirstOrDefault() is { } stray
            ? $"picks a word by {{{stray}}}, which English does not pass"
        : null;

    /// <summary>A placeholder may be used twice; a tag may not.</summary>
    private static string MarksOf(string text)
    {
        var marks = Mark()
            .Matches(text)
            .Select(match => match.Value)
            .Where(mark => !IsPlural(mark))
            .ToLookup(mark => mark.StartsWith('{'));
        return string.Join(' ', marks[true].Distinct().Concat(marks[false]).Order(StringComparer.Ordinal));
    }

    /// <summary>The numbers of the arguments that the placeholders name: those that pick words, or all of them.</summary>
    private static IEnumerable<string> NumbersOf(string text, bool plural) =>
        Mark()
            .Matches(text)
            .Select(match => match.Value)
            .Where(mark => mark.StartsWith('{') && (!plural || IsPlural(mark)))
            .Select(mark => mark[1..].Split(':', '}')[0]);

    private static bool IsPlural(string mark) => mark.StartsWith('{') && mark.Contains(Plurals.FormSeparator);

    [GeneratedRegex(@"\{[0-9]+(:[^{}]*)?\}|</?[a-z]+(=[^<>]*)?>")]
    private static partial Regex Mark();
}
