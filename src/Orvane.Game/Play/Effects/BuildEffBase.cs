namespace Orvane;

/// <summary>A pooled effect that plays each time it is switched on and then returns to the pool.</summary>
public class BuildEffBase : Component
{
    public required SceneObject effObj;
    public float playEffTime;

    public virtual void InitData() { }

    public void AniPlayCom() => PoolMgr.Instance.DespawnOne(Owner);

    protected override void OnCreate() => InitData();

    protected override void OnEnable()
    {
        effObj.SetActive(false);
        effObj.SetActive(true);
        Tweens.Kill(effObj);
        effObj.TweenLocalPositionY(0, playEffTime).OnComplete(AniPlayCom);
    }
}
