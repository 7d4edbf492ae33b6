/*
 * Checks that the gacha, prize wheel, carnival, publicity campaign, advert spots and benefit box
 * pay what they show, and pay it once. ShopScenario supplies the session, the balances and the
 * taps that finish or cancel an advert. A test sets the ad-free flag where it matters, opens the
 * panel, notes balances before the deciding tap, and compares the gain with the panel's own text,
 * written through NumberConvert for large amounts. The managers are shared by the whole session,
 * so what one step grants is still there for the next.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class OfferScenarios : ShopScenario
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_gacha_pays_the_one_draw_it_shows_and_then_waits(bool takeAll, bool adFree)
    {
        Flags.IsAdFree = adFree;
        var gacha = game.OpenGacha();
        game.Tap(gacha.btns[2]);
        var prizes = gacha.Prizes;
        game.Tap(gacha.btns[4]);
        game.Advance(3);
        // The labels must show the drawn prizes in the same order, because the prize taken below
        // is found by its index.
        Assert.Equal(
            prizes.Select(prize => NumberConvert.ConvertBigIntegerToFloat(prize.num)),
            gacha.texts.Select(label => label.Text)
        );
        Assert.Equal(Texts.Button.Claim.Text, gacha.AllGet_text.Text);
        // Taking a single prize means the one at index 2, the button picked above.
        var taken = takeAll ? prizes : [prizes[2]];
        // Worked out before the tap, since the balances change with it. Sum adds up the taken
        // prizes of one item and gives 0 if there are none.
        var expected = (Coins + Sum(ItemId.Coin), Diamonds + Sum(ItemId.Diamond));

        TapTwice(takeAll ? gacha.AllGet_btn : gacha.Get_btn);

        Assert.Equal(expected, (Coins, Diamonds));
        Restart(TimeSpan.FromSeconds(5));
        // The draw stays used up after the restart, so quitting does not bring another one.
        Assert.False(GachaAwardBubble.Current!.isCanGet);

        long Sum(int item) => taken.Where(prize => prize.id == item).Sum(prize => prize.num);
    }

    [Fact]
    public void Quitting_during_a_draw_keeps_the_picked_prize()
    {
        var gacha = game.OpenGacha();
        game.Tap(gacha.btns[0]);
        var prize = gacha.Prizes[0];
        // The prize is known as soon as the pick is tapped, and the restart comes before any
        // claim, so it must be granted without the player taking it.
        var expected = ItemPropsManager.Intance.GetItemNum(prize.id) + prize.num;

        game.Restart();

        Assert.Equal(expected, ItemPropsManager.Intance.GetItemNum(prize.id));
    }

    [Fact]
    public void The_wheel_stops_on_the_prize_it_pays()
    {
        Flags.IsAdFree = true;
        // A player's first spin is always the sixth prize.
        foreach (var prize in new[] { 6, 1, 2, 3, 4 })
        {
            // The tag chooses the prize of a spin. For the first spin it is set to 1 although 6 is
            // expected, which shows that the fixed first prize wins over the tag.
            MDebugMgr.LotteryAwardTag = prize == 6 ? 1 : prize;
            var lottery = game.Open<LotteryPanel>(new LotteryPanelData(60));
            var (coins, diamonds, buff) = (Coins, Diamonds, ItemPropsManager.Intance.GetTurnTableBuff());
            TapTwice(lottery.Lottery_Btn, seconds: 1);
            game.Until(() => lottery.turnTable.curState == LotteryTurnTable.RollState.None, 15);
            // The wheel's winner is the sector whose icon stands highest once the roll has ended.
            var top = lottery.lotteryItemArr.MaxBy(sector => sector.icon.Owner.Position.Y)!;
            game.Advance(3);
            // An up vector with Y at 1 means the text stands upright again, wherever its sector
            // came to rest.
            Assert.All(lottery.lotteryItemArr, sector => Assert.Equal(1, sector.desc.Owner.Up.Y, 0.01f));

            Assert.Equal(prize, top.GetItemDetails!.rewardID);
            // Pairs the sector's text with the gain of its kind. A buff that goes from 10 to 25
            // has to read "+15%".
            var (shown, paid) = top.GetItemDetails.rewardType switch
            {
                LotteryPrizeType.Diamonds => (top.desc.Text, $"{Diamonds - diamonds}"),
                LotteryPrizeType.IncomeBuff => (
                    top.desc2.Text,
                    $"+{ItemPropsManager.Intance.GetTurnTableBuff() - buff}%"
                ),
                _ => (top.desc.Text, NumberConvert.ConvertBigIntegerToFloat(Coins - coins)),
            };
            Assert.Equal(shown, paid);
        }
    }

    [Fact]
    public void The_wheel_turns_only_for_a_finished_advert_and_pays_once()
    {
        // Past the first spin, whose prize is fixed; a diamond prize shows plainly what it pays.
        AdSpotMgr.Instance.AddWatchAd(AdvertId.Lottery);
        MDebugMgr.LotteryAwardTag = Lottery_DataBase
            .GetArray()
            .First(row => row.rewardType == LotteryPrizeType.Diamonds)
            .rewardID;
        var lottery = game.Open<LotteryPanel>(new LotteryPanelData(60));
        var diamonds = Diamonds;
        // A cancelled advert must neither pay nor set the wheel rolling.
        TapAndCancelAdvert(lottery.Lottery_Btn);
        Assert.Equal((diamonds, LotteryTurnTable.RollState.None), (Diamonds, lottery.turnTable.curState));

        TapTwice(lottery.Lottery_Btn);
        game.Until(() => lottery.turnTable.curState == LotteryTurnTable.RollState.None, 15);
        game.Advance(3);

        var prize = Lottery_DataBase.GetArray().Single(row => row.rewardID == MDebugMgr.LotteryAwardTag);
        Assert.Equal(diamonds + prize.rewardNum, Diamonds);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_carnival_pays_its_prize_once(bool byAdvert, bool adFree)
    {
        Flags.IsAdFree = adFree;
        TapTwice(game.Open<CarnivalPanel>(new CarnivalPanelData(60)).vipBtn);
        var rules = Carnival_DataBase.RequireByIndex(0);
        Assert.Equal(rules.VipMul, AdEventMgr.Instance.GetCarnivalSerData().awardRatio);
        var results = game.Open<CarnivalSettingPanel>();
        var before = Coins;
        // Without adverts there is nothing to cancel, and this tap would already claim the prize.
        if (!adFree)
            TapAndCancelAdvert(results.getAwar_btn);

        TapTwice(byAdvert ? results.getAwar_btn : results.mCloseBtn);
        // Calls the claim directly after the prize has been paid; it must add nothing to the gain
        // measured below.
        results.DirectlyGetAwardBtnClick();

        // The text shows the prize before the advert's multiplier, so the gain is divided by it:
        // with a multiplier of 3, a gain of 300 is compared as 100.
        Assert.Equal(
            results.awarNum_text.Text,
            NumberConvert.ConvertBigIntegerToFloat((Coins - before) / (byAdvert ? rules.SettingMul : 1))
        );
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_campaign_and_a_carnival_are_not_disturbed_by_the_other_chapter(bool byAdvert, bool adFree)
    {
        Flags.IsAdFree = adFree;
        var publicity = game.Open<PublicizePanel>();
        Assert.Equal(!adFree, publicity.adTagObj.ActiveSelf);
        if (!adFree)
        {
            TapAndCancelAdvert(publicity.cjgg_btn);
            Assert.Equal(0, PublicizeMgr.Instance.GetAddFlowRatio());
        }
        ItemPropsManager.Intance.SetNumItem(ItemId.Diamond, 100);
        // The preselected campaign is the one an advert pays for; the television one costs diamonds.
        if (!byAdvert)
            game.Tap(publicity.xcBtn[2]);
        // Read after the campaign is picked, because the label shows the price of the current
        // choice.
        var price = byAdvert ? 0 : publicity.costMoney_text.Text.ToInt();
        TapTwice(byAdvert ? publicity.cjgg_btn : publicity.ptgg_btn);
        var bonus = PublicizeMgr.Instance.GetAddFlowRatio();
        Assert.NotEqual(0, bonus);
        // The bonus is a ratio and the label a percentage, so 0.5 stands for 50%.
        Assert.Equal((100 - price, publicity.addRatio_text.Text), ((int)Diamonds, $"{bonus * 100}%"));
        game.Open<CarnivalPanel>(new CarnivalPanelData(60));
        game.CloseWindows();

        // Opens the publicity panel in the second chapter before going back, so that its campaign
        // state is used there and could overwrite the first chapter's if the two were shared.
        game.EnterChapter(2);
        game.Open<PublicizePanel>();
        game.EnterChapter(1);

        Assert.Equal(
            (bonus, -1),
            (PublicizeMgr.Instance.GetAddFlowRatio(), AdEventMgr.Instance.GetCarnivalSerData().requireGreatNum)
        );
        Restart(TimeSpan.FromSeconds(5));
        Assert.Equal(bonus, PublicizeMgr.Instance.GetAddFlowRatio());
    }

    [Theory]
    [InlineData(LanguageId.English, "{0}s")]
    [InlineData(LanguageId.Hindi, "{0} से.")]
    [InlineData(LanguageId.Thai, "{0} วิ")]
    [InlineData(LanguageId.Japanese, "{0}秒")]
    [InlineData(LanguageId.Korean, "{0}초")]
    public void The_offers_write_their_seconds_in_the_players_language(int language, string seconds)
    {
        GameComSetting.Instance.ChangeLanguage(language);

        var speedUp = game.Open<AdSpotPanel>(new AdSpotPanelData(AdSpotPanel.SpeedUp)).time_text.Text;
        var doubled = game.Open<AdDoubleIncomePanel>(new AdDoubleIncomePanelData()).txts[3].Text;

        Assert.Equal(string.Format(seconds, AdSpotTuning.BoostSeconds(AdSpotPanel.SpeedUp)), speedUp);
        // The label goes on after the seconds. The added space makes the match end exactly at the
        // unit.
        Assert.StartsWith(string.Format(seconds, AdSpotTuning.BoostSeconds(AdSpotId.DoubleIncome)) + " ", doubled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_advert_spot_offer_grants_what_it_shows_once(bool adFree)
    {
        Flags.IsAdFree = adFree;
        foreach (var offer in new[] { AdSpotPanel.DoubleIncome, AdSpotPanel.SpeedUp, AdSpotPanel.Cupid })
        {
            TapTwice(game.Open<AdSpotPanel>(new AdSpotPanelData(offer)).Ad_btn);
            game.CloseWindows();
        }
        // Each offer was tapped twice, so an effect that stacked would show here as a different
        // figure.
        Assert.Equal(
            (2, 0.5f, AdSpotTuning.CupidPercent),
            (AdSpotMgr.Instance.gainIncome, AdSpotMgr.Instance.speedUpRatio, AdSpotMgr.cpMatchSuccRatio)
        );

        var gift = game.Open<AdSpotPanel>(new AdSpotPanelData(AdSpotPanel.Investor));
        var before = Coins;
        TapTwice(gift.Ad_btn);
        // Three offers above and this one make 4 counted adverts, with or without the ad-free
        // setting; the second taps add none.
        Assert.Equal(
            (gift.award_text.Text, 4),
            (NumberConvert.ConvertBigIntegerToFloat(Coins - before), GiftBagPanel.WatchedAdsCount)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_benefit_box_shows_on_one_button_and_buys_its_upgrade_for_all_the_coins(bool adFree)
    {
        game.BuildUp(1);
        Hush();
        Flags.IsAdFree = adFree;
        ItemPropsManager.Intance.SetNumItem(ItemId.Diamond, 100);
        // Against a price of 1000 the box shows from 500 coins up to 899: 499 is too few and 900
        // too near the price.
        Assert.Equal(
            [false, true, false, true],
            new[] { 499, 500, 900, 899 }.Select(coins => ShowsBox(coins, button: 0))
        );
        // 600 coins are within the range, so it is the button that rules the box out here.
        Assert.False(ShowsBox(600, button: 1));

        var upgrades = 0;
        // The last ShowsBox call left 600 coins, short of the price of 1000. The upgrade still
        // goes through, once, and takes them all.
        TapTwice(game.Open<BenefitPanel>(new BenefitPanelData(1000, () => upgrades++)).ensure_btn);

        var fee = adFree ? AppConst_Data.DataArray.BenefitSpendDiamond : 0;
        Assert.Equal((1, 0, 100 - fee, 2), (upgrades, (int)Coins, (int)Diamonds, BenefitMgr.Instance.remainTimes));
        // The same coins and button showed the box before; the purchase has put it to rest.
        Assert.False(ShowsBox(600, button: 0));

        // Sets the coin balance as a side effect, so the last call decides what the test has to
        // spend.
        static bool ShowsBox(int coins, int button)
        {
            var box = new SceneObject("Box");
            ItemPropsManager.Intance.SetNumItem(ItemId.Coin, coins);
            BenefitMgr.Instance.IsShowBenefitObj(box, 1000, new BenefitModel(1, FacilityId.Bar, button), out _);
            return box.ActiveSelf;
        }
    }
}
