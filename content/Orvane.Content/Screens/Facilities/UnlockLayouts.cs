/*
 * Builds the templates for the area unlock pop-up, the sheet with the build and staff tabs, and
 * the salary pop-up. Each template method makes a ScreenFrame, fills its body and hands the pieces
 * to a panel object through frame.Finish, so the panel's fields link the layout to its behaviour.
 * The stall and area lists take their rows from the generic Row method and their heights from
 * ListOf, and both of these rest on RowHeight.
 */
using static Orvane.Content.FacilityParts;

namespace Orvane.Content;

/// <summary>The unlock pop-up, and the screen that lists all stalls, areas and staff.</summary>
internal static class UnlockLayouts
{
    private const float TallSheet = 1080;
    /// <summary>
    /// Sizes the cell in Row as well as the lists in ListOf, so the two stay in step. The list
    /// centres in DataMgrPanel are plain numbers and do not follow a change here.
    /// </summary>
    private const float RowHeight = 140;

    [Template]
    private static SceneObject AreaUnlockPanel()
    {
        var frame = ScreenFrame.Popup("", 600, 720);
        var stage = frame.Body.Inset(0, 132, 530, 340);
        stage.Rays(Color.White, 0, 0, 330);
        var build = frame.Body.Upgrade(0, -246, w: 260);
        // Scaling the owner enlarges what lies in it too, so the width of 260 comes out as 299.
        build.Owner.LocalScale = new Vector3(1.15f);
        build.button.Named("GuideUnlockArea");
        return frame.Finish(
            new AreaUnlockPanel
            {
                title_text = frame.Title,
                area_img = stage.Icon(Icons.Hammer, 0, 0, 310),
                areaDes_text = frame.Body.Text("", 0, -104, 520, 112, 26),
                build_btn = build,
            }
        );
    }

    [Template]
    private static SceneObject DataMgrPanel()
    {
        var frame = ScreenFrame.Sheet(Texts.Facilities.Restaurant, TallSheet);
        var build = frame.Body.TabPage("Build");
        var staff = StaffLayouts.AllStaff(frame.Body.TabPage("Staff"));
        build.Text(Texts.Facilities.Areas, 0, -72, 640, 40).Left().Soft();
        return frame.Finish(
            new DataMgrPanel
            {
                tabs = frame.Body.TabsOver((Texts.BuildList.Title, build), (Texts.Staff.Title, staff.Rect)),
                staffNode = staff,
                buildNode = build.Add(
                    new BuildDataNode
                    {
                        stallUnLockNum = build.Text("", 0, 448, 640, 40).Left().Soft(),
                        // Each list holds whole rows, so that none is seen cut by the heading or the screen's foot.
                        stallSVIF = build.List(Row<BuildDataEle>(), 0, 192, build.Size.X, ListOf(rows: 3)),
                        bAreaSVIF = build.List(Row<BuildAreaEle>(), 0, -253, build.Size.X, ListOf(rows: 2)),
                    }
                ),
            }
        );
    }

    [Template]
    private static SceneObject SalaryPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Facilities.Salaries, 620, 520);
        var row = Ui.Cell(560, 110);
        row.Add(
            new SalayEle { iconImg = row.Icon(Icons.Chef, -220, 0, 90), nameTxt = row.Text("", 50, 0, 420, 40).Left() }
        );
        // No field of SalaryPanel holds the chef or the message. They lie within the area of the
        // list, which is added after them.
        frame.Body.Icon(Icons.Chef, 0, 60, 150);
        frame.Body.Text(Texts.Facilities.NoSalaries, 0, -90, 500, 100, 28).Soft();
        return frame.Finish(new SalaryPanel { scrollViewInfinity = frame.Body.List(row, 0, -20, 580, 420) });
    }

    private static float ListOf(int rows) => Ui.ListHeight(RowHeight, rows);

    /// <summary>
    /// T decides which component the row carries; the look is the same for both lists. T needs a
    /// public parameterless constructor, or CreateInstance throws while the template is built.
    /// </summary>
    private static RectObject Row<T>()
        where T : UnlockRow
    {
        var cell = Ui.Cell(RowWidth, RowHeight);
        var row = cell.Add(Activator.CreateInstance<T>());
        var frame = cell.Inset(-256, 1, 120, 116);
        row.icon = frame.Icon(Icons.Hammer, 0, 0, 112);
        // Shares the icon's centre and is 116 by 112, so it covers the whole icon of 112.
        row.lockObj = frame.Patch(Colors.Inset.WithAlpha(0.6f), 0, 0, 116, 112);
        // Wide enough for "Siguiente" and "Nächstes" at full size.
        var next = frame.Pill(-4, 46, 108, 32, Colors.Love).Turned(8);
        next.Text(Texts.Facilities.Next, 0, 1, 96, 28, 20).Tint(Color.White);
        row.warnIng = next;
        row.buildName = cell.Text("", -34, 42, 296, 36, 27).Left();
        row.buildInfo = cell.Text("", -34, -18, 296, 80, 20).Aligned(Alignment.TopLeft).Soft();
        row.buildBtn = cell.Upgrade(ButtonX, 2, finished: Texts.Facilities.Built);
        return cell;
    }
}
