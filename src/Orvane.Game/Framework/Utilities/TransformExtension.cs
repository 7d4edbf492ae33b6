namespace Orvane;

/// <summary>Searches of object trees.</summary>
public static class TransformExtension
{
    /// <summary>The first object of that name, depth first, beginning with the node itself.</summary>
    public static SceneObject? FindChildRecursion(
        this SceneObject node,
        string name,
        StringComparison comparison = StringComparison.Ordinal
    ) =>
        node.Name.Equals(name, comparison)
            ? node
            : node
                .Children.Select(child => child.FindChildRecursion(name, comparison))
                .FirstOrDefault(found => found != null);
}
