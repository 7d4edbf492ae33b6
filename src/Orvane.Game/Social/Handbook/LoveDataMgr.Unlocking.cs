namespace Orvane;

// How a couple's visit moves the handbook on: the reception names a candidate, a happy date unlocks it.
public sealed partial class LoveDataMgr
{
    private const int UnlocksBeforeRatingPrompt = 2;

    /// <summary>Customers who took a number while the candidates were full, kept for another try.</summary>
    private readonly List<CustomerNor> customers = [];

    /// <summary>The positions of entries that qualified while the candidates were full.</summary>
    private readonly Queue<int> canUnlockIndexs = [];

    /// <summary>Unlocked entries whose pop-up waits for a clear screen.</summary>
    private readonly Queue<LoveTypeModel> dataQueue = [];

    private static bool IsScreenClear => UIPanelManager.Instance.IsInMainUI();

    /// <summary>A customer takes a number. True when the first couple type of its kind is now within reach.</summary>
    public bool UnlockNewLoveHandBook(CustomerNor cn) => Nominate(cn, needsPartner: true);

    /// <summary>The same, whether or not the player has met the other half of the couple.</summary>
    public bool UnlockNewLoveHandBook2(CustomerNor cn)
    {
        var nominated = Nominate(cn, needsPartner: false);
        if (!nominated)
            Log.Error($"customers.Count {customers.Count}");
        return nominated;
    }

    /// <summary>A date ends. <paramref name="isUnlock"/> says that it made the handbook, and so is a sure success.</summary>
    public void ShowLoveTypePanel(CustomerNor cn, CustomerNor cp, out bool isUnlock)
    {
        isUnlock = false;
        foreach (var entry in canUnlockList)
        {
            var row = LoveMap_DataBase.RequireByID(entry.id);
            if (!IsCouple(row, cn, cp) && !IsCouple(row, cp, cn))
                continue;

            if (unlockList.Contains(entry))
            {
                Log.Error("  存在相同的恋爱图鉴  ");
                isUnlock = true;
            }
            else if (cn.MoodValue >= row.moodValue && cp.MoodValue >= row.moodValue)
            {
                Unlock(entry, row);
                isUnlock = true;
            }
            return;
        }
    }

    public void CheckLoveDataQueue()
    {
        while (dataQueue.Count > 0 && IsScreenClear)
        {
            Log.Info($"Count: {dataQueue.Count}");
            UIMgr.ShowPanel<NewHandBookPanel>(new NewHandBookPanelData(dataQueue.Dequeue()));
        }
    }

    /// <summary>Drops the waiting pop-ups as a chapter switch starts: they belong to the chapter being left.</summary>
    public void ClearLoveDataQueue() => dataQueue.Clear();

    private bool Nominate(CustomerNor cn, bool needsPartner)
    {
        if (!HasRoomForCandidate)
        {
            if (!customers.Contains(cn))
                customers.Add(cn);
            return false;
        }

        var rows = Rows;
        for (var position = 0; position < rows.Length; position++)
        {
            var (first, second) = (rows[position].triggerConditionId1, rows[position].triggerConditionId2);
            if (!IsKind(cn, first) && !IsKind(cn, second))
                continue;
            if (needsPartner && !HasMet(IsKind(cn, first) ? second : first))
                return false;
            MakeCandidate(DataList[position]);
            return true;
        }
        return false;
    }

    private void MakeCandidate(LoveTypeModel entry)
    {
        entry.isCanUnlock = true;
        UnlockDetailProcess(entry);
    }

    private void Unlock(LoveTypeModel entry, LoveMap_PropertyBase row)
    {
        MarkUnlocked(entry);
        LoveHandBookUnlock();
        LoveMapAttribute.Instance.UpgradeAttribute(row);
        if (unlockList.Count == UnlocksBeforeRatingPrompt)
        {
            Log.Info(" 好评引导 ----- 解锁了第二个恋爱图鉴  ");
            PraiseGuideMgr.Instance.ShowPraiseGuidePanel();
        }

        if (!IsScreenClear)
        {
            dataQueue.Enqueue(entry);
            return;
        }
        UIMgr.ShowPanel<NewHandBookPanel>(new NewHandBookPanelData(entry));
        EventManager.Instance.TriggerEvent(EventKey.CusRedRoot);
    }

    /// <summary>Fills the place that an unlock has freed: waiting customers first, then waiting entries.</summary>
    private void LoveHandBookUnlock()
    {
        foreach (var customer in customers.ToArray())
        {
            if (UnlockNewLoveHandBook(customer))
                customers.Remove(customer);
        }
        while (HasRoomForCandidate && canUnlockIndexs.TryDequeue(out var position))
            MakeCandidate(DataList[position]);
    }

    private static bool IsCouple(LoveMap_PropertyBase row, CustomerNor first, CustomerNor second) =>
        IsKind(first, row.triggerConditionId1) && IsKind(second, row.triggerConditionId2);

    private static bool IsKind(CustomerNor customer, int[] kind) =>
        customer.Data.ID == kind[0] && customer.CurBxIndex == kind[1];
}
