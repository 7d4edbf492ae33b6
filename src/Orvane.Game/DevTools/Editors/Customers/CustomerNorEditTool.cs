/*
 * Turns the marker containers of a scene into the point lists, queues and walk nodes of the
 * customer manager. Each command handles one or a few containers: AddTf takes flat rows,
 * AddPosQueueTypeData rows of queues, FillLevels three-deep trees and CreateComPath walk nodes.
 * The first three end in Refill, which empties the manager's list and fills it again, so a command
 * can be repeated after markers are added or moved. Child order alone decides the index of an
 * entry; names are rewritten from it. SetPosLevelQueueData also stands dummy customers on the
 * points.
 */
namespace Orvane;

/// <summary>
/// Fills the customer manager's lists from containers of markers, in child order, and names each marker after its place.
/// Its commands run in the scene tool only.
/// </summary>
public sealed partial class CustomerNorEditTool : Component
{
    public required CustomerMgr customerMgr;

    // Containers of markers.
    public required SceneObject buildDirGrid;
    /// <summary>
    /// Fills the same list as enterEnterGrid, nCEnter. Refill clears it first, so the command run
    /// last decides what it holds.
    /// </summary>
    public required SceneObject enterGrid;
    public required SceneObject enterEnterGrid;
    public required SceneObject bornGrid;
    public required SceneObject enterQuequePointsGrid;
    public required SceneObject enterPedestrianGrid;
    public required SceneObject dininerQueue;
    public required SceneObject tackMealDirGrid;
    public required SceneObject wcCommQueueGrid;
    public required SceneObject wCIngGrid;

    // Containers of queues, each of markers.
    public required SceneObject tackMealGrid;
    public required SceneObject lastSeatPosGrid;
    public required SceneObject levelGrid;
    public required SceneObject diningDirPosGrid;
    public required SceneObject diningSeatPosGrid;
    public required SceneObject diningSeatLovePosGrid;
    public required SceneObject wcMulQueueGrid;
    public required SceneObject wcMulxscGrid;
    public required SceneObject wcLineGrid;
    public required SceneObject restAreaTf;
    public required SceneObject comQueueTf;
    public required SceneObject linkDiningTf;
    public required SceneObject buyFoodRoundTf;

    // Containers of levels, each of lines, each of points.
    public required SceneObject stallBuyFoodQueueGrid;
    /// <summary>
    /// Also compared in SetPosLevelQueueData, where it makes the dummies look at their own stall.
    /// </summary>
    public required SceneObject qcdGrid;
    public required SceneObject diningPathGrid;
    public required SceneObject hangOutGrid;

    // Containers of walk nodes; the last holds groups of them.
    public required SceneObject bfsGrid;
    public required SceneObject pedestrianNavGrid;
    public required SceneObject mNavGrid;

    [EditorCommand("SetStartTfs")]
    public void SetStartTfs()
    {
        AddTf(enterGrid, customerMgr.nCEnter, "Enter");
        AddTf(bornGrid, customerMgr.bornPos, "born");
        AddTf(enterQuequePointsGrid, customerMgr.enterQuequePoints, "end");
    }

    [EditorCommand("SetpedestrianTfs")]
    public void SetpedestrianTfs() => AddTf(enterPedestrianGrid, customerMgr.pedestrianTfs, "pedSeats");

    [EditorCommand("SetdininerQueue")]
    public void SetdininerQueue() => AddTf(dininerQueue, customerMgr.dcQuqueTf, "queue");

    [EditorCommand("SetEnterAndTackMeal")]
    public void SetEnterAndTackMeal()
    {
        AddTf(enterEnterGrid, customerMgr.nCEnter, "Enter");
        AddTf(tackMealDirGrid, customerMgr.takeMealDirTf, "Enter");
        AddPosQueueTypeData(customerMgr.nCTakeMeal, tackMealGrid, "tm");
    }

    [EditorCommand("InitBuidStallDir")]
    public void IInitBuidStallDirnitPos() => AddTf(buildDirGrid, customerMgr.stallDirTf, "dir_");

