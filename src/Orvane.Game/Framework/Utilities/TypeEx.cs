namespace Orvane;

/// <summary>Questions about a type known only at run time.</summary>
public static class TypeEx
{
    /// <summary>A fresh default of a value type; a reference type has none.</summary>
    public static object? DefaultForType(this Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
