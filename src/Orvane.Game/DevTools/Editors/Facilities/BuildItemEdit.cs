namespace Orvane;

/// <summary>Sits on the parent of a facility's stages and gives each a copy of one selection box.</summary>
public sealed class BuildItemEdit : Component
{
    public SceneObject? box;

    [EditorCommand("SetBox")]
    public void SetBox()
    {
        var template = box ?? throw new ContentException($"{Owner.Path} has no box to copy.");
        foreach (var (index, holder) in Owner.Children.Index())
        {
            var wasTapped = holder.Children.Any(child => IsBox(child) && child.ActiveSelf);
            holder.DestroyChildren(IsBox);
            BuildEditTool
                .CreateNewPreToTargetTf(holder, template, $"{index}", isRemoveChild: false, scale: 1)
                .SetActive(wasTapped);
        }
        EditorObjects.ReportSuccess();
    }

    private static bool IsBox(SceneObject child) => child.Name.Contains("box");
}