    [EditorCommand("SetBuyFoodQueque")]
    public void SetBuyFoodQueque() =>
        SetPosLevelQueueData(customerMgr.nCStallTf, stallBuyFoodQueueGrid, "level", "SQ", isCreateCus: true);

    /// <summary>
    /// Here each line of a level looks at the child of dirGrid with the same index, so dirGrid
    /// needs at least as many children as a level has lines.
    /// </summary>
    [EditorCommand("SetQCD")]
    public void SetQCD() =>
        SetPosLevelQueueData(customerMgr.nCStallGetFoodPos, qcdGrid, "level", "QCD", isCreateCus: true);

    [EditorCommand("SetDiningPath")]
    public void SetDiningPath()
    {
        SetPosLevelQueueData(customerMgr.nCDiningPath, diningPathGrid, "pos", "line", isCreateCus: true);
        AddPosQueueTypeData(customerMgr.nCLastSeatPos, lastSeatPosGrid, "seat");
    }

    [EditorCommand("InitLeavePos")]
    public void InitLeavePos() => AddPosQueueTypeData(customerMgr.leaveTf, levelGrid, "lp");

    /// <summary>
    /// Assigns a new array instead of refilling a list, so no success is logged.
    /// </summary>
    [EditorCommand("InitStallNav")]
    public void InitStallNav() => customerMgr.bfs = CreateComPath(bfsGrid, "bs");

    [EditorCommand("InitPedNav")]
    public void InitPedNav()
    {
        customerMgr.pedestrianBfs = CreateComPath(pedestrianNavGrid, "Pede");
        // The array does not pass through Refill, which reports for the lists, so the command
        // reports by itself.
        EditorObjects.ReportSuccess();
    }

    [EditorCommand("InitMNavBFS")]
    public void InitMNavBFS()
    {
        var groups = mNavGrid.RenameChildren(i => $"nav{i}");
        // Strips the colliders from the nodes themselves; CreateComPath then removes what hangs
        // below them.
        foreach (var node in groups.SelectMany(group => group.Children))
            node.Get<BoxCollider>()?.Destroy();
        customerMgr.mNavigate = [.. groups.Select(group => new MNavigate { bfs = CreateComPath(group, "nbs") })];
        EditorObjects.ReportSuccess();
    }

    /// <summary>
    /// Level names count from 1 and point names from 0: the first point of the first level is "0 0
    /// 0" under "level1". No dummies are placed.
    /// </summary>
    [EditorCommand("SetHangOut")]
    public void SetHangOut() =>
        FillLevels(customerMgr.nCHangOut, hangOutGrid, i => $"level{i + 1}", (i, j, k) => $"{i} {j} {k}");

    [EditorCommand("InitDiningDirPos")]
    public void InitDiningDirPos() => AddPosQueueTypeData(customerMgr.diningDir, diningDirPosGrid, "Dr");

    /// <summary>
    /// The reset moves what hangs below the seat markers, not the markers, so seats can be placed
    /// freely before this runs.
    /// </summary>
    [EditorCommand("InitDiningSeatPos")]
    public void InitDiningSeatsPos()
    {
        AddPosQueueTypeData(customerMgr.diningSeats, diningSeatPosGrid, "Ds", isSetResetChildPos: true);
        AddPosQueueTypeData(customerMgr.diningSeatLoves, diningSeatLovePosGrid, "Dl", isSetResetChildPos: true);
    }

    [EditorCommand("SetWcCommQueueGrid")]
    public void SetWcCommQueueGrid() => AddTf(wcCommQueueGrid, customerMgr.wCCommonQueue, "CQ");

    [EditorCommand("SetWCMulQueuePQ")]
    public void SetWCMulQueuePQ()
    {
        AddPosQueueTypeData(customerMgr.wCMulQueuePQ, wcMulQueueGrid, "WCmQ");
        AddPosQueueTypeData(customerMgr.wCxscQP, wcMulxscGrid, "Wcxsc");
    }

    [EditorCommand("SetWCIngGrid")]
    public void SetWCIngGrid() => AddTf(wCIngGrid, customerMgr.wCIngTf, "CQ");

