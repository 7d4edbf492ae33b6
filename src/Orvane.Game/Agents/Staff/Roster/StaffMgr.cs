/*
 * Fills up the saved roster from the staff table and derives two views of level records from it:
 * one list in screen order and one list per kind of work. Init has to run before the lookups by
 * id, which search the roster. A promotion raises the saved level, then UpdateList renews both
 * views, and only then is the change announced, so listeners read the new figures. The power and
 * rate sums count hired staff only.
 */
namespace Orvane;

/// <summary>The current chapter's roster: who is hired, at which level, and what that gives.</summary>
public sealed partial class StaffMgr : SingleClass<StaffMgr>
{
    /// <summary>The level records by kind of work, in table order.</summary>
    public readonly Dictionary<int, List<StaffDataModle>> staffDatas = [];

    /// <summary>All level records, in the order of the staff screens.</summary>
    public List<StaffDataModle> staffDataList = [];

    /// <summary>The saved roster itself.</summary>
    public List<StaffModel> staffs { get; private set; } = [];

    public override void Init()
    {
        staffs = PlayerDataMgr.g_playerData.GetStaffSerData(-1).sStaffs;
        var rows = Staff_DataBase.GetArray(-1, -1);
        // Adds only the rows past the saved count: with 10 saved and 12 in the table, rows 10 and
        // 11 join. New staff must therefore go at the end of the table; saved entries stay as they
        // are.
        for (var i = staffs.Count; i < rows.Length; i++)
        {
            var row = rows[i];
            staffs.Add(new StaffModel(row.ID, row.InitLevel, row.SkillType, row.UnlockAreaId, 0) { order = row.order });
        }

        staffDatas.Clear();
        staffDataList = [];
        foreach (var row in rows)
        {
            if (GetEffet(row.ID, GetStaffModelLevelById(row.ID)) is not { } record)
                continue;
            staffDataList.Add(record);
            RecordsOf(row.SkillType).Add(record);
        }
        // Sorts this list alone, so the lists by kind keep table order.
        staffDataList.Sort(OrderStaffs);
    }

    /// <summary>Hires or promotes. Whoever calls this has charged the price already.</summary>
    public void UpgradeStaff(int id)
    {
        if (FindStaffById(id) is not { } entry)
            return;
        entry.level++;
        if (UpdateList(id, entry.level) is not { } record)
            return;

        EventManager.Instance.TriggerEvent(EventKey.StaffDataUpdate, record);
        if (record.data.SkillType == StaffKind.Cook)
        {
            // Hiring counts from 0, since GetEffet would give level 0 the power of level 1 and the
            // difference would vanish. With powers 5 and 8, hiring adds 5 and the promotion to
            // level 2 adds 3.
            var before = entry.level > 1 ? CookPower(id, entry.level - 1) : 0;
            ItemPropsManager.Intance.AddItem(ItemId.Power, CookPower(id, entry.level) - before, false, false);
        }
        else if (record.data.SkillType == StaffKind.SuperCook)
        {
            // Adds nothing, but makes every view of the power maximum refresh.
            ItemPropsManager.Intance.AddItem(ItemId.Power, 0, false, false);
        }
        Log.Info($"职员等级：{entry.level}");
    }

    /// <summary>
    /// Changes the screen list's record in place, so whoever holds it sees the new level, but puts
    /// a new object into the list by kind. Returns that new object, or null if the id has no
    /// record.
    /// </summary>
    public StaffDataModle? UpdateList(int id, int level)
    {
        var shown = staffDataList.Find(record => record.data.ID == id);
        if (shown is null || GetEffet(id, level) is not { } fresh)
            return null;

        shown.level = fresh.level;
        shown.price = fresh.price;
        shown.currencyType = fresh.currencyType;
        shown.skillParam = fresh.skillParam;

        var ofKind = RecordsOf(fresh.data.SkillType);
        var position = ofKind.FindIndex(record => record.data.ID == id);
        if (position < 0)
            ofKind.Add(fresh);
        else
            ofKind[position] = fresh;
        return fresh;
    }

