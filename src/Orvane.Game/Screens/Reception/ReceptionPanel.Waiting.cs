/*
 * Sells the front desk's waiting seats and the steps of its number-taking time. SeatStep and
 * TimeStep work out the next purchase from the levels saved in data, or null when there is none
 * left. The upgrade handlers pass that step to the button's Sell together with AddSeat or
 * UpgradeTime, which raise the saved level, copy the new figure to model and then redraw.
 */
namespace Orvane;

public sealed partial class ReceptionPanel
{
    public required PlaceRow restSeats;
    public required UpgradeButton rest_btn;
    public required Image fill_img;
    public required Label TakeNumTime_text;
    public required Label nextTime_text;
    public required UpgradeButton time_btn;

    private static RecepTakeMealTime_PropertyBase TimeRow => UIPanelComMgr.GetRecepTime(data.timeLevel).Required();
    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 until the last level:
    /// level 3 of 10 gives 0.3.
    /// </summary>
    private static float TimeProgress => (float)data.timeLevel / RecepTakeMealTime_DataBase.GetArrayLenth();

    public static UpgradeStep? SeatStep()
    {
        // The smaller of the table's length and the scene's seat count is the limit: 8 rows but 6
        // seats end the sale at level 6.
        if (data.seatLevel >= Math.Min(RecepRestArea_DataBase.GetArrayLenth(), BuildMgr.RestSeatCount))
            return null;
        var next = UIPanelComMgr.GetRestArea(data.seatLevel + 1).Required();
        return new UpgradeStep(next.price, Requirement: NeedsLevel(next.level) with { IsAdvice = true });
    }

    /// <summary>
    /// Price and needed level come from the present level's row, whereas SeatStep takes them from
    /// the next one.
    /// </summary>
    public static UpgradeStep? TimeStep() =>
        data.timeLevel < RecepTakeMealTime_DataBase.GetArrayLenth()
            ? new UpgradeStep(TimeRow.price, Requirement: NeedsLevel(TimeRow.level))
            : null;

    public void UpgradeRestArea()
    {
        if (SeatStep() is { } step)
            rest_btn.Sell(step, AddSeat);
    }

    public void UpgradeTakeMealTime()
    {
        if (TimeStep() is { } step)
            time_btn.Sell(step, UpgradeTime);
    }

    private static Requirement NeedsLevel(int needed) => new(RequirementKind.ReceptionLevel, needed, data.curLevel);

    private void AddSeat()
    {
        // The level is a count and the seat's index is one less: going from 3 to 4 seats adds
        // index 3. ShowRestArea runs before Celebrate, so the place is already drawn as unlocked.
        var seats = model.num3 = ++data.seatLevel;
        BuildMgr.AddRestAreaSeat(seats - 1);
        ShowRestArea();
        restSeats.Celebrate(seats - 1);
        RefreshButton();
        FacilityCamera.CloseIn(CustomerMgr.Instance.GetResetTfByIndex(seats).Position);
    }

    private void UpgradeTime()
    {
        // Raised first, because TimeRow and TimeProgress look the level up at each reading.
        data.timeLevel++;
        model.time = TimeRow.time;
        ShowTimeText();
        AnimTool.Instance.DoImageFloat(fill_img, TimeProgress);
        AnimTool.Instance.GraphicScale(TakeNumTime_text);
        RefreshButton();
        SetGiftBox(true);
    }

    private void ShowRestArea() =>
        restSeats.Show([
            .. Enumerable
                .Range(0, BuildMgr.RestSeatCount)
                .Select(index => new QueueModel
                {
                    index = index,
                    type = PlaceKind.BarSeat,
                    isUnlock = index < data.seatLevel,
                }),
        ]);

    private void ShowTimeText()
    {
        TakeNumTime_text.Text = Readout.Seconds(TimeRow.time);
        // Past the last row the lookup gives null, and the text is left empty.
        nextTime_text.Text = UIPanelComMgr.GetRecepTime(data.timeLevel + 1) is { } next
            ? $"» {Readout.Seconds(next.time)}"
            : "";
    }

    private void SetGiftBox(bool isReset)
    {
        var step = TimeStep();
        time_btn.UpdateGift(step, Desk, 0, step is { Requirement.IsMet: true }, isReset);
    }
}
