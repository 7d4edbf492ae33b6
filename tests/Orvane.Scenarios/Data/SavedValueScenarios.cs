/*
 * Plays one session from a new game to both chapters built and, at each stop, takes a full round
 * trip through the save. AssertStartsAsLeft is that round trip: it checks the live data against
 * SavedValueRules, saves, reads the file back, kills and restarts the game, and compares the two
 * states as text. The restarted session carries on, so each later stage is played on loaded data.
 * The other tests aim at single cases: a listed line that is not built yet, and values that
 * contradict the facility beside them.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Data;

/// <summary>What play saves, from a new game to both restaurants built, is read back as it was written.</summary>
public sealed class SavedValueScenarios : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_copy_that_play_saves_keeps_to_the_rules_and_starts_as_it_was_left()
    {
        AssertStartsAsLeft("a new game");
        // Stops early if no further lesson comes, and after four at most, so that the copy is
        // taken with the tutorial still under way.
        for (var lesson = 0; lesson < 4 && game.AwaitLesson(); lesson++)
            game.AnswerLesson();
        AssertStartsAsLeft("the tutorial half-way");
        game.PlayTutorial();
        game.Advance(120);
        AssertStartsAsLeft("the tutorial over");
        game.BuildUp(0.5f);
        AssertStartsAsLeft("the garden half built");
        game.BuildUp();
        AssertStartsAsLeft("the garden built");
        game.EnterChapter(2);
        game.Advance(60);
        AssertStartsAsLeft("the pier new");
        game.BuildUp();
        AssertStartsAsLeft("the pier built");

        // With another version number in the copy, the next start must still read it, put
        // App.Version in its place and set no file aside.
        PlayerDataMgr.g_playerData.gameVersion = "1.1.2";
        Save();
        game.Restart(kill: true);
        Assert.Equal(App.Version, PlayerDataMgr.g_playerData.gameVersion);
        Assert.Empty(Directory.GetFiles(Cloud, "*.unreadable-*"));
    }

    [Fact]
    public void A_tray_line_that_its_screen_lists_before_it_is_built_is_read_back_with_the_copy()
    {
        game.SkipTutorial();
        UIMgr.ShowPanel<BuffetPanel>(new BuffetPanelData(AreaId.Buffet));
        game.Screen<BuffetPanel>();
        game.Advance(1);
        // Makes sure the case is present: without an unbuilt line in the data, the round trip
        // below would pass and prove nothing.
        Assert.Contains(
            PlayerDataMgr.g_playerData.GetUIComDataSer(-1).mDatas.Values,
            levels => levels.curLevel == BuildLevel.NotBuilt
        );

        AssertStartsAsLeft("the tray counter's screen opened");
    }

    /// <summary>
    /// Values that lie within their tables but not with what stands beside them in the same copy: a bar without its
    /// shelf's stage broke the bar's screen, and a built tray line at a stage's level broke the tray counter's.
    /// </summary>
    [Theory]
    [InlineData("the bar", 0)]
    [InlineData("the bar", 2)]
    [InlineData("a built tray line", BuildLevel.Hidden)]
    [InlineData("a built tray line", BuildLevel.NotBuilt)]
    public void A_stage_or_level_at_odds_with_its_facility_breaks_the_rules(string field, int damage)
    {
        game.SkipTutorial();
        BuildMgr.UpgradeBtBuilding(BuildLevel.First);
        var lines = BuildUpgradeMgr.Instance.GetOrderBuilds(AreaId.Buffet);
        // The index serves twice, to pick the line and to find its levels. FindIndex gives -1 when
        // no line is built, and the lookup below would then throw.
        var built = lines.FindIndex(line => line.IsBuilt);
        var trayLine = BuffetPanel.LevelsOf(lines[built], built);
        // The data must be without faults before the damage, or the fault found at the end could
        // have another cause.
        Assert.Empty(SavedValueRules.Faults(PlayerDataMgr.g_playerData));

        if (field == "the bar")
            PlayerDataMgr.g_playerData.GetBuildSerData().sUserBuildDir[FacilityId.Bar].level = damage;
        else
            trayLine.curLevel = damage;

        Assert.Contains(
            SavedValueRules.Faults(PlayerDataMgr.g_playerData),
            fault => fault.Contains(field == "the bar" ? "the bar at stage" : "tray line")
        );
    }

    private string Cloud => Path.Combine(game.DataFolder, "Cloud");

    /// <summary>Saves, starts again on the save, and finds what was built and hired with nothing set aside.</summary>
    private void AssertStartsAsLeft(string when)
    {
        // The name of the stage is passed as the message, because a bare failure here would not
        // tell which of the stops it came from.
        Assert.True(SavedValueRules.Faults(PlayerDataMgr.g_playerData) is [], when);
        Save();
        // Read before the restart, so that the comparison uses what was saved and not what the
        // restarted game may write later.
        var stored = SerializHelp.DeserializeFileToObj<PlayerData>(Path.Combine(Cloud, "PlayerMainData"), out _)!;
        game.Restart(kill: true);
        Assert.True(Directory.GetFiles(Cloud, "*.unreadable-*") is [], when);
        Assert.Equal(0, game.Restarts);
        Assert.Equal(Progress(stored), Progress(PlayerDataMgr.g_playerData));
    }

    /// <summary>What only the player changes: the chapter, and every stage and level bought.</summary>
    private static string Progress(PlayerData state)
    {
        var chapter = state.curChapterID;
        var facilities = state.GetBuildSerData(chapter);
        // Facilities with pieces are left out of the first group because their pieces follow one
        // by one: piece 1 of facility 3 at level 2 reads "3.1:2". Entries keep the order of their
        // collections, so a changed order counts as a difference too.
        return string.Join(
            ' ',
            [
                $"chapter {chapter}",
                .. facilities
                    .sUserBuildDir.Values.Where(facility => !facility.HasPieces)
                    .Select(facility => $"{facility.id}:{facility.level}"),
                .. facilities.sBuildCommbo.SelectMany(pieces =>
                    pieces.Value.Select(piece => $"{pieces.Key}.{piece.pos}:{piece.level}")
                ),
                .. state.GetStaffSerData(chapter).sStaffs.Select(staff => $"staff {staff.id}:{staff.level}"),
                .. state
                    .GetUIComDataSer(chapter)
                    .datas.Select(levels =>
                        $"{levels.Key}:{levels.Value.curLevel}/{levels.Value.seatLevel}/{levels.Value.InventoryLevel}/{levels.Value.timeLevel}"
                    ),
            ]
        );
    }

    private void Save()
    {
        // The save finishes through continuations that the host runs, so this loop has to run
        // them; simply blocking on the task would keep them from running.
        var save = PlayerDataMgr.SaveData();
        game.Host.WaitForHeldTasks();
        while (!save.IsCompleted)
            game.Host.RunContinuations();
    }
}
