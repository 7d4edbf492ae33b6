namespace Orvane;

/// <summary>A widget that hangs over an object of the restaurant and follows it across the screen.</summary>
public class FlyBBBase : Component
{
    private static readonly Vector2 Lift = new(0, 50);

    public int type;
    public SceneObject? followTf;
    public CBBData data = new();

    public int Type
    {
        get => type;
        set => type = value;
    }

    public CBBData Data
    {
        get => data;
        set => data = value;
    }

    public void BindData(CBBData request)
    {
        data = request;
        type = request.type;
        followTf = request.tf;
        if (!Owner.ActiveSelf)
        {
            SetActive(true);
            TryPlace(Vector2.Zero);
        }
        UpateContent();
    }

    /// <summary>Starts the content afresh from <see cref="data"/>. A pooled widget still holds its last use.</summary>
    public virtual void UpateContent() { }

    /// <summary>The layer calls this every frame, whether or not the widget is visible.</summary>
    public virtual void FlyBBUpdate()
    {
        if (TryPlace(Lift))
            return;

        Log.Error("切换章节时的bug");
        UIBBNode.Instance.RecycleFlyBB(data.type, data.id);
    }

    /// <summary>Hands the bubble to another object, whose id identifies it from now on.</summary>
    public void ChangeFollow(SceneObject target)
    {
        data.id = target.Id;
        data.tf = followTf = target;
    }

    public void ShowTip() => TipCommonTool.Instance.ShowTip(Texts.Reception.SeatsFullTip.Text);

    /// <summary>The customer under the bubble, if it follows one.</summary>
    protected CustomerNor? Customer => followTf.IsAlive() ? followTf.Get<CustomerNor>() : null;

    protected void Recycle() => EventManager.Instance.TriggerEvent(EventKey.RecycleCBBData, data);

    private bool TryPlace(Vector2 lift)
    {
        if (!followTf.IsAlive())
            return false;

        Vector2 point = ScreenToWorldMgr.Instance.GetUILocalPostion(followTf.Position + data.offPos);
        Owner.LocalPosition = (point + lift).ToVector3();
        return true;
    }
}
