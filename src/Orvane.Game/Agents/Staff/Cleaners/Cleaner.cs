/*
 * Runs a cleaner as a small state machine. OnUpdate walks it while isMove is set and counts the
 * cleaning time in the Work state; the end of a walk or of a job calls SetLine, which picks the
 * next state. StaffController names the tables, and lastIndex holds the current one for the
 * cleaning, its ring and the pose. InitPosition has to run before any walk, as it supplies the
 * routes, and InitStaffSkill before any cleaning.
 */
namespace Orvane;

/// <summary>What a cleaner is doing.</summary>
public enum CleanerStatus
{
    Enter,
    Move,
    Work,
    Leave,
    Breath,
}

/// <summary>Clears the full tables of one dining area, and waits at the start of its entry path in between.</summary>
public sealed class Cleaner : WalkingStaff
{
    /// <summary>The one bar seat that is wiped from the other side.</summary>
    private const int CornerBarSeat = 4;

    /// <summary>The dining areas, in the order of the cleaners' work lines.</summary>
    private static readonly int[] areaIds =
    [
        FacilityId.GroundFloorSeats,
        FacilityId.TerraceSeats,
        FacilityId.BarSeats,
        FacilityId.SecondFloorSeats,
    ];

    public float speed = 1.3f;
    public int skin;
    public int birthPoint;

    /// <summary>The facility id of the seats served.</summary>
    public int areaId;

    /// <summary>Which group below the area's walk nodes this cleaner walks on.</summary>
    public int navLine;
    public Vector2 bubbleOffset;
    public DefaultDir workDir;

    private SceneObject? entryPath;
    private SceneObject? workLine;
    private BFSNode[] nodes = [];

    public CleanerStatus cleanerStatus { get; private set; }

    /// <summary>The table of the current job.</summary>
    public int lastIndex { get; private set; }
    public float workAccelerate { get; private set; } = 1;
    public SceneObject EnterPath =>
        entryPath ?? throw new InvalidOperationException("The cleaner has not been placed.");

    protected override float ArrivalRadius => 0.08f;
    protected override float WalkingSpeed => speed * moveAccelerate;

    /// <summary>
    /// The first skill is the length of a job and the last the speed bonus: {6, 0.2} means six
    /// seconds a table and, at the default speed, a walk of 1.3 * 1.2 = 1.56 units a second.
    /// </summary>
    private float CleaningSeconds => skillParam[0];

    /// <summary>
    /// Ignores both arguments and works from birthPoint, areaId and navLine, which must be set by
    /// then: an areaId outside areaIds gives line -1, and the lookup throws.
    /// </summary>
    public override void InitPosition(SceneObject? birth, int i)
    {
        var routes = StaffPathLineMgr.Instance.GetAllPointsTf(StaffKind.Cleaner, birthPoint, FindLine());
        WearSkin(skin);
        (entryPath, workLine) = (routes[0], routes[1]);
        nodes = [.. routes[2].Child(navLine).GetAllInChildren<BFSNode>(true)];
        StandAt(entryPath.Child(0).Position);
        SetStatus(CleanerStatus.Breath);
    }

    public void ReadyMode(int skillType)
    {
        if (cleanerStatus == CleanerStatus.Breath && NextTable() is >= 0 and var table)
            StartWork([areaId, table]);
        // Only ground-floor cleaners listen for the acceleration; for the others workAccelerate
        // stays 1.
        if (areaId != FacilityId.GroundFloorSeats)
            return;

        CleanerAccelerateEvent(null);
        Log.Info($"工作 accelerate：  {workAccelerate}");
        EventManager.Instance.RegisterEvent(EventKey.CleanerAccelerate, CleanerAccelerateEvent);
    }

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListening(EventKey.CleanerAccelerate, CleanerAccelerateEvent);

    /// <summary>Sets out from the start for {seat facility id, table index}.</summary>
    public void StartWork(int[] target)
    {
        SetStatus(CleanerStatus.Move);
        if (!areaIds.Contains(target[0]))
            return;
        lastIndex = target[1];
        // The cleaner stands at its targetPoint, so the next Move takes the first of these points
        // off the queue and turns to it.
        RouteAlong(EnterPath, 0, EnterPath.ChildCount - 1);
        RouteTo(nodes, WorkPlace(lastIndex));
    }

    /// <summary>
    /// Measured in a straight line from the start of the entry path, not from where the cleaner is
    /// now.
    /// </summary>
    public float MinDistance(int areaId, int index) =>
        areaId == this.areaId
            ? Vector3.Distance(EnterPath.Child(0).Position, WorkPlace(index))
            : StaffController.OutOfReach;

