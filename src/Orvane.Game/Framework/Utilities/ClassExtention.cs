namespace Orvane;

/// <summary>Whether a reference is there, asked in the middle of a chain of calls.</summary>
public static class ClassExtention
{
    public static bool IsNull(this object? value) => value == null;

    public static bool IsNotNull(this object? value) => value != null;
}
