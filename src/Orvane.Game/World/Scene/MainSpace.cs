/*
 * Turns facility records into visible models, both when the scene starts and whenever a build,
 * piece or area event arrives. The paths for whole facilities meet in SetBuildData, which decides
 * whether the model shows and whether the change is immediate or handed to the timed stall
 * routine. Changes to a single piece bypass it and go straight to the furniture model. The scene
 * also places bubbles over the stalls on offer and gives the stalls a tick about once a second.
 */
namespace Orvane;

/// <summary>Holds every facility model of the restaurant and keeps them in step with the registry.</summary>
public sealed partial class MainSpace : Component
{
    private const int StallBubbleLook = 1;

    /// <summary>
    /// Set in OnCreate and not cleared in this class, which is why Current tests that the scene is
    /// still alive before handing it out.
    /// </summary>
    private static readonly PerRun<MainSpace?> instance = new();

    public required SceneObject stallGrid;
    public required SceneObject equipGrid;
    public required SceneObject adornGrid;

    /// <summary>A record with <c>pos</c> p is shown by slot p - 1 of the list of its type.</summary>
    public required List<BuildStall> stallList;
    public required List<BuildEquip> equipList;
    public required List<BuildAdorn> adornList;
    public bool isOpenLog;

    private float timer;

    public static MainSpace Instance =>
        Current ?? throw new InvalidOperationException("No restaurant scene is loaded.");

    /// <summary>Like <see cref="Instance"/>, but null between two restaurant scenes.</summary>
    public static MainSpace? Current => instance.Value.IsAlive() ? instance.Value : null;

    private static BuildAreaMgr Areas => BuildAreaMgr.Instance;

    /// <summary>The model of a facility's record (not of a record that stands for a piece).</summary>
    public BuildItem ModelOf(BuildDataModel record) =>
        record.type switch
        {
            FacilityType.Stall => stallList[record.pos - 1],
            FacilityType.Equipment => equipList[record.pos - 1],
            _ => adornList[record.pos - 1],
        };

    public void UpdateBuildModelShow(BuildDataModel unLockBuild, bool isPlayEffect) =>
        SetBuildData(ModelOf(unLockBuild), unLockBuild, isPlayEffect);

    public void UnLockALLBuildFun()
    {
        foreach (var record in BuildMgr.userBuildDir.Values)
            UpdateBuildModelShow(record, false);
    }

    /// <summary>
    /// A record is shown only if its level is not Hidden and its area is open; both must hold
    /// before any effect plays.
    /// </summary>
    public void SetBuildData(BuildItem buildItem, BuildDataModel unLockBuild, bool isPlayEffect)
    {
        var isShown = unLockBuild.level != BuildLevel.Hidden && Areas.GetIsUnLockAreaById(unLockBuild.areaIndex);
        buildItem.SetActive(isShown);
        if (isShown && isPlayEffect && !unLockBuild.HasPieces && BuildMgr.IsPlayerNewEffByAreaId(unLockBuild))
        {
            // The routine calls BuildData and UpdateBuildModel itself once its wait is over.
            // Falling through to the lines below would reveal the new stage before the effect had
            // played.
            StartStallBuild(buildItem, unLockBuild);
            return;
        }

        // Hidden models receive their record too, so this must stay ahead of the early return.
        buildItem.BuildData(unLockBuild);
        if (!isShown)
            return;
        // A facility made of pieces gets its effect through ShowBuild, any other through
        // PlayerEffect below, so one change does not play both.
        UpdateBuildModel(buildItem, unLockBuild, isPlayEffect && unLockBuild.HasPieces);
        if (isPlayEffect && !unLockBuild.HasPieces)
            buildItem.PlayerEffect();
    }

    public void UpdateBuildModel(BuildItem buildItem, BuildDataModel unLockBuild, bool isEffect)
    {
        buildItem.ShowBuild(isEffect);
        if (buildItem is BuildStall stall && unLockBuild.IsBuilt)
        {
            if (MDebugMgr.IsOpenComLog)
                Log.Error($"加载动画 {buildItem.Owner.Name} {unLockBuild.id} {unLockBuild.level}");
            // Without a row for this stall and level, the skeleton is left as it was.
            if (BuildMgr.GetStall_Property(unLockBuild.id, unLockBuild.level) is { } row)
                stall.SetSkeletonDataAsset(row, unLockBuild.level);
        }
        buildItem.id = unLockBuild.id;
    }

