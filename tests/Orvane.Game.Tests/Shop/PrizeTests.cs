/*
 * Pins the reward figures of capsules, the lottery and the carnival, and the rule for asking a
 * player to rate the game. Each test first replaces the static tables or the player data that the
 * game code reads, then calls the game method and compares its result. The test framework builds a
 * new instance for each case, so every case runs on its own headless host, which Dispose ends.
 */
namespace Orvane.Tests.Shop;

public sealed class PrizeTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, false, 3, ItemId.Diamond, 7)]
    [InlineData(false, false, 3, ItemId.Coin, 3)]
    [InlineData(true, true, 3, ItemId.Coin, 8)]
    [InlineData(true, true, 0, ItemId.Coin, 1)]
    public void A_capsule_follows_the_odds_of_its_place_and_the_ad_free_factor(
        bool isPicked,
        bool isAdFree,
        long income,
        int item,
        long amount
    )
    {
        // Chances of 0 and 100 leave nothing to luck, so a single draw is enough. With the ad-free
        // factor an income of 3 gives 3 × 2.5 = 7.5, paid as 8, and an income of 0 still pays 1
        // coin.
        var tuning = AppConst_Data.DataArray;
        (tuning.FreeADBeforeProbability, tuning.FreeADAfterProbability, tuning.FreeADAfterFactor) = ([100, 0], 0, 2.5f);
        (tuning.GachaDiamondCount, tuning.GachaMoneyFactor) = ([5, 6], [1, 1]);

        Assert.Equal(new AwardData(item, amount), GachaPrizes.Draw(isPicked, isAdFree, starRating: 2.9f, income));
    }

    [Fact]
    public void The_lottery_draws_by_weight_with_one_extra_chance_for_the_first_row()
    {
        // Row 1 has no weight but gets the extra chance, and row 3 has neither. The chances are
        // therefore 1, 2, 0 and 1, four in all.
        Lottery_Data.DataArray =
        [
            new() { rewardID = 1 },
            new() { rewardID = 2, rewardPropor = 2 },
            new() { rewardID = 3 },
            new() { rewardID = 4, rewardPropor = 1 },
        ];

        // Four chances over 4000 draws make about 1000 draws for each chance, so dividing by 1000
        // and rounding hides the random spread. A row that is never drawn gets no key, which is
        // why 3 is missing below.
        var shares = Enumerable
            .Range(0, 4000)
            .CountBy(_ => LotteryPanel.GetRanId())
            .ToDictionary(pair => pair.Key, pair => Maths.RoundToInt(pair.Value / 1000f));

        Assert.Equal(
            new Dictionary<int, int>
            {
                [1] = 1,
                [2] = 2,
                [4] = 1,
            },
            shares
        );
    }

    [Theory]
    [InlineData(100, 1f)]
    [InlineData(150, 1.5f)]
    [InlineData(900, 2f)]
    public void The_free_carnival_entry_pays_more_across_its_range(int reviews, float multiplier)
    {
        // The multiplier runs from 1 at 100 reviews to 2 at 200: 150 is halfway and gives 1.5,
        // while 900 stays at the upper end.
        Carnival_Data.DataArray = [new() { NormalMul = [1, 2] }];

        Assert.Equal(multiplier, CarnivalPanel.GetCarnivalNormalMul(max: 200, min: 100, reviews), 0.001f);
    }

    /// <summary>
    /// The first row just meets each condition; every other row breaks exactly one: 29 minutes, 2
    /// logins, 3 refusals, or a rating already given.
    /// </summary>
    [Theory]
    [InlineData(30, 3, 2, false, true)]
    [InlineData(29, 5, 0, false, false)]
    [InlineData(99, 2, 0, false, false)]
    [InlineData(99, 5, 3, false, false)]
    [InlineData(99, 5, 0, true, false)]
    public void Only_a_regular_who_has_not_answered_for_good_is_asked_to_rate(
        int minutes,
        int logins,
        int refusals,
        bool hasRated,
        bool isAsked
    )
    {
        PlayerDataMgr.g_playerData = new PlayerData
        {
            praiseGuideData = new()
            {
                onlineTimeLength = minutes,
                loginTimes = logins,
                refuseTimes = refusals,
                hasPraised = hasRated,
            },
        };

        Assert.Equal(isAsked, PraiseGuideMgr.Instance.IsShowPraiseGuidePanel());
    }
}
