/*
 * Builds the help pop-up, in which four looping clips each act out one way to play. A Demo holds a
 * page with its own six tiles and a clip; Matching, Hint, Magnet and Shuffle add the movements to
 * it. HelpPanel then gives every clip the visibility of all four pages, so playing a clip also
 * picks the page, and puts the clips into one player that starts with "play".
 */
using static Orvane.Content.TileLook;

namespace Orvane.Content;

/// <summary>The help screen of the tile-pair game: four little plays on a tray of six tiles.</summary>
internal static class TileHelpLayout
{
    private const float Zoom = 1.45f;
    private const float FlightSeconds = 0.3f;
    /// <summary>
    /// Measured on the board before Zoom, so 100 shows as 145 on the page.
    /// </summary>
    private const float MeetingHeight = 100;

    /// <summary>The dish of each tile, and the tiles that pair up.</summary>
    private static readonly int[] Dishes = [0, 4, 1, 1, 0, 4];
    /// <summary>
    /// Both tiles of a pair must have the same dish: 0 and 4 have dish 0, 3 and 2 dish 1, 1 and 5
    /// dish 4. A starts to the left of B in each pair and Match sends it to the left side, so the
    /// flights do not cross.
    /// </summary>
    private static readonly (int A, int B)[] Pairs = [(0, 4), (3, 2), (1, 5)];

