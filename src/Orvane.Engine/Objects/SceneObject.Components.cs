/*
 * Keeps an object's components in the order they were added and finds them by type, on the object
 * itself, up through its parents or down through its children. Adding or removing swaps in a new
 * array, so a walk already under way goes on over the old one. Downward searches go depth first,
 * an object before its children.
 */
namespace Orvane.Engine;

public partial class SceneObject
{
    // Replaced rather than changed, so that a callback may add or destroy components while they are being walked.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components = [.. components, component];
        // Comes last, so that a callback already finds the component through Get. On an inert
        // object the component waits for SyncComponents.
        if (IsLive && !Host.Current.Options.EditMode)
            component.Sync();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Starts with the object itself and passes through inactive parents too.
    /// </summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// The object's own ActiveSelf is not tested; an inactive child hides its whole subtree unless
    /// includeInactive is set.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return [.. found];
    }

    /// <summary>
    /// A walk begun earlier still meets the removed component.
    /// </summary>
    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    private void CollectComponents<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(found, includeInactive);
    }
}
