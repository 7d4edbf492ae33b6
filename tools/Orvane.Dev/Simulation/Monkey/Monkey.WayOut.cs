/*
 * Checks that the player can get back to a restaurant that takes input. Obstacle names the first
 * thing in the way, and FindTheWayOut alternates between asking it, making one attempt through
 * TryToLeave and letting the game run on. If something still blocks after the last attempt, the
 * exception ends this monkey's game and MonkeyPlayer records a fault.
 */
namespace Orvane.Dev;

// The proof that nothing traps the player: from wherever it is, the monkey must get back to the restaurant by taps.
internal sealed partial class Monkey
{
    /// <summary>
    /// With Patience this gives 300 × 0.4 = 120 seconds of game time, besides what the gestures
    /// take.
    /// </summary>
    private const int Attempts = 300;
    private const float Patience = 0.4f;

    private static (int Guide, int Step) Lesson => (GuideMgr.Instance.CurGuideId, GuideMgr.Instance.StepCounter);

    /// <summary>What keeps the player from the restaurant, if anything does.</summary>
    private static string? Obstacle =>
        SceneChangeMgr.Instance.isLoading ? "the loading screen"
        : TopWindow is { } window ? window.Owner.Name
        : IsMasked ? "the input mask"
        : GuideMgr.Instance.isGuideIng || !GuideMgr.Instance.IsEndGuide() ? $"the tutorial at {Lesson}"
        : Time.Scale == 0 ? "the pause"
        : Camera.Main?.Get<TouchCamera>() is not { m_canMoveCamera: true, followTf: null }
            ? "a camera that cannot be moved"
        : MissingButton is { } button ? $"a view without {button.Owner.Path}"
        : null;

    /// <summary>
    /// Null when all three buttons can be used. Obstacle asks this last, when loading, windows and
    /// the tutorial are ruled out, so a missing panel is an error by then.
    /// </summary>
    private static Button? MissingButton =>
        UIMgr.GetUI<MainPanel>() is { } hud
            ? Array.Find(
                [hud.Setting_btn, hud.storeBtn, hud.restaurant_btn],
                button => !button.CanInteract || !GameSession.CanTap(button)
            )
            : throw new ScenarioException("The restaurant has no buttons.");

    private void FindTheWayOut()
    {
        var lesson = Lesson;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            // A tutorial need not be finished here: reaching another guide or step already shows
            // that the player is not stuck.
            if (Obstacle is null || Lesson != lesson)
                return;
            TryToLeave();
            game.Advance(Patience);
        }
        // Asked once more, because the last attempt may have cleared the way.
        if (Obstacle is { } obstacle)
            throw new ScenarioException($"There is no way past {obstacle}.");
    }

    /// <summary>
    /// Makes one gesture at most. When no branch applies, as may happen during loading, the
    /// caller's wait moves things on. One time in five the close button is passed over for any
    /// control of the window.
    /// </summary>
    private void TryToLeave()
    {
        if (GuideMgr.Instance.Target is not null)
            game.TapAt(Aim(mayPan: false));
        else if (TopWindow is { CloseBtn: { } close } && Chance(0.8) && GameSession.PointOn(close.Owner) is { } point)
            game.TapAt(point);
        else if (TopWindow is { } window)
            game.TapAt(AimAtAControl(window.Owner) ?? Anywhere());
        else if (Time.Scale == 0)
            game.Press(Key.Other);
        else if (
            UIMgr.GetUI<TopUIPanel>() is { } bar
            && Canvas.HitTest(Display.Size / 2)?.Owner.IsWithin(bar.Owner) == true
        )
            game.TapAt(Display.Size / 2); // A tooltip closes at a tap anywhere.
    }
}
