namespace Orvane;

/// <summary>Chainable shorthands that move and size one side of a screen rectangle.</summary>
public static class RectTransformExtension
{
    public static RectObject AnchorPosX(this RectObject rect, float x) =>
        rect.Chain(it => it.AnchoredPosition = it.AnchoredPosition.WithX(x));

    public static RectObject SetSizeWidth(this RectObject rect, float size) =>
        rect.Chain(it => it.SizeDelta = it.SizeDelta.WithX(size));

    public static RectObject SetSizeHeight(this RectObject rect, float size) =>
        rect.Chain(it => it.SizeDelta = it.SizeDelta.WithY(size));
}
