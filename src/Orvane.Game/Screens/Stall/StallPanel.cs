namespace Orvane;

/// <summary>Names the stall, with its stage and its slot in the scene, and the area whose staff is listed.</summary>
public record StallPanelData(int id, int level, int pos, int unlockAreaId) : UIDataBase;

/// <summary>The screen of a food stall.</summary>
public class StallPanel : FacilitySheet
{
    public required StallInterface stall;

    private StallPanelData? mPanelData;

    protected override void Load(UIDataBase? data)
    {
        var request = mPanelData = (data as StallPanelData ?? mPanelData).Required();
        areaId = request.unlockAreaId;
        var stallFood = StallFood_DataBase.RequireByID(request.id);
        title.Text = Readout.Text(stallFood.title);
        stall.Init(request.id, request.pos, stallFood);

        var model = MainSpace.Instance.stallList[request.pos - 1];
        targetPoint = model.GetShowBuildBoxTf().Position;
        FacilityCamera.HighlightStall(model);
    }

    /// <summary>Brings the stall's own tab to the front when asked to.</summary>
    public void ActiveStall(bool isOn)
    {
        if (isOn)
            tabs.Open(UpgradeTab);
    }

    protected override void OnUpgradeTabOpened() => stall.Refresh();

    protected override void RefreshButton() => stall.RefreshButton();

    protected override void RefreshGiftBox() => stall.SetBenefitActive(false);
}
