/*
 * Reads pass straight through to the wrapped map, which is held by reference and not copied, so
 * later changes made to that map show here. Members that would change it throw before touching it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>A live view of a map that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> map) : IDictionary<TKey, TValue>
{
    public int Count => map.Count;
    /// <summary>
    /// True whatever the wrapped map says of itself, so callers that test it first can avoid the
    /// exceptions.
    /// </summary>
    public bool IsReadOnly => true;
    public ICollection<TKey> Keys => map.Keys;
    public ICollection<TValue> Values => map.Values;

    /// <summary>
    /// Builds a new exception at each use, so no two refusals share a stack trace.
    /// </summary>
    private static NotSupportedException Refusal => new("This dictionary is read-only");

    public TValue this[TKey key]
    {
        get => map[key];
        set => throw Refusal;
    }

    public bool ContainsKey(TKey key) => map.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => map.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => map.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => map.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => map.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal;

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal;

    /// <summary>
    /// Throws even for an absent key, where an ordinary map would return false.
    /// </summary>
    public bool Remove(TKey key) => throw Refusal;

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal;

    public void Clear() => throw Refusal;
}
