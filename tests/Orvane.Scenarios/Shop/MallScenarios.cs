/*
 * Checks that the shop's diamond packs, daily gift, offline manager and gift ladders pay what they
 * show, and that adverts asked for together keep their own rewards. The session, the balances and
 * the tapping and restart helpers come from ShopScenario. A test notes a balance, presses the
 * page's buttons and compares the gain with the amount on the label; double taps would expose a
 * reward paid twice. After a restart the page is fetched again, since the old objects belong to
 * the earlier run.
 */
using System.Globalization;
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class MallScenarios : ShopScenario
{
    [Fact]
    public void A_pack_pays_only_for_a_finished_advert_and_rests_across_a_restart_in_another_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        var pack = game.ShopPage<DiamondPanel>().DiamondItemArr[0];
        // The label shows the single amount. The first claim pays it twice and the next one once,
        // so a pack showing 10 brings 20 and then 30 in total.
        var (before, shown) = (Diamonds, pack.Num.Text.ToInt());
        TapAndCancelAdvert(pack.BuyBtn);
        Assert.Equal(before, Diamonds);

        // The pack's rest begins under day-first dates and is read back after the restart under
        // the earlier culture. 03/04 is 3 April in one and may be 4 March in another, so a time
        // kept as culture-dependent text would come back wrong.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        TapTwice(pack.BuyBtn);
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(before + 2 * shown, Diamonds);

        // Comes back 30 seconds before the rest is over: the button must still be dead, then wake
        // within those seconds.
        Restart(TimeSpan.FromMinutes(pack.cntDown.minutes) - TimeSpan.FromSeconds(30));
        pack = game.ShopPage<DiamondPanel>().DiamondItemArr[0];
        Assert.False(pack.BuyBtn.Interactable);
        game.Until(() => pack.BuyBtn.Interactable, 30);
        TapTwice(pack.BuyBtn);
        Assert.Equal(before + 3 * shown, Diamonds);
    }

    [Fact]
    public void The_big_pack_pays_at_the_end_of_its_series_even_when_ad_free()
    {
        game.Tap(game.ShopPage<AdFreePanel>().switchBtn);
        var pack = game.ShopPage<DiamondPanel>().DiamondItemArr[1];
        var before = Diamonds;
        for (var watched = 0; watched < pack.totalTimes; watched++)
        {
            // Checked before each advert, so a payment ahead of the last one in the series fails
            // here.
            Assert.Equal(before, Diamonds);
            game.Clock.Advance(TimeSpan.FromMinutes(pack.cntDown.minutes));
            game.ShopPage<AdFreePanel>();
            game.ShopPage<DiamondPanel>();
            game.Tap(pack.BuyBtn);
            // The advert is required even though the player is ad-free, because this pack is
            // earned by watching.
            game.Screen<SponsorPanel>();
            game.Advance(4);
        }

        // The count of watched adverts is back at 0, so the series can start over.
        Assert.Equal((true, before + pack.Num.Text.ToInt(), 0), (Flags.IsAdFree, Diamonds, pack.watchAdTimes));
    }

    [Theory]
    [InlineData(LanguageId.English, "Claim double", "Claim", "Claim ({0}/{1})")]
    [InlineData(LanguageId.German, "Doppelt abholen", "Abholen", "Abholen ({0}/{1})")]
    [InlineData(LanguageId.ChineseSimplified, "双倍领取", "领取", "领取 ({0}/{1})")]
    public void The_packs_buttons_speak_the_players_language(int language, string doubled, string plain, string series)
    {
        LanguageMgr.SwitchLanguage(language);
        var page = game.ShopPage<DiamondPanel>();
        var (single, big) = (page.DiamondItemArr[0], page.DiamondItemArr[1]);
        Assert.Equal((doubled, string.Format(series, 0, big.totalTimes)), (Caption(single), Caption(big)));

        TapTwice(single.BuyBtn);
        game.ShopPage<DiamondPanel>();
        TapTwice(big.BuyBtn);
        Assert.Equal((plain, string.Format(series, 1, big.totalTimes)), (Caption(single), Caption(big)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_daily_gift_comes_once_a_calendar_day_and_again_a_month_later(bool adFree)
    {
        Flags.IsAdFree = adFree;
        var page = game.ShopPage<DiamondPanel>();
        var (before, shown) = (Diamonds, page.DailyGiftAmount.Text.ToInt());
        TapTwice(page.DailyGift.GetDoubleBtn);
        // Claiming the double gift also takes away the plain button, so the two cannot both be
        // claimed on one day.
        Assert.Equal((before + 2 * shown, false), (Diamonds, page.DailyGift.GetRewardBtn.Owner.ActiveSelf));

        var now = TimeHelp.GetNowTime();
        // Lands on the same day number a month later, such as 15 March to 15 April. A check that
        // compared only the day of the month would refuse the gift.
        Restart(now.AddMonths(1) - now);
        TapTwice(game.ShopPage<DiamondPanel>().DailyGift.GetRewardBtn);
        Assert.Equal(before + 3 * shown, Diamonds);
    }

    [Fact]
    public void The_offline_manager_is_charged_for_once()
    {
        var page = game.ShopPage<DiamondPanel>();
        var price = page.OfflineBuyPrice.Text.ToInt();
        // Enough for two purchases, so a second charge would succeed and leave 0 instead of the
        // price.
        ItemPropsManager.Intance.SetNumItem(ItemId.Diamond, 2 * price);

        game.Tap(page.OfflineBuyButton);
        // Raises the click directly, past the hidden button, so the handler itself has to refuse.
        page.OfflineBuyButton.Clicked.Raise();
        Assert.Equal(
            (price, true, false),
            ((int)Diamonds, Flags.HasOfflineManager, page.OfflineBuyButton.Owner.ActiveSelf)
        );

        game.Tap(game.Screen<PurchasedPanel>().giftBagPurchsedPanel.offlineMgrBtn);
        Assert.True(UIPanelManager.Instance.IsInMainUI());
    }

    // The ladders are earned by watching, so they show their adverts whatever the ad-free setting.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_ladders_pay_each_gift_once_and_their_bonuses_outlast_a_restart(bool adFree)
    {
        Flags.IsAdFree = adFree;
        var page = game.ShopPage<GiftBagPanel>();
        TapAndCancelAdvert(page.limitLevelGift.adsButton);
        Assert.Equal(0, GiftBagPanel.WatchedAdsCount);
        TapTwice(page.limitLevelGift.adsButton);
        Assert.Equal((1, false), (GiftBagPanel.WatchedAdsCount, page.limitLevelGift.adsButton.Interactable));
        var flow = UIPanelComMgr.Instance.GetCountRate();

        foreach (var ladder in new[] { page.limitLevelGift, page.luxuryLevelGift })
        {
            // The second ladder becomes current once the first is used up and the page is opened
            // again, so the order of this loop matters.
            Assert.Same(ladder, page.currentLevelGift);
            Assert.All(ladder.levels, rung => Assert.True(rung.locked.ActiveSelf));
            // The last rung's requirement is the highest, so this count opens the whole ladder at
            // once.
            GiftBagPanel.WatchedAdsCount = ladder.timesRequirements[^1];
            page.RefreshLevelGift();
            foreach (var rung in ladder.levels)
            {
                var gift = GiftBag_DataBase.RequireByID(rung.giftIndex);
                var expected = (Coins + gift.Money, Diamonds + gift.Gem);
                TapTwice(rung.clickButton, seconds: 2);
                Assert.Equal(expected, (Coins, Diamonds));
            }
            game.CloseWindows();
            game.ShopPage<GiftBagPanel>();
        }

        Restart(TimeSpan.FromSeconds(5));
        Assert.True(UIPanelComMgr.Instance.GetCountRate() > flow);
        Assert.Equal(
            GiftBag_DataBase.RequireByID(GiftBagPanel.LuxuryBagRow).Reward,
            ItemPropsManager.Intance.GetAllCoinBuff(),
            0.001f
        );
    }

    [Fact]
    public void Adverts_asked_for_together_each_run_their_own_reward_even_while_paused()
    {
        var rewards = "";
        Time.Scale = 0;
        UICommonUtil.SetMaskShow(true);
        // The first advert is skipped and the second watched. If they shared one callback, or the
        // skip paid, the text would differ from "watched".
        MoxaAds.ShowRewardAds(() => rewards += "skipped");
        MoxaAds.ShowRewardAds(() => rewards += "watched");

        game.Tap(game.Screen<SponsorPanel>().skipBtn);
        game.Advance(2 * SponsorPanel.WatchSeconds);

        Assert.Equal(("watched", false), (rewards, UIMgr.IsShowing<SponsorPanel>()));
    }

    private static string? Caption(DiamondItem pack) => pack.BuyBtn.GetInChildren<Label>(includeInactive: true)?.Text;
}
