/*
 * Turns an object graph into bytes breadth first, with one writer instance per message.
 * WriteMessage writes the header and libraries, then empties a queue of objects; writing an
 * object's members may add more to it. WriteValue chooses between three ways: primitives go out
 * bare, structs and new strings are written in place, and other objects become a reference whose
 * record follows later. The ids map, lastId and describedClasses are shared by all these steps and
 * tie references to records.
 */
using System.Collections.Concurrent;

namespace Orvane;

/// <summary>Writes an object graph as an [MS-NRBF] stream. An object met twice is written once and referred to by id.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int GameLibraryId = 2;
    private const int NumericsLibraryId = 3;
    /// <summary>
    /// A date's ticks fit in the low 62 bits, which leaves the top two for its kind: Utc (1) sets
    /// bit 62, Local (2) sets bit 63.
    /// </summary>
    private const int DateKindShift = 62;

    // A type's name is worked out from the type alone, and every save names the same few dozen types again.
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    // A save is about as large as the one of its kind before it: buffers of that size are not grown and copied as
    // they fill.
    private static readonly ConcurrentDictionary<Type, (int Length, int Objects)> LastSizes = new();

    private readonly BinaryWriter output;
    /// <summary>
    /// Compares by reference, so two equal but separate lists keep separate ids. Structs are not
    /// entered, as each boxing makes a new object.
    /// </summary>
    private readonly Dictionary<object, int> ids;
    /// <summary>
    /// Maps a type to the id of its first record, the one that carries the names and types of the
    /// members.
    /// </summary>
    private readonly Dictionary<Type, int> describedClasses = [];
    private readonly Queue<object> pending = new();
    /// <summary>
    /// Ids 1 to 3 are taken by the root and the two libraries, so the first one handed out is 4.
    /// </summary>
    private int lastId = NumericsLibraryId;

    private NrbfWriter(BinaryWriter output, int objects)
    {
        this.output = output;
        ids = new(objects, ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// The first save of a root type finds no sizes and starts from zero for both. The sizes are
    /// hints for capacity and do not change the bytes.
    /// </summary>
    public static byte[] Write(object root)
    {
        var (length, objects) = LastSizes.GetValueOrDefault(root.GetType());
        using var buffer = new MemoryStream(length);
        using var output = new BinaryWriter(buffer);
        var writer = new NrbfWriter(output, objects);
        writer.WriteMessage(root);
        output.Flush();
        LastSizes[root.GetType()] = ((int)buffer.Length, writer.ids.Count);
        return buffer.ToArray();
    }

    private void WriteMessage(object root)
    {
        Begin(RecordCode.Header, RootId);
        output.Write(-1); // No header array.
        output.Write(1); // Version 1.0.
        output.Write(0);
        Begin(RecordCode.Library, GameLibraryId);
        output.Write(NrbfNames.GameLibrary);
        Begin(RecordCode.Library, NumericsLibraryId);
        output.Write(NrbfNames.NumericsLibrary);

        ids[root] = RootId;
        pending.Enqueue(root);
        // An object is queued just once, when it receives its id, so the loop ends even if objects
        // refer to each other.
        while (pending.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteClass(next, ids[next]);
        }
        output.Write((byte)RecordCode.MessageEnd);
    }

    private void Begin(RecordCode record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    /// <summary>
    /// Only the first record of a type describes it. Ten objects of one type give one full
    /// description and nine short records that point to the first one's id.
    /// </summary>
    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = ClassShape.Of(type);
        if (describedClasses.TryGetValue(type, out var describedAt))
        {
            Begin(RecordCode.ClassWithId, id);
            output.Write(describedAt);
        }
        else
        {
            describedClasses[type] = id;
            DescribeClass(type, members, id);
        }

        // Primitive values carry no tag of their own, so they must follow the order in which the
        // members were described.
        foreach (var member in members)
            WriteValue(member.Get(value));
    }

    /// <summary>
    /// The format wants all names, then all type codes, then all details, hence three passes. For a
    /// list of int the codes are 7, 0, 0 and the details 8, 8, 8.
    /// </summary>
    private void DescribeClass(Type type, ShapeMember[] members, int id)
    {
        var isSystem = NrbfNames.LibraryOf(type) is null;
        Begin(isSystem ? RecordCode.SystemClassWithMembersAndTypes : RecordCode.ClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)CodeOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        // A system class has its own record code, which implies the library, so an id here would
        // be read as the first member.
        if (!isSystem)
            output.Write(LibraryIdOf(type));
    }

    private void WriteArray(Array array, int id)
    {
        var element = ElementOf(array.GetType());
        switch (CodeOf(element))
        {
            case MemberCode.Primitive:
                Begin(RecordCode.PrimitiveArray, id);
                output.Write(array.Length);
                WriteTypeDetail(element);
                break;
            case MemberCode.String:
                Begin(RecordCode.StringArray, id);
                output.Write(array.Length);
                break;
            // Takes arrays of structs, enums, pairs, objects and other arrays, whose elements need
            // a type description of their own.
            default:
                Begin(RecordCode.BinaryArray, id);
                output.Write(element.IsArray); // 0 single, 1 jagged.
                output.Write(1); // The rank.
                output.Write(array.Length);
                output.Write((byte)CodeOf(element));
                WriteTypeDetail(element);
                break;
        }

        // The lists of ids that make up most of a save are written as their items one by one would be, unboxed.
        if (array is int[] numbers)
        {
            foreach (var number in numbers)
                output.Write(number);
        }
        else
        {
            foreach (var item in array)
                WriteValue(item);
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)RecordCode.Null);
                break;
            case int number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case uint number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case DateTime time:
                output.Write(time.Ticks | ((long)time.Kind << DateKindShift));
                break;
            // Must stay below the primitives, which are value types as well. A boxed enum does not
            // match the int case and arrives here, as do pairs and big integers.
            case ValueType:
                WriteClass(value, ++lastId);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    /// <summary>
    /// A string is written where it is first met; any other new object leaves a reference here and
    /// waits in the queue. Meeting the same instance again writes just the reference.
    /// </summary>
    private void WriteReference(object value)
    {
        if (!ids.TryGetValue(value, out var id))
        {
            ids[value] = id = ++lastId;
            if (value is string text)
            {
                Begin(RecordCode.String, id);
                output.Write(text);
                return;
            }
            pending.Enqueue(value);
        }
        Begin(RecordCode.MemberReference, id);
    }

    /// <summary>
    /// What is written must match the code that CodeOf gave, since the code tells a reader which
    /// details follow. Strings, string arrays and plain objects have none.
    /// </summary>
    private void WriteTypeDetail(Type type)
    {
        switch (CodeOf(type))
        {
            case MemberCode.Primitive or MemberCode.PrimitiveArray:
                output.Write((byte)NrbfNames.PrimitiveOf(ElementOf(type)));
                break;
            case MemberCode.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberCode.Class:
                output.Write(NameOf(type));
                output.Write(LibraryIdOf(type));
                break;
        }
    }

    private static string NameOf(Type type) => Names.GetOrAdd(type, static type => NrbfNames.ClassName(type));

    private static Type ElementOf(Type type) => type.GetElementType() ?? type;

    /// <summary>
    /// Meant for types outside the system library, so whatever is not the game's is Numerics.
    /// </summary>
    private static int LibraryIdOf(Type type) =>
        NrbfNames.LibraryOf(type) == NrbfNames.GameLibrary ? GameLibraryId : NumericsLibraryId;

    /// <summary>
    /// Primitives and strings are tested before the library, because they are system types too. An
    /// int[] is a PrimitiveArray, but an int[][] has int[] as its element and falls through to
    /// SystemClass.
    /// </summary>
    private static MemberCode CodeOf(Type type)
    {
        var element = ElementOf(type);
        if (NrbfNames.PrimitiveOf(element) != PrimitiveCode.None)
            return type.IsArray ? MemberCode.PrimitiveArray : MemberCode.Primitive;
        if (element == typeof(string))
            return type.IsArray ? MemberCode.StringArray : MemberCode.String;
        if (type == typeof(object))
            return MemberCode.Object;
        return NrbfNames.LibraryOf(type) is null ? MemberCode.SystemClass : MemberCode.Class;
    }
}
