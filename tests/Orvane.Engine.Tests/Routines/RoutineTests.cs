/*
 * Checks when routines, timers and tweens resume, and what ends them: hiding, destroying,
 * cancelling or standing time. Each test works on one probe that sits below a parent, and Around
 * wraps a wait in a pair of notes, so the journal shows when a routine began and when it went on.
 */
namespace Orvane.Engine.Tests;

public sealed class RoutineTests : HostFixture
{
    private readonly Probe owner;

    /// <summary>
    /// With a parent above it, the owner can be hidden or destroyed through its root.
    /// </summary>
    public RoutineTests() => owner = SceneObject.Create("owner", SceneObject.Create("parent")).Add<Probe>();

    [Fact]
    public void The_first_step_runs_at_once_and_nested_steps_cost_no_frame()
    {
        // Building the iterators notes nothing, as their bodies run only when stepped. Both
        // opening notes therefore come from StartRoutine itself.
        var routine = owner.StartRoutine(Around("outer", Wait.For(Around("inner", Wait.Seconds(1)))));
        Assert.Equal("outer( inner(", Noted());

        // Stops one frame short of the second. The next step completes it, and both routines must
        // close in that same frame.
        Run.Advance(0.98f, frameSeconds: 0.02f);
        Assert.Equal("", Noted());
        Run.Step(0.02f);
        Assert.Equal(")inner )outer", Noted());
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Routines_due_in_one_frame_resume_in_the_order_they_were_started()
    {
        bool isReady = false;
        owner.After(0.3f, () => Note("first"));
        owner.After(0.1f, () => isReady = true);
        // The frame of 0.5 seconds makes both delays due at once. The order of starting decides,
        // not the due time, so first comes before the 0.1 second routine that sets isReady, and
        // third, checked last, already sees it set.
        owner.StartRoutine(Around("third", Wait.Until(() => isReady)));

        Run.Step(0.5f);

        Assert.Equal("third( first )third", Noted());
    }

    [Fact]
    public void Hiding_the_object_even_for_a_moment_ends_its_routines_but_not_its_timers()
    {
        owner.After(1, () => Note("routine"));
        owner.Schedule(1, () => Note("timer"));

        owner.Owner.Root.SetActive(false);
        // A routine started while the object is hidden does not even take its first step, or the
        // journal would hold its opening note.
        owner.StartRoutine(Around("hidden", Wait.NextFrame));
        owner.Owner.Root.SetActive(true);
        Run.Advance(2);

        Assert.Equal("timer", Noted());
    }

    [Fact]
    public void A_disabled_component_keeps_its_routines()
    {
        owner.After(1, () => Note("routine"));
        owner.Enabled = false;
        Run.Advance(1);
        Assert.Equal("routine", Noted());
    }

    [Fact]
    public void Standing_time_holds_everything_but_real_waits_and_unscaled_tweens()
    {
        Time.Scale = 0;
        owner.After(1, () => Note("routine"));
        owner.Schedule(1, () => Note("timer"));
        Tween.Timer(1).OnComplete(() => Note("tween"));
        owner.StartRoutine(Around("real", Wait.RealSeconds(1)));
        Tween.Timer(2).Unscaled().OnComplete(() => Note("unscaled"));

        Run.Advance(3);
        Assert.Equal("real( )real unscaled", Noted());

        // At double speed half a real second is one second of game time, just what the three held
        // ones still lack.
        Time.Scale = 2;
        Run.Advance(0.5f);
        Assert.Equal("timer routine tween", Noted());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_repeating_timer_keeps_its_beat_until_cancelled_or_destroyed(bool destroy)
    {
        int calls = 0;
        owner.Schedule(0.5f, () => calls++, period: 0.25f);
        // Calls fall at 0.5, 0.75 and so on up to 10.0, which makes 9.5 / 0.25 + 1 = 39. Frames of
        // 0.07 do not meet these beats, so counting each period from the frame that ran the last
        // call would drift and give fewer.
        Run.Advance(10.1f, frameSeconds: 0.07f);

        if (destroy)
            owner.Owner.Root.Destroy();
        else
            owner.CancelScheduled();
        // Long enough for about four more calls if the timer were still alive.
        Run.Advance(1);

        Assert.Equal(39, calls);
    }

    private IEnumerator<Wait> Around(string name, Wait wait)
    {
        Note($"{name}(");
        yield return wait;
        Note($"){name}");
    }
}
