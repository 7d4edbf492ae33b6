/*
 * Builds the scene trees of three visitor games and of a flight of balloons, and hands each tree
 * to the panel component that runs it. Each template makes a frame, hangs pictures and buttons on
 * it, then fills the panel's fields with those objects and calls Finish. Theatre supplies the
 * pop-up and its stage for the three games, and Host adds the talking visitor for two of them.
 * Box, BurstingBox, Square and PlayingCard build the repeated pieces. The games pass wireClose:
 * false and give their close button to the panel instead.
 */
using static Orvane.Content.SocialLook;

namespace Orvane.Content;

/// <summary>The games of the clown, the dancing girl and the magician, each on a little stage of its own.</summary>
internal static class VisitorGameLayouts
{
    /// <summary>
    /// One size serves the boxes to choose from, the flying box, its landing place and the bursting
    /// box, so that one can stand in for another without a jump in size.
    /// </summary>
    private const float BoxSize = 146;

    [Template]
    private static SceneObject ClownGamePanel()
    {
        var (frame, stage) = Theatre("", "stage_circus");
        var choosing = frame.Body.Page("Choosing");
        // He stands at the back of the stage, his feet on the boards above the boxes' lids.
        choosing.Icon(VisitorFigure(VisitorId.Clown), 0, 101, 290);
        choosing.Text(Texts.Clown.Hint, 0, -268, 540, 100, 30);
        // Centres 180 apart and boxes 146 wide leave gaps of 34. The array fills boxRectTf and, in
        // the same order, SelectedBtns, so an index means the same box in both.
        RectObject[] boxes = [Box(choosing, "red", -180), Box(choosing, "blue", 0), Box(choosing, "green", 180)];

        var opening = frame.Body.Page("Opening");
        // An empty marker with the same centre and size as the bursting box below. Move one
        // without the other and the two no longer coincide.
        var landing = opening.Group(0, -60, BoxSize, BoxSize);
        var flying = opening.Group(0, 0, BoxSize, BoxSize);
        flying.Icon(Prop("box_base"), 0, 0, BoxSize);
        flying.Icon(Prop("box_lid"), 0, 0, BoxSize);
        var award = opening.Page("Award");
        // Centred on the stage picture and 20 smaller each way than its 580 by 480, so the rays
        // keep 10 units inside its edges.
        award.Viewport(0, stage.AnchoredPosition.Y, 560, 460).Rays(Color.White, 0, 70, 560);
        var burst = BurstingBox(opening.Group(0, -60, BoxSize, BoxSize));

        // The two buttons nearly touch: this one spans -285 to -35 and the next -15 to 285, which
        // leaves 20 between them.
        var take = award.Button("", -160, -268, 250, 92);
        var twice = award.BlankButton(135, -268, 300, 92, Hue.Blue);
        // The row lays out the advert mark and then the caption, which is added in the initialiser
        // below. The mark is kept in a variable because both the button and the panel need it.
        var face = twice.Rect.Row(0, 4, 290, 80, 10);
        var mark = face.Icon(Icons.Advert, 0, 0, 50).Owner;
        // This initialiser also creates objects, such as the award's icon and number. C# runs it
        // in written order, so moving its lines changes the order of the children.
        return frame.Finish(
            new ClownGamePanel
            {
                title_text = frame.Title,
                closeBtn = frame.Close,
                unSelectObj = choosing,
                boxRectTf = boxes,
                SelectedBtns = [.. boxes.Select(box => box.Tappable())],
                selectObj = opening,
                tf = flying,
                targetetTf = landing,
                sg = burst,
                awardObj = award,
                awardIcon = award.Icon(null, 0, 160, 150),
                awardTxt = award.Number("", 0, 52, 360, 70, 54).Light(),
                sprites = [Icons.Coins],
                getAwardBtn = take,
                zjTxt = take.Caption(),
                getDoubleAwardBtn = twice.Advertising(mark),
                adTagObj = mark,
                sbTxt = face.Text("", 0, 0, 210, 64, 30).Light(Hue.Blue.Lip()).Snug(),
            },
            wireClose: false
        );
    }

