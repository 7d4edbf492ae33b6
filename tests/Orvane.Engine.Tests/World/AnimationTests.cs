/*
 * Tests how a skeleton's animations follow, replace and complete one another, and how a clip runs
 * backwards. The constructor gives each test a fresh figure whose completions are noted, so a test
 * moves the clock by hand and then compares the current animation and the order of the notes.
 */
namespace Orvane.Engine.Tests;

public sealed class AnimationTests : HostFixture
{
    private readonly Skeleton figure;

    public AnimationTests()
    {
        figure = SceneObject.Create("figure").Add<Skeleton>();
        figure.Data = new SkeletonData("cook")
        {
            Animations = [new() { Name = "wave" }, new() { Name = "idle", Duration = 2 }],
        };
        figure.Completed += Note;
    }

    /// <summary>
    /// Wave takes four steps of 0.25 seconds, so idle shows from the fourth step and completes its
    /// 2 seconds on the twelfth. A delay of 0.5 cuts wave off at the second step, before it can
    /// complete.
    /// </summary>
    [Theory]
    [InlineData(0, "wave wave wave idle idle idle idle idle idle idle idle idle", "wave idle")]
    [InlineData(0.5f, "wave idle idle idle idle idle idle idle idle idle idle idle", "idle")]
    public void A_queued_animation_follows_the_end_or_the_delay(float delay, string shown, string completed)
    {
        figure.Play("wave", loop: false);
        figure.Queue("idle", loop: true, delay);

        foreach (string expected in shown.Split(' '))
        {
            Run.Step(0.25f);
            Assert.Equal(expected, figure.CurrentAnimation);
        }
        Assert.Equal(completed, Noted());
    }

    [Theory]
    [InlineData(false, "wave")]
    [InlineData(true, "wave wave wave")]
    public void Playing_drops_the_queue_overrides_the_start_animation_and_completes_at_each_turn(
        bool loop,
        string completed
    )
    {
        figure.StartAnimation = "idle";
        figure.Play("idle", loop: true);
        figure.Queue("idle", loop: true);

        figure.Play("wave", loop);
        // Holds three whole turns of a looped wave; unlooped, it completes once and stays current.
        Run.Advance(3.5f);

        Assert.Equal(("wave", completed), (figure.CurrentAnimation, Noted()));
    }

    [Fact]
    public void A_clip_played_backwards_runs_from_its_last_key_to_its_first()
    {
        var obj = figure.Owner;
        // The numbers pair time with value: 1 at 0 seconds, 5 at 2 seconds. At speed -2 that takes
        // 1 second.
        var player = obj.Add(new ClipPlayer { Clips = [new Clip { Name = "rise" }.With(obj, Channel.Y, 0, 1, 2, 5)] });

        player.Play("rise", speed: -2, fromEnd: true);
        Assert.Equal(5, obj.Position.Y);
        Run.Advance(1.1f);

        Assert.Equal((1, false), (obj.Position.Y, player.IsPlaying));
    }
}
