/*
 * Walks its object through a list of points at MoveSpeed, a step per update. MoveToPoint replaces
 * the list, returns to its first point and has MoveToIndex set the end index and start the
 * movement. OnUpdate gets its target from GetNextPoint, steps and turns towards it, and moves
 * m_curIndex on once the point is within StopDistanc. At the end index it starts over if IsLoop is
 * set, and stops otherwise.
 */
namespace Orvane.Walkers;

/// <summary>Moves its object along a list of points.</summary>
public sealed class SimpleNavigate : Component
{
    private const int NoEnd = -1;
    private const float SamePlace = 0.00001f;

    public float MoveSpeed = 5;
    public bool EnableRotation = true;
    public float RotationSpeed = 0.5f;
    public bool IsLoop;

    /// <summary>Closer than this, a point counts as reached.</summary>
    public float StopDistanc = 0.1f;

    private List<Vector3> m_pointList = [];
    private int m_curIndex;
    private int m_endIndex = NoEnd;

    public bool IsMoving { get; private set; }

    public void MoveToPoint(List<Vector3> pointList)
    {
        // Copied, so later changes to the caller's list do not alter the walk.
        m_pointList = [.. pointList];
        m_curIndex = 0;
        MoveToIndex(pointList.Count - 1);
    }

    public void MoveToPoint(Vector3 targetPos) => MoveToPoint([targetPos]);

    public void MoveToIndex(int index)
    {
        m_endIndex = index;
        StartMove();
    }

    public void Stop() => IsMoving = false;

    public void StartMove() => IsMoving = true;

    public void SetMoveSpeed(float speed) => MoveSpeed = speed;

    public void SetLoop(bool loop) => IsLoop = loop;

    public void SetEnableRotate(bool enableRotation) => EnableRotation = enableRotation;

    public Vector3 GetNextPoint()
    {
        if (m_pointList.Count == 0)
        {
            Log.Error("请先使用 SetPath() 去设置路径点！");
            return Vector3.Zero;
        }
        if (m_curIndex < m_pointList.Count)
            return m_pointList[m_endIndex != NoEnd && m_curIndex > m_endIndex ? 0 : m_curIndex];
        // Past the last point this changes state: it rewinds the index or stops the walk, even
        // when the call comes from GetDesiredVelocity.
        if (IsLoop)
            return m_pointList[m_curIndex = 0];
        Stop();
        return GetTargetPoint();
    }

    public Vector3 GetTargetPoint() => m_pointList.LastOrDefault();

    public Vector3 GetDesiredVelocity()
    {
        var offset = GetNextPoint() - Owner.Position;
        return offset.Length() > SamePlace ? offset.Normalized() : Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        var next = GetNextPoint();
        Owner.Position = Maths.MoveTowards(Owner.Position, next, MoveSpeed * Time.Delta);
        // Measured after the step, so landing exactly on the point leaves no direction to face and
        // the heading stays.
        var offset = next - Owner.Position;
        if (EnableRotation && offset.Length() >= SamePlace)
            Face(Vector3.Lerp(Owner.Forward, offset, Maths.Clamp01(Time.Delta * RotationSpeed)));
        if (offset.Length() >= StopDistanc)
            return;
        if (m_curIndex != m_endIndex)
            m_curIndex++;
        else if (IsLoop)
            m_curIndex = 0;
        else
            Stop();
    }

    /// <summary>
    /// Yaw comes from X and Z, pitch from the height against the horizontal length, then radians
    /// become degrees. Forward (1, 0, 0) gives yaw 90 and pitch 0; (0, 1, 1) gives pitch -45.
    /// </summary>
    private void Face(Vector3 forward)
    {
        var pitch = MathF.Atan2(-forward.Y, forward.WithY(0).Length());
        Owner.EulerAngles = new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), 0) / Maths.DegreesToRadians;
    }
}
