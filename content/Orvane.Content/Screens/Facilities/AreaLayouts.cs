using static Orvane.Content.FacilityParts;

namespace Orvane.Content;

/// <summary>The screens that show an area as a grid of entries under a card.</summary>
internal static class AreaLayouts
{
    [Template]
    private static SceneObject RepastPanel()
    {
        var sheet = new FacilityFrame("");
        var (screen, summary) = Area<RepastPanel, TableItem>(sheet, Icons.Heart, hasGift: true);
        screen.tipBtn = summary.Icon(Icons.Help, 0, 0, 64).Rect.Tappable();

        var (ground, panel, _, close) = sheet.Frame.InnerPopUp(Texts.Dining.ExplanationTitle, 640, 540);
        panel.Icon(Icons.Heart, 0, 160, 110);
        var explanation = panel.Text("", 0, -70, 540, 330, 27);
        screen.detailPanel = ground.Owner.Add(
            new RapastDetailPanel
            {
                background = ground,
                anim = panel,
                closeBtn = close,
                mainContent = explanation,
            }
        );
        return sheet.Frame.Finish(screen);
    }

    [Template]
    private static SceneObject ToiletPanel() => Plain<ToiletPanel, ToiletItem>(Icons.Customers);

    [Template]
    private static SceneObject BuffetPanel() => Plain<BuffetPanel, BuffetItem>(Icons.Customers);

    [Template]
    private static SceneObject KitchenPanel() => Plain<KitchenPanel, KitchenItem>(Icons.Power);

    [Template]
    private static SceneObject ChairPanel()
    {
        var (frame, screen) = Stepping<ChairPanel>(ChairCell());
        var picture = screen.card.Icon_img.Owner;
        screen.animator = picture.Add(
            new ClipPlayer
            {
                Clips = [new Clip { Name = "UIup" }.With(picture, Channel.Scale, 0, 1, 0.15f, 1.3f, 0.4f, 1)],
            }
        );
        return frame.Finish(screen);
    }

    [Template]
    private static SceneObject CookPanel()
    {
        var (frame, screen) = Stepping<CookPanel>(Cell<KitchenItem>());
        return frame.Finish(screen);
    }

    private static SceneObject Plain<TScreen, TCell>(Sprite summaryIcon)
        where TScreen : AreaSheet
        where TCell : MItemBase
    {
        var sheet = new FacilityFrame("");
        return sheet.Frame.Finish(Area<TScreen, TCell>(sheet, summaryIcon, hasGift: false).Screen);
    }

    private static (TScreen Screen, RectObject Summary) Area<TScreen, TCell>(
        FacilityFrame sheet,
        Sprite summaryIcon,
        bool hasGift
    )
        where TScreen : AreaSheet
        where TCell : MItemBase
    {
        var screen = Activator.CreateInstance<TScreen>();
        (screen.title, screen.tabs, screen.staffCtrl) = (sheet.Frame.Title, sheet.Tabs, sheet.Staff);
        var summary = sheet.Page.Row(0, 254, RowWidth, 44, 10);
        summary.Icon(summaryIcon, 0, 0, 40);
        screen.text1_text = summary.Text("", 0, 0, 380, 36, 24).Soft().Snug();
        screen.value1_text = summary.Number("", 0, 0, 160, 40, 30).Snug();
        screen.card = Card(sheet.Page, 118, hasGift);
        screen.infinity = sheet.Page.List(Cell<TCell>(), 0, -140, sheet.Page.Size.X, 290, AreaSheet.CellsPerRow);
        return (screen, summary);
    }

    private static (ScreenFrame Frame, T Screen) Stepping<T>(RectObject cell)
        where T : SteppingSheet
    {
        var frame = ScreenFrame.Sheet("", 620);
        var screen = Activator.CreateInstance<T>();
        screen.title_text = frame.Title;
        screen.left_btn = frame.Body.IconButton(Icons.ArrowLeft, -300, 400);
        screen.right_btn = frame.Body.IconButton(Icons.ArrowRight, 300, 400);
        screen.card = Card(frame.Body, 146, hasGift: false);
        screen.infinity = frame.Body.List(cell, 0, -130, RowWidth + 16, 320, AreaSheet.CellsPerRow);
        return (frame, screen);
    }

    private static EntryCard Card(RectObject page, float y, bool hasGift)
    {
        var card = page.Inset(0, y, RowWidth, 216);
        var frame = card.Card(-240, 20, 150, 150);
        var figures = card.Row(82, -78, 464, 40, 16, Alignment.Left);
        return card.Add(
            new EntryCard
            {
                Icon_img = frame.Icon(Icons.Seat, 0, 2, 138),
                lock_obj = frame.Icon(Icons.Lock, 54, -52, 42).Owner,
                name_text = card.Text("", -16, 78, 268, 38, 28).Left(),
                desc_text = card.Text("", -16, 4, 268, 106, 20).Aligned(Alignment.TopLeft).Soft(),
                progress = card.LevelBar(-240, -78, 150),
                build_btn = card.Upgrade(ButtonX, 26, hasGift),
                mood_text = Figure(figures, Icons.MoodHappy),
                time_text = Figure(figures, Icons.Clock),
                fee_text = Figure(figures, Icons.Speed),
                power_text = Figure(figures, Icons.Power),
            }
        );
    }

    private static Label Figure(RectObject figures, Sprite icon) =>
        figures.Amount(icon, 0, 0, 224, 25, Alignment.Left).Text;

    private static RectObject Cell<T>()
        where T : MItemBase
    {
        var (cell, icon, veil) = Tile();
        var item = cell.Add(Activator.CreateInstance<T>());
        var mask = Shade(cell);
        var (plate, level) = LevelPlate(cell);
        (item.sw, item.icon, item.mask, item.lockBG, item.buildLevel) = (cell.Selectable(), icon, mask, veil, level);
        item.imgObjs =
        [
            Mark(cell, Icons.Lock),
            Mark(cell, Icons.Plus),
            cell.Group().Named("Waiting"),
            Mark(cell, Icons.ArrowUp),
            Mark(cell, Icons.Crown),
            plate,
        ];
        return cell;
    }

    private static RectObject ChairCell()
    {
        var (cell, icon, veil) = Tile();
        // Over the veil, so that an unbuilt entry brightens when it is picked.
        var mask = Shade(cell);
        var (plate, level) = LevelPlate(cell);
        cell.Add(
            new ChairItem
            {
                sw = cell.Selectable(),
                img = icon,
                mask = mask,
                lockBG = veil,
                buildLevel = level,
                imgObj = [plate, Mark(cell, Icons.Crown), Mark(cell, Icons.Lock)],
            }
        );
        return cell;
    }

    private static (RectObject Cell, Image Icon, RectObject Veil) Tile()
    {
        var cell = Ui.Cell(156, 114);
        return (cell, cell.Icon(Icons.Seat, 0, 2, 104), cell.Patch(Colors.Inset.WithAlpha(0.62f), 0, 1, 148, 104, 16));
    }

    private static Image Shade(RectObject cell) =>
        cell.Patch(Colors.Shade.WithAlpha(0.28f), 0, 1, 148, 104, 16).Require<Image>();

    private static (RectObject Plate, Label Level) LevelPlate(RectObject cell)
    {
        var plate = cell.Pill(-54, -33, 34, 34, Colors.Soft);
        return (plate, plate.Number("", 0, 1, 30, 30, 22).Tint(Color.White));
    }

    private static SceneObject Mark(RectObject cell, Sprite icon) => cell.Icon(icon, 54, 32, 36).Hidden().Owner;
}
