namespace Orvane;

/// <summary>The cell of a line of the tray counter; it shows the line's stage.</summary>
public sealed class BuffetItem : MItemBase
{
    protected override void Show(BuildDataModel model)
    {
        var level = BuffetPanel.LevelsOf(model, Index).curLevel;
        icon.Sprite = Readout.BuildIcon(UIPanelComMgr.GetBuffetBase(model.id, model.level).Required().asset);
        SetItemState(level, BuffetPanel.StepFor(model, Index, level) is { IsWithinReach: true });
    }

    /// <summary>Sets the marks from the line's own level, of forty, and writes the stage that level stands in.</summary>
    public void SetItemState(int curLevel, bool condition)
    {
        ShowMarks(curLevel, isFinished: curLevel >= APPConst.maxBuffetLevel, condition, writesLevel: false);
        buildLevel.Text = $"{(curLevel + BuffetPanel.LevelsPerStage - 1) / BuffetPanel.LevelsPerStage}";
    }
}
