namespace Orvane;

/// <summary>A frame animation on an image, which plays when asked.</summary>
public sealed class UIAnimation : FrameAnimation
{
    protected override void ShowFrame(Sprite sprite) => Require<Image>().OverrideSprite = sprite;
}
