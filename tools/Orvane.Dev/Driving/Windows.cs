namespace Orvane.Dev;

/// <summary>For scripts that are not about the cards and offers that pop up by themselves.</summary>
public static class Windows
{
    public static void CloseWindows(this GameSession game)
    {
        // One that closes may let the next in the queue open.
        for (int round = 0; round < 10 && !UIPanelManager.Instance.IsInMainUI(); round++)
        {
            UIPanelManager.Instance.HideUIByUILevel(UILevel.View);
            UIPanelManager.Instance.HideUIByUILevel(UILevel.Dialog);
            game.Advance(0.8f);
        }
    }
}
