using Orvane.Content;

namespace Orvane.Dev;

/// <summary>The path search never turns back, so every pair of walk nodes is tried: a walker whose search gets stuck cuts straight through the furniture.</summary>
public sealed class RoutesArrive : IContentRule
{
    public IEnumerable<string> Faults() =>
        from chapter in Catalogue.Chapters
        let plan = FloorPlan.Of(chapter.Number)
        from graph in ((string Name, Aisles Aisles)[])
            [
                ("aisles", plan.Aisles),
                ("hall", plan.Hall.Lanes),
                ("lounge", plan.Lounge.Lanes),
                ("terrace", plan.Terrace.Lanes),
            ]
        from fault in FaultsOf(graph.Aisles.Nodes).Take(3)
        select $"Main{chapter.Number}, {graph.Name}: {fault}";

    private static IEnumerable<string> FaultsOf(List<Vector3> points)
    {
        BFSNode[] nodes = [.. points.Select(point => new SceneObject { LocalPosition = point }.Add(new BFSNode()))];
        foreach (var start in points)
        foreach (var goal in points)
        {
            var route = BFS_Mgr.GetMoveList(nodes, start, goal);
            if (route[^1] != goal)
                yield return $"the way from {start} to {goal} ends at {route[^1]}";
        }
    }
}
