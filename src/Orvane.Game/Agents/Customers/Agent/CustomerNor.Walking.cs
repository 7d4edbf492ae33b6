namespace Orvane;

public sealed partial class CustomerNor
{
    private const int HeldBackPoints = 2;

    // A walker who catches up with another going the same way falls back to a gap of about a figure's width, so that on
    // screen the two read as two people rather than one body. Crossing and oncoming walkers only pass. Half the pace of
    // the one ahead opens a file up quickly where ways merge, as at a dining room's door; a wider gap holds followers
    // back behind people who already stand clear of them, and the file bunches up behind. Ways that cross at a slant,
    // as the way out of the garden's hall crosses the way to its tray lines, are not one way: walkers who took each
    // other for followers there slowed one another and crawled through the crossing as one lump.
    private const float FollowingGap = 0.6f;
    private const float SameLane = 0.4f;
    private const float SameWay = 0.7f;
    private const float FollowingPace = 0.5f;
    private const float SlowestPace = 0.02f;
    private const float SamePoint = 0.05f;

    // Where ways meet, each of a few walkers can find the next one just ahead going his way, round in a ring. Each then
    // kept behind the next, their paces fell with every look until all of them crawled, and they stood there as one lump
    // for many seconds. Whoever would close such a ring walks on instead, and the ring opens up behind him. Longer
    // chains than this are files, not rings, and are not looked along to the end.
    private const int LongestRing = 8;

    // Beside a special visitor, who walks at a pace of his own, a walker falls back too. One who waits at his stop is
    // passed like anyone standing: slowed beside him, each passer held up the file behind, and a lump gathered there.
    private const float VisitorsLane = 0.6f;
    private const float BesideAVisitor = -0.3f;
    private const float OneFloor = 0.5f;

    // Looking for someone ahead costs a pass over the crowd, so it is done a few times a second rather than every frame.
    private const float LookAheadEvery = 0.1f;

    /// <summary>How far each partner keeps to its own side.</summary>
    public float offParam = 0.3f;
    public bool isOffSet = true;

    /// <summary>Shifts every way-point to the partner's side.</summary>
    public bool isControllerOffTurn;

    private readonly Queue<Vector3> queue = new();
    private bool isTargetPos = true;
    private Vector3 targetPos;
    private Vector3 lastQueued;
    private Vector3 dir;
    private float moveSpeed;
    private List<Vector3>? recordPath;
    private bool isOnHandle = true;
    private bool lastIsStopStatus;
    private float pace = 1;
    private float sinceLookedAhead = LookAheadEvery;

    /// <summary>The walker whose pace this one keeps below, as of its last look ahead; none when it walks freely.</summary>
    private CustomerNor? keepsBehind;

    /// <summary>A way-point was reached and more remain.</summary>
    public event CustomerNorHandle? onHandle;

    /// <summary>The last way-point was reached: the manager's dispatcher.</summary>
    public event CustomerNorHandle? onHandle2;

    /// <summary>The last way-point was reached and the dispatcher gave no new walk.</summary>
    public event CustomerNorHandle? curHandle;

    /// <summary>The side this partner keeps to: 1, -1, or 0 for neither.</summary>
    public int speIndex { get; set; }

    /// <summary>Whether the advert speed-up applies, as it does once the customer has a number.</summary>
    public bool addMoveSpeed { get; set; }
    public int AddMoveSpeed => addMoveSpeed ? AdSpotMgr.cusMoveAddSpeed : 1;
    public Vector3 UpOff => APPConst.UpDir * SideOffset;
    public Vector3 RightOff => APPConst.RightDir * SideOffset;
    public bool IsWalking => !isTargetPos || queue.Count > 0;

    /// <summary>Where the customer will stand once it has walked everything it was given.</summary>
    public Vector3 RouteEnd => IsWalking ? lastQueued : Owner.Position;

    public float MoveSpeed
    {
        get => moveSpeed;
        set
        {
            moveSpeed = value;
            RefreshDebugBubble();
        }
    }

    private float SideOffset => isOffSet ? speIndex * offParam : 0;

    public void SetNextPosEndHandle(CustomerNorHandle handle) => onHandle = handle;

    public void RemoveNextPosEndHandle() => onHandle = null;

    public void SetMoveEndHandle(CustomerNorHandle handle) => curHandle = handle;

    public void RemoveCurHandle() => curHandle = null;

    public void MoveToTargetPoint(Vector3 point)
    {
        queue.Enqueue(point);
        lastQueued = point;
        SetRoleMoveAni();
    }

    public void MoveToTargetPoint(SceneObject? point)
    {
        if (point.IsAlive())
            MoveToTargetPoint(point.Position);
        else
            Log.Error($"场景切换引起的问题 {Owner.Name} ");
    }

