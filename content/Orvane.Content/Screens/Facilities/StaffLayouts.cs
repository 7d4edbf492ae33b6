/*
 * Fills a given page with a list of staff and returns the component that holds it. Tab serves a
 * single facility and adds a hidden notice for an empty list; AllStaff serves the page of all
 * staff and adds a line of text above the list. Both pass a cell from Row, whose flag decides
 * whether the place name appears and which component the cell carries.
 */
namespace Orvane.Content;

/// <summary>The staff lists: a facility's tab, and the page of all staff.</summary>
internal static class StaffLayouts
{
    private const int MostStars = 4;
    private const float TextX = -28;
    private const float TextWidth = 280;

    public static StaffCtrl Tab(RectObject page)
    {
        var nobody = page.Page("Nobody").Hidden();
        nobody.Icon(Icons.Sparkle, 0, 70, 110);
        nobody.Text(Texts.Facilities.NobodyHere, 0, -40, 520, 80, 28).Soft();
        return page.Add(
            new StaffCtrl
            {
                infinity = page.List(Row(showsArea: false), 0, 0, page.Size.X, page.Size.Y),
                nobody = nobody,
            }
        );
    }

    /// <summary>
    /// The list is 44 shorter than the page and moved down by 22, so its lower edge stays at the
    /// page's own and a strip of 44 at the top is free for the text.
    /// </summary>
    public static StaffNode AllStaff(RectObject page) =>
        page.Add(
            new StaffNode
            {
                staffNumTxt = page.Text("", 0, page.Size.Y / 2 - 20, 640, 40).Left().Soft(),
                scrollViewInfinity = page.List(Row(showsArea: true), 0, -22, page.Size.X, page.Size.Y - 44),
            }
        );

    private static RectObject Row(bool showsArea)
    {
        var cell = Ui.Cell(FacilityParts.RowWidth, 200);
        var frame = cell.Inset(-248, 18, 136, 136);
        var portrait = frame.Icon(Icons.Chef, 0, 0, 124);
        var shade = frame.Patch(Colors.Inset.WithAlpha(0.55f), 0, 0, 132, 132);
        var badges = cell.Row(-248, -68, 136, 32, 0);
        for (var star = 0; star < MostStars; star++)
            badges.Icon(Icons.Star, 0, 0, 32);

        // The centre is 100 further right and the width 200 larger than the text column's, so both
        // start at -168 while the heading runs on above the button.
        var heading = cell.Row(TextX + 100, 72, TextWidth + 200, 36, 10, Alignment.Left);
        // Staff names are short; the place name gets the most room, as "(Upstairs Lounge)" needs it.
        var name = heading.Text("", 0, 0, 130, 36, 28).Snug();
        // The texts have to fit 480 with gaps of 10: 130 + 150 + 180 + 20 = 480 with the place
        // name, 130 + 330 + 10 = 470 without it.
        var post = heading.Text("", 0, 0, showsArea ? 150 : 330, 30, 21).Soft().Snug();
        var area = showsArea ? heading.Text("", 0, 0, 180, 30, 20).Soft().Snug() : null;
        var lines = cell.Column(TextX, 2, TextWidth, 100, 0, Alignment.Center);
        var skill = lines.Text("", 0, 0, TextWidth, 54, 20).Left().Soft();
        var value = lines.Text("", 0, 0, TextWidth, 46, 21).Left().Tint(Colors.Good).WithSprite(9, Icons.Star);
        var bar = cell.LevelBar(TextX, -68, TextWidth, Hue.Blue);
        var button = cell.Upgrade(FacilityParts.ButtonX, -12);
        // The padlock says that what is missing is an area, not coins; it hides with the text.
        var locked = cell.Text("", FacilityParts.ButtonX, -36, 186, 90, 21).Tint(Colors.Bad).Hidden();
        locked.Rect.Icon(Icons.Lock, 0, 72, 44);
        var cheer = cell.Flourish("StaffUpgrade", Frames.Rays, Colors.Coin, -248, 18, 170);
        Sprite[] faces = [Frames.Button(Hue.Green), Frames.Button(Hue.Green)];

        // Testing area instead of showsArea also tells the compiler that it is not null in the
        // second branch. The branches set the same fields except area_text, so a new field of the
        // row has to go into both.
        cell.Add(
            area is null
                ? new StaffItem
                {
                    Icon = portrait,
                    staffName = name,
                    staffPost = post,
                    skillDesc = skill,
                    skillValue = value,
                    progress = bar,
                    UpgradeBtn = button,
                    btnSprite = faces,
                    upgradeAnim = cheer,
                    shade = shade,
                    badgeObj = badges,
                    tipText = locked,
                }
                : new StaffElement
                {
                    Icon = portrait,
                    staffName = name,
                    staffPost = post,
                    skillDesc = skill,
                    skillValue = value,
                    progress = bar,
                    UpgradeBtn = button,
                    btnSprite = faces,
                    upgradeAnim = cheer,
                    shade = shade,
                    badgeObj = badges,
                    tipText = locked,
                    area_text = area,
                }
        );
        return cell;
    }
}
