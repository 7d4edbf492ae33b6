namespace Orvane.Dev;

/// <summary>
/// Every control of a template can be hit by a fingertip, and every text is written at least as large as reads, both in
/// canvas units: the scales inside the template count, and so does the world layer's magnification for its bubbles.
/// Texts that shrink to fit their box are measured in the gallery, which writes them out.
/// </summary>
public sealed class TouchAndTextSizeRule : IContentRule
{
    /// <summary>How much the layer that follows the world magnifies its bubbles at the first zoom.</summary>
    private const float BubbleLayerScale = 1.6f;

    public IEnumerable<string> Faults()
    {
        foreach (var template in PackedTemplates.All)
        {
            if (template.Root is not RectObject root || IsDevelopers(template.Name))
                continue;
            var unit = IsWorldBubble(root) ? BubbleLayerScale : 1;
            foreach (var control in root.GetAllInChildren<Control>(includeInactive: true))
                if (
                    TapSize(control, root, unit) is { } size
                    && Math.Min(size.X, size.Y) < LayoutAudit.SmallestTapTarget - 0.5f
                )
                    yield return $"{template.Name}: {Below(control.Owner, root)} can be tapped on {size.X:0} x {size.Y:0}, needs {LayoutAudit.SmallestTapTarget}";
            foreach (var label in root.GetAllInChildren<Label>(includeInactive: true))
                if (
                    label.FontSize * ScaleIn(label.Owner, root) * unit is var size
                    && size < LayoutAudit.SmallestText - 0.5f
                )
                    yield return $"{template.Name}: {Below(label.Owner, root)} is written at {size:0.#}, needs {LayoutAudit.SmallestText}";
        }
    }

    private static bool IsDevelopers(string name) =>
        name.Contains("Debug", StringComparison.OrdinalIgnoreCase)
        || name.Contains("Test", StringComparison.OrdinalIgnoreCase)
        || name.Contains("Editor", StringComparison.OrdinalIgnoreCase);

    private static bool IsWorldBubble(SceneObject root) =>
        root.Get<FlyBBBase>() is not null || root.Get<Bubble>() is not null;

    private static Vector2? TapSize(Control control, SceneObject root, float unit)
    {
        if (control.Get<Graphic>() is not { CatchesTaps: true } graphic || control.Owner is not RectObject rect)
            return null;
        // What covers its parent takes the parent's size only in the real layout, and is large.
        if (rect.AnchorMin != rect.AnchorMax)
            return null;
        return (rect.Size + graphic.TapMargin * 2) * ScaleIn(rect, root) * unit;
    }

    private static float ScaleIn(SceneObject part, SceneObject root)
    {
        var scale = 1f;
        for (var above = part; above is not null && above != root.Parent; above = above.Parent)
            scale *= above.LocalScale.Y;
        return scale;
    }

    private static string Below(SceneObject part, SceneObject root) =>
        part == root ? root.Name : part.Path[(root.Path.Length + 1)..];
}
