namespace Orvane;

/// <summary>A bubble whose text flies off, and starts from the same place each time it is used.</summary>
public abstract class FlyingText : FlyBBBase
{
    public required Label txt;
    public required FadeGroup canvasGroup;
    public required SceneObject flyTf;

    private Vector3? startPos;

    /// <summary>The coin and its figure at their largest and highest, around the bubble's origin.</summary>
    protected override Box2 Readable => new(new Vector2(-34, 28), new Vector2(96, 92));

    protected override bool Floats => true;

    public void AniPlayCom() => Recycle();

    protected void ReturnToStart()
    {
        Tweens.Kill(flyTf);
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 1;
        flyTf.LocalPosition = startPos ??= flyTf.LocalPosition;
    }
}
