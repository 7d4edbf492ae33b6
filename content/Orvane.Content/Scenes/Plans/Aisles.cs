/*
 * Turns axis-aligned runs into a graph of points, then finds ways through it. The constructor cuts
 * each run at its junctions and fills Nodes; Route searches them, linking nodes by distance alone.
 */
namespace Orvane.Content;

/// <summary>
/// The ways that walkers may take, as straight runs along the plan's axes. The game's search never turns back, so runs
/// should close into rings; a dead end is safe only where it points away from everything else.
/// </summary>
public sealed class Aisles
{
    private const float LongestStep = 1.3f;
    /// <summary>
    /// Must exceed LongestStep, or neighbours on a run would not link.
    /// </summary>
    private const float Reach = 1.6f;
    private const float Same = 0.01f;

    public Aisles(params (Vector3 From, Vector3 To)[] runs)
    {
        foreach (var (from, to) in runs)
        {
            // Clamping onto the other run and back gives the crossing, if they meet; this needs
            // From to be the lower corner.
            var junctions = runs.Select(other => Vector3.Clamp(from, other.From, other.To))
                .Select(nearest => Vector3.Clamp(nearest, from, to))
                .Where(point =>
                    runs.Any(other =>
                        other != (from, to)
                        && Vector3.Distance(point, Vector3.Clamp(point, other.From, other.To)) < Same
                    )
                );
            Vector3[] stops = [.. junctions.Append(from).Append(to).OrderBy(point => Vector3.Distance(from, point))];
            foreach (var (start, end) in stops.Zip(stops.Skip(1)))
                AddNodes(start, end);
        }
    }

    public List<Vector3> Nodes { get; } = [];

    /// <summary>
    /// Sorts the ends, since a DiningRoom with Side -1 passes the lower x last.
    /// </summary>
    public static (Vector3, Vector3) AlongX(float z, float x0, float x1, float y = 0) =>
        (new(Math.Min(x0, x1), y, z), new(Math.Max(x0, x1), y, z));

    /// <summary>
    /// Keeps the ends as given, so z0 must not exceed z1.
    /// </summary>
    public static (Vector3, Vector3) AlongZ(float x, float z0, float z1, float y = 0) => (new(x, y, z0), new(x, y, z1));

    public Vector3 Nearest(Vector3 point) => Nodes.MinBy(node => Vector3.DistanceSquared(node, point));

    /// <summary>The corners of the shortest way between the nodes nearest to two points.</summary>
    public Vector3[] Route(Vector3 from, Vector3 to)
    {
        var goal = Nearest(to);
        // Searches outward from the goal, so each entry points one hop nearer to it; fewest hops
        // win, not least distance.
        var next = new Dictionary<Vector3, Vector3> { [goal] = goal };
        for (var open = new Queue<Vector3>([goal]); open.TryDequeue(out var node); )
            foreach (
                var neighbour in Nodes.Where(other => Vector3.Distance(node, other) < Reach && next.TryAdd(other, node))
            )
                open.Enqueue(neighbour);

        List<Vector3> way = [Nearest(from)];
        // Throws if the start is not linked to the goal.
        while (way[^1] != goal)
            way.Add(next[way[^1]]);
        // On a straight stretch the cross product is near zero, so the point is dropped.
        return
        [
            .. way.Where(
                (point, i) =>
                    i == 0
                    || i == way.Count - 1
                    || Vector3.Cross(point - way[i - 1], way[i + 1] - point).Length() > Same
            ),
        ];
    }

    private void AddNodes(Vector3 start, Vector3 end)
    {
        // Coinciding stops still get one step, avoiding 0/0; a 9.5 stretch gets 8 steps of about
        // 1.19.
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(start, end) / LongestStep));
        for (var i = 0; i <= steps; i++)
        {
            var point = Vector3.Lerp(start, end, (float)i / steps);
            // Stretches share their end points, which must become one node.
            if (!Nodes.Exists(node => Vector3.Distance(node, point) < Same))
                Nodes.Add(point);
        }
    }
}
