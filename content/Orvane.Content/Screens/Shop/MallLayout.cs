/*
 * Builds the shop pop-up: a frame with three tabs, each paired with a page of the same width.
 * GameMallPanel makes the ad-free, gift and diamond pages in that order, then derives one tab from
 * each page's position, so the array's order decides the order on screen. The page builders only
 * lay out controls and hand them to a panel component, often with empty texts for that component
 * to fill. The diamond page is put together from DailyGift, two calls of Pack and a strip for the
 * offline manager.
 */
namespace Orvane.Content;

/// <summary>The shop's frame and its ad-free and diamond pages.</summary>
internal static class MallLayout
{
    /// <summary>The width of what lies on a page.</summary>
    public const float Inner = 620;

    [Template]
    private static SceneObject GameMallPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Shop.Title, 684, 1040);
        frame.Body.AnchoredPosition = new Vector2(0, -50);
        // Each page starts hidden, so nothing shows below the tabs until a page is switched on. A
        // new entry here gets its tab, its width and its caption slot without further changes.
        SwitchPanelBase[] pages =
        [
            AdFreePage(Page("AdFree")),
            GiftLadderLayout.Build(Page("Gifts")),
            DiamondPage(Page("Diamonds")),
        ];
        var tabs = pages
            .Select((page, i) => new SwitchPanelObj { Btn = Tab(frame.Body, i, pages.Length), Panel = page })
            .ToList();
        // Below the top bar's layer, so that the counters stay bright while the player shops.
        return frame.Finish(
            new GameMallPanel { switchPanelList = tabs, text = [.. tabs.Select(tab => tab.Btn.Caption())] },
            UILevel.View
        );

        RectObject Page(string name) => frame.Body.Group(0, -60, Inner, 860).Named(name).Hidden();
    }

    /// <summary>The kit's tab, which the shop lights by swapping its face for the look of a lit one.</summary>
    private static Button Tab(RectObject body, int index, int count)
    {
        var width = Ui.TabWidth(Inner, count);
        // Subtracting half of count - 1 centres the row: with three tabs the factors are -1, 0 and
        // 1, each times a tab's width plus the gap.
        return body.TabButton("", (index - (count - 1) / 2f) * (width + Ui.TabGap), 424, width);
    }

    /// <summary>
    /// The caption and the state text start empty and go to AdFreePanel together with the button
    /// and the tick, while the explanation is fixed here.
    /// </summary>
    private static AdFreePanel AdFreePage(RectObject page)
    {
        var well = page.Inset(0, 200, Inner, 460);
        well.Sunburst(0, 20, 420, Color.White);
        well.Icon(ShopArt.Get("no_adverts"), 0, 30, 340, 290);
        page.Text(Texts.AdFree.Explanation, 0, -135, 570, 170, 28);
        var button = page.Button("", 0, -320, 340, 96);
        return page.Add(
            new AdFreePanel
            {
                switchBtn = button,
                switchText = button.Caption(),
                stateText = well.Text("", 0, -180, 540, 56, 36),
                adFreeMark = well.Icon(Icons.Tick, 150, -80, 110).Owner,
            }
        );
    }

    private static DiamondPanel DiamondPage(RectObject page)
    {
        var (gift, giftAmount) = DailyGift(page.Inset(0, 325, Inner, 210));
        // The advert count of a pack also forms its keys, so the two packs need different counts:
        // 1 and 8 give separate keys, and equal counts would make both packs share their click
        // time and progress.
        var small = Pack(page.Card(-158, 20, 304, 370), "pouch", Texts.Shop.SmallPack, adverts: 1, restMinutes: 30);
        var big = Pack(page.Card(158, 20, 304, 370), "chest", Texts.Shop.BigPack, adverts: 8, restMinutes: 3);

        var manager = page.Inset(0, -302, Inner, 244);
        manager.Card(-205, 0, 180, 212).Icon(ShopArt.Get("manager"), 0, -8, 168);
        var buy = manager.BlankButton(95, -72, 240, 76, Hue.Violet);
        // The hired row lies on the same spot as the buy button and starts hidden; DiamondPanel
        // gets both, so that one can take the other's place.
        var hired = manager.Row(95, -72, 380, 60, 8).Hidden();
        hired.Icon(Icons.Tick, 0, 0, 48);
        hired.Text(Texts.Shop.Hired, 0, 0, 300, 50, 32).Tint(Colors.Good).Snug();
        return page.Add(
            new DiamondPanel
            {
                DiamondItemArr = [small, big],
                DailyGift = gift,
                DailyGiftAmount = giftAmount,
                OfflineTitle = manager.Text("", 95, 86, 390, 44, 32),
                OfflineDesc = manager.Text("", 95, 18, 390, 84, 23).Soft(),
                OfflineBuyButton = buy,
                OfflineBuyPrice = buy.Rect.Amount(Icons.Diamond, 0, 4, 210, 30).Text.Light(Hue.Violet.Lip()),
                OfflineHasPruchased = hired,
                enabledSprite = Frames.Button(Hue.Violet),
                disabledSprite = Frames.Button(Hue.Grey),
            }
        );
    }

    /// <summary>
    /// Returns the amount's label beside the gift because DiamondPanel, not DailyGiftItem, holds
    /// it.
    /// </summary>
    private static (DailyGiftItem Gift, Label Amount) DailyGift(RectObject well)
    {
        var card = well.Card(-215, 0, 160, 180);
        card.Icon(ShopArt.Get("gift_open"), 0, 26, 116);
        var take = well.Button("", -30, -42, 176, 80);
        var doubled = well.AdvertButton("", 182, -42, 228, 80);
        // HasGet is 400 wide and centred on 88, so it covers the strip of both buttons and has to
        // start hidden. The mark is looked up by child position inside the advert button, so that
        // button's own parts must keep their order.
        var gift = new DailyGiftItem
        {
            Title = well.Text("", 88, 54, 400, 50, 34),
            HasGet = well.Text("", 88, -38, 400, 60, 30).Tint(Colors.Good).Hidden(),
            GetRewardBtn = take,
            GetDesc = take.Caption(),
            GetDoubleBtn = doubled,
            DoubleDesc = doubled.Caption(),
            adTagObj = doubled.AdvertMark(),
        };
        return (well.Add(gift), card.Amount(Icons.Diamond, 0, -54, 140, 28).Text);
    }

    private static DiamondItem Pack(RectObject card, string picture, TextRef name, int adverts, int restMinutes)
    {
        card.Text(name, 0, 148, 270, 40, 28);
        card.Icon(Frames.Glow, 0, 46, 230).Tint(Colors.Diamond.WithAlpha(0.6f));
        card.Icon(ShopArt.Get(picture), 0, 50, 190, 148);
        var button = card.AdvertButton("", 0, -122, 268, 80);
        // The rest clock lies over the pack's picture and starts hidden. Both keys end in the
        // advert count, for example WatchedAdTimesKey8 for the big pack, so changing a count
        // changes the keys too.
        return card.Add(
            new DiamondItem
            {
                Num = card.Amount(Icons.Diamond, 0, -52, 240, 34).Text,
                BuyBtn = button,
                cntDown = card.RestClock(0, 30, restMinutes),
                redNotification = button.Rect.RedDot(),
                totalTimes = adverts,
                LastClickTimeKey = $"DiamondItemButtonKey{adverts}",
                WatchedAdTimesKey = $"WatchedAdTimesKey{adverts}",
                enabledSprite = Frames.Button(Hue.Blue),
                disabledSprite = Frames.Button(Hue.Grey),
            }
        );
    }
}
