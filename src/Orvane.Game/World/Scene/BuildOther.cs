namespace Orvane;

/// <summary>Shows the scenery that comes and goes with the areas, and the front desk's rest seats.</summary>
public sealed class BuildOther : Component
{
    private const string SparkleEffect = "lizi";
    private const float SparkleSeconds = 1;
    private const float TowardsCamera = 10;

    /// <summary>Shown once the second floor is in use.</summary>
    public required SceneObject erLock;

    /// <summary>Shown until the second floor is in use.</summary>
    public required SceneObject jsp;

    /// <summary>Its first child holds the eight rest seats.</summary>
    public required SceneObject restArea;

    /// <summary>Shown once the bar is open.</summary>
    public required SceneObject btArea;

    /// <summary>Shown until the terrace is open.</summary>
    public required SceneObject ltHcong;

    /// <summary>Where the assembly tool puts the opinion box.</summary>
    public SceneObject? permanentSeatTf;
    public int chairBuildId = FacilityId.SecondFloorSeats;

    private SceneObject restChairTf => restArea.Child(0);

    public void BuildAreaDataUpdate(object? _)
    {
        var isSecondFloorInUse = BuildMgr.IsUnlockAreadByBulidID(chairBuildId);
        erLock.SetActive(isSecondFloorInUse);
        jsp.SetActive(!isSecondFloorInUse);
        btArea.SetActive(BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.Bar));
        ltHcong.SetActive(!BuildAreaMgr.Instance.GetIsUnLockAreaById(AreaId.Terrace));
    }

    public void InitRestArea()
    {
        for (var index = 0; index < BuildMgr.RestSeatCount; index++)
            restChairTf.Child(index).SetActive(BuildMgr.restSeat.Contains(index));
    }

    public void RestAreaSeatNumUpdate(object? arg)
    {
        if (arg is not int index)
            return;
        var chair = restChairTf.Child(index);
        chair.SetActive(true);
        var sparkle = AssetMgr.Instance.LoadGameobjFromPool(SparkleEffect);
        sparkle.Position =
            BuildItem.CentreOf(chair) - TowardsCamera * (CarmerMgr.Instance.MainCameraTrans?.Forward ?? Vector3.Zero);
        sparkle.SetActive(true);
        StartRoutine(
            UICommonUtil.Instance.DelayedHandle(_ => PoolMgr.Instance.DespawnOne(sparkle), SparkleSeconds, true)
        );
    }

    protected override void OnStart()
    {
        EventManager.Instance.RegisterEvent(EventKey.BuildAreaDataUpdate, BuildAreaDataUpdate);
        EventManager.Instance.RegisterEvent(EventKey.RestAreaSeatNumUpdate, RestAreaSeatNumUpdate);
        BuildAreaDataUpdate(null);
        InitRestArea();
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveListening(EventKey.BuildAreaDataUpdate, BuildAreaDataUpdate);
        EventManager.Instance.RemoveListening(EventKey.RestAreaSeatNumUpdate, RestAreaSeatNumUpdate);
    }
}
