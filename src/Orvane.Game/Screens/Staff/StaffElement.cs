namespace Orvane;

/// <summary>A staff member's row in the list of all staff, which also says where they work.</summary>
public sealed class StaffElement : StaffItem
{
    public required Label area_text;

    public override void BindData(StaffDataModle dataModel)
    {
        base.BindData(dataModel);
        area_text.Text = dataModel.data.UnlockAreaId switch
        {
            < AreaId.None => "",
            AreaId.None => $"({Texts.Place.Stalls.Text})",
            var areaId => $"({Readout.Text(BuildArea_DataBase.RequireByID(areaId).name)})",
        };
    }

    /// <summary>This list covers the restaurant, so its button takes the level without moving the camera.</summary>
    protected override void OnUpgradeButton() => UpgradeStaff();
}