    [EditorCommand("SetWcLineGrid")]
    public void SetWcLeaveGrid() => AddPosQueueTypeData(customerMgr.wCLinePQ, wcLineGrid, "lpq");

    [EditorCommand("SetRestAreaPq")]
    public void SetRestAreaPq() => AddPosQueueTypeData(customerMgr.restAreaPq, restAreaTf, "ra");

    /// <summary>
    /// Refill reports once for each list, so a full run logs success three times.
    /// </summary>
    [EditorCommand("SetComQueueTf")]
    public void SetComQueueTf()
    {
        AddPosQueueTypeData(customerMgr.comQueuePq, comQueueTf, "ra");
        AddPosQueueTypeData(customerMgr.linkDiningPos, linkDiningTf, "ldp");
        AddPosQueueTypeData(customerMgr.buyFoodRound, buyFoodRoundTf, "bfr");
    }

    private static void AddTf(SceneObject grid, List<SceneObject> tfs, string name) =>
        Refill(tfs, grid.RenameChildren(i => $"{name}_{i}"));

    /// <summary>
    /// Reads a container of queues. With the name "Ds", marker 3 of queue 2 becomes "2Ds3", and the
    /// queue itself becomes "2".
    /// </summary>
    private static void AddPosQueueTypeData(
        List<PosQueue> list,
        SceneObject grid,
        string name,
        bool isSetResetChildPos = false
    )
    {
        Refill(
            list,
            grid.RenameChildren(i => $"{i}")
                .Select((queue, i) => new PosQueue { tfs = queue.RenameChildren(j => $"{i}{name}{j}") })
        );
        // Has to follow Refill, since the queues exist only once it has run the query.
        if (isSetResetChildPos)
            list.ForEach(queue => queue.tfs.ForEach(ResetChildPos));
    }

    private static void ResetChildPos(SceneObject tf)
    {
        // Skips the marker itself. All below it goes to its parent's origin and so ends up on the
        // marker.
        foreach (var below in tf.Subtree().Skip(1))
            below.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// The index of a node in the array is its child index in the container. Each child must carry
    /// a BFSNode, and whatever lies below it is destroyed.
    /// </summary>
    private static BFSNode[] CreateComPath(SceneObject grid, string name)
    {
        var nodes = grid.RenameChildren(i => $"{name}{i}");
        nodes.ForEach(BuildEditTool.RemoveChild);
        return [.. nodes.Select(node => node.Require<BFSNode>())];
    }

    /// <summary>
    /// Walks levels, lines and points, and passes their three indices to pointName in that order.
    /// Lines are named "pos" and their index for all callers.
    /// </summary>
    private static void FillLevels(
        List<PosLevelQueue> list,
        SceneObject grid,
        Func<int, string> levelName,
        Func<int, int, int, string> pointName
    )
    {
        // The query is lazy: Level and Line rename and collect their children while Refill adds
        // the items.
        Refill(list, grid.RenameChildren(levelName).Select(Level));

        PosLevelQueue Level(SceneObject level, int i) =>
            new() { sqs = [.. level.RenameChildren(j => $"pos{j}").Select((line, j) => Line(line, i, j))] };

        StallQueue Line(SceneObject line, int i, int j) => new() { tfs = line.RenameChildren(k => pointName(i, j, k)) };
    }

    /// <summary>
    /// Keeps the list object and changes its contents, so references to it stay valid. The items
    /// must not be read from the same list, which is already empty when they are enumerated.
    /// </summary>
    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
        EditorObjects.ReportSuccess();
    }

    private void SetPosLevelQueueData(
        List<PosLevelQueue> list,
        SceneObject grid,
        string name,
        string rootName,
        bool isCreateCus
    )
    {
        FillLevels(list, grid, i => $"{rootName}{i}", (i, j, k) => $"{name}_{i}_{j}_{k}");
        if (!isCreateCus)
            return;
        // Reads the list just filled, so it has to come after FillLevels. CreateCus clears each
        // point first, so a repeated run replaces the dummies instead of adding more.
        foreach (var (point, line, _) in PointsOf(list))
            CreateCus(point, name, grid == qcdGrid ? dirGrid.Child(line) : stallQueueDir);
    }
}
