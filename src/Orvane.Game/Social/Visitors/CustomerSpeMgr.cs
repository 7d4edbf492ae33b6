namespace Orvane;

/// <summary>Decides when each special visitor comes, walks them in, and walks them out again.</summary>
public sealed class CustomerSpeMgr : Component
{
    private const float timeInterve = 2;
    private const int PlacesForAnAudience = 3;

    /// <summary>The investor comes early until the player has taken two of his gifts.</summary>
    private const int FirstGiftSeconds = 16;
    private const int SecondGiftSeconds = 9;

    private static readonly PerRun<CustomerSpeMgr?> running = new();

    public required ChapterPathLine pathLines;

    /// <summary>The way out that belongs to each way in.</summary>
    public required ChapterPathLine leaveTf;

    /// <summary>The line that each visitor in the scene came by, by role index.</summary>
    private readonly Dictionary<int, int> recordLineDic = [];

    /// <summary>When each visitor's wait began, and how many seconds it lasts, by role index.</summary>
    private DateTime[]? onlineTime;
    private int[] watchAdsInterval = [];
    private float timer;
    private int createScTimer = 1;

    /// <summary>The performers' stage is taken.</summary>
    private bool isShowed;

    /// <summary>The running chapter's spawner; none while a chapter loads.</summary>
    public static CustomerSpeMgr? instance => running.Value.IsAlive() ? running.Value : null;

    /// <summary>The visitors in the scene.</summary>
    public List<CustomerSpe> customerSpes { get; } = [];

    /// <summary>The visitors who wait to come.</summary>
    public List<CustomerSpecial_PropertyBase> customers { get; } = [];

    /// <summary>Asks a visitor to leave, if they are in the restaurant.</summary>
    public static void SendAway(int id) => instance?.GetCSById(id)?.RequestLeave();

    protected override void OnStart()
    {
        running.Value = this;
        watchAdsInterval = new int[CustomerSpecial_DataBase.GetArrayLenth()];
        InitCustomer(null);
    }

