/*
 * Builds two stacks of icons that slide in from the screen's edges: events, offers and a visitor
 * on the right, running boosts on the left. AddAdSpots makes the stacks and hands the items to one
 * AdSpotNode. Each item is built around a Slot, which holds a hidden root, an open and a closed
 * marker, and the content that moves between them. Spot, Activity, Visitor and Timer differ in
 * what they draw on that content and in the component they put on the root.
 */
using static Orvane.Content.SocialLook;

namespace Orvane.Content;

/// <summary>The main screen's timed icons: offers down the right edge, and running boosts down the left.</summary>
internal static class AdSpotColumn
{
    private const float OfferWidth = 124;
    private const float OfferHeight = 122;
    private const float TimerWidth = 176;
    private const float TimerHeight = 60;

    /// <summary>Adds the offers to a canvas-sized parent and the timers to a point, each that far below its top.</summary>
    public static void AddAdSpots(this RectObject parent, float offersTop, RectObject timersParent, float timersTop)
    {
        // The node sits on the offers' page even though the timers hang under another parent, so
        // it reaches across to them through asbts.
        var node = parent.Page("AdSpots");
        var offers = Stack(node, Alignment.TopRight, -4, offersTop, OfferWidth);
        var timers = Stack(timersParent, Alignment.TopLeft, -46, timersTop, TimerWidth);
        // The initializer runs in written order and each call adds its slot to the stack, so
        // moving these properties or entries also changes the order on screen: lottery, carnival,
        // double income, speed up, visitor. In the same way the timers' order sets both the
        // array's indices and their places.
        node.Add(
            new AdSpotNode
            {
                adEvents = [Activity(offers, "lottery", "Lottery"), Activity(offers, "carnival", "Carnival")],
                list = [Spot(offers, "double_income", "badge_sun"), Spot(offers, "speed_up", "badge_sky")],
                adcsItem = Visitor(offers),
                adItemGrid = offers,
                csIconSprites = [Drawing("badge_sky"), Drawing("badge_mint"), Drawing("badge_pink")],
                asbts =
                [
                    Timer(timers, Drawing("double_income"), "×2"),
                    Timer(timers, Drawing("speed_up"), "×2"),
                    Timer(timers, Drawing("lottery"), ""),
                    Timer(timers, Drawing("cupid_arrow"), ""),
                ],
            }
        );
    }

    /// <summary>
    /// The column is pinned to a corner and measured from it, and Y grows upwards, so a distance
    /// below the top has to be negated.
    /// </summary>
    private static RectObject Stack(RectObject node, Alignment corner, float x, float top, float width) =>
        node.Column(x, -top, width, 600, 6, Alignment.Top).Pin(corner).From(corner);

    private static AdSpotItem Spot(RectObject stack, string picture, string badge)
    {
        // The last argument is where the content waits: one width, 124 units, to the right of its
        // open place.
        var slot = new Slot(stack, picture, OfferWidth, OfferHeight, OfferWidth);
        Badge(slot, badge);
        var icon = slot.Content.Icon(Drawing(picture), 0, 15, 68).Rect;
        slot.Content.Icon(Icons.Advert, 38, 44, 36);
        // Just the picture shakes; the badge, the advert mark and the countdown stay still.
        Wiggle(icon);
        return slot.Root.Add(
            new AdSpotItem
            {
                content = slot.Content,
                openTf = slot.Open,
                closeTf = slot.Closed,
                timeTxt = Countdown(slot),
                btn = slot.Content.Tappable(),
            }
        );
    }

    private static AdEventItem Activity(RectObject stack, string picture, string name)
    {
        // The plate has room for a name on two lines: "Lucky Wheel" is long in several languages.
        var slot = new Slot(stack, name, OfferWidth, OfferHeight + 46, OfferWidth);
        slot.Content.Icon(Drawing("badge_violet"), 0, 36, 96);
        Wiggle(slot.Content.Icon(Drawing(picture), 0, 39, 74).Rect);
        var plate = slot.Content.Patch(Colors.Ink.WithAlpha(0.85f), 0, -46, OfferWidth - 4, 76, 16);
        return slot.Root.Add(
            new AdEventItem
            {
                content = slot.Content,
                openTf = slot.Open,
                closeTf = slot.Closed,
                nameTxt = plate.Text("", 0, 12, OfferWidth - 12, 48, 20).Tint(Color.White),
                timeTxt = plate.Number("", 0, -24, OfferWidth - 12, 26, 20).Tint(Colors.Power),
                redPoint = slot.Content.Icon(Icons.RedDot, 36, 70, 28).Owner,
                btn = slot.Content.Tappable(),
            }
        );
    }

