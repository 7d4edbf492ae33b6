/*
 * Runs a cook as a state machine whose state is cook. OnUpdate either walks or counts timer up to
 * a limit, then SetLine chooses the next state, and SetStatus sets facing, waiting time, isMove
 * and animation to match. GoToConnect breaks into the round from outside: it saves the state in
 * cookLastStatus, and StartConnect, Connect and EndConnect follow before the saved state is taken
 * up again. InitPosition must run before the line is used, because curPath throws until the cook
 * has been placed.
 */
namespace Orvane;

/// <summary>Works along one kitchen line, and steps out of it to hand goods to the stockers.</summary>
public class Cook : WalkingStaff
{
    private const int PrepCounter = 22012;
    private const int Stove = 22013;

    /// <summary>The line whose cook needs no equipment.</summary>
    private const int SelfSufficientLine = 5;

    public float speed = 1;
    public int lineIndex;

    private SceneObject? line;
    private Stock? connectStock;
    /// <summary>
    /// Non-null from the call to a hand-over until the cook is back. While it is set, SetStatus may
    /// restore the saved timer instead of drawing a new interval.
    /// </summary>
    private CookLastStatus? cookLastStatus;
    private BFSNode[] bfs = [];

    public CookStatus cook { get; private set; }

    /// <summary>Seconds to stay in the current rest or spell of cooking.</summary>
    public float interval { get; protected set; } = 5;

    /// <summary>The equipment of the line is there, so the cook makes and carries meals.</summary>
    public bool isNormal { get; private set; }
    /// <summary>
    /// Seconds a hand-over lasts. OnUpdate waits this long instead of interval during Connect, and
    /// the bubble and the cargo picture are given the same figure.
    /// </summary>
    public float connectTime => AppConst_Data.DataArray.GoodsParam[0];

    protected SceneObject curPath => line ?? throw new InvalidOperationException("The cook has not been placed.");
    protected int LastPoint => curPath.ChildCount - 1;
    protected override float WalkingSpeed => speed * moveAccelerate;

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.Instance.RegisterEvent(EventKey.UnlockCookStatus, UpdateCook);
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListening(EventKey.UnlockCookStatus, UpdateCook);

    public override void InitPosition(SceneObject? birth, int i)
    {
        bfs = StaffPathLineMgr.Instance.GetNavPathLine(StaffKind.Cook, 0) ?? [];
        JudgeCookStatus();
        JoinLine(birth);
        Show(curIndex, AnimationOf(cook));
    }

    protected void JoinLine(SceneObject? birth)
    {
        line = birth;
        StandAt(curPath.Child(0).Position);
    }

    /// <summary>
    /// Applying the current status again replaces the starting interval of 5 with a drawn one when
    /// the cook is idle.
    /// </summary>
    public virtual void ReadyMode(SceneObject connectPoints) => SetStatus(cook);

    /// <summary>
    /// The new isNormal takes effect when ContinueRound next runs, so the current walk or wait is
    /// finished first.
    /// </summary>
    public void UpdateCook(object? _) => JudgeCookStatus();

    /// <summary>
    /// A line without a rule of its own, such as 4, keeps the value it had, which is false from the
    /// start.
    /// </summary>
    protected void JudgeCookStatus() =>
        isNormal = lineIndex switch
        {
            0 or 1 or 2 => BuildMgr.IsUnlockAreadByBulidID(Stove) && BuildMgr.IsUnlockAreadByBulidID(PrepCounter),
            3 => BuildMgr.IsUnlockAreadByBulidID(Stove),
            SelfSufficientLine => true,
            _ => isNormal,
        };

    protected override void OnUpdate()
    {
        if (isMove)
        {
            Move();
            return;
        }
        timer += Time.Delta;
        if (timer <= (cook == CookStatus.Connect ? connectTime : interval))
            return;
        timer = 0;
        SetLine();
    }

    public override void SetLine()
    {
        switch (cook)
        {
            case CookStatus.StartConnect:
                StartHandOver();
                break;
            case CookStatus.Connect:
                FinishConnect();
                break;
            case CookStatus.EndConnect:
                // The status is set before the record is cleared, because SetStatus reads the
                // saved timer from it. A cook called away 7 seconds into 20 of work comes back
                // with timer at 7 and has 13 left, as the hand-over states leave interval alone.
                SetStatus(cookLastStatus?.cook ?? CookStatus.Idle);
                cookLastStatus = null;
                break;
            default:
                ContinueRound();
                break;
        }
    }

    /// <summary>Cook at the start of the line, carry the meal to its end, rest, and walk back.</summary>
    protected virtual void ContinueRound()
    {
        if (!isNormal)
        {
            SpecialStatus();
            return;
        }
        switch (cook)
        {
            case CookStatus.Idle:
                // Each leg leaves out the child where the other one ends. With five children
                // LastPoint is 4, so this leg is asked for from 3 to 0 and the meal's from 1 to 4.
                WalkLine(CookStatus.Move, LastPoint - 1, 0);
                break;
            case CookStatus.Move:
                SetStatus(CookStatus.Work);
                break;
            case CookStatus.Work:
                WalkLine(CookStatus.Move_Meal, 1, LastPoint);
                break;
            case CookStatus.Move_Meal:
                SetStatus(CookStatus.Idle);
                break;
        }
    }

