using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;

namespace Orvane;

/// <summary>
/// Rebuilds a graph from an [MS-NRBF] stream. The field being filled decides what is built, never the stream: a record
/// of any other type makes the stream unreadable. The saved types do not nest in circles, so neither can the reading.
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
        return (T)new NrbfReader(bytes.Length).BuildShared(root, typeof(T));
    }

    private object? Build(object? raw, Type type) =>
        raw switch
        {
            null when !type.IsValueType => null,
            SerializationRecord record => BuildShared(record, type),
            not null when raw.GetType() == type => raw,
            _ => throw Unexpected(type),
        };

    private object BuildShared(SerializationRecord record, Type type)
    {
        if (!record.TypeNameMatches(type))
            throw Unexpected(type);
        if (!built.TryGetValue(record.Id, out var value))
            built[record.Id] = value = BuildNew(record, type);
        return value;
    }

    private object BuildNew(SerializationRecord record, Type type) =>
        record switch
        {
            PrimitiveTypeRecord<string> text => text.Value,
            ArrayRecord array when type.GetElementType() is { } element => BuildArray(array, element),
            ClassRecord list when ClassShape.IsList(type) => BuildList(list, type),
            ClassRecord map when ClassShape.IsMap(type) => BuildMap(map, type),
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
            if (record.HasMember(field.Name))
            {
                field.SetValue(value, Build(record.GetRawValue(field.Name), field.FieldType));
                membersLeft--;
            }
            else if (IsRequiredCollection(field))
            {
                field.SetValue(value, Activator.CreateInstance(field.FieldType));
            }
        }

        // An older save lacks members, but only damage adds some.
        return membersLeft == 0 ? value : throw Unexpected(type);
    }

    private bool IsRequiredCollection(FieldInfo field) =>
        (ClassShape.IsList(field.FieldType) || ClassShape.IsMap(field.FieldType))
        && nullability.Create(field).ReadState == NullabilityState.NotNull;

    private Array BuildArray(ArrayRecord record, Type element)
    {
        var items = RawItems(record, element);
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Build(items.GetValue(i), element), i);
        return array;
    }

    private IList BuildList(ClassRecord record, Type type)
    {
        var element = type.GetGenericArguments()[0];
        var items = RawItems(record.GetArrayRecord(ClassShape.ListItems), element);
        var size = record.GetInt32(ClassShape.ListSize);
        if (size < 0 || size > items.Length || Activator.CreateInstance(type) is not IList list)
            throw Unexpected(type);
        for (var i = 0; i < size; i++)
            list.Add(Build(items.GetValue(i), element));
        return list;
    }

    private IDictionary BuildMap(ClassRecord record, Type type)
    {
        var (pairType, arguments) = (ClassShape.PairOf(type), type.GetGenericArguments());
        var map = Activator.CreateInstance(type) as IDictionary ?? throw Unexpected(type);
        foreach (var item in RawItems(record.GetArrayRecord(ClassShape.MapPairs), pairType))
        {
            if (item is not ClassRecord pair || !pair.TypeNameMatches(pairType))
                throw Unexpected(pairType);
            var key = Build(pair.GetRawValue(ClassShape.PairKey), arguments[0]) ?? throw Unexpected(pairType);
            map.Add(key, Build(pair.GetRawValue(ClassShape.PairValue), arguments[1]));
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
