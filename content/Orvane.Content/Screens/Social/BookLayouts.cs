/*
 * Builds the collection book and the popup with one guest's details, and hands the finished pieces
 * to the screen components that fill them. The book has two pages behind two tabs: GuestPage fills
 * the first, and HandbookLayouts.CouplePage fills the second with Tally and the page measures
 * borrowed from this class. The guest page is built from the outside in, with Section making a
 * heading and a grid and GuestCell filling that grid. No player progress is read here, so the
 * components receive empty labels and icons without a picture.
 */
using static Orvane.Content.SocialLook;

namespace Orvane.Content;

/// <summary>The collection book, with its page of guests, and a guest's own page.</summary>
internal static class BookLayouts
{
    public const float PageWidth = 628;
    public const float ListHeight = 864;

    /// <summary>
    /// Three cells and two gaps of 12 fill a section's grid exactly: 3 * 196 + 2 * 12 = 612, which
    /// is PageWidth - 16.
    /// </summary>
    private const float CellWidth = 196;
    private const float CellHeight = 254;

    [Template]
    private static SceneObject CusMapPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Book.Title, 684, 1080);
        frame.Body.AnchoredPosition = BelowTopBar;
        // Tabs, pages, captions and red dots reach the screen in the same order, guests first and
        // couples second, so another tab also needs its page in objs. Both pages start hidden.
        var tabs = frame.Body.Tabs(0, 452, PageWidth, "", "");
        var guests = frame.Body.Page("Guests").Hidden();
        var couples = frame.Body.Page("Couples").Hidden();
        GuestPage(guests);
        HandbookLayouts.CouplePage(couples);
        return frame.Finish(
            new CusMapPanel
            {
                toggles = tabs,
                objs = [guests, couples],
                titles = [.. tabs.Select(tab => tab.Caption())],
                redPoint = [.. tabs.Select(tab => tab.Rect.RedDot())],
            },
            UILevel.View
        );
    }

    [Template]
    private static SceneObject CusMapInfoPanel()
    {
        var frame = ScreenFrame.Popup("", 620, 700);
        var stage = frame.Body.Patch(Sky, 0, 130, 560, 320, 26);
        stage.Viewport(0, 0, 540, 310).Rays(Color.White, 0, 0, 560);
        var figure = stage.Icon(null, 0, 0, 280);

        // The two insets cover the same rectangle and are handed over as unlock_obj and lock_obj,
        // so the screen has to show one and hide the other.
        var about = frame.Body.Inset(0, -182, 560, 272);
        var story = about.TextList(0, -4, 510, 228);
        var locked = frame.Body.Inset(0, -182, 560, 272);
        var conditions = locked.TextList(0, -36, 510, 168);
        locked.Icon(Icons.Lock, -236, 98, 44);
        locked.Divider(0, 66, 510);
        return frame.Finish(
            new CusMapInfoPanel
            {
                character_text = frame.Title,
                RoleIcon_img = figure,
                unlock_obj = about,
                scroll = story,
                descTxts = [story.Line(), story.Line().Tint(Hue.Pink.Lip()), story.Line().Soft()],
                lock_obj = locked,
                unlockCondition_text = locked.Text("", 0, 98, 410, 44, 28).Soft(),
                lockScroll = conditions,
                pic_texts = [.. Enumerable.Range(0, 5).Select(_ => conditions.Line())],
            }
        );
    }

    /// <summary>The line under the tabs that says how much of a page is collected.</summary>
    public static Label Tally(RectObject page) => page.Text("", 0, 394, PageWidth, 34).Soft();

    private static void GuestPage(RectObject page)
    {
        // The extra 28 lets this list start higher than the couples' list while both end at the
        // same height: -68 - 892 / 2 and -82 - 864 / 2 are both -514.
        var scroll = page.Scroll(0, -68, PageWidth, ListHeight + 28, gap: 8);
        page.Add(
            new CustomerPanelNode
            {
                titleDesc = Tally(page),
                content = scroll.Content,
                cusMapEleObj = Section(scroll.Content, Hue.Sun, cells: 3),
                csMapEleObj = Section(scroll.Content, Hue.Violet, Catalogue.Visitors.Count),
            }
        );
    }

    private static CusMapEle Section(RectObject list, Hue hue, int cells)
    {
        // Tall enough for one row of cells: the grid starts 70 below the top, and 70 + 254 leaves
        // 14 to spare.
        var section = list.Group(0, 0, PageWidth, 338).Named("Section").Hidden();
        var heading = section.Patch(hue.Face(), 0, -30, PageWidth - 12, 52, 26).Pin(Alignment.Top);
        var grid = section
            .Grid(0, -70, PageWidth - 16, 0, new(CellWidth, CellHeight), 12)
            .Pin(Alignment.Top)
            .From(Alignment.Top);
        // A last row with fewer than three cells starts under the first column.
        grid.Require<GridLayout>().Alignment = Alignment.TopLeft;
        return section.Add(
            new CusMapEle
            {
                cusNameTxt = heading.Text("", -60, 1, 440, 44, 27).Left().Light(hue.Lip()),
                unlockNumTxt = heading.Number("", 225, 1, 110, 44).Right().Light(hue.Lip()),
                grid = grid,
                items = [.. Enumerable.Range(0, cells).Select(_ => GuestCell(grid))],
            }
        );
    }

    private static CusMapItem GuestCell(RectObject grid)
    {
        var cell = grid.Card(0, 0, CellWidth, CellHeight).Named("Guest");
        // The three backings share one rectangle, and the figure is added after them so that it
        // lies on top of whichever is shown. The lock is a child of unmet and disappears with it.
        var met = cell.Patch(Sky, 0, 26, 176, 180);
        var unmet = cell.Patch(Colors.Inset, 0, 26, 176, 180);
        var special = cell.Patch(Hue.Violet.Face().WithAlpha(0.3f), 0, 26, 176, 180);
        var figure = cell.Icon(null, 0, 26, 168);
        unmet.Icon(Icons.Lock, 64, -64, 36);
        var shimmer = cell.Group(0, 26, 176, 180).Twinkles("VipWrapEffect", 30);
        var (tag, tagText) = cell.NewTag(58, 106);
        return cell.Add(
            new CusMapItem
            {
                unlock_obj = met,
                lock_obj = unmet,
                purpleBox = special,
                image_img = figure,
                animator = shimmer,
                name_text = cell.Text("", 0, -91, 178, 46, 24),
                newObj = tag,
                newText = tagText,
                desc_btn = cell.Tappable(),
            }
        );
    }
}
