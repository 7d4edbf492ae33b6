namespace Orvane.Engine;

/// <summary>The enabled colliders. Nothing here moves anything: it only finds hits and overlaps.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<BoxCollider> colliders = [];

    // Each collider's box in the world, side by side in the colliders' order: a ray or a trigger looks at every box,
    // and most stand still. A box is worked out again only once its collider was told that it moved.
    private Bounds[] boxes = new Bounds[64];
    private readonly List<BoxCollider> moved = [];
    private readonly List<BoxCollider> triggers = [];
    private readonly List<(BoxCollider Trigger, BoxCollider Other)> entered = [];
    private HashSet<(BoxCollider Trigger, BoxCollider Other)> overlaps = [];
    private HashSet<(BoxCollider Trigger, BoxCollider Other)> earlierOverlaps = [];

    public void Add(BoxCollider collider)
    {
        if (colliders.Count == boxes.Length)
            Array.Resize(ref boxes, 2 * boxes.Length);
        collider.Slot = colliders.Count;
        collider.World = this;
        colliders.Add(collider);
        collider.Owner.ListCollider(collider);
        // One taken out before its box was looked at is still waiting in the list.
        if (!collider.IsMoved)
            MarkMoved(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    public void Remove(BoxCollider collider)
    {
        int slot = colliders.IndexOf(collider);
        if (slot >= 0)
        {
            colliders.RemoveAt(slot);
            Array.Copy(boxes, slot + 1, boxes, slot, colliders.Count - slot);
            for (int later = slot; later < colliders.Count; later++)
                colliders[later].Slot = later;
            collider.Slot = -1;
            collider.Owner.UnlistCollider(collider);
        }
        triggers.Remove(collider);
    }

    internal void MarkMoved(BoxCollider collider)
    {
        collider.IsMoved = true;
        moved.Add(collider);
    }

    /// <summary>Works out afresh the boxes of the colliders that moved since the last look.</summary>
    private void Refresh()
    {
        foreach (var collider in moved)
        {
            if (!collider.IsMoved)
                continue;
            collider.IsMoved = false;
            if (collider.Slot >= 0)
                boxes[collider.Slot] = collider.WorldBounds;
        }
        moved.Clear();
    }

    public bool Raycast(Ray ray, out RayHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        var direction = ray.Direction.Normalized();
        var end = ray.Origin + direction * MathF.Min(maxDistance, 1e4f);
        var reach = Bounds.Between(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        Refresh();
        for (int slot = 0; slot < colliders.Count; slot++)
        {
            if (!reach.Overlaps(boxes[slot]))
                continue;
            var collider = colliders[slot];
            if ((layerMask & 1 << collider.Owner.Layer) == 0)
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
        Refresh();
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
        if (!trigger.Owner.TryGetWorldInverse(out var toTrigger))
            return;
        var reach = boxes[trigger.Slot];
        for (int slot = 0; slot < colliders.Count; slot++)
        {
            if (!reach.Overlaps(boxes[slot]))
                continue;
            var other = colliders[slot];
            if (other.IsTrigger)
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
