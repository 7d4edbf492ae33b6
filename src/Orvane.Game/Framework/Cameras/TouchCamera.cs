/*
 * Keeps the camera over a point, either by a timed glide or by following an object frame by frame.
 * Both take their position from GetCameraTargetPos, which works out where the camera must stand
 * and clamps the result. CameraFollow glides first and sets followTf only on arrival, after which
 * OnLateUpdate does the following before the base class has its turn.
 */
namespace Orvane;

/// <summary>The player's pan-and-zoom camera, which the game can also send gliding or following a guest.</summary>
public sealed class TouchCamera : CameraController
{
    private const float FollowGlideSeconds = 1.5f;
    private const float ZoomSeconds = 0.3f;

    private Tween? followGlide;

    public SceneObject? followTf { get; private set; }

    public bool m_canMoveCamera { get; private set; } = true;

    /// <summary>The position, at the camera's height, from which a point is in the middle of the view.</summary>
    public static Vector3 LookingAt(SceneObject camera, Vector3 point)
    {
        // The factor 2 is one over the sine of the 30-degree pitch.
        var height = camera.Position.Y;
        // From height 10, a point at height 0 puts the camera 20 back along its view. Forward's Y
        // of -0.5 makes that a rise of 10, back to the camera's own height.
        return (point - 2 * (height - point.Y) * camera.Forward).WithY(height);
    }

    public Vector3 GetCameraTargetPos(Vector3 pos) =>
        Clamp(LookingAt(Owner, pos) - new Vector3(Velocity.X, 0, Velocity.Y) * Time.Delta);

    public void MMoveCamerToTargetPos(Vector3 pos) => Owner.Position = GetCameraTargetPos(pos);

    public void MoveCamerToTargetPos(object? payload)
    {
        if (payload is not CameraMoveData move)
            return;
        // Has to come before the new glide, which is also a tween of Owner and would otherwise be
        // paused with the rest.
        Tweens.Pause(Owner);
        GlideTo(move.pos, move.moveTime);
    }

    /// <summary>Follows the given object with input blocked, or stops following when given none.</summary>
    public void CameraFollow(object? payload)
    {
        // A glide still under way would otherwise set followTf when it completes, even after
        // following was stopped or given another target.
        followGlide?.Kill();
        if (payload is not SceneObject target)
        {
            UICommonUtil.SetMaskShow(false);
            followTf = null;
            return;
        }

        UICommonUtil.SetMaskShow(true);
        followGlide = GlideTo(target.Position, FollowGlideSeconds)
            .OnComplete(() =>
            {
                UICommonUtil.SetMaskShow(true);
                followTf = target;
            });
    }

    public void SetCamMoveCamera(bool canMove) => m_canMoveCamera = canMove;

    public void SetCamZoomSize(float size) => Zoom = size;

    public float GetCamZoomSize() => Zoom;

    public IEnumerator<Wait> ZoomTo(float target)
    {
        var start = Zoom;
        if (Maths.Approximately(start, target))
            yield break;

        // Eases in and out along a cosine: from 10 to 6, the zoom is 8 after 0.15 seconds. The
        // loop ends without reaching the target exactly, so the last assignment sets it.
        for (var elapsed = 0f; elapsed < ZoomSeconds; elapsed += Time.Delta)
        {
            Zoom = Maths.Lerp(start, target, 0.5f - 0.5f * MathF.Cos(MathF.PI * elapsed / ZoomSeconds));
            yield return Wait.NextFrame;
        }
        Zoom = target;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Registered until OnDestroy and not just while enabled, so a disabled camera still
        // answers these events.
        EventManager.Instance.RegisterEvent(EventKey.MoveCamerToTargetPos, MoveCamerToTargetPos);
        EventManager.Instance.RegisterEvent(EventKey.CameraFollow, CameraFollow);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveListening(EventKey.MoveCamerToTargetPos, MoveCamerToTargetPos);
        EventManager.Instance.RemoveListening(EventKey.CameraFollow, CameraFollow);
        base.OnDestroy();
    }

    protected override void OnLateUpdate()
    {
        // Holds back the base class's update as well as the following.
        if (!m_canMoveCamera)
            return;
        if (followTf.IsAlive())
            MMoveCamerToTargetPos(followTf.Position);
        base.OnLateUpdate();
    }

    /// <summary>
    /// The destination is worked out and clamped once, at the start, so a target that walks on is
    /// not tracked during the glide.
    /// </summary>
    private Tween GlideTo(Vector3 point, float seconds) =>
        Owner.TweenPosition(GetCameraTargetPos(point), seconds).Eased(Ease.OutQuart);
}
