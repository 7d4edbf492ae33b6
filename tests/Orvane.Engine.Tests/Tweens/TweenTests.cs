/*
 * Runs tweens on one object and compares its position, rotation and notes with values worked out
 * by hand. Slide makes a linear move along x that lasts one second, and Trace steps the host by
 * half seconds and samples x after each, so a slide from 0 to 4 reads 2, 4. The object is created
 * in the constructor, which the test framework runs anew for each test case, so x starts at 0.
 */
namespace Orvane.Engine.Tests;

public sealed class TweenTests : HostFixture
{
    private readonly SceneObject obj;

    public TweenTests() => obj = SceneObject.Create("obj");

    [Fact]
    public void A_delayed_tween_reads_its_start_when_it_begins_and_completes_once_exactly_at_its_end()
    {
        Slide(10).Delayed(1).OnStart(() => Note("start")).OnComplete(() => Note($"at {obj.Position.X}"));
        Run.Step(0.5f);
        // Moved during the delay, after half of it has passed. The tween begins at one second,
        // reads 6 as its start and gives 6, 8, 10, 10; a start read at creation would give 0, 5,
        // 10, 10.
        obj.Position = new Vector3(6, 0, 0);

        Assert.Equal([6, 8, 10, 10], Trace(4));
        Assert.Equal("start at 10", Noted());
        Assert.Equal(0, Run.RunningTweens);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_each_from_where_the_last_ended()
    {
        Tween
            .Sequence()
            .Then(Slide(4))
            .With(obj.TweenScale(2, 0.5f))
            .Call(() => Note($"scale {obj.LocalScale.X}"))
            .Gap(0.5f)
            .Then(Slide(0))
            .OnComplete(() => Note("done"));

        // The slide to 4 takes two samples, the gap holds 4 for one, and the slide back takes two.
        // The sample of 2 on the way back shows that the second slide read its start as 4, not as
        // the 0 from when it was built.
        Assert.Equal([2, 4, 4, 2, 0], Trace(5));
        Assert.Equal("scale 2 done", Noted());
    }

    /// <summary>
    /// Two plays of one second each. At the one second mark the restarting sequence already shows
    /// the start of its second play, 0, while the yoyo is at its turning point, 4. The fifth sample
    /// lies past the end and shows the value at which it rests.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 2, 0, 2, 4, 4 })]
    [InlineData(true, new float[] { 2, 4, 2, 0, 0 })]
    public void A_looping_sequence_starts_over_or_comes_back(bool yoyo, float[] expected)
    {
        Tween.Sequence().Then(Slide(4)).Looping(2, yoyo);
        Assert.Equal(expected, Trace(5));
    }

    [Fact]
    public void One_long_frame_skips_no_call_of_a_sequence()
    {
        Tween
            .Sequence()
            .CallAt(0.7f, () => Note("b"))
            .CallAt(0.2f, () => Note("a"))
            .Looping(2)
            .OnComplete(() => Note("done"));
        // One step covers both plays, so the calls of each must be caught up in order before
        // completion is reported.
        Run.Step(60);
        Assert.Equal("a b a b done", Noted());
    }

    [Theory]
    [InlineData("kill", 2, "")]
    [InlineData("pause", 2, "")]
    [InlineData("destroy", 2, "")]
    [InlineData("complete", 4, "done")]
    [InlineData("hide", 4, "done")]
    public void A_tween_that_is_cut_short_calls_back_only_if_it_gets_to_its_end(string how, float end, string noted)
    {
        Slide(4).OnComplete(() => Note("done"));
        Run.Step(0.5f);

        // Interrupted halfway, at x = 2. The two seconds that follow are more than the tween still
        // needs, so one that kept running would show 4 and "done". A paused tween does not count
        // as running either.
        Action interrupt = how switch
        {
            "kill" => () => Tweens.Kill(obj),
            "pause" => () => Tweens.Pause(obj),
            "destroy" => obj.Destroy,
            "complete" => Tweens.CompleteAll,
            _ => () => obj.SetActive(false),
        };
        interrupt();
        Run.Advance(2);

        Assert.Equal((end, noted, 0), (obj.Position.X, Noted(), Run.RunningTweens));
    }

    [Fact]
    public void The_newest_tween_of_a_property_has_the_last_word()
    {
        Slide(100);
        Slide(-4);
        Assert.Equal(-4, Trace(2)[^1]);
    }

    [Theory]
    [InlineData(false, 45)]
    [InlineData(true, 225)]
    public void A_turn_goes_the_short_way_unless_unwrapped(bool unwrapped, float halfWay)
    {
        // 450 degrees is one full turn and 90 more. The short way ends at 90 and is at 45 halfway;
        // unwrapped, the whole 450 is travelled and half of it is 225.
        obj.TweenRotation(new Vector3(0, 0, 450), 1, unwrapped).Eased(Ease.Linear);
        Run.Step(0.5f);
        Assert.Equal(halfWay, obj.EulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// Samples 0 to 1 in thousandths and allows neighbours to differ by 0.01, so a curve may be ten
    /// times as steep as a straight line but may not jump.
    /// </summary>
    [Fact]
    public void No_ease_jumps() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
                Assert.All(
                    Enumerable.Range(0, 1000),
                    step => Assert.Equal(ease.Apply(step / 1000f), ease.Apply((step + 1) / 1000f), 0.01f)
                )
        );

    private Tween Slide(float to) => obj.TweenPositionX(to, 1).Eased(Ease.Linear);

    /// <summary>The object's x after each of some half seconds.</summary>
    private float[] Trace(int steps)
    {
        var trace = new float[steps];
        for (int i = 0; i < steps; i++)
        {
            Run.Step(0.5f);
            trace[i] = obj.Position.X;
        }
        return trace;
    }
}
