/*
 * Pins the numbers of the restaurant: prices, power, places, mood, reviews, service times, income
 * and stock. The base class SmallRestaurant supplies the small world, its ids and the shortcuts to
 * the managers. A test changes saved levels, tables or counters there, calls Reload where derived
 * figures must be worked out again, and compares the result with values worked by hand. Several
 * tests write straight into live state, so they also show which figures are read afresh at each
 * call.
 */
namespace Orvane.Tests.World;

public sealed class FigureTests : SmallRestaurant
{
    private static BuildDataMgr Stock => BuildDataMgr.Instance;

    /// <summary>
    /// The rows sit on both sides of the steps: from level 24 to 25 the power goes from 2 to 4 and
    /// the cost from 220 to 350, and at 50 the power doubles again.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 105, 2)]
    [InlineData(24, 56, 220, 2)]
    [InlineData(25, 106, 350, 4)]
    [InlineData(49, 178, 590, 4)]
    [InlineData(50, 278, 850, 8)]
    [InlineData(100, 844, 2080, 16)]
    public void A_food_level_sets_the_price_the_cost_of_the_next_and_the_power(
        int level,
        long sell,
        long cost,
        int power
    )
    {
        Numbers.GetData(HotDogs).curLevel = level;

        Assert.Equal(sell, UIPanelComMgr.GetFoodSell(HotDogs, level));
        Assert.Equal(
            cost,
            UIPanelComMgr.GetStallUpgradeNeedPrice(HotDogs, level, UIPanelComMgr.GetStallLevel(HotDogs, level)!)
        );
        // The stall's own food level counts, whatever level is asked about.
        Assert.Equal(power, Numbers.GetStallPower(HotDogs, level: 1));
    }

    [Fact]
    public void A_reload_works_out_places_and_power_from_the_saved_levels()
    {
        Numbers.SetLevelData(
            HotDogs,
            new UIData
            {
                curLevel = 25,
                seatLevel = 5,
                InventoryLevel = 2,
            }
        );

        // The levels alone are saved; the places, stock and power checked below come from the
        // reload.
        Reload();

        // Seat level 5 splits into 2 places for taking meals and 3 in the queue, which together
        // are the 5 in the seat total below.
        Assert.Equal(
            (2, 3, 20),
            (Numbers.GetStallTakePos(HotDogs), Numbers.GetStallQueue(HotDogs), Numbers.GetStallInventory(HotDogs))
        );
        Assert.Equal(6 + 5 + 4, BuildMgr.allUnlockSeatNum);
        // Dish, places and stock; two tables in the hall; the table upstairs, locked or not.
        Assert.Equal(4 + 4 + 3 + 2 * 2 + 5, Numbers.allUsedPower);
    }

    [Theory]
    [InlineData(0, 0.1f, 10)]
    [InlineData(2, 0.1f, 10)]
    [InlineData(3, 0.175f, 25)]
    public void A_special_decoration_lifts_the_mood_only_at_its_working_level(
        int level,
        float dateChance,
        float moodAtTable
    )
    {
        // Level 3 is the working level, so level 2 gives the same as 0. No reload follows, so both
        // figures must come from the current level.
        BuildMgr.userBuildDir[Statue].level = level;

        Assert.Equal(dateChance, Numbers.GetMatchSuccendRate(AreaId.GroundFloor), 0.0001f);
        Assert.Equal(moodAtTable, Numbers.GetAreaTakeMealMoodValue(Tables, 0, AreaId.GroundFloor));
    }

    [Fact]
    public void A_step_is_priced_by_the_next_row_and_a_special_decoration_by_its_working_row_in_any_currency()
    {
        var steps = BuildUpgradeMgr
            .Instance.GetOrderBuilds(AreaId.GroundFloor)
            .Select(entry => new PieceOffer(entry))
            .Skip(1);

        // The first listed piece is skipped. The two tables go up one level each, from 1 to 2 and
        // from 0 to 1, while the statue goes from 0 straight to its working level 3.
        Assert.Equal(
            [(200, 2, 2), (100, 2, 1), (21, 0, 3)],
            steps.Select(offer => ((int)offer.Step!.Value.Price, offer.Step.Value.Power, offer.NextLevel))
        );
    }

