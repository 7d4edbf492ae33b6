namespace Orvane;

/// <summary>
/// Paints a button violet while it shows the diamond, and in its own colour again once it asks for coins: a step that
/// spends diamonds must never look like the coin step that the same button sold a moment ago.
/// </summary>
public sealed class DiamondLook : Component
{
    public required ButtonExtend button;
    public required SceneObject diamond;
    public required Sprite diamondFace;
    public Color diamondInk;

    private Sprite? ownFace;
    private Color ownInk;

    protected override void OnLateUpdate()
    {
        var isDiamond = diamond.ActiveSelf;
        // The screen may set a face of its own at any refresh, so the face is looked at in every frame.
        if (isDiamond == (button.normalSprite == diamondFace))
            return;
        var caption = Get<CaptionInk>();
        if (isDiamond)
            (ownFace, ownInk) = (button.normalSprite, caption?.ink ?? ownInk);
        var looksAffordable = button.canInteractable;
        button.normalSprite = isDiamond ? diamondFace : ownFace;
        button.canInteractable = looksAffordable;
        var ink = isDiamond ? diamondInk : ownInk;
        caption?.ink = ink;
        // A grey face keeps its grey outlines; the caption's ink brings these back when it turns colourful again.
        if (!looksAffordable)
            return;
        foreach (var label in GetAllInChildren<Label>(includeInactive: true))
            label.OutlineColor = ink;
    }
}
