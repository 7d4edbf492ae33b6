namespace Orvane;

/// <summary>Returns a pooled object to its pool a while after it was spawned.</summary>
public sealed class AutoDespawn : Component
{
    public float DespawnTime = 10;

    protected override void OnEnable() => After(DespawnTime, () => PoolMgr.Instance.DespawnOne(Owner));
}
