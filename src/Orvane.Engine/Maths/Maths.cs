namespace Orvane.Engine;

/// <summary>Single-precision helpers, and the engine's conventions for angles.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Rounds to the nearest integer; a half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0f ? to : from + (to - from) / distance * step;
    }

    /// <summary>One frame of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float? seconds = null
    )
    {
        float step = seconds ?? Time.Delta;
        float rate = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-rate * step);
        float offset = current - target;
        float pull = (velocity + rate * offset) * step;
        velocity = (velocity - rate * pull) * decay;
        return target + (offset + pull) * decay;
    }

    /// <summary>A rotation about Z, then X, then Y, in degrees.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        bool looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        float yaw = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = looksStraightUpOrDown ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (MathF.Round(radians / DegreesToRadians, 3) + 360f) % 360f;
    }

    /// <summary>The signed turn from one angle to another the short way round.</summary>
    public static float DeltaAngle(float from, float to) => (((to - from) % 360f + 540f) % 360f) - 180f;
}
