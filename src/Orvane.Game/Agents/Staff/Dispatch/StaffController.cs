/*
 * Creates the agents of the hired staff, places them by kind and keeps them in staffsDic by id,
 * with further lists by kind for the dispatching code. OnCreate makes this object the running
 * dispatcher, OnStart builds the staff already hired, and StaffDataUpdate events bring later hires
 * and upgrades through CreateStaff. Both ways use GetStaff to create and place an agent, then
 * InitStaffSkill, and InitStaffData to set it going. Job events are heard only while the component
 * is enabled.
 */
namespace Orvane;

/// <summary>The running chapter's dispatcher: puts the hired staff in the scene and hands out their jobs.</summary>
public sealed partial class StaffController : Component
{
    private const float ReceptionSpacing = 0.5f;
    private const float HireCameraSeconds = 1;

    /// <summary>Anything this far away counts as out of reach.</summary>
    public const float OutOfReach = 1000;

    private static readonly PerRun<StaffController?> running = new();

    /// <summary>The middle of the receptionists' row, which runs along its forward axis.</summary>
    public required SceneObject receptionPos;

    /// <summary>One child for each kitchen line.</summary>
    public required SceneObject cookPath;
    public required List<SceneObject> stockEnterPath;
    public required List<SceneObject> stockPickUpPoint;

    /// <summary>Chapter, then build level, then stall slot.</summary>
    public required SceneObject stockPutOnPoint;

    /// <summary>As <see cref="stockPutOnPoint"/>, for the super stocker: beside the others' spots, where both are seen.</summary>
    public required SceneObject superStockPutOnPoint;

    /// <summary>Child i is where a cook stands to hand over at pick-up point i.</summary>
    public required SceneObject connectPoints;

    /// <summary>Chapter, then the bar's stage.</summary>
    public required SceneObject barBirth;

    /// <summary>
    /// Stocker ids in the order of the staff list. The position of an id is the stocker's slot in
    /// stockEnterPath.
    /// </summary>
    private int[] stockIds = [];

    /// <summary>The running chapter's dispatcher, if one has been loaded.</summary>
    public static StaffController? Existing => running.Value;

    /// <summary>
    /// Throws when no dispatcher is running; Existing gives null instead.
    /// </summary>
    public static StaffController Instance =>
        running.Value ?? throw new InvalidOperationException("No chapter with a staff dispatcher has been loaded.");

    public Dictionary<int, StaffBehaviour> staffsDic { get; } = [];
    public List<Reception> receptions { get; } = [];
    public Dictionary<int, List<Cleaner>> cleanerListDic { get; } = [];
    public List<Stock> stocks { get; } = [];
    public List<Cook> cooks { get; } = [];
    public List<Mascot> ids { get; } = [];

