using System.Reflection;

namespace Orvane;

/// <summary>Questions about references and types.</summary>
public static class ClassExtention
{
    public static Assembly GameAssembly => typeof(GameMgr).Assembly;

    public static bool IsNull(this object? value) => value == null;

    public static bool IsNotNull(this object? value) => value != null;

    public static string GetTypeName<T>() => typeof(T).ToString();

    public static object? DefaultForType(this Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
