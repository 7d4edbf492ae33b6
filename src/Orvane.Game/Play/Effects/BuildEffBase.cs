namespace Orvane;

/// <summary>A pooled effect that plays each time it is switched on and then returns to the pool.</summary>
public class BuildEffBase : Component
{
    public required SceneObject effObj;
    public float playEffTime;

    // Made once: the effect plays every time a coin flies, and a method group makes a new delegate each time.
    private Action? returnToPool;

    public virtual void InitData() { }

    public void AniPlayCom() => PoolMgr.Instance.DespawnOne(Owner);

    protected override void OnCreate() => InitData();

    protected override void OnEnable()
    {
        effObj.SetActive(false);
        effObj.SetActive(true);
        Tweens.Kill(effObj);
        effObj.TweenLocalPositionY(0, playEffTime).OnComplete(returnToPool ??= AniPlayCom);
    }
}
