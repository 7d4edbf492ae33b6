namespace Orvane;

/// <summary>
/// Owns the customers of the loaded restaurant. It advances them every frame and, when one arrives somewhere, hands it
/// to the stage of the visit that its state names. Each stage is a file of this class.
/// </summary>
public sealed partial class CustomerMgr : Component
{
    private const int None = CustomerNor.None;

    /// <summary>The seconds a mood bar or comment is given before the customer moves on.</summary>
    private const float ReactionTime = 1.5f;

    /// <summary>The mood from which a customer has something nice to say.</summary>
    private const int ContentMood = 50;

    /// <summary>How far off a point is put that only gives a direction to face.</summary>
    private const float Far = 10;
    private const float CoinEffectHeight = 0.4f;

    private static readonly PerRun<CustomerMgr?> current = new();

    /// <summary>The manager of the loaded restaurant.</summary>
    public static CustomerMgr Instance => Current ?? throw new InvalidOperationException("No restaurant is loaded.");

    /// <summary>The manager, or null between restaurants.</summary>
    public static CustomerMgr? Current => current.Value.IsAlive() ? current.Value : null;

    /// <summary>Every live customer.</summary>
    public List<CustomerNor> unlockNCs { get; } = [];

    private (EventKey Key, Action<object?> Listener)[] Listeners =>
        [
            (EventKey.NCDiningEnd, DiningQueueEndEvent),
            (EventKey.FastCreateCnInTime, FastCreateCnInTimeEvent),
            (EventKey.FastCreateCusBuff, FastCreateCusBuffEvent),
            (EventKey.RestAreaUpdate, RestAreaUpdateEvent),
            (EventKey.TackNumber, TackNumberEvent),
            (EventKey.TakeMealStockEvent, TakeMealStockUpdate),
            (EventKey.StockUpdate, StockEvent),
            (EventKey.ClearLocadCusCd, ClearLocadCusCd),
        ];

    protected override void OnCreate() => current.Value = this;

    protected override void OnEnable()
    {
        foreach (var (key, listener) in Listeners)
            EventManager.Instance.RegisterEvent(key, listener);
    }

    protected override void OnDisable()
    {
        foreach (var (key, listener) in Listeners)
            EventManager.Instance.RemoveListening(key, listener);
    }

    protected override void OnStart()
    {
        dinOccupyPosArr = new int[diningSeats[DiningLine.GroundFloor].tfs.Count];
        InitModelData();
    }

    protected override void OnUpdate()
    {
        UpdteaNC();
        CountSpawnTime();
    }

    public void UpdteaNC()
    {
        // Read once for the whole crowd: neither changes while the customers are stepped.
        var (delta, walkFactor) = (Time.Delta, AdSpotMgr.cusMoveAddSpeed);
        // By index: a customer may leave the list during its own update.
        for (var i = 0; i < unlockNCs.Count; i++)
            unlockNCs[i].UpdateNC(delta, walkFactor);
    }

    /// <summary>Hands a customer who has reached its last way-point to the stage it is in.</summary>
    public void NCGoToTargetPosHandle(CustomerNor cn)
    {
        switch (cn.curState)
        {
            case NCSuatus.Pedestrian:
                cn.lineIndex = PedestrianStep.Standing;
                break;
            case NCSuatus.Enter when cn.isGuide:
                ArriveGuided(cn);
                break;
            case NCSuatus.Enter:
                ArriveAtReception(cn);
                break;
            case NCSuatus.TakeMeal:
                ArriveInTrayLine(cn);
                break;
            case NCSuatus.TrayMakeMeal:
                NCTrayMakeMealEnd(cn);
                break;
            case NCSuatus.BuyFood when isSingleTeam:
                ArriveAtStall(cn);
                break;
            case NCSuatus.EnterDiningQuque:
                NCDiningQueue(cn, isModel: false);
                break;
            case NCSuatus.DiningQuque:
                NCDiningQueueEnd(cn);
                break;
            case NCSuatus.Dining:
                StartRoutine(
                    cn.lineIndex == DiningLine.SecondFloor && cn.isEnterStatus ? DiningTip(cn) : NCDiningEnd(cn)
                );
                break;
            case NCSuatus.GoWC:
                ArriveInToilet(cn);
                break;
            case NCSuatus.Leave:
                ArriveOnWayOut(cn);
                break;
        }
    }

