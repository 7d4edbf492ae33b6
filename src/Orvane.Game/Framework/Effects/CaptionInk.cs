namespace Orvane;

/// <summary>Turns the outlines of a button's captions grey for as long as its face is.</summary>
public sealed class CaptionInk : Component
{
    public required Image face;
    public required Sprite greyFace;
    public Color ink;
    public Color greyInk;

    private bool isGrey;

    protected override void OnLateUpdate()
    {
        if (isGrey == ((face.OverrideSprite ?? face.Sprite)?.Name == greyFace.Name))
            return;
        isGrey = !isGrey;
        foreach (var label in GetAllInChildren<Label>(includeInactive: true))
            label.OutlineColor = isGrey ? greyInk : ink;
    }
}
