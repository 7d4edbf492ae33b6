/*
 * Hands objects back to one ObjectPool, which is found or added on the owner at first use and
 * again if it is no longer alive.
 */
namespace Orvane;

/// <summary>Takes back the objects that <see cref="AssetMgr.LoadGameobjFromPool"/> hands out.</summary>
public sealed class PoolMgr : Singleton<PoolMgr>
{
    public ObjectPool Pool => field.IsAlive() ? field : field = Owner.GetOrAdd<ObjectPool>();

    public void CreatePool(Template template) => Pool.Register(template);

    public void DespawnOne(SceneObject? trans)
    {
        if (trans != null && Pool.IsSpawned(trans))
            Pool.Despawn(trans);
    }

    public void DespawnOnePool(string poolName)
    {
        if (!Pool.Has(poolName))
            return;
        // Copied first, so that despawning cannot disturb the loop, and run from last to first.
        foreach (var instance in Enumerable.Reverse(Pool.SpawnedOf(poolName).ToList()))
            Pool.Despawn(instance);
    }

    public void DespawnAll() => Pool.DespawnAll();
}
