/*
 * Shows an area of the build list through UnlockRow, which checks the offer and takes the payment
 * before it calls Unlock to open the area.
 */
namespace Orvane;

/// <summary>An area in the build list.</summary>
public sealed class BuildAreaEle : UnlockRow
{
    private const int InitialViewSize = 0;

    protected override CanUnlockAreaType Kind => CanUnlockAreaType.OtherAreaType;

    public void BindData(BuildAreadInfo info)
    {
        var area = BuildArea_DataBase.RequireByID(info.id);
        Show(info.id, info.isUnlock, Unlocks.StepFor(area), Readout.BuildIcon(area.areaIcon), area.name, area.desc);
    }

    protected override void Unlock()
    {
        var area = BuildArea_DataBase.RequireByID(Id);
        // An area without an anchor is opened all the same, just without the camera moving to it.
        if (BuildArea.Instance.GetAreaBoxTfById(area.ID) is { } anchor)
            FacilityCamera.PanTo(anchor.Position);
        EventManager.Instance.TriggerEvent(EventKey.ChangeCameraViewDis, InitialViewSize);
        Unlocks.OpenArea(area);
        if (TrackingEventOf(area.ID) is { } tracked)
            MoxaAds.AddClickCount(tracked);
    }

    /// <summary>
    /// Areas with no key of their own give null, and Unlock then counts nothing.
    /// </summary>
    private static MoxaAds.DataKey? TrackingEventOf(int areaId) =>
        areaId switch
        {
            AreaId.Terrace => MoxaAds.DataKey.BuildBalcony,
            AreaId.Bar => MoxaAds.DataKey.BuildBar,
            AreaId.SecondFloor => MoxaAds.DataKey.BuildVelmora,
            _ => null,
        };
}
