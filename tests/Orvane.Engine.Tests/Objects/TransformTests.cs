namespace Orvane.Engine.Tests;

public sealed class TransformTests : HostFixture
{
    [Fact]
    public void A_child_follows_its_parent_s_turn_and_scale_and_keeps_its_place_when_it_leaves()
    {
        var parent = SceneObject.Create("parent");
        var child = SceneObject.Create("child", SceneObject.Create("between", parent));
        child.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.UnitY, new(0, 90, 0), new(2));
        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), child.Position), 1e-4f);

        child.SetParent(null);
        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), child.LocalPosition), 1e-4f);
        Assert.Equal((new Vector3(0, 90, 0), new Vector3(2)), (child.LocalEulerAngles, child.LocalScale));
    }
}
