namespace Orvane;

public sealed partial class BuildAreaMgr
{
    public const int StallKind = (int)CanUnlockAreaType.StallAreaType;
    public const int AreaKind = (int)CanUnlockAreaType.OtherAreaType;

    /// <summary>The order of what stands from the start.</summary>
    public const int OpeningOrder = -1;

    /// <summary>The order in force once every group is done.</summary>
    public const int FinishedOrder = 100;

    /// <summary>Offers the group of stalls or areas that follows <paramref name="curOrder"/>.</summary>
    public void SetNextOrderData(int type, int curOrder, bool isSendNote, int chatper = -1)
    {
        var rows = Array.FindAll(StallUnlockOrder_DataBase.GetArray(0, chatper), row => row.Type == type);
        var orders = rows.Select(row => row.UnLockOrder).Distinct().Order().ToList();
        var at = orders.IndexOf(curOrder);
        if (at < 0 || at == orders.Count - 1)
        {
            UpdateUnlockOrderByType(type, FinishedOrder);
            return;
        }

        var next = orders[at + 1];
        UpdateUnlockOrderByType(type, next);
        foreach (var row in rows.Where(row => row.UnLockOrder == next))
            AddCanUnlockAreaData(type, row.ID);
        if (isSendNote)
            EventManager.Instance.TriggerEvent(EventKey.UpdateUnLockOrder);
    }

    public int GetUnlockOrderByType(int type) =>
        type switch
        {
            StallKind => buildAreaSer.stallOrder_,
            AreaKind => buildAreaSer.areaOrder_,
            _ => 0,
        };

    public void UpdateUnlockOrderByType(int type, int order)
    {
        if (type == StallKind)
            buildAreaSer.stallOrder_ = order;
        else if (type == AreaKind)
            buildAreaSer.areaOrder_ = order;
    }

    public void AddCanUnlockAreaData(int type, int id)
    {
        if (!areaCanUnlock.TryGetValue(type, out var offered))
            areaCanUnlock[type] = offered = [];
        offered.Add(id);
    }

    /// <summary>The live list of the stalls or areas on offer.</summary>
    public List<int> GetCanUnLock(CanUnlockAreaType type) => areaCanUnlock.GetValueOrDefault((int)type) ?? [];

    public bool ISCanUnLockData(int type, int id) =>
        areaCanUnlock.TryGetValue(type, out var offered) && offered.Contains(id);

    public int GetCanUnlockBuildNum(int type) => GetCanUnLock((CanUnlockAreaType)type).Count;

    /// <summary>Takes a built stall or an unlocked area off the offer; the last of a group brings the next group.</summary>
    public void UpdateCanUnlockArea(int type, int id)
    {
        if (!areaCanUnlock.TryGetValue(type, out var offered) || !offered.Remove(id))
            return;
        LocalCommonUtil.RecycleCBBData(type == AreaKind ? BubbleType.CanBuildArea : BubbleType.CanBuildFacility, id);
        if (offered.Count == 0)
            SetNextOrderData(type, GetUnlockOrderByType(type), true);
    }

    /// <summary>Whether every area under the mask is on offer.</summary>
    public bool IsCanUnLockAreaMask(int id) =>
        GetAreaIdByMask(id).TrueForAll(areaId => ISCanUnLockData(AreaKind, areaId));

    /// <summary>The areas in unlock order, the locked ones first.</summary>
    public List<BuildAreadInfo> GetOrderArea() =>
        [
            .. BuildMgr
                .GetBuildOrder(AreaKind)
                .Select(row => buildAreaUnlockDic.GetValueOrDefault(row.ID))
                .OfType<BuildAreadInfo>()
                .OrderBy(area => area.isUnlock),
        ];
}
