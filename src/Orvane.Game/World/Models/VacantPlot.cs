namespace Orvane;

/// <summary>Keeps a stall's plot from looking bare while the stall is neither built nor on offer.</summary>
public sealed class VacantPlot : Component
{
    public required SceneObject filler;

    /// <summary>The stall and its cover: the filler makes way for either.</summary>
    public required List<SceneObject> occupants;

    protected override void OnLateUpdate() => filler.SetActive(!occupants.Exists(static each => each.ActiveSelf));
}