    protected override void OnCreate()
    {
        // Set before anything is loaded, so that code run by the loaded objects can already reach
        // Instance.
        running.Value = this;
        if (!IsContain(Mascot.OfflineManagerId))
            Load("OfflineService");
        if (!IsContain(Mascot.MascotId))
            Load("mascot");
    }

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        foreach (var (key, listener) in Listeners())
            EventManager.Instance.RegisterEvent(key, listener);
    }

    protected override void OnDisable()
    {
        foreach (var (key, listener) in Listeners())
            EventManager.Instance.RemoveListening(key, listener);
    }

    /// <summary>
    /// The array is built anew for each call. Removal can still match, because C# delegates to the
    /// same method on the same object compare equal.
    /// </summary>
    private (EventKey, Action<object?>)[] Listeners() =>
        [
            (EventKey.StaffDataUpdate, CreateStaff),
            (EventKey.CleanerWork, UpdateCleaner),
            (EventKey.StockWork, UpdateStock),
            (EventKey.ReceptionWork, TriggerWorkEvent),
            (EventKey.ConnectRequest, SendConnectRequest),
            (EventKey.ChargeFee, GetFee),
        ];

    private void Init()
    {
        var stockers = StaffMgr.Instance.GetStaffList(StaffKind.Stocker) ?? [];
        // Filled before the agents are created, since placing a stocker looks up its slot here.
        stockIds = [.. stockers.Select(record => record.data.ID)];
        // The index given here also selects the child of connectPoints, so both must keep the same
        // order.
        pickUpPointInfos.AddRange(stockPickUpPoint.Select((point, index) => new PickUpPointInfo(index, point)));

        foreach (var record in StaffMgr.Instance.staffDataList)
        {
            // Level 0 means not hired, so no agent is created.
            if (record.level <= 0)
                continue;
            GetStaff(record.data.ID, record.type, record.data.Path).InitStaffSkill(record.skillParam);
            InitStaffData(record.data.ID);
        }
    }

    public StaffBehaviour GetStaff(int id, int type, string path)
    {
        // One agent exists for each id. For a known id, type and path are ignored and the agent is
        // not moved.
        if (staffsDic.TryGetValue(id, out var known))
            return known;

        var agent = Load(path).Require<StaffBehaviour>();
        // The id must be set before placing, which tells the bar's waiter and the stockers' slots
        // apart by it.
        agent.SetInfo(id, type);
        SetStaffInitPosition(agent);
        staffsDic[id] = agent;
        return agent;
    }

    private SceneObject Load(string template)
    {
        var figure = AssetMgr.Instance.RequireGameobj(template);
        figure.SetParent(Owner);
        return figure;
    }

    private void SetStaffInitPosition(StaffBehaviour agent)
    {
        switch (agent)
        {
            case Reception reception:
                JoinReceptionRow(reception);
                break;
            case Waiter:
                agent.InitPosition(agent.Id == StaffId.BarWaiter ? barBirth : null, -1);
                break;
            case Cook cook:
                cook.InitPosition(cookPath.Child(cook.lineIndex), -1);
                cooks.Add(cook);
                break;
            case Cleaner cleaner:
                cleaner.InitPosition(null, -1);
                // Makes the area's list for its first cleaner and leaves an existing one alone.
                cleanerListDic.TryAdd(cleaner.areaId, []);
                cleanerListDic[cleaner.areaId].Add(cleaner);
                break;
            case Stock stocker:
                // IndexOf gives -1 for an id that is not in stockIds, which Max turns into slot 0.
                var slot = Math.Max(Array.IndexOf(stockIds, stocker.Id), 0);
                stocker.InitPosition(stockEnterPath[slot], slot);
                stocks.Add(stocker);
                break;
        }
    }

    private void JoinReceptionRow(Reception newcomer)
    {
        var step = receptionPos.Forward * ReceptionSpacing;
        // Count does not include the newcomer yet. The first receptionist stands in the middle;
        // the second goes 0.5 behind it and moves the first 0.5 ahead, which centres the pair.
        newcomer.Owner.Position = receptionPos.Position - step * receptions.Count;
        if (receptions.Count > 0)
            receptions[0].Owner.Position = receptionPos.Position + step;
        receptions.Add(newcomer);
    }

    private void InitStaffData(int id)
    {
        // The id must already be in staffsDic, or the lookup throws. Receptionists need no step
        // here.
        switch (staffsDic[id])
        {
            case Waiter waiter:
                waiter.InitData(GetDicValue(id));
                break;
            case Cook cook:
                cook.ReadyMode(connectPoints);
                break;
            case Cleaner cleaner:
                cleaner.ReadyMode(StaffKind.Cleaner);
                break;
            case Stock stocker:
                stocker.ReadyMode(stockPutOnPoint);
                break;
        }
    }

    private void CreateStaff(object? payload)
    {
        if (payload is not StaffDataModle record)
            return;

        var id = record.data.ID;
        var agent = GetStaff(id, record.type, record.data.Path);
        agent.InitStaffSkill(record.skillParam);
        // Above level 1 the record is an upgrade: the new skills are already applied, and the
        // agent carries on with its work. Level 1 is a new hire and goes on to the entrance below.
        if (record.level > 1)
        {
            agent.PlayUpgradeAnim();
            return;
        }

        UIPanelManager.Instance.HideUIByUILevel(UILevel.View);
        StartRoutine(Appear(agent));
        EventManager.Instance.TriggerEvent(
            EventKey.FocusOnTarget,
            new CameraMoveData(agent.Owner.Position, HireCameraSeconds)
        );
        RobotDataMgr.Instance.GetIconByType(HeadIconSource.Staff, [id]);
    }

    /// <summary>A new hire stays unseen until the camera has arrived, then pops in and starts work.</summary>
    private IEnumerator<Wait> Appear(StaffBehaviour agent)
    {
        // Only visuals that are enabled now are collected, so parts that were switched off stay
        // off afterwards. Particles are left alone. ToList fixes the selection; a lazy query would
        // find nothing once they are disabled.
        var hidden = agent
            .GetAllInChildren<Visual>(true)
            .Where(visual => visual is not Particles && visual.Enabled)
            .ToList();
        hidden.ForEach(visual => visual.Enabled = false);
        // The effect starts at 0.9 seconds, just before the one-second camera move ends. The
        // figure shows at 1.2 and is set to work at 1.7.
        yield return Wait.Seconds(0.9f);
        agent.PlayBirthFX();
        yield return Wait.Seconds(0.3f);
        hidden.ForEach(visual => visual.Enabled = true);
        yield return Wait.Seconds(0.5f);
        InitStaffData(agent.Id);
    }

    /// <summary>
    /// An id without an agent is ignored.
    /// </summary>
    public void Accelerate(int id, float rate) => staffsDic.GetValueOrDefault(id)?.ClickAccelerate(rate);

    /// <summary>
    /// An unknown id is logged and gives null, so callers must check the result.
    /// </summary>
    public float[]? GetStaffSkill(int id)
    {
        if (staffsDic.TryGetValue(id, out var agent))
            return agent.skillParam;
        Log.Error($"没有 id： {id} 职员");
        return null;
    }

    /// <summary>
    /// Throws for an id without an agent, unlike GetStaffSkill.
    /// </summary>
    public Vector3 GetStaffPosition(int id) => staffsDic[id].Owner.Position;

    public void SetIDsList(Mascot mascot)
    {
        // Keeps the same mascot from being listed twice. The comparison is by object, while
        // IsContain and GetMascotTrans go by id.
        if (!ids.Contains(mascot))
            ids.Add(mascot);
    }

    public bool IsContain(int id) => ids.Exists(mascot => mascot.id == id);

    public SceneObject? GetMascotTrans(int id)
    {
        if (ids.Find(mascot => mascot.id == id) is { } found)
            return found.Owner;
        Log.Error($"没有该id：{id}");
        return null;
    }
}
