namespace Orvane;

public sealed partial class CustomerNor
{
    private const int HeldBackPoints = 2;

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

    public void MoveRemainPath()
    {
        if (recordPath != null)
            MoveToTargetPoint(recordPath, isStarPos: false, HeldBackPoints);
    }

    /// <summary>Advances the customer by one frame of <paramref name="delta"/> seconds, at the advert's walking factor.</summary>
    public void UpdateNC(float delta, int walkFactor)
    {
        if (guideMgr == null || FollowTutorialPause(guideMgr.gameIsStop))
            return;

        if (isTargetPos && queue.Count > 0)
            BeginLeg();
        if (!isTargetPos)
        {
            Step(delta, addMoveSpeed ? walkFactor : 1);
            // Asked again: an arrival may have given the customer its number, and with it the speed-up.
            SetCnAniAdSpeed(addMoveSpeed ? walkFactor : 1);
        }
        if (isWaiting)
            CountWaitingTime(delta);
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

    private void Step(float delta, int walkFactor)
    {
        var position = Owner.Position;
        var step = moveSpeed * delta * walkFactor;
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
            // Checked here so that the text is not built on every arrival while tracing is off.
            if (isOpenDebug)
                Log.Error($"临时回调的名字  name {Owner.Name}  queueIndex = {queueIndex}");
            curHandle(this);
        }
        isTargetPos = true;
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
        addMoveSpeed = false;
        speIndex = -1;
        moveSpeed = WalkSpeed;
    }
}
