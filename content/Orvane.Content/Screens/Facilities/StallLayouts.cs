/*
 * Builds the stall and bar screens from one shared layout, plus two separate pop-ups for a new
 * dish and for restocking. Tracks creates the page component, has FoodTrack fill the top row, adds
 * the rows for places and for the third track, and ends with the hidden detail pop-up from
 * Details. The component is passed along half filled, so its fields can be relied on only after
 * Tracks returns; the stall screen then adds its warning icon, and either screen's panel takes the
 * page as its stall.
 */
using static Orvane.Content.FacilityParts;

namespace Orvane.Content;

/// <summary>The screens of the stalls and the bar, and their pop-ups.</summary>
internal static class StallLayouts
{
    /// <summary>
    /// Five cards of 116 with four gaps of 6 make 604, the width of the menu row in Details.
    /// </summary>
    private const int Dishes = 5;
    /// <summary>
    /// Serving spots and queue places stand in one row, so Places divides the width by their sum.
    /// </summary>
    private const int MostPlaces = Catalogue.ServingSpots + Catalogue.QueuePlaces;

    [Template]
    private static SceneObject StallPanel()
    {
        var sheet = new FacilityFrame("");
        var page = Tracks<StallInterface>(sheet, Texts.Stall.Stock, Icons.Crate);
        // This has to follow Tracks, which creates the dial that the icon hangs from.
        page.warnObj = page.cycle_img.Rect.Icon(Icons.Warning, 44, 40, 46).Hidden().Owner;
        page.UpgradeFood_btn.button.Named("GuideUpgradeFood");
        sheet.Frame.Close.Named("GuideCloseStall");
        return sheet.Frame.Finish(
            new StallPanel
            {
                title = sheet.Frame.Title,
                tabs = sheet.Tabs,
                staffCtrl = sheet.Staff,
                stall = page,
            }
        );
    }

    [Template]
    private static SceneObject BarPanel()
    {
        var sheet = new FacilityFrame("");
        var page = Tracks<BarInterface>(sheet, Texts.Stall.BarTime, Icons.Clock);
        return sheet.Frame.Finish(
            new BarPanel
            {
                title = sheet.Frame.Title,
                tabs = sheet.Tabs,
                staffCtrl = sheet.Staff,
                stall = page,
            }
        );
    }

    [Template]
    private static SceneObject FoodUpgradePop()
    {
        var frame = ScreenFrame.Bare();
        var scene = frame.Body.Page("Celebration");
        scene.Backed(null).Tint(Colors.Dim).Catching();
        scene.Rays(Colors.Coin.WithAlpha(0.8f), 0, 120, 680);
        scene.Icon(Frames.Glow, 0, 120, 520).Tint(Color.White);
        scene.Ribbon(Texts.Stall.NewDishTitle, 0, 420, 460);
        // White on the bright sunburst would not read: the name lies on a dark pill of its own.
        var name = scene.Pill(0, -110, 480, 84);
        var gain = scene.Pill(0, -210, 300, 76, Colors.Panel);
        var close = scene.Button(Texts.Facilities.Yum, 0, -350, 300, 96);
        // The FadeGroup is on the scene, but the dish icon is a child of the body, created after
        // the scene: it comes later than the sunburst and is not inside the group that fades.
        var screen = new FoodUpgradePop
        {
            group = scene.Add<FadeGroup>(),
            foodName_text = name.Text("", 0, 0, 440, 70, 46).Light(),
            moneyAnim = gain,
            moneyText = gain.Amount(Icons.Coin, 0, 0, 270, 40).Text.Tint(Colors.Good),
            close_btn = close,
            fx = scene.Sparkles(0, 120, reach: 3),
            fx1 = scene.Sparkles(0, 120, reach: 2),
            foodIcon_img = frame.Body.Icon(Icons.Dish, 0, 120, 280),
        };
        return frame.Finish(screen, UILevel.Dialog);
    }

