/*
 * Runs the mission chain over small tables built in each test, and checks which mission is current
 * and how its progress reads. The player data and the mission table are static, so the constructor
 * and Chain replace them before the manager is used. Tests then feed in coins or take awards, and
 * read progress as display strings.
 */
namespace Orvane.Tests.Play;

public sealed class MissionChainTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public MissionChainTests() => PlayerDataMgr.g_playerData = new PlayerData();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_chain_follows_rising_ids_in_file_order_and_then_stays_finished()
    {
        var missions = Chain((5, NewMissionType.Item1, 0), (3, NewMissionType.Item1, 0), (8, NewMissionType.Item1, 0));

        // The current mission becomes 8, skipping row 3 because its id is lower than 5. With a
        // target of 0, it is Complete at once.
        missions.GetAward();
        Assert.Equal((8, MissionState.Complete), (missions.missionData.curMisId, missions.GetCurMissionState()));

        missions.GetAward();
        // A kill reported after the last award must not reopen the chain.
        missions.MissionKillUpdate();
        Assert.Equal(
            (MissionMgr.NoMission, MissionState.RewardTaken),
            (missions.missionData.curMisId, missions.GetCurMissionState())
        );
    }

    [Fact]
    public void Coins_gained_during_a_guide_count_for_the_chapter_but_not_for_an_earning_mission()
    {
        var missions = Chain((1, NewMissionType.Item2, 100), (2, NewMissionType.Item2, 100));

        // The flag matters at the moment coins arrive: the 500 reach only the grand total, the
        // later 80 reach both counts.
        GuideMgr.Instance.isGuideIng = true;
        missions.AddMissItemNum(ItemId.Coin, 500);
        GuideMgr.Instance.isGuideIng = false;
        missions.AddMissItemNum(ItemId.Coin, 80);

        Assert.Equal(580, missions.GetGrandTotalItem(ItemId.Coin));
        Assert.Equal(["80/100", "0.8"], Progress(missions));
    }

    [Fact]
    public void A_complete_mission_shows_its_target_and_its_surplus_is_not_carried_over()
    {
        var missions = Chain((1, NewMissionType.Item2, 15000), (2, NewMissionType.Item2, 100));

        missions.AddMissItemNum(ItemId.Coin, 20000);
        Assert.Equal(["15K/15K", "1"], Progress(missions));

        // The 5000 coins above the target are dropped, so the next mission starts from 0.
        missions.GetAward();
        Assert.Equal(["0/100", "0"], Progress(missions));
    }

    /// <summary>
    /// Gives the progress text and the filled fraction; with no current table row, an empty
    /// parameter list is passed.
    /// </summary>
    private static string[] Progress(MissionMgr missions) =>
        LocalCommonUtil.GetNewMissionSch(missions.tableData?.TaskParam ?? []);

    /// <summary>
    /// Rows keep the order given, which the chain depends on. Saved mission data is cleared before
    /// Instance is read, so no earlier progress is picked up.
    /// </summary>
    private static MissionMgr Chain(params (int Id, NewMissionType Type, int Coins)[] rows)
    {
        TaskList_1_Data.DataArray =
        [
            .. rows.Select(row => new TaskList_1_Property
            {
                ID = row.Id,
                TaskType = (int)row.Type,
                TaskParam = [ItemId.Coin, row.Coins],
            }),
        ];
        PlayerDataMgr.g_playerData.missionSerDatas = null;
        return MissionMgr.Instance;
    }
}
