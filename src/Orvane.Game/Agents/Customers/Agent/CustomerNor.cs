namespace Orvane;

/// <summary>A callback that is given the customer it concerns.</summary>
public delegate void CustomerNorHandle(CustomerNor cn);

/// <summary>
/// One customer: it walks way-points, shows a pose and keeps the facts of its visit. It decides nothing;
/// <see cref="CustomerMgr"/> advances it and is called back when it arrives.
/// </summary>
public sealed partial class CustomerNor : Component
{
    public const float WalkSpeed = 1.3f;
    public const int MaxMood = 100;

    /// <summary>No slot, stall or stage value.</summary>
    public const int None = -1;

    public bool isOpenDebug;

    private readonly List<int> mParam = [];
    private readonly List<int> haveBeenStalls = [FacilityId.ColaMachine];
    private CustomerModel? kind;
    private int canBuyFoodNum;
    private bool isGaveELTip = true;
    private GuideMgr? guideMgr;

    public event CustomerNorHandle? churnHandle;

    /// <summary>The kind of guest this is. Only a customer in the pool has none.</summary>
    public CustomerModel cm =>
        kind ?? throw new InvalidOperationException($"Customer {Owner.Name} is not bound to a kind.");
    public CustomerNormal_PropertyBase Data => cm.cnTab;
    public NCSuatus curState { get; set; }

    /// <summary>The step within <see cref="curState"/>; each stage names its own.</summary>
    public int lineIndex { get; set; }

    /// <summary>The slot in the current queue (0 is the head), or the spot or seat held.</summary>
    public int queueIndex { get; set; }
    public int QueueIndex
    {
        get => queueIndex;
        set => queueIndex = value;
    }

    /// <summary>The floor position of the stall being visited.</summary>
    public int posIndex { get; set; }

    /// <summary>The cubicle being waited for or used.</summary>
    public int enterIndex { get; set; }

    /// <summary>The build level of the stall being visited.</summary>
    public int level { get; set; }

    /// <summary>Why the reception turned the customer away, or the mood gained from a meal.</summary>
    public int param1 { get; set; }

    /// <summary>The spawn point, and later the way by which the customer reached the dining queue.</summary>
    public int param2 { get; set; }

    /// <summary>The place in the tutorial couple.</summary>
    public int guideParam { get; set; }
    public float timeTag { get; set; }
    public int targetStallId { get; set; }
    public int targetBuildId { get; set; }
    public int likeStallId { get; set; }
    public int buyFoodSpaceCoin { get; set; }
    public bool isEnterStatus { get; set; }
    public bool isGuide { get; set; }
    public bool IsModel { get; set; }
    public bool IsSingleCus { get; set; }
    public bool IsGive { get; set; }
    public int ShowBBType { get; set; } = None;

    /// <summary>Whether a waiting bar holds the customer. The bar clears it when it is full.</summary>
    public bool IshaveBar { get; set; }

    public bool IsAtBar => targetStallId == FacilityId.Bar;

    public int CanBuyFoodNum
    {
        get => canBuyFoodNum;
        set
        {
            canBuyFoodNum = value;
            RefreshDebugBubble();
        }
    }

    protected override void OnStart() => guideMgr = GuideMgr.Instance;

    /// <summary>Readies a pooled customer for a new visit. The stage fields are left to whoever places it.</summary>
    public void ResetData()
    {
        kind = null;
        churnHandle = null;
        queueIndex = guideParam = param1 = param2 = likeStallId = ShowBBType = None;
        buyFoodSpaceCoin = MoodValue = 0;
        IsGive = IsSingleCus = IsModel = false;
        isGaveELTip = true;
        mParam.Clear();
        haveBeenStalls.Clear();
        StopWait();
        ClearCpData();
        ResetWalk();
        ResetLook();
        DrawAt(Vector3.Zero);
    }

    public void BindData(CustomerModel model)
    {
        kind = model;
        canBuyFoodNum = isGuide
            ? 1
            : CustomerLogic.GetCanBuyFoodNum(UICommonUtil.Instance.IsFillConditByRotia(model.ADDOnceFoodRatio));
        Trace($"取餐的次数  {Owner.Name} {canBuyFoodNum}");
    }

    public void SetCurState(NCSuatus state) => curState = state;

    public bool IsIn(NCSuatus state, int step) => curState == state && lineIndex == step;

    public void AddComParam(int index)
    {
        if (!mParam.Contains(index))
            mParam.Add(index);
    }

    public bool IsConParam(int index) => mParam.Contains(index);

    public void RemoveComParam(int index) => mParam.Remove(index);

    public void AddBaveStall(int stallId)
    {
        haveBeenStalls.Add(stallId);
        RefreshDebugBubble();
    }

    public bool IsHaveBeenStall(int id) => haveBeenStalls.Contains(id);

    public int GetBuyFoodNum() => haveBeenStalls.Count;

    public int GTStallNum() => haveBeenStalls.Count;

    public List<int> GetHaveBeenStalls() => haveBeenStalls;

    public void RemoveHaveBeenStall() => haveBeenStalls.Clear();

    public bool IsLikeStallById(int id) => id == cm.BindStall || id == cm.BindStall2;

    /// <summary>How many of its two liked stalls the customer has visited.</summary>
    public int ISHaveBeenLikeStall() =>
        (IsHaveBeenStall(cm.BindStall) ? 1 : 0) + (IsHaveBeenStall(cm.BindStall2) ? 1 : 0);

    public bool NoHavelLikeStall() => cm.BindStall == None && cm.BindStall2 == None;

    public bool IsCanGTTargetStall(int stallId) =>
        BuildMgr.GetUserBuildLevelById(stallId) >= BuildLevel.NotBuilt
        && !IsHaveBeenStall(stallId)
        && BuildMgr.IsUnlockAreadByBulidID(stallId)
        && BuildMgr.ISNoToSpeStall(stallId);

    public bool IsCanToStallBy(int stallId) => true;

    public void SetCanBuyFoodNum(int num)
    {
        CanBuyFoodNum = num;
        Trace($"二次取餐去的摊位{num}");
    }

    public bool IsGoOnBuyFood()
    {
        Trace($"去过摊位的数量  {Owner.Name} {haveBeenStalls.Count} {canBuyFoodNum}");
        if (haveBeenStalls.Count == 0)
            return true;
        return haveBeenStalls.Count < canBuyFoodNum
            && !isGuide
            && !IsAtBar
            && MoodValue > 0
            && !HasTag(CoupleTag.StopShopping);
    }

    /// <summary>True once, for a customer dining on the second floor.</summary>
    public bool IsGaveELTip()
    {
        if (!isGaveELTip || !IsIn(NCSuatus.Dining, DiningLine.SecondFloor))
            return false;
        isGaveELTip = false;
        return true;
    }

    /// <summary>True once, for a customer who leaves after a meal.</summary>
    public bool IsGiveGoodComment()
    {
        if (!IsGive || curState != NCSuatus.Leave)
            return false;
        IsGive = false;
        return true;
    }

    public bool NCISCanRepateTK() => false;

    public void SettmentCoin() => ItemPropsManager.Intance.AddItem(ItemId.Coin, buyFoodSpaceCoin);

    private void RefreshDebugBubble()
    {
        if (CustomerLogic.IsOpenCusDebug && cp != null)
            LocalCommonUtil.ShowBB(BubbleType.CustomerDebug, Owner, Owner.Id, 0, "");
    }

    private void Trace(string text)
    {
        if (isOpenDebug)
            Log.Error(text);
    }
}
