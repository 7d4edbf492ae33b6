/*
 * Translates runtime types into the names, libraries and primitive codes of the stream. NrbfWriter
 * puts the results into its records, while ClassShape and NrbfReader use LibraryOf to tell the
 * game's own types from system ones. Changing a name makes new saves differ from those already
 * written.
 */
namespace Orvane;

/// <summary>What the stream calls a type. Standard types go by their classic names, which do not move with .NET.</summary>
internal static class NrbfNames
{
    public const string GameLibrary = "Orvane.Game";
    public const string NumericsLibrary =
        "System.Numerics, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static string ClassName(Type type)
    {
        if (type.GetElementType() is { } element)
            return ClassName(element) + "[]";
        if (!type.IsGenericType)
            return type.FullName ?? type.Name;
        // The FullName of a closed generic would carry the running library's identity for each
        // argument, so the name is put together here: a list of int becomes List`1[[System.Int32,
        // mscorlib, ...]] after its namespace.
        var arguments = type.GetGenericArguments()
            .Select(argument => $"[{ClassName(argument)}, {LibraryOf(argument) ?? SystemLibrary}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    /// <summary>Null for the system library, which needs no record.</summary>
    public static string? LibraryOf(Type type) =>
        type.GetElementType() is { } element ? LibraryOf(element)
        : type == typeof(BigInteger) ? NumericsLibrary
        : type.Assembly == typeof(object).Assembly ? null
        : GameLibrary;

    /// <summary>
    /// Enums are ruled out first because GetTypeCode reports their underlying integer, and they are
    /// saved as class records instead. String gives None too, and the writer handles it apart.
    /// </summary>
    public static PrimitiveCode PrimitiveOf(Type type) =>
        type.IsEnum
            ? PrimitiveCode.None
            : Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => PrimitiveCode.Boolean,
                TypeCode.Int32 => PrimitiveCode.Int32,
                TypeCode.UInt32 => PrimitiveCode.UInt32,
                TypeCode.Int64 => PrimitiveCode.Int64,
                TypeCode.Single => PrimitiveCode.Single,
                TypeCode.Double => PrimitiveCode.Double,
                TypeCode.DateTime => PrimitiveCode.DateTime,
                _ => PrimitiveCode.None,
            };
}
