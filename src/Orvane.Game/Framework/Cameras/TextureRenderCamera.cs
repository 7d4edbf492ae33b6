/*
 * Moves the camera's zoom, position and limits in answer to three events: closing in on a point or
 * pulling back from it, a masked focus that zooms in, waits and zooms out, and a plain change of
 * view size. A handler that accepts its payload first calls Restart, which kills the running
 * timeline and undoes an unfinished focus, and then fills the new timeline. The limits read in
 * OnStart are the baseline for close-ups and returns, so it has to run before them. The live zoom
 * and limits are held by the TouchCamera on the same object.
 */
namespace Orvane;

/// <summary>The camera's close-ups: on a facility while its screen is open, and briefly on someone new.</summary>
public sealed class TextureRenderCamera : Component
{
    private const float CloseUpMargin = 40;
    private const float FocusMinZ = -36;
    private const float FocusHoldSeconds = 1;
    private const float AreaExtraSeconds = 0.5f;
    private const float ReturnExtraSeconds = 0.2f;
    private const int NoArea = 0;

    /// <summary>The normal view size.</summary>
    public float initOrthographicSize;

    /// <summary>The close-up view size.</summary>
    public float endOrthographicSize;
    public float duration;

    private Vector2 initMinBoundary;
    private Vector2 initMaxBoundary;
    private float initMaxCameraZoom;
    private Tween? seq;
    /// <summary>
    /// True from HoldMask to ReleaseMask, so that a hold is released once, whether the focus runs
    /// to its end or Restart cuts it short.
    /// </summary>
    private bool isFocusing;

    private TouchCamera Controller => field ??= Require<TouchCamera>();

    /// <summary>Goes to the close-up size for a payload of 1, otherwise to the normal size.</summary>
    public void ChangeCameraViewDisEvent(object? payload) =>
        Restart().Then(ZoomTo(payload is 1 ? endOrthographicSize : initOrthographicSize, duration));

    public void MoveCameraToTarget(object? payload)
    {
        if (payload is not CameraViewMove move)
            return;

        var timeline = Restart();
        var areaSize = ViewSizeOf(move.areaId);
        // Applies in both directions: the kitchen sets the limit to 16, while an area without a
        // size of its own leaves it as it stands.
        Controller.MaxZoom = areaSize ?? Controller.MaxZoom;
        if (move.type)
            CloseIn(timeline, move, areaSize ?? Controller.MinZoom);
        else
            PullBack(timeline);
    }

    public void FocusOnTargte(object? payload)
    {
        if (payload is not CameraMoveData move)
            return;

        var timeline = Restart();
        isFocusing = true;
        UICommonUtil.HoldMask();
        // Only the minimum's Y changes, to -36, and it is put on the saved minimum, so a margin
        // left by a close-up is dropped here.
        Controller.BoundaryMin = initMinBoundary.WithY(FocusMinZ);
        Controller.Zoom = initOrthographicSize;
        // The zoom and the move run side by side, and the limits come back before the hold. With a
        // moveTime of 0.5 the mask stays for 0.5 + 1 + 0.5 = 2 seconds. The way out tweens the
        // zoom alone.
        timeline
            .Then(ZoomTo(endOrthographicSize, move.moveTime))
            .With(Owner.TweenPosition(TouchCamera.LookingAt(Owner, move.pos), move.moveTime))
            .Call(RestoreFocusLimits)
            .Gap(FocusHoldSeconds)
            .Then(ZoomTo(initOrthographicSize, move.moveTime))
            .Call(EndFocus);
    }

    /// <summary>Left for scenes that name it: the close-ups above tween the zoom themselves.</summary>
    public void LerpCamZoom(Camera target, float endValue, float time) { }

    public void CameraChangeViewSize() => Controller.Zoom = Require<Camera>().Size;

    protected override void OnStart()
    {
        initMinBoundary = Controller.BoundaryMin;
        initMaxBoundary = Controller.BoundaryMax;
        initMaxCameraZoom = Controller.MaxZoom;
    }

