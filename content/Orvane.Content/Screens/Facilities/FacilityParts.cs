/*
 * Extension methods that add ready-made controls to a parent rectangle, for the facility screens
 * to drive through the component or rectangle they get back. Positions are offsets of the centre
 * from the parent's centre, with y growing upwards. Alternative states, such as a finished track
 * or a gift, are built at once and kept hidden, so that showing one needs no new objects. Upgrade
 * calls GiftBox, and Places calls Place, which uses Flourish. TabsOver and TabPage divide the same
 * sheet between them, so their numbers must change together.
 */
namespace Orvane.Content;

/// <summary>The pieces that the facility screens are put together from.</summary>
internal static class FacilityParts
{
    public const float RowWidth = 656;

    /// <summary>Where the buying end of a full-width row has its centre.</summary>
    public const float ButtonX = 220;

    /// <summary>The button with its hint above it and, in its place once the track is finished, a crown.</summary>
    public static UpgradeButton Upgrade(
        this RectObject parent,
        float x,
        float y,
        bool hasGift = false,
        Hue hue = Hue.Green,
        Words? finished = null,
        float w = 190
    )
    {
        // With the default width of 190 at ButtonX the control spans 125 to 315, which leaves 13
        // units to the row's right edge at 328.
        var root = parent.Group(x, y, w, 128).Named("Upgrade");
        var button = root.BlankHoldButton(0, -14, w, 96, hue);
        var caption = button.Rect.Text("", 0, 22, w - 24, 34, 25).Light(hue.Lip());
        // The icons for coin, diamond and stars share this row with the price. Only the coin is
        // visible at first; the other two wait hidden for a step that asks for them.
        var amount = button.Rect.Row(0, -13, w - 20, 34, 6);
        var coin = amount.Icon(Icons.Coin, 0, 0, 32);
        var diamond = amount.Icon(Icons.Diamond, 0, 0, 32).Hidden();
        // A padlock with the star: the rating is what opens the step, not what it costs.
        var star = amount.Group(0, 0, 62, 34).Named("StarsNeeded").Hidden();
        star.Icon(Icons.Lock, -15, 0, 28);
        star.Icon(Icons.Star, 14, 0, 34);
        var price = amount.Number("0", 0, 0, w - 60, 34, 26).Snug().Light(hue.Lip());

        button.Owner.Add(
            new DiamondLook
            {
                button = button,
                diamond = diamond.Owner,
                diamondFace = Frames.Button(Hue.Violet),
                diamondInk = Hue.Violet.Lip(),
            }
        );

        // The button's top edge is at -14 + 48 = 34 and the hint's lower edge at 51 - 14 = 37, so
        // the hint clears the button by 3 units.
        var hint = root.Row(0, 51, w + 10, 28, 4).Named("Hint").Hidden();
        var hintLock = hint.Icon(Icons.Lock, 0, 0, 28).Owner;
        var hintIcon = hint.Icon(Icons.Power, 0, 0, 28);
        var hintText = hint.Text("", 0, 0, w - 24, 28, 21).Snug();

        var crown = root.Group(0, 0, w, 110).Named("Finished").Hidden();
        // Without words of its own the finished state is a crown over the Max text; a caller that
        // passes some gets a tick over them instead.
        crown.Icon(finished is null ? Icons.Crown : Icons.Tick, 0, 18, 64);
        crown.Text(finished ?? Texts.Facilities.Max, 0, -32, w - 20, 34, 26).Soft();

        // The component sits on the group around button, hint and crown, so it outlives the hiding
        // of any of them. Without hasGift no box is made and benefit is null.
        return root.Add(
            new UpgradeButton
            {
                button = button,
                caption = caption,
                price = price,
                coinIcon = coin.Owner,
                diamondIcon = diamond.Owner,
                starIcon = star,
                maxLevelMark = crown,
                hint = hint,
                hintLock = hintLock,
                hintIcon = hintIcon,
                hintText = hintText,
                powerSprite = Icons.Power,
                starSprite = Icons.Star,
                reviewSprite = Icons.ThumbUp,
                benefit = hasGift ? GiftBox(button.Rect, w / 2 - 14, 40) : null,
            }
        );
    }

    public static LevelBar LevelBar(this RectObject parent, float x, float y, float w, Hue hue = Hue.Sun)
    {
        const float Height = 30;
        var root = parent.Group(x, y, w, Height).Named("LevelBar");
        var (fill, caption) = root.LabelledBar(0, 0, w, Height, hue);
        // The glint has a lane half a bar height shorter than the bar, 253 for a width of 268, and
        // the mask clips it there. Pinned by its right side to the lane's left edge, it starts out
        // of sight.
        var lane = root.Group(0, 0, w - Height / 2, Height);
        lane.Add<RectMask>();
        var glint = lane.Icon(Frames.Glow, 0, 0, 60)
            .Tint(Color.White)
            .Pin(Alignment.Left)
            .From(Alignment.Right)
            .Hidden();
        return root.Add(
            new LevelBar
            {
                fill = fill,
                caption = caption,
                walkLight = glint.Rect,
            }
        );
    }

    /// <summary>A row of places that starts at the left edge of its rectangle.</summary>
    public static PlaceRow Places(this RectObject parent, float x, float y, float w, int count)
    {
        const float Gap = 5;
        // The gaps come off first and the places share the rest: 420 wide with 5 places gives (420
        // - 20) / 5 = 80. The side is also the row's height, so fewer places make a taller row. As
        // the divisor, count has to be at least 1.
        var side = (w - Gap * (count - 1)) / count;
        var row = parent.Row(x, y, w, side, Gap, Alignment.Left).Named("Places");
        return row.Add(new PlaceRow { points = [.. Enumerable.Range(0, count).Select(_ => Place(row, side))] });
    }

