namespace Orvane;

/// <summary>The name under which a screen type is loaded and listed, worked out once.</summary>
internal static class ScreenKey<T>
{
    public static readonly string Value = typeof(T).Name.ToLowerInvariant();
}
