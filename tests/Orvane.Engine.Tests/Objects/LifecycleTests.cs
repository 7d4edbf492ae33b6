/*
 * Pins the order in which a host calls components, timers, routines and tweens, and what happens
 * when callbacks change the object tree under it. The tests attach probes with Watch, drive frames
 * with Run.Step or Run.Advance, and compare the journal as one string. Noted empties the journal,
 * so an assertion covers only what happened since the previous one.
 */
namespace Orvane.Engine.Tests;

public sealed class LifecycleTests : HostFixture
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var probe = Watch(SceneObject.Create("a"), "start fixed update late");
        probe.StartRoutine(Steps());
        probe.Schedule(0, () => Note("timer"));
        Tween.Timer(0).OnComplete(() => Note("tween"));
        SynchronizationContext.Current?.Post(_ => Note("continuation"), null);

        // The frame is long enough for two fixed steps, hence a.fixed twice.
        Run.Step(0.05f);

        Assert.Equal("continuation a.start a.fixed a.fixed a.update timer routine tween a.late end", Noted());

        // StartRoutine runs the part before the first yield at once, so the routine is already
        // waiting when the frame begins and resumes within it.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }

    [Fact]
    public void Components_are_created_when_first_shown_and_started_once()
    {
        var parent = SceneObject.Create("parent");
        // Hidden before the probes are added, so that neither adding them nor a whole frame may
        // call create.
        parent.SetActive(false);
        Watch(parent);
        Watch(SceneObject.Create("child", parent));
        Run.Step();
        Assert.Equal("", Noted());

        parent.SetActive(true);
        Assert.Equal("parent.create parent.enable child.create child.enable", Noted());
        Run.Step();
        Assert.Equal("parent.start child.start", Noted());

        // Hiding and showing between two frames is heard at once, but start does not come again in
        // the next frame.
        parent.SetActive(false);
        parent.SetActive(true);
        Run.Step();
        Assert.Equal("parent.disable child.disable parent.enable child.enable", Noted());

        parent.Destroy();
        // Both disables come before the first destroy, and the parent goes before the child in
        // each pass.
        Assert.Equal("parent.disable child.disable parent.destroy child.destroy", Noted());
        Assert.Null(SceneObject.Find("child"));
    }

    [Fact]
    public void A_child_that_its_parent_hides_while_being_disabled_stops_too()
    {
        var parent = SceneObject.Create("parent");
        var child = SceneObject.Create("child", parent);
        // The child is hidden from within its parent's disable callback, before its own turn has
        // come. It must still hear disable exactly once and lose its routine, which would
        // otherwise note itself during the Advance below.
        parent.Add<Probe>().On("disable", () => child.SetActive(false));
        Watch(child, "update disable").After(0.1f, () => Note("routine"));

        parent.SetActive(false);
        Run.Advance(1);

        Assert.Equal("child.disable", Noted());
    }

    [Fact]
    public void A_child_that_its_parent_moves_away_while_being_created_still_comes_alive()
    {
        // The parent is made with new and stays outside the scene, so nothing is created until
        // stage.AddChild. Its create callback then moves the child away while the tree is being
        // brought to life.
        var (stage, parent) = (SceneObject.Create("stage"), new SceneObject("parent"));
        var child = parent.AddChild(new SceneObject("child"));
        parent.Add<Probe>().On("create", () => child.SetParent(stage));
        Watch(child);

        stage.AddChild(parent);

        Assert.Equal("child.create child.enable", Noted());
    }

    [Fact]
    public void A_component_may_take_its_object_with_it_when_destroyed()
    {
        var obj = SceneObject.Create("a");
        var probe = Watch(obj, "destroy");
        // Runs after the note made by Watch, since handlers are called in the order they were
        // added. The object is destroyed from inside its component's destruction, yet destroy may
        // be noted only once.
        probe.On("destroy", obj.Destroy);

        probe.Destroy();

        Assert.Equal("a.destroy", Noted());
        Assert.False(obj.IsAlive());
    }

    [Fact]
    public void Objects_that_come_and_go_during_the_updates_make_none_of_the_others_miss_one()
    {
        // ToList creates the four objects now, in the order a to d; a lazy query would create new
        // ones at each pass.
        var probes = "abcd".Select(name => Watch(SceneObject.Create($"{name}"), "update")).ToList();
        probes[1]
            .On(
                "update",
                () =>
                {
                    // During b's update a, b and c are destroyed and e is added. So c is gone
                    // before its turn, d must not be skipped as the list shrinks, and e waits for
                    // the next frame.
                    probes[..3].ForEach(probe => probe.Owner.Destroy());
                    Watch(SceneObject.Create("e"), "update");
                }
            );

        Run.Step();
        Assert.Equal("a.update b.update d.update", Noted());
        Run.Step();
        Assert.Equal("d.update e.update", Noted());
    }

    [Fact]
    public void An_exception_lets_the_frame_finish_and_then_fails_the_run()
    {
        // This object comes before b, so b's notes show that the frame went on after the throw.
        // Step rethrows only at its end.
        SceneObject.Create("a").Add<Probe>().On("update", () => throw new TimeoutException());
        Watch(SceneObject.Create("b"), "update late");

        Assert.Throws<TimeoutException>(() => Run.Step());
        Assert.Equal("b.update b.late", Noted());
    }

    [Fact]
    public void Quitting_tells_the_newest_first_and_waits_for_the_work_they_start()
    {
        // Save runs up to its delay inside the callback. Shutdown must wait for the rest, or the
        // journal would lack its last word.
        Watch(SceneObject.Create("old"), "quit").On("quit", () => App.HoldQuitFor(Save()));
        Watch(SceneObject.Create("new"), "quit");

        Run.Shutdown();

        Assert.Equal("new.quit old.quit saved", Noted());

        async Task Save()
        {
            await Task.Delay(20);
            // Notes a different word if the host does not count as running where the method
            // resumes, so the assertion also checks the place of the continuation.
            Note(Host.IsRunning ? "saved" : "on another thread");
        }
    }

    [Fact]
    public void A_new_run_starts_with_none_of_the_last_one_s_values()
    {
        var counter = new PerRun<int>(() => 5);
        // Leaves the counter at 6 and draws one random number, so both differ from a fresh run.
        // The next host must give 5 from the factory and the same first roll again.
        counter.Value++;
        float firstRoll = Rng.Value;
        // The fixture disposes this host again after the test, so Dispose has to bear a second
        // call.
        Run.Dispose();

        using var next = Host.Headless();

        Assert.Equal((5, firstRoll), (counter.Value, Rng.Value));
    }
}