    /// <summary>Without the equipment the first line's cook potters on the spot, and the others pace about.</summary>
    private void SpecialStatus()
    {
        // Any other state falls back to Idle first, so rests alternate with the activity. On a
        // line above 3 no branch applies, and the cook stays idle until the timer runs out again.
        if (cook != CookStatus.Idle)
            SetStatus(CookStatus.Idle);
        else if (lineIndex == 0)
            SetStatus(CookStatus.Work);
        else if (lineIndex <= 3)
            WalkLine(CookStatus.Move, LastPoint - 1, 0);
    }

    protected void WalkLine(CookStatus status, int from, int to)
    {
        RouteAlong(curPath, from, to);
        SetStatus(status);
    }

    public void GoToConnect(Vector3 point)
    {
        // A meal is taken up again at the end of the line, where its walk finishes. Anything else
        // resumes at the first child.
        var resumeAt = curPath.Child(cook == CookStatus.Move_Meal ? LastPoint : 0).Position;
        // A cook called again while walking back still has a record. Keeping it preserves the real
        // activity, where a new one would save EndConnect.
        cookLastStatus ??= new CookLastStatus(cook, resumeAt, timer);
        connectStock = StaffController.Instance.TriggerConnectEvent();
        ForgetRoute();
        timer = 0;
        // Set before SetStatus, which turns the figure towards targetPoint.
        targetPoint = point;
        SetStatus(CookStatus.StartConnect);
    }

    private void StartHandOver()
    {
        SetStatus(CookStatus.Connect);
        // With no stocker to serve, the cook still waits out connectTime, just without a cargo
        // picture.
        if (connectStock is not null)
            ShowCargoTexture(connectStock);
        LocalCommonUtil.ShowBB(BubbleType.CookTimer, Owner, Owner.Id, connectTime, "");
    }

    /// <summary>Lets the stocker go, then serves whoever else is waiting before going back to the line.</summary>
    public void FinishConnect()
    {
        // The stocker has to be told before connectStock is overwritten with the next one.
        connectStock?.isFinishConenct = true;
        var dispatcher = StaffController.Instance;
        connectStock = dispatcher.TriggerConnectEvent();
        if (connectStock?.info is { } point)
        {
            timer = 0;
            RouteTo(bfs, dispatcher.connectPoints.Child(point.index).Position);
            SetStatus(CookStatus.StartConnect);
            return;
        }
        // Reached when no further request yields a waiting stocker. The saved place is the goal,
        // or the first child if nothing was saved.
        RouteTo(bfs, cookLastStatus?.pos ?? curPath.Child(0).Position);
        SetStatus(CookStatus.EndConnect);
    }

    public void ShowCargoTexture(Stock stock)
    {
        // A stocker whose stall was refilled meanwhile waits for nothing in particular.
        if (stock.targetBDM is { } stall)
            StaffController.Instance.GetCargo().ShowTexture(stall.pos - 1, stock.Owner.Position, connectTime);
    }

    public virtual void SetStatus(CookStatus status)
    {
        // Facing is settled before curIndex is read, both in the test below and in AnimationOf.
        if (status == CookStatus.Work)
            Face(new FigureView(FigureView.Back, IsMirrored: lineIndex is 1 or 2));
        else
            Face(status == CookStatus.Connect && connectStock is not null ? connectStock.Owner.Position : targetPoint);

        // An idle cook takes up the old count only in the front view; otherwise a new rest is
        // drawn.
        var resumes = status == CookStatus.Work || (status == CookStatus.Idle && curIndex == FigureView.Front);
        if (resumes && cookLastStatus is not null)
            timer = cookLastStatus.interval;
        else if (status == CookStatus.Work)
            interval = Rng.Range(15, 30);
        else if (status == CookStatus.Idle)
            interval = RestSeconds();

        cook = status;
        // Decides whether OnUpdate walks or counts. The two walks of the round and the ways to and
        // from a hand-over count as moving.
        isMove = status is not (CookStatus.Idle or CookStatus.Work or CookStatus.Connect);
        Show(curIndex, AnimationOf(status), isMove ? moveAccelerate : 1);
    }

    protected static int RestSeconds() => Rng.Range(5, 15);

    protected override void TurnToTarget() => SetStatus(cook);

    /// <summary>
    /// Names with 1_ belong to the front view and those with 0_ to the rest. Work needs only one
    /// name because SetStatus turns the cook's back first.
    /// </summary>
    private string AnimationOf(CookStatus status)
    {
        var front = curIndex == FigureView.Front;
        return status switch
        {
            CookStatus.Work => "0_work",
            CookStatus.Idle or CookStatus.Connect => front ? "1_breath" : "0_breath",
            CookStatus.Move_Meal => front ? "1_move_meal" : "0_move_meal",
            _ => front ? "1_move" : "0_move",
        };
    }
}
