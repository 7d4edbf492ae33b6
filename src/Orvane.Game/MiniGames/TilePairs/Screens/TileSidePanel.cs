/*
 * Gives the tile-pair side screens their common access to the game manager and main screen, the
 * press animation and the way out of the game.
 */
namespace Orvane;

/// <summary>What the screens beside the tile-pair board share.</summary>
public abstract class TileSidePanel : UIBase
{
    private const float PressedScale = 0.8f;
    private const float PressSeconds = 0.2f;

    protected static CubeGameMgr Game => CubeGameMgr.Instance;

    /// <summary>
    /// Can be null, so callers must check before using it.
    /// </summary>
    protected static CubeMainPanel? MainScreen => UIMgr.GetUI<CubeMainPanel>();

    protected void Bounce(Button button) => BtnClickAnimation(button.Owner, null, PressedScale, PressSeconds);

    protected void LeaveGame()
    {
        CloseSelf();
        UIMgr.HideUI<CubeMainPanel>();
    }
}
