/*
 * Duplicates a scene subtree in two passes. CopyStructure first builds the objects with empty
 * twins of their components and notes each source and its copy in the copies map. Only then does
 * CopyMembers fill the twins, since a member may refer to an object or component that the first
 * pass reaches late. Both passes share the map and the component list, so each Copy call uses a
 * new Cloner.
 */
using System.Collections;

namespace Orvane.Engine;

/// <summary>Copies a subtree into an inert tree. References to anything inside it are pointed at the copies.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyStructure(source, parent: null);
        foreach (var (from, to) in cloner.components)
            cloner.CopyMembers(from, to);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject source, SceneObject? parent)
    {
        var copy = source is RectObject ? new RectObject(source.Name) : new SceneObject(source.Name);
        (copy.Tag, copy.Layer, copy.EditorOnly) = (source.Tag, source.Layer, source.EditorOnly);
        copy.SetActive(source.ActiveSelf);
        parent?.AddChild(copy);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (
            source.LocalPosition,
            source.LocalRotation,
            source.LocalScale
        );
        if (source is RectObject from && copy is RectObject to)
        {
            (to.AnchorMin, to.AnchorMax, to.Pivot) = (from.AnchorMin, from.AnchorMax, from.Pivot);
            (to.SizeDelta, to.AnchoredPosition) = (from.SizeDelta, from.AnchoredPosition);
        }

        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.ChildList)
            CopyStructure(child, copy);
        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        // Members that are not stored keep what the twin's constructor gave them. A struct arrives
        // boxed and the setters change that box, so the box itself has to be returned.
        foreach (var member in StoredType.Of(from.GetType()).Members)
            member.Set(to, CopyValue(member.Get(from), member.Type));
        return to;
    }

    private object? CopyValue(object? value, Type type)
    {
        if (value is null)
            return null;
        var stored = StoredType.Of(type);
        switch (stored.Kind)
        {
            case StoredKind.Reference:
                // A reference to a child inside the subtree becomes the copied child; one that
                // leads outside is not in the map and stays as it is.
                return copies.GetValueOrDefault(value, value);
            case StoredKind.Record:
                // Goes by the value's own type, not the declared one, so a derived record keeps
                // its extra members.
                return CopyMembers(value, StoredType.Of(value.GetType()).Create());
            case StoredKind.List:
                var items = (IList)value;
                var copy = stored.CreateList(items.Count);
                for (int i = 0; i < items.Count; i++)
                    copy[i] = CopyValue(items[i], stored.Element!);
                return copy;
            default:
                // Plain values and assets are handed on unchanged, so the copy shares its assets
                // with the source.
                return value;
        }
    }
}
