namespace Orvane.Dev;

/// <summary>Short cuts to the shop's pages and offers.</summary>
public static class ShopShortcuts
{
    public static T Open<T>(this GameSession game, UIDataBase? data = null)
        where T : UIBase
    {
        UIMgr.ShowPanel<T>(data);
        return game.Screen<T>();
    }

    /// <summary>Opens the shop and taps the tab of a page.</summary>
    public static T ShopPage<T>(this GameSession game)
        where T : SwitchPanelBase
    {
        var tab = game.Open<GameMallPanel>().switchPanelList.Single(tab => tab.Panel is T);
        game.Tap(tab.Btn);
        return (T)tab.Panel;
    }

    /// <summary>Builds the stall that brings the gacha machine, and taps the machine.</summary>
    public static GachaPanel OpenGacha(this GameSession game)
    {
        if (!BuildMgr.IsBuilt(APPConst.hxtId))
            BuildMgr.UpdateSelectBuild(APPConst.hxtId, 1);
        EventManager.Instance.TriggerEvent(EventKey.GachaBubble, true);
        game.Advance(4);
        game.CloseWindows();
        game.TapInWorld(SingleBuildMgr.Instance.gacha);
        return game.Screen<GachaPanel>();
    }
}
