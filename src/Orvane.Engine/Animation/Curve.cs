namespace Orvane.Engine;

/// <summary>A value over time, through keys.</summary>
[Stored]
public sealed class Curve
{
    /// <summary>Time and value by turns, in rising time.</summary>
    public float[] Keys = [];

    /// <summary>How the value moves from each key to the next.</summary>
    public Ease Ease = Ease.InOutSine;

    /// <summary>The value jumps at each key instead.</summary>
    public bool Stepped;

    public float End => Keys.Length > 0 ? Keys[^2] : 0f;

    public static Curve Through(params float[] timesAndValues) => new() { Keys = timesAndValues };

    public float At(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next] <= time)
            next += 2;
        if (next == 0)
            return Keys.Length > 0 ? Keys[1] : 0f;
        if (next == Keys.Length || Stepped)
            return Keys[next - 1];
        return float.Lerp(
            Keys[next - 1],
            Keys[next + 1],
            Ease.Apply((time - Keys[next - 2]) / (Keys[next] - Keys[next - 2]))
        );
    }
}

/// <summary>What a curve drives. Rotation is in degrees anticlockwise.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Scale,
    Alpha,
}
