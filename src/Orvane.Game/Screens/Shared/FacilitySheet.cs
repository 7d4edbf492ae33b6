namespace Orvane;

/// <summary>A facility's screen: a sheet under the close-up of the facility, with an upgrade tab and a staff tab.</summary>
public abstract class FacilitySheet : UIBase
{
    public const int UpgradeTab = 0;
    public const int StaffTab = 1;

    public required Label title;
    public required TabStrip tabs;
    public required StaffCtrl staffCtrl;

    /// <summary>The area whose facilities and staff are shown.</summary>
    public int areaId { get; protected set; }

    protected static UIPanelComMgr Numbers => UIPanelComMgr.Instance;

    /// <summary>Where the camera looks.</summary>
    protected Vector3 targetPoint { get; set; }

    /// <summary>Whether the staff tab pulls the camera back to take in the whole area.</summary>
    protected virtual bool ShowsAreaWithStaff => false;

    protected override void OnInit()
    {
        tabs.Opened.Add(ActivePage);
        CounterWatch.Follow(this, RefreshButton);
    }

    protected sealed override void OnShow(UIDataBase? data)
    {
        Load(data);
        tabs.Open(UpgradeTab);
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, true);
        // A sheet can be shown again while it is open, for another facility.
        Listen(EventManager.Instance.RemoveListening);
        Listen(EventManager.Instance.RegisterEvent);
    }

    protected override void OnHide()
    {
        Listen(EventManager.Instance.RemoveListening);
        FacilityCamera.PullBack(targetPoint);
        EventManager.Instance.TriggerEvent(EventKey.OnHidePartUI, false);
    }

    /// <summary>Fills the sheet for the facility or area that the argument names.</summary>
    protected abstract void Load(UIDataBase? data);

    /// <summary>Redraws what depends on coins, power and stars. Runs once a second.</summary>
    protected abstract void RefreshButton();

    /// <summary>Runs whenever the top bar's counters have changed.</summary>
    protected virtual void RefreshGiftBox() { }

    protected virtual void OnUpgradeTabOpened() { }

    /// <summary>Brings the staff tab to the front when asked to.</summary>
    public void ActiveStaff(bool isOn)
    {
        if (isOn)
            tabs.Open(StaffTab);
    }

    /// <summary>Turns the camera on a facility or piece and highlights it.</summary>
    protected void Focus(BuildDataModel entry)
    {
        targetPoint = BuildUpgradeMgr.GetPositionById(entry);
        FacilityCamera.CloseIn(targetPoint);
        BuildUpgradeMgr.PlayCGradientEffByType(entry);
    }

    private void ActivePage(int tab)
    {
        if (tab == UpgradeTab)
        {
            OnUpgradeTabOpened();
            return;
        }
        staffCtrl.UpdateStaff(areaId);
        if (ShowsAreaWithStaff && BuildArea.Instance.GetAreaBoxTfById(areaId) is { } anchor)
            FacilityCamera.CloseIn(targetPoint = anchor.Position, areaId);
    }

    private void Listen(Action<EventKey, Action<object?>> change)
    {
        change(EventKey.CommonEvent, OnSecond);
        change(EventKey.CloseBenefitPanel, OnCountersChanged);
    }

    private void OnSecond(object? _) => RefreshButton();

    private void OnCountersChanged(object? _) => RefreshGiftBox();
}
