/*
 * Reads a JSON file of name recipes by language, expands each into its full list, and yields a
 * global and a default name row for each entry of the Global list. Rows is an iterator, so the
 * file is read only once the result is enumerated.
 */
using System.Globalization;
using System.Text.Json;

namespace Orvane.Content;

/// <summary>Ready-made player and robot names: in each language, every first word with every second.</summary>
public static class NamePools
{
    private const string EveryLanguage = "Global";

    public static IEnumerable<object> Rows(string path)
    {
        var recipes = JsonSerializer.Deserialize<Dictionary<string, Recipe>>(File.ReadAllText(path)) ?? [];
        var pools = recipes.ToDictionary(recipe => recipe.Key, recipe => recipe.Value.Names());
        // Position ties the languages together: each pool read below needs at least as many names
        // as Global, or the index runs out of range.
        foreach (var (index, name) in pools[EveryLanguage].Index())
        {
            yield return new GlobalName_PropertyBase { GID = index + 1, Name = name };
            yield return new DefaultName_PropertyBase
            {
                DID = index + 1,
                CN = pools["CN"][index],
                CHT = pools["CHT"][index],
                EN = pools["EN"][index],
                Thai = pools["Thai"][index],
                ID = pools["ID"][index],
                RE = pools["RE"][index],
                JA = pools["JA"][index],
                KO = pools["KO"][index],
                ES = pools["ES"][index],
                PT = pools["PT"][index],
                DE = pools["DE"][index],
                HI = pools["HI"][index],
            };
        }
    }

    private sealed record Recipe(string Pattern, string[] First, string[] Second)
    {
        /// <summary>
        /// The second word changes fastest: two first and three second words give six names, the
        /// first three sharing a first word.
        /// </summary>
        public string[] Names() =>
            [
                .. from first in First
                from second in Second
                select string.Format(CultureInfo.InvariantCulture, Pattern, first, second),
            ];
    }
}
