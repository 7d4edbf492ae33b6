/*
 * Answers whether areas and masks are open in the bound chapter, and changes that state. InitData
 * selects the chapter's saved record, and the dictionary properties read straight from it, so a
 * change here is a change to the player state. UpdateAreaData stores the flag, raises
 * BuildAreaDataUpdate, through which BuildArea redraws the cover and may open a mask, then brings
 * in the facilities and takes the area off the offer. UpdateBuildMaskData does the smaller job for
 * masks.
 */
namespace Orvane;

/// <summary>Knows which areas and scene masks are open, and opens them.</summary>
public sealed partial class BuildAreaMgr : SingleClass<BuildAreaMgr>
{
    private const int None = -1;

    /// <summary>
    /// Until InitData binds a chapter this record is empty, and since missing entries count as
    /// open, so does every area.
    /// </summary>
    public BuildAreaSer buildAreaSer { get; private set; } = new();
    public Dictionary<int, BuildAreadInfo> buildAreaUnlockDic => buildAreaSer.sBuildAreaUnlockDic;
    public Dictionary<int, bool> buildAreaMash => buildAreaSer.sBuildAreaMash;
    public Dictionary<int, List<int>> areaCanUnlock => buildAreaSer.areaCanUnlock_;
    public int curChatper { get; private set; } = None;

    public override void Init() => InitData(PlayerDataMgr.g_playerData.curChapterID);

    /// <summary>Binds a chapter and, the first time ever, offers its first stalls and areas.</summary>
    public void InitData(int chatper)
    {
        if (chatper == curChatper)
            return;
        curChatper = chatper;
        // Must be replaced before the offers are made, because SetNextOrderData writes the order
        // and the offered ids into the current record.
        buildAreaSer = PlayerDataMgr.g_playerData.GetBuildAreaSers(chatper);
        // SetNextOrderData moves the order off -1, to the next group or to FinishedOrder, so this
        // runs once per record. No event is sent; BuildArea reads the offers itself at start.
        if (buildAreaSer.stallOrder_ == OpeningOrder)
            SetNextOrderData(StallKind, OpeningOrder, false, chatper);
        if (buildAreaSer.areaOrder_ == OpeningOrder)
            SetNextOrderData(AreaKind, OpeningOrder, false, chatper);
    }

    /// <summary>The areas' record is part of the player state, which the auto-save writes.</summary>
    public void SaveData() { }

    /// <summary>Whether an area is unlocked and its mask open. An id without an entry is always open.</summary>
    public bool GetIsUnLockAreaById(int areaId) => IsOpen(buildAreaSer, areaId);

    /// <summary>
    /// Reads another chapter's record, with that chapter's own masks, without binding it.
    /// </summary>
    public bool GetIsUnLockAreaByChapter(int areaId, int curChapter) =>
        IsOpen(PlayerDataMgr.g_playerData.GetBuildAreaSers(curChapter), areaId);

    public bool GetBuildMaskIsUnLock(int id) => GetBuildMaskIsUnLock(id, buildAreaMash);

    /// <summary>
    /// A mask counts as closed only when it is stored as false; -1 and unknown ids count as open.
    /// </summary>
    public bool GetBuildMaskIsUnLock(int id, Dictionary<int, bool> mBuildAreaMash) =>
        id == None || !mBuildAreaMash.TryGetValue(id, out var isOpen) || isOpen;

    public List<int> GetAreaIdByMask(int id) =>
        [.. BuildArea_DataBase.GetArray().Where(row => row.MaskAreaId == id).Select(row => row.ID)];

    public void TriggerUnlockArea(int type, int id)
    {
        if (type == BuildAreadInfo.MaskType)
            UpdateBuildMaskData(id, true, true);
        else if (type == BuildAreadInfo.AreaType)
            UpdateAreaData(id, true);
    }

    /// <summary>Sets an area's flag and brings its facilities in. Does nothing while the area's mask is closed.</summary>
    public void UpdateAreaData(int id, bool isUnLock)
    {
        if (!buildAreaUnlockDic.TryGetValue(id, out var area))
        {
            Log.Error($"不存区域id = {id}的数据");
            return;
        }
        if (!GetBuildMaskIsUnLock(area.maskAreaId))
            return;

        // Set before the event, whose payload is this same entry and whose listener reads the flag
        // from it.
        area.isUnlock = isUnLock;
        EventManager.Instance.TriggerEvent(EventKey.BuildAreaDataUpdate, area);
        foreach (var record in BuildMgr.GetAllBMDByAreaId(id))
            BuildMgr.ChairUnlockById(record.id);
        if (isUnLock)
        {
            UpdateCanUnlockArea(AreaKind, id);
            if (id is AreaId.SecondFloor or AreaId.Bar)
                PraiseGuideMgr.Instance.ShowPraiseGuidePanel();
        }
        // Between two restaurant scenes there is no BuildArea, so the state changes and only the
        // effect is skipped.
        if (BuildArea.Current?.GetAreaBoxTfById(id) is { } anchor)
            LocalCommonUtil.PlayBuildAreaEffByAreaId(id, anchor.Position);
        BuildMilestones.AreaOpened(id);
    }

    public void UpdateBuildMaskData(int id, bool isUnLock, bool isNote)
    {
        if (!buildAreaMash.ContainsKey(id))
        {
            Log.Error($"不存区域id = {id}的数据");
            return;
        }
        buildAreaMash[id] = isUnLock;
        // The mask type in the payload makes BuildArea search its masks instead of its areas.
        if (isNote)
            EventManager.Instance.TriggerEvent(
                EventKey.BuildAreaDataUpdate,
                new BuildAreadInfo(id, isUnLock, id, BuildAreadInfo.MaskType)
            );
    }

    /// <summary>The open areas to the left and right of one, -1 where there is none.</summary>
    public int[] GetBoundAreas(int areaId)
    {
        // With 3, 2 and 1 open in that order, area 2 gives [3, 1] and area 3 gives [-1, 2]. An
        // area that is not open itself gives [-1, -1].
        var open = buildAreaUnlockDic.Keys.Where(GetIsUnLockAreaById).ToList();
        var at = open.IndexOf(areaId);
        var left = at > 0 ? open[at - 1] : None;
        var right = at >= 0 && at < open.Count - 1 ? open[at + 1] : None;
        Log.Warning($"left{left} right{right} ids.length = {open.Count} sel = {areaId}");
        return [left, right];
    }

    public List<BuildAreadInfo> GetAllAreaInfo() =>
        [.. buildAreaUnlockDic.Values.Where(area => area.type == BuildAreadInfo.AreaType)];

    /// <summary>
    /// An area without a table row fails the pattern too, so it is left out like one whose ShowList
    /// is -1.
    /// </summary>
    public List<BuildAreadInfo> GetShowAllAreaInfo() =>
        GetAllAreaInfo().FindAll(area => BuildArea_DataBase.GetPropertyByID(area.id) is { ShowList: not None });

    public BuildArea_PropertyBase? GetBpTable(int id) =>
        Array.Find(BuildArea_DataBase.GetArray(), row => row.ID == id)
        ?? Rows.Missing<BuildArea_PropertyBase>($"找不到id={id}的数据");

    /// <summary>
    /// Flag and mask are taken from the same record: an unlocked area whose mask is stored as false
    /// is still closed.
    /// </summary>
    private bool IsOpen(BuildAreaSer saved, int areaId) =>
        !saved.sBuildAreaUnlockDic.TryGetValue(areaId, out var area)
        || (area.isUnlock && GetBuildMaskIsUnLock(area.maskAreaId, saved.sBuildAreaMash));
}