    [Template]
    private static SceneObject ReplenishmentPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Restock.Title, 640, 640);
        // The offers are 164 high and their centres 176 apart, which leaves 12 units between them.
        var hurry = Offer(frame.Body, -10, Icons.Speed, Texts.Restock.HurryHint);
        var refill = Offer(frame.Body, -186, Icons.Crate, Texts.Facilities.RefillHint);
        // The text for a delivery on its way is centred at 182 like the button of the same row and
        // starts hidden, so that one can take the other's place.
        return frame.Finish(
            new ReplenishmentPanel
            {
                stallIcon = frame.Body.Icon(Icons.Dish, -195, 175, 170),
                mainDesc_text = frame.Body.Text("", 95, 175, 380, 150, 27).Left(),
                otherDesc_text = hurry
                    .Text(Texts.Restock.OnItsWay, 182, 0, 190, 130, 22)
                    .Tint(Colors.Good)
                    .Hidden()
                    .Owner,
                moneyBtn = hurry.Upgrade(182, 6),
                diamondBtn = refill.Upgrade(182, 6),
            }
        );
    }

    private static RectObject Offer(RectObject body, float y, Sprite icon, TextRef hint)
    {
        var row = body.Inset(0, y, 584, 164);
        row.Icon(icon, -236, 0, 80);
        // The hint ends at -52 + 130 = 78 and the button that the caller adds at 182 begins at 87,
        // so there are 9 units left for a wider hint.
        row.Text(hint, -52, 0, 260, 140, 23).Left();
        return row;
    }

    /// <summary>The three tracks. The stall's page and the bar's differ only in what the third is about.</summary>
    private static T Tracks<T>(FacilityFrame sheet, TextRef thirdTrack, Sprite thirdIcon)
        where T : StallInterface
    {
        // CreateInstance needs a public constructor without parameters and throws if T has none,
        // which the constraint does not check. The component goes on the page first and gets its
        // fields afterwards.
        var page = sheet.Page.Add(Activator.CreateInstance<T>());
        FoodTrack(sheet.Page.Inset(0, 162, RowWidth, 232), page);

        // The insets leave 10 units between them: food 46 to 278, places -114 to 36, third track
        // -274 to -124.
        var capacity = sheet.Page.Inset(0, -39, RowWidth, 150);
        capacity.Text(Texts.Stall.Places, -100, 44, 420, 36).Left();
        page.places = capacity.Places(-100, -18, 420, MostPlaces);
        page.UpgradeTakeMeal_btn = capacity.Upgrade(ButtonX, 0);

        var third = sheet.Page.Inset(0, -199, RowWidth, 150);
        page.cycle_img = third.IconDial(thirdIcon, -248, 0, Hue.Green);
        third.Text(thirdTrack, -28, 28, 280, 36).Left();
        var figures = third.Row(-28, -20, 280, 46, 14, Alignment.Left);
        page.inventText = figures.Number("", 0, 0, 170, 46, 36).Snug();
        page.nextValue_text = figures.Number("", 0, 0, 110, 36, 26).Tint(Colors.Good).Snug();
        page.UpgradeTime_btn = third.Upgrade(ButtonX, 0);
        page.FX = third.Sparkles(-248, 0);

        // The pop-up hangs from the frame's root, so its ground lies over the tabs as well as this
        // page.
        page.detailPanel = Details(sheet.Frame);
        return page;
    }

    private static void FoodTrack(RectObject row, StallInterface page)
    {
        var card = row.Card(-240, 28, 150, 150);
        page.Icon_img = card.Icon(Icons.Dish, 0, 2, 128);
        page.detailBtn = card.Tappable();
        page.tipBtn = card.Icon(Icons.Info, 50, -56, 64).Rect.Tappable();
        page.foodAnim = card.Flourish("Food", Frames.Rays, Colors.Coin, 0, 0, 220);
        page.foodUpFX = card.Sparkles(0, 0);

        page.stallName_text = row.Text("", -16, 86, 268, 38, 29).Left();
        page.stallDecs_text = row.Text("", -16, 32, 268, 72, 20).Aligned(Alignment.TopLeft).Soft();
        var price = row.Row(-16, -28, 268, 40, 8, Alignment.Left);
        price.Text(Texts.Button.SellsFor, 0, 0, 110, 30, 21).Soft().Snug();
        price.Icon(Icons.Coin, 0, 0, 34);
        page.value1_text = price.Number("", 0, 0, 120, 40, 30).Snug();

        page.foodBar = row.LevelBar(-108, -82, 404);
        page.UpgradeFood_btn = row.Upgrade(ButtonX, 28, hasGift: true);
        // Room for two lines, so that a long caption wraps at a readable size instead of shrinking.
        var coming = row.Row(ButtonX - 6, -80, 212, 52, 6);
        page.Next_text = coming.Text("", 0, 0, 120, 52, 20).Soft().Snug();
        page.next_text = coming.Number("", 0, 0, 86, 32, 23).Tint(Colors.Good).Snug();
        // The type of the object decides, so a page that is no BarInterface gets no power row.
        if (page is BarInterface bar)
        {
            // Where the coming step was: at the top the bar tells what its last drink occupies instead.
            var power = row.Row(ButtonX - 6, -80, 212, 52, 6);
            power.Icon(Icons.Power, 0, 0, 34);
            bar.value2_text = power.Number("", 0, 0, 120, 40, 30).Snug();
        }
    }

    private static StallDetailPanel Details(ScreenFrame frame)
    {
        var (ground, panel, title, close) = frame.InnerPopUp("", 660, 600);
        var figures = panel.Inset(0, 122, 600, 232);
        // Kept as a pair because both labels are needed: the caption is empty here and is filled
        // through stockName. The figures have fixed heights of 78, 26, -26 and -78, so creating
        // this one first does not change its place.
        var stock = Figure(figures, -26, Icons.Crate, "");
        var menu = panel.Row(0, -130, 604, 220, 6);
        return ground.Owner.Add(
            new StallDetailPanel
            {
                background = ground,
                anim = panel,
                closeBtn = close,
                title = title,
                price = Figure(figures, 78, Icons.Coin, Texts.Stall.Price).Value,
                serveTime = Figure(figures, 26, Icons.Clock, Texts.Stall.ServeTime).Value,
                stockName = stock.Caption,
                stock = stock.Value,
                power = Figure(figures, -78, Icons.Power, Texts.Stall.PowerUsed).Value,
                items = [.. Enumerable.Range(0, Dishes).Select(_ => Dish(menu))],
            }
        );
    }

    private static (Label Caption, Label Value) Figure(RectObject table, float y, Sprite icon, Words caption)
    {
        table.Icon(icon, -258, y, 40);
        // Caption and value meet without overlapping: -60 + 165 and 190 - 85 are both 105.
        return (table.Text(caption, -60, y, 330, 40, 25).Left().Soft(), table.Number("", 190, y, 170, 40, 28).Right());
    }

    private static StallDetailItem Dish(RectObject menu)
    {
        var card = menu.Card(0, 0, 116, 210);
        var icon = card.Icon(Icons.Dish, 0, 6, 100);
        // The padlock is a child of the veil, so hiding lockObj clears both from the dish.
        var veil = card.Patch(Color.White.WithAlpha(0.55f), 0, 6, 104, 104);
        veil.Icon(Icons.Lock, 30, -32, 38);
        return card.Add(
            new StallDetailItem
            {
                icon = icon,
                lockObj = veil,
                lockColor = Hue.Grey.Lip(),
                unlockColor = Colors.Border,
                level = card.Number("", 0, 78, 104, 32, 24).Light(),
                sell = card.Number("", 0, -70, 104, 32, 23).Tint(Colors.Good),
            }
        );
    }
}
