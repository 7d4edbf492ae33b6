/*
 * Turns the callbacks of a component into short words and hands them to Heard, through which the
 * tests follow or disturb an object's life. Watch in HostFixture sets Heard before it adds the
 * probe, so that create and enable can be heard; without a handler a callback passes silently.
 */
namespace Orvane.Engine.Tests;

/// <summary>Passes on the name of each callback that it receives.</summary>
public sealed class Probe : Component
{
    public Action<string>? Heard { get; set; }

    /// <summary>
    /// Handlers run in the order added, so an action given after Watch runs after its note. The
    /// name must match a word below exactly; a misspelled one is simply not called.
    /// </summary>
    public void On(string callback, Action action) =>
        Heard += heard =>
        {
            if (heard == callback)
                action();
        };

    protected override void OnCreate() => Heard?.Invoke("create");

    protected override void OnEnable() => Heard?.Invoke("enable");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnFixedStep() => Heard?.Invoke("fixed");

    protected override void OnUpdate() => Heard?.Invoke("update");

    protected override void OnLateUpdate() => Heard?.Invoke("late");

    protected override void OnDisable() => Heard?.Invoke("disable");

    protected override void OnDestroy() => Heard?.Invoke("destroy");

    protected override void OnQuit() => Heard?.Invoke("quit");

    protected override void OnPressed() => Heard?.Invoke("pressed");

    protected override void OnTriggerEntered(BoxCollider other) => Heard?.Invoke("entered");
}
