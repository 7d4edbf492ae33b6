namespace Orvane;

/// <summary>The machine to select, the offset of its piece (or -1), and the area.</summary>
public sealed record CookPanelData(int id, int index, int areaIndex) : UIDataBase;

/// <summary>The kitchen's counterpart of the chair screen. It shows the machines but sells nothing.</summary>
public sealed class CookPanel : SteppingSheet
{
    public void ClickSwitch(KitchenItem item, bool isOn)
    {
        if (isOn)
            Select(item.Index);
    }

    /// <summary>Writes a price in white while the coins cover it, else in red.</summary>
    public void ShowBtnText(BigInteger num) =>
        card.build_btn.price.Color = num < ItemPropsManager.Intance.GetItemNum(ItemId.Coin) ? Color.White : Color.Red;

    /// <summary>Flies power icons from the machine's power figure to the top bar's power counter.</summary>
    public void PlayFlyAnim()
    {
        if (UIMgr.GetUI<TopUIPanel>()?.GetFlyAniTfById(ItemId.Power) is { } counter)
            AnimationRange.Instance.SelfFlyToTarget(ItemId.Power, card.power_text.Owner.Position.XY(), counter);
    }

    protected override void OnShow(UIDataBase? data)
    {
        var request = (data as CookPanelData).Required();
        Load(request.areaIndex, request.id, request.index);
    }

    protected override void UpdateUI()
    {
        var row = BuildMgr.GetKitchenPropertyByIdAndLevel(Selected.id, Selected.level).Required();
        card.Describe(Readout.BuildIcon(row.Icon), row.Name, row.Intro, Selected.IsBuilt);
        card.ShowProgress($"{Selected.level}/{BuildLevel.Top}", (float)Selected.level / BuildLevel.Top, false);
        card.ShowFigures(power: $"{row.power}");
        card.build_btn.SetActive(false);
    }

    protected override void UpdateItem(int position, RectObject cell)
    {
        var item = cell.Require<KitchenItem>();
        item.BindData(builds[position], position);
        item.SetSwitch(position == index);
    }
}