    protected override void OnEnable()
    {
        EventManager.Instance.RegisterEvent(EventKey.MoveCamerToTargetPos2, MoveCameraToTarget);
        EventManager.Instance.RegisterEvent(EventKey.FocusOnTarget, FocusOnTargte);
        EventManager.Instance.RegisterEvent(EventKey.ChangeCameraViewDis, ChangeCameraViewDisEvent);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.MoveCamerToTargetPos2, MoveCameraToTarget);
        EventManager.Instance.RemoveListening(EventKey.FocusOnTarget, FocusOnTargte);
        EventManager.Instance.RemoveListening(EventKey.ChangeCameraViewDis, ChangeCameraViewDisEvent);
    }

    /// <summary>The view size that takes in a whole area, for those that have their own.</summary>
    private static float? ViewSizeOf(int areaId) =>
        areaId switch
        {
            AreaId.SecondFloor or AreaId.Terrace => 18,
            AreaId.Kitchen => 16,
            AreaId.GroundFloor => 12,
            AreaId.Bar => 8,
            _ => null,
        };

    /// <summary>
    /// Does at once what a focus cut short had left to its later steps: restoring the limits and
    /// releasing the mask. A focus that ended by itself has cleared isFocusing, so it is not ended
    /// twice.
    /// </summary>
    private Sequence Restart()
    {
        seq?.Kill();
        if (isFocusing)
        {
            RestoreFocusLimits();
            EndFocus();
        }

        var timeline = Tween.Sequence();
        seq = timeline;
        return timeline;
    }

    private void CloseIn(Sequence timeline, CameraViewMove move, float viewSize)
    {
        // Widens the saved limits, not the current ones, so that several close-ups in a row do not
        // add up their margins.
        Controller.BoundaryMin = initMinBoundary - new Vector2(CloseUpMargin);
        Controller.BoundaryMax = initMaxBoundary + new Vector2(CloseUpMargin);

        // Stepping back lifts the facility clear of the sheet that covers the lower half of the display.
        var stepBack = 2 * viewSize * Display.Width / Display.Height;
        // For a view size of 16 on a display of 1080 by 1920, stepBack is 2 * 16 * 1080 / 1920 =
        // 18.
        var target = TouchCamera.LookingAt(Owner, move.point) - new Vector3(0, 0, stepBack);
        // MoveCameraToTarget has already put the area's own size, if it has one, into MaxZoom, so
        // an area is shown at the limit itself.
        var (size, seconds) =
            move.areaId == NoArea ? (endOrthographicSize, duration) : (Controller.MaxZoom, duration + AreaExtraSeconds);
        timeline.Then(ZoomTo(size, seconds)).With(Owner.TweenPosition(target, seconds));
    }

    private void PullBack(Sequence timeline)
    {
        Controller.BoundaryMin = initMinBoundary;
        Controller.BoundaryMax = initMaxBoundary;
        // Keeps the higher limit until the zoom has ended. With a normal limit of 12, a limit of
        // 18 stays for the tween and then drops to 12, while one of 8 rises to 12 at once.
        Controller.MaxZoom = Math.Max(Controller.MaxZoom, initMaxCameraZoom);
        timeline
            .Then(ZoomTo(initOrthographicSize, duration + ReturnExtraSeconds))
            .Call(() => Controller.MaxZoom = initMaxCameraZoom);
        BuildEffectUtils.Instance.CanelCGradientEff();
    }

    private void RestoreFocusLimits()
    {
        Controller.BoundaryMin = initMinBoundary;
        Controller.MaxZoom = initMaxCameraZoom;
    }

    private void EndFocus()
    {
        isFocusing = false;
        UICommonUtil.ReleaseMask();
    }

    private Tween ZoomTo(float size, float seconds) =>
        Tween.Value(Controller.GetCamZoomSize, Controller.SetCamZoomSize, size, seconds).For(this);
}
