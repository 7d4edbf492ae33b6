namespace Orvane;

/// <summary>Names the kitchen area.</summary>
public sealed record KitchenPanelData(int areaId) : UIDataBase;

/// <summary>The screen of the kitchen, whose machines give the power that stalls and tables run on.</summary>
public sealed class KitchenPanel : AreaSheet
{
    protected override bool ShowsAreaWithStaff => true;

    public static UpgradeStep? StepFor(BuildDataModel machine) =>
        NextRow(machine) is { } next
            ? new UpgradeStep(next.buildPrice, Requirement: Requirement.Stars(next.starLevel))
            : null;

    /// <summary>
    /// Offers a machine's level as if the machine were still to be built: its whole power is the gain, and the good
    /// reviews stand in for the stars it asks for.
    /// </summary>
    public void ShowLockInfo(KitchenLevel_PropertyBase row)
    {
        var reviews = new Requirement(
            RequirementKind.GoodReviews,
            row.starLevel,
            Numbers.GetGoodCommentNum(),
            IsAdvice: true
        );
        card.build_btn.Show(new UpgradeStep(row.buildPrice, Requirement: reviews), Texts.Button.Build);
        card.ShowFigures(power: Readout.Gain($"+{row.power}"));
    }

    /// <summary>The kitchen's tab has nothing to set up beyond what selecting a machine does.</summary>
    public void ActiveKitchen(bool isOn) { }

    /// <summary>Redraws the card; the row is read again from the selected machine.</summary>
    public void UpdateUI(KitchenLevel_PropertyBase row) => ShowSelection();

    /// <summary>Marks a cell as picked when it shows the selected machine.</summary>
    public void SetIconSprite(KitchenItem cell)
    {
        if (cell.Index == index)
            cell.SetSwitch(true);
    }

    protected override void Load(UIDataBase? data) => LoadArea(AreaId.Kitchen);

    protected override UpgradeStep? NextStep() => StepFor(Selected);

    protected override void Raise()
    {
        var before = PowerOf(Selected);
        Rebuild(Selected.level + 1);
        ItemPropsManager.Intance.AddItem(ItemId.Power, PowerOf(Selected) - before);
        if (Selected.level == BuildLevel.First)
            EventManager.Instance.TriggerEvent(EventKey.UnlockCookStatus);
    }

    protected override void ShowEntry(bool isAfterStep)
    {
        var row = UIPanelComMgr.GetKitchen(Selected.id, Selected.level).Required();
        Describe(Selected.IsBuilt, row.Icon, row.Name, row.Intro);
        card.ShowProgress($"{Selected.level}/{BuildLevel.Top}", (float)Selected.level / BuildLevel.Top, isAfterStep);
        var gain = NextRow(Selected) is { } next ? Readout.Gain($"(+{next.power - PowerOf(Selected)})") : "";
        card.ShowFigures(power: Selected.IsBuilt ? $"{row.power} {gain}" : gain);
    }

    protected override void UpdateTopInfo()
    {
        text1_text.Text = Texts.Kitchen.TotalPower.Text;
        value1_text.Text = $"{ItemPropsManager.Intance.GetMaxPower()}";
    }

    private static KitchenLevel_PropertyBase? NextRow(BuildDataModel machine) =>
        machine.level < BuildLevel.Top ? UIPanelComMgr.GetKitchen(machine.id, machine.level + 1) : null;

    private static int PowerOf(BuildDataModel machine) =>
        machine.IsBuilt ? UIPanelComMgr.GetKitchen(machine.id, machine.level).Required().power : 0;
}