    public int FindLine() => Array.IndexOf(areaIds, areaId);

    /// <summary>
    /// Judges by world axes rather than by the camera: a heading of (-1, 0, 2) is away and left,
    /// which shows the back view mirrored.
    /// </summary>
    public override bool IsForward(Vector3 dir) => dir.Z >= 0;

    public override bool IsRight(Vector3 dir) => dir.X >= 0;

    protected override void OnUpdate()
    {
        if (isMove)
            Move();
        else if (cleanerStatus == CleanerStatus.Work)
            Clean();
    }

    public override void SetLine()
    {
        switch (cleanerStatus)
        {
            case CleanerStatus.Enter:
                SetStatus(CleanerStatus.Move);
                break;
            case CleanerStatus.Move:
                StartCleaning();
                break;
            case CleanerStatus.Work:
                WorkStatus(NextTable());
                break;
            // Asked only once the whole way home is walked, so a table that fills meanwhile waits
            // until then.
            case CleanerStatus.Leave when NextTable() is >= 0 and var table:
                WorkStatus(table);
                break;
            case CleanerStatus.Leave:
                SetStatus(CleanerStatus.Breath);
                break;
        }
    }

    private void StartCleaning()
    {
        SetStatus(CleanerStatus.Work);
        // Without a model to hang it on, the ring is left out and the cleaning goes on all the
        // same.
        if (TableAnchor() is { } table)
            LocalCommonUtil.ShowBB(
                BubbleType.StaffWork,
                table,
                Id,
                StockBB.CleaningIcon,
                CleaningSeconds,
                workAccelerate,
                bubbleOffset,
                ""
            );
        ChairRubbishMgr.Instance.CleanTable(areaId, lastIndex, 0);
    }

    private void Clean()
    {
        // At a workAccelerate of 1.5 a six-second job takes four seconds; ClickAccelerate adds its
        // seconds to this same timer.
        timer += Time.Delta * workAccelerate;
        if (timer <= CleaningSeconds)
            return;

        timer = 0;
        StockBB.EndFor(Id);
        ChairRubbishMgr.Instance.ClearRubbleValue(areaId, lastIndex, 0);
        StaffController.Instance.ClearCleanerDicData(areaId, lastIndex);
        // Comes last because it may put the next table into lastIndex, while the calls above need
        // the finished one.
        SetLine();
    }

    /// <summary>Heads for a table, or for home when it is -1.</summary>
    private void WorkStatus(int table)
    {
        if (table < 0)
        {
            SetStatus(CleanerStatus.Leave);
            RouteHome(nodes, EnterPath);
            return;
        }
        lastIndex = table;
        SetStatus(CleanerStatus.Move);
        // Unlike StartWork, this leaves out the entry path: the search begins where the cleaner
        // stands.
        RouteTo(nodes, WorkPlace(table));
    }

    private void SetStatus(CleanerStatus status)
    {
        cleanerStatus = status;
        isMove = status is not (CleanerStatus.Work or CleanerStatus.Breath);
        if (isMove)
        {
            TurnToTarget();
        }
        else if (status == CleanerStatus.Breath)
        {
            Face(FigureView.Of(direction));
            Show(curIndex, "breath");
        }
        else
        {
            // Reads lastIndex, so the table must be set before the Work state is entered.
            var atCorner = areaId == FacilityId.BarSeats && lastIndex == CornerBarSeat;
            Face(FigureView.Of(atCorner ? DefaultDir.Right : workDir));
            Show(FigureView.Back, "work");
        }
    }

    protected override void TurnToTarget()
    {
        // Face comes first, as it sets the curIndex that Show reads.
        Face(targetPoint);
        Show(curIndex, "move", moveAccelerate);
    }

    private void CleanerAccelerateEvent(object? _) =>
        workAccelerate = 1 + UIPanelComMgr.Instance.GetCleanerAccelerate(FacilityId.CleaningStation);

    private int NextTable() => StaffController.Instance.TriggerCleanerMessage(areaId);

    private Vector3 WorkPlace(int table) => workLine?.Child(table).Position ?? Owner.Position;

    private SceneObject? TableAnchor() =>
        BuildMgr.GetUserBuildDataById(areaId) is { } seats
            ? MainSpace.Instance.ModelOf(seats)?.GetShowBuildBoxTf(lastIndex)
            : null;
}
