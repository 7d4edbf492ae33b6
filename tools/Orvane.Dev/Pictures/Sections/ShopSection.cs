/*
 * Photographs the boot picture in a short session of its own, then the shop, the offers, the fair
 * and the gacha in a second game that the four parts share. Plain windows go through Shoot, which
 * opens, saves and closes one. The shop, publicity and gacha are worked by taps instead, since
 * their pictures follow from one another.
 */
namespace Orvane.Dev;

/// <summary>The title picture, the shop, and every offer, prize and advert screen.</summary>
public sealed class ShopSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        // The block ends this session before the next game boots, and a single frame is run so
        // that the title is still on screen.
        using (var starting = GameSession.Start(new() { Text = Photographer.Text }))
        {
            starting.Step();
            gallery.Save("Boot");
        }

        using var game = gallery.Boot(new() { RealAdverts = true }).SkipTutorial().Quiet();
        ShootMall(game, gallery);
        ShootOffers(game, gallery);
        ShootFair(game, gallery);
        ShootGacha(game, gallery);
    }

    private static void ShootMall(GameSession game, Gallery gallery)
    {
        game.ShopPage<AdFreePanel>();
        Save("GameMallPanel-adfree");
        // Set before the gift page is opened, so that the page is seen with 7 adverts already
        // watched.
        GiftBagPanel.WatchedAdsCount = 7;
        game.Tap(game.ShopPage<GiftBagPanel>().limitLevelGift.levels[0].clickButton);
        Save("GameMallPanel-gifts");
        var diamonds = game.ShopPage<DiamondPanel>();
        Save("GameMallPanel");

        // The purchase passes through the sponsor screen first; the thanks come by themselves, so
        // the code waits for them instead of tapping.
        game.Tap(diamonds.DiamondItemArr[0].BuyBtn);
        game.Screen<SponsorPanel>();
        Save(nameof(SponsorPanel));
        game.Until(UIMgr.IsShowing<PurchasedPanel>);
        Save(nameof(PurchasedPanel));
        ItemPropsManager.Intance.AddItem(ItemId.Diamond, 1000);
        game.Tap(diamonds.DailyGift.GetRewardBtn);
        game.Tap(diamonds.OfflineBuyButton);
        Save("PurchasedPanel-manager");
        UIMgr.HideUI<PurchasedPanel>();
        Save("GameMallPanel-taken");
        // The flag is changed before the page is opened again, and the page then has the luxury
        // offer to show.
        FeatureFlagMgr.Instance.GetFeatureFlagData().FlashGiftBagTaken = true;
        game.ShopPage<GiftBagPanel>();
        Save("GameMallPanel-luxury");
        game.CloseWindows();

        // Half a second lets each tap or page change take effect before the picture.
        void Save(string name)
        {
            game.Advance(0.5f);
            gallery.Save(name);
        }
    }

    private static void ShootOffers(GameSession game, Gallery gallery)
    {
        Shoot<AdSpotPanel>(game, gallery, new AdSpotPanelData(AdSpotPanel.DoubleIncome));
        Shoot<AdSpotPanel>(game, gallery, new AdSpotPanelData(AdSpotPanel.SpeedUp), "-speed");
        Shoot<AdSpotPanel>(game, gallery, new AdSpotPanelData(AdSpotPanel.Investor), "-investor");
        Shoot<AdSpotPanel>(game, gallery, new AdSpotPanelData(AdSpotPanel.Cupid), "-cupid");
        Shoot<AdDoubleIncomePanel>(game, gallery);
        Shoot<ComRewardPanel>(
            game,
            gallery,
            new ComRewardPanelData([new(ItemId.Coin, 52_000), new(ItemId.Diamond, 15)])
        );
        // Half as much again as the player holds, so the price is out of reach: 2,000 coins give
        // 3,000.
        var price = ItemPropsManager.Intance.GetItemNum(ItemId.Coin) * 3 / 2;
        Shoot<BenefitPanel>(game, gallery, new BenefitPanelData(price, () => { }));

        var publicity = game.Open<PublicizePanel>();
        game.Tap(publicity.xcBtn[1]);
        game.Advance(0.5f);
        gallery.Save(nameof(PublicizePanel));
        // Starts the campaign chosen above; five seconds later the same window is taken again as
        // it runs.
        game.Tap(publicity.ptgg_btn);
        game.Advance(5);
        gallery.Save("PublicizePanel-running");
        game.CloseWindows();
    }

    private static void ShootFair(GameSession game, Gallery gallery)
    {
        Shoot<LotteryPanel>(game, gallery, new LotteryPanelData(60));
        Shoot<CarnivalPanel>(game, gallery, new CarnivalPanelData(60));
        // The first carnival picture shows a player who has not joined. The state is then changed
        // in the event's own data, and the window opened anew to show it.
        var carnival = AdEventMgr.Instance.GetCarnivalSerData();
        (carnival.isJoin, carnival.awardRatio, carnival.curRank) = (true, 2, 12);
        Shoot<CarnivalPanel>(game, gallery, new CarnivalPanelData(125), "-joined");
        Shoot<CarnivalSettingPanel>(game, gallery);
    }

    private static void ShootGacha(GameSession game, Gallery gallery)
    {
        var gacha = game.OpenGacha();
        gallery.Save(nameof(GachaPanel));
        game.Tap(gacha.btns[1]);
        game.Advance(3);
        gallery.Save("GachaPanel-drawn");
        // With the window closed, the last picture is of the machine that stood behind it.
        game.Tap(gacha.Close_btn);
        game.Advance(1);
        gallery.Save("GachaMachine");
    }

    /// <summary>
    /// Closes the windows after each picture, so the next call starts from a clear screen. The look
    /// keeps apart several pictures of one panel, such as the four of AdSpotPanel.
    /// </summary>
    private static void Shoot<T>(GameSession game, Gallery gallery, UIDataBase? data = null, string look = "")
        where T : UIBase
    {
        game.Open<T>(data);
        gallery.Save(typeof(T).Name + look);
        game.CloseWindows();
    }
}