    public StaffModel? FindStaffById(int id) => FindStaffIndex(id) is >= 0 and var index ? staffs[index] : null;

    public int FindStaffIndex(int id)
    {
        for (var i = 0; i < staffs.Count; i++)
        {
            if (staffs[i].id == id)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// An unknown id gives 0, the same as not hired.
    /// </summary>
    public int GetStaffModelLevelById(int id) => FindStaffById(id)?.level ?? 0;

    public int GetHaveStaffNum() => staffs.Count(staff => staff.level > 0);

    /// <summary>
    /// Hands out the live list, not a copy; null for a kind without records.
    /// </summary>
    public List<StaffDataModle>? GetStaffList(int skillType) =>
        skillType == StaffKind.Any ? staffDataList : staffDatas.GetValueOrDefault(skillType);

    /// <summary>The staff member and the colleagues of the same kind who follow in the roster.</summary>
    public List<StaffModel> GetStaffListById(int id)
    {
        var first = FindStaffIndex(id);
        // Stops at the first colleague of another kind, so the roster must keep each kind
        // together: from the second of kinds 1, 1, 3, 1 only that one is returned.
        return first < 0 ? [] : [.. staffs.Skip(first).TakeWhile(staff => staff.skillType == staffs[first].skillType)];
    }

    public int GetMaxLevelByskillType(int skillType) => MostExperienced(skillType)?.level ?? 0;

    /// <summary>
    /// Gives 0 when nobody of the kind is hired, even if the roster lists some.
    /// </summary>
    public int GetMaxLevelIdByskillType(int skillType) =>
        MostExperienced(skillType) is { level: > 0 } best ? best.id : 0;

    /// <summary>
    /// On equal levels the first in screen order wins, and the entry may be at level 0. The
    /// fallback needs a roster that is not empty.
    /// </summary>
    public StaffModel GetMaxLevelDataByskillType(int skillType)
    {
        var best = staffDataList.Where(record => record.data.SkillType == skillType).MaxBy(record => record.level);
        if (best is not null && FindStaffById(best.data.ID) is { } entry)
            return entry;
        Log.Error($"没有skllType = {skillType}类型");
        return staffs[0];
    }

    /// <summary>The power that a chapter's hired cooks give.</summary>
    public int GetAllPower(int chapter) =>
        PlayerDataMgr
            .g_playerData.GetStaffSerData(chapter)
            .sStaffs.Where(staff => staff is { skillType: StaffKind.Cook, level: > 0 })
            .Sum(staff => CookPower(staff.id, staff.level));

    /// <summary>
    /// A factor that starts at 1, where GetGoodRate is a plain share from 0: first figures of 5 and
    /// 10 give 1.15 here and 0.15 there.
    /// </summary>
    public float GetPowerRate(int skillType) => AddHiredPercentages(1, skillType);

    public float GetGoodRate(int skillType) => AddHiredPercentages(0, skillType);

    public int OrderStaffs(StaffDataModle x, StaffDataModle y) => x.data.order.CompareTo(y.data.order);

    private float AddHiredPercentages(float sum, int skillType)
    {
        if (!staffDatas.TryGetValue(skillType, out var records))
            return sum;
        foreach (var record in records)
        {
            // Records of staff not hired carry the figures of level 1, so they must be skipped.
            if (record.level > 0)
                sum += record.skillParam[0] / 100;
        }
        return sum;
    }

    private int CookPower(int id, int level) => (int)(GetEffet(id, level)?.skillParam[0] ?? 0);

    private StaffModel? MostExperienced(int skillType) =>
        staffs.Where(staff => staff.skillType == skillType).MaxBy(staff => staff.level);

    private List<StaffDataModle> RecordsOf(int skillType)
    {
        if (!staffDatas.TryGetValue(skillType, out var records))
            staffDatas[skillType] = records = [];
        return records;
    }
}
