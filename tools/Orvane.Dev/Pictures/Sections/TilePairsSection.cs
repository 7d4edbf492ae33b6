/*
 * Plays the tile-pair game in one session, first on a deep level for the board, its help, pause
 * and purchase panels, and for running out of time, then on level 1 for a win. The helper here
 * opens nothing: it fetches a panel that a tap, the game or a direct call has already brought up,
 * and saves it.
 */
namespace Orvane.Dev;

/// <summary>The screens of the tile-pair game.</summary>
public sealed class TilePairsSection : IGallerySection
{
    private const int DeepLevel = 26;

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Boot().SkipTutorial().Quiet();
        ItemPropsManager.Intance.AddItem(ItemId.Coin, 12_500);
        ItemPropsManager.Intance.SetNumItem(ItemId.TileClear, 0);
        CubeGameMgr.Instance.SetCubeLevel(DeepLevel);
        UIMgr.ShowPanel<CubeMainPanel>();
        var board = game.WaitForBoard();
        game.Tap(board.cubeProps[0].mBtn);
        game.Advance(0.6f);
        gallery.Save(nameof(CubeMainPanel));

        game.Tap(board.HelpBtn_btn);
        var help = Shoot<HelpPanel>(gallery, game);
        foreach (
            var (tab, name) in ((Button, string)[])
                [(help.help_btn, "hint"), (help.magic_btn, "magnet"), (help.reset_btn, "shuffle")]
        )
        {
            game.Tap(tab);
            game.Advance(0.8f);
            gallery.Save($"{nameof(HelpPanel)}-{name}");
        }
        game.Tap(help.HelpCloseBtn_btn);
        game.Tap(board.PauseBtn_btn);
        game.Tap(game.Screen<PausePanel>().MusicBtn_btn);
        game.Tap(Shoot<PausePanel>(gallery, game).GoOn_btn);
        game.Tap(board.cubeProps[1].addBtn);
        game.Tap(Shoot<ItemBuyPanel>(gallery, game).Close_btn);

        // Nothing is matched on this level, so its clock runs out; the level's own time is the
        // limit of the wait.
        game.Until(UIMgr.IsShowing<CubeFailPanel>, CubeGameMgr.Instance.GetCurLevelTimer());
        // The level is changed while the fail panel is up, before restart is tapped, so that the
        // next board is the one of level 1.
        CubeGameMgr.Instance.SetCubeLevel(1);
        game.Tap(Shoot<CubeFailPanel>(gallery, game).restart_btn);
        game.WaitForBoard();
        game.ClearTiles(leave: 4);
        game.Advance(0.65f);
        gallery.Save($"{nameof(CubeMainPanel)}-match");
        // The four tiles left over for the match picture go here, which wins the level and brings
        // up the victory panel.
        game.ClearTiles();
        game.Advance(0.6f);
        Shoot<VictoryPanel>(gallery, game);

        UIMgr.HideUI<VictoryPanel>();
        UIMgr.HideUI<CubeMainPanel>();
        UIMgr.ShowPanel<FangKuangIngPanel>();
        Shoot<FangKuangIngPanel>(gallery, game);
        UIMgr.HideUI<FangKuangIngPanel>();
        UIMgr.ShowPanel<MaGicPanel>();
        Shoot<MaGicPanel>(gallery, game);
    }

    private static T Shoot<T>(Gallery gallery, GameSession game)
        where T : UIBase
    {
        var screen = game.Screen<T>();
        gallery.Save(typeof(T).Name);
        return screen;
    }
}
