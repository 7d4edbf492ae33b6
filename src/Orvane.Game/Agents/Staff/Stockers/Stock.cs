/*
 * Drives a stocker through a loop of stages: walk to a pick-up point, wait for the cook, carry the
 * goods to the stall, put them on, then take the next stall or go home. OnUpdate runs the current
 * stage, SetLine picks the one that follows, and SetStatus records it and sets whether the stocker
 * walks. InitPosition must come first and ReadyMode before any delivery, as they supply the home
 * and the counter points. StaffController hands out stalls and pick-up points, and both have to be
 * given back to it.
 */
namespace Orvane;

/// <summary>A stocker: fetches goods from a cook and puts them on a stall's counter, a portion at a time.</summary>
public partial class Stock : WalkingStaff
{
    /// <summary>The way each stocker looks while resting at home.</summary>
    private static readonly DefaultDir[] restFacings =
    [
        DefaultDir.Right,
        DefaultDir.Right,
        DefaultDir.Forward,
        DefaultDir.Left,
        DefaultDir.Right,
    ];

    public float speed = 1.3f;

    private SceneObject? entryPath;
    private BFSNode[]? bfs;

    /// <summary>By build level; each has a child for every stall slot.</summary>
    private SceneObject[] putOnPoints = [];
    /// <summary>
    /// Portions handled in this trip, including those that found the counter full.
    /// </summary>
    private int putOnSteps;

    public StockStatus status { get; private set; }

    /// <summary>The pick-up point held, from setting out for it until the goods are handed over.</summary>
    public PickUpPointInfo? info { get; private set; }
    public int stockId { get; private set; }

    /// <summary>Set by the cook when the hand-over is done.</summary>
    public bool isFinishConenct { get; set; }

    /// <summary>The stall being served.</summary>
    public BuildDataModel? targetBDM { get; protected set; }

    public SceneObject EnterPath =>
        entryPath ?? throw new InvalidOperationException("The stocker has not been placed.");
    public BFSNode[] Bfs => bfs ??= CustomerMgr.Instance.bfs;
    public bool IsFree => status is StockStatus.Breath or StockStatus.Leave;
    /// <summary>
    /// A trip of 10 seconds with 5 portions gives 2 seconds each. The portion count must be at
    /// least 1, since a division by zero gives infinity and no portion would come due.
    /// </summary>
    public float putOnInterval => TripSeconds / PortionsPerTrip;
    /// <summary>
    /// The bonuses of both factors add up instead of multiplying: 2 and 1.5 give 2.5, not 3.
    /// </summary>
    public float stockMoveAccelerate => accelerate + moveAccelerate - 1;

    public SceneObject? target =>
        targetBDM is null ? null : MainSpace.Instance.stallList[targetBDM.pos - 1].GetShowBuildBoxTf();

    protected int PortionsPerTrip => (int)skillParam[0];
    /// <summary>
    /// Uses WorkRate where the animation uses accelerate, so a subclass that overrides WorkRate
    /// changes the walk but not the animation speed.
    /// </summary>
    protected override float WalkingSpeed => speed * (WorkRate + moveAccelerate - 1);

    /// <summary>How many times faster than usual this stocker works.</summary>
    protected virtual float WorkRate => accelerate;

    private float TripSeconds => skillParam[1];

    public override void InitPosition(SceneObject? birth, int i)
    {
        stockId = i;
        WearSkin(i + 1);
        // Must come before SetStatus, which turns the resting figure to this direction.
        SetInitStatus(i);
        entryPath = birth;
        StandAt(EnterPath.Child(0).Position);
        SetStatus(StockStatus.Breath);
    }

    public void SetInitStatus(int id)
    {
        if (id >= 0 && id < restFacings.Length)
            direction = restFacings[id];
    }

    public virtual void ReadyMode(SceneObject root)
    {
        putOnPoints = [.. root.Child(PlayerDataMgr.g_playerData.curChapterID - 1).Children];
        if (status == StockStatus.Breath && FirstStall() is { } stall)
            StartWork(stall);
    }

