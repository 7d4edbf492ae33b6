/*
 * Sells upgrades on two nested tracks: sub-levels, kept in the saved ChairEff of each entry, and
 * stages, kept in the entry's own level. OnShow loads an area through SteppingSheet, whose Select
 * draws the card with UpdateUI and the cells with UpdateItem. Picking a cell selects another
 * entry, while the button pays, raises one track and selects the same entry again, which redraws
 * the screen and refreshes the saved effect.
 */
namespace Orvane;

/// <summary>The facility to select, the offset of its piece (or -1), and the area.</summary>
public sealed record ChairPanelData(int id, int index, int areaIndex) : UIDataBase;

/// <summary>A screen for chairs and decorations that rise through sub-levels within each stage.</summary>
public sealed class ChairPanel : SteppingSheet
{
    private const float NoEffect = -1;

    public required ClipPlayer animator;

    private ChairEff Saved => curLevels[index];
    private Chair_PropertyBase? Row => BuildMgr.GetChairByIdAndLevel(Selected.id, Selected.level);

    /// <summary>The price of the next sub-level or, after the last, of the next stage.</summary>
    public static UpgradeStep? StepFor(Chair_PropertyBase row, int stage, int subLevel)
    {
        // With upgradePrice 100 and 1.5, the step from sub-level 3 costs 100 × 1.5² = 225, rounded
        // up if needed. An unbuilt entry goes straight to the build price, whatever its sub-level.
        if (stage > BuildLevel.NotBuilt && subLevel < row.maxLevel)
            return new UpgradeStep(Maths.CeilToInt(row.upgradePrice[0] * MathF.Pow(row.upgradePrice[1], subLevel - 1)));
        return stage < BuildLevel.Top ? new UpgradeStep(row.buildPrice) : null;
    }

    /// <summary>
    /// Sub-level 1 gives effect[0] unchanged. With effect 10 and 2, sub-level 3 gives 14 when
    /// adding and 6 when reducing; a reducing row that starts at NoEffect gives 0.
    /// </summary>
    public static float EffectAt(Chair_PropertyBase row, int subLevel) =>
        row.type switch
        {
            ChairEff.Adding => row.effect[0] + row.effect[1] * (subLevel - 1),
            ChairEff.Reducing when row.effect[0] != NoEffect => row.effect[0] - row.effect[1] * (subLevel - 1),
            _ => 0,
        };

    /// <summary>Where the selected entry stands, for the camera.</summary>
    public Vector3 GetPosition() => BuildUpgradeMgr.GetPositionById(Selected);

    public void ClickSwitchChangeImage(ChairItem item, bool isOn)
    {
        // Selecting redraws the grid, which sets the switches again. Ignoring the entry already
        // selected keeps that from starting another selection.
        if (isOn && item.Index != index)
            Select(item.Index);
    }

    public void ClickUpgradeBtn()
    {
        // Pay comes last, so nothing is charged when the row is missing or both tracks are at
        // their end.
        if (Row is not { } row || StepFor(row, Selected.level, Saved.curLevel) is not { } step || !step.Pay())
            return;
        // Must choose the same track as StepFor, or the player would pay for one and receive the
        // other.
        if (HasSubLevelsLeft(row))
            Saved.curLevel++;
        else
            RaiseStage();
        Select(index);
    }

    protected override void OnInit()
    {
        base.OnInit();
        card.build_btn.Bind(ClickUpgradeBtn);
    }

    protected override void OnShow(UIDataBase? data)
    {
        var request = (data as ChairPanelData).Required();
        Load(request.areaIndex, request.id, request.index);
    }

    protected override void UpdateUI()
    {
        var row = Row;
        card.SetActive(row is not null);
        if (row is null)
            return;
        card.Describe(Readout.BuildIcon(row.icon), row.name, row.desc, Selected.IsBuilt);
        card.ShowProgress(
            Selected.IsBuilt ? $"{Saved.curLevel}/{row.maxLevel}" : null,
            (float)Saved.curLevel / row.maxLevel,
            false
        );
        card.build_btn.Show(
            StepFor(row, Selected.level, Saved.curLevel),
            HasSubLevelsLeft(row) ? Texts.Button.Upgrade : Texts.Chair.NextStage
        );
        if (Selected.IsBuilt)
            CalculateChairEffect(row);
        else
            card.ShowFigures();
    }

    protected override void UpdateItem(int position, RectObject cell)
    {
        var item = cell.Require<ChairItem>();
        item.SetChairData(
            BuildMgr.GetChairByIdAndLevel(builds[position].id, builds[position].level),
            builds[position],
            position
        );
        // Set after SetChairData, so that the switch handler finds the cell's new entry and Index.
        item.SetSwitch(position == index);
    }

    private bool HasSubLevelsLeft(Chair_PropertyBase row) => Selected.IsBuilt && Saved.curLevel < row.maxLevel;

    private void RaiseStage()
    {
        // A new stage starts again at its first sub-level. The level is raised before
        // UpdateSelectBuild, which is handed the new value.
        Saved.curLevel = 1;
        Selected.level++;
        if (Selected.HasPieces)
            BuildMgr.UpgradeComBuild(Selected.id, Selected.pos);
        else
            BuildMgr.UpdateSelectBuild(Selected.id, Selected.level);
        animator.Play("UIup");
    }

    private void CalculateChairEffect(Chair_PropertyBase row)
    {
        // Drawing the card also brings the saved type and effect up to date, so a purchase reaches
        // them only through the redraw that follows it.
        Saved.type = row.type;
        Saved.effect = EffectAt(row, Saved.curLevel);
        card.ShowFigures(
            mood: row.type == ChairEff.Adding ? Compare(effect => $"+{Readout.Number(effect)}") : null,
            time: row.type == ChairEff.Reducing && row.effect[0] != NoEffect ? Compare(Readout.Seconds) : null
        );

        string Compare(Func<float, string> write) =>
            Readout.Change(
                write(Saved.effect),
                HasSubLevelsLeft(row) ? write(EffectAt(row, Saved.curLevel + 1)) : null
            );
    }
}
