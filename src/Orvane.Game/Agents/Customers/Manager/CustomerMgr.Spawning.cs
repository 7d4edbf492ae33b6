/*
 * Turns frame time into new couples and sends them in. CountSpawnTime gives CreateCN one-second
 * ticks; CreateCN lowers createNcTime and, once it is used up, picks a source: the developers'
 * crowd, boosted couples, tutorial couples, the arrival window or normal traffic. Spawn sets the
 * next countdown and calls NCCreateCus, which draws two kinds and loads them through LoadCus,
 * normally a short gap apart. LoadCus takes a figure from the pool, and NCEnter gives it its path.
 * While a second partner is due, isCanCreateCusIng holds back further couples.
 */
namespace Orvane;

public sealed partial class CustomerMgr
{
    private const int SpawnRules = 1;
    private const int TutorialPace = 1;
    private const float PartnerGap = 0.3f;
    private const int DefaultLateSeconds = 10;

    // The seconds until the spawner looks again.
    private const int NextTick = 1;
    private const int WhileCreating = 2;
    private const int WhileBuffetLocked = 3;
    private const int DuringTutorial = 5;
    private const int AfterWindow = 10;
    private const int WhileReceptionFull = 20;

    private static readonly PerRun<int> countdown = new();
    private static readonly PerRun<int> forcedCrowd = new(() => None);

    private readonly Dictionary<int, long> createCNDic = [];
    private float timer;
    private bool isCanCreateCusIng;
    private int testNum;

    /// <summary>The seconds until the next couple. It runs on across chapters.</summary>
    public static int createNcTime
    {
        get => countdown.Value;
        set => countdown.Value = value;
    }

    /// <summary>For developers: keeps this many customers in the restaurant; -1 is off.</summary>
    public static int faseCreateNum
    {
        get => forcedCrowd.Value;
        set => forcedCrowd.Value = value;
    }

    /// <summary>The boosted couples still to come.</summary>
    public int fCNum { get; private set; }

    /// <summary>The tutorial-paced couples still to come.</summary>
    public int guideCreateCusNum { get; private set; }

    /// <summary>The seconds left of the arrival window, in which the reception is kept full.</summary>
    public int hightLevelCusTab { get; private set; }

    /// <summary>The couples left in the window's current burst.</summary>
    public int hightLevelCusNum { get; private set; }

    /// <summary>The window's couples that have neither taken a number nor left.</summary>
    public int totalCreateLevelCusNum { get; private set; }

    public void FastCreateCnInTimeEvent(object? seconds)
    {
        // A payload that is not an int counts as 0, which closes the window.
        hightLevelCusTab = seconds as int? ?? 0;
        if (hightLevelCusTab > 0)
            createNcTime = NextTick;
        else
            ForgetBurst();
    }

    public void FastCreateCusBuffEvent(object? count)
    {
        // The next tick lowers this to -1, which is as due as 0, so the first boosted couple does
        // not wait.
        createNcTime = 0;
        fCNum = count as int? ?? 0;
    }

    public void ClearLocadCusCd(object? payload) => createNcTime = CustomerLogic.RestartCountdown;

    /// <summary>One second of the countdown; at its end, the first reason for a couple that applies.</summary>
    public void CreateCN()
    {
        if (--createNcTime > 0)
            return;

        // While the crowd is large enough the countdown is not set again; it sinks below zero, and
        // the check repeats on each tick.
        if (faseCreateNum != None)
        {
            if (GetNCNum() < faseCreateNum)
                Spawn(NextTick);
        }
        else if (fCNum > 0)
        {
            fCNum--;
            Spawn(Rng.Range(4, 8), isBoosted: true);
        }
        else if (guideCreateCusNum > 0)
        {
            Log.Error($"引导产生顾客的数量 {guideCreateCusNum} 0");
            // The count is lowered before it is compared: from 3 it goes to 2, 1 and 0, which
            // gives waits of 3, 5 and 5 seconds.
            Spawn(--guideCreateCusNum == 2 ? 3 : DuringTutorial, guideParam: TutorialPace);
        }
        else if (hightLevelCusTab > 0)
            TickArrivalWindow();
        else if (GuideMgr.Instance.IsEndGuide())
        {
            Spawn(CustomerLogic.GetCreateCnTime());
            Trace($"生成顾客对数 {++testNum} {createNcTime}");
        }
        else
            createNcTime = DuringTutorial;
    }

