/*
 * Checks what a new player state contains and how its records for each chapter come into being.
 * Tests fill the static tables first and then construct the state, because robots and owned heads
 * are built from those tables. Chapter records are fetched through getters that create them when
 * first asked for and return the same data later. The last test goes through the feature flag
 * manager, which works on the installed state.
 */
namespace Orvane.Tests.Data;

public sealed class PlayerDataTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The shares are of 100 robots: weights 1 and 2 give 33.3 and 66.7, rounded up to 34 and 67,
    /// so the total may pass 100.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 30, 20 }, new[] { 50, 30, 20 })]
    [InlineData(new[] { 1, 2 }, new[] { 34, 67 })]
    public void Each_band_gets_its_share_of_robots_rounded_up(int[] weights, int[] counts)
    {
        RankingListInitData_Data.DataArray =
        [
            .. weights.Select(
                (weight, band) =>
                    new RankingListInitData_Property { weight = weight, roseCount = [band * 10, band * 10 + 10] }
            ),
        ];

        // Dividing by 10 recovers the band only because the upper end of a rose range is
        // exclusive: a robot of band 0 with 10 roses would be counted in band 1. The ids run on
        // across bands from 1.
        var robots = new PlayerData().robotDatas.robots;
        Assert.Equal(counts, robots.CountBy(robot => robot.roseCount / 10).Select(band => band.Value));
        Assert.Equal(Enumerable.Range(1, counts.Sum()), robots.Select(robot => robot.id));
    }

    [Fact]
    public void A_new_player_owns_the_heads_of_those_who_are_there_from_the_start()
    {
        Staff_1_Data.DataArray =
        [
            new() { ID = 1, InitLevel = 0 },
            new() { ID = 2, InitLevel = 1 },
            new() { ID = 3, InitLevel = 2 },
        ];
        CustomerNormal_1_Data.DataArray = [new() { ID = 5, InitLocal = [0, 1] }];
        PlayerHeadIcon_Data.DataArray =
        [
            new()
            {
                id = 10,
                type = 3,
                condition = [1],
            },
            new()
            {
                id = 11,
                type = 3,
                condition = [2],
            },
            new()
            {
                id = 12,
                type = 3,
                condition = [3],
            },
            new()
            {
                id = 13,
                type = 1,
                condition = [5, 0],
            },
            new()
            {
                id = 14,
                type = 1,
                condition = [5, 1],
            },
            new()
            {
                id = 15,
                type = 4,
                condition = [2, 1],
            },
        ];

        // Staff 2 starts at level 1 and brings icon 11, but staff 3, at InitLevel 2, does not
        // bring icon 12. Customer 5 brings 14 and not 13, and type 4 gives nothing. The selected
        // icon is 10 although it is not among the owned ones.
        var profile = new PlayerData().playerInfo;
        Assert.Equal([11, 14], profile.playerIcons.Select(icon => icon.id));
        Assert.Equal(10, profile.iconId);
    }

    [Fact]
    public void A_chapter_is_seeded_from_its_own_tables_once()
    {
        Item_2_Data.DataArray =
        [
            new() { ID = 1, InitNum = 30 },
            new() { ID = 1, InitNum = 12 },
            new() { ID = 2, InitNum = -5 },
        ];
        BuildArea_2_Data.DataArray =
        [
            new()
            {
                ID = 3,
                IsUnLock = 1,
                MaskAreaId = 8,
            },
        ];
        TaskList_2_Data.DataArray = [new() { ID = 4 }];
        var state = new PlayerData();

        // The two rows for item 1 are added up, 30 + 12 = 42, and the negative start of item 2
        // becomes 0.
        Assert.Equal([42, 0], [state.GetItemSerDatas(2).itemProps[1], state.GetItemSerDatas(2).itemProps[2]]);
        Assert.True(state.GetBuildAreaSers(2).sBuildAreaUnlockDic[3] is { isUnlock: true, maskAreaId: 8 });
        // Called without a chapter, the getter reads chapter 1, which chapter 2's tables must not
        // touch.
        Assert.Empty(state.GetBuildAreaSers().sBuildAreaUnlockDic);
        Assert.Equal(4, state.GetMissionSerData(2).curMisId);
    }

    [Fact]
    public void A_list_first_asked_for_in_the_second_chapter_grows_to_reach_it()
    {
        var state = new PlayerData { curChapterID = 2 };
        // Without an argument the getter uses curChapterID. The list must also gain an entry for
        // chapter 1, since entries are found by position; both hold the id -1.
        Assert.Same(state.GetPublicizeSerData(), state.GetPublicizeSerData(2));
        Assert.Equal([-1, -1], state.publicizeSerDatas?.Select(record => record.id));
    }

    [Fact]
    public void Each_chapter_remembers_when_it_was_last_seen()
    {
        var state = new PlayerData();
        var created = state.playerOfflineTime;
        // The clock moves before each request, so a time stamped at the first request differs both
        // from the creation time and from one stamped again later.
        host.Advance(5);
        var firstAsked = state.GetCurChapterOfflineTime(2);
        host.Advance(5);

        Assert.Equal(created, state.GetCurChapterOfflineTime(1));
        Assert.True(firstAsked > created);
        Assert.Equal(firstAsked, state.GetCurChapterOfflineTime(2));
    }

    [Fact]
    public void Feature_stores_are_separate_and_come_back_when_a_save_lacks_them()
    {
        // A null store stands for a save without that field; the first SetInt has to create it.
        PlayerDataMgr.g_playerData = new PlayerData { featureFlagData = new() { LocalPrefsInt = null } };
        var flags = FeatureFlagMgr.Instance;
        var time = new DateTime(2027, 3, 4, 17, 5, 6);
        flags.SetInt("key", 1);
        flags.SetInt("key", 2);
        flags.SetTime("stamp", time);

        // The second SetInt replaces the first value. The same key read as float or string finds
        // nothing and returns the given default.
        Assert.Equal(
            (2, 9f, "none", time),
            (flags.GetInt("key"), flags.GetFloat("key", 9), flags.GetString("key", "none"), flags.GetTime("stamp"))
        );
        flags.ClearFeatureFlagData();
        Assert.Equal((5, null), (flags.GetInt("key", 5), flags.GetTime("stamp")));
    }
}
