/*
 * Lays out two screens. The desk screen builds on FacilityFrame, which brings the tabs and the
 * staff page, and stacks a summary line and three insets on the upgrade page; ReceptionPanel then
 * takes the labels, bars and buttons whose content changes. The explanation is a plain pop-up with
 * a table, where Band makes each row and returns the two labels that are to be filled.
 */
using static Orvane.Content.FacilityParts;

namespace Orvane.Content;

/// <summary>The screen of the front desk, and its explanation of the flow of customers.</summary>
internal static class ReceptionLayouts
{
    /// <summary>
    /// Five rows of 68 with four gaps of 8 make 372, the height of the table's column; another
    /// count needs other sizes.
    /// </summary>
    private const int FlowBands = 5;

    [Template]
    private static SceneObject ReceptionPanel()
    {
        var sheet = new FacilityFrame(Texts.Reception.Title);
        var summary = sheet.Page.Row(0, 254, RowWidth, 44, 10);
        summary.Icon(Icons.Customers, 0, 0, 42);
        summary.Text(Texts.Reception.Flow, 0, 0, 270, 36, 24).Soft().Snug();

        // The insets are 10 units apart: this one covers 32 to 226, the benches -122 to 22 and the
        // time -276 to -132, just inside the page's lower edge at -278.
        var desk = sheet.Page.Inset(0, 129, RowWidth, 194);
        desk.Text(Texts.Reception.Name, -16, 68, 268, 38, 29).Left();
        desk.Text(Texts.Reception.Description, -16, 22, 268, 54, 20).Aligned(Alignment.TopLeft).Soft();

        var benches = sheet.Page.Inset(0, -50, RowWidth, 144);
        benches.Text(Texts.Reception.RestArea, -100, 38, 420, 36).Left();

        var time = sheet.Page.Inset(0, -204, RowWidth, 144);
        time.Text(Texts.Reception.CheckInTime, -28, 28, 280, 36).Left();
        var seconds = time.Row(-28, -20, 280, 46, 14, Alignment.Left);

        // A child of the body rather than the upgrade page, so it does not vanish with a change of
        // tab. Its lower edge is at 434 - 38 = 396, which is 46 above the sheet's top edge at 350.
        var warning = sheet.Frame.Body.Pill(0, FacilityFrame.Height / 2 + 84, 640, 76, Colors.Panel).Named("Full");
        warning.Icon(Icons.Warning, -276, 0, 48);
        warning.Text(Texts.Reception.SeatsFullTip, 24, 0, 530, 64, 22).Tint(Colors.Bad);

        return sheet.Frame.Finish(
            new ReceptionPanel
            {
                title = sheet.Frame.Title,
                tabs = sheet.Tabs,
                staffCtrl = sheet.Staff,
                noSeatTipObj = warning,
                param_text = summary.Number("", 0, 0, 150, 40, 28).Snug(),
                factorText = summary.Number("", 0, 0, 110, 36, 24).Snug(),
                tipBtn = summary.Icon(Icons.Help, 0, 0, 64).Rect.Tappable(),
                Icon_img = desk.Card(-240, 0, 150, 166).Icon(Icons.Customers, 0, 2, 138),
                curCount_text = desk.Number("", -16, -23, 268, 36, 28).Left(),
                progress = desk.LevelBar(-16, -64, 268),
                Upgrade_btn = desk.Upgrade(ButtonX, 22),
                next_text = desk.Text("", ButtonX, -64, 212, 30, 20).Soft(),
                restSeats = benches.Places(-100, -18, 420, BuildMgr.RestSeatCount),
                rest_btn = benches.Upgrade(ButtonX, 0),
                fill_img = time.IconDial(Icons.Clock, -248, 0, Hue.Blue),
                TakeNumTime_text = seconds.Number("", 0, 0, 140, 46, 36).Snug(),
                nextTime_text = seconds.Number("", 0, 0, 130, 36, 26).Tint(Colors.Good).Snug(),
                time_btn = time.Upgrade(ButtonX, 0, hasGift: true),
            }
        );
    }

    [Template]
    private static SceneObject ExplainPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Explain.Title, 620, 660);
        frame.Body.Text(Texts.Explain.Summary, 0, 230, 540, 80, 26);
        frame.Body.Text(Texts.Explain.Advice, 0, -250, 540, 80, 22).Soft();
        var table = frame.Body.Column(0, -10, 560, 372, 8);
        // ToArray matters: the sequence is read twice below, and without it each reading would
        // call Band again and add another five rows to the table.
        var bands = Enumerable.Range(0, FlowBands).Select(_ => Band(table)).ToArray();
        return frame.Finish(
            new ExplainPanel
            {
                rangeText = [.. bands.Select(band => band.Range)],
                countText = [.. bands.Select(band => band.Bonus)],
            }
        );
    }

    private static (Label Range, Label Bonus) Band(RectObject table)
    {
        var row = table.Inset(0, 0, 560, 68);
        row.Icon(Icons.ThumbUp, -244, 0, 42);
        row.Text(Texts.Reception.Flow, 76, 0, 180, 56, 21).Right().Soft();
        return (
            row.Number("", -116, 0, 190, 40, 25).Left(),
            row.Number("", 220, 0, 90, 40, 28).Right().Tint(Colors.Good)
        );
    }
}