    /// <summary>
    /// 40 good reviews of 100 give -10, 909 of 1000 give 5 and good ones alone give 25. No reviews
    /// at all must give 0 and not fail on the empty total.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(40, 60, -10)]
    [InlineData(1, 1, 0)]
    [InlineData(909, 91, 5)]
    [InlineData(50, 0, 25)]
    public void The_share_of_good_reviews_picks_the_flow_band_and_a_gap_gives_nothing(int good, int bad, int factor)
    {
        (Numbers.commentData.goodComment, Numbers.commentData.badComment) = (good, bad);

        Assert.Equal(factor, Numbers.RidershipFactor());
        // The factor is a percentage on a base of 6: at -10 it makes 5.4.
        Assert.Equal(6 * (1 + factor / 100f), Numbers.GetCount(), 0.0001f);
    }

    [Fact]
    public void Old_reviews_stop_counting_and_the_carnival_starts_once()
    {
        // Recording has to start before the reviews come in, or the event would be missed.
        var carnivals = Record(EventKey.AdActivityEvent);

        // Reviews 0 to 4 are good and the other 98 bad. The running count keeps all five good
        // ones, while the list holds only the newest 20, from 102 down to 83.
        for (var review = 0; review < 103; review++)
            Numbers.SetCommentData(new CommentModel(review, 0, 0, [], null, isGood: review < 5));

        Assert.Equal(
            (52, 98, 5),
            (Numbers.GetGoodCommentNum(), Numbers.GetBadCommentNum(), Numbers.commentData.goodCommentCount)
        );
        Assert.Equal(Enumerable.Range(83, 20).Reverse(), Numbers.GetCommentModelList().Select(review => review.id));
        Assert.Single(carnivals);
    }

    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(4, 0, 1)]
    [InlineData(2, 0.5f, 2.5f)]
    public void A_higher_stage_serves_faster_and_the_handbook_takes_its_bonus_off_the_customers_wait_only(
        int stage,
        float bonus,
        float wait
    )
    {
        LoveMapAttribute.Instance.time = bonus;

        // At stage 2 the base time is 5 - 2 = 3; a bonus of 0.5 cuts the customer's wait to 2.5
        // and leaves the meal time at 3.
        Assert.Equal(wait, Numbers.GetStallTime(HotDogs, stage));
        Assert.Equal(5 - stage, Numbers.GetTakeMealTime(HotDogs, stage));
        // Two tables are built, each turning a customer over every 12 seconds.
        Assert.Equal(10, Numbers.GetAllTime(AreaId.GroundFloor));
    }

    [Fact]
    public void Income_estimates_match_the_figures_worked_by_hand()
    {
        ItemPropsManager.Intance.SetNumItem(ItemId.Power, 999);

        // A quarter of 15 sales at 10 coins is 37.5, and at 6 coins 22.5: halves go to the even neighbour.
        Assert.Equal(38, BuildMgr.GetOfflineIncomePerMin());
        Assert.Equal(22, Stock.GetReckonFoodSellPerMin(HotDogs, 1, 6));
        // 0.25 × 10 coins × 6 customers × 1.25 for reviews × 3.
        Assert.Equal(56, Stock.GetReckonGetCusNum(HotDogs, 1, 10));
        // Stalls 6 × 10 × 1.5 = 90; base 7; throughput 0.5 × 0.9 × (12 numbers + 8 meals) × 90 = 810.
        Assert.Equal(907, Stock.GetADIncomePerMin());
        // The buffer uses nine tenths of that rate: 907 × 0.9 = 816.3, counted as 816.
        Assert.Equal(816 * 2, BuildMgr.GetAddCoinBuffer(2));
    }

    /// <summary>
    /// Either flaw breaks the full estimate. The caller sees no exception, only the smaller figure.
    /// </summary>
    [Theory]
    [InlineData("a service that takes no time")]
    [InlineData("a staff record that is missing")]
    public void An_income_estimate_that_fails_falls_back_to_the_stalls_own_figures(string flaw)
    {
        ItemPropsManager.Intance.SetNumItem(ItemId.Power, 999);
        if (flaw == "a service that takes no time")
        {
            RecepTakeMealTime_1_Data.DataArray = [new() { time = 0 }];
            // The new table needs a reload to take effect, whereas the missing staff record goes
            // straight into the live list.
            Reload();
        }
        else
            StaffMgr.Instance.staffs.Add(null!);

        // The hot-dog stall alone sells 38 coins a minute, times 0.9.
        Assert.Equal(34 * 2, BuildMgr.GetAddCoinBuffer(2));
    }

    /// <summary>
    /// Level 49 takes one portion, levels 50 and 99 take two. At level 100 two portions are too
    /// few, so nothing is sold and the stock stays. The tag is 1 only if what remains covers
    /// another sale: 2 left at level 99 do, 1 left at level 50 does not.
    /// </summary>
    [Theory]
    [InlineData(49, 1, true, 0, 0)]
    [InlineData(50, 3, true, 1, 0)]
    [InlineData(99, 4, true, 2, 1)]
    [InlineData(100, 2, false, 2, 0)]
    public void A_sale_takes_more_portions_at_higher_levels_or_none_at_all(
        int level,
        int stock,
        bool served,
        int left,
        int hasAnother
    )
    {
        Numbers.GetData(HotDogs).curLevel = level;
        Stock.newStocks[HotDogs][0] = stock;

        Assert.Equal((served, hasAnother, left), (Stock.CostStock(HotDogs, out var tag, out var remain), tag, remain));
        Assert.Equal(left, Stock.GetStockeNum(HotDogs));
    }

    [Fact]
    public void An_untouched_line_starts_full_and_the_bar_never_runs_out()
    {
        Stock.newStocks.Clear();

        Assert.True(Stock.CostStock(HotDogs, out _, out var left));
        Assert.Equal((9, 10), (left, Stock.GetStockeNum(HotDogs, 1)));
        Assert.True(Stock.CostStock(FacilityId.Bar, out _, out _));
        Assert.DoesNotContain(FacilityId.Bar, Stock.newStocks.Keys);
    }

    [Fact]
    public void The_cola_machine_sells_the_favourite_then_a_substitute_then_nothing()
    {
        Assert.Equal(14, Numbers.colaYield);

        // The order matters, as the first two sales empty the machine. They move the whole yield
        // of 14 into the income, and the third changes nothing.
        int[] sales = [Numbers.BuyColaItem(1), Numbers.BuyColaItem(2), Numbers.BuyColaItem(1)];

        Assert.Equal([UIPanelComMgr.SoldFavourite, UIPanelComMgr.SoldSubstitute, UIPanelComMgr.SoldNothing], sales);
        Assert.Equal((14, 0, 0), (Numbers.colaIncome, Numbers.colaMachineItemNum, (int)Numbers.colaYield));
    }

    [Theory]
    [InlineData(0, 1, 900)]
    [InlineData(1, 1, 100)]
    [InlineData(1, 4, 338)]
    [InlineData(3, 5, 900)]
    [InlineData(4, 5, null)]
    public void A_chair_sells_sub_levels_at_growing_prices_and_then_its_next_stage(int stage, int subLevel, int? price)
    {
        // Each sub-level costs 1.5 times the one before: the fourth is 100 × 1.5 × 1.5 × 1.5 =
        // 337.5, expected as 338. At sub-level 5 the next stage is sold for 900, and after stage 4
        // there is none, hence null.
        var row = new Chair_Property
        {
            maxLevel = 5,
            buildPrice = 900,
            upgradePrice = [100, 1.5f],
        };

        Assert.Equal(price, (int?)ChairPanel.StepFor(row, stage, subLevel)?.Price);
    }
}
