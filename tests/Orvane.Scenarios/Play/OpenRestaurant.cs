/*
 * Boots a session past the tutorial for each test instance and ends it in Dispose. Open taps a
 * button in that session and hands back the screen of the type asked for.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

/// <summary>The start of every test that begins after the tutorial.</summary>
public abstract class OpenRestaurant : IDisposable
{
    protected GameSession Game { get; } = GameSession.Boot().SkipTutorial();

    protected static ItemPropsManager Items => ItemPropsManager.Intance;
    protected static PlayerData Player => PlayerDataMgr.g_playerData;
    protected MainPanel Hud => Game.Screen<MainPanel>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(Button opener)
        where T : UIBase
    {
        Game.Tap(opener);
        return Game.Screen<T>();
    }
}
