namespace Orvane;

/// <summary>The current chapter's love handbook: which couple types are locked, within reach, or unlocked.</summary>
public sealed partial class LoveDataMgr : SingleClass<LoveDataMgr>
{
    /// <summary>How many couple types can be within reach at a time.</summary>
    public const int MaxCandidates = 3;

    /// <summary>The entries unlocked in this run and not looked at yet, by chapter.</summary>
    private readonly Dictionary<int, List<LoveTypeModel>> unlockListDic = [];

    /// <summary>The saved handbooks of the chapters visited in this run.</summary>
    private readonly HashSet<List<LoveTypeModel>> handbooks = [];

    /// <summary>The saved list itself; entry i belongs to row i of the love table.</summary>
    public List<LoveTypeModel> DataList { get; private set; } = [];
    public List<LoveTypeModel> canUnlockList { get; } = [];
    public List<LoveTypeModel> unlockList { get; } = [];
    public List<LoveTypeModel> lockList { get; } = [];

    private static LoveMap_PropertyBase[] Rows => LoveMap_DataBase.GetArray();
    private bool HasRoomForCandidate => canUnlockList.Count < MaxCandidates;

    private List<LoveTypeModel> Unseen
    {
        get
        {
            var chapter = PlayerDataMgr.g_playerData.curChapterID;
            if (!unlockListDic.TryGetValue(chapter, out var unseen))
                unlockListDic[chapter] = unseen = [];
            return unseen;
        }
    }

    public override void Init()
    {
        DataList = PlayerDataMgr.g_playerData.GetLoveData(-1).dataList;
        handbooks.Add(DataList);
        InitDataList();
    }

    public void InitDataList()
    {
        canUnlockList.Clear();
        unlockList.Clear();
        lockList.Clear();
        customers.Clear();
        canUnlockIndexs.Clear();

        for (var position = 0; position < DataList.Count; position++)
            FileSavedEntry(position);
        foreach (var row in Rows.Skip(DataList.Count))
        {
            var entry = new LoveTypeModel(row.id, false, false, false)
            {
                isCanUnlock = HasRoomForCandidate && IsCanUnlock(row),
            };
            (entry.isCanUnlock ? canUnlockList : lockList).Add(entry);
            DataList.Add(entry);
        }
        GetAllBuff();
    }

    private void FileSavedEntry(int position)
    {
        var entry = DataList[position];
        if (entry.isUnlock)
        {
            unlockList.Add(entry);
            return;
        }

        var qualifies = IsCanUnlock(entry.id);
        if (!HasRoomForCandidate && (qualifies || entry.isCanUnlock))
            canUnlockIndexs.Enqueue(position);
        entry.isCanUnlock = qualifies && HasRoomForCandidate;
        (entry.isCanUnlock ? canUnlockList : lockList).Add(entry);
    }

    /// <summary>Works out all of the handbook's bonuses afresh.</summary>
    public void GetAllBuff()
    {
        var bonuses = LoveMapAttribute.Instance;
        bonuses.CleanerBuffAtChangeChapter();
        foreach (var entry in unlockList)
        {
            if (LoveMap_DataBase.GetPropertyByID(entry.id) is { } row)
                bonuses.InitAttribute(row, entry.isActive);
        }
    }

    public bool IsCanUnlock(int id) => LoveMap_DataBase.GetPropertyByID(id) is { } row && IsCanUnlock(row);

    /// <summary>Whether the player has met both halves of the couple.</summary>
    public bool IsCanUnlock(LoveMap_PropertyBase row) =>
        row.triggerConditionId1[0] != -1 && HasMet(row.triggerConditionId1) && HasMet(row.triggerConditionId2);

    /// <summary>An id that the handbook does not know counts as unlocked, so no mission can wait on it for ever.</summary>
    public bool IsUnlock(int id) => DataList.Find(entry => entry.id == id)?.isUnlock ?? true;

    public bool IsNew() => Unseen.Count > 0;

    public void Clear() => Unseen.Clear();

    public void RemoveNewLove(LoveTypeModel model) => Unseen.Remove(model);

    /// <summary>Puts a record in the place of the entry with its id. Another chapter's record is left alone.</summary>
    public void SetData(LoveTypeModel model)
    {
        var position = DataList.FindIndex(entry => entry.id == model.id);
        if (position >= 0 && !handbooks.Any(handbook => handbook.Contains(model)))
            DataList[position] = model;
    }

    public LoveTypeModel? GetLoveTypeModel(int id) => Find(canUnlockList, id);

    public LoveTypeModel? GetLoveTypeModelByDataList(int id) => Find(DataList, id);

    /// <summary>The handbook page's order: unlocked, within reach, locked.</summary>
    public List<LoveTypeModel> GetOrderUnlockList()
    {
        unlockList.Sort(ById);
        canUnlockList.Sort(ById);
        return [.. unlockList, .. canUnlockList, .. lockList];

        static int ById(LoveTypeModel x, LoveTypeModel y) => x.id.CompareTo(y.id);
    }

    public int GetCanUnlockIndex() => DataList.FindIndex(entry => !entry.isUnlock);

    /// <summary>The two customer kinds of each candidate, in turn.</summary>
    public int[][] GetAllCustomerInfos() =>
        [
            .. canUnlockList
                .Select(entry => LoveMap_DataBase.RequireByID(entry.id))
                .SelectMany(row => new[] { row.triggerConditionId1, row.triggerConditionId2 }),
        ];

    /// <summary>Moves an entry into the list that its flags name.</summary>
    public void UnlockDetailProcess(LoveTypeModel entry)
    {
        if (!entry.isUnlock && !entry.isCanUnlock)
            return;
        lockList.Remove(entry);
        if (entry.isUnlock)
            canUnlockList.Remove(entry);
        var home = entry.isUnlock ? unlockList : canUnlockList;
        if (!home.Contains(entry))
            home.Add(entry);
    }

    /// <summary>For developers. The bonuses follow at the next <see cref="Init"/>.</summary>
    public void UnlockAllHandBook()
    {
        foreach (var (row, entry) in Rows.Zip(DataList))
        {
            if (row.typeName[0] != -1 && !entry.isUnlock)
                MarkUnlocked(entry);
        }
    }

    /// <summary>For developers: forgets the chapter's whole handbook.</summary>
    public void MyDebug()
    {
        foreach (var entry in DataList)
            entry.isUnlock = entry.isNew = entry.isCanUnlock = entry.isActive = false;
        Init();
    }

    /// <summary>For developers: puts a new mark on the first locked cell.</summary>
    public void DebugLoveHandRedPoint()
    {
        if (DataList.Find(each => !each.isCanUnlock) is { } entry)
            entry.isCanUnlock = entry.isNew = entry.isActive = true;
    }

    private void MarkUnlocked(LoveTypeModel entry)
    {
        entry.isCanUnlock = entry.isUnlock = entry.isNew = true;
        Unseen.Add(entry);
        UnlockDetailProcess(entry);
    }

    private static bool HasMet(int[] kind) => CustomerLogic.IsUnlock(CusType.Normal, kind[0], kind[1]);

    private static LoveTypeModel? Find(List<LoveTypeModel> entries, int id)
    {
        var found = entries.Find(entry => entry.id == id);
        if (found is null)
            Log.Error($"{id}不在 能解锁的集合里面");
        return found;
    }
}
