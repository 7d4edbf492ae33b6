/*
 * Keeps the live root objects and a first-in, first-out queue of scene loads. Enqueue only records
 * a request; each call of RunPendingLoad reads the load at the head and, once that load may
 * activate, hands its tree to Activate, which replaces the roots that are not kept. Activate can
 * also be called directly with a ready tree. Find and FindComponent walk Roots, so they see what
 * the last activation left there.
 */
namespace Orvane.Engine;

/// <summary>The live objects, and the loads that wait their turn.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneLoad> loads = new();

    public List<SceneObject> Roots { get; } = [];
    public string ActiveName { get; private set; } = "";

    public SceneLoad Enqueue(string name)
    {
        var load = new SceneLoad(name);
        loads.Enqueue(load);
        return load;
    }

    public void RunPendingLoad()
    {
        if (!loads.TryPeek(out var load))
            return;
        try
        {
            // A held load stays at the head and passes here again on the next call, so its tree is
            // read once and kept.
            load.Prepared ??= Host.Current.Assets.Require<Template>(load.Name, load.Name).Read();
        }
        catch (ContentException error)
        {
            // One unreadable scene also drops the loads queued behind it; none of them becomes
            // done.
            loads.Clear();
            App.Fail(error.Message);
            return;
        }
        if (!load.AllowActivation)
            return;
        // Dequeued and marked done before activation, because callbacks run inside Activate and
        // may look at this load or queue another.
        loads.Dequeue();
        load.IsDone = true;
        Activate(load.Prepared);
    }

    public void Activate(SceneObject scene)
    {
        // FindAll returns a new list, so Roots may change while the loop runs.
        foreach (var old in Roots.FindAll(root => !root.IsKept))
            old.Destroy();
        ActiveName = scene.Name;

        // The whole scene is in place before the first callback, which may look for any part of it.
        var arrivals = scene.Children.ToArray();
        foreach (var root in arrivals)
        {
            root.SetParent(null, keepWorld: false);
            root.SetFlags(isLive: true);
            Roots.Add(root);
        }
        if (!Host.Current.Options.EditMode)
            foreach (var root in arrivals)
                root.SyncComponents();
        Host.Current.Guard(() => Scenes.NotifyLoaded(scene.Name));
    }

    public SceneObject? Find(string nameOrPath)
    {
        // "/A/B/C" splits into "A" and "B/C": the first part may match at any depth, the rest is
        // looked up below that match.
        string[] parts = nameOrPath.TrimStart('/').Split('/', 2);
        return Search(Roots);

        SceneObject? Search(List<SceneObject> nodes)
        {
            foreach (var node in nodes)
            {
                // An inactive object hides its whole subtree from the search.
                if (!node.ActiveSelf)
                    continue;
                var match =
                    node.Name != parts[0] ? null
                    : parts.Length == 1 ? node
                    : node.FindChild(parts[1]);
                if ((match ?? Search(node.ChildList)) is { } found)
                    return found;
            }
            return null;
        }
    }

    public T? FindComponent<T>()
        where T : class
    {
        foreach (var root in Roots)
            if (root.ActiveSelf && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The components of all active objects, oldest first.</summary>
    public List<Component> CreatedComponents() =>
        [.. SceneObject.FindComponents<Component>().Where(c => c.CreationNumber != 0).OrderBy(c => c.CreationNumber)];
}
