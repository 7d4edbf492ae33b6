using Microsoft.CodeAnalysis;

namespace Orvane.Generators;

/// <summary>Mirrors the game's enumeration of the same name, which a generator cannot reference.</summary>
internal enum TableKind
{
    Once,
    PerChapter,
    Unloaded,
    Constants,
}

/// <summary>What a row declaration says about its table.</summary>
internal record struct TableShape(string Name, TableKind Kind, string? Key, bool HasChapterlessClasses)
{
    /// <summary>The stems of the files that the loader fills.</summary>
    public readonly string[] LoadedStems =>
        Kind switch
        {
            TableKind.PerChapter => [$"{Name}_1", $"{Name}_2"],
            TableKind.Unloaded => [],
            _ => [Name],
        };

    /// <summary>The stems of all row and storage classes, filled or not.</summary>
    public readonly string[] Stems =>
        Kind == TableKind.Unloaded || HasChapterlessClasses ? [Name, .. LoadedStems] : LoadedStems;

    public static TableShape Of(INamedTypeSymbol row, AttributeData attribute)
    {
        bool? Option(string name) =>
            (bool?)attribute.NamedArguments.FirstOrDefault(pair => pair.Key == name).Value.Value;

        var firstColumn = row.GetMembers().OfType<IPropertySymbol>().First().Name;
        return new(
            row.Name.Substring(0, row.Name.LastIndexOf('_')),
            (TableKind)Convert.ToInt32(attribute.ConstructorArguments[0].Value),
            Option("Keyed") == false ? null : firstColumn,
            Option("HasChapterlessClasses") == true
        );
    }
}