    /// <summary>
    /// One clip carries the tracks of all the balloons, so playing it once sends up the whole
    /// flight. The player is handed to the panel as sg, with no PlayOnEnable set here.
    /// </summary>
    [Template]
    private static SceneObject ClownPDPanel()
    {
        const int Balloons = 14;
        const float Seconds = 2.2f;
        Hue[] hues = [Hue.Red, Hue.Sun, Hue.Green, Hue.Blue, Hue.Violet, Hue.Pink];
        var frame = ScreenFrame.Bare();
        var rise = new Clip { Name = "pd" };
        for (var i = 0; i < Balloons; i++)
        {
            // Spreads the balloons evenly from -330 to 330, about 51 apart. The float literal
            // matters, for whole-number division would round the places.
            var x = -330 + 660f * i / (Balloons - 1);
            // Reads as ((i * 5) % 14) * 45. Since 5 and 14 share no factor, each balloon gets its
            // own lag from 0 to 585, and neighbours differ widely: 0, 225, 450, 45. Another
            // balloon count that is a multiple of 5 would bring repeats.
            var lag = i * 5 % Balloons * 45;
            var sway = i % 2 == 0 ? 9 : -9;
            var balloon = frame
                .Body.Icon(Prop("balloon"), x, -760 - lag, 110, 206)
                .Tint(hues[i % hues.Length].Face())
                .Owner;
            // The lag lowers start and end alike, so each balloon climbs 2120 units in the same
            // time and the flight keeps its shape.
            rise.With(balloon, Channel.Y, 0, -760 - lag, Seconds, 1360 - lag);
            rise.With(balloon, Channel.Rotation, 0, sway, Seconds / 2, -sway, Seconds, sway);
        }
        // Beneath the pop-ups: the balloons rise behind the clown's dialogue, which opens with them, and never over it.
        return frame.Finish(new ClownPDPanel { sg = frame.Body.Add(new ClipPlayer { Clips = [rise] }) }, UILevel.View);
    }

    [Template]
    private static SceneObject DancingGirlGamePanel()
    {
        var (frame, stage) = Theatre(Texts.Dancer.Title, "stage_ballet");
        // Three cells of 118 and two gaps of 10 make exactly 374, so cell, gap and grid size must
        // change together to keep three squares in a row.
        var grid = stage.Grid(0, -14, 374, 374, new(118, 118), 10);
        Host(frame, VisitorId.Dancer, Texts.Dancer.Hint);
        return frame.Finish(
            new DancingGirlGamePanel
            {
                closeBtn = frame.Close,
                grid = grid,
                dGItemList = [.. Enumerable.Range(0, 9).Select(_ => Square(grid))],
            },
            wireClose: false
        );
    }

    [Template]
    private static SceneObject MagicGamePanel()
    {
        var (frame, stage) = Theatre("", "stage_magic");
        // Three cards of 140 and two gaps of 18 take 456 of the 470 units.
        var row = stage.Row(0, -30, 470, 200, 18);
        Host(frame, VisitorId.Magician, Texts.Magician.Hint);
        // The null at the head of spriteList lets a card's number serve as its index:
        // spriteList[7] is card_7, and 0 has no picture.
        return frame.Finish(
            new MagicGamePanel
            {
                title_text = frame.Title,
                close_btn = frame.Close,
                grid = row,
                magicGameItemList = [.. Enumerable.Range(0, 3).Select(_ => PlayingCard(row))],
                spriteList = [null, .. Enumerable.Range(1, 9).Select(number => Prop($"card_{number}"))],
            },
            wireClose: false
        );
    }

    private static Sprite Prop(string name) => Asset.At<Sprite>("visitorgames", name);

    /// <summary>
    /// The title may be empty. The clown's and the magician's panels are given the title label to
    /// fill, while the dancer's passes its fixed text here.
    /// </summary>
    private static (ScreenFrame Frame, RectObject Stage) Theatre(Words title, string backdrop)
    {
        var frame = ScreenFrame.Popup(title, 640, 720);
        return (frame, frame.Body.Picture(Prop(backdrop), 0, 60, 580, 480).Rect);
    }

