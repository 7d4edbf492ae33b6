namespace Orvane;

// The steps that the other layout tools use as well.
public sealed partial class BuildEditTool
{
    private const int PiecesPerVariantRow = 4;
    private const int FewestPieces = 2;
    private const float BoxScale = 0.7f;

    public static void RemoveChild(SceneObject parent) => parent.DestroyChildren(_ => true);

    /// <summary>Removes the shadows, whatever the text says.</summary>
    public static void RemoveChildSpl(SceneObject parent, string text) =>
        parent.DestroyChildren(child => child.Name.Contains("shadow"));

    /// <summary>Removes one of the two variants of each piece, as row <paramref name="i"/> of the table says.</summary>
    public static void RemoveTargetChild(SceneObject pieces, int[] table, int i)
    {
        foreach (var (index, piece) in pieces.Children.Index())
        {
            if (piece.ChildCount > 1)
                piece.Child(table[i * PiecesPerVariantRow + index] == 1 ? 0 : 1).Destroy();
        }
    }

    /// <summary>Copies a model into a container, where it stands and as it is turned.</summary>
    public static SceneObject CreateNewPreToTargetTf(
        SceneObject grid,
        SceneObject model,
        string suffix,
        bool isRemoveChild,
        int scale
    )
    {
        if (isRemoveChild)
            RemoveChild(grid);
        var copy = model.Clone(grid);
        (copy.Name, copy.EditorOnly) = (model.Name + suffix, false);
        (copy.Rotation, copy.LocalScale, copy.Position) = (model.Rotation, model.LocalScale * scale, model.Position);
        return copy;
    }

    /// <summary>Makes a tap box that covers a model's mesh or, without one, copies its placement scaled by a factor.</summary>
    public static SceneObject CreateBoxByPre(SceneObject grid, SceneObject model, string name, float factor)
    {
        var mesh = model.GetInChildren<MeshRenderer>(true);
        if (name == NoModel)
            Log.Error($"name {mesh?.Owner}");
        var box = SceneObject.Create(name, grid);
        box.Position = mesh?.WorldBounds.Center ?? model.Position;
        box.Rotation = (mesh?.Owner ?? model).Rotation;
        box.LocalScale = mesh?.WorldBounds.Size ?? model.LocalScale * factor;
        box.Add<BoxCollider>();
        return box;
    }

    public static void SetBoxInfo(SceneObject box)
    {
        box.LocalEulerAngles = new Vector3(0, 225, 0);
        box.LocalScale = new Vector3(BoxScale);
        (box.Tag, box.Layer) = ("Build", TapLayer.Facilities);
        box.SetActive(false);
    }

    /// <summary>The name of the container's box that takes taps, if it has one. Ask before clearing it.</summary>
    public static string? TappedBoxIn(SceneObject container) =>
        container.Children.FirstOrDefault(child => child.ActiveSelf && child.Get<BoxCollider>() is not null)?.Name;

    /// <summary>
    /// New boxes are inactive. One that replaces a box in use takes over its state and name, or running a tool again
    /// would leave the facility untappable and the tutorial without its target.
    /// </summary>
    public static void TakeOver(SceneObject box, string? tappedBox)
    {
        box.Name = tappedBox ?? box.Name;
        box.SetActive(tappedBox is not null);
    }

    /// <summary>The first object down the line of first children that holds several pieces.</summary>
    public static SceneObject? PieceGridOf(SceneObject model) => LocalCommonUtil.GetTfTyByChildNum(model, FewestPieces);
}
