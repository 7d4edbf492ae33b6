namespace Orvane;

// Dummy customers, which show where the points are and let them be moved.
public sealed partial class CustomerNorEditTool
{
    private const float AlongYaw = 135;
    private const float AcrossYaw = -35;

    /// <summary>The dummy that can be moved, and the parent of its copies.</summary>
    public required SceneObject cus;
    public required SceneObject cusGrid;

    /// <summary>The dummy that stands on a point. Its first child holds its back view and its front view.</summary>
    public required SceneObject cus8;

    /// <summary>What the dummies look at: at the counters a child for each stall, elsewhere one object for all.</summary>
    public required SceneObject dirGrid;
    public required SceneObject stallQueueDir;
    public required SceneObject bfsCusGrid;

    private IEnumerable<(SceneObject Point, int Line, string Place)> ShownQueuePoints =>
        PointsOf(customerMgr.nCStallTf).Where(entry => entry.Point.Parent?.Parent?.ActiveSelf == true);

    [EditorCommand("SetCusAtStallBuild")]
    public void SetCusAtStallBuild()
    {
        RemoveCus();
        foreach (var (point, _, place) in ShownQueuePoints)
            CreatePre2(point, cus, cusGrid, "cus_" + place);
    }

    [EditorCommand("SetStallQueuePointByCus")]
    public void SetStallQueuePointByCus()
    {
        foreach (var (point, _, place) in ShownQueuePoints)
        {
            if (SceneObject.Find("cus_" + place) is { } dummy)
                point.Position = dummy.Position;
            else
                Log.Error("没有找到" + place);
        }
    }

    [EditorCommand("RemoveCus")]
    public void RemoveCus() => BuildEditTool.RemoveChild(cusGrid);

    [EditorCommand("RemvoeBFSCus")]
    public void RemvoeBFSCus() => BuildEditTool.RemoveChild(bfsCusGrid);

    private static IEnumerable<(SceneObject Point, int Line, string Place)> PointsOf(List<PosLevelQueue> levels) =>
        from level in levels.Index()
        from line in level.Item.sqs.Index()
        from point in line.Item.tfs.Index()
        select (point.Item, line.Index, $"{level.Index}_{line.Index}_{point.Index}");

    /// <summary>Nothing removes some of the dummies again, so all are marked to stay out of the game.</summary>
    private static SceneObject CreatePre2(SceneObject tf, SceneObject pre, SceneObject grid, string name)
    {
        var dummy = pre.Clone(grid);
        (dummy.Name, dummy.Position, dummy.EditorOnly) = (name, tf.Position, true);
        dummy.SetActive(true);
        return dummy;
    }

    private static bool IsForward(SceneObject targetTf, SceneObject curTf) => targetTf.Position.Z >= curTf.Position.Z;

    private static bool IsRight(SceneObject targetTf, SceneObject curTf) => targetTf.Position.X >= curTf.Position.X;

    private void CreateCus(SceneObject tf, string name, SceneObject dir)
    {
        BuildEditTool.RemoveChild(tf);
        var dummy = CreatePre2(tf, cus8, tf, name + "_cus");
        var isAhead = IsForward(dir, tf);
        foreach (var (index, view) in dummy.Child(0).Children.Index())
            view.SetActive(index == (isAhead ? 0 : 1));
        dummy.LocalEulerAngles = new Vector3(0, isAhead == IsRight(dir, tf) ? AlongYaw : AcrossYaw, 0);
    }
}
