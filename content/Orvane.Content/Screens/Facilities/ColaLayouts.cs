/*
 * Builds one pop-up as a tree of rectangles and hands a ColaMachinePanel the labels, icons and
 * buttons whose content is filled in later. Fixed parts are placed first through local variables;
 * the rest is created inside the object initializer, which runs from top to bottom, so there too
 * the order of lines is the order of creation. Slot makes a single cell, and the panel passes it
 * to its list.
 */
using static Orvane.Content.FacilityParts;

namespace Orvane.Content;

/// <summary>The screen of the cola machine.</summary>
internal static class ColaLayouts
{
    [Template]
    private static SceneObject ColaMachinePanel()
    {
        // The title is empty here; the panel gets the label itself as title1_text and can fill it.
        var frame = ScreenFrame.Popup("", 690, 700);
        var machine = frame.Body.Inset(0, 200, RowWidth, 180);
        // The number for yieldCount_text joins this row further down, after the caption and the
        // coin, so it is the third child.
        var summary = frame.Body.Row(0, 78, RowWidth, 44, 10);
        summary.Text(Texts.Cola.StockValue, 0, 0, 420, 36, 24).Soft().Snug();
        summary.Icon(Icons.Coin, 0, 0, 36);

        var drink = frame.Body.Inset(0, -214, RowWidth, 210);
        var picture = drink.Card(-240, 0, 150, 176);
        var price = drink.Row(-16, -68, 268, 40, 8, Alignment.Left);
        price.Text(Texts.Button.SellsFor, 0, 0, 110, 30, 21).Soft().Snug();
        price.Icon(Icons.Coin, 0, 0, 34);

        return frame.Finish(
            new ColaMachinePanel
            {
                title1_text = frame.Title,
                machine_img = machine.Card(-240, 0, 150, 150).Icon(Icons.Crate, 0, 2, 138),
                limit_text = machine.Text("", -16, 28, 268, 40, 27).Left(),
                goodCount = machine.LevelBar(-16, -26, 268, Hue.Blue),
                colaMachineUpgrade_btn = machine.Upgrade(ButtonX, 4),
                yieldCount_text = summary.Number("", 0, 0, 150, 40, 30).Snug(),
                // One row high with its selection ring, and no higher: the ring of the next row stays out of sight.
                infinity = frame.Body.List(Slot(), 0, -24, RowWidth + 16, 154, Orvane.ColaMachinePanel.CellsPerRow),
                icon_img = picture.Icon(Icons.Dish, 0, 2, 136),
                unlockFx = picture.Sparkles(0, 0, reach: 2),
                itemName_text = drink.Text("", -16, 70, 268, 38, 28).Left(),
                itemDesc_text = drink.Text("", -16, 2, 268, 92, 20).Aligned(Alignment.TopLeft).Soft(),
                coin_text = price.Number("", 0, 0, 120, 40, 30).Snug(),
                itemPutOn_btn = drink.Upgrade(ButtonX, 4),
            }
        );
    }

    private static RectObject Slot()
    {
        var cell = Ui.Root(101, 140, "Cell");
        // Both faces fill the whole 101 by 140 cell and neither is hidden here, so ColaMachineEle
        // gets both to choose between them.
        var locked = cell.Inset(0, 0, 101, 140);
        locked.Icon(Icons.Lock, 0, 0, 52);
        var open = cell.Card(0, 0, 101, 140);
        cell.Add(
            new ColaMachineEle
            {
                lockObj = locked,
                unlockObj = open,
                defaultSprite = Icons.Plus,
                icon = open.Icon(Icons.Dish, 0, 14, 86),
                countText = open.Number("", 0, -46, 88, 30, 25),
                toggle = open.Selectable(),
            }
        );
        return cell;
    }
}
