namespace Orvane.Dev;

/// <summary>Every text that a template refers to has been written. Code needs no rule: its constants are made from the sheets.</summary>
public sealed class TemplateTextRule : IContentRule
{
    public IEnumerable<string> Faults() =>
        from stored in PackedTemplates.Values
        where stored.Value is TextRef { Sheet: > 0 } text && !WrittenTexts.English.ContainsKey((text.Sheet, text.Index))
        let missing = (TextRef)stored.Value!
        select stored.Fault($"there is no text ({missing.Sheet}, {missing.Index})");
}
