using Orvane.Dev;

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
