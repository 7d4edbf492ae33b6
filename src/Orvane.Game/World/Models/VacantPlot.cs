namespace Orvane;

/// <summary>Keeps a place from looking bare until something is built on it.</summary>
public sealed class VacantPlot : Component
{
    public required SceneObject filler;

    /// <summary>The filler makes way for any of these.</summary>
    public required List<SceneObject> occupants;

    protected override void OnLateUpdate()
    {
        // A plain loop: every plot asks this every frame.
        for (var i = 0; i < occupants.Count; i++)
            if (occupants[i].ActiveSelf)
            {
                filler.SetActive(false);
                return;
            }
        filler.SetActive(true);
    }
}
