namespace Orvane;

/// <summary>The hand-placed routes of one kind of staff.</summary>
[Stored]
public sealed class PathLine
{
    /// <summary>The <see cref="StaffKind"/> that uses these routes.</summary>
    public int staffId;

    /// <summary>Entry paths; each one's children are way-points in walking order.</summary>
    public List<SceneObject> borthPoints = [];

    /// <summary>Work lines; each one's children are work places.</summary>
    public List<SceneObject> workPoints = [];

    /// <summary>Groups of walk nodes.</summary>
    public List<SceneObject> navPaths = [];
}
