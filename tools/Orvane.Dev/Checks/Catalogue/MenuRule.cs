using System.Text.RegularExpressions;
using Orvane.Art;
using Orvane.Content;

namespace Orvane.Dev;

/// <summary>
/// Every stall serves exactly five dishes, and nothing is left of a dish that a menu no longer names: a sixth dish would
/// never be served, and a replaced one's text and recipe would linger unseen.
/// </summary>
public sealed partial class MenuRule(IReadOnlyList<ChapterDesign> chapters) : IContentRule
{
    /// <summary>The first dish comes with the stall, and each stage of it brings one more.</summary>
    public const int DishesPerStall = BuildLevel.Top + 1;

    /// <summary>A dish's name, and the line about it.</summary>
    private static readonly (string Topic, Type Texts)[] DishTopics =
    [
        ("Dish", typeof(Texts.Dish)),
        ("DishAbout", typeof(Texts.DishAbout)),
    ];

    private const string RecipeFolder = "content/Orvane.Art/Models/Food";

    public MenuRule()
        : this(Catalogue.Chapters) { }

    public IEnumerable<string> Faults() => MenuLengths().Concat(LeftoverTexts()).Concat(LeftoverRecipes());

    private IEnumerable<string> MenuLengths() =>
        from chapter in chapters
        from stall in chapter.StallsAndBar
        where stall.Dishes.Count != DishesPerStall
        select $"Catalogue, {chapter.Name}, stall {stall.Id} ({stall.Key}): {Describe(stall)}";

    private static string Describe(StallDesign stall)
    {
        var count = stall.Dishes.Count;
        if (count < DishesPerStall)
            return $"has {count} dishes, needs {DishesPerStall}";
        var dropped = string.Join(", ", stall.Dishes.Skip(DishesPerStall).Select(dish => dish.Name));
        return $"has {count} dishes, but a stall serves {DishesPerStall}; {dropped} would never be served. "
            + "A new dish takes the place of one of the five";
    }

    private IEnumerable<string> LeftoverTexts() =>
        from topic in DishTopics
        let used = ServedKeys()
            .Select(key => TextNames.FindText(topic.Topic, key))
            .OfType<int[]>()
            .Select(text => (text[0], text[1]))
            .ToHashSet()
        from text in topic.Texts.GetProperties()
        let reference = (TextRef)text.GetValue(null)!
        where !used.Contains((reference.Sheet, reference.Index))
        select WrittenTexts.Fault(
            TextSheets.English,
            (reference.Sheet, reference.Index),
            $"{topic.Topic}.{text.Name} is for no dish on any menu; take it out, with its translations"
        );

    private IEnumerable<string> LeftoverRecipes()
    {
        var served = ServedKeys().ToHashSet();
        foreach (var path in Directory.GetFiles(Repository.PathOf(RecipeFolder), "*.cs").Order(StringComparer.Ordinal))
        {
            var source = File.ReadAllText(path);
            foreach (Match recipe in RecipeKey().Matches(source))
            {
                var key = recipe.Groups["key"].Value;
                if (served.Contains(key))
                    continue;
                var line = source.AsSpan(0, recipe.Index).Count('\n') + 1;
                yield return $"{RecipeFolder}/{Path.GetFileName(path)}, line {line}: the recipe {key} is for no dish on any menu";
            }
        }
    }

    /// <summary>The keys of the dishes that some menu names, a sixth included, and the drinks of the cola machine.</summary>
    private IEnumerable<string> ServedKeys() =>
        from chapter in chapters
        from dish in chapter.StallsAndBar.SelectMany(stall => stall.Dishes).Concat(chapter.Drinks)
        select dish.Key;

    /// <summary>A case of a family's recipe switch: <c>"corn_dog" =&gt;</c> at the start of a line.</summary>
    [GeneratedRegex("""^\s*"(?<key>[a-z0-9_]+)" =>""", RegexOptions.Multiline)]
    private static partial Regex RecipeKey();
}