    public void MoveToTargetPoint(IReadOnlyList<Vector3> points) => Enqueue(points, 0, points.Count);

    /// <summary>Walks the points in order or, with <paramref name="isSpe"/>, backwards down to <paramref name="index"/>.</summary>
    public void MoveToTargetPoint(List<SceneObject> points, bool isSpe = false, int index = 0)
    {
        if (!isSpe)
        {
            MoveToTargetPoint(points, 0, isEnterEp: true);
            return;
        }

        for (var i = points.Count - 1; i >= index; i--)
            MoveToTargetPoint(points[i]);
    }

    /// <summary>Walks the points from <paramref name="index"/> on or, without <paramref name="isEnterEp"/>, those before it.</summary>
    public void MoveToTargetPoint(List<SceneObject> points, int index, bool isEnterEp)
    {
        var (from, to) = isEnterEp ? (index, points.Count) : (0, index);
        for (var i = from; i < to; i++)
            MoveToTargetPoint(points[i]);
    }

    /// <summary>Walks all but the last <paramref name="index"/> points and keeps the path, or walks only those last points.</summary>
    public void MoveToTargetPoint(List<Vector3> points, bool isStarPos, int index)
    {
        var split = Math.Max(points.Count - index, 0);
        if (isStarPos)
        {
            recordPath = points;
            Enqueue(points, 0, split);
        }
        else
            Enqueue(points, split, points.Count);
    }

    /// <summary>Gives up the way-points not reached yet, and walks these instead from where the customer is.</summary>
    public void WalkInstead(IReadOnlyList<Vector3> points)
    {
        queue.Clear();
        isTargetPos = true;
        MoveToTargetPoint(points);
    }

    public void MoveRemainPath()
    {
        if (recordPath != null)
            MoveToTargetPoint(recordPath, isStarPos: false, HeldBackPoints);
    }

    /// <summary>Advances the customer by one frame.</summary>
    public void UpdateNC()
    {
        if (guideMgr == null || FollowTutorialPause(guideMgr.gameIsStop))
            return;

        if (isTargetPos && queue.Count > 0)
            BeginLeg();
        if (!isTargetPos)
        {
            Step();
            SetCnAniAdSpeed();
        }
        if (isWaiting)
            CountWaitingTime();
    }

    private bool FollowTutorialPause(bool paused)
    {
        if (paused == lastIsStopStatus)
            return paused;

        if (!paused)
            GoUpState();
        else if (curState is NCSuatus.RestArea or NCSuatus.Enter)
            StopState();
        return lastIsStopStatus = paused;
    }

    private void BeginLeg()
    {
        isTargetPos = false;
        targetPos = queue.Dequeue();
        dir = DirectionTo(targetPos);
        if (isControllerOffTurn)
        {
            var alongUp = MathF.Abs(Vector3.Dot(dir, APPConst.UpDir)) > MathF.Abs(Vector3.Dot(dir, APPConst.RightDir));
            targetPos += alongUp ? RightOff : UpOff;
            dir = DirectionTo(targetPos);
        }
        SetTurn();
    }

    private void Step()
    {
        var position = Owner.Position;
        var step = moveSpeed * Time.Delta * AddMoveSpeed * Pace();
        if (Vector3.DistanceSquared(position, targetPos) <= step * step)
            Arrive();
        else
            Owner.Position = position + dir * step;
    }

    // Each test reads the queue afresh: a callback that gives a new walk suppresses the later ones.
    private void Arrive()
    {
        if (queue.Count == 1)
            Owner.Position = targetPos;
        if (queue.Count > 0)
            onHandle?.Invoke(this);
        if (onHandle2 != null && queue.Count == 0)
        {
            Owner.Position = targetPos;
            SetRoleStill();
            if (isOnHandle)
                onHandle2?.Invoke(this);
            else
                isOnHandle = true;
        }
        if (curHandle != null && queue.Count == 0)
        {
            Trace($"临时回调的名字  name {Owner.Name}  queueIndex = {queueIndex}");
            curHandle(this);
        }
        isTargetPos = true;
    }

    private float Pace()
    {
        sinceLookedAhead += Time.Delta;
        if (sinceLookedAhead < LookAheadEvery)
            return pace;
        sinceLookedAhead = 0;
        // Never to a stop, so that walkers who each find the other ahead before either has looked still move.
        return pace = Math.Clamp(FollowingPace * PaceOfWhoIsAhead(), SlowestPace, 1);
    }

