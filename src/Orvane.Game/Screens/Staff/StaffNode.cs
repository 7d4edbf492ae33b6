/*
 * Shows how many staff are hired and a scroll list whose rows are StaffItem cells, each bound by
 * index to the manager's shared list as it is rendered, and refreshes both on StaffDataUpdate
 * while enabled.
 */
namespace Orvane;

/// <summary>The page that lists all the staff of the restaurant.</summary>
public sealed class StaffNode : Component
{
    public required ScrollViewInfinity scrollViewInfinity;
    public required Label staffNumTxt;

    private static List<StaffDataModle> dataList => StaffMgr.Instance.staffDataList;

    public void UpdateData(object? _ = null)
    {
        // Cells index straight into the shared list, so the count given here has to match its
        // present length.
        scrollViewInfinity.InitScrollView(dataList.Count);
        staffNumTxt.Text = Writing.Labelled(
            Texts.Staff.Hired.Text,
            $"{StaffMgr.Instance.GetHaveStaffNum()}/{dataList.Count}"
        );
    }

    public void ScrollToTargetId(int staffId)
    {
        // FindIndex gives -1 for an id that is not listed, and the list then stays where it is.
        if (dataList.FindIndex(staff => staff.data.ID == staffId) is >= 0 and var position)
            scrollViewInfinity.ScrollTo(position, 0);
    }

    protected override void OnCreate() =>
        scrollViewInfinity.onItemRender.Add((index, cell) => cell.Require<StaffItem>().BindData(dataList[index]));

    protected override void OnEnable() => EventManager.Instance.RegisterEvent(EventKey.StaffDataUpdate, UpdateData);

    protected override void OnDisable() => EventManager.Instance.RemoveListening(EventKey.StaffDataUpdate, UpdateData);
}
