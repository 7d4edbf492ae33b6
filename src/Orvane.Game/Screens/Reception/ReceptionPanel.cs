/*
 * Runs the front desk's sheet, where the player raises the desk's level and with it the flow of
 * customers. The levels are saved in data, the figures that follow from them are copied to model,
 * and the rows and steps are looked up afresh from the present level. A press goes through
 * UpgradeRecep to the button's Sell, which is handed RaiseLevel; that moves the stage if needed,
 * then the level, and redraws. OnUpgradeTabOpened draws the whole tab, including the seats and the
 * waiting time, while RefreshButton redraws just the three offers.
 */
namespace Orvane;

/// <summary>Names the area of the front desk.</summary>
public sealed record ReceptionPanelData(int areaId) : UIDataBase;

/// <summary>The screen of the front desk: how many customers come, where they wait, and how fast they get a number.</summary>
public sealed partial class ReceptionPanel : FacilitySheet
{
    private const int Desk = FacilityId.FrontDesk;
    private const int LevelsPerStage = 10;

    /// <summary>The flow with all bonuses, and the bonus alone.</summary>
    public required Label param_text;
    public required Label factorText;
    public required Button tipBtn;
    public required SceneObject noSeatTipObj;
    public required Image Icon_img;

    /// <summary>The flow of the present level, and what the next adds.</summary>
    public required Label curCount_text;
    public required Label next_text;
    public required LevelBar progress;
    public required UpgradeButton Upgrade_btn;

    private static UIData data => Numbers.GetData(Desk);
    private static UIDataModel model => Numbers.FiguresOf(Desk);
    private static int Stage => BuildMgr.GetUserBuildLevelById(Desk);
    private static Reception_PropertyBase LevelRow => UIPanelComMgr.GetReception(data.curLevel).Required();
    /// <summary>
    /// How far the level has come within its stage of ten: level 23 in stage 3 gives (23 - 20) / 10
    /// = 0.3, and level 20 in stage 2 gives a full bar.
    /// </summary>
    private static float StageProgress => (data.curLevel - (Stage - 1) * LevelsPerStage) / (float)LevelsPerStage;

    /// <summary>
    /// Null needs both the top stage and the end of that stage; at the end of a lower stage there
    /// is still a step, which RefreshButton labels Expand.
    /// </summary>
    public static UpgradeStep? LevelStep() =>
        LevelRow is { Level: BuildLevel.Top, level: UIPanelComMgr.EndOfStage }
            ? null
            : new UpgradeStep(LevelRow.price, Requirement: Requirement.GoodReviews(LevelRow.Good));

    public void UpgradeRecep()
    {
        if (LevelStep() is { } step)
            Upgrade_btn.Sell(step, RaiseLevel);
    }

    /// <summary>
    /// The flow bonus that the share of good reviews earns, read by bands of twenty points, written beside the flow;
    /// none while there are no reviews.
    /// </summary>
    public float CaculateFactor()
    {
        var share = Numbers.GetGoodCommentRate();
        var bands = CustomerFlowFactor_DataBase.GetArray();
        // A negative share hides the label. ShowFlow writes the same label from GetCountRate, so
        // its text is that of whichever ran last.
        factorText.SetActive(share >= 0);
        if (share is < 0 or > 100 || bands.Length == 0)
            return 0;
        // Whole-number division picks the band: 45 gives index 2, and 20 already gives index 1. A
        // share of 100 takes the last band, and Math.Min keeps the index inside a table with fewer
        // bands.
        var band = bands[Math.Min(share == 100 ? bands.Length - 1 : share / 20, bands.Length - 1)];
        factorText.Text = share <= 80 ? $"({band.factor}%)" : $"<color=#199E7A>(+{band.factor}%)</color>";
        // The table holds percentages and the caller gets a fraction: 15 becomes 0.15.
        return band.factor / 100f;
    }

    protected override void OnInit()
    {
        base.OnInit();
        Upgrade_btn.Bind(UpgradeRecep, repeats: true);
        rest_btn.Bind(UpgradeRestArea);
        time_btn.Bind(UpgradeTakeMealTime, repeats: true);
        tipBtn.Clicked.Add(() => UIMgr.ShowPanel<ExplainPanel>());
    }

    protected override void Load(UIDataBase? data)
    {
        areaId = AreaId.Reception;
        Focus(BuildMgr.userBuildDir[Desk]);
        noSeatTipObj.SetActive(!BuildMgr.IsCreateCSByReamin());
    }

    protected override void OnUpgradeTabOpened()
    {
        ShowFlow();
        progress.Show(Readout.Level(data.curLevel), StageProgress);
        ShowRestArea();
        ShowTimeText();
        fill_img.Fill = TimeProgress;
        RefreshButton();
        RefreshGiftBox();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The explanation is a panel of its own, opened by tipBtn, so it has to be closed along
        // with this one.
        UIMgr.HideUI<ExplainPanel>();
    }

    protected override void RefreshButton()
    {
        Upgrade_btn.Show(
            LevelStep(),
            LevelRow.level == UIPanelComMgr.EndOfStage ? Texts.Button.Expand : Texts.Button.Upgrade
        );
        rest_btn.Show(SeatStep(), Texts.Reception.AddSeat);
        time_btn.Show(TimeStep(), Texts.Button.Upgrade);
    }

    protected override void RefreshGiftBox() => SetGiftBox(false);

    private void RaiseLevel()
    {
        // Asked with the level being left, so it must come before the increment. If the stage goes
        // from 2 to 3 at level 20, level 21 then fills 0.1 of the bar; with the stage unchanged it
        // would come to 1.1.
        if (UIPanelComMgr.IsCanUpgradeStage(Stage, data.curLevel))
        {
            BuildMgr.UpgradeBuilding(Desk, Stage + 1);
            Focus(BuildMgr.userBuildDir[Desk]);
        }
        data.curLevel++;
        // LevelRow depends on curLevel, so the count is copied after the increment.
        model.count = LevelRow.count;
        // Reaching a multiple of ten, such as going from 19 to 20, ends the button's repeating, so
        // one long press does not run on into the next stage.
        if (data.curLevel % LevelsPerStage == 0)
            Upgrade_btn.StopRepeating();

        ShowFlow();
        progress.Advance(Readout.Level(data.curLevel), StageProgress);
        AnimTool.Instance.GraphicScale(curCount_text);
        RefreshButton();
        CustomerLogic.ResetCnFlow(true);
    }

    private void ShowFlow()
    {
        if (UIPanelComMgr.GetReceptionBase(Stage) is { } look)
            Icon_img.Sprite = Readout.BuildIcon(look.asset);
        param_text.Text = Readout.PerMinute(Numbers.GetCount());
        factorText.Text = Numbers.GetCountRate() switch
        {
            > 0 and var bonus => $"<color=#199E7A>(+{Readout.Percent(bonus)})</color>",
            < 0 and var loss => $"<color=#FF000E>({Readout.Percent(loss)})</color>",
            _ => "",
        };
        curCount_text.Text = Readout.PerMinute(LevelRow.count);
        // The next row is required to exist, so it is looked up only while there is a step. Counts
        // of 12 now and 15 next are shown as a gain of 3.
        next_text.Text = LevelStep() is null
            ? ""
            : $"{Texts.Button.NextLevel.Text} {Readout.Gain($"+{Readout.Number(UIPanelComMgr.GetReception(data.curLevel + 1).Required().count - LevelRow.count)}")}";
    }
}
