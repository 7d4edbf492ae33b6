/*
 * Draws the templates for building, collecting, stock, seating and staff work. All pairs each
 * bubble type with a builder, and Bubble gives that builder a shrunken body to draw in, then adds
 * the component it returns to the template's root. Presses reach a component in two ways: some
 * builders store the button in a field, others bind it to a method, for which the component must
 * be created first.
 */
using static Orvane.Content.BubbleParts;

namespace Orvane.Content;

/// <summary>The bubbles over facilities, areas and staff.</summary>
internal static class FacilityBubbles
{
    /// <summary>
    /// A negative rise lowers a bubble: (26 - 66) * 0.625 puts the build bubble's body 25 below the
    /// origin, while a rise of 40 lifts a body 41.25 above it.
    /// </summary>
    [Template]
    private static IEnumerable<SceneObject> All() =>
        [
            Bubble(BubbleType.CanBuildFacility, CanBuild, rise: -66),
            Bubble(BubbleType.CoinText, CoinText, rise: 30),
            Bubble(BubbleType.TestText, TestText),
            Bubble(BubbleType.Collect, Collect),
            Bubble(BubbleType.Pointer, Pointer, rise: 40),
            Bubble(BubbleType.OutOfStock, OutOfStock, rise: 40),
            Bubble(BubbleType.SeatsFull, SeatsFull, rise: 40),
            Bubble(BubbleType.CookTimer, CookTimer),
            Bubble(BubbleType.StaffWork, StaffWork),
            Bubble(BubbleType.StockerBoost, StockerBoost),
            Bubble(BubbleType.MascotGift, MascotGift),
            Bubble(BubbleType.WaiterTips, body => Takings(body, canRunOut: false)),
            Bubble(BubbleType.ColaCoins, body => Takings(body, canRunOut: true), rise: 40),
        ];

    private static CanBuildItem CanBuild(RectObject body)
    {
        // RoundBalloon returns the face inside the balloon, and Pressable then makes the face's
        // parent, the balloon itself, the button.
        var face = body.Part("Ready").Bobbing(8).RoundBalloon(84, "balloon_go");
        face.Emblem(Sign("hammer"), 0.6f);
        var build = face.Pressable();

        // The alternative to the balloon, hidden at first. Star row, power and coins are stacked
        // in a tag that wraps itself around them.
        var needs = body.Tag().Hidden();
        var stars = needs.StarRow(0, 0);
        // The row is made with no width of its own, so the fitter must supply it for the tag to
        // wrap around the stars.
        stars.Owner.Add(new SizeFitter { FitWidth = true });
        var (power, coins) = (needs.Figure(Icons.Power), needs.Figure(Icons.Coin));

        // needCondition holds whole rows, icon included, hence the parents of the labels. Both
        // lists have power at 1 and coins at 2. At 0 the first has the star row and the second the
        // coin label again, so writing to texts[0] changes the coin figure.
        var marker = new CanBuildItem
        {
            canBuildBtn = build,
            CanntBuild = needs,
            star = stars,
            needCondition = [stars.Owner, power.Owner.Parent!, coins.Owner.Parent!],
            texts = [coins, power, coins],
        };
        // Bind needs the finished marker. The balloon and the tag both call UpgradeBuild, so a
        // press does the same whichever of them is showing.
        build.Bind(marker, nameof(marker.UpgradeBuild));
        needs.Tappable().Bind(marker, nameof(marker.UpgradeBuild));
        return marker;
    }

    private static BuildFlyTxtItem CoinText(RectObject body)
    {
        // Rises once from 0 to 40 and doesn't repeat. The icon and both figures are its children,
        // so they rise and fade as one. The larger pink figure lies on the plain one and starts
        // hidden, so only one of them should show.
        var flying = body.Part("Flying").Moving(Channel.Y, loop: false, 0, 0, 1, 40);
        flying.Icon(Icons.Coin, -30, 16, 32);
        return new()
        {
            flyTf = flying,
            canvasGroup = flying.Add<FadeGroup>(),
            txt = flying.Number("+0", 58, 16, 140, 36, 26).Left().Light(),
            txt2 = flying.Number("+0", 58, 16, 140, 40, 31).Left().Light(Hue.Pink.Lip()).Hidden(),
        };
    }

