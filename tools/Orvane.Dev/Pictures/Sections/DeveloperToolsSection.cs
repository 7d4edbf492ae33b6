/*
 * Photographs the developer panels and the launcher's scenes in one game that keeps its log. The
 * panels come first, over the "game" scene; then the game is restarted before each further scene,
 * so nothing left by one shows in the next. The tile editor comes last, because it is worked by
 * taps before its picture.
 */
namespace Orvane.Dev;

/// <summary>The developer panels and every scene of the launcher.</summary>
public sealed class DeveloperToolsSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Boot(new SessionOptions { KeepLog = true }).SkipTutorial();
        ShootPanels(gallery, game.Launch("game"));
        foreach (
            var (name, seconds) in ((string, float)[])
                [
                    ("calls", 0),
                    ("cloud", 0),
                    ("device", 0),
                    ("drop", 1.6f),
                    ("pairs", 0),
                    ("walkers", 32),
                    ("campus", 0),
                ]
        )
        {
            game.Restart();
            // Scenes with 0 seconds are taken as launched; "drop" and "walkers" need time to run
            // before there is something to see.
            game.Launch(name).Advance(seconds);
            gallery.Save($"dev-{name}");
        }
        game.Restart();
        ShootEditor(gallery, game.Launch("tile-editor"));
    }

    private static void ShootPanels(Gallery gallery, GameSession game)
    {
        // The level is raised before the three messages are written and set to None again after
        // their picture, ahead of the switch panel's.
        SwitchOnOffElements.Instance.SetValue(SwitchOnoffKey.AllRole, (int)TarnGame.LogLevel.Log);
        Log.Error("An error that is long enough to be cut into more than one line by the watchdog.");
        Log.Warning("A warning.");
        Log.Info("A plain line.");
        game.Advance(1.2f);
        gallery.Save("dev-overlays");
        SwitchOnOffElements.Instance.SetValue(SwitchOnoffKey.AllRole, (int)TarnGame.LogLevel.None);
        game.Press(Key.W);
        game.Advance(0.2f);
        gallery.Save("dev-switches");
        // W toggles the switch panel; closed, it no longer shows through the cheat panel's log.
        game.Press(Key.W);
        game.Press(DebugTools.ToggleKey);
        game.Advance(0.2f);
        gallery.Save("dev-cheats");
    }

    private static void ShootEditor(Gallery gallery, GameSession game)
    {
        var editor = SceneObject.FindComponent<CubeEditTool>()!;
        // Three runs of four neighbouring cells, each run starting 8 after the last: 26, 34 and
        // 42.
        foreach (var cell in (int[])[26, 27, 28, 29, 34, 35, 36, 37, 42, 43, 44, 45])
            game.Tap(editor.TilesOf(0)[cell]);
        // The second layer must be selected and shifted before its cells are tapped, since the
        // taps below go to the tiles of layer 1.
        game.Tap(editor.layoutSelBtns[1]);
        game.Tap(editor.xOffBtnAdd);
        game.Tap(editor.yOffBtnJ);
        foreach (var cell in (int[])[26, 27, 28, 35])
            game.Tap(editor.TilesOf(1)[cell]);
        game.Fill(editor.levelIf, "3");
        game.Tap(editor.EnterBtn);
        game.Advance(0.4f);
        gallery.Save("dev-tile-editor");
    }
}
