/*
 * Turns random draws into input and clock changes on one game: taps, holds, drags, typing, time
 * jumps and restarts. The habit table picks one action at a time, which runs to its end before the
 * inspector looks at the game. Points come from Aim or Anywhere and chance from the shared dice,
 * so the order of draws decides what a seed plays. Actions that change a setting for a moment,
 * such as the frame length or the idle time, put the old value back afterwards.
 */
namespace Orvane.Dev;

internal sealed partial class Monkey
{
    /// <summary>Stands in for the ten minutes that the game waits before it dozes off.</summary>
    private const int ShortIdleSeconds = 8;

    private static readonly string[] HostileTexts =
    [
        "{0}",
        "{9}{",
        "}",
        "<size=999>",
        "<size=-1>",
        "<sprite=9>",
        "</color>",
        "<color=#",
        "😀👩‍👩‍👧",
        "\ud83d",
        "e\u0301\u0301\u0301",
        "\u202eabc",
        "مرحبا",
        "น้ำแข็ง",
        "../..\\x",
        "\"';%s",
        "\0\t\r\n",
        "   ",
        "Bob",
        new('W', 5000),
    ];

    private static readonly Key[] Keys = [Key.Backspace, Key.Enter, Key.Escape, Key.Space, Key.Tab, Key.Delete];

    private void Tap() => game.TapAt(Aim());

    private void TapAnywhere() => game.TapAt(Anywhere());

    private void Hold() => game.HoldAt(Aim(), Between(0.2f, 2f));

    private void Wheel() => game.Wheel(Chance(0.5) ? Aim() : Anywhere(), Between(-6, 6));

    private void Wait() => game.Advance(Between(0.3f, 4f));

    private void DoubleTap()
    {
        // Aimed once, so the second tap lands on the same spot even when the first has opened
        // something over it.
        var point = Aim();
        Hurry(() =>
        {
            game.TapAt(point);
            game.TapAt(point);
        });
    }

    /// <summary>Picks two things from one view and taps both before the first can cover the second.</summary>
    private void TapTwoAtOnce()
    {
        // The left side is drawn first and may pan the camera. The second must not, or the first
        // point would no longer lie on its target.
        var (first, second) = (Aim(), Aim(mayPan: false));
        Hurry(() =>
        {
            game.TapAt(first);
            game.TapAt(second);
        });
    }

    private void Hurry(Action gesture)
    {
        // The session's own frame length is kept rather than SlowFrame, because the options can
        // set another.
        float usual = game.FrameSeconds;
        game.FrameSeconds = Host.DefaultFrameSeconds;
        gesture();
        game.FrameSeconds = usual;
    }

    /// <summary>The pointer may leave the window on the way.</summary>
    private void Drag()
    {
        var point = Chance(0.6) ? Aim() : Anywhere();
        // At most a third of the display each way per move. With one to three moves, a drag on a
        // display 900 wide covers up to 900.
        var stride = new Vector2(Between(-1, 1), Between(-1, 1)) * Display.Size / 3;
        game.Host.Input.Press(point);
        game.Step();
        for (int moves = dice.Next(1, 4); moves > 0; moves--)
        {
            game.Host.Input.Move(point += stride);
            game.Step();
        }
        game.Host.Input.Release(point);
        game.Step();
    }

    private void Type()
    {
        if (TopWindow?.GetInChildren<TextInput>() is { } field && GameSession.PointOn(field.Owner) is { } point)
        {
            game.TapAt(point);
            // The length is read once, before Backspace starts to shorten the text. In the other
            // three cases of ten the new text joins the old.
            for (int left = Chance(0.7) ? field.Text.Length : 0; left > 0; left--)
                game.Press(Key.Backspace);
        }
        // Typed even when no field was found, so views that expect no text get some too.
        game.Type(OneOf(HostileTexts));
        if (Chance(0.3))
            game.Press(OneOf(Keys));
    }

    private void Minimise() => game.Minimise(AWhile());

    /// <summary>As when the machine sleeps with the game in front.</summary>
    private void JumpClock() => game.Clock.Advance(AWhile());

    /// <summary>
    /// The shift is set, not added, so turns do not pile up. The longest while is 10^6.1 seconds,
    /// about 14.6 days, and a thousand times that is about 40 years, forwards or back.
    /// </summary>
    private void TurnClock() =>
        game.Clock.ManualShift = Chance(0.3)
            ? TimeSpan.Zero
            : AWhile() * (Chance(0.2) ? 1000 : 1) * (Chance(0.5) ? 1 : -1);

    private void IdleIntoThePause()
    {
        game.Until(() => !SceneChangeMgr.Instance.isLoading, LongestLoad);
        var constants = AppConst_Data.DataArray;
        var usual = constants.GamePauseTime;
        constants.GamePauseTime = ShortIdleSeconds;
        // The extra second leaves room for the pause to set in after the eight have passed.
        game.TryUntil(() => GlobeFunction.Instance.isGamePause, ShortIdleSeconds + 1);
        constants.GamePauseTime = usual;
        game.Clock.Advance(AWhile());
    }

    private void Restart(bool kill)
    {
        // Checking on both sides of the restart tells saves that were already bad from those that
        // the restart spoilt.
        inspector.CheckTheSaves();
        game.Restart(AWhile(), kill);
        inspector.CheckTheSaves();
    }

    /// <summary>From a second to a fortnight, each order of magnitude as likely as the next.</summary>
    private TimeSpan AWhile() => TimeSpan.FromSeconds(Math.Pow(10, Between(0, 6.1f)));
}