    private static BuildTestItem TestText(RectObject body)
    {
        var flying = body.Part("Flying");
        return new()
        {
            flyTf = flying,
            canvasGroup = flying.Add<FadeGroup>(),
            txt = flying.Number("+0", 0, 16, 140, 36).Light(),
        };
    }

    private static BuildCollectItem Collect(RectObject body)
    {
        // The tag is both the frame that wraps the figure and the button, so the area to press
        // grows with the amount.
        var tag = body.Tag();
        return new() { text = tag.Figure(Icons.Coin), collectBtn = tag.Tappable() };
    }

    private static BuildTagItem Pointer(RectObject body)
    {
        body.Icon(Sign("pointer"), 0, 40, 72, 90).Rect.Bobbing(26, 0.6f);
        return new BuildTagItem();
    }

    private static StallNoHaveFoodItem OutOfStock(RectObject body)
    {
        // The bobbing part carries the balloon, so picture and button move together. The first
        // sprite is the one the icon starts with.
        var face = body.Part("Sign").Bobbing().RoundBalloon(72, "balloon_alert");
        return new()
        {
            icon = face.Emblem(Sign("crate_empty"), 0.62f),
            click = face.Pressable(),
            sprites = [Sign("crate_empty"), Sign("fast")],
        };
    }

    private static BuildCusFullItem SeatsFull(RectObject body)
    {
        var tag = body.Tag();
        // Width 0 is only a start: the fitter widens the row to the chair and the text, and the
        // tag wraps around that.
        var row = tag.Row(0, 0, 0, 36, gap: 4).Add(new SizeFitter { FitWidth = true }).Rect;
        row.Icon(Sign("chair"), 0, 0, 34);
        row.Text(Texts.Hud.Full, 0, 0, 140, 32, 24).Tint(Colors.Bad).Snug();

        // Created before the return because the tag's button binds to its method.
        var sign = new BuildCusFullItem();
        tag.Tappable().Bind(sign, nameof(sign.ShowTip));
        return sign;
    }

    private static ConnectTime CookTimer(RectObject body)
    {
        // The pot is 0.48 of the face, about 27 of 56, which leaves it inside the ring at 0.86,
        // about 48.
        var face = body.RoundBalloon(56);
        face.Emblem(Sign("pot"), 0.48f);
        return new() { cycleFill = face.Ring() };
    }

    private static StockBB StaffWork(RectObject body)
    {
        // The initialiser below runs from top to bottom, so the ring is added to the face before
        // the icon. The first entries of sprites and progress match what the two show at first.
        var face = body.RoundBalloon(70);
        return new()
        {
            fill = face.Ring(),
            icon = face.Emblem(Sign("crate_full"), 0.5f),
            accelerate = face.Pressable().Sounding(""),
            sprites = [Sign("crate_full"), Sign("broom"), Sign("fast")],
            progress = [Sign("ring_green"), Sign("ring_flash")],
        };
    }

    private static StockAccelerate StockerBoost(RectObject body)
    {
        body.Icon(Sign("fast"), 0, 0, 36).Rect.Pulsing(1.25f);
        return new StockAccelerate();
    }

    /// <summary>
    /// Figure returns the label, so the chain ends in the one thing the component needs. The pop-in
    /// acts on the part around the tag.
    /// </summary>
    private static MascotBubble MascotGift(RectObject body) =>
        new() { count = body.Part("Gift").PoppingIn().Tag().Figure(Icons.Customers) };

    private static ClickGainGold Takings(RectObject body, bool canRunOut)
    {
        // Without canRunOut there is no sold-out balloon, and stockout below is null.
        var empty = canRunOut ? body.Part("SoldOut").Hidden() : null;
        empty?.RoundBalloon(64, "balloon_alert").Emblem(Sign("cup_empty"), 0.62f);

        var gold = body.Part("Gold").Bobbing().Hidden();
        gold.RoundBalloon(68).Emblem(Sign("coins"));
        var amount = gold.Number("0", 0, 88, 120, 30, 24).Light();
        // A sibling of the gold rather than its child: the area to press doesn't bob, and it must
        // be shown and hidden separately, through btnObj.
        var button = body.Group(0, 46, 84, 100).Named("Collect").Tappable(sound: "").Hidden();
        return new()
        {
            obtainMoney = gold,
            stockout = empty,
            moneyNum = amount,
            button = button,
            btnObj = button.Owner,
        };
    }
}
