namespace Orvane;

/// <summary>Walks, merges and searches collections.</summary>
public static class IEnumerableExtension
{
    public static T[] ForEach<T>(this T[] array, Action<T> action)
    {
        Array.ForEach(array, action);
        return array;
    }

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var element in sequence)
            action(element);
        return sequence;
    }

    public static void ForEach<T>(this List<T> list, Action<int, T> action)
    {
        for (var i = 0; i < list.Count; i++)
            action(i, list[i]);
    }

    public static void ForEach<TKey, TValue>(this Dictionary<TKey, TValue> map, Action<TKey, TValue> action)
        where TKey : notnull
    {
        foreach (var (key, value) in map)
            action(key, value);
    }

    public static List<T> ForEachReverse<T>(this List<T> list, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return list.ForEachReverse((element, _) => action(element));
    }

    public static List<T> ForEachReverse<T>(this List<T> list, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (var i = list.Count - 1; i >= 0; i--)
            action(list[i], i);
        return list;
    }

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
