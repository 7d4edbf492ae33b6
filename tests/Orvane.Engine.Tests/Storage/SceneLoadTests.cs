/*
 * Checks scene changes in a host that is stepped by hand: a background load that is held back and
 * then let go, the activation of a scene built in memory, and a load of a scene that does not
 * exist. The first two tests collect callbacks as notes and compare the joined text, so the order
 * of events counts as well as the outcome.
 */
namespace Orvane.Engine.Tests;

public sealed class SceneLoadTests : HostFixture
{
    [Fact]
    public void A_load_waits_for_leave_then_replaces_all_that_is_not_kept()
    {
        var hall = new SceneObject("Hall");
        hall.AddChild(new SceneObject("table"));
        Pack(new BundleBuilder("Hall").AddTemplate("Hall", hall));
        Watch(SceneObject.Create("old"), "destroy");
        // Watched like "old", so destroying "kept" would add a note and break the comparison
        // below.
        Watch(SceneObject.Create("kept"), "destroy").Owner.KeepAcrossScenes();
        Scenes.Loaded += Note;

        var load = Scenes.BeginLoad("Hall");
        // Set before the first step, so progress stops at 0.9 and "old" is still alive after a
        // full second.
        load.AllowActivation = false;
        Run.Advance(1);
        Assert.Equal((0.9f, false, ""), (load.Progress, load.IsDone, Noted()));

        load.AllowActivation = true;
        Run.Step();
        Assert.Equal((1f, "Hall", "old.destroy Hall"), (load.Progress, Scenes.ActiveName, Noted()));
        // The scene object "Hall" is not among the roots; its child "table" is, after the kept
        // object.
        Assert.Equal(["kept", "table"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void The_first_callback_of_a_scene_can_find_its_last_object()
    {
        var scene = new SceneObject("Hall");
        // The callback sits on the first child, so "last" is found only if the whole tree is
        // registered before any create callback runs.
        scene.AddChild(new SceneObject("first")).Add<Probe>().On("create", () => Note($"{SceneObject.Find("last")}"));
        scene.AddChild(new SceneObject("last"));

        Scenes.Activate(scene);

        Assert.Equal("last", Noted());
    }

    [Fact]
    public void A_missing_scene_ends_the_game_with_an_error_that_names_it()
    {
        Scenes.Load("Attic");
        Run.Step();

        Assert.Equal((true, 1), (Run.QuitRequested, Run.ExitCode));
        // Its bundle is named in lower case.
        Assert.Contains("attic", Run.FailureReason, StringComparison.OrdinalIgnoreCase);
    }
}
