namespace Orvane;

/// <summary>Hears that a visitor has reached the end of a walk.</summary>
public delegate void GoToTargetPosHandle(CustomerSpe visitor);

/// <summary>How far a visit has come.</summary>
public enum SRoleStage
{
    MoveTarget,
    Breath,

    /// <summary>At the end point, waiting for a tap or performing.</summary>
    Action,
    Leave,
}

/// <summary>A special visitor in the scene. The spawner moves it; each role adds its own show.</summary>
public class CustomerSpe : Component
{
    /// <summary>The layer that taps on the scene reach.</summary>
    private const int TappableLayer = 9;
    private const float ArrivalRadius = 0.03f;

    public float moveSpeed = 1.3f;

    /// <summary>The front view and the back view, each on a child object of its own.</summary>
    public required Skeleton[] sas;

    /// <summary>The marker over a visitor who has something to offer.</summary>
    public ClipPlayer? animator;

    private readonly Queue<Vector3> queue = [];
    private Vector3 lastQueued;
    private Vector3 dir;
    private Vector3? targetPos;
    private string lastPlayAniName = "move";

    public event GoToTargetPosHandle? onHandle2;

    public SRoleStage curSRoleStage { get; set; }

    public CustomerSpecial_PropertyBase data
    {
        get => field ?? throw new InvalidOperationException("The visitor has not been let in.");
        set;
    }

    /// <summary>The visitor's action has started, so further taps are ignored.</summary>
    public bool isClicked { get; private set; }

    /// <summary>The visitor stands at its end point, where taps reach it.</summary>
    public bool atTarget
    {
        get;
        set
        {
            field = value;
            Owner.Layer = value ? TappableLayer : 0;
        }
    }

    /// <summary>What names this visitor on the event bus.</summary>
    public int MHashCode => Owner.Id;

    /// <summary>How far the figure is drawn from where the visitor is, out of the way of somebody close by.</summary>
    public AsideFigure Aside { get; } = new();

    /// <summary>Where the figure's feet are drawn.</summary>
    public Vector3 DrawnPosition => Owner.Position + Aside.Offset;

    /// <summary>Whether the visitor is on its way in or out, and where that walk ends; at its stop it stands where it is.</summary>
    public (bool IsWalking, Vector3 End) Walk =>
        (targetPos is not null || queue.Count > 0, queue.Count > 0 ? lastQueued : targetPos ?? Owner.Position);

    protected int curIndex { get; private set; }
    protected Skeleton Figure => sas[curIndex];

    /// <summary>Readies an agent from the pool, which a chapter switch may have put there in mid-show.</summary>
    public void ResetData()
    {
        onHandle2 = null;
        atTarget = isClicked = false;
        Aside.DrawAt(Owner, sas, Vector3.Zero);
        StopAnimAtLeave();
        PlayAnimOnEnble();
    }

    public void StopPlayAnim() => StopAnimAtLeave();

    public void RequestLeave() => EventManager.Instance.TriggerEvent(EventKey.SpeRoleLeave, MHashCode);

    public void MoveToTargetPoint(IEnumerable<Vector3> positions)
    {
        targetPos = null;
        queue.Clear();
        foreach (var position in positions)
            queue.Enqueue(lastQueued = position);
        PlayMoveAnim();
    }

    public void ShowAction()
    {
        PlayActionByClicked();
        isClicked = true;
    }

    /// <summary>One fixed step of the walk.</summary>
    public void UpdateSC()
    {
        if (targetPos is null && queue.TryDequeue(out var next))
        {
            targetPos = next;
            dir = (next - Owner.Position).Normalized();
            SetTurn();
        }
        if (targetPos is not { } target)
            return;
        if (Vector3.Distance(Owner.Position, target) > ArrivalRadius)
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, target, moveSpeed * Time.FixedStep);
            return;
        }

        Owner.Position = target;
        targetPos = null;
        if (queue.Count > 0 || onHandle2 is not { } arrived)
            return;
        SetRoleStill();
        isClicked = false;
        arrived(this);
    }

    public bool IsForward() => FigureView.IsAwayFromCamera(dir);

    public bool IsRight() => FigureView.IsToCameraRight(dir);

    public void SetTurn()
    {
        var facing = FigureView.Heading(IsForward(), IsRight());
        curIndex = facing.View;
        Owner.LocalRotation = facing.Rotation;
        PlayAni(lastPlayAniName);
    }

    public void SetRoleStill()
    {
        if (curSRoleStage != SRoleStage.MoveTarget)
            return;
        if (!VisitorId.IsPerformer(data.ID))
            EventManager.Instance.TriggerEvent(
                EventKey.AdSpotCSEvent,
                new AdSpotEventData(data.ID, AdSpotTuning.VisitorIconSeconds(data.ID))
            );
        RoleBehaviourAtEndPoint();
    }

    public virtual void PlayAnimOnEnble() => HideMarker();

    public virtual void StopAnimAtLeave() => HideMarker();

    public virtual void PlayActionByClicked() { }

    public virtual void PlayMoveAnim() => PlayAni("move");

    public virtual void PlayAni(string playAni)
    {
        if (playAni == "action")
            curIndex = FigureView.Front;
        sas[1 - curIndex].SetActive(false);
        Figure.SetActive(true);
        lastPlayAniName = playAni;
        if (Figure.Data is null)
            return;
        Figure.Play(playAni, true);
        Figure.ResetPose();
    }

    public virtual void RoleBehaviourAtEndPoint() =>
        MusicMgr.Instance.PlayMusicEff(SoundName.DGuestsVisit, MusicMgr.Instance.buildAudioSource);

    /// <summary>Turns to the player and loops an animation.</summary>
    protected void Pose(string animation)
    {
        curIndex = FigureView.Front;
        Owner.Rotation = Quaternion.Identity;
        PlayAni(animation);
    }

    protected void ShowMarker()
    {
        animator?.SetActive(true);
        animator?.Play("VIP");
    }

    protected void HideMarker()
    {
        animator?.Stop();
        animator?.SetActive(false);
    }
}
