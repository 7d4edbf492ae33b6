/*
 * Checks that world positions and matrices follow changes made higher up the tree. The first test
 * works one case by hand. The second makes random moves in a random tree and compares what
 * SceneObject gives with the Plain methods, which work everything out anew from the local
 * transforms. That comparison is made on the bits, so the engine must reach the same floats and
 * not merely close ones.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine.Tests;

public sealed class TransformTests : HostFixture
{
    [Fact]
    public void A_child_follows_its_parent_s_turn_and_scale_and_keeps_its_place_when_it_leaves()
    {
        var parent = SceneObject.Create("parent");
        // The node between is never changed itself, so the parent's move has to reach through it.
        var child = SceneObject.Create("child", SceneObject.Create("between", parent));
        child.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.UnitY, new(0, 90, 0), new(2));
        // The scale makes (0, 0, 1) into (0, 0, 2), the quarter turn about Y takes that to (2, 0,
        // 0), and the parent's place adds (0, 1, 0). The tolerance allows for rounding in the
        // turn.
        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), child.Position), 1e-4f);

        // Without a parent, local and world values are the same, so the turn and scale inherited
        // so far must move into the child's own.
        child.SetParent(null);
        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), child.LocalPosition), 1e-4f);
        Assert.Equal((new Vector3(0, 90, 0), new Vector3(2)), (child.LocalEulerAngles, child.LocalScale));
    }

    [Fact]
    public void World_matrices_and_the_points_brought_through_them_follow_every_move_above_them_whichever_were_looked_at()
    {
        // The fixed seed makes a failure come back with the same tree and the same moves.
        var random = new Random(11);
        var all = new List<SceneObject> { SceneObject.Create("root") };
        // A node takes its parent from those already listed, which gives a random shape without
        // cycles.
        for (int i = 1; i < 24; i++)
            all.Add(SceneObject.Create($"node {i}", all[random.Next(all.Count)]));
        // Gives values from -3 up to 3.
        float Any() => (float)(random.NextDouble() * 6 - 3);

        for (int round = 0; round < 800; round++)
        {
            var moved = all[random.Next(all.Count)];
            switch (random.Next(6))
            {
                case 0:
                    moved.LocalPosition = new(Any(), Any(), Any());
                    break;
                case 1:
                    moved.LocalEulerAngles = new(0, Any() * 60, 0);
                    break;
                case 2:
                    // The factors lie between 0.25 and 1.75, clear of the zero that would leave a
                    // matrix without an inverse.
                    moved.LocalScale = new(1 + Any() / 4, 1, 1 + Any() / 4);
                    break;
                case 3:
                    // Back to where it started, or nearly: a -0 makes a matrix that counts as the identity but is not it.
                    (moved.LocalPosition, moved.LocalRotation, moved.LocalScale) = (
                        new(random.Next(2) == 0 ? -0f : 0f, 0, 0),
                        Quaternion.Identity,
                        Vector3.One
                    );
                    break;
                case 4:
                    moved.LocalPosition = new(-0f, Any(), -0f);
                    break;
                default:
                    // A target inside the moved node would close a cycle, so such a round moves
                    // nothing. With keepWorld false the local values stay, and the world matrices
                    // of the whole branch change instead.
                    if (all[random.Next(all.Count)] is var to && !to.IsWithin(moved))
                        moved.SetParent(to, keepWorld: false);
                    break;
            }
            // Only some are looked at, so that fresh and stale matrices lie mixed through the tree.
            for (int look = random.Next(4); look > 0; look--)
                _ = all[random.Next(all.Count)].WorldMatrix;
            var point = new Vector3(random.Next(3) == 0 ? -0f : Any(), Any(), -0f);
            foreach (var each in all)
            {
                // Exact equality holds only if the engine does the same float operations in the
                // same order as the Plain methods, so a change in either must be matched in the
                // other.
                Assert.Equal(Bits(PlainWorldMatrix(each)), Bits(each.WorldMatrix));
                Assert.Equal(Bits(PlainPosition(each)), Bits(each.Position));
                Assert.Equal(Bits(PlainToLocal(each, point)), Bits(each.ToLocal(point)));
            }
        }
    }

    /// <summary>
    /// Takes the local place through the parent's matrix. A node without a parent gives its local
    /// place untouched, with the signs of its zeros.
    /// </summary>
    private static Vector3 PlainPosition(SceneObject node) =>
        node.Parent is { } parent
            ? Vector3.Transform(node.LocalPosition, PlainWorldMatrix(parent))
            : node.LocalPosition;

    private static Vector3 PlainToLocal(SceneObject node, Vector3 point)
    {
        var world = PlainWorldMatrix(node);
        // Going through even an identity matrix can turn a -0 into 0, so the point is handed back
        // as it came.
        if (world.IsIdentity)
            return point;
        return Matrix4x4.Invert(world, out var inverse)
            ? Vector3.Transform(point, inverse)
            : throw new ArgumentException();
    }

    /// <summary>
    /// Reads the sixteen floats as integers, since comparing floats would take 0 and -0 for equal.
    /// </summary>
    private static string Bits(Matrix4x4 m) =>
        string.Join(' ', MemoryMarshal.Cast<Matrix4x4, int>(new ReadOnlySpan<Matrix4x4>(in m)).ToArray());

    /// <summary>Told apart to the bit, so that a zero's sign counts.</summary>
    private static (int, int, int) Bits(Vector3 v) =>
        (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z));

    /// <summary>The world matrix from the local transforms up the tree, with nothing kept.</summary>
    private static Matrix4x4 PlainWorldMatrix(SceneObject node)
    {
        // Vectors are multiplied from the left, so the order is scale, turn, place, and then the
        // parent's matrix.
        var local = Matrix4x4.CreateScale(node.LocalScale);
        if (!node.LocalRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        // Overwrites only the translation row, so the place is neither scaled nor turned by the
        // node's own values.
        local.Translation = node.LocalPosition;
        return node.Parent is { } parent ? local * PlainWorldMatrix(parent) : local;
    }
}
