namespace Orvane;

/// <summary>A frame animation in the world, which plays whenever its object is activated.</summary>
public sealed class UISpriteAnimation : FrameAnimation
{
    /// <summary>The bundle whose sprites are the frames, when none are listed.</summary>
    public string abName = "";

    public override void PlayAnitiom(int frame)
    {
        if (FrameCount == 0)
            SpriteArray = [.. AssetMgr.Instance.LoadAllAssets<Sprite>(abName) ?? []];
        base.PlayAnitiom(frame);
    }

    protected override void OnEnable() => PlayAnitiom(0);

    protected override void ShowFrame(Sprite sprite) => Require<SpriteRenderer>().Sprite = sprite;
}
