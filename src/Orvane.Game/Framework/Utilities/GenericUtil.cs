namespace Orvane;

/// <summary>Names of the types that generic code is given.</summary>
public static class GenericUtil
{
    public static string GetTypeName<T>() => typeof(T).ToString();
}
