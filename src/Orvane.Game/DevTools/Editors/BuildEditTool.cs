namespace Orvane;

/// <summary>Helpers for laying out the facilities of a scene.</summary>
public static class BuildEditTool
{
    /// <summary>Makes a tap box that covers a model's mesh or, without one, copies its placement scaled by a factor.</summary>
    public static SceneObject CreateBoxByPre(SceneObject grid, SceneObject model, string name, float factor)
    {
        var box = SceneObject.Create(name, grid);
        var bounds = model.GetInChildren<MeshRenderer>(true)?.WorldBounds;
        box.Position = bounds?.Center ?? model.Position;
        box.Rotation = model.Rotation;
        box.LocalScale = bounds?.Size ?? model.LocalScale * factor;
        box.Add<BoxCollider>();
        return box;
    }

    public static void RemoveChild(SceneObject parent)
    {
        foreach (var child in parent.Children.ToList())
            child.Destroy();
    }
}
