namespace Orvane.Content;

/// <summary>The special visitors' ways from the street to where each of them stops, and back.</summary>
internal static class VisitorLayout
{
    public static void Build(SceneObject root, FloorPlan plan)
    {
        var node = root.Node("CustomerSpeMgr");
        Vector3[][] ways = [.. plan.VisitorStops.Select(stop => WayTo(stop, plan))];
        node.Add(
            new CustomerSpeMgr
            {
                pathLines = Lines(node.Node("enter"), plan, ways),
                leaveTf = Lines(node.Node("leave"), plan, ways.Select(way => way.Reverse())),
            }
        );
    }

    /// <summary>In at the gate and between the line and the benches; a stop beyond the reception is reached by the aisles.</summary>
    private static Vector3[] WayTo(Vector3 stop, FloorPlan plan)
    {
        var front = plan.Reception;
        var pastDesk = front.Outside(0, -0.6f).WithX(front.Desk.Point.X + 2.5f);
        Vector3[] intoLobby = [front.Street, front.Outside(0, -0.3f), front.Outside(-1.5f, -0.6f)];
        var isInLobby = stop.X < pastDesk.X && stop.Z < front.Desk.Point.Z;
        return isInLobby ? [.. intoLobby, stop] : [.. intoLobby, pastDesk, .. plan.Aisles.Route(pastDesk, stop), stop];
    }

    private static ChapterPathLine Lines(SceneObject parent, FloorPlan plan, IEnumerable<IEnumerable<Vector3>> ways)
    {
        var byChapter = new ChapterPathLine
        {
            paths = [.. Catalogue.Chapters.Select(_ => new ChapterPathLine.PathLine())],
        };
        byChapter.paths[plan.Chapter.Number - 1].paths =
        [
            .. ways.Select((way, visitor) => new PathTransform { paths = [parent.Line($"{visitor}", way)] }),
        ];
        return byChapter;
    }
}