    /// <summary>
    /// Only marks the stocker as under way; the pick-up point is sought when SetLine handles Enter.
    /// </summary>
    public virtual void StartWork(BuildDataModel build)
    {
        targetBDM = build;
        SetStatus(StockStatus.Enter);
    }

    /// <summary>Gives up the current stall; one who is putting on just hurries the next portion.</summary>
    public void ResetStatus()
    {
        if (status == StockStatus.PickUp)
        {
            // Stays at the pick-up point and changes only the destination. If no stall is found,
            // CarryToStall sends the stocker home after the hand-over.
            targetBDM = GetBuild();
            return;
        }

        ForgetRoute();
        if (status == StockStatus.PutOn)
        {
            // Just past the interval, so the next PutOn handles a portion at once; the trip then
            // runs on to its end.
            timer = putOnInterval + 0.01f;
            return;
        }
        ReleasePickUpPoint();
        StartNextTrip();
        ShowAccelerateBubble();
    }

    protected override void OnUpdate()
    {
        if (isMove)
        {
            Move();
        }
        else if (status == StockStatus.PutOn)
        {
            PutOn();
        }
        else if (status == StockStatus.PickUp && isFinishConenct)
        {
            // Cleared before SetLine, or the wait at the next pick-up point would end at once.
            isFinishConenct = false;
            ReleasePickUpPoint();
            OnGoodsReceived();
            SetLine();
        }
    }

    /// <summary>
    /// Ends a stage and enters the next: Enter, Move, PickUp, MoveWithCargo, PutOn, then Move again
    /// or Leave.
    /// </summary>
    public override void SetLine()
    {
        switch (status)
        {
            case StockStatus.Enter:
                SetConnectInfo(StockStatus.Breath);
                break;
            case StockStatus.Move:
                SetStatus(StockStatus.PickUp);
                EventManager.Instance.TriggerEvent(EventKey.ConnectRequest, info);
                break;
            case StockStatus.PickUp:
                CarryToStall();
                break;
            case StockStatus.MoveWithCargo:
                StartPuttingOn();
                break;
            case StockStatus.PutOn:
                StartNextTrip();
                break;
            case StockStatus.Leave:
                // Asks once more on reaching home. This also takes up a boosted stall queued on
                // the way, since AddNextAccelerateStall starts work directly only from Breath.
                targetBDM = NextStall();
                SetConnectInfo(StockStatus.Breath);
                break;
        }
        // Comes after the switch because it shows or hides the boost sign by the new isMove.
        ShowAccelerateBubble();
    }

    /// <summary>The next stall: one that the player paid a boost for, else one from the dispatcher.</summary>
    public BuildDataModel? GetBuild() =>
        nextBuilds.TryDequeue(out var boosted) ? boosted : StaffController.Instance.TriggerStockMessage(Id);

    protected virtual BuildDataModel? FirstStall() => StaffController.Instance.TriggerStockMessage(Id);

    protected virtual BuildDataModel? NextStall() => GetBuild();

    protected virtual void OnGoodsReceived() { }

    protected virtual void OnPortionPutOn() { }

    protected virtual void StartNextTrip()
    {
        targetBDM = NextStall();
        if (targetBDM is null)
            SetLeaveStatus();
        else
            SetConnectInfo(StockStatus.Leave);
    }

    protected virtual void SetLeaveStatus()
    {
        SetStatus(StockStatus.Leave);
        RouteHome(Bfs, EnterPath);
    }

    /// <summary>Heads for a free pick-up point. Without one, the job goes back to the dispatcher.</summary>
    protected void SetConnectInfo(StockStatus fallback)
    {
        if (targetBDM is not null)
        {
            info = StaffController.Instance.GetEmptyPickUpPoint();
            if (info is not null)
            {
                SetStatus(StockStatus.Move);
                RouteTo(Bfs, info.pickUpPoint.Child(0).Position);
                return;
            }
            StaffController.Instance.RevertMessage(targetBDM.id);
            targetBDM = null;
        }
        // Also reached without a target. Breath needs no route, as the stocker is home already;
        // Leave does.
        SetStatus(fallback);
        if (fallback == StockStatus.Leave)
            RouteHome(Bfs, EnterPath);
    }