    protected override void OnEnable()
    {
        EventManager.Instance.RegisterEvent(EventKey.SpeRoleLeave, SpeRoleLeave);
        EventManager.Instance.RegisterEvent(EventKey.SpeRoleTriggerEvent, SpeRoleTriggerEvent);
        EventManager.Instance.RegisterEvent(EventKey.CanAppearSpeCustomer, InitCustomer);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.SpeRoleLeave, SpeRoleLeave);
        EventManager.Instance.RemoveListening(EventKey.SpeRoleTriggerEvent, SpeRoleTriggerEvent);
        EventManager.Instance.RemoveListening(EventKey.CanAppearSpeCustomer, InitCustomer);
    }

    protected override void OnFixedStep()
    {
        timer += Time.FixedStep;
        if (timer >= timeInterve)
        {
            timer = 0;
            CreateRoleAtOnlineTime();
        }
        UdpateCS();
    }

    /// <summary>Starts everybody's wait, unless the tutorial is still running.</summary>
    public void InitCustomer(object? _)
    {
        if (!GuideMgr.Instance.IsEndGuide())
            return;
        var rows = CustomerSpecial_DataBase.GetArray();
        onlineTime = [.. rows.Select(_ => TimeHelp.GetNowTime())];
        customers.Clear();
        foreach (var row in rows)
        {
            if (GetCSById(row.ID) is null)
                customers.Add(row);
            SetWatchAds(row, false);
        }
    }

    /// <summary>A visitor whose offer was taken comes back sooner.</summary>
    public void SetWatchAds(CustomerSpecial_PropertyBase row, bool isWatchAds) =>
        watchAdsInterval[row.RoleIndex] = row.customerSpecialTime[isWatchAds ? 0 : 1] + AdSpotTuning.ExtraCooldown;

    // After the view has moved in this frame.
    protected override void OnLateUpdate()
    {
        for (var i = 0; i < customerSpes.Count; i++)
            GreetableVisitors.FadeMarkerByTheBars(customerSpes[i]);
    }

    public void UdpateCS()
    {
        // Backwards, since a visitor who reaches the exit leaves the list.
        for (var i = customerSpes.Count - 1; i >= 0; i--)
            customerSpes[i].UpdateSC();
    }

    public void CreateRoleAtOnlineTime()
    {
        for (var i = 0; i < customers.Count; i++)
        {
            var row = customers[i];
            if (P(row) < 0)
                continue;
            if (!VisitorId.IsPerformer(row.ID) && !AdSpotNode.Instance.ISCanSendNewAdEvent())
                return;
            Admit(row);
            i--;
        }
    }

    /// <summary>1 when the visitor is due, else -1.</summary>
    public int P(CustomerSpecial_PropertyBase row)
    {
        if (onlineTime is null || row.ID is < VisitorId.Clown or > VisitorId.Cupid)
            return -1;
        var waited = TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), onlineTime[row.RoleIndex]);
        var hasWaited = waited >= watchAdsInterval[row.RoleIndex];
        var isDue = row.ID switch
        {
            VisitorId.Clown => hasWaited,
            VisitorId.Investor => IsInvestorDue(waited, hasWaited),
            VisitorId.Cupid => hasWaited && RobotDataMgr.Instance.rankUnlock,
            _ => hasWaited && !isShowed && CustomerMgr.Instance.GetCtOutEmptyNum() >= PlacesForAnAudience,
        };
        return isDue ? 1 : -1;
    }

    public void LoadCs(CustomerSpecial_PropertyBase row)
    {
        var visitor = AssetMgr.Instance.LoadGameobjFromPool(row.Path).Require<CustomerSpe>();
        visitor.SetActive(true);
        visitor.ResetData();
        var lines = pathLines.LinesOf(row.RoleIndex);
        var line = Rng.Range(0, lines.Count);
        recordLineDic.TryAdd(row.RoleIndex, line);

        visitor.Owner.Position = lines[line].Child(0).Position;
        visitor.data = row;
        visitor.curSRoleStage = SRoleStage.MoveTarget;
        visitor.MoveToTargetPoint(WayPoints(lines[line]));
        visitor.onHandle2 += MoveEndHandle;
        customerSpes.Add(visitor);
    }

    public void MoveEndHandle(CustomerSpe cs)
    {
        if (cs.curSRoleStage == SRoleStage.MoveTarget)
        {
            cs.curSRoleStage = SRoleStage.Action;
            cs.atTarget = true;
        }
        else if (cs.curSRoleStage == SRoleStage.Leave)
        {
            customerSpes.Remove(cs);
            PoolMgr.Instance.DespawnOne(cs.Owner);
            WaitAgain(cs.data);
        }
    }

    public void SpeRoleLeave(object? identity)
    {
        if (identity is not int hash || GetCustomerSpeById(hash) is not { curSRoleStage: not SRoleStage.Leave } visitor)
            return;
        visitor.curSRoleStage = SRoleStage.Leave;
        visitor.StopPlayAnim();
        visitor.atTarget = false;
        var role = visitor.data.RoleIndex;
        visitor.MoveToTargetPoint(WayPoints(leaveTf.LinesOf(role)[recordLineDic[role]]));
    }

    public void SpeRoleTriggerEvent(object? identity)
    {
        if (identity is int hash && GetCustomerSpeById(hash) is { curSRoleStage: SRoleStage.Action } visitor)
            visitor.ShowAction();
    }

    public CustomerSpe? GetCustomerSpeById(int hashCode) => customerSpes.Find(visitor => visitor.MHashCode == hashCode);

    public CustomerSpe? GetCSById(int id) => customerSpes.Find(visitor => visitor.data.ID == id);

    /// <summary>For developers: lets a waiting visitor in at once, if there is room.</summary>
    public void LoadCus(int id)
    {
        if ((VisitorId.IsPerformer(id) && isShowed) || !AdSpotNode.Instance.ISCanSendNewAdEvent())
            return;
        if (customers.Find(row => row.ID == id) is { } waiting)
            Admit(waiting);
    }

    /// <summary>Lets a random visitor in at every fifth call, whatever their waits.</summary>
    public void CreateCs()
    {
        if (--createScTimer > 0 || customers.Count == 0)
            return;
        createScTimer = 5;
        var row = customers[Rng.Range(0, customers.Count)];
        LoadCs(row);
        customers.Remove(row);
    }

    public bool IsCreate(float time) => Rng.Value < time;

    private void Admit(CustomerSpecial_PropertyBase row)
    {
        if (VisitorId.IsPerformer(row.ID))
            isShowed = true;
        else
            AdSpotNode.Instance.AddCsEventNum();
        LoadCs(row);
        customers.Remove(row);
    }

    private void WaitAgain(CustomerSpecial_PropertyBase row)
    {
        customers.Add(row);
        recordLineDic.Remove(row.RoleIndex);
        var now = TimeHelp.GetNowTime();
        onlineTime?[row.RoleIndex] = now;
        if (!VisitorId.IsPerformer(row.ID))
            return;
        isShowed = false;
        onlineTime?[VisitorId.Dancer - 1] = now;
        onlineTime?[VisitorId.Magician - 1] = now;
    }

    private static bool IsInvestorDue(int waited, bool hasWaited)
    {
        var gifts = AdSpotMgr.Instance.GetWatchAdNum(AdvertId.Investor);
        var isDue =
            hasWaited || (gifts <= 0 && waited > FirstGiftSeconds) || (gifts == 1 && waited > SecondGiftSeconds);
        if (isDue)
            Log.Info($"watch ads num={gifts}    金融大佬出现时间： {waited}");
        return isDue;
    }

    private static IEnumerable<Vector3> WayPoints(SceneObject line) => line.Children.Select(point => point.Position);
}
