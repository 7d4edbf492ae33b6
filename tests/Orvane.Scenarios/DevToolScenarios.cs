using Orvane.Dev;
using Orvane.Walkers;

namespace Orvane.Scenarios;

public sealed class DevToolScenarios : IDisposable
{
    private readonly GameSession game = GameSession.Boot().SkipTutorial();
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-tools-").FullName;

    public DevToolScenarios() => game.Quiet();

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("cheats.txt", true)]
    [InlineData("more/../cheats.txt", true)]
    [InlineData("../outside.txt", false)]
    [InlineData("../GM-copy/cheats.txt", false)]
    [InlineData("/outside", false)]
    [InlineData("absent.txt", false)]
    [InlineData("", false)]
    public void The_switch_panel_reads_only_files_of_its_own_folder(string typed, bool isRead)
    {
        var gm = Directory.CreateDirectory(Path.Combine(App.DataFolder, "GM")).FullName;
        File.WriteAllText(Path.Combine(gm, "cheats.txt"), "inside");
        File.WriteAllText(Path.Combine(App.DataFolder, "outside.txt"), "outside");
        Directory.CreateDirectory(gm + "-copy");
        File.WriteAllText(Path.Combine(gm + "-copy", "cheats.txt"), "next door");
        game.Launch("game");
        var panel = SwitchOnOffPanel.Instance ?? throw new ScenarioException("The switch panel did not load.");

        panel.gmFileInput.Text = typed;

        Assert.Equal(isRead ? "inside" : null, panel.OnGMFileLoad(panel.gmFileInput));
    }

    [Theory]
    [InlineData(Cheat.Stars, 10)]
    [InlineData(Cheat.Coins, 10_000)]
    [InlineData(Cheat.MoreRoses, 40)]
    [InlineData(Cheat.FewerRoses, -30)]
    [InlineData(Cheat.MoreReviews, 10)]
    [InlineData(Cheat.FewerReviews, -8)]
    [InlineData(Cheat.Faster, 1)]
    public void A_cheat_button_changes_what_it_names(Cheat cheat, int change)
    {
        UIPanelComMgr.Instance.AddGoodCommentNum(100);
        var before = Reading(cheat);

        TapCheat(cheat);

        Assert.Equal(before + change, Reading(cheat));

        static decimal Reading(Cheat cheat) =>
            cheat switch
            {
                Cheat.Stars => (decimal)ItemPropsManager.Intance.GetItemNum(ItemId.Star),
                Cheat.Coins => (decimal)ItemPropsManager.Intance.GetItemNum(ItemId.Coin),
                Cheat.MoreRoses or Cheat.FewerRoses => PlayerDataMgr.g_playerData.playerInfo.roseCount,
                Cheat.MoreReviews or Cheat.FewerReviews => UIPanelComMgr.Instance.GetGoodCommentNum(),
                _ => (decimal)Time.Scale,
            };
    }

    [Fact]
    public void The_cheat_key_shows_the_log_over_the_game_and_hides_it_again()
    {
        game.Launch("game");
        var panel = DebugTools.Instance.Owner.FindDescendant("DebugPanel")!;
        // The launcher keeps the log on, which a scripted game leaves to its test.
        Log.Enabled = true;
        Log.Info("Seen in the console");
        Assert.False(panel.ActiveSelf);

        game.Press(DebugTools.ToggleKey);
        game.Advance(0.1f);
        Assert.True(panel.ActiveSelf);
        Assert.Contains("Seen in the console", panel.FindDescendant("LogText")!.Require<Label>().Text);

        game.Advance(4);
        game.Press(DebugTools.ToggleKey);
        Assert.False(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(Cheat.Clown, VisitorId.Clown)]
    [InlineData(Cheat.Dancer, VisitorId.Dancer)]
    [InlineData(Cheat.Magician, VisitorId.Magician)]
    [InlineData(Cheat.Investor, VisitorId.Investor)]
    [InlineData(Cheat.Cupid, VisitorId.Cupid)]
    public void A_visitor_button_lets_that_visitor_in(Cheat cheat, int visitor)
    {
        TapCheat(cheat);

        Assert.NotNull(CustomerSpeMgr.instance!.GetCSById(visitor));
    }

    [Theory]
    [InlineData(SwitchOnoffKey.AddItemNum, "many", "That is not a whole number, so 1 is used.", 1000)]
    [InlineData(SwitchOnoffKey.ChangeMission, "999999", "There is no mission 999999.", 0)]
    public void A_switch_row_tells_what_it_made_of_the_typing(
        SwitchOnoffKey key,
        string typed,
        string message,
        int diamonds
    )
    {
        game.Launch("game");
        game.Press(Key.W);
        var row = SwitchOnOffPanel
            .Instance!.ItemRoot.GetAllInChildren<SwitchOnOffItem>()
            .Single(row => row.mKey == key);
        var (before, mission) = (
            ItemPropsManager.Intance.GetItemNum(ItemId.Diamond),
            MissionMgr.Instance.missionData.curMisId
        );

        game.Fill(row.Input, typed);

        Assert.Contains(game.Screen<TipPanel>().GetAllInChildren<Label>(), tip => tip.Text == message);
        Assert.Equal(
            (before + diamonds, mission),
            (ItemPropsManager.Intance.GetItemNum(ItemId.Diamond), MissionMgr.Instance.missionData.curMisId)
        );
    }

    private void TapCheat(Cheat cheat)
    {
        game.Launch("game");
        game.Press(DebugTools.ToggleKey);
        game.Tap(DebugTools.Instance.toolsBtnArray[(int)cheat]);
    }

    [Fact]
    public void The_walkers_leave_the_start_for_the_rooms()
    {
        game.Launch("walkers");
        var start = SceneObject.Find("StartPosition")!.Position;

        game.Advance(20);

        var walkers = SceneObject.FindComponents<AiLogic>();
        Assert.Contains(walkers, walker => Vector3.Distance(walker.Owner.Position, start) > 1);
    }

    [Fact]
    public void The_dropped_models_come_to_rest_on_the_floor()
    {
        game.Launch("drop");

        game.Advance(15);

        var bodies = SceneObject.FindComponents<FallingBody>();
        Assert.Equal(144, ModelDebug.Instance!.GetModelCount());
        Assert.All(bodies, body => Assert.Equal(body.Floor, body.Owner.Position.Y, 0.01f));
    }

    [Fact]
    public void A_second_click_on_a_prototype_piece_keeps_it_and_its_partner_takes_both()
    {
        game.Launch("pairs");
        var board = SceneObject.Find("Plane")?.Get<PairMatchBoard>() ?? throw new ScenarioException("No board.");
        var (piece, partner) = (board.listgo[0], board.listgo[1]);

        game.Tap(piece);
        game.Tap(piece);
        game.Advance(1);
        Assert.True(piece.IsAlive());

        game.Tap(partner);
        game.Advance(1);
        Assert.False(piece.IsAlive() || partner.IsAlive());
    }

    [Fact]
    public void A_level_drawn_in_the_editor_is_joined_whole_and_can_be_played()
    {
        EditorPaths.DataPath = folder;
        Directory.CreateDirectory(CubeEditTool.GetOtherAssetsFullPath());
        game.Launch("tile-editor");
        var editor = SceneObject.FindComponent<CubeEditTool>() ?? throw new ScenarioException("No level editor.");
        game.Tap(editor.EnterAllLevelBtn);
        Assert.False(File.Exists(CubeEditTool.GetOtherAssetsFullPath() + "cubeLeaveAll.txt"));

        // Level 1 by hand, with the editor's own line breaks; level 2 drawn: four tiles on the lowest layer, which
        // the editor shows first.
        File.WriteAllText(CubeEditTool.GetOtherAssetsFullPath() + CubeEditTool.FileNameOf(1), "1\t1\t0_1\t0\t0\t2\n");
        foreach (var cell in new[] { 12, 13, 14, 15 })
            game.Tap(editor.TilesOf(0)[cell].selBtn);
        game.Fill(editor.levelIf, "2");
        game.Tap(editor.EnterBtn);
        game.Tap(editor.EnterAllLevelBtn);

        Assert.Equal(
            $"1\t1\t0_1\t0\t0\t2{Environment.NewLine}2\t1\t12_13_14_15\t0\t0\t4",
            File.ReadAllText(CubeEditTool.GetOtherAssetsFullPath() + "cubeLeaveAll.txt")
        );

        editor.Owner.Root.Destroy();
        game.Launch("tiles", DrawnLevel.Read(2));
        game.WaitForBoard();
        Assert.Equal(4, CubeGameMgr.Instance.GetUpLayoutCIData().Count);
        game.ClearTiles();
        game.Screen<VictoryPanel>();
    }
}