    /// <summary>
    /// One slot serves whichever visitor is calling. The faces lie on one spot in the catalogue's
    /// order, so icons[i] belongs to Catalogue.Visitors[i].
    /// </summary>
    private static AdSpotCSItem Visitor(RectObject stack)
    {
        var slot = new Slot(stack, "Visitor", OfferWidth, OfferHeight, OfferWidth);
        // The badge is kept because its look varies: the component gets it as bgColor, and
        // AdSpotNode holds three badge pictures, of which this is the second.
        var badge = Badge(slot, "badge_mint");
        var faces = slot.Content.Group(0, 16, 80, 80);
        // The group shakes rather than a single face, so one clip serves them all.
        Wiggle(faces);
        return slot.Root.Add(
            new AdSpotCSItem
            {
                content = slot.Content,
                openTf = slot.Open,
                closeTf = slot.Closed,
                bgColor = badge,
                icons = [.. Catalogue.Visitors.Select(visitor => faces.Icon(VisitorHead(visitor.Id), 0, 0, 80).Owner)],
                timeTxt = Countdown(slot),
                btn = slot.Content.Tappable(),
            }
        );
    }

    /// <summary>
    /// Two boosts carry a fixed ×2; the others pass an empty size, which leaves comTxt blank until
    /// something fills it.
    /// </summary>
    private static AdSpotBuffTime Timer(RectObject stack, Sprite picture, string size)
    {
        // Timers wait on the left, hence the negative value: 176 + 20 puts the content 196 units
        // left of its open place, the extra 20 clearing the slot's own width.
        var slot = new Slot(stack, "Boost", TimerWidth, TimerHeight, -TimerWidth - 20);
        var pill = slot.Content.Pill(-8, 0, TimerWidth - 32, TimerHeight);
        pill.Icon(picture, -52, 1, 60);
        return slot.Root.Add(
            new AdSpotBuffTime
            {
                content = slot.Content,
                openTf = slot.Open,
                closeTf = slot.Closed,
                comTxt = pill.Number(size, 22, 13, 84, 30, 22).Tint(Colors.Power),
                timeTxt = pill.Number("", 22, -13, 84, 30, 22).Tint(Color.White),
            }
        );
    }

    private static Image Badge(Slot slot, string badge) => slot.Content.Icon(Drawing(badge), 0, 13, 96);

    private static Label Countdown(Slot slot) =>
        slot.Content.Pill(0, -42, 88, 32, Colors.Ink.WithAlpha(0.85f)).Number("", 0, 1, 80, 30, 21).Tint(Color.White);

    /// <summary>A shake every few seconds, to catch the eye.</summary>
    private static void Wiggle(RectObject icon)
    {
        // The numbers after the channel are pairs of time and angle: 10 degrees at 0.1 s, -10 at
        // 0.25 s, 6 at 0.4 s and back to 0 at 0.5 s. The last pair holds 0 until 3 s, so each loop
        // shakes for half a second and rests for two and a half. Numbers must be added or removed
        // in pairs.
        var shake = new Clip { Name = "wiggle", Loop = true }.With(
            icon,
            Channel.Rotation,
            0,
            0,
            0.1f,
            10,
            0.25f,
            -10,
            0.4f,
            6,
            0.5f,
            0,
            3,
            0
        );
        // The clip starts by name whenever the icon is enabled, so a slot that is hidden and shown
        // again begins a fresh shake.
        icon.Add(new ClipPlayer { Clips = [shake], PlayOnEnable = shake.Name });
    }

    /// <summary>An icon's place in a stack, and its content, which waits off the edge of the screen.</summary>
    private sealed class Slot
    {
        /// <summary>
        /// The markers have no size and serve as positions: Open at 0 and Closed at hiddenX. A
        /// positive hiddenX lies to the right, a negative one to the left.
        /// </summary>
        public Slot(RectObject stack, string name, float width, float height, float hiddenX)
        {
            Root = stack.Group(0, 0, width, height).Named(name).Hidden();
            Open = Root.Group(0, 0, 0, 0).Named("Open");
            Closed = Root.Group(hiddenX, 0, 0, 0).Named("Closed");
            // The content starts on the closed marker, so the first showing can slide in. It is a
            // picture without a sprite, tinted clear: it draws nothing, yet gives the slot's full
            // size an image for the items that make it tappable.
            Content = Root.Picture(null, hiddenX, 0, width, height).Tint(Color.Clear).Rect.Named("Content");
        }

        public RectObject Root { get; }
        public RectObject Open { get; }
        public RectObject Closed { get; }
        public RectObject Content { get; }
    }
}
