namespace Orvane;

/// <summary>
/// Finds a walk over way-points by always stepping to the neighbour nearest the goal. It never turns back, so it may stop short;
/// walkers then go straight on to their destination. One search runs at a time, on the main thread, and each entry binds the
/// node array that the steps below work on.
/// </summary>
public static class BFS_Mgr
{
    private const float ArrivalRadius = 0.5f;

    private static readonly PerRun<Search> search = new(() => new Search());

    /// <summary>The chain of the last search, start node first.</summary>
    public static List<BFSNode> findedList => search.Value.findedList;

    /// <summary>Where the goal node of the current search stands.</summary>
    public static Vector3 endPos => search.Value.endPos;

    public static int nodeLenth => search.Value.nodeLenth;

    public static BFSNode[] m_BFSNodePosArray => search.Value.m_BFSNodePosArray;

    /// <summary>The way-points from the node nearest the start to the node nearest the target. The caller owns the list.</summary>
    public static List<Vector3> GetMoveList(BFSNode[] nodes, Vector3 start, Vector3 target)
    {
        Bind(nodes);
        GetStartAndEndCircleIndex(start, target, out var startIndex, out var endIndex);
        return CaculateMoveList(startIndex, endIndex);
    }

    public static List<Vector3> GetMoveList(BFSNode[] nodes, SceneObject start, SceneObject target) =>
        GetMoveList(nodes, start.Position, target.Position);

    public static List<Vector3> GetMoveList(BFSNode[] nodes, int startIndex, int endIndex)
    {
        Bind(nodes);
        return CaculateMoveList(startIndex, endIndex);
    }

    /// <summary>A walk from the node nearest the start to a node drawn at random.</summary>
    public static List<Vector3> GetRandomMoveList(BFSNode[] nodes, Vector3 start)
    {
        Bind(nodes);
        var endIndex = Rng.Range(0, nodes.Length);
        GetStartAndEndCircleIndex(start, start, out var startIndex, out _);
        return CaculateMoveList(startIndex, endIndex);
    }

    /// <summary>The nodes of the bound array nearest the start and nearest the target; ties go to the earlier node.</summary>
    public static void GetStartAndEndCircleIndex(Vector3 start, Vector3 target, out int startIndex, out int endIndex)
    {
        var positions = search.Value.positions;
        (startIndex, endIndex) = (0, 0);
        var nearestToStart = Vector3.DistanceSquared(positions[0], start);
        var nearestToTarget = Vector3.DistanceSquared(positions[0], target);
        for (var index = 1; index < nodeLenth; index++)
        {
            var toStart = Vector3.DistanceSquared(positions[index], start);
            if (toStart < nearestToStart)
                (startIndex, nearestToStart) = (index, toStart);
            var toTarget = Vector3.DistanceSquared(positions[index], target);
            if (toTarget < nearestToTarget)
                (endIndex, nearestToTarget) = (index, toTarget);
        }
    }

    /// <summary>The walk between two nodes of the bound array.</summary>
    public static List<Vector3> CaculateMoveList(int startIndex, int endIndex)
    {
        var state = search.Value;
        if (startIndex == endIndex)
            return [state.positions[startIndex]];

        state.findedList.Clear();
        for (var index = 0; index < state.nodeLenth; index++)
            state.m_BFSNodePosArray[index].finded = false;
        var start = state.m_BFSNodePosArray[startIndex];
        start.finded = true;
        state.findedList.Add(start);
        state.endPos = state.positions[endIndex];
        state.chain.Clear();
        state.chain.Add(startIndex);
        Extend(state, start, state.positions[startIndex]);

        var path = new List<Vector3>(state.chain.Count);
        foreach (var index in state.chain)
            path.Add(state.positions[index]);
        return path;
    }

    /// <summary>Adds to <see cref="findedList"/> the nodes that lead on from the current one, until the goal or a dead end.</summary>
    public static void FindPath(Vector3 curPos, BFSNode curNode)
    {
        var state = search.Value;
        state.chain.Clear();
        Extend(state, curNode, curPos);
    }

    /// <summary>The unpassed neighbour nearest the goal, now marked as passed; none in a dead end.</summary>
    public static BFSNode? GetCloseTransArray(Vector3 curPos, BFSNode curNode)
    {
        var state = search.Value;
        var next = NextIndex(state, curPos, curNode);
        return next < 0 ? null : state.m_BFSNodePosArray[next];
    }

    private static void Bind(BFSNode[] nodes)
    {
        var state = search.Value;
        state.m_BFSNodePosArray = nodes;
        state.nodeLenth = nodes.Length;
        // World positions are worked out through the hierarchy, so a search reads each only once.
        if (state.positions.Length < nodes.Length)
            state.positions = new Vector3[nodes.Length];
        for (var index = 0; index < nodes.Length; index++)
            state.positions[index] = nodes[index].Pos;
    }

    private static void Extend(Search state, BFSNode node, Vector3 position)
    {
        while (NextIndex(state, position, node) is var next and >= 0)
        {
            node = state.m_BFSNodePosArray[next];
            position = state.positions[next];
            state.findedList.Add(node);
            state.chain.Add(next);
            if (Vector3.Distance(position, state.endPos) < ArrivalRadius)
                return;
        }
    }

    private static int NextIndex(Search state, Vector3 position, BFSNode current)
    {
        if (current.noGoNodes is not { } barred)
            return -1;
        var reach = current.radius * current.radius;
        var best = -1;
        var least = float.PositiveInfinity;
        for (var index = 0; index < state.nodeLenth; index++)
        {
            var candidate = state.m_BFSNodePosArray[index];
            if (candidate.finded || Vector3.DistanceSquared(state.positions[index], position) >= reach)
                continue;
            var distance = Vector3.DistanceSquared(state.positions[index], state.endPos);
            if (distance < least && !barred.Contains(candidate))
                (best, least) = (index, distance);
        }
        if (best >= 0)
            state.m_BFSNodePosArray[best].finded = true;
        return best;
    }

    /// <summary>What one search leaves behind for the next; kept per run.</summary>
    private sealed class Search
    {
        public readonly List<BFSNode> findedList = [];

        /// <summary>The indexes of <see cref="findedList"/>, so that the positions read at the start serve the whole walk.</summary>
        public readonly List<int> chain = [];
        public Vector3 endPos;
        public int nodeLenth;
        public BFSNode[] m_BFSNodePosArray = [];
        public Vector3[] positions = [];
    }
}
