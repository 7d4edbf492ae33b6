/*
 * Builds the sponsor card, the grid of collected rewards and the screen that follows a purchase.
 * Each template fills a frame and passes its pieces to a panel component through Finish. Where a
 * screen has several views, they share one area and all but the first shown start hidden. The
 * purchase screen splits its work between DiamondResult and BagResult, whose components
 * PurchasedPanel then holds.
 */
namespace Orvane.Content;

/// <summary>The screens that hand rewards over, and the sponsor card that earns them.</summary>
internal static class RewardLayouts
{
    /// <summary>
    /// The three posters lie on one another with the first visible, and share one progress bar and
    /// countdown.
    /// </summary>
    [Template]
    private static SceneObject SponsorPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Sponsor.Title, 620, 780);
        var panel = new SponsorPanel
        {
            posters =
            [
                Poster("soda", Texts.Sponsor.FizzName, Texts.Sponsor.FizzSlogan),
                Poster("napkin", Texts.Sponsor.NapkinName, Texts.Sponsor.NapkinSlogan).Hidden(),
                Poster("snail", Texts.Sponsor.SnailName, Texts.Sponsor.SnailSlogan).Hidden(),
            ],
            progress = frame.Body.Bar(0, -272, 520, 30, Hue.Blue),
            countdown = frame.Body.Text("", 0, -322, 520, 44).Soft(),
            skipBtn = frame.Close,
        };
        // The close button already serves as the panel's skipBtn. With wireClose left on, the
        // frame would also handle the click itself, past whatever the panel decides.
        return frame.Finish(panel, UILevel.Tips, wireClose: false);

        RectObject Poster(string picture, TextRef name, TextRef slogan)
        {
            var poster = frame.Body.Page(picture);
            poster.Picture(ShopArt.Get("poster_" + picture), 0, 115, 540, 420);
            poster.Text(name, 0, -140, 540, 60, 44);
            poster.Text(slogan, 0, -204, 540, 64, 28).Soft();
            return poster;
        }
    }

    /// <summary>
    /// Six cells of 156 with gaps of 14 fill the grid as three columns and two rows: 3 * 156 + 2 *
    /// 14 = 496 of 520 across, and 2 * 156 + 14 = 326 of 330 down. A seventh cell would not fit.
    /// </summary>
    [Template]
    private static SceneObject ComRewardPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Mission.Reward, 620, 580, closable: false);
        var grid = frame.Body.Inset(0, 45, 550, 360).Grid(0, 0, 520, 330, new Vector2(156), 14, Alignment.Center);
        return frame.Finish(
            new ComRewardPanel
            {
                awardGrids = [.. Enumerable.Range(0, 6).Select(_ => Cell())],
                getBtn = frame.Body.Button(Texts.Button.Collect, 0, -205, 300),
            }
        );

        // Every cell starts with a coin and a zero, which the panel can replace through the
        // AwardGrid component that sits on the card.
        AwardGrid Cell()
        {
            var card = grid.Card(0, 0, 156, 156);
            return card.Add(
                new AwardGrid
                {
                    icon = card.Icon(Icons.Coin, 0, 22, 84),
                    numText = card.Number("0", 0, -46, 136, 40, 30),
                }
            );
        }
    }

    /// <summary>
    /// The bag's view starts visible and the diamonds' hidden; PurchasedPanel gets both components.
    /// </summary>
    [Template]
    private static SceneObject PurchasedPanel()
    {
        var frame = ScreenFrame.Dimmed();
        return frame.Finish(
            new PurchasedPanel
            {
                diamondPurchasedPanel = DiamondResult(frame.Body.Page("Diamonds").Hidden()),
                giftBagPurchsedPanel = BagResult(frame.Body.Page("Bag")),
            }
        );
    }

    /// <summary>
    /// DiamondHome is an empty group that serves as a position, up and to the left of the chest.
    /// </summary>
    private static DiamondPurchasedPanel DiamondResult(RectObject page)
    {
        // The reward pop brings the amount, in the middle of the canvas.
        page.Sunburst(0, 260, 520, Colors.Diamond.WithAlpha(0.7f));
        return page.Add(
            new DiamondPurchasedPanel
            {
                Diamond = page.Icon(ShopArt.Get("chest"), 0, 270, 270, 210).Owner,
                DiamondHome = page.Group(-60, 590),
            }
        );
    }

    private static GiftBagPurchsedPanel BagResult(RectObject page)
    {
        // Only the third view is ever asked for; the two before it keep its place.
        var backdrop = page.Panel(0, 70, 660, 840);
        var view = page.Page("OfflineManager");
        // These rays come without the SelfRotate that Sunburst adds, and the panel receives them
        // as Splash.
        var rays = view.Icon(Frames.Rays, 0, 110, 620).Tint(Colors.Coin);
        view.Icon(ShopArt.Get("backdrop_blue"), 0, 110, 380);
        view.Icon(ShopArt.Get("manager"), 0, 100, 330);
        view.Ribbon(Texts.Shop.OfflineManager, 0, -88, 460);
        view.Text(Texts.Shop.Hired, 0, 400, 600, 90, 64).Light(Hue.Violet.Lip());
        Vector2[] stars = [new(-240, 270), new(250, 230), new(-270, 30), new(262, 10)];
        // SwitchPanelArr and shadowObj are matched by index, so the view and its backdrop both
        // have to stay third. The empty groups fill the other entries, so that those are real
        // objects rather than null.
        return page.Add(
            new GiftBagPurchsedPanel
            {
                SwitchPanelArr = [page.Group(), page.Group(), view],
                shadowObj = [page.Group(), page.Group(), backdrop],
                Splash = rays.Owner,
                StarList = [.. stars.Select(at => view.Icon(Icons.Star, at.X, at.Y, 56))],
                offlineMgrBtn = view.Button(Texts.Shop.MeetManager, 0, -250, 340, 96),
                moneyTrans = page.Group(),
                diamondTrans = page.Group(),
            }
        );
    }
}
