namespace Orvane;

/// <summary>Holds the scene's routes for the cleaners and the cooks.</summary>
public sealed class StaffPathLineMgr : Singleton<StaffPathLineMgr>
{
    public List<PathLine> pathLines = [];

    /// <summary>An entry path, a work line and that line's walk nodes; empty for a kind without routes.</summary>
    public List<SceneObject> GetAllPointsTf(int kind, int birthIndex, int workLine) =>
        GetAllPointsTf(kind, birthIndex, workLine, workLine);

    public List<SceneObject> GetAllPointsTf(int kind, int birthIndex, int workLine, int nodeGroup) =>
        LineOf(kind) is { } line
            ? [line.borthPoints[birthIndex], line.workPoints[workLine], line.navPaths[nodeGroup]]
            : [];

    public BFSNode[]? GetNavPathLine(int kind, int nodeGroup) =>
        LineOf(kind)?.navPaths[nodeGroup].GetAllInChildren<BFSNode>().ToArray();

    /// <summary>Staff keep no fixed point lists: their walks are searched when they set out.</summary>
    public List<Vector3>? GetAllPoints(int kind, int workLine, int nodeGroup) => null;

    /// <summary>Adds an empty line for each kind of staff in the chapter, to be filled by hand.</summary>
    public void InitList() =>
        pathLines.AddRange(
            Staff_DataBase
                .GetArray(-1, -1)
                .Select(row => row.SkillType)
                .Distinct()
                .Select(kind => new PathLine { staffId = kind })
        );

    private PathLine? LineOf(int kind) => pathLines.Find(line => line.staffId == kind);
}
