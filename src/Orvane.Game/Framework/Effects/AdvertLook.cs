namespace Orvane;

/// <summary>
/// Paints an offer's button advert blue while its advert mark shows, and go green once the same offer is free (for a
/// player who bought the game free of adverts, say): blue always means that an advert comes next.
/// </summary>
public sealed class AdvertLook : Component
{
    public required Image face;
    public required SceneObject mark;
    public required Sprite advertFace;
    public required Sprite freeFace;
    public Color advertInk;
    public Color freeInk;

    private bool? wasMarked;

    protected override void OnLateUpdate()
    {
        var isMarked = mark.ActiveSelf;
        if (wasMarked == isMarked)
            return;
        wasMarked = isMarked;
        face.Sprite = isMarked ? advertFace : freeFace;
        var ink = isMarked ? advertInk : freeInk;
        if (Get<CaptionInk>() is { } caption)
            caption.ink = ink;
        // A grey face keeps its grey outlines; the caption's ink brings these back when it turns colourful again.
        if (face.OverrideSprite is not null)
            return;
        foreach (var label in GetAllInChildren<Label>(includeInactive: true))
            label.OutlineColor = ink;
    }
}
