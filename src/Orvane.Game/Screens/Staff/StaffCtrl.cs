namespace Orvane;

/// <summary>The staff tab of a facility screen: who works in the area.</summary>
public sealed class StaffCtrl : Component
{
    public required ScrollViewInfinity infinity;

    /// <summary>Shown for an area in which nobody works.</summary>
    public SceneObject? nobody;

    private List<StaffDataModle> staffs = [];

    public void UpdateStaff(int areaId)
    {
        staffs = StaffMgr.Instance.staffDataList.FindAll(staff => staff.data.UnlockAreaId == areaId);
        nobody?.SetActive(staffs.Count == 0);
        infinity.InitScrollView(staffs.Count, 1, true);
    }

    /// <summary>Lists the staff of one kind of work, or all of them.</summary>
    public List<StaffDataModle> GetStaffList(int skillType) =>
        staffs = StaffMgr.Instance.staffDataList.FindAll(staff =>
            skillType == StaffKind.Any || staff.data.SkillType == skillType
        );

    protected override void OnCreate() =>
        infinity.onItemRender.Add((index, cell) => cell.Require<StaffItem>().BindData(staffs[index]));

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.StaffDataUpdate, UpdateData);

    protected override void OnDisable() => EventManager.Instance.RemoveListening(EventKey.StaffDataUpdate, UpdateData);

    private void UpdateData(object? _) => infinity.InitScrollView(staffs.Count);
}
