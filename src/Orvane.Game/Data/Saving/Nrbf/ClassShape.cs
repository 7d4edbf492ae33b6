/*
 * Decides which named members stand for a type in a save and how each value is fetched from an
 * object. NrbfWriter asks Of for the list, writes the names, types and values in its order, and so
 * depends on that order being the same for every object of a type; the cache keeps one array per
 * type. NrbfReader does not use these lists, but shares the name constants, the type tests and
 * FieldsOf, so a change to any of them affects both directions.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;

namespace Orvane;

/// <summary>A member of a class record: its name and type in the stream, and how to get it from an object.</summary>
internal sealed record ShapeMember(string Name, Type Type, Func<object, object?> Get);

/// <summary>
/// The members under which a type is written: a record's fields in declaration order, and for lists, maps and big
/// integers the layouts of the classic standard library.
/// </summary>
internal static class ClassShape
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string MapPairs = "KeyValuePairs";
    public const string PairKey = "key";
    public const string PairValue = "value";
    public const string BigSign = "_sign";
    public const string BigBits = "_bits";
    public const string EnumValue = "value__";

    private static readonly ConcurrentDictionary<Type, ShapeMember[]> Shapes = new();

    public static ShapeMember[] Of(Type type) => Shapes.GetOrAdd(type, Describe);

    public static bool IsList(Type type) => Is(type, typeof(List<>));

    public static bool IsMap(Type type) => Is(type, typeof(Dictionary<,>));

    public static Type PairOf(Type map) => typeof(KeyValuePair<,>).MakeGenericType(map.GetGenericArguments());

    /// <summary>
    /// Reflection promises no order for fields, so they are sorted by metadata token, which follows
    /// declaration within a type. Private fields count too; static ones and constants do not.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type record) =>
        record
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken);

    /// <summary>
    /// The first test guards the second, since GetGenericTypeDefinition throws for a type that is
    /// not generic.
    /// </summary>
    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static ShapeMember[] Describe(Type type)
    {
        if (IsList(type))
            return DescribeList(type.GetGenericArguments()[0].MakeArrayType());
        if (IsMap(type))
            return DescribeMap(PairOf(type).MakeArrayType());
        if (type == typeof(BigInteger))
            return [new(BigSign, typeof(int), Sign), new(BigBits, typeof(uint[]), Bits)];
        if (type.IsEnum)
            return [new(EnumValue, typeof(int), value => Convert.ToInt32(value))];
        // Lists, maps and big integers have been dealt with above, so a system type that gets here
        // has no known layout, and its private fields could change with .NET. Pairs are let
        // through because their fields are the expected key and value. A decimal field ends in
        // this exception.
        if (NrbfNames.LibraryOf(type) is null && !Is(type, typeof(KeyValuePair<,>)))
            throw new SerializationException($"{type} cannot be saved.");
        return [.. FieldsOf(type).Select(field => new ShapeMember(field.Name, field.FieldType, field.GetValue))];
    }

    /// <summary>
    /// The array is cut to the count, so _items has no spare slots and _size equals its length.
    /// NrbfReader does not look at _version.
    /// </summary>
    private static ShapeMember[] DescribeList(Type items) =>
        [
            new(ListItems, items, list => ToArray(list, items)),
            new(ListSize, typeof(int), Count),
            new("_version", typeof(int), Count),
        ];

    private static ShapeMember[] DescribeMap(Type pairs) =>
        [
            new("Version", typeof(int), Count),
            new("Comparer", typeof(object), _ => null),
            new("HashSize", typeof(int), Count),
            new(MapPairs, pairs, map => ToArray(map, pairs)),
        ];

    private static object Count(object collection) => ((ICollection)collection).Count;

    private static Array ToArray(object collection, Type arrayType)
    {
        var source = (ICollection)collection;
        var array = Array.CreateInstanceFromArrayType(arrayType, source.Count);
        source.CopyTo(array, 0);
        return array;
    }

    // A small big integer lies whole in its sign; a large one has a sign of 1 or -1 and its magnitude in the bits.
    private static bool IsSmall(BigInteger value) => BigInteger.Abs(value) <= int.MaxValue;

    private static object Sign(object boxed) =>
        boxed is BigInteger value && IsSmall(value) ? (int)value : ((BigInteger)boxed).Sign;

    /// <summary>
    /// The magnitude decides, so int.MinValue counts as large: 2147483648 exceeds int.MaxValue, and
    /// it is written with sign -1 and that one word. A null here tells the reader to take the sign
    /// as the whole value.
    /// </summary>
    private static uint[]? Bits(object boxed)
    {
        var value = BigInteger.Abs((BigInteger)boxed);
        if (IsSmall(value))
            return null;
        // Rounds the bytes up to whole words: 2^32 needs 5 bytes, so (5 + 3) / 4 gives 2 words,
        // and the unused bytes stay zero.
        var bits = new uint[(value.GetByteCount(isUnsigned: true) + sizeof(uint) - 1) / sizeof(uint)];
        value.TryWriteBytes(MemoryMarshal.AsBytes(bits.AsSpan()), out _, isUnsigned: true);
        return bits;
    }
}