    [Template]
    private static SceneObject HelpPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Tiles.HowToPlay, 640, 840);
        frame.Body.Tray(0, 125, 570, 470);
        Demo[] demos =
        [
            Matching(new Demo(frame.Body, "play", Texts.Tiles.Rule, 3.2f)),
            Hint(new Demo(frame.Body, "help", Texts.ItemAbout.Hint, 2.2f)),
            Magnet(new Demo(frame.Body, "magic", Texts.ItemAbout.Clear, 1.8f)),
            Shuffle(new Demo(frame.Body, "reset", Texts.ItemAbout.Shuffle, 2)),
        ];
        // Needs all the demos built, as each clip sets its own page to 1 and the other three to 0.
        // The key at Seconds is also the last one in the Hint clip, whose frames are gone by 2.05
        // of 2.2 seconds.
        foreach (var shown in demos)
        foreach (var demo in demos)
            shown.Clip.With(demo.Page, Channel.Alpha, shown.Seconds, demo == shown ? 1 : 0);

        var tabs = frame.Body.Row(0, -310, 570, 124, 16);
        var screen = new HelpPanel
        {
            sg = frame.Body.Add(new ClipPlayer { Clips = [.. demos.Select(demo => demo.Clip)], PlayOnEnable = "play" }),
            play_btn = Tab(tabs, Icons.Hand),
            help_btn = Tab(tabs, PropIcon(ItemId.TileHint)),
            magic_btn = Tab(tabs, PropIcon(ItemId.TileClear)),
            reset_btn = Tab(tabs, PropIcon(ItemId.TileShuffle)),
            HelpCloseBtn_btn = frame.Close,
        };
        // Finish is told not to wire the close button, which the panel receives as
        // HelpCloseBtn_btn.
        return frame.Finish(screen, wireClose: false);
    }

    private static Button Tab(RectObject row, Sprite icon)
    {
        // A tab carries two looks at once: a sunny button at alpha 0 with a large hidden icon, and
        // the inset with a smaller icon that shows at first. The hidden icon is the first child
        // and the inset the second.
        var tab = row.Picture(Frames.Button(Hue.Sun), 0, 0, 128, 120).Tint(Color.White.WithAlpha(0)).Rect;
        tab.Icon(icon, 0, 6, 84).Hidden();
        tab.Picture(Frames.Inset, 0, 0, 120, 112).Rect.Icon(icon, 0, 0, 68);
        return tab.Tappable().Still();
    }

    private static Demo Matching(Demo demo)
    {
        const float BetweenTaps = 0.4f;
        var taps = new List<(float Time, Vector2 At)>();
        // Zip stops at the shorter side, so a pair without a match time is not played. The taps
        // stay in order of time as long as the match times lie at least 0.4 apart.
        foreach (var ((a, b), time) in Pairs.Zip(Orvane.HelpPanel.MatchTimes))
        {
            demo.Frame(a, time - BetweenTaps, time);
            demo.Match(a, b, time);
            taps.AddRange((time - BetweenTaps, Place(a)), (time, Place(b)));
        }
        // Added after the frames, and held 14 to the right of and 32 below the tile it taps.
        var hand = demo.Board.Icon(Icons.Hand, 0, 0, 64).Owner;
        demo.Clip.With(hand, Channel.X, [.. taps.SelectMany(tap => (float[])[tap.Time, tap.At.X + 14])]);
        demo.Clip.With(hand, Channel.Y, [.. taps.SelectMany(tap => (float[])[tap.Time, tap.At.Y - 32])]);
        return demo;
    }

    private static Demo Hint(Demo demo)
    {
        demo.Prop(ItemId.TileHint, Orvane.HelpPanel.HintTime);
        demo.Frame(Pairs[0].A, Orvane.HelpPanel.HintTime, demo.Seconds - 0.2f);
        demo.Frame(Pairs[0].B, Orvane.HelpPanel.HintTime, demo.Seconds - 0.2f);
        return demo;
    }

    private static Demo Magnet(Demo demo)
    {
        demo.Prop(ItemId.TileClear, Orvane.HelpPanel.PropTime);
        // The pairs leave at 0.35 and 0.7. The second has met at 1.0 and vanished at 1.15, well
        // inside the 1.8 seconds.
        foreach (var (index, (a, b)) in Pairs.Take(2).Index())
            demo.Match(a, b, 0.35f + index * 0.35f);
        return demo;
    }

    private static Demo Shuffle(Demo demo)
    {
        // Holds the new place of each tile: tile 0 goes to place 2, tile 4 to place 5. Each place
        // from 0 to 5 must occur once, or two tiles would land on each other. On the way, all pass
        // through the middle at 0.65.
        int[] newPlaces = [2, 3, 0, 1, 5, 4];
        demo.Prop(ItemId.TileShuffle, Orvane.HelpPanel.PropTime);
        foreach (var (index, tile) in demo.Tiles.Index())
        {
            var (from, to) = (Place(index), Place(newPlaces[index]));
            demo.Clip.With(tile, Channel.X, 0.3f, from.X, 0.65f, 0, 1, to.X)
                .With(tile, Channel.Y, 0.3f, from.Y, 0.65f, -30, 1, to.Y);
        }
        return demo;
    }

    /// <summary>
    /// Three tiles to a row. The whole-number division must come before the multiplication: tile 5
    /// gives column 1 and row 1, so X is Cell and Y is 6 - Cell.
    /// </summary>
    private static Vector2 Place(int tile) => new((tile % 3 - 1) * Cell, 6 - tile / 3 * Cell);

    /// <summary>One play: its own tiles and caption, and the clip that moves them.</summary>
    private sealed class Demo
    {
        public Demo(RectObject body, string name, TextRef caption, float seconds)
        {
            (Clip, Seconds) = (new Clip { Name = name, Loop = true }, seconds);
            Page = body.Page(name).Add<FadeGroup>().Rect;
            Page.Text(caption, 0, -176, 560, 104, 28);
            Board = Page.Group(0, 115);
            Board.LocalScale = new Vector3(Zoom);
            Tiles = [.. Dishes.Select((dish, index) => Board.Tile(dish, Place(index).X, Place(index).Y))];
        }

        public Clip Clip { get; }
        public float Seconds { get; }
        public RectObject Page { get; }
        public RectObject Board { get; }
        public RectObject[] Tiles { get; }

        /// <summary>
        /// Adds a new icon on each call, so several frames can be up together. It fades in during
        /// the 0.05 before from and out during the 0.05 after to.
        /// </summary>
        public void Frame(int tile, float from, float to) =>
            Clip.With(
                Board.Icon(Drawn("frame"), Place(tile).X, Place(tile).Y, 86).Owner,
                Channel.Alpha,
                from - 0.05f,
                0,
                from,
                1,
                to,
                1,
                to + 0.05f,
                0
            );

        public void Prop(int item, float time) =>
            Clip.With(
                Board.Icon(PropIcon(item), 0, MeetingHeight, 70).Owner,
                Channel.Scale,
                0,
                0.9f,
                time,
                1.25f,
                time + 0.3f,
                0.9f
            );

        public void Match(int left, int right, float time)
        {
            // The tile shrinks away only once it has arrived, in the 0.15 seconds after this time.
            var met = time + FlightSeconds;
            foreach (var (tile, side) in ((int, int)[])[(left, -1), (right, 1)])
            {
                Clip.With(Tiles[tile], Channel.X, time, Place(tile).X, met, side * Cell / 2)
                    .With(Tiles[tile], Channel.Y, time, Place(tile).Y, met, MeetingHeight)
                    .With(Tiles[tile], Channel.Scale, met, 1, met + 0.15f, 0);
            }
        }
    }
}
