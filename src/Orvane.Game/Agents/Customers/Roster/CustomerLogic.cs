/*
 * Keeps the chapter's kinds of guest and the roster of those that may arrive, each identified by
 * id and variant index. InitData comes first: it sets the saved record and rebuilds the kinds with
 * an empty roster, which UpdateUnlockData or UpdateReadyData then fill. A kind added by
 * UpdateReadyData also waits in newCnIds and does not count as met until RemoveNewCnId takes it
 * out. The per-run State holds these lists together with the arrival plan and the loss count.
 */
namespace Orvane;

/// <summary>The roster: which kinds of guest the chapter has, which of them come, how often and with whom.</summary>
public static partial class CustomerLogic
{
    /// <summary>
    /// Lies below every valid list position, so a lookup that finds the first entry, 0, is not
    /// taken for a miss.
    /// </summary>
    public const int NotListed = -1;

    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>
    /// Until InitData has run, this is an empty record that does not come from the player data.
    /// </summary>
    public static CustomerSerData customerSerData => state.Value.Saved;

    /// <summary>Every kind of the chapter.</summary>
    public static List<CustomerModel> customerModels => state.Value.Kinds;

    /// <summary>The kinds that may arrive.</summary>
    public static List<CustomerModel> unlockNewCNs => state.Value.Roster;

    public static bool IsOpenCusDebug
    {
        get => state.Value.ShowsDebugBubbles;
        set => state.Value.ShowsDebugBubbles = value;
    }

    public static void InitData(int chapter)
    {
        // The roster is emptied along with the kinds, since its entries belong to the chapter
        // before. A row whose InitLocal has three values yields three kinds, with variants 0, 1
        // and 2.
        state.Value.Saved = PlayerDataMgr.g_playerData.GetCustomerSerData(chapter);
        unlockNewCNs.Clear();
        customerModels.Clear();
        foreach (var row in CustomerNormal_DataBase.GetArray(0, chapter).OrderBy(row => row.colOrder))
            for (var i = 0; i < row.InitLocal.Length; i++)
                customerModels.Add(new CustomerModel(i, row, chapter));
    }

    /// <summary>Lets every kind whose conditions are met join, without an introduction.</summary>
    public static void UpdateUnlockData()
    {
        foreach (var kind in customerModels)
            AddUnLockCN(kind);
    }

    /// <summary>Lets every kind whose conditions are met join, to be introduced at the reception.</summary>
    public static void UpdateReadyData()
    {
        // AddUnLockCN returns true only when the kind has just joined, so repeated calls do not
        // announce a kind twice.
        foreach (var kind in customerModels)
            if (AddUnLockCN(kind))
                AddNewCnId(kind.id, kind.index);
    }

    /// <summary>
    /// False means either that the kind is already on the roster or that its conditions are not
    /// met.
    /// </summary>
    public static bool AddUnLockCN(CustomerModel cm, bool isSave = false)
    {
        if (unlockNewCNs.Contains(cm) || !CNIsUnlock(cm))
            return false;
        unlockNewCNs.Add(cm);
        return true;
    }

    /// <summary>
    /// An InitLocal of 1 skips the conditions. Otherwise every one must hold, and reaching a
    /// threshold exactly is enough.
    /// </summary>
    public static bool CNIsUnlock(CustomerModel cm) =>
        cm.InitLocal == 1
        || (
            UIPanelComMgr.Instance.GetTotalGoodCommentNum() >= cm.UnlockGreatNum
            && ItemPropsManager.Intance.GetMaxPower() >= cm.UnlockKCPowerNum
            && ItemPropsManager.Intance.StarNum() >= cm.UnlockStarNum
            && PlayerDataMgr.g_playerData.playerInfo.roseCount >= cm.UnlockRoseNum
            && UIPanelComMgr.Instance.ColaItemUnlock(cm.UnlockGoodsId)
            && BuildMgr.IsUnlockStallByStallID(cm.BindStall, cm.BindStallLevel)
            && BuildMgr.IsUnlockStallByStallID(cm.BindStall2, cm.BindStallLevel2)
        );

    /// <summary>Whether the player has met a kind or visitor. A kind that has not been introduced yet does not count.</summary>
    public static bool IsUnlock(CusType cusType, int id, int index) =>
        cusType switch
        {
            CusType.Npc => true,
            CusType.Special => customerSerData.csIds.Contains(id),
            CusType.Normal => Find(unlockNewCNs, id, index) != null && IsContainNewCnData(id, index) == NotListed,
            _ => false,
        };

    /// <summary>
    /// A number that matches no CusType gives false.
    /// </summary>
    public static bool IsUnlock(int cusType, int id, int index) => IsUnlock((CusType)cusType, id, index);

    public static bool IsCnUnlock(CustomerModel cm) => IsUnlock(CusType.Normal, cm.id, cm.index);

    /// <summary>
    /// Returns a position, not a yes or no: compare it with NotListed, as 0 is a hit.
    /// </summary>
    public static int IsContainNewCnData(int id, int index) => IndexOf(customerSerData.newCnIds, id, index);

    public static void AddNewCnId(int id, int index)
    {
        if (IsContainNewCnData(id, index) == NotListed)
            customerSerData.newCnIds.Add([id, index]);
    }

    /// <summary>Marks a kind as introduced, which gives it a red dot in the handbook.</summary>
    public static void RemoveNewCnId(int id, int index)
    {
        // A kind that is not waiting is ignored, so calling this twice does not hand the kind on
        // twice.
        var position = IsContainNewCnData(id, index);
        if (position == NotListed)
            return;
        customerSerData.newCnIds.RemoveAt(position);
        AddLuCnId(id, index);
    }

