namespace Orvane.Engine;

/// <summary>The enabled colliders. Nothing here moves anything: it only finds hits and overlaps.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<BoxCollider> colliders = [];
    private readonly List<BoxCollider> triggers = [];
    private readonly List<(BoxCollider Trigger, BoxCollider Other)> entered = [];
    private HashSet<(BoxCollider Trigger, BoxCollider Other)> overlaps = [];
    private HashSet<(BoxCollider Trigger, BoxCollider Other)> earlierOverlaps = [];

    public void Add(BoxCollider collider)
    {
        colliders.Add(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    public void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        triggers.Remove(collider);
    }

    public bool Raycast(Ray ray, out RayHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        var direction = ray.Direction.Normalized();
        var end = ray.Origin + direction * MathF.Min(maxDistance, 1e4f);
        var reach = Bounds.Between(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        foreach (var collider in colliders)
        {
            if ((layerMask & 1 << collider.Owner.Layer) == 0 || !reach.Overlaps(collider.WorldBounds))
                continue;
            if (collider.Intersect(ray.Origin, direction, out float distance) && distance <= maxDistance)
                (hit, maxDistance) = (new RayHit(collider, ray.Origin + direction * distance, distance), distance);
        }
        return hit.Collider is not null;
    }

    public void DeliverPress(Vector2 screenPoint)
    {
        if (Camera.Main is { } camera && Raycast(camera.ScreenRay(screenPoint), out var hit, float.MaxValue, ~0))
            Tell(hit.Collider, Callback.Pressed, other: null);
    }

    public void DetectTriggers()
    {
        (overlaps, earlierOverlaps) = (earlierOverlaps, overlaps);
        overlaps.Clear();
        foreach (var trigger in triggers)
            FindOverlaps(trigger);

        // Told afterwards, since a handler usually removes the collider from the list being walked.
        foreach (var (trigger, other) in entered)
        {
            if (!trigger.IsRunning || !other.IsRunning)
                continue;
            Tell(trigger, Callback.TriggerEntered, other);
            Tell(other, Callback.TriggerEntered, trigger);
        }
        entered.Clear();
    }

    private void FindOverlaps(BoxCollider trigger)
    {
        if (!Matrix4x4.Invert(trigger.Owner.WorldMatrix, out var toTrigger))
            return;
        var reach = trigger.WorldBounds;
        foreach (var other in colliders)
        {
            if (other.IsTrigger || !reach.Overlaps(other.WorldBounds))
                continue;
            if (!trigger.LocalBounds.Overlaps(other.LocalBounds.Transformed(other.Owner.WorldMatrix * toTrigger)))
                continue;
            overlaps.Add((trigger, other));
            if (!earlierOverlaps.Contains((trigger, other)))
                entered.Add((trigger, other));
        }
    }

    private static void Tell(BoxCollider collider, Callback callback, BoxCollider? other)
    {
        foreach (var component in collider.Owner.Components)
            if (component.IsRunning)
                component.Receive(callback, other);
    }
}
