namespace Orvane;

/// <summary>A bubble whose text flies off, and starts from the same place each time it is used.</summary>
public abstract class FlyingText : FlyBBBase
{
    public required Label txt;
    public required FadeGroup canvasGroup;
    public required SceneObject flyTf;

    private Vector3? startPos;

    public void AniPlayCom() => Recycle();

    protected void ReturnToStart()
    {
        Tweens.Kill(flyTf);
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 1;
        flyTf.LocalPosition = startPos ??= flyTf.LocalPosition;
    }
}
