/*
 * Gathers template names from three sources, calls in the source text, the bubble types and the
 * chapters' marker types, as pairs of place and name, and reports each name that no packed
 * template bears, ignoring case.
 */
namespace Orvane.Dev;

/// <summary>Every template that the game's code asks for by name has been packed.</summary>
public sealed class CodeTemplateRule : IContentRule
{
    private const string Loaders =
        "LoadGameobj|RequireGameobj|LoadGameobjFromPool|Template|Spawn|SpawnForFlight|PlayUIEff|FlyComEffects|FlyStar_2";

    public IEnumerable<string> Faults() =>
        from wanted in Calls().Concat(Bubbles()).Concat(TableMarkers())
        where PackedTemplates.Named(wanted.Name) is null
        select $"{wanted.Place}: no bundle holds the template \"{wanted.Name}\"";

    /// <summary>
    /// Only the first argument is read; a call without arguments, or with a name built by $ or +,
    /// yields nothing.
    /// </summary>
    private static IEnumerable<(string Place, string Name)> Calls() =>
        from call in SourceFile.All.SelectMany(file => file.CallsOf(Loaders))
        from name in call.Arguments.FirstOrDefault([])
        select (call.Place, name);

    /// <summary>
    /// A field whose value is not an int, or whose type has no template, is skipped.
    /// </summary>
    private static IEnumerable<(string Place, string Name)> Bubbles() =>
        from kind in typeof(BubbleType).GetFields()
        let name = kind.GetValue(null) is int type ? BubbleType.TemplateOf(type) : null
        where name is not null
        select ($"BubbleType.{kind.Name}", name);

    /// <summary>
    /// The type numbers start at 0 and stop one short of the sum.
    /// </summary>
    private static IEnumerable<(string Place, string Name)> TableMarkers() =>
        from chapter in Catalogue.Chapters
        from type in Enumerable.Range(0, WUIData.FirstDiningType + WUIData.ChairTypes)
        select (nameof(WUINode), $"{WUINode.TemplateOf(type, chapter.Number)}");
}
