/*
 * Builds the playing screen of the tile-pair game, its look-alike FangKuangIngPanel, and the
 * single tile. Both screens start from Table, Heading, Star and Prop, so a change to these shows
 * in both; the playing screen alone gets a Board and has its parts handed to panel fields. Sizes
 * and shared pictures come from TileLook.
 */
using static Orvane.Content.TileLook;

namespace Orvane.Content;

/// <summary>The tile-pair game's own screen: a tray on a picnic cloth, the clock above and the props below.</summary>
internal static class TileBoardLayouts
{
    /// <summary>
    /// Sets the length of the clock bar and the spread of the star sockets along it.
    /// </summary>
    private const float BarWidth = 400;

    [Template]
    private static SceneObject CubeMainPanel()
    {
        var frame = Table();
        var top = new Heading(frame.Body);
        // The namespace is written out because CubeMainPanel alone would mean the method here. The
        // props keep the order of ids, which also sets their places.
        List<CubeProps> props = [.. Orvane.CubeMainPanel.ids.Select((item, index) => Prop(frame.Body, item, index))];
        // sgs and lockStartsObj follow the same order, so the star player at an index belongs to
        // the socket at that index.
        var screen = new CubeMainPanel
        {
            HelpBtn_btn = top.Help,
            PauseBtn_btn = top.Pause,
            GoldTxt_text = top.Coins,
            StarTxt_text = top.Stars,
            LevelText_text = top.Level,
            FillSlide_img = top.Clock,
            lockStartsObj = [.. top.Sockets],
            sgs = [.. top.Sockets.Select(Star)],
            cubeProps = props,
            cubeGrids = Board(frame.Body),
        };
        return frame.Finish(screen, UILevel.Dialog, UIAnimType.DoFade);
    }

    [Template]
    private static SceneObject FangKuangIngPanel()
    {
        var frame = Table();
        foreach (var socket in new Heading(frame.Body).Sockets)
            Star(socket);
        // Destroy is called on the CubeProps that Prop returns, not on the slot, and the new panel
        // is given no reference to stars or props.
        foreach (var (index, item) in Orvane.CubeMainPanel.ids.Index())
            Prop(frame.Body, item, index).Destroy();
        return frame.Finish(new FangKuangIngPanel(), UILevel.Front, UIAnimType.DoFade);
    }

    [Template]
    private static SceneObject CubeGameItem()
    {
        // The face starts without a picture, since the dish is not known when the template is
        // built.
        var tile = Ui.Root(Cell, Cell);
        var stone = tile.Stone().Catching();
        tile.Add(
            new CubeItem
            {
                body = stone,
                imge = tile.Face(null),
                sFPosTf = tile.Group(0, 1).Named("FrameAnchor"),
                selectedBtn = tile.Add<Button>(),
            }
        );
        return tile;
    }

    private static ScreenFrame Table()
    {
        var frame = ScreenFrame.Bare();
        frame.Body.Picture(Drawn("cloth")).Cover().Catching();
        frame.Body.Tray(0, -10, 700, 930);
        return frame;
    }

    private static CubeGrids Board(RectObject parent)
    {
        // The two fly targets stand half a cell to either side of the middle at this height, so
        // two tiles centred on them meet edge to edge, with the hidden burst centred on the seam.
        const float MeetingHeight = 400;
        var board = parent.Group(0, -4, BoardWidth, BoardHeight).Named("Board");
        var grid = board.Page("grid");
        return board.Add(
            new CubeGrids
            {
                grid = grid,
                cubeLayouts = grid.Stack(),
                selectFrame1 = SelectionFrame(board),
                selectFrame2 = SelectionFrame(board),
                leftFlyTf = board.Group(-Cell / 2, MeetingHeight).Named("LeftTarget"),
                rightFlyTf = board.Group(Cell / 2, MeetingHeight).Named("RightTarget"),
                flyTfEffect = Burst(board.Group(0, MeetingHeight).Named("Burst").Hidden()),
            }
        );
    }

    private static RectObject SelectionFrame(RectObject board)
    {
        var frame = board.Icon(Drawn("frame"), 0, 0, 86).Named("Frame").Hidden().Rect;
        // The numbers after a channel are pairs of time and value: 1 at 0, 0.92 at 0.35 and 1
        // again at 0.7. Equal ends let the loop restart without a jump.
        var pulse = new Clip { Name = "pulse", Loop = true }.With(frame, Channel.Scale, 0, 1, 0.35f, 0.92f, 0.7f, 1);
        return frame.Add(new ClipPlayer { Clips = [pulse], PlayOnEnable = pulse.Name }).Rect;
    }

