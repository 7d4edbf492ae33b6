namespace Orvane;

/// <summary>Chainable shorthands that show and hide the object carrying a component, and a search for components.</summary>
public static class SceneObjectExtension
{
    public static T Show<T>(this T component)
        where T : Component => component.Chain(it => it.SetActive(true));

    public static T Hide<T>(this T component)
        where T : Component => component.Chain(it => it.SetActive(false));

    /// <summary>Adds to the list, once each, the first component of the kind on the object and on each descendant.</summary>
    public static void FindAllChildType<T>(SceneObject? obj, List<T>? childTypeList, bool includeInactiveObj = false)
        where T : Component
    {
        if (obj == null || childTypeList == null)
        {
            Log.Error("错误的数据");
            return;
        }

        if (obj.Get<T>() is { } component && !childTypeList.Contains(component))
            childTypeList.Add(component);
        foreach (var child in obj.Children.Where(child => includeInactiveObj || child.ActiveSelf))
            FindAllChildType(child, childTypeList, includeInactiveObj);
    }

    /// <summary>Applies a change and hands the target back, so that calls can be chained.</summary>
    internal static T Chain<T>(this T target, Action<T> change)
    {
        change(target);
        return target;
    }
}
