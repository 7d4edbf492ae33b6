namespace Orvane;

/// <summary>The markers of one stall's queue or serving spots, or of the way to one table.</summary>
[Stored]
public sealed class StallQueue
{
    public List<SceneObject> tfs = [];
}