    private static RectObject Burst(RectObject burst)
    {
        const int Sparks = 10;
        const float Seconds = 0.45f;
        burst.Add<FadeGroup>();
        // Stays fully visible for the first half, 0.225 seconds, and then fades to nothing at
        // 0.45.
        var clip = new Clip { Name = "burst" }.With(burst, Channel.Alpha, 0, 1, Seconds / 2, 1, Seconds, 0);
        clip.With(burst.Icon(Frames.Glow, 0, 0, 220).Owner, Channel.Scale, 0, 0.6f, Seconds, 1.3f);
        for (var i = 0; i < Sparks; i++)
        {
            // Ten sparks stand 36 degrees apart and fly outwards on a flattened ring. Spark 0 has
            // cos 1 and sin 0, so it goes from X 40 to 140 and stays at Y 0.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sparks);
            var spark = burst.Icon(i % 2 == 0 ? Icons.Sparkle : Icons.Heart, 0, 0, 40).Owner;
            clip.With(spark, Channel.X, 0, 40 * cos, Seconds, 140 * cos)
                .With(spark, Channel.Y, 0, 20 * sin, Seconds, 90 * sin);
        }
        return burst.Add(new ClipPlayer { Clips = [clip], PlayOnEnable = clip.Name }).Rect;
    }

    private static ClipPlayer Star(RectObject socket)
    {
        var star = socket.Icon(Icons.Star, 0, 0, 54).Rect;
        // Starts at 0.2 of full size, overshoots to 1.4 and settles at 1. There is no
        // PlayOnEnable, so the clip waits to be started through the returned player.
        var pop = new Clip { Name = "animation" }.With(star, Channel.Scale, 0, 0.2f, 0.2f, 1.4f, 0.4f, 1);
        return star.Add(new ClipPlayer { Clips = [pop] });
    }

    private static CubeProps Prop(RectObject parent, int item, int index)
    {
        // Index 1 falls in the middle, with 0 and 2 at -190 and 190, so the row is centred for
        // three props.
        var slot = parent.Group((index - 1) * 190, -556, 140, 124).Named("Prop");
        var button = slot.BlankButton(0, 0, 140, 124, Hue.Cream);
        var icon = button.Rect.Icon(PropIcon(item), 0, 6, 84).Owner;
        // Moves the icon and leaves the button still. Both channels end on the values they began
        // with, so the icon is at rest again after 0.45 seconds.
        var shake = new Clip { Name = "animation" }
            .With(icon, Channel.Rotation, 0, 0, 0.12f, 18, 0.28f, -18, 0.45f, 0)
            .With(icon, Channel.Scale, 0, 1, 0.2f, 1.35f, 0.45f, 1);
        // The badge and the hidden plus button share the spot at 62, 46, so just one of them
        // should be shown at a time.
        var badge = slot.Pill(62, 46, 58, 44, Hue.Red.Face());
        return slot.Add(
            new CubeProps
            {
                mBtn = button,
                sg = button.Owner.Add(new ClipPlayer { Clips = [shake] }),
                txtBg = badge,
                item_Num = badge.Number("0", 0, 1, 50, 40, 28).Light(Hue.Red.Lip()),
                addBtn = slot.IconButton(Icons.Plus, 62, 46, 54, Hue.Green).Hidden(),
            }
        );
    }

    /// <summary>The two rows above the tray.</summary>
    private sealed class Heading
    {
        public Heading(RectObject body)
        {
            Pause = body.IconButton(Drawn("pause"), -308, 590);
            Help = body.IconButton(Icons.Help, 308, 590);
            Coins = body.Counter(Icons.Coin, -90, 592, 290).Text;
            Stars = body.Counter(Icons.Star, 165, 592, 160).Text;

            var strip = body.Panel(0, 503, 690, 84);
            Level = strip.Number("level.1", -252, 3, 150, 50, 32);
            Clock = strip.Bar(60, 3, BarWidth, 30, Hue.Green);
            strip.Icon(Icons.Clock, 300, 3, 50);
            // A share of 0.5 lands on the bar's centre at 60, 0 on its left end at -140 and 1 on
            // its right end at 260. The 60 and BarWidth must match the clock bar.
            Sockets =
            [
                .. Orvane.CubeMainPanel.StarShares.Select(share =>
                    strip.Icon(Icons.StarEmpty, 60 + (share - 0.5f) * BarWidth, 5, 54).Rect
                ),
            ];
        }

        public Button Pause { get; }
        public Button Help { get; }
        public Label Coins { get; }
        public Label Stars { get; }
        public Label Level { get; }
        public Image Clock { get; }
        public RectObject[] Sockets { get; }
    }
}
