/*
 * Each helper runs a callback over a collection, and the array, sequence and reverse walks hand
 * their collection back for chaining. The plain reverse walk wraps its action and goes through the
 * indexed one.
 */
namespace Orvane;

/// <summary>Walks collections forwards and backwards.</summary>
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
        // The sequence itself goes back, so a lazy one is evaluated again when the caller walks
        // the result.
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
        // The lambda below is never null, so the other overload's check would miss a null action
        // here.
        ArgumentNullException.ThrowIfNull(action);
        return list.ForEachReverse((element, _) => action(element));
    }

    public static List<T> ForEachReverse<T>(this List<T> list, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        // Going down from the end lets the action remove the current element without another being
        // skipped.
        for (var i = list.Count - 1; i >= 0; i--)
            action(list[i], i);
        return list;
    }
}
