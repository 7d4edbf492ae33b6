namespace Orvane;

/// <summary>A stall in the build list.</summary>
public sealed class BuildDataEle : UnlockRow
{
    protected override CanUnlockAreaType Kind => CanUnlockAreaType.StallAreaType;

    public void BindData(BuildDataModel record)
    {
        var food = StallFood_DataBase.RequireByID(record.id);
        var picture = AssetMgr.Instance.LoadTexture(food.stallSmallIconAB, food.stallSmallIcon);
        Show(record.id, record.IsBuilt, Unlocks.StepFor(food), picture, food.title, food.foodDesc);
    }

    protected override void Unlock()
    {
        // Copied now: building the stall redraws the list, and this row may then show another.
        var id = Id;
        FacilityCamera.PanTo(MainSpace.Instance.ModelOf(BuildMgr.userBuildDir[id]).GetShowBuildBoxTf().Position);
        Unlocks.BuildStall(id);
        if (id == FacilityId.CoffeeStall)
            MoxaAds.AddClickCount(MoxaAds.DataKey.BuildCoffee);
        else if (id == FacilityId.HotDogStall)
            MoxaAds.AddClickCount(MoxaAds.DataKey.BuildSausage);
    }
}
