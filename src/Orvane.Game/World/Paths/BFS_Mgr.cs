namespace Orvane;

/// <summary>
/// Finds a walk over way-points by always stepping to the neighbour nearest the goal. It never turns back, so it may stop short;
/// walkers then go straight on to their destination.
/// </summary>
public static class BFS_Mgr
{
    private const float ArrivalRadius = 0.5f;
    private const int MostNodesOnStack = 1024;
    private const int UsualPathLength = 16;

    /// <summary>The way-points from the node nearest the start to the node nearest the target. The caller owns the list.</summary>
    public static List<Vector3> GetMoveList(BFSNode[] nodes, Vector3 start, Vector3 target)
    {
        var positions = nodes.Length <= MostNodesOnStack ? stackalloc Vector3[nodes.Length] : new Vector3[nodes.Length];
        ReadPositions(nodes, positions);
        return CaculateMoveList(nodes, positions, Nearest(positions, start), Nearest(positions, target));
    }

    public static List<Vector3> GetMoveList(BFSNode[] nodes, SceneObject start, SceneObject target) =>
        GetMoveList(nodes, start.Position, target.Position);

    public static List<Vector3> GetMoveList(BFSNode[] nodes, int startIndex, int endIndex)
    {
        var positions = new Vector3[nodes.Length];
        ReadPositions(nodes, positions);
        return CaculateMoveList(nodes, positions, startIndex, endIndex);
    }

    public static List<Vector3> GetRandomMoveList(BFSNode[] nodes, Vector3 start) =>
        GetMoveList(nodes, start, nodes[Rng.Range(0, nodes.Length)].Pos);

    /// <summary>World positions are worked out through the hierarchy, so a search reads each only once.</summary>
    private static void ReadPositions(BFSNode[] nodes, Span<Vector3> positions)
    {
        for (var index = 0; index < nodes.Length; index++)
            positions[index] = nodes[index].Pos;
    }

    private static int Nearest(ReadOnlySpan<Vector3> positions, Vector3 point)
    {
        var nearest = 0;
        var least = float.PositiveInfinity;
        for (var index = 0; index < positions.Length; index++)
        {
            var distance = Vector3.DistanceSquared(positions[index], point);
            if (distance < least)
                (nearest, least) = (index, distance);
        }
        return nearest;
    }

    private static List<Vector3> CaculateMoveList(BFSNode[] nodes, ReadOnlySpan<Vector3> positions, int start, int end)
    {
        var path = new List<Vector3>(UsualPathLength) { positions[start] };
        if (start == end)
            return path;

        var visited = nodes.Length <= MostNodesOnStack ? stackalloc bool[nodes.Length] : new bool[nodes.Length];
        var goal = positions[end];
        for (var current = start; ; )
        {
            visited[current] = true;
            current = NextNode(nodes, positions, visited, current, goal);
            if (current < 0)
                return path;
            path.Add(positions[current]);
            if (Vector3.Distance(positions[current], goal) < ArrivalRadius)
                return path;
        }
    }

    private static int NextNode(
        BFSNode[] nodes,
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<bool> visited,
        int current,
        Vector3 goal
    )
    {
        if (nodes[current].noGoNodes is not { } barred)
            return -1;
        var reach = nodes[current].radius * nodes[current].radius;
        var best = -1;
        var least = float.PositiveInfinity;
        for (var index = 0; index < nodes.Length; index++)
        {
            if (visited[index] || Vector3.DistanceSquared(positions[index], positions[current]) >= reach)
                continue;
            var distance = Vector3.DistanceSquared(positions[index], goal);
            if (distance < least && !barred.Contains(nodes[index]))
                (best, least) = (index, distance);
        }
        return best;
    }
}
