/*
 * Specifies the walk that BFS_Mgr finds over a set of nodes. Nodes places them on the ground
 * plane, and Walk asks for a route between two points on the X axis and returns the visited
 * positions. Each node's noGoNodes bars some steps, and its finded mark keeps the walk from
 * entering it twice. The last chain and the marks are left behind, so the order of walks matters
 * in the tests that read them.
 */
namespace Orvane.Tests.World;

public sealed class PathSearchTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_walk_runs_from_the_nearest_node_to_the_nearest_node_and_ties_go_to_the_earlier()
    {
        // The two middle nodes mirror each other, so only their place in the array decides which
        // one is taken.
        var nodes = Nodes((0, 0), (1, 1), (1, -1), (2, 0));

        Assert.Equal([(0, 0), (1, 1), (2, 0)], Walk(nodes, -3, 5));
        // Both points are nearest to the last node, so the walk is that node alone.
        Assert.Equal([(2, 0)], Walk(nodes, 3, 5));
    }

    [Fact]
    public void A_barred_node_is_walked_around_and_a_node_without_a_list_ends_the_walk()
    {
        var nodes = Nodes((0, 0), (1, 1), (1, -1), (2, 0));

        nodes[0].noGoNodes = [nodes[1]];
        Assert.Equal([(0, 0), (1, -1), (2, 0)], Walk(nodes, 0, 2));
        // Without a list the walk cannot go on from this node, but the node itself stays in the
        // result.
        nodes[2].noGoNodes = null;
        Assert.Equal([(0, 0), (1, -1)], Walk(nodes, 0, 2));
    }

    [Fact]
    public void The_walk_stops_in_a_dead_end_rather_than_turn_back()
    {
        // The second and third nodes are equally near, so the earlier wins. From there the nearest
        // free node is 2 away and out of reach. A way round through the third node exists, with no
        // hop above 1.6, but the walk does not go back for it.
        var nodes = Nodes((0, 0), (1.5f, 0), (0, 1.5f), (1.5f, 2), (3, 2), (4, 1), (4, 0));

        Assert.Equal([(0, 0), (1.5f, 0)], Walk(nodes, 0, 4));
    }

    [Fact]
    public void The_last_chain_and_its_marks_stay_until_a_walk_between_two_nodes_starts()
    {
        var nodes = Nodes((0, 0), (1, 1), (1, -1), (2, 0));
        Walk(nodes, 0, 2);
        bool[] Marks() => [.. nodes.Select(node => node.finded)];

        Assert.Equal([nodes[0], nodes[1], nodes[3]], BFS_Mgr.findedList);
        Assert.Equal([true, true, false, true], Marks());
        // Start and end are the same node here, so the marks of the walk before are still in
        // place.
        Assert.Equal([(2, 0)], Walk(nodes, 3, 5));
        Assert.Equal([true, true, false, true], Marks());

        // Stepping on by hand, from a node reached as a walk would have reached it.
        (nodes[2].finded, nodes[0].finded) = (true, false);
        // The call marks the node it returns, so the second call finds no free node and gives
        // null.
        Assert.Same(nodes[0], BFS_Mgr.GetCloseTransArray(nodes[2].Pos, nodes[2]));
        Assert.Null(BFS_Mgr.GetCloseTransArray(nodes[2].Pos, nodes[2]));
    }

    private static BFSNode[] Nodes(params (float X, float Z)[] points) =>
        Array.ConvertAll(
            points,
            point =>
            {
                var node = SceneObject.Create("node").Add<BFSNode>();
                node.Owner.Position = new Vector3(point.X, 0, point.Z);
                return node;
            }
        );

    private static (float X, float Z)[] Walk(BFSNode[] nodes, float fromX, float toX) =>
        [.. BFS_Mgr.GetMoveList(nodes, Vector3.UnitX * fromX, Vector3.UnitX * toX).Select(point => (point.X, point.Z))];
}
