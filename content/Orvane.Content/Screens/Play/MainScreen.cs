/*
 * Builds the main screen from three parts: a group of round buttons at the top left, a page of
 * adverts, and a menu at the bottom that also holds the mission row. MainPanel receives the
 * buttons, their red dots and the groups as fields. RoundButton makes the plate with its icon, and
 * MenuButton adds size, place and caption to it. Tracker and MissionButton build the two halves of
 * the mission row.
 */
using static Orvane.Content.HudArt;

namespace Orvane.Content;

/// <summary>The main screen: small buttons down the left, adverts down the right, the mission and the menu below.</summary>
internal static class MainScreen
{
    private const float MenuY = 88;
    /// <summary>
    /// The slots run from -2 to 2, so the five buttons stand between -276 and 276.
    /// </summary>
    private const float MenuPitch = 138;
    /// <summary>
    /// The row is 90 tall and so begins at 169. The large middle button reaches up to about 162,
    /// which leaves little room to lower the row or enlarge the button.
    /// </summary>
    private const float MissionY = 214;

    [Template]
    private static SceneObject MainPanel()
    {
        var frame = ScreenFrame.Bare();
        var body = frame.Body;

        // A sizeless origin near the corner. Its buttons hang below it 84 apart, so a new one
        // continues from -290.
        var side = body.Group(54, -100, 0, 0).Named("Side").Pin(Alignment.TopLeft);
        side.Add<FadeGroup>();
        var settings = side.RoundButton("settings", 0, -38, 74);
        var profile = side.RoundButton("profile", 0, -122, 74);
        var ranking = side.RoundButton("ranking", 0, -206, 74);
        var rankingLock = ranking.Rect.Icon(Icons.Lock, 22, -22, 38).Rect;
        var awardDot = ranking.Rect.RedDot().Hidden();
        var tileGame = TileGameButton(side);

        var adverts = body.Page("Adverts");
        // The timers get the side group as their parent, so they move and fade with its buttons
        // and not with the adverts page.
        adverts.AddAdSpots(offersTop: 160, timersParent: side, timersTop: 260);

        // Two empty markers for the menu's places, pinned as the menu is, so their positions can
        // be compared with its own. They are its siblings because children would move along with
        // it.
        var shown = body.Group(0, 0, 0, 0).Named("MenuShown").Pin(Alignment.Bottom);
        var hidden = body.Group(0, -320, 0, 0).Named("MenuHidden").Pin(Alignment.Bottom);
        var menu = body.Group(0, 0, 0, 0).Named("Menu").Pin(Alignment.Bottom);
        var guests = menu.MenuButton("guests", Texts.Hud.Guests, slot: 1);

        var task = menu.Group(0, MissionY, ScreenFrame.Width, 90).Named("Mission");
        var tracker = task.Page("Tracker");
        Tracker(tracker);
        // Added after the tracker, whose strip begins at 24 - 318 = -294, about the centre of this
        // button at -296.
        var (taskButton, done) = MissionButton(task);

        var doneTip = task.Text(Texts.Mission.Complete, 0, 60, 400, 40).Light().Hidden().Owner.Add<FadeGroup>();
        return frame.Finish(
            new MainPanel
            {
                top_Rect = side,
                Setting_btn = settings,
                playerInfoBtn = profile,
                newHeadIconObj = profile.Rect.RedDot().Hidden(),
                rank_btn = ranking,
                rankListObj = ranking.Owner,
                rankMaskObj = rankingLock,
                awardTip = awardDot,
                Customs_btn = tileGame,
                Custons_text = tileGame.Caption(),
                adRtf = adverts,
                downObj = menu,
                showTf = shown,
                hideTf = hidden,
                Map_btn = menu.MenuButton("map", Texts.Hud.Map, slot: -2),
                Data_btn = menu.MenuButton("reviews", Texts.Hud.Reviews, slot: -1),
                restaurant_btn = menu.MenuButton("manage", Texts.Hud.Manage, slot: 0),
                customer_btn = guests,
                customerRedPoint_obj = guests.Rect.RedDot().Hidden(),
                storeBtn = menu.MenuButton("shop", Texts.Hud.Shop, slot: 2),
                taskObj = task,
                task_btn = taskButton,
                toggle = done,
                group = doneTip,
            },
            UILevel.Bottom
        );
    }

