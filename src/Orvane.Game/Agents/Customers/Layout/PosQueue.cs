namespace Orvane;

/// <summary>One queue, line or path of markers, head first.</summary>
[Stored]
public sealed class PosQueue
{
    public List<SceneObject> tfs = [];
}
