namespace Orvane;

/// <summary>The cell of a line of the tray counter; it shows the line's stage.</summary>
public sealed class BuffetItem : MItemBase
{
    protected override void Show(BuildDataModel model)
    {
        var level = BuffetPanel.LevelsOf(model, Index).curLevel;
        icon.Sprite = Readout.BuildIcon(UIPanelComMgr.GetBuffetBase(model.id, model.level).Required().asset);
        SetItemLevelState(
            (level + BuffetPanel.LevelsPerStage - 1) / BuffetPanel.LevelsPerStage,
            BuffetPanel.StepFor(model, Index, level)
        );
    }
}