    /// <summary>A ring that fills around an icon.</summary>
    public static Image IconDial(this RectObject parent, Sprite icon, float x, float y, Hue hue)
    {
        parent.Icon(Frames.Circle, x, y, 120).Tint(Color.White);
        var dial = parent.Dial(x, y, 112, hue);
        parent.Icon(icon, x, y, 58);
        return dial;
    }

    /// <summary>Tabs, each showing one of the pages.</summary>
    public static TabStrip TabsOver(
        this RectObject body,
        (Words Caption, RectObject Page) first,
        (Words Caption, RectObject Page) second
    )
    {
        var toggles = body.Tabs(0, body.Size.Y / 2 - 88, RowWidth, first.Caption, second.Caption);
        // The first page is the one on view at the start. Toggles and pages are listed in the same
        // order, which has to stay so for a tab to match its page.
        second.Page.Hidden();
        return body.Add(new TabStrip { toggles = toggles, pages = [first.Page, second.Page] });
    }

    /// <summary>The room that is left under a sheet's tabs.</summary>
    public static RectObject TabPage(this RectObject body, string name) =>
        body.Group(0, -58, RowWidth + 16, body.Size.Y - 144).Named(name);

    /// <summary>
    /// A larger reach throws more sparkles faster, while their life grows only with its square
    /// root: reach 2 gives 18 sparkles at twice the speed for about 0.78 seconds. They do not play
    /// on enabling, so the holder of the result has to start them.
    /// </summary>
    public static Particles Sparkles(this RectObject parent, float x, float y, float reach = 1) =>
        parent
            .Group(x, y, 0, 0)
            .Named("Sparkles")
            .Add(
                new Particles
                {
                    Sprite = Icons.Sparkle,
                    PlayOnEnable = false,
                    Count = (int)(9 * reach),
                    Lifetime = 0.55f * MathF.Sqrt(reach),
                    Speed = new Vector2(180, 380) * reach,
                    Drag = 3.5f,
                    StartSize = 38,
                    EndSize = 8,
                    Spin = 180,
                }
            );

    /// <summary>A hidden picture that swells and fades when its clip is played.</summary>
    public static ClipPlayer Flourish(
        this RectObject parent,
        string clipName,
        Sprite sprite,
        Color tint,
        float x,
        float y,
        float size
    )
    {
        var root = parent.Group(x, y, size, size).Named(clipName).Hidden();
        var picture = root.Icon(sprite, 0, 0, size).Tint(tint).Owner;
        picture.LocalScale = Vector3.Zero;
        // The numbers are pairs of time and value: scale goes from 0.3 at the start to 1.2 at 0.25
        // and 1.4 at 0.7, while alpha holds 1 until 0.35 and reaches 0 at 0.7. The clip drives the
        // inner picture and does not itself unhide the group.
        var clip = new Clip { Name = clipName }
            .With(picture, Channel.Scale, 0, 0.3f, 0.25f, 1.2f, 0.7f, 1.4f)
            .With(picture, Channel.Alpha, 0, 1, 0.35f, 1, 0.7f, 0);
        return root.Add(new ClipPlayer { Clips = [clip] });
    }

    /// <summary>The dimmed ground, panel and close button of a pop-up that lives inside a screen.</summary>
    public static (Image Ground, RectObject Panel, Label Title, Button Close) InnerPopUp(
        this ScreenFrame frame,
        Words title,
        float w,
        float h
    )
    {
        // The ground hangs from the frame's root, not its body, and the panel hangs from the
        // ground, so showing or hiding the ground takes the panel, title and close button with it.
        var ground = frame.Root.Page("PopUp").Hidden().Backed(null).Tint(Colors.Dim).Catching();
        var panel = ground.Rect.Panel(0, 0, w, h);
        return (
            ground,
            panel,
            panel.Ribbon(title, 0, h / 2 - 6, Ui.RibbonWidth(w)),
            panel.CloseButton(w / 2 - 24, h / 2 - 12)
        );
    }

    private static QueuePoint Place(RectObject row, float side)
    {
        var slot = row.Patch(Color.White, 0, 0, side, side, 14).Named("Place");
        return slot.Add(
            new QueuePoint
            {
                icon = slot.Icon(Icons.Plus, 0, 0, side * 0.74f),
                headIocn = slot.Flourish("HeadIcon", Icons.MoodHappy, Color.White, 0, side / 4, side),
                defaultSprite = Asset.At<Sprite>("facilities", "empty_place"),
                sprite = [Icons.Dish, Icons.Customer, Icons.Seat],
            }
        );
    }

    private static RectObject GiftBox(RectObject button, float x, float y)
    {
        var box = button.Icon(Icons.Gift, x, y, 54).Named("Gift").Hidden().Rect;
        // Pairs of time and angle: the box swings to 14, -14 and 10, is level again at 0.5 and
        // rests until 1.4 before the loop repeats. The clip plays on enabling, so it starts when
        // the hidden box is shown.
        var wiggle = new Clip { Name = "wiggle", Loop = true }.With(
            box,
            Channel.Rotation,
            0,
            0,
            0.1f,
            14,
            0.25f,
            -14,
            0.4f,
            10,
            0.5f,
            0,
            1.4f,
            0
        );
        box.Add(new ClipPlayer { Clips = [wiggle], PlayOnEnable = wiggle.Name });
        return box;
    }
}
