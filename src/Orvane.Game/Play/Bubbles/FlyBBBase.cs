namespace Orvane;

/// <summary>A widget that hangs over an object of the restaurant and follows it across the screen.</summary>
public class FlyBBBase : Component
{
    private static readonly Vector2 Lift = new(0, 50);

    /// <summary>How many live bubbles a new one climbs over, at most.</summary>
    private const int HighestStack = 6;

    public int type;
    public SceneObject? followTf;
    public CBBData data = new();

    /// <summary>Raises a new bubble above the live figures and texts that it would cover.</summary>
    private Vector2 stacking;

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
            stacking = Vector2.Zero;
            TryPlace(Vector2.Zero);
            if (StacksOverOthers)
                Stack();
        }
        UpateContent();
    }

    /// <summary>
    /// What must be seen whole, around the bubble's origin and in its units: a number or a text is kept clear of the
    /// screen's edges and bars. Empty for a marker, which stays on its object wherever that is.
    /// </summary>
    protected virtual Box2 Readable => default;

    /// <summary>Whether a new one climbs over the live figures and texts that it would cover, rather than hide them.</summary>
    protected virtual bool StacksOverOthers => false;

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

        var layer = ScreenToWorldMgr.Instance;
        var point = layer.GetUILocalPostion(followTf.Position + data.offPos) + lift + stacking;
        if (Readable.Size != Vector2.Zero)
            point = layer.KeepInView(point, Readable);
        Owner.LocalPosition = point.ToVector3();
        return true;
    }

    private Box2 Around(Vector2 point) => new(point + Readable.Min, point + Readable.Max);

    private void Stack()
    {
        var start = Owner.LocalPosition.XY();
        for (var climbed = 0; climbed < HighestStack; climbed++)
        {
            var mine = Around(start + stacking);
            if (FirstCovered(mine) is not { } below)
                return;
            stacking.Y += below.Max.Y - mine.Min.Y;
        }
    }

    private Box2? FirstCovered(Box2 mine)
    {
        foreach (var other in UIBBNode.Instance.Live)
        {
            if (other == this || other.Readable.Size == Vector2.Zero || !other.Owner.ActiveSelf)
                continue;
            var theirs = other.Around(other.Owner.LocalPosition.XY());
            if (theirs.Overlaps(mine))
                return theirs;
        }
        return null;
    }
}
