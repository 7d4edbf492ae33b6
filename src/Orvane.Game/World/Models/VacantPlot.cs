namespace Orvane;

/// <summary>Keeps a place from looking bare until something is built on it.</summary>
public sealed class VacantPlot : Component
{
    public required SceneObject filler;

    /// <summary>The filler makes way for any of these.</summary>
    public required List<SceneObject> occupants;

    protected override void OnLateUpdate() => filler.SetActive(!occupants.Exists(static each => each.ActiveSelf));
}
