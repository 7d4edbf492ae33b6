namespace Orvane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>While false the scene is read but held back, and <see cref="Progress"/> stays at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
    public float Progress =>
        IsDone ? 1f
        : Prepared is null ? 0f
        : 0.9f;

    internal SceneObject? Prepared { get; set; }
}