    public void NCCreateCus(bool isBufferTag, int clientGrade, int guideParam)
    {
        // The second partner of the last couple is still due, so this request is dropped and the
        // spawner looks again in 2 seconds.
        if (isCanCreateCusIng)
        {
            createNcTime = WhileCreating;
            return;
        }

        var rules = CreateCusRules_DataBase.RequireByID(SpawnRules);
        var point = MDebugMgr.cusLineTag ? 0 : Rng.Range(0, bornPos.Count);
        // The first partner is loaded inside the condition, so nothing more happens when no couple
        // can be drawn or the buffet is locked.
        if (
            DrawCouple(clientGrade) is not var (firstKind, secondKind)
            || LoadCus(firstKind, 1, point, guideParam) is not { } first
        )
            return;

        // The developers' switch replaces only the roll: a split arrival still needs the tutorial
        // to be over and the couple not to be boosted.
        if ((MDebugMgr.SingleCusTag || Roll(rules.SingleCusRatio)) && GuideMgr.Instance.IsEndGuide() && !isBufferTag)
        {
            if (LoadCus(secondKind, -1, point, None) is { } late)
                HoldBackPartner(first, late, rules);
            return;
        }

        isCanCreateCusIng = true;
        After(
            PartnerGap,
            () =>
            {
                // Cleared before the loading, so the spawner is free again even when LoadCus
                // returns null.
                isCanCreateCusIng = false;
                if (LoadCus(secondKind, -1, point, guideParam) is { } second)
                    JoinPartner(first, second, isBufferTag);
            }
        );
    }

    /// <summary>Makes a customer at spawn point <paramref name="param"/> and sends it in.</summary>
    public CustomerNor? LoadCus(CustomerModel cm, int speIndex, int param, int guideParam)
    {
        if (!IsOpen(AreaId.Buffet))
        {
            createNcTime = WhileBuffetLocked;
            return null;
        }

        var cn = TakeFromPool(cm, isGuide: false);
        // Must be set before NCEnter, which reads it as the first entry point to walk to.
        cn.param2 = param;
        cn.speIndex = speIndex;
        cn.Owner.Position = bornPos[param].Position;
        if (isOffset)
            cn.Owner.Position += param == 0 ? cn.RightOff : cn.UpOff;
        if (guideParam == TutorialPace)
            cn.AddComParam(CustomerMark.TutorialPaced);
        NCEnter(cn);
        return cn;
    }

    public void NCEnter(CustomerNor cn)
    {
        cn.curState = NCSuatus.Enter;
        cn.lineIndex = EnterStep.WalkingIn;
        // A tutorial-paced customer skips the street points and walks from the gate to the
        // reception. For others, a param2 of 2 gives points 2, 3, 4 and 5, and None starts at 0.
        if (cn.IsConParam(CustomerMark.TutorialPaced))
        {
            GoTo(cn, nCEnter[EntryPoint.Gate], isModel: true);
            cn.MoveToTargetPoint(nCEnter[EntryPoint.Reception]);
        }
        else
            for (var i = Math.Max(cn.param2, 0); i <= EntryPoint.Gate; i++)
                cn.MoveToTargetPoint(nCEnter[i]);
        // Cleared once used, so that a later entry does not start from an old spawn point.
        cn.param2 = None;
    }

    /// <summary>A time shortly after the first call for an id, the same at every later call.</summary>
    public long GetNCCreateTimeById(int id, long curTime)
    {
        if (!createCNDic.TryGetValue(id, out var time))
            createCNDic[id] = time = curTime + Rng.Range(4, 18);
        return time;
    }

    private void CountSpawnTime()
    {
        timer += Time.Delta;
        if (timer < 1)
            return;
        // The remainder is dropped, so a frame of 2.5 seconds still gives one tick.
        timer = 0;
        CreateCN();
    }

    private void Spawn(
        int secondsToNext,
        bool isBoosted = false,
        int grade = CustomerLogic.AnyGrade,
        int guideParam = None
    )
    {
        // Set before the call, because NCCreateCus and LoadCus may replace it with a wait of their
        // own: 2 seconds while a partner is due, 3 while the buffet is locked.
        createNcTime = secondsToNext;
        NCCreateCus(isBoosted, grade, guideParam);
    }