    public void UpdateUIInfo(object? payload)
    {
        if (payload is BuildDataModel record)
            UpdateBuildModelShow(record, true);
    }

    /// <summary>
    /// The payload stands for one piece: its id is that of the facility, but its pos counts within
    /// the facility. The model is therefore found through the facility's own record, since
    /// ModelOf(piece) would read pos as a slot of the scene's lists.
    /// </summary>
    public void BuildComDataUdpate(object? payload)
    {
        if (
            payload is BuildDataModel { HasPieces: true } piece
            && ModelOf(BuildMgr.userBuildDir[piece.id]) is BuildFurniture model
        )
            model.ShowComBuild(piece.pos, piece.level, true);
    }

    /// <summary>Brings in the facilities of an area that has just opened, with the stars of those that already stand.</summary>
    public void BuildAreaDataUpdate(object? payload)
    {
        if (payload is not BuildAreadInfo { type: BuildAreadInfo.AreaType } area || !Areas.GetIsUnLockAreaById(area.id))
            return;
        foreach (var record in BuildMgr.GetBuildDatasByArea(area.id))
        {
            UpdateBuildModelShow(record, true);
            // Stars are added per piece: pieces at levels 1, 1 and 2 make three calls, while a
            // facility without pieces makes one with its own level. A missing piece list counts as
            // empty.
            var levels = record.HasPieces
                ? (BuildMgr.GetCommboById(record.id) ?? []).Select(piece => piece.level)
                : [record.level];
            foreach (var level in levels)
                BuildMgr.UpgradeAddStar(record.id, level, false);
        }
    }

    /// <summary>Puts a bubble over each stall on offer.</summary>
    public void UpdateBuildUnLockOrder(object? _ = null)
    {
        if (!GuideMgr.Instance.IsEndGuide())
            return;
        if (isOpenLog)
            Log.Error(string.Join(' ', Areas.GetCanUnLock(CanUnlockAreaType.StallAreaType)));
        foreach (var record in StallsOnOffer())
            LocalCommonUtil.ShowBB(
                BubbleType.CanBuildFacility,
                ModelOf(record).GetShowBuildBoxTf(),
                record.id,
                BubbleOffset(record),
                StallBubbleLook
            );
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        // The models are filled first because the bubbles are placed on boxes taken from them.
        UnLockALLBuildFun();
        UpdateBuildUnLockOrder();
        Log.Info($"{BuildMgr.userBuildDir.Count} facilities shown");
    }

    protected override void OnEnable() => Listen(EventManager.Instance.RegisterEvent);

    protected override void OnDisable() => Listen(EventManager.Instance.RemoveListening);

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < 1)
            return;
        // The excess over a second is dropped, not carried over. With frames of 0.4 seconds the
        // tick comes at 1.2, so ticks may run slower than once a second but not faster.
        timer = 0;
        foreach (var stall in stallList)
            stall.TimeUpdate();
    }

    /// <summary>
    /// OfType drops the nulls, so an offered id that has no record is skipped.
    /// </summary>
    private static IEnumerable<BuildDataModel> StallsOnOffer() =>
        Areas
            .GetCanUnLock(CanUnlockAreaType.StallAreaType)
            .Select(BuildMgr.GetUserBuildDataById)
            .OfType<BuildDataModel>();

    /// <summary>
    /// The arms are tried in order: a coffee stall at position 12 would get the offset of position
    /// 12.
    /// </summary>
    private static Vector2 BubbleOffset(BuildDataModel stall) =>
        stall switch
        {
            { pos: 12 } => new(0.5f, 1),
            { id: FacilityId.CoffeeStall } => new(0.5f, -1),
            _ => Vector2.Zero,
        };

    /// <summary>
    /// Registering and removing share this one list, so a handler added here is also taken off when
    /// the scene is disabled.
    /// </summary>
    private void Listen(Action<EventKey, Action<object?>> change)
    {
        change(EventKey.BuildComDataUdpate, BuildComDataUdpate);
        change(EventKey.BuildAreaDataUpdate, BuildAreaDataUpdate);
        change(EventKey.SelectBuildEvent, UpdateUIInfo);
        change(EventKey.UpdateUnLockOrder, UpdateBuildUnLockOrder);
    }
}