    /// <summary>
    /// Searches every kind of the chapter, including those not yet on the roster. A miss is logged
    /// and returns null.
    /// </summary>
    public static CustomerModel? GetCM(int id, int index)
    {
        var kind = Find(customerModels, id, index);
        if (kind == null)
            Log.Error("没有找到对应的数据");
        return kind;
    }

    /// <summary>
    /// Special visitors are counted from their table, whether or not the player has met them.
    /// </summary>
    public static int GetUnlockCusNum() => unlockNewCNs.Count + CustomerSpecial_DataBase.GetArrayLenth();

    /// <summary>
    /// Turns a BuildPos that starts at 1 into a list index: 3 becomes 2.
    /// </summary>
    public static int GetStallIndexById(int id) => BuildInital_DataBase.RequireByID(id).BuildPos - 1;

    public static int GetAdornPosIndexById(int id) => GetStallIndexById(id);

    /// <summary>The most customers that may wait at one, two, three or four cubicles.</summary>
    public static ReadOnlySpan<int> WCQueueMaxNums => [2, 4, 5, 5];

    /// <summary>
    /// gjNum is an index, one less than the number of cubicles, and must lie between 0 and 3. For 1
    /// the limit is 4, so a queueNum of 4 passes and 5 does not.
    /// </summary>
    public static bool GetWCISCanQueue(int gjNum, int queueNum) => WCQueueMaxNums[gjNum] >= queueNum;

    /// <summary>
    /// The three arrays are read with one index, so they must match in length. Entries are tried
    /// from last to first, each that qualifies gets its own roll, and the first success decides;
    /// with none the result is 0.
    /// </summary>
    public static int GetRMoodValueByWaitTime(float waitTime)
    {
        var constants = AppConst_Data.DataArray;
        for (var i = constants.CusQueueTime.Length - 1; i >= 0; i--)
            if (
                constants.CusQueueTime[i] >= waitTime
                && UICommonUtil.Instance.IsFillConditByRotia(constants.CusQueueReduceMVRatio[i])
            )
                return constants.CusQueueReduceMV[i];
        return 0;
    }

    public static SkeletonData? LoadSkeletonDataAsset(string bundle, string name) =>
        UICommonUtil.Instance.LoadSkeletonDataAsset(bundle, name);

    /// <summary>
    /// The bundle alone is the key, so the name matters only on its first request. A null result is
    /// kept too and is not loaded again.
    /// </summary>
    public static SkeletonData? GetSkeletonDataAssetByName(string bundle, string name)
    {
        var cache = state.Value.SkeleDir;
        if (!cache.TryGetValue(bundle, out var data))
            cache[bundle] = data = LoadSkeletonDataAsset(bundle, name);
        return data;
    }

    /// <summary>For developers: every kind and visitor counts as met.</summary>
    public static void UpdateUnlockAllData()
    {
        // IsUnlock rejects kinds that still wait in newCnIds, so joining the roster would not be
        // enough without this.
        customerSerData.lastUnlockCnIds.Clear();
        customerSerData.newCnIds.Clear();
        // Except is lazy and reads the roster, so its result is collected before the roster grows.
        unlockNewCNs.AddRange([.. customerModels.Except(unlockNewCNs)]);
        foreach (var visitor in CustomerSpecial_DataBase.GetArray())
            AddCsId(visitor.ID);
    }

    /// <summary>For developers: makes one kind arrive far more often than the others.</summary>
    public static CustomerModel? AddTestCn(int id, int index)
    {
        // The other weights drop to 1 even if the wanted kind does not exist, and nothing here
        // restores them. This affects draws by weight; GetNCCreateIndex uses CreatWeight instead.
        var wanted = Find(customerModels, id, index);
        foreach (var other in customerModels.Where(kind => kind != wanted))
            other.weight = 1;
        if (wanted == null)
            return null;

        Log.Error("添加顾客名字" + LanguageMgr.GetTranstion(wanted.Character));
        if (!unlockNewCNs.Contains(wanted))
            unlockNewCNs.Add(wanted);
        return wanted;
    }

    private static CustomerModel? Find(List<CustomerModel> kinds, int id, int index)
    {
        foreach (var kind in kinds)
            if (kind.id == id && kind.index == index)
                return kind;
        return null;
    }

    /// <summary>
    /// Each saved entry must hold at least two numbers, the id and then the variant.
    /// </summary>
    private static int IndexOf(List<int[]> saved, int id, int index)
    {
        for (var i = 0; i < saved.Count; i++)
            if (saved[i][0] == id && saved[i][1] == index)
                return i;
        return NotListed;
    }

    /// <summary>
    /// Shared by every part of the class. InitData replaces Saved and empties Kinds and Roster, but
    /// the arrival plan, loss count, sort time and skeleton cache carry over to the next chapter.
    /// </summary>
    private sealed class State
    {
        public readonly List<CustomerModel> Kinds = [];
        public readonly List<CustomerModel> Roster = [];
        public readonly List<int> FlowTimers = [];
        public readonly Dictionary<string, SkeletonData?> SkeleDir = [];
        public CustomerSerData Saved = new();
        /// <summary>
        /// Matches no real rate, so the first planned rate is always recorded as a change.
        /// </summary>
        public int PlannedRate = -1;
        public int Lost;
        public long LastSortTime;
        public bool ShowsDebugBubbles;
        public CustomerModel? WaitingKind;
        public CustomerSpe? WaitingVisitor;
    }
}
