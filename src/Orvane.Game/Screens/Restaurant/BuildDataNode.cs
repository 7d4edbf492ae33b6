/*
 * Fills two scrolling lists, one of stalls and one of areas, from the build managers. UpdateData
 * fetches both lists anew, and the render callbacks set in OnCreate bind cells to them by index.
 * It runs on the events listened to while the page is enabled, on CounterWatch's callback and when
 * DataMgrPanel opens the page.
 */
namespace Orvane;

/// <summary>The page that lists the stalls and the areas in the order in which they come on offer.</summary>
public sealed class BuildDataNode : Component
{
    private const float ScrollSeconds = 0.2f;

    public required ScrollViewInfinity stallSVIF;
    public required ScrollViewInfinity bAreaSVIF;
    public required Label stallUnLockNum;

    private List<BuildDataModel> stallDataList = [];
    private List<BuildAreadInfo> bAreaList = [];

    public void UpdateData(object? _ = null)
    {
        // Both lists are replaced before the views are set up, since the callbacks index into
        // these fields.
        stallDataList = BuildMgr.GetOrderStalls();
        bAreaList = BuildAreaMgr.Instance.GetOrderArea();
        stallSVIF.InitScrollView(stallDataList.Count);
        bAreaSVIF.InitScrollView(bAreaList.Count);
        stallUnLockNum.Text = Writing.Labelled(
            Texts.BuildList.Title.Text,
            $"{stallDataList.Count(stall => stall.IsBuilt)}/{stallDataList.Count}"
        );
    }

    /// <summary>Scrolls a list to what is on offer now.</summary>
    public void NoUnlockOnHandle(CanUnlockAreaType type)
    {
        var (list, ids) =
            type == CanUnlockAreaType.StallAreaType
                ? (stallSVIF, stallDataList.ConvertAll(stall => stall.id))
                : (bAreaSVIF, bAreaList.ConvertAll(area => area.id));
        // An id missing from the list gives -1 and is passed over; of positions 4, -1 and 5 the
        // last valid one, 5, is used. With none left the default 0 scrolls to the top.
        list.ScrollTo(
            BuildAreaMgr.Instance.GetCanUnLock(type).Select(id => ids.IndexOf(id)).LastOrDefault(at => at >= 0),
            ScrollSeconds
        );
    }

    protected override void OnCreate()
    {
        stallSVIF.onItemRender.Add((index, cell) => cell.Require<BuildDataEle>().BindData(stallDataList[index]));
        bAreaSVIF.onItemRender.Add((index, cell) => cell.Require<BuildAreaEle>().BindData(bAreaList[index]));
        CounterWatch.Follow(this, () => UpdateData());
    }

    protected override void OnEnable() => Listen(EventManager.Instance.RegisterEvent);

    protected override void OnDisable() => Listen(EventManager.Instance.RemoveListening);

    /// <summary>
    /// Registering and removing share this one list of events, so that the two stay matched when an
    /// event is added.
    /// </summary>
    private void Listen(Action<EventKey, Action<object?>> change)
    {
        change(EventKey.SelectBuildEvent, UpdateData);
        change(EventKey.BuildAreaDataUpdate, UpdateData);
        change(EventKey.CommonEvent, UpdateData);
    }
}
