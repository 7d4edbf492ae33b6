namespace Orvane;

/// <summary>The page to open and, on the staff page, the staff member to scroll to (-1 for none).</summary>
public sealed record DataMgrPanelData(int index, int param) : UIDataBase;

/// <summary>The restaurant at a glance: what can be built, and who can be hired.</summary>
public sealed class DataMgrPanel : UIBase
{
    public const int BuildPage = 0;
    public const int StaffPage = 1;

    public required TabStrip tabs;
    public required BuildDataNode buildNode;
    public required StaffNode staffNode;

    protected override void OnInit() => tabs.Opened.Add(UpdatePage);

    protected override void OnShow(UIDataBase? data)
    {
        var request = data as DataMgrPanelData;
        tabs.Open(request?.index ?? tabs.Current);
        if (request is { index: StaffPage, param: not -1 })
            StartRoutine(StaffScrollById(request.param));
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, true);
    }

    protected override void OnHide() => EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, false);

    private void UpdatePage(int page)
    {
        if (page == BuildPage)
            buildNode.UpdateData();
        else
            staffNode.UpdateData();
    }

    /// <summary>The list can scroll only once it has been laid out.</summary>
    private IEnumerator<Wait> StaffScrollById(int staffId)
    {
        yield return Wait.EndOfFrame;
        staffNode.ScrollToTargetId(staffId);
    }
}
