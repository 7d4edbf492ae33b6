namespace Orvane;

/// <summary>A staff member who walks from way-point to way-point and is seen from the front or the back.</summary>
public abstract class WalkingStaff : StaffBehaviour
{
    private readonly Queue<Vector3> queue = [];
    private Vector3 lastQueued;

    public bool isMove { get; protected set; }
    public Vector3 targetPoint { get; protected set; }

    /// <summary>The view shown: <see cref="Facing.Front"/> or <see cref="Facing.Back"/>.</summary>
    public int curIndex { get; protected set; }

    protected virtual float ArrivalRadius => 0.05f;

    public override (bool IsWalking, Vector3 End) Walk => (isMove, queue.Count > 0 ? lastQueued : targetPoint);

    /// <summary>World units a second, all factors included.</summary>
    protected abstract float WalkingSpeed { get; }

    /// <summary>Decides what comes next, at the end of a walk or a wait.</summary>
    public abstract void SetLine();

    /// <summary>Shows the figure heading for a new <see cref="targetPoint"/>.</summary>
    protected abstract void TurnToTarget();

    protected void Move()
    {
        if (Vector3.Distance(Owner.Position, targetPoint) < ArrivalRadius)
        {
            if (!queue.TryDequeue(out var next))
            {
                SetLine();
                return;
            }
            targetPoint = next;
            TurnToTarget();
        }
        Owner.Position = Maths.MoveTowards(Owner.Position, targetPoint, WalkingSpeed * Time.Delta);
    }

    protected void StandAt(Vector3 point) => Owner.Position = targetPoint = point;

    protected void ForgetRoute() => queue.Clear();

    /// <summary>Adds the way over the walk graph to a goal, and the goal itself.</summary>
    protected void RouteTo(BFSNode[] nodes, Vector3 goal)
    {
        foreach (var point in BFS_Mgr.GetMoveList(nodes, Owner.Position, goal))
            queue.Enqueue(point);
        queue.Enqueue(lastQueued = goal);
    }

    /// <summary>Adds a line's points from one index to another, both included, upwards or downwards.</summary>
    protected void RouteAlong(SceneObject line, int from, int to)
    {
        var step = to < from ? -1 : 1;
        for (var i = from; i != to + step; i += step)
            queue.Enqueue(lastQueued = line.Child(i).Position);
    }

    /// <summary>Adds the way to the inner end of an entry path and back along it to its start.</summary>
    protected void RouteHome(BFSNode[] nodes, SceneObject entryPath)
    {
        var inner = entryPath.ChildCount - 1;
        RouteTo(nodes, entryPath.Child(inner).Position);
        if (inner > 0)
            RouteAlong(entryPath, inner - 1, 0);
    }

    protected void Face(FigureView facing)
    {
        curIndex = facing.View;
        Owner.LocalRotation = facing.Rotation;
    }

    protected void Face(Vector3 point)
    {
        var heading = point - Owner.Position;
        Face(FigureView.Heading(IsForward(heading), IsRight(heading)));
    }

    /// <summary>Shows one view only, looping an animation without restarting it.</summary>
    protected void Show(int view, string animation, float speed = 1)
    {
        sas[1 - view].SetActive(false);
        var figure = sas[view];
        figure.SetActive(true);
        figure.Speed = speed;
        if (figure.CurrentAnimation != animation)
            figure.Play(animation, true);
    }

    protected void WearSkin(int index)
    {
        if (sas[FigureView.Front].Data?.Skins.ElementAtOrDefault(index) is not { } skin)
            return;
        foreach (var figure in sas)
            figure.Skin = skin.Name;
    }
}
