namespace Orvane;

/// <summary>The machine to select, the offset of its piece (or -1), and the area.</summary>
public sealed record CookPanelData(int id, int index, int areaIndex) : UIDataBase;

/// <summary>The kitchen's counterpart of the chair screen. It shows the machines but sells nothing.</summary>
public sealed class CookPanel : SteppingSheet
{
    /// <summary>The sub-level of the selected machine, as its cell or the saved effect gave it.</summary>
    private int curBuildLevel;

    public void ClickSwitch(KitchenItem item, bool isOn)
    {
        if (!isOn)
            return;
        Select(item.Index);
        curBuildLevel = item.CurLevel;
    }

    /// <summary>The list position of a machine, or -1 when the area has none of it.</summary>
    public int GetIndexBy(int id)
    {
        var position = builds.FindIndex(entry => entry.id == id);
        if (position < 0)
            Log.Info($"没有找到{id}");
        return position;
    }

    /// <summary>The level of a machine, or -1 when the area has none of it.</summary>
    public int GetLevelById(int id) => GetIndexBy(id) is >= 0 and var position ? builds[position].level : -1;

    /// <summary>Keeps the selected machine's sub-level with the area's saved effects.</summary>
    public void SaveData()
    {
        curLevels[index].curLevel = curBuildLevel;
        BuildUpgradeMgr.Instance.SaveAreaData(areaIndex, curLevels);
    }

    // The machines are raised on the kitchen's own screen, so this one has no locks, prices or button to drive.
    public void CookLockText() { }

    public void CookUnlockText() { }

    public void ShowCoin() { }

    public void BtnInteractable() { }

    public void ClickUpgradeBtn() { }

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
        if (position == index)
            curBuildLevel = curLevels[position].curLevel;
        item.SetSwitch(position == index);
    }
}
