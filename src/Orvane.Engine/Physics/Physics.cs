namespace Orvane.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    /// <summary>Finds the nearest collider along the ray on one of the layers whose bits are set.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = ~0) =>
        Host.Current.Physics.Raycast(ray, out hit, maxDistance, layerMask);
}
