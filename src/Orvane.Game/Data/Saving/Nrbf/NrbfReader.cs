using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;

namespace Orvane;

/// <summary>
/// Rebuilds a graph from an [MS-NRBF] stream. The field being filled decides what is built, never the stream: a record
/// of any other type makes the stream unreadable, and so does a null where the declaration says that none is ever held:
/// in a collection that a record always has, or as an element of a collection. The saved types do not nest in circles,
/// so neither can the reading.
/// </summary>
internal sealed class NrbfReader
{
    private readonly Dictionary<SerializationRecordId, object> built = [];
    private readonly NullabilityInfoContext nullability = new();

    // Every element takes at least a byte of an honest stream; a hostile one can declare millions in five.
    private long elementsLeft;

    private NrbfReader(int streamLength) => elementsLeft = streamLength;

    /// <summary>Throws when the bytes are anything but a stream that holds a <typeparamref name="T"/>.</summary>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        var root = NrbfDecoder.Decode(new MemoryStream(bytes));
        return (T)new NrbfReader(bytes.Length).BuildShared(root, typeof(T), null);
    }

    /// <summary>Whether an element of this declaration may be null. Without one, as at the root, it may.</summary>
    private static bool MayBeNull(NullabilityInfo? element) => element?.ReadState != NullabilityState.NotNull;

    /// <param name="declared">What the field or element is declared as, which says what the collections in it hold.</param>
    private object? Build(object? raw, Type type, NullabilityInfo? declared, bool mayBeNull) =>
        raw switch
        {
            // The game would stumble over such a null later, long after the next copy could have been tried.
            null when !type.IsValueType && mayBeNull => null,
            SerializationRecord record => BuildShared(record, type, declared),
            not null when raw.GetType() == type => raw,
            _ => throw Unexpected(type),
        };

    private object BuildShared(SerializationRecord record, Type type, NullabilityInfo? declared)
    {
        if (!record.TypeNameMatches(type))
            throw Unexpected(type);
        if (!built.TryGetValue(record.Id, out var value))
            built[record.Id] = value = BuildNew(record, type, declared);
        return value;
    }

    private object BuildNew(SerializationRecord record, Type type, NullabilityInfo? declared) =>
        record switch
        {
            PrimitiveTypeRecord<string> text => text.Value,
            ArrayRecord array when type.GetElementType() is { } element => BuildArray(
                array,
                element,
                declared?.ElementType
            ),
            ClassRecord list when ClassShape.IsList(type) => BuildList(list, type, declared),
            ClassRecord map when ClassShape.IsMap(type) => BuildMap(map, type, declared),
            ClassRecord number when type == typeof(BigInteger) => BuildBigInteger(number),
            ClassRecord value when type.IsEnum => Enum.ToObject(type, value.GetInt32(ClassShape.EnumValue)),
            ClassRecord fields when NrbfNames.LibraryOf(type) is not null => BuildRecord(fields, type),
            _ => throw Unexpected(type),
        };

    private object BuildRecord(ClassRecord record, Type type)
    {
        // No constructor runs: that of the player state would make a whole new player.
        var value = RuntimeHelpers.GetUninitializedObject(type);
        var membersLeft = record.MemberNames.Count();
        foreach (var field in ClassShape.FieldsOf(type))
        {
            var declared = nullability.Create(field);
            if (record.HasMember(field.Name))
            {
                var raw = record.GetRawValue(field.Name);
                field.SetValue(value, Build(raw, field.FieldType, declared, !IsRequiredCollection(field, declared)));
                membersLeft--;
            }
            else if (IsRequiredCollection(field, declared))
            {
                field.SetValue(value, Activator.CreateInstance(field.FieldType));
            }
        }

        // An older save lacks members, but only damage adds some.
        return membersLeft == 0 ? value : throw Unexpected(type);
    }

    private static bool IsRequiredCollection(FieldInfo field, NullabilityInfo declared) =>
        (ClassShape.IsList(field.FieldType) || ClassShape.IsMap(field.FieldType))
        && declared.ReadState == NullabilityState.NotNull;

    private Array BuildArray(ArrayRecord record, Type element, NullabilityInfo? declared)
    {
        var items = RawItems(record, element);
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Build(items.GetValue(i), element, declared, MayBeNull(declared)), i);
        return array;
    }

    private IList BuildList(ClassRecord record, Type type, NullabilityInfo? declared)
    {
        var element = type.GetGenericArguments()[0];
        var elementDeclared = declared?.GenericTypeArguments[0];
        var items = RawItems(record.GetArrayRecord(ClassShape.ListItems), element);
        var size = record.GetInt32(ClassShape.ListSize);
        if (size < 0 || size > items.Length || Activator.CreateInstance(type) is not IList list)
            throw Unexpected(type);
        for (var i = 0; i < size; i++)
            list.Add(Build(items.GetValue(i), element, elementDeclared, MayBeNull(elementDeclared)));
        return list;
    }

    private IDictionary BuildMap(ClassRecord record, Type type, NullabilityInfo? declared)
    {
        var (pairType, arguments) = (ClassShape.PairOf(type), type.GetGenericArguments());
        var (keyDeclared, valueDeclared) = (declared?.GenericTypeArguments[0], declared?.GenericTypeArguments[1]);
        var map = Activator.CreateInstance(type) as IDictionary ?? throw Unexpected(type);
        foreach (var item in RawItems(record.GetArrayRecord(ClassShape.MapPairs), pairType))
        {
            if (item is not ClassRecord pair || !pair.TypeNameMatches(pairType))
                throw Unexpected(pairType);
            var key =
                Build(pair.GetRawValue(ClassShape.PairKey), arguments[0], keyDeclared, mayBeNull: false)
                ?? throw Unexpected(pairType);
            var raw = pair.GetRawValue(ClassShape.PairValue);
            map.Add(key, Build(raw, arguments[1], valueDeclared, MayBeNull(valueDeclared)));
        }
        return map;
    }

    private BigInteger BuildBigInteger(ClassRecord record)
    {
        var sign = record.GetInt32(ClassShape.BigSign);
        if (record.GetArrayRecord(ClassShape.BigBits) is not { } bits)
            return sign;
        var magnitude = MemoryMarshal.AsBytes<uint>((uint[])RawItems(bits, typeof(uint)));
        return Math.Sign(sign) * new BigInteger(magnitude, isUnsigned: true);
    }

    /// <summary>The elements as the decoder has them: primitives and strings as they are, the rest as records.</summary>
    private Array RawItems(ArrayRecord? record, Type element)
    {
        var arrayType = element.MakeArrayType();
        if (record is not { Rank: 1 } || !record.TypeNameMatches(arrayType))
            throw Unexpected(arrayType);
        elementsLeft -= record.Lengths[0];
        if (elementsLeft < 0)
            throw new SerializationException("The stream declares more elements than it can hold.");
        return record.GetArray(arrayType);
    }

    private static SerializationException Unexpected(Type type) => new($"Expected a {type} in the stream.");
}
