namespace Orvane;

/// <summary>What all editor commands do to containers.</summary>
public static class EditorObjects
{
    /// <summary>Names each child after its position, and returns them in order.</summary>
    public static List<SceneObject> RenameChildren(this SceneObject container, Func<int, string> nameOf)
    {
        foreach (var (index, child) in container.Children.Index())
            child.Name = nameOf(index);
        return [.. container.Children];
    }

    /// <summary>Destroys at once, from the last to the first.</summary>
    public static void DestroyChildren(this SceneObject container, Func<SceneObject, bool> which)
    {
        foreach (var child in container.Children.Where(which).Reverse().ToList())
            child.Destroy();
    }

    /// <summary>At error level, like all that the editor commands have to say.</summary>
    public static void ReportSuccess() => Log.Error("设置成功");
}
