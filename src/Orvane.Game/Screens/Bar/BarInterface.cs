namespace Orvane;

/// <summary>The bar's upgrade page. Its stage rises with its drinks, its places are stools, and its third track is serving time.</summary>
public sealed class BarInterface : StallInterface
{
    /// <summary>The power that the bar's last drink occupies, shown once there is nothing left to raise.</summary>
    public required Label value2_text;

    protected override bool CapacityRepeats => true;
    protected override TextRef CapacityCaption => Texts.Stall.AddSeat;
    protected override int OpenPlaces => model.num5;

    public override UpgradeStep? ThirdStep() =>
        TimeRow(data.timeLevel).foodLevel is not LastLevel and var needed
            ? new UpgradeStep(TimeRow(data.timeLevel + 1).price, Requirement: NeedsFoodLevel(needed))
            : null;

    protected override (TextRef Caption, long Gain) ComingGain() =>
        IsAtMilestone ? base.ComingGain() : (Texts.Button.NextLevel, ComingStage.FoodSell);

    protected override void OnNewDish()
    {
        ShowDishPicture();
        foodAnim.SetActive(true);
        foodAnim.Play("Food");
        if (level >= BuildLevel.Top)
            return;
        BuildMgr.UpgradeBuilding(id, level + 1);
        FacilityCamera.HighlightStall(MainSpace.Instance.stallList[pos - 1]);
        EventManager.Instance.TriggerEvent(EventKey.BarWaiterPos, level);
    }

    protected override void OnFoodShown()
    {
        value2_text.Owner.Parent?.SetActive(IsFoodAtTop);
        if (IsFoodAtTop)
            value2_text.Text = $"{ComingStage.occupyPower}";
    }

    /// <summary>No kind of customer waits for a drink.</summary>
    protected override void OnFoodRaised() { }

    protected override long CapacityPrice(StallCapacity_PropertyBase present, StallCapacity_PropertyBase next) =>
        present.price;

    /// <summary>The registry counts the new stool's place.</summary>
    protected override void OpenPlace(int kind)
    {
        if (kind == PlaceKind.BarSeat)
            BuildMgr.UpgradeComBuild(FacilityId.BarSeats, model.num5++);
    }

    protected override void RaiseThirdTrack() => model.time = TimeRow(++data.timeLevel).time;

    protected override void ShowThirdTrack(bool isAnimated)
    {
        inventText.Text = Readout.Seconds(TimeRow(data.timeLevel).time);
        nextValue_text.Text = ThirdStep() is null ? "" : $"» {Readout.Seconds(TimeRow(data.timeLevel + 1).time)}";
        ShowDial((float)data.timeLevel / BarTakeTime_DataBase.GetArrayLenth(), isAnimated);
    }

    private BarTakeTime_PropertyBase TimeRow(int timeLevel) => UIPanelComMgr.GetBarTakeTime(id, timeLevel).Required();
}
