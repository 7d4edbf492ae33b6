/*
 * Compares dishes' descriptions in two passes: first by the reference in the tables, then by the
 * words it leads to in each language. Both passes work on one list of name and description keys,
 * and their faults are joined.
 */
namespace Orvane.Dev;

/// <summary>Every dish has a line of its own: no two dishes share a blurb, in any language.</summary>
public sealed class DishBlurbRule : IContentRule
{
    /// <summary>The columns that name a dish, each with the column beside it that tells about it.</summary>
    private static readonly (string Name, string About)[] Columns =
    [
        ("StallFood.initName", "initDesc"),
        ("StallLevel.foodName", "foodIntro"),
        ("ColaMachineItem.itemName", "itemDesc"),
    ];

    public IEnumerable<string> Faults()
    {
        // A dish that repeats the same pair, for instance in several level rows, counts once and
        // does not clash with itself.
        var dishes = (
            from column in Columns
            from cell in TableCell.Of(column.Name)
            let about = cell.Beside(column.About)
            select (Name: Key(cell), About: Key(about), Cell: about)
        )
            .DistinctBy(dish => (dish.Name, dish.About))
            .ToList();

        // Names are compared by key, so rows of one dish may share a text. The fault is placed on
        // the last cell of the group.
        var byReference =
            from shared in dishes.GroupBy(dish => dish.About)
            where shared.Select(dish => dish.Name).Distinct().Count() > 1
            select shared.Last().Cell.Fault($"{Names(shared)} share the text {shared.Key}");

        // Each reference is kept once, so a shared reference is not reported again here.
        // Untranslated or empty lines are left out, or they would all match each other.
        var byWords =
            from language in WrittenTexts.ByLanguage
            from shared in dishes
                .DistinctBy(dish => dish.About)
                .Where(dish => Words(language.Value, dish.About) is not "")
                .GroupBy(dish => Words(language.Value, dish.About))
            where shared.Count() > 1
            select $"texts/{language.Key}: {Names(shared)} share the line \"{shared.Key}\"";

        return byReference.Concat(byWords);
    }

    private static (int Sheet, int Index) Key(TableCell cell) =>
        cell.Values<int>() is [var sheet, var index, ..] ? (sheet, index) : (-1, 0);

    private static string Words(Dictionary<(int, int), string> texts, (int Sheet, int Index) key) =>
        texts.GetValueOrDefault(key, "");

    /// <summary>
    /// A name without English text is shown as its pair of numbers.
    /// </summary>
    private static string Names(IEnumerable<((int, int) Name, (int, int) About, TableCell Cell)> dishes) =>
        string.Join(
            ", ",
            dishes.Select(dish => WrittenTexts.English.GetValueOrDefault(dish.Name, $"{dish.Name}")).Distinct()
        );
}