    /// <summary>
    /// The slowest pace of those who walk the same way just ahead, in the same lane, or of a visitor walking beside; more than
    /// any pace when there is nobody. A follower keeps slower than whoever it follows, so that a whole file opens up
    /// and not only its head. Someone held where he stands is passed, and so is one who already keeps behind this walker.
    /// </summary>
    private float PaceOfWhoIsAhead()
    {
        var (position, slowest) = (Owner.Position, 1 / FollowingPace);
        keepsBehind = null;
        foreach (var other in CustomerMgr.Current?.unlockNCs ?? [])
            if (
                other != this
                && !other.isTargetPos
                && other.moveSpeed > 0
                && other.pace < slowest
                && IsGoingMyWay(other)
                && IsBehind(other)
                && !other.KeepsBehind(this)
            )
                (slowest, keepsBehind) = (other.pace, other);
        foreach (var visitor in CustomerSpeMgr.instance?.customerSpes ?? [])
            if (visitor.Owner.ActiveInHierarchy && visitor.IsWalking && IsBeside(visitor.Owner.Position - position))
                slowest = MathF.Min(slowest, 1);
        return slowest;
    }

    /// <summary>Whether the one given is this walker, whoever it keeps behind, or anyone further along that file.</summary>
    private bool KeepsBehind(CustomerNor who)
    {
        var ahead = this;
        for (int i = 0; i < LongestRing && ahead != null; i++)
        {
            if (ahead == who)
                return true;
            ahead = ahead.IsWalking ? ahead.keepsBehind : null;
        }
        return false;
    }

    /// <summary>
    /// Whether the other walks this walker's way, or has just turned into the way this walker is about to turn into and
    /// still stands by the corner. Else whoever came to the corner second walked on into the first, as where leavers
    /// turn down the way out at the end of an aisle, or where one steps out of a door into a lane behind a passer-by.
    /// </summary>
    private bool IsGoingMyWay(CustomerNor other) =>
        Vector3.Dot(other.dir, dir) >= SameWay
        || Vector3.Dot(other.dir, WayAfterTheCorner) >= SameWay
            && Vector3.DistanceSquared(other.Owner.Position, targetPos) < FollowingGap * FollowingGap
        || IsBoundForMyEnd(other);

    /// <summary>
    /// Whether the other walks the last leg of his walk to the point where this walker's walk ends. Two who came to the
    /// dining queue's walk-in from two ways arrived there together, stood on one spot, and were sent on as one body.
    /// </summary>
    private bool IsBoundForMyEnd(CustomerNor other) =>
        queue.Count == 0
        && other.queue.Count == 0
        && Vector3.DistanceSquared(other.targetPos, targetPos) < SamePoint * SamePoint;

    /// <summary>The way of the next leg once the walker is a gap from the end of this one; none before.</summary>
    private Vector3 WayAfterTheCorner
    {
        get
        {
            if (queue.Count == 0 || Vector3.DistanceSquared(Owner.Position, targetPos) > FollowingGap * FollowingGap)
                return Vector3.Zero;
            var next = queue.Peek() - targetPos;
            return next.LengthSquared() > 0 ? next.Normalized() : Vector3.Zero;
        }
    }

    /// <summary>
    /// Whether this walker follows the other. On ways that meet, each may find the other just ahead; then the one with
    /// the lower id leads, as it does when two set off from one point together.
    /// </summary>
    private bool IsBehind(CustomerNor other)
    {
        var offset = other.Owner.Position - Owner.Position;
        bool isFirst = other.Owner.Id < Owner.Id;
        return IsJustAhead(offset, isTied: isFirst) && (isFirst || !other.IsJustAhead(-offset, isTied: true));
    }

    private bool IsBeside(Vector3 offset)
    {
        var along = Vector3.Dot(offset, dir);
        return along > BesideAVisitor
            && along < FollowingGap
            && MathF.Abs(offset.Y) < OneFloor
            && (offset - dir * along).LengthSquared() < VisitorsLane * VisitorsLane;
    }

    private bool IsJustAhead(Vector3 offset, bool isTied)
    {
        var along = Vector3.Dot(offset, dir);
        return (along > 0 || along == 0 && isTied)
            && along < FollowingGap
            && MathF.Abs(offset.Y) < OneFloor
            && (offset - dir * along).LengthSquared() < SameLane * SameLane;
    }

    private void Enqueue(IReadOnlyList<Vector3> points, int from, int to)
    {
        for (var i = from; i < to; i++)
            MoveToTargetPoint(points[i]);
    }

    private Vector3 DirectionTo(Vector3 point) => (point - Owner.Position).Normalized();

    private void ResetWalk()
    {
        onHandle = onHandle2 = curHandle = null;
        queue.Clear();
        isTargetPos = true;
        recordPath = null;
        pace = 1;
        keepsBehind = null;
        addMoveSpeed = false;
        speIndex = -1;
        moveSpeed = WalkSpeed;
    }
}
