namespace Orvane.Engine;

/// <summary>Draws its subtree over the screen canvas, through that canvas's camera: for effects that fly between screens.</summary>
public sealed class ScreenOverlay : Visual
{
    public override bool DrawsChildren => true;

    public override void Draw(DrawList list)
    {
        // Inside a canvas, that canvas draws the subtree.
        if (GetInParents<Canvas>() is null)
            DrawBelow(Owner, list);
    }

    private static void DrawBelow(SceneObject node, DrawList list)
    {
        foreach (var child in node.ChildList)
        {
            if (!child.ActiveSelf)
                continue;
            foreach (var component in child.Components)
                if (component is Visual { Enabled: true } visual)
                    visual.Draw(list);
            DrawBelow(child, list);
        }
    }
}
