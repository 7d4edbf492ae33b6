/*
 * Builds the report screen with its two tabs, and two small objects for the good-review box. The
 * report's pages are made first, each by a method that returns its component, and then joined by
 * TabsOver, which hides the second; the screen's component holds both pages and the tabs. Each
 * page gives its list a cell from a row method of its own. The meter and the flying thumb are
 * separate templates without a screen frame.
 */
using static Orvane.Content.FacilityParts;

namespace Orvane.Content;

/// <summary>The screen of the restaurant's figures and reviews.</summary>
internal static class StatisticsLayouts
{
    [Template]
    private static SceneObject OpinionCollection()
    {
        var frame = ScreenFrame.Sheet(Texts.Facilities.Report, 1080);
        var figures = Figures(frame.Body.TabPage("Figures"));
        var reviews = Reviews(frame.Body.TabPage("Reviews"));
        var tabs = frame.Body.TabsOver((Texts.Statistics.Title, figures.Rect), (Texts.Reviews.Title, reviews.Rect));
        return frame.Finish(
            new OpinionCollection
            {
                tabs = tabs,
                node = figures,
                page = reviews,
            }
        );
    }

    /// <summary>The meter over the good-review box.</summary>
    [Template]
    private static SceneObject ProgressBox()
    {
        var root = Ui.Root(150, 36);
        var (fill, text) = root.LabelledBar(0, 0, 150, 32, Hue.Blue);
        // The bar's fill and its text belong to different components, which share this root.
        root.Add(new Switch { targetImg = fill });
        root.Add(new Clock { text = text });
        return root;
    }

    /// <summary>The praise that flies from a customer to the good-review box.</summary>
    [Template]
    private static SceneObject GoodComment3D()
    {
        const float WorldUnitsPerCanvasUnit = 0.004f;
        var root = new SceneObject("GoodComment3D");
        // The scale is on the child and the root keeps its own, so moving the root is not affected
        // by it. A canvas length of 100 becomes 0.4 in the world.
        var thumb = root.AddChild(new SceneObject("Thumb") { LocalScale = new Vector3(WorldUnitsPerCanvasUnit) });
        thumb.Add(new SpriteRenderer { Sprite = Icons.ThumbUp, FacesCamera = true });
        return root;
    }

    private static DiningHallNode Figures(RectObject page)
    {
        var income = page.Inset(0, 418, RowWidth, 96);
        income.Icon(Icons.Coins, -270, 0, 76);
        income.Text(Texts.Statistics.Income, -100, 0, 230, 60, 28).Left().Soft();
        // The list's top edge is at -156 + 316 = 160, which is 8 units under the lower tiles, as
        // they end at 214 - 46 = 168.
        return page.Add(
            new DiningHallNode
            {
                ctGetCoinEff = income.Number("", 165, 0, 280, 60, 40).Right(),
                cusEffic = Tile(page, -166, 314, Icons.Customers, Texts.Statistics.Flow),
                cusCalNum = Tile(page, 166, 314, Icons.Seat, Texts.Statistics.Capacity),
                ctOutQueueNum = Tile(page, -166, 214, Icons.Clock, Texts.Statistics.Queue),
                cusLoseNum = Tile(page, 166, 214, Icons.MoodAngry, Texts.Statistics.Lost),
                stallSVIF = page.List(StallRow(), 0, -156, page.Size.X, 632),
            }
        );
    }

    private static Label Tile(RectObject page, float x, float y, Sprite icon, TextRef caption)
    {
        // Two tiles of 324 centred at -166 and 166 leave 8 units between them and end at 328,
        // flush with a full-width row.
        var tile = page.Inset(x, y, 324, 92);
        tile.Icon(icon, -116, 0, 58);
        tile.Text(caption, 36, 20, 224, 30, 21).Left().Soft();
        return tile.Text("", 36, -15, 224, 38, 28).Left();
    }