    protected void CarryToStall()
    {
        if (targetBDM is not { } stall)
        {
            SetLeaveStatus();
            return;
        }
        SetStatus(StockStatus.MoveWithCargo);
        // Levels and positions count from 1: level 2 at position 3 is the third child of
        // putOnPoints[1].
        RouteTo(Bfs, putOnPoints[stall.level - 1].Child(stall.pos - 1).Position);
    }

    private void ReleasePickUpPoint()
    {
        StaffController.Instance.RecoverPickUpStatus(info);
        info = null;
    }

    private void StartPuttingOn()
    {
        SetStatus(StockStatus.PutOn);
        ShowProgress(WorkRate);
        if (targetBDM is not null)
            LocalCommonUtil.RecycleCBBData(BubbleType.OutOfStock, targetBDM.id);
    }

    private void ShowProgress(float rate)
    {
        if (target is { } stall)
            LocalCommonUtil.ShowBB(BubbleType.StaffWork, stall, Id, StockBB.RestockingIcon, TripSeconds, rate, "");
    }

    private void PutOn()
    {
        timer += Time.Delta * WorkRate;
        if (timer < putOnInterval || targetBDM is not { } stall)
            return;

        // Boosted work carries the surplus over: a timer of 5 at an interval of 2 leaves 3, so the
        // next frame handles another portion. At normal pace the few milliseconds over are
        // dropped.
        timer = isAccelerate || WorkRate > 1 ? timer - putOnInterval : 0;
        // Measured before the portion is added, so a last portion that fills the counter still
        // makes EndTrip raise StockWork. A full counter gets nothing, but the step counts and the
        // trip still ends.
        var hadRoom =
            BuildDataMgr.Instance.GetStockeNum(stall.id, 0) < UIPanelComMgr.Instance.GetStallInventory(stall.id);
        if (hadRoom)
        {
            BuildDataMgr.Instance.AddStock(stall.id, 1, 0, BuildDataMgr.Portions, true);
            OnPortionPutOn();
        }

        // Counted in steps: a sum of float intervals can fall just short and buy one portion too many.
        if (++putOnSteps >= PortionsPerTrip)
            EndTrip(stall, askAgain: hadRoom);
    }

    private void EndTrip(BuildDataModel stall, bool askAgain)
    {
        isAccelerate = false;
        timer = 0;
        putOnSteps = 0;
        StockBB.EndFor(Id);
        // The stall is cleared before SetLine, which asks the dispatcher for the next one.
        StaffController.Instance.ClearStockDicData(stall.id);
        if (askAgain)
            EventManager.Instance.TriggerEvent(EventKey.StockWork, new StockUpdateEventData(stall.id, -1));
        SetLine();
    }

    protected void SetStatus(StockStatus status)
    {
        this.status = status;
        // Any status not listed counts as walking, so a new standing status must be added here, or
        // OnUpdate would call Move for it.
        isMove = status is not (StockStatus.PutOn or StockStatus.PickUp or StockStatus.Breath);
        PlayAnim();
    }

    protected override void TurnToTarget() => PlayAnim();

    private void PlayAnim()
    {
        if (status == StockStatus.Breath)
            Face(FigureView.Of(direction));
        else
            Face(status == StockStatus.PutOn && target is { } stall ? stall.Position : targetPoint);

        // Despite the names, "move" is the walk with a crate and "m_cargo" the walk to fetch one.
        var animation = status switch
        {
            StockStatus.MoveWithCargo => "move",
            StockStatus.PutOn => "work",
            StockStatus.PickUp or StockStatus.Breath => "breath",
            _ => "m_cargo",
        };
        Show(curIndex, animation, isMove ? stockMoveAccelerate : accelerate);
    }
}
