namespace Orvane;

/// <summary>The camera moves that go with the facility screens.</summary>
public static class FacilityCamera
{
    private const float PanSeconds = 0.5f;

    /// <summary>Closes in on a point, by the standard amount or so that a whole area fits.</summary>
    public static void CloseIn(Vector3 point, int areaId = AreaId.None) =>
        EventManager.Instance.TriggerEvent(EventKey.MoveCamerToTargetPos2, new CameraViewMove(point, true, areaId));

    /// <summary>Returns to the normal view, which also ends the highlight.</summary>
    public static void PullBack(Vector3 point) =>
        EventManager.Instance.TriggerEvent(
            EventKey.MoveCamerToTargetPos2,
            new CameraViewMove(point, false, AreaId.None)
        );

    public static void PanTo(Vector3 point) =>
        EventManager.Instance.TriggerEvent(EventKey.MoveCamerToTargetPos, new CameraMoveData(point, PanSeconds));

    public static void HighlightStall(BuildStall model)
    {
        BuildEffectUtils.Instance.PlayerCGradientEff(model.GetShowBuildMRS());
        BuildSpineAniEffectUtils.Instance.PlayerCGradientEff(model.GetSpineAniMRS());
    }
}