    private void TickArrivalWindow()
    {
        // Lowered only on ticks that get this far, so a wait of 20 seconds takes just one off the
        // window.
        hightLevelCusTab--;
        if (hightLevelCusNum > 0)
        {
            hightLevelCusNum--;
            totalCreateLevelCusNum++;
            var isHighGrade = Roll(CustomerTuning.HighGradeChanceInWindow) || MDebugMgr.MagicBuff;
            Spawn(NextTick, grade: isHighGrade ? CustomerLogic.HighGrade : CustomerLogic.AnyGrade);
        }
        else
        {
            // A new burst covers the empty places that nobody is on the way to: 5 empty and 2
            // coming give 3. The countdown stays used up, so the burst starts on the next tick; a
            // result below 1 waits instead.
            hightLevelCusNum = GetCtOutEmptyNum() - totalCreateLevelCusNum;
            if (hightLevelCusTab == 0)
                createNcTime = AfterWindow;
            else if (hightLevelCusNum < 1)
                createNcTime = WhileReceptionFull;
        }

        if (hightLevelCusTab == 0)
            ForgetBurst();
    }

    // Nothing lowers these once the window has closed, and the next window would take them for couples on their way.
    private void ForgetBurst() => hightLevelCusNum = totalCreateLevelCusNum = 0;

    /// <summary>
    /// Null unless the roster gives exactly two kinds, neither of them missing.
    /// </summary>
    private static (CustomerModel First, CustomerModel Second)? DrawCouple(int grade = CustomerLogic.AnyGrade) =>
        CustomerLogic.GetCpCusIndexs(CustomerLogic.unlockNewCNs, grade) is [{ } first, { } second]
            ? (first, second)
            : null;

    private CustomerNor TakeFromPool(CustomerModel kind, bool isGuide)
    {
        var figure = AssetMgr.Instance.LoadGameobjFromPool(kind.cnTab.Path);
        figure.SetActive(true);
        var cn = figure.Require<CustomerNor>();
        // A pooled figure may have been used before, so it is reset before the handlers and the
        // new kind are set.
        cn.ResetData();
        cn.onHandle2 += NCGoToTargetPosHandle;
        if (!isGuide)
            cn.churnHandle += NCChurnHandle;
        cn.isGuide = isGuide;
        cn.BindData(kind);
        cn.SetRole();
        // From here on the searches through unlockNCs, such as the one for a standing passer-by,
        // can find it.
        unlockNCs.Add(cn);
        return cn;
    }

    private static void JoinPartner(CustomerNor first, CustomerNor second, bool isBoosted)
    {
        first.PairWith(second);
        if (!isBoosted)
            return;
        first.SetLocalCpTag(CoupleTag.Boosted, CoupleTag.Set);
        UIBBNode.Instance.ShowBB(BubbleType.CoupleBuff, first.Owner, first.Owner.Id);
        UIBBNode.Instance.ShowBB(BubbleType.CoupleBuff, second.Owner, second.Owner.Id);
    }

    /// <summary>The first partner walks on alone; the two meet again in the rest area.</summary>
    private void HoldBackPartner(CustomerNor first, CustomerNor late, CreateCusRules_PropertyBase rules)
    {
        first.PairWith(late);
        first.IsSingleCus = late.IsSingleCus = true;
        // LoadCus has already given the late partner its path, so taking away its speed holds it
        // at the spawn point, and restoring the speed sends it on.
        late.MoveSpeed = 0;
        // Each row holds the two bounds of a random wait; any other grade gets the fixed 10
        // seconds.
        var delays = late.cm.ClientGrade switch
        {
            CustomerModel.GroundFloorGrade => rules.DelayTime1,
            CustomerModel.SecondFloorGrade => rules.DelayTime2,
            CustomerModel.TerraceGrade => rules.DelayTime3,
            _ => null,
        };
        After(
            delays == null ? DefaultLateSeconds : Rng.Range(delays[0], delays[1]),
            () => late.MoveSpeed = CustomerNor.WalkSpeed
        );
    }
}