    /// <summary>The visitor, below the stage, explaining the game.</summary>
    private static void Host(ScreenFrame frame, int visitor, TextRef hint)
    {
        frame.Body.Icon(VisitorHead(visitor), -226, -262, 124);
        var speech = frame.Body.Picture(Drawing("speech"), 72, -262, 430, 110).Rect;
        // Turned on its side, the tail is 20 wide and spans -228.5 to -208.5. The bubble's left
        // edge is at -215, so the tail overlaps it by 6.5 and leaves no gap.
        speech.Icon(Drawing("speech_tail"), -218.5f, 0, 28, 20).Turned(-90);
        speech.Text(hint, 0, 0, 390, 90);
    }

    /// <summary>
    /// The outer object is invisible and stays still to take the taps, while only the picture
    /// inside it hops. The tap area therefore never moves under the finger.
    /// </summary>
    private static RectObject Box(RectObject parent, string colour, float x)
    {
        var box = parent.Picture(null, x, -102, BoxSize, BoxSize).Tint(Color.Clear).Rect.Named("Box");
        var picture = box.Icon(Prop($"box_{colour}"), 0, 0, BoxSize).Rect;
        // Staggers the hops from left to right: x of -180, 0 and 180 gives 0.4, 0.8 and 1.2
        // seconds. Each clip ends at 2 seconds, so the loops stay in step. A hop takes 0.3
        // seconds, so turn must stay below 1.7.
        var turn = 0.8f + x / 450;
        var hop = new Clip { Name = "hop", Loop = true }.With(
            picture,
            Channel.Y,
            0,
            0,
            turn,
            0,
            turn + 0.15f,
            18,
            turn + 0.3f,
            0,
            2,
            0
        );
        box.Add(new ClipPlayer { Clips = [hop], PlayOnEnable = hop.Name });
        return box;
    }

    /// <summary>Rattles for a second, then throws off its lid.</summary>
    private static ClipPlayer BurstingBox(RectObject box)
    {
        box.Icon(Prop("box_base"), 0, 0, BoxSize);
        var lid = box.Icon(Prop("box_lid"), 0, 0, BoxSize).Owner;
        // The swings widen from 7 to 13 degrees while the box swells, then it snaps small as the
        // lid leaves at 1 second. The lid's zero keys at 1 hold it in place until then; without
        // them it would drift from the start. As a child of the box it shares the rattle.
        var burst = new Clip { Name = "animation" }
            .With(box, Channel.Rotation, 0, 0, 0.15f, 7, 0.3f, -7, 0.45f, 10, 0.6f, -10, 0.75f, 13, 0.88f, -13, 1, 0)
            .With(box, Channel.Scale, 0, 1, 0.9f, 1.2f, 1, 0.9f, 1.2f, 1)
            .With(lid, Channel.X, 0, 0, 1, 0, 1.5f, 150)
            .With(lid, Channel.Y, 0, 0, 1, 0, 1.2f, 130, 1.5f, -70)
            .With(lid, Channel.Rotation, 0, 0, 1, 0, 1.5f, -28);
        return box.Add(new ClipPlayer { Clips = [burst] });
    }

    /// <summary>
    /// Both marks share one spot, and neither is hidden here. The tap area is added after them.
    /// </summary>
    private static DancingGirlGameItem Square(RectObject grid)
    {
        var square = grid.Card(0, 0, 118, 118);
        return square.Add(
            new DancingGirlGameItem
            {
                meObj = square.Icon(Prop("mark_heart"), 0, 2, 90).Owner,
                otherObj = square.Icon(Prop("mark_star"), 0, 2, 90).Owner,
                selectBtn = square.TapArea(),
            }
        );
    }

    /// <summary>
    /// Face and back have the same size and place, and only the back takes taps. The icon is a
    /// child of the face, so it shows and hides with it.
    /// </summary>
    private static MagicGameItem PlayingCard(RectObject row)
    {
        var card = row.Group(0, 0, 140, 200).Named("Card");
        var face = card.Picture(Prop("card_face"), 0, 0, 140, 200).Rect;
        return card.Add(
            new MagicGameItem
            {
                frontBg = face,
                frontIcon = face.Icon(null, 0, 0, 112, 170),
                backBtn = card.Picture(Prop("card_back"), 0, 0, 140, 200).Rect.Tappable(),
            }
        );
    }
}