    private static Button RoundButton(this RectObject parent, string icon, float x, float y, float size)
    {
        // Keeps the plate's proportions of 104 to 108 at any size. The icon must stay its first
        // child, because TileGameButton finds it with Child(0).
        var plate = parent.Icon(Hud("plate"), x, y, size, size * 108 / 104).Rect.Named(icon);
        plate.Icon(Hud(icon), 0, size * 0.04f, size * 0.7f);
        return plate.Tappable();
    }

    private static Button MenuButton(this RectObject menu, string icon, TextRef caption, int slot)
    {
        float size = slot == 0 ? 124 : 104;
        // Lifts the larger middle button by half its extra size, here 10, so that its foot lines
        // up with the others. The caption drops by the same amount: 88 - 54 and 98 - 64 both give
        // 34, one line for all five.
        float rise = (size - 104) / 2;
        var button = menu.RoundButton(icon, slot * MenuPitch, MenuY + rise, size);
        button.Rect.Text(caption, 0, -54 - rise, MenuPitch - 4, 34, 24).Light().OutlineWidth = 3.5f;
        return button;
    }

    // Nothing leads to the tile game from here, so its button stays out of sight.
    private static Button TileGameButton(RectObject side)
    {
        var button = side.RoundButton("dice", 0, -290, 74).Hidden();
        button.Rect.Number("1", 0, -34, 70, 28, 22).Light();
        // Turns the icon and leaves the plate still. The clip takes its name from the panel's
        // constant, so the two agree. The namespace is needed because plain MainPanel here would
        // mean the template method above.
        var wiggle = new Clip { Name = Orvane.MainPanel.TileGameClip }.With(
            button.Owner.Child(0),
            Channel.Rotation,
            0,
            0,
            0.2f,
            15,
            0.5f,
            -15,
            0.7f,
            0
        );
        button.Owner.Add(new ClipPlayer { Clips = [wiggle] });
        return button;
    }

    private static (Button, Toggle) MissionButton(RectObject task)
    {
        var button = task.RoundButton("mission", -296, 2, 90);
        // The float literal keeps the height at about 93.5, where whole numbers would give 93.
        var doneLook = button.Rect.Icon(Hud("plate_done"), 0, 0, 90, 90f * 108 / 104).Rect.Hidden();
        doneLook.Icon(Icons.Gift, 0, 4, 58).Rect.Pulsing(1.14f);
        // The toggle can't be tapped and only switches the done look on or off. Taps belong to the
        // button.
        return (button, button.Rect.Page("Done").Add(new Toggle { OnLook = doneLook, Interactable = false }));
    }

    private static void Tracker(RectObject tracker)
    {
        var strip = tracker.Group(24, 0, 636, 76).Named("Strip");
        var running = strip.Picture(Hud("strip")).Cover().Rect;
        running.Icon(Icons.Next, -36, 4, 28).Pin(Alignment.Right);
        // The finished look lies in the same place as the running one and starts hidden. The text
        // is a child of the strip, not of either look, so one label serves both.
        var complete = strip.Picture(Hud("strip_done")).Cover().Rect.Hidden();
        complete.Icon(Icons.Tick, -38, 4, 40).Pin(Alignment.Right).Rect.Pulsing();
        var line = strip.Text("", 0, 4, 510, 58, 23).Left();
        line.LineHeight = 1.1f;

        var button = strip.Tappable();
        // At 0.98 the 636-wide strip shrinks by about 13 units when pressed.
        button.Require<PressFeedback>().pressedScale = 0.98f;
        tracker.Add(
            new MissionNode
            {
                missObj = strip,
                beginObj = running,
                fashionObj = complete,
                onClickBtn = button,
                taskContent = line,
            }
        );
    }
}
