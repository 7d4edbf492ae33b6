/*
 * Editor commands that place markers on stall models, copy those positions to a second row, and
 * log counts, names and directions. InitOriginaModelPos sets the markers in originalGrid, and
 * CopyPos reads them, so it runs second. The printing commands all end in PrintColumn, which turns
 * containers into text, and the two direction tests share Direction.
 */
namespace Orvane;

/// <summary>Small aids for laying out stalls: markers on the models, counts to paste into tables, direction tests.</summary>
public sealed class MoxoBuildStallPosEdit : Component
{
    /// <summary>
    /// Points no further apart than this count as one place, which keeps Direction from normalizing
    /// a vector of almost no length.
    /// </summary>
    private const float SamePlace = 0.00001f;

    /// <summary>The stalls, a marker for each, and a second row of markers that copies the first.</summary>
    public required SceneObject buildGrid;
    public required SceneObject originalGrid;
    public required SceneObject targetGrid;

    // Containers of four levels, each with a line of points for every stall.
    public required SceneObject mBuyFoodPosGrid;
    public required SceneObject stallqcd;
    public required SceneObject stallQueueNum;

    /// <summary>Containers whose children's names are printed side by side.</summary>
    public required List<SceneObject> yiGrid;
    public required SceneObject targetPre;
    public required SceneObject copyToTf;

    // Two directions to test, each from its b to its a.
    public required SceneObject rDira;
    public required SceneObject rDirb;
    public required SceneObject uDira;
    public required SceneObject uDirb;

    [EditorCommand("InitOriginaModelPos")]
    public void InitOriginaModelPos()
    {
        foreach (var (index, marker) in originalGrid.Children.Index())
        {
            // Markers beyond the last stall are hidden: with 10 markers and 7 stalls, 7 to 9 go.
            // The test below relies on this, as it asks for a stall only when the marker is
            // active.
            marker.SetActive(index < buildGrid.ChildCount);
            if (
                !marker.ActiveSelf
                || buildGrid.Child(index).Require<BuildItem>().buildPos[0].Children is not [var model, ..]
            )
                continue;
            // Reached only if the holder of the first stage has a child; otherwise the marker
            // keeps its old place and name.
            marker.Position = BuildItem.CentreOf(model);
            marker.Name = $"cube__Ready_pos_{index}";
        }
    }

    [EditorCommand("CopyPos")]
    public void CopyPos()
    {
        // Pairs by index and includes hidden markers, so originalGrid needs at least as many
        // children as targetGrid.
        foreach (var (index, marker) in targetGrid.RenameChildren(i => $"pos{i}").Index())
            marker.Position = originalGrid.Child(index).Position;
    }

    [EditorCommand("PrintStallTeamNum")]
    public void PrintStallTeamNum() => PrintChild(mBuyFoodPosGrid);

    [EditorCommand("PrintStallQcd")]
    public void PrintStallQcd() => PrintChild(stallqcd);

    [EditorCommand("PrintStallQueueNum")]
    public void PrintStallQueueNum() => PrintChild(stallQueueNum);

    [EditorCommand("PrintYZ")]
    public void PrintYZ() => PrintColumn(yiGrid, child => child.Name);

    [EditorCommand("CopyPreTargetTf")]
    public void CopyPre() => CreatePreByPre(copyToTf, targetPre);

    [EditorCommand("TestRigDir")]
    public void TestRigDir()
    {
        // Both directions have length 1 or 0, so the sign of a dot product tells the side, and 0
        // means a right angle or two points in one place.
        var direction = Direction(rDirb, rDira);
        Log.Error(
            $"right: {direction} up {Vector3.Dot(direction, APPConst.UpDir)} right {Vector3.Dot(direction, APPConst.RightDir)}"
        );
    }

    [EditorCommand("TestUPDir")]
    public void TestUPDir()
    {
        var camera = Camera.Main?.Owner ?? throw new ContentException("The scene has no main camera.");
        var direction = Direction(uDirb, uDira);
        Log.Error($"Up: {direction}  {Vector3.Dot(direction, camera.Up)} {Vector3.Dot(direction, camera.Right)}");
    }

    public static void CreatePreByPre(SceneObject tf, SceneObject pre)
    {
        // The copy is made at scale 1, and the next statement then sets its local scale to
        // SourceScale.
        var copy = BuildEditTool.CreateNewPreToTargetTf(tf, pre, "", isRemoveChild: true, scale: 1);
        (copy.Name, copy.LocalScale) = ($"2{pre}", new Vector3(BuildEditTool.SourceScale));
    }

    public static void RemoveChild(SceneObject tf) => BuildEditTool.RemoveChild(tf);

    /// <summary>Prints how many points each stall has, level by level.</summary>
    public static void PrintChild(SceneObject parent) =>
        PrintColumn([.. parent.Children.Take(APPConst.MaxStage)], line => line.ChildCount);

    /// <summary>
    /// Counts grandchildren: children that hold 2, 0 and 3 objects give 5.
    /// </summary>
    public static int GetChildNum(SceneObject tf) => tf.Children.Sum(child => child.ChildCount);

    private static void PrintColumn(List<SceneObject> containers, Func<SceneObject, object> cell)
    {
        // Goes row by row and, within a row, container by container, with a line break after each
        // cell. Two containers holding a, b and c, d give a, c, b, d. The first container sets the
        // number of rows, so the list must not be empty and the others need at least as many
        // children.
        var cells =
            from row in Enumerable.Range(0, containers[0].ChildCount)
            from container in containers
            select $"{cell(container.Child(row))}\t\n";
        Log.Error("\n" + string.Concat(cells));
    }

    private static Vector3 Direction(SceneObject from, SceneObject to) =>
        Vector3.Distance(from.Position, to.Position) > SamePlace
            ? (to.Position - from.Position).Normalized()
            : Vector3.Zero;
}
