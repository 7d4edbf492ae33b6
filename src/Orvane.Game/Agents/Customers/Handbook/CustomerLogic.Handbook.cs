/*
 * Builds the lists of handbook entries and keeps track of which guests and visitors are new to the
 * player. A newly met customer waits in one of two slots of the shared state until the main screen
 * is free, and then a check opens the card and empties the slot. Visitor ids go into csIds once
 * met and into a second list once their entry is opened, while kinds just unlocked stay in
 * lastUnlockCnIds as [id, index] pairs until removed.
 */
namespace Orvane;

public static partial class CustomerLogic
{
    public const int AllTypes = -1;

    internal const int OpenedVisitorsList = 0;

    /// <summary>The visitors whose entries have been opened, in either chapter.</summary>
    private static List<int> newTagCSs => PlayerDataMgr.g_playerData.GetListByComDic(OpenedVisitorsList);

    /// <summary>
    /// Guests come first and visitors after them. A type other than AllTypes, Normal or Special
    /// gives an empty list.
    /// </summary>
    public static List<CusMapData> GetAllCusData(int type)
    {
        List<CusMapData> entries = [];
        // Only the variant with index 0 is taken, so the other variants of a kind add no entries
        // here.
        if (type is AllTypes or (int)CusType.Normal)
            entries.AddRange(customerModels.Where(kind => kind.index == 0).Select(EntryOf));
        if (type is AllTypes or (int)CusType.Special)
            entries.AddRange(
                CustomerSpecial_DataBase
                    .GetArray()
                    .Select(row => new CusMapData((int)CusType.Special, row.ID, null, row))
            );
        return entries;
    }

    public static List<CusMapData> NewGetAllCusData(int type) => GetAllCusData(type);

    /// <summary>An entry for every variant of one grade.</summary>
    public static List<CusMapData> GetCmdByLevel(int level)
    {
        List<CusMapData> entries = [];
        foreach (var kind in customerModels.Where(kind => kind.ClientGrade == level))
        {
            // EntryOf leaves the three position fields at 0, so they are copied from the variant
            // here.
            var entry = EntryOf(kind);
            (entry.index, entry.orderIndex, entry.newShowIndex) = (kind.index, kind.orderIndex, kind.ShowSort);
            entries.Add(entry);
        }
        return entries;
    }

    /// <summary>
    /// Unlike GetAllCusData, this does not filter by index, so variants that share an id each give
    /// a record.
    /// </summary>
    public static List<RoleMapData> GetAllLockData() =>
        [
            .. customerModels.Select(kind => new RoleMapData(
                kind.cnTab.CusIcons[0],
                LanguageMgr.GetTranstion(kind.cnTab.Name),
                (int)CusType.Normal,
                kind.id
            )),
            .. CustomerSpecial_DataBase
                .GetArray()
                .Select(row => new RoleMapData(
                    row.IconName,
                    LanguageMgr.GetTranstion(row.Name),
                    (int)CusType.Special,
                    row.ID
                )),
        ];

    /// <summary>Shows the card of a newly met guest or visitor as soon as no other screen is in the way.</summary>
    public static void ShowCusMapInfoPanle(CustomerNor? cn1, CustomerSpe? customer)
    {
        // The kind is kept, not the customer: its object may be someone else by the time the card opens.
        if (cn1 != null)
            state.Value.WaitingKind = cn1.cm;
        // Each slot holds one customer, so a later visitor replaces one still waiting.
        if (customer != null)
            state.Value.WaitingVisitor = customer;
        if (UIPanelManager.Instance.IsInMainUI())
            CheckMapInfoPanel();
    }

    /// <summary>Opens a waiting card or, with none waiting, an offer that is due. True when a screen opened.</summary>
    public static bool CheckMapInfoPanel()
    {
        // A waiting kind goes before a waiting visitor. Outside the main screen the result is
        // false, the slot stays filled and the offer is not tried.
        if (state.Value.WaitingKind is { } kind)
            return UIPanelManager.Instance.IsInMainUI() && ShowKindCard(kind);
        if (state.Value.WaitingVisitor is { } visitor)
            return UIPanelManager.Instance.IsInMainUI() && ShowVisitorCard(visitor);
        return AdEventMgr.Instance.CheckCarnivalSettingShow();
    }

    /// <summary>
    /// An id listed here also keeps ShowVisitorCard from opening that visitor's card.
    /// </summary>
    public static void AddCsId(int id)
    {
        if (!customerSerData.csIds.Contains(id))
            customerSerData.csIds.Add(id);
    }

    /// <summary>
    /// Gives the pair's position in the list, or NotListed.
    /// </summary>
    public static int IsContainLUCnData(int id, int index) => IndexOf(customerSerData.lastUnlockCnIds, id, index);

    public static bool IsHaveLUCs() => customerSerData.lastUnlockCnIds.Count > 0;

    public static void AddLuCnId(int id, int index)
    {
        if (IsContainLUCnData(id, index) != NotListed)
            return;
        customerSerData.lastUnlockCnIds.Add([id, index]);
        RefreshRedDots();
    }

    public static void RemoveLUCnId(int id, int index)
    {
        var position = IsContainLUCnData(id, index);
        if (position == NotListed)
            return;
        customerSerData.lastUnlockCnIds.RemoveAt(position);
        // Adding refreshes the dots for each new pair, but removal does so only when the last pair
        // goes: with two pairs left, the first removal raises no event.
        if (!IsHaveLUCs())
            RefreshRedDots();
    }

    public static bool IsNewTagCS(int id) => !newTagCSs.Contains(id);

    /// <summary>Stops a visitor's entry from showing as new.</summary>
    public static void AdNewTagCS(int id)
    {
        if (!IsNewTagCS(id))
        {
            Log.Info("添加重复");
            return;
        }
        Log.Info($"new标记的特殊顾客 id = {id}");
        newTagCSs.Add(id);
    }

    /// <summary>
    /// Marks every visitor met so far as opened; ids already marked are only logged.
    /// </summary>
    public static void ClearNewTagCS() => customerSerData.csIds.ForEach(AdNewTagCS);

    private static CusMapData EntryOf(CustomerModel kind) => new((int)CusType.Normal, kind.id, kind.cnTab, null);

    private static bool ShowKindCard(CustomerModel kind)
    {
        state.Value.WaitingKind = null;
        UIMgr.ShowPanel<NewHandBookPanel>(new NewHandBookPanelData(kind));
        return true;
    }

    private static bool ShowVisitorCard(CustomerSpe visitor)
    {
        // The slot is emptied even when the card turns out to be known, or that visitor would hold
        // up the offer on every later check.
        state.Value.WaitingVisitor = null;
        if (customerSerData.csIds.Contains(visitor.data.ID))
            return false;
        AddCsId(visitor.data.ID);
        UIMgr.ShowPanel<NewHandBookPanel>(new NewHandBookPanelData(visitor));
        return true;
    }

    private static void RefreshRedDots()
    {
        EventManager.Instance.TriggerEvent(EventKey.CusRedRoot);
        EventManager.Instance.TriggerEvent(EventKey.UpdateRedPoint);
    }
}
