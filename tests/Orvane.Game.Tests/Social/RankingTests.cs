/*
 * Checks the rose ranking against robot rivals, the awards by rank, the rivals' names and the rank
 * in the carnival. The constructor sets up the rule, award and name tables before the player data
 * with its three robots, and the tests query RobotDataMgr on top of them. The carnival rank needs
 * none of this: it is worked out from its arguments alone.
 */
namespace Orvane.Tests.Social;

public sealed class RankingTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public RankingTests()
    {
        RankRule_Data.DataArray = [new() { roseCount = 5, number = 900 }];
        // A figure of -1 means that the award is left out, so rank 10 earns only diamonds and rank
        // 11 only the second number of incomeBuff. The last row repeats the range of 10 and serves
        // the rank beyond it.
        RankAward_Data.DataArray =
        [
            new()
            {
                rankRange = 1,
                diamondAward = 100,
                incomeBuff = [30, 24],
            },
            new()
            {
                rankRange = 10,
                diamondAward = 50,
                incomeBuff = [-1, 0],
            },
            new()
            {
                rankRange = 10,
                diamondAward = -1,
                incomeBuff = [5, 8],
            },
        ];
        GlobalName_Data.DataArray =
        [
            new() { Name = "Ada" },
            new() { Name = "Bo" },
            new() { Name = "Cy" },
            new() { Name = "Di" },
        ];
        PlayerDataMgr.g_playerData = new PlayerData();
        // The rivals hold 10, 30 and 20 roses, out of order on purpose of ranking: 20 roses tie
        // with the third robot and take rank 2. Nine roses come right behind the three, at 4, but
        // four are below the rule's 5 and get its 900.
        PlayerDataMgr.g_playerData.robotDatas.robots =
        [
            new(1, 10) { name = "Ada" },
            new(2, 30) { name = "Bo" },
            new(3, 20) { name = "Bo" },
        ];
    }

    private static RobotDataMgr Ranking => RobotDataMgr.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(31, true, 1)]
    [InlineData(20, true, 2)]
    [InlineData(10, true, 3)]
    [InlineData(9, false, 4)]
    [InlineData(4, false, 900)]
    public void The_player_wins_ties_and_gets_a_made_up_rank_behind_the_field(int roses, bool isListed, int rank) =>
        Assert.Equal((isListed, rank), (Ranking.GetPlayerRank(roses, out var number), number));

    [Theory]
    [InlineData(1, new[] { 100, 24 })]
    [InlineData(10, new[] { 50 })]
    [InlineData(11, new[] { 8 })]
    public void A_rank_earns_the_award_of_its_band(int rank, int[] counts) =>
        Assert.Equal(counts, Ranking.GetRankAward(rank).Select(award => award.count));

    [Fact]
    public void No_rival_shares_a_name_with_another_or_with_the_player()
    {
        // With Ada taken by the player, the table has just three names left for three rivals, so
        // both Ada and the second Bo must be renamed.
        Ranking.info.name = "Ada";

        Assert.Equal(["Bo", "Cy", "Di"], Ranking.Robots.Select(robot => robot.name).Order());
    }

    /// <summary>
    /// The share of reviews to the requirement is placed in the range 0.5 to 1.5: 0.5 gives the
    /// last rank, 100, the middle gives 50, and 2 stops at 1. Below the range the rank passes the
    /// maximum, as 0.2 gives 130. A requirement of 0 gives 100.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 50)]
    [InlineData(50, 100, 100)]
    [InlineData(200, 100, 1)]
    [InlineData(20, 100, 130)]
    [InlineData(0, 0, 100)]
    public void The_carnival_ranks_by_good_reviews_against_the_requirement(int reviews, int required, int rank) =>
        Assert.Equal(
            rank,
            AdEventItem.CarnivalRank(reviews, required, new() { GreatRange = [0.5f, 1.5f], MaxRank = 100 })
        );
}
