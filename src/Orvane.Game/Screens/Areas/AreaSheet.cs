namespace Orvane;

/// <summary>The screen of an area: a grid of its facilities and pieces, and a card for the one that is selected.</summary>
public abstract class AreaSheet : FacilitySheet
{
    public const int CellsPerRow = 4;

    /// <summary>The caption and figure of the line that sums the area up.</summary>
    public required Label text1_text;
    public required Label value1_text;
    public required EntryCard card;
    public required ScrollViewInfinity infinity;

    /// <summary>The area's entries. One that stands for a piece is a copy, so the list is taken again after each step.</summary>
    public List<BuildDataModel> builds { get; private set; } = [];

    /// <summary>The position of the selected entry. Cells are lent to other entries as the list scrolls, so no cell is kept.</summary>
    public int index { get; private set; }

    protected BuildDataModel Selected => builds[index];
    protected virtual bool Repeats => false;

    public void SwitchItem(MItemBase item, bool isOn)
    {
        if (!isOn || item.Index == index)
            return;
        index = item.Index;
        ShowSelection();
        Focus(Selected);
    }

    public void UpgradeBtn()
    {
        if (NextStep() is { } step)
            card.build_btn.Sell(step, Upgrade);
    }

    protected override void OnInit()
    {
        base.OnInit();
        infinity.onItemRender.Add(UpdateItem);
        card.build_btn.Bind(UpgradeBtn, Repeats);
    }

    /// <summary>Lists an area and selects its first entry.</summary>
    protected void LoadArea(int area)
    {
        areaId = area;
        builds = BuildUpgradeMgr.Instance.GetOrderBuilds(area);
        index = 0;
        title.Text = Readout.Text(BuildArea_DataBase.RequireByID(area).name);
    }

    /// <summary>The piece position of the selected entry, or -1 for a whole facility.</summary>
    public int GetPosById() => Numbers.GetPosById(index, Selected.areaIndex);

    /// <summary>Scrolls the grid at once so that the selected entry's row is at the top.</summary>
    public void ShowInView() => infinity.ScrollTo(index / CellsPerRow, 0);

    protected override void OnUpgradeTabOpened()
    {
        ShowSelection();
        ShowInView();
        Focus(Selected);
    }

    protected override void RefreshButton()
    {
        card.build_btn.Show(NextStep(), Caption());
        infinity.InitScrollView(builds.Count, CellsPerRow, true);
    }

    /// <summary>The next step of the selected entry; none at its top level.</summary>
    protected abstract UpgradeStep? NextStep();

    protected virtual TextRef Caption() => Selected.IsBuilt ? Texts.Button.Upgrade : Texts.Button.Build;

    /// <summary>Takes the selected entry one step on, which has been paid for.</summary>
    protected abstract void Raise();

    /// <summary>Fills the card with the selected entry.</summary>
    protected abstract void ShowEntry(bool isAfterStep);

    protected abstract void UpdateTopInfo();

    /// <summary>Gives the selected facility or piece a new level in the registry.</summary>
    protected void Rebuild(int level)
    {
        if (Selected.HasPieces)
            BuildMgr.UpgradeComBuild(Selected.id, Selected.pos, level);
        else
            BuildMgr.UpgradeBuilding(Selected.id, level);
        builds = BuildUpgradeMgr.Instance.GetOrderBuilds(areaId);
        BuildUpgradeMgr.PlayCGradientEffByType(Selected);
    }

    /// <summary>Names the selected entry: by its row once it stands, by the facility until then.</summary>
    protected void Describe(bool isBuilt, string icon, int[] name, int[] description)
    {
        var facility = BuildInital_DataBase.RequireByID(Selected.id);
        card.Describe(
            Readout.BuildIcon(icon),
            isBuilt ? name : facility.BuildComName,
            isBuilt ? description : facility.BuildComDesc,
            isBuilt
        );
    }

    protected virtual void ShowSelection(bool isAfterStep = false)
    {
        ShowEntry(isAfterStep);
        UpdateTopInfo();
        RefreshButton();
    }

    private void Upgrade()
    {
        Raise();
        ShowSelection(isAfterStep: true);
        AnimTool.Instance.GraphicScale(value1_text);
    }

    private void UpdateItem(int position, RectObject cell)
    {
        var item = cell.Require<MItemBase>();
        item.BindData(builds[position], position);
        item.SetSwitch(position == index);
    }
}
