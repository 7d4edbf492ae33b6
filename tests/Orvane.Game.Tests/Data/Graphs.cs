/*
 * Builds a fully populated player state and turns an object graph into text, so that two states
 * can be compared as strings. Fill and Print both recurse through the fields that FieldsOf
 * returns, so neither depends on constructors or properties. Neither tracks visited objects, so
 * the types must not form cycles.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Tests.Data;

/// <summary>Fills and prints object graphs by reflection, without any of the save code.</summary>
internal static class Graphs
{
    /// <summary>A state in which every field of every record holds something, and no two hold the same.</summary>
    public static PlayerData FullState(int itemsPerCollection = 2)
    {
        // The counter is shared by reference through the whole recursion. Steps of 7 from 1000 go
        // from 6 to -1, never touching zero, so each filled bool is true.
        var next = 1000;
        var state = (PlayerData)Fill(typeof(PlayerData), itemsPerCollection, ref next);
        // Replaces the generated number with a chapter that two-entry collections can hold.
        state.curChapterID = 2;
        return state;
    }

    public static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>
    /// The order of cases matters: DateTime and string are both IConvertible, so dates must be
    /// caught earlier to keep their ticks and kind, and strings must not reach the IEnumerable
    /// case.
    /// </summary>
    public static string Print(object? value) =>
        value switch
        {
            null => "null",
            DateTime time => $"{time.Ticks}{time.Kind}",
            IConvertible or BigInteger => $"{value}",
            IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Print))}]",
            _ =>
                $"{{{string.Join(", ", FieldsOf(value.GetType()).Select(field => $"{field.Name}: {Print(field.GetValue(value))}"))}}}",
        };

    private static object Fill(Type type, int count, ref int next)
    {
        // Descending, so that a map which lost its order would not come back sorted by luck.
        var number = next -= 7;
        // Odd numbers are raised to the ninth power, so 993 becomes about 9.4e26, beyond 64 bits,
        // while 986 stays small.
        if (type == typeof(BigInteger))
            return BigInteger.Pow(number, number % 2 == 0 ? 1 : 9);
        if (type == typeof(DateTime))
            return new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Local).AddTicks(number);
        if (type == typeof(string))
            return $"名 {number}";
        if (type.IsEnum)
            return Enum.ToObject(type, number);
        if (type.IsPrimitive)
            return Convert.ChangeType(number, type);

        var arguments = type.GetGenericArguments();
        // Plain objects are created without running a constructor, so no default or seeded value
        // can hide a field that was missed.
        var value =
            type.IsArray ? Array.CreateInstanceFromArrayType(type, count)
            : type.IsGenericType ? Activator.CreateInstance(type)!
            : RuntimeHelpers.GetUninitializedObject(type);
        for (var i = 0; value is ICollection && i < count; i++)
        {
            if (value is Array array)
                array.SetValue(Fill(type.GetElementType()!, count, ref next), i);
            else if (value is IDictionary map)
                map.Add(Fill(arguments[0], count, ref next), Fill(arguments[1], count, ref next));
            else
                ((IList)value).Add(Fill(arguments[0], count, ref next));
        }
        foreach (var field in value is ICollection ? [] : FieldsOf(type))
            field.SetValue(value, Fill(field.FieldType, count, ref next));
        return value;
    }
}
