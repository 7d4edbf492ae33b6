/*
 * Checks how ObjectPool lends, takes back and forgets instances. The constructor gives each test a
 * pool on a live object with a single template, coin, whose box collider serves to show which
 * values survive a return.
 */
namespace Orvane.Engine.Tests;

public sealed class PoolTests : HostFixture
{
    private readonly ObjectPool pool;

    public PoolTests()
    {
        pool = SceneObject.Create("pool").Add<ObjectPool>();
        var coin = new SceneObject("coin");
        coin.Add<BoxCollider>();
        pool.Register(new Template("coin", coin));
    }

    [Fact]
    public void A_returned_instance_is_lent_again_once_with_its_fields_kept_and_its_place_reset()
    {
        var first = pool.Spawn("coin");
        (first.Position, first.Require<BoxCollider>().Center) = (Vector3.One, Vector3.UnitY);
        pool.Despawn(first);
        // A second return must not make the instance idle twice, or both of the next two spawns
        // would hand out the same object.
        pool.Despawn(first);
        Assert.False(first.ActiveSelf);

        Assert.Same(first, pool.Spawn("coin"));
        Assert.NotSame(first, pool.Spawn("coin"));
        Assert.Equal(
            (true, Vector3.Zero, Vector3.UnitY),
            (first.ActiveInHierarchy, first.Position, first.Require<BoxCollider>().Center)
        );
    }

    [Fact]
    public void A_delayed_return_does_not_end_a_later_loan()
    {
        var (reused, other) = (pool.Spawn("coin"), pool.Spawn("coin"));
        // Both returns fall due after one second, but this one belongs to a loan that ends early.
        pool.DespawnAfter(reused, 1);
        pool.DespawnAfter(other, 1);
        pool.Despawn(reused);
        // Lends the instance just returned, so the pending return must now pass it by and end only
        // the loan of the other.
        pool.Spawn("coin");

        Run.Advance(2);

        Assert.Equal([reused], pool.SpawnedOf("coin"));
    }

    [Fact]
    public void A_destroyed_instance_is_neither_lent_nor_listed()
    {
        // One instance dies while idle and one while lent, so the pool must drop dead objects from
        // both sides.
        var (idle, lent) = (pool.Spawn("coin"), pool.Spawn("coin"));
        pool.Despawn(idle);
        idle.Destroy();
        lent.Destroy();

        var fresh = pool.Spawn("coin");

        Assert.True(fresh.IsAlive());
        Assert.Equal([fresh], pool.SpawnedOf("coin"));
    }
}
