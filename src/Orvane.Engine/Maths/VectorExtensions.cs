/*
 * Each method returns a new vector and leaves its argument unchanged.
 */
namespace Orvane.Engine;

/// <summary>Small conveniences on the standard vectors.</summary>
public static class VectorExtensions
{
    /// <summary>
    /// Vectors this short or shorter normalize to zero instead of being divided by their length, so
    /// a zero vector gives zero and not NaN.
    /// </summary>
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Normalized(this Vector3 v) => v.Length() > ShortestDirection ? v / v.Length() : default;

    public static Vector2 Normalized(this Vector2 v) => v.Length() > ShortestDirection ? v / v.Length() : default;

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v, z);
}