    private static RectObject StallRow()
    {
        var cell = Ui.Cell(RowWidth, 116);
        var icon = cell.Icon(Icons.Dish, -262, 1, 104);
        // This badge and the arrow for incomeMinTip lie on the same corner of the picture and both
        // are built visible, so DiningHallEle gets each of them to switch.
        var best = cell.Pill(-280, 38, 76, 32, Hue.Sun.Face()).Turned(8);
        best.Text(Texts.Statistics.Best, 0, 1, 66, 28, 21).Light(Hue.Sun.Lip());
        var stock = cell.Row(-50, -22, 290, 32, 8, Alignment.Left);
        cell.Text(Texts.Statistics.StallIncome, 205, 24, 200, 30, 20).Right().Soft();
        cell.Add(
            new DiningHallEle
            {
                icon = icon,
                incomeMaxTip = best,
                incomeMinTip = cell.Icon(Icons.ArrowDown, -298, 32, 40).Owner,
                foodName = cell.Text("", -50, 22, 290, 36, 27).Left(),
                foodIncome = stock.Text("", 0, 0, 190, 30, 21).Soft().Snug(),
                coinIncome = stock.Number("", 0, 0, 80, 30, 23).Snug(),
                reckonIncome = cell.Amount(Icons.Coin, 195, -16, 220, 26, Alignment.Right).Text,
            }
        );
        return cell;
    }

    private static OpinionPage Reviews(RectObject page)
    {
        var summary = page.Inset(0, 378, RowWidth, 176);
        summary.Icon(Icons.ThumbUp, -270, 38, 64);
        summary.Icon(Icons.MoodHappy, -284, -46, 48);
        summary.Icon(Icons.MoodAngry, 284, -46, 48);
        var good = summary.Picture(Frames.Bar(Hue.Green), 0, -46, 500, 32);
        // The red bar covers the green one and is filled horizontally, so green shows where red is
        // not filled. The half turn swaps its ends and lets it grow from the side of the angry
        // face: a fill of 0.25 leaves three quarters green.
        var bad = good.Rect.Picture(Frames.Bar(Hue.Red)).Cover().Turned(180);
        bad.Mode = ImageMode.FillHorizontal;

        // Room beside the knob for the longest word, the Malay "Hidup" or Indonesian "Nyala", at full size.
        var lever = page.Pill(246, 246, 140, 56, Colors.Track);
        var nothing = page.Group(0, -80, 560, 300).Named("NoReviews");
        nothing.Icon(Icons.Pencil, 0, 80, 110);
        // Field names and colours do not match here: red takes the green bar, and blue takes the
        // red one lying over it. The knob is created after the two words and starts at 36, on top
        // of the word at 37, so the lever first reads as on.
        return page.Add(
            new OpinionPage
            {
                pageName = summary.Text("", -110, 58, 230, 30, 21).Left().Soft(),
                goodRateText = summary.Text("", 185, 58, 240, 30, 21).Right().Soft(),
                dialogue = page.Text("", -70, 246, 500, 40, 24).Left().Soft(),
                on = lever.Number("", -37, 0, 60, 30, 20).Tint(Colors.Good),
                off = lever.Number("", 37, 0, 60, 30, 20).Soft(),
                pageDesc = page.Text("", 0, 188, RowWidth, 30, 20).Left().Soft(),
                red = good,
                blue = bad,
                noContent = nothing,
                num = summary.Number("", -110, 20, 230, 46, 38).Left(),
                redText = summary.Number("", 185, 20, 240, 46, 38).Right().Tint(Colors.Good),
                switchBtn = lever.Tappable(),
                switchKnob = lever.Icon(Frames.Knob, 36, 0, 54).Rect,
                noContentText = nothing.Text("", 0, -50, 560, 110, 32),
                infinity = page.List(ReviewRow(), 0, -160, page.Size.X, 624),
            }
        );
    }

    private static RectObject ReviewRow()
    {
        var cell = Ui.Cell(RowWidth, 116);
        cell.Icon(Frames.Circle, -264, 1, 96).Tint(Colors.Inset);
        // Both faces lie in one group, and the Switch added to it below gets them as its two
        // sides, so that one can replace the other in the same place.
        var verdict = cell.Group(278, 1, 60, 60);
        var bad = verdict.Icon(Icons.MoodAngry, 0, 0, 58).Owner;
        var good = verdict.Icon(Icons.MoodHappy, 0, 0, 60).Owner;
        // The text spans -202 to 234, which leaves 14 units to the circle on its left and 14 to
        // the faces on its right.
        cell.Add(
            new CommentItem
            {
                icon = cell.Icon(Icons.Customer, -264, 1, 92),
                mainContent = cell.Text("", 16, 1, 436, 96, 23).Left(),
                toggle = verdict.Add(new Switch { hideBg = bad, showBg = good }),
            }
        );
        return cell;
    }
}
