namespace Orvane;

/// <summary>Chainable shorthands for components, controls and rectangles, and searches of object trees.</summary>
public static class SceneObjectExtension
{
    public static T Enable<T>(this T component)
        where T : Component => Apply(component, it => it.Enabled = true);

    public static T Disable<T>(this T component)
        where T : Component => Apply(component, it => it.Enabled = false);

    public static T Show<T>(this T component)
        where T : Component => Apply(component, it => it.SetActive(true));

    public static T Hide<T>(this T component)
        where T : Component => Apply(component, it => it.SetActive(false));

    public static Button EnableInteract(this Button control) => Apply(control, it => it.Interactable = true);

    public static Button DisableInteract(this Button control) => Apply(control, it => it.Interactable = false);

    /// <summary>Takes away a button's press motion and its greyed look.</summary>
    public static Button CancalAllTransitions(this Button control)
    {
        control.DisabledSprite = null;
        control.Get<PressFeedback>()?.pressedScale = 1;
        return control;
    }

    public static Image FillAmount(this Image image, float amount) => Apply(image, it => it.Fill = amount);

    public static RectObject AnchorPosX(this RectObject rect, float x) =>
        Apply(rect, it => it.AnchoredPosition = it.AnchoredPosition.WithX(x));

    public static RectObject SetSizeWidth(this RectObject rect, float size) =>
        Apply(rect, it => it.SizeDelta = it.SizeDelta.WithX(size));

    public static RectObject SetSizeHeight(this RectObject rect, float size) =>
        Apply(rect, it => it.SizeDelta = it.SizeDelta.WithY(size));

    public static void RegOnValueChangedEvent(this Toggle toggle, Action<bool> listener) =>
        toggle.Changed.Add(listener);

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

    private static T Apply<T>(T target, Action<T> change)
    {
        change(target);
        return target;
    }
}
