namespace Orvane.Engine.UI;

/// <summary>Keeps a screen canvas at its designed size whatever the display's resolution.</summary>
public sealed class CanvasScaler : Component
{
    [Stored]
    public Vector2 Reference { get; set; } = new(720, 1280);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    [Stored]
    public float Match { get; set; }

    internal Vector2 CanvasSize(Vector2 display)
    {
        var ratio = display / Reference;
        return display / (MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
    }
}
