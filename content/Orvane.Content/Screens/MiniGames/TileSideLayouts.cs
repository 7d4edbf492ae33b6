/*
 * Builds the pop-ups around a tile-pair round: time up, victory, pause and the two prop shops.
 * Each method lays out a frame and passes its controls to the panel that runs it. ItemBuyPanel and
 * MaGicPanel share PropShop, which returns the frame unfinished so that each can choose its own
 * panel. For MaGicPanel the texts and the price are filled in at packing time, the price from the
 * item table.
 */
using System.Text.Json.Nodes;
using static Orvane.Content.TileLook;

namespace Orvane.Content;

/// <summary>The pop-ups of the tile-pair game.</summary>
internal static class TileSideLayouts
{
    [Template]
    private static SceneObject CubeFailPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Tiles.TimeUp, 600, 640);
        var scene = frame.Body.Inset(0, 150, 530, 210);
        scene.Tile(0, -160, -20).Turned(14);
        scene.Tile(3, 160, -20).Turned(-12);
        var clock = scene.Icon(Icons.Clock, 0, 0, 160).Owner;
        // Swings by 10 degrees each way within 0.4 seconds. The second 0 at 1.4 adds a pause of
        // one second before the loop starts again.
        var ring = new Clip { Name = "ring", Loop = true }.With(
            clock,
            Channel.Rotation,
            0,
            0,
            0.08f,
            10,
            0.2f,
            -10,
            0.32f,
            10,
            0.4f,
            0,
            1.4f,
            0
        );
        scene.Add(new ClipPlayer { Clips = [ring], PlayOnEnable = ring.Name });
        // The caption starts empty, and the panel gets it apart from the button as revival_text.
        var revive = frame.Body.Button("", 138, -225, 254, 92).Still();
        var screen = new CubeFailPanel
        {
            Text_text = frame.Body.Text("", 0, -20, 520, 100, 30),
            coin_text = frame.Body.Amount(Icons.Coin, 0, -115, 500, 28).Text,
            revival_btn = revive,
            revival_text = revive.Caption(),
            restart_btn = frame.Body.Button(Texts.Tiles.Restart, -138, -225, 254, 92, Hue.Sun).Still(),
            close_btn = frame.Close,
        };
        return frame.Finish(screen, wireClose: false);
    }

    [Template]
    private static SceneObject VictoryPanel()
    {
        var frame = ScreenFrame.Dimmed();
        frame.Body.Rays(Colors.Coin, 0, 90, 760);
        var entrance = new Clip { Name = "animation" };
        var idle = new Clip { Name = "again", Loop = true };
        for (var i = 0; i < 4; i++)
        {
            // Tiles 0 and 1 stand on the left, 2 and 3 on the right; even ones are higher and
            // further out. This gives (-255, 170), (-200, 10), (255, 170) and (200, 10).
            var (x, y) = ((i < 2 ? -1 : 1) * (i % 2 == 0 ? 255 : 200), i % 2 == 0 ? 170 : 10);
            // Even tiles show the dish of stall 0 and odd ones that of stall 4. The turn mirrors
            // the side: about 16 degrees at X -255 and -16 at 255.
            var tile = frame.Body.Tile(i % 2 * 4, x, y).Turned(-x / 16f);
            // Each tile appears 0.08 seconds after the one before: tile 0 grows from 0.3 to 0.55,
            // tile 3 from 0.54 to 0.79. They end at 1.3, and the idle clip has no scale keys for
            // them.
            entrance.With(tile, Channel.Scale, 0, 0, 0.3f + i * 0.08f, 0, 0.55f + i * 0.08f, 1.3f);
            idle.With(tile, Channel.Y, 0, y, 0.8f, y + (i % 2 == 0 ? 14 : -14), 1.6f, y);
        }
        var star = frame.Body.Icon(Icons.Star, 0, 100, 280).Owner;
        entrance.With(star, Channel.Scale, 0, 0, 0.35f, 1.2f, 0.55f, 1).With(star, Channel.Rotation, 0, -90, 0.5f, 0);
        // Begins at 1, where the entrance leaves the star, so the change of clip does not jump.
        idle.With(star, Channel.Scale, 0, 1, 0.8f, 1.07f, 1.6f, 1);
        frame.Body.Ribbon(Texts.Tiles.Cleared, 0, 390, 460);
        // Neither clip is named in PlayOnEnable, so both wait to be started through sg.
        return frame.Finish(
            new VictoryPanel
            {
                sg = frame.Body.Add(new ClipPlayer { Clips = [entrance, idle] }),
                Level_text = frame.Body.Number("", 0, 300, 400, 56, 38).Light(),
                ItemNum_text = frame.Body.Number("", 0, -100, 300, 100, 76).Light(),
                enter_btn = frame.Body.Button(Texts.Button.Collect, 0, -250, 320, 100).Still(),
            }
        );
    }

    [Template]
    private static SceneObject PausePanel()
    {
        // Has no close button, so the three buttons below are the ways out that this layout
        // offers.
        var frame = ScreenFrame.Popup(Texts.Tiles.Paused, 540, 660, closable: false);
        var switches = frame.Body.Inset(0, 160, 470, 200);
        var (musicOn, musicOff) = Switch(switches, Icons.Music, Texts.Hud.Music, -110);
        var (soundOn, soundOff) = Switch(switches, Icons.Sound, Texts.Hud.Sound, 110);
        return frame.Finish(
            new PausePanel
            {
                MusicBtn_btn = musicOn,
                CloseMusic_btn = musicOff,
                SoundBtn_btn = soundOn,
                CloseSound_btn = soundOff,
                GoOn_btn = frame.Body.Button(Texts.Tiles.Revive, 0, -14, 400, 96).Still(),
                Reset_btn = frame.Body.Button(Texts.Tiles.Restart, 0, -126, 400, 96, Hue.Sun).Still(),
                ZhuyeBtn_btn = frame.Body.Button(Texts.Tiles.Leave, 0, -238, 400, 96, Hue.Red).Still(),
            }
        );
    }

    [Template]
    private static SceneObject ItemBuyPanel()
    {
        var (frame, screen) = PropShop();
        return frame.Finish(screen, wireClose: false);
    }

    [Template]
    private static SceneObject MaGicPanel()
    {
        // The ItemBuyPanel in parts serves here just to reach the labels and the icon. It is not
        // passed to Finish, which gets a MaGicPanel with no fields set.
        var (frame, parts) = PropShop();
        parts.Icon_img.Sprite = PropIcon(ItemId.TileClear);
        parts.ItemDesc_text.Owner.Add(new LocalizedText { text = Texts.ItemAbout.Clear });
        // No code fills this pop-up, so it shows the magnet's price from the catalogue rather than nothing.
        parts.ItemCostNum_text.Text = $"{CataloguePrice(ItemId.TileClear)}";
        return frame.Finish(new MaGicPanel());
    }

    /// <summary>
    /// Reads the item table from the repository while the template is built. First throws if no row
    /// has the id, so a missing item stops the build instead of showing a wrong price.
    /// </summary>
    private static int CataloguePrice(int item) =>
        JsonNode
            .Parse(File.ReadAllText(Repository.PathOf(Path.Combine(TablesStep.Folder, "Item.json"))))!
            .AsArray()
            .First(row => (int)row!["ID"]! == item)!["Price"]!.GetValue<int>();

    /// <summary>
    /// The icon, description and price are placeholders: no picture, an empty text and "0". The
    /// caller or the panel has to fill them.
    /// </summary>
    private static (ScreenFrame Frame, ItemBuyPanel Screen) PropShop()
    {
        var frame = ScreenFrame.Popup(Texts.Tiles.Props, 580, 660);
        var shelf = frame.Body.Inset(0, 160, 510, 200);
        var card = shelf.Card(-160, 0, 160, 164);
        var buy = frame.Body.PriceButton(Texts.Tiles.Buy, Icons.Coin, 0, -210, 320, 120);
        buy.Price.Text = "0";
        var screen = new ItemBuyPanel
        {
            Icon_img = card.Icon(null, 0, 4, 116),
            ItemNum_text = card.Number("X1", 38, -54, 70, 40, 30).Light(),
            ItemDesc_text = shelf.Text("", 88, 0, 300, 170, 28).Left(),
            left_btn = frame.Body.IconButton(Icons.Minus, -150, -40, 88, Hue.Sun),
            BuyItemNum_text = frame.Body.Inset(0, -40, 170, 80).Number("1", 0, 0, 150, 64, 44),
            right_btn = frame.Body.IconButton(Icons.Plus, 150, -40, 88, Hue.Sun),
            Buy_btn = buy.Button.Still(),
            ItemCostNum_text = buy.Price,
            Close_btn = frame.Close,
        };
        return (frame, screen);
    }

    private static (Button On, Button Off) Switch(RectObject parent, Sprite icon, TextRef caption, float x)
    {
        parent.Text(caption, x, -66, 200, 40, 26);
        // Both buttons lie on the same spot and the off one starts hidden, so the switch shows as
        // on until the panel swaps them. The off button is grey with the struck picture over its
        // icon.
        var off = parent.IconButton(icon, x, 22, 108, Hue.Grey).Still().Hidden();
        off.Rect.Icon(Drawn("struck"), 0, 4, 80);
        return (parent.IconButton(icon, x, 22, 108).Still(), off);
    }
}
