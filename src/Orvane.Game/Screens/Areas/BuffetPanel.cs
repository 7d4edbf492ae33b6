/*
 * Shows the tray counter's lines and sells their steps through the flow of AreaSheet. Each line
 * has two levels: a fine one in its saved UIData and a stage, which is its level in the building
 * registry. Raise moves the fine level every time but the stage only when a new block of ten
 * begins, and the base class then redraws the card from both.
 */
namespace Orvane;

/// <summary>Names the area of the tray counter.</summary>
public sealed record BuffetPanelData(int areaId) : UIDataBase;

/// <summary>The screen of the tray counter, each of whose lines rises through four stages of ten levels.</summary>
public sealed class BuffetPanel : AreaSheet
{
    public const int LevelsPerStage = 10;

    protected override bool Repeats => true;

    private int curLevel => LevelsOf(Selected, index).curLevel;

    /// <summary>The saved level of a line, which is kept under its place in the list.</summary>
    public static UIData LevelsOf(BuildDataModel line, int position) =>
        Numbers.GetData(line.id, position, line.areaIndex, line.level);

    /// <summary>
    /// At the top level there is no next row, so the result is null and nothing can be sold.
    /// </summary>
    public static UpgradeStep? StepFor(BuildDataModel line, int position, int level) =>
        NextRow(line, position, level) is { } next ? new UpgradeStep(next.price) : null;

    protected override void Load(UIDataBase? data) => LoadArea(AreaId.Buffet);

    protected override UpgradeStep? NextStep() => StepFor(Selected, index, curLevel);

    /// <summary>
    /// At a full stage, such as level 10, the next purchase opens a new stage, so the button says
    /// so.
    /// </summary>
    protected override TextRef Caption() =>
        Selected.IsBuilt && curLevel % LevelsPerStage == 0 ? Texts.Button.Expand : base.Caption();

    protected override void Raise()
    {
        var level = ++LevelsOf(Selected, index).curLevel;
        Numbers.SetUIDataModel(
            new Mark(Selected.id, index, areaId),
            UIPanelComMgr.GetDataModel(Selected.id, index, level, areaId).Required()
        );
        // Levels 1, 11, 21 and 31 begin a stage: going from 10 to 11 lifts the registry from 1 to
        // 2.
        if (level % LevelsPerStage == 1)
            Rebuild(Selected.level + 1);
        // Ends a held press at a full stage, so the step into the next one takes a new press.
        if (level % LevelsPerStage == 0)
            card.build_btn.StopRepeating();
    }

    protected override void ShowEntry(bool isAfterStep)
    {
        var look = UIPanelComMgr.GetBuffetBase(Selected.id, Selected.level).Required();
        Describe(Selected.IsBuilt, look.asset, look.name, look.desc);
        // Level 14 in stage 2 gives (14 - 10) / 10 = 0.4. Without the cast the division would drop
        // the fraction.
        var progress = (curLevel - (Selected.level - 1) * LevelsPerStage) / (float)LevelsPerStage;
        card.ShowProgress(Selected.IsBuilt ? Readout.Level(curLevel) : null, progress, isAfterStep);
        card.ShowFigures(mood: Compare(row => $"+{row.moodValue}"), time: Compare(row => Readout.Seconds(row.ratio)));
    }

    protected override void UpdateTopInfo()
    {
        text1_text.Text = Texts.Dining.Throughput.Text;
        value1_text.Text = Readout.PerMinute(Numbers.GetBuffetRatio());
    }

    private static BuffetUpData_PropertyBase? NextRow(BuildDataModel line, int position, int level) =>
        level < APPConst.maxBuffetLevel ? UIPanelComMgr.GetBuffetUpData(position, level + 1, line.id) : null;

    private string Compare(Func<BuffetUpData_PropertyBase, string> write)
    {
        // A built line shows its present figure and the next, if there is one; an unbuilt line
        // shows the figure it would bring.
        var now = write(UIPanelComMgr.GetBuffetUpData(index, curLevel, Selected.id).Required());
        return Selected.IsBuilt
            ? Readout.Change(now, NextRow(Selected, index, curLevel) is { } next ? write(next) : null)
            : Readout.Gain($"({now})");
    }
}
