namespace Orvane;

/// <summary>Adds to, merges and searches maps.</summary>
public static class ThisExtend
{
    public static void AddRange<TKey, TValue>(
        this Dictionary<TKey, TValue> map,
        Dictionary<TKey, TValue> added,
        bool isOverride = false
    )
        where TKey : notnull
    {
        foreach (var (key, value) in added)
        {
            if (!map.TryAdd(key, value) && isOverride)
                map[key] = value;
        }
    }

    /// <summary>A new map of all the pairs. A key with two different values is an error.</summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(
        this Dictionary<TKey, TValue> map,
        params Dictionary<TKey, TValue>[] others
    )
        where TKey : notnull => map.Union(others.SelectMany(other => other)).ToDictionary();

    /// <summary>The first matching pair, or with false the last.</summary>
    public static KeyValuePair<TKey, TValue> Find<TKey, TValue>(
        this Dictionary<TKey, TValue> map,
        Func<KeyValuePair<TKey, TValue>, bool> match,
        bool firstOrEnd = true
    )
        where TKey : notnull => firstOrEnd ? map.FirstOrDefault(match) : map.LastOrDefault(match);

    public static Dictionary<TKey, TValue> FindAll<TKey, TValue>(
        this Dictionary<TKey, TValue> map,
        Func<KeyValuePair<TKey, TValue>, bool> match
    )
        where TKey : notnull => map.Where(match).ToDictionary();
}
