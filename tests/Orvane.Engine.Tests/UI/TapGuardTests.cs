/*
 * Checks that a tap is ignored for a short time when what lies under the pointer has just changed,
 * and that taps work again once that time is over. Each test sets up a button, changes its
 * content, its place or the screen around it, then taps and counts clicks or asks TapGuard
 * directly. Waiting times come from TapGuard's own constants, so the tests follow when those are
 * changed.
 */
namespace Orvane.Engine.Tests;

public sealed class TapGuardTests : CanvasFixture
{
    /// <summary>
    /// What changes, and whether the next tap is ignored. New words or a new icon mean another job;
    /// a new number in the caption or a new sprite on the button's own image do not.
    /// </summary>
    public static TheoryData<string, bool> Changes =>
        new()
        {
            { "caption", true },
            { "icon", true },
            { "figure", false },
            { "face", false },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_button_that_has_just_changed_its_job_ignores_a_tap_for_a_moment_but_not_for_a_new_figure(
        string change,
        bool isIgnored
    )
    {
        var button = Solid(w: 200).Add<Button>();
        var caption = Box(parent: button.Owner).Add(new Label { Text = "Train 120" });
        var icon = Solid(60, 0, 30, 30, button.Owner).Require<Image>();
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        // A second passes with nothing changing, so the change below is the one recent event when
        // the tap comes.
        Run.Advance(1);

        switch (change)
        {
            case "caption":
                caption.Text = "Promote 6";
                break;
            case "icon":
                icon.Sprite = new Sprite("diamond", 1, 1, new byte[4]);
                break;
            case "figure":
                caption.Text = "Train 1.5K";
                break;
            default:
                button.Image.Sprite = new Sprite("grey", 1, 1, new byte[4]);
                break;
        }
        // The tap lands in the middle of the button, not on the icon, which starts at x = 45, so
        // the whole button is held back and not just the changed part.
        Tap(0, 0);
        Assert.Equal(isIgnored ? 0 : 1, clicks);

        Run.Advance(TapGuard.SettleSeconds);
        Tap(0, 0);
        // The second tap counts in each case, so the total is 1 where the first was ignored and 2
        // where it was not.
        Assert.Equal(isIgnored ? 1 : 2, clicks);
    }

    [Fact]
    public void An_icon_that_its_column_has_just_moved_under_the_pointer_ignores_a_tap_for_a_moment()
    {
        var column = Box(0, 0, 100, 400).Add(new ColumnLayout { Alignment = Alignment.Top });
        var (first, second) = (Icon(), Icon());
        Run.Advance(1);
        // The column is 400 high and filled from the top, so the first button has its middle at
        // 150 and the second at 50. Once the first is hidden, the next step moves the second under
        // this same point.
        var place = Pixel(0, 150);
        Assert.Equal(first.Owner, Canvas.HitTest(place)?.Owner);

        first.Owner.SetActive(false);
        Run.Step();
        Assert.Equal(second.Owner, Canvas.HitTest(place)?.Owner);
        Assert.True(TapGuard.HoldsAt(place));
        Run.Advance(TapGuard.SettleSeconds + 0.05f);
        Assert.False(TapGuard.HoldsAt(place));

        Button Icon() => Solid(parent: column.Owner).Add<Button>();
    }

    [Fact]
    public void A_screen_that_appears_by_itself_ignores_taps_for_its_first_moment_and_one_a_tap_opened_does_not()
    {
        var screen = Box(w: 400, h: 400);
        var button = Solid(parent: screen).Add<Button>();
        int clicks = 0;
        button.Clicked.Add(() => clicks++);

        // No press is under way, so the screen counts as having appeared by itself.
        TapGuard.ShieldUnlessAsked(screen);
        Tap(0, 0);
        Assert.Equal(0, clicks);
        Run.Advance(TapGuard.OpeningSeconds);
        Tap(0, 0);
        Assert.Equal(1, clicks);

        Run.Input.Press(Pixel(0, 0));
        Run.Step();
        // Called while the pointer is still down, so the screen counts as opened by that tap and
        // no shield goes up. The release then clicks the button as well, and with the tap after it
        // the count goes from 1 to 3.
        TapGuard.ShieldUnlessAsked(screen);
        Run.Input.Release(Pixel(0, 0));
        Run.Step();
        Tap(0, 0);
        Assert.Equal(3, clicks);
    }
}