    public int GetNCNum() => unlockNCs.Count;

    public int GetCurDiners() => unlockNCs.Count(cn => cn.curState == NCSuatus.Dining);

    /// <summary>The seats of all dining areas whose facility is built.</summary>
    public int GetAllUnlockSeat()
    {
        var seats = 0;
        for (var line = 0; line < diningSeats.Count; line++)
            if (BuildMgr.GetUserBuildLevelById(FacilityOf(line)) > BuildLevel.NotBuilt)
                seats += SeatCount(line);
        return seats;
    }

    /// <summary>The places in the tray lines and at the tables.</summary>
    public int GetCTInNum() => nCTakeMeal.Sum(line => line.tfs.Count) + GetAllUnlockSeat();

    /// <summary>The customers waiting at the reception.</summary>
    public int GetCTInNUm() => 2 * (GetEnterQueueuNum() + BuildMgr.GetOccRestAreaNum());

    /// <summary>How many more couples the reception has room for.</summary>
    public int GetCtOutEmptyNum() =>
        BuildMgr.GetRestAreaNum() + Math.Max(GetTMComQueueNum(isNormal: true) - GetEnterQueueuNum(), 0);

    public int GetEnterQueueuNum() => GetQueueIndex(QueueKey.TakeNumber);

    public void CanceLoopBubble(CustomerNor cn, float time) => cn.ShowBBType = None;

    public SceneObject FlyMoneyEff(CustomerNor cn)
    {
        var effect = AssetMgr.Instance.LoadGameobjFromPool("BuildFlyMoney");
        effect.Position = cn.Owner.Position + Vector3.UnitY * CoinEffectHeight;
        effect.SetActive(true);
        return effect;
    }

    private static bool Roll(int percent) => UICommonUtil.Instance.IsFillConditByRotia(percent);

    private static bool IsOpen(int areaId) => BuildAreaMgr.Instance.GetIsUnLockAreaById(areaId);

    private static int AreaOf(int facilityId) => BuildMgr.GetUserBuildDataById(facilityId)?.areaIndex ?? AreaId.None;

    private static void Raise(EventKey key, object? payload = null) => EventManager.Instance.TriggerEvent(key, payload);

    private static bool Say(CustomerNor cn, Remark remark, int[][]? arguments = null) =>
        CusEvaluationMgr.Instance.TargetBubble(cn, remark.Type, remark.Param, arguments);

    private static void ShowEmote(CustomerNor cn, int set) =>
        LocalCommonUtil.ShowBB(BubbleType.Emote, cn.Owner, cn.Owner.Id, set);

    private static void RemoveBubble(int type, CustomerNor cn) => UIBBNode.Instance.RecycleFlyBB(type, cn.Owner.Id);

    /// <summary>Calls <paramref name="next"/> once, when the customer has walked everything it was given.</summary>
    private static void OnArrival(CustomerNor cn, CustomerNorHandle next) =>
        cn.SetMoveEndHandle(arrived =>
        {
            arrived.RemoveCurHandle();
            next(arrived);
        });

    /// <summary>Sends a customer to a marker; one of the opening crowd is put there at once.</summary>
    private static void GoTo(CustomerNor cn, SceneObject marker, bool isModel)
    {
        if (isModel)
            cn.Owner.Position = marker.Position;
        cn.MoveToTargetPoint(marker);
    }

    /// <summary>Walks the main graph towards a point, keeping to one side of the way.</summary>
    private void WalkTowards(CustomerNor cn, Vector3 from, Vector3 target) =>
        cn.MoveToTargetPoint(LocalCommonUtil.CalOffPath(from, BFS_Mgr.GetMoveList(bfs, from, target)));

    private void WalkTowards(CustomerNor cn, SceneObject target) => WalkTowards(cn, cn.RouteEnd, target.Position);

    private void Trace(string text)
    {
        if (isTestQueue)
            Log.Error(text);
    }
}
