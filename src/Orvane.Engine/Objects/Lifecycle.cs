/*
 * Component.Sync enlists a component when it begins running, which queues its start and adds it to
 * the lists for the phases its type overrides. Stopping removes nothing at once: the next pass
 * over a list drops components that no longer run. Component.Listed mirrors list membership and
 * must change along with it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Engine;

/// <summary>Calls the per-frame callbacks, on only those components that have them, in the order they were enabled.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Shared by all hosts, which may run on different threads; the answer depends only on the
    /// type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FramePhases> PhasesByType = new();

    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> fixedSteps = [];
    private readonly List<Component> updates = [];
    private readonly List<Component> lateUpdates = [];
    private int creations;

    /// <summary>
    /// Counts from 1, since 0 marks a component not yet created.
    /// </summary>
    public int NextCreationNumber() => ++creations;

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        // A component stopped and restarted between passes is still listed, so it keeps its place
        // and is not called twice.
        var missing = PhasesByType.GetOrAdd(component.GetType(), FindPhases) & ~component.Listed;
        component.Listed |= missing;
        if ((missing & FramePhases.FixedStep) != 0)
            fixedSteps.Add(component);
        if ((missing & FramePhases.Update) != 0)
            updates.Add(component);
        if ((missing & FramePhases.LateUpdate) != 0)
            lateUpdates.Add(component);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component re-enabled before its start is queued twice; the second entry is skipped
            // here.
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Set before the callback, so toggling the component inside OnStart does not queue
            // another start.
            component.HasStarted = true;
            component.Receive(Callback.Start);
        }
    }

    public void RunFixedSteps() => Run(fixedSteps, FramePhases.FixedStep, Callback.FixedStep);

    public void RunUpdates() => Run(updates, FramePhases.Update, Callback.Update);

    public void RunLateUpdates() => Run(lateUpdates, FramePhases.LateUpdate, Callback.LateUpdate);

    private static void Run(List<Component> list, FramePhases phase, Callback callback)
    {
        // Components added by a callback land beyond this count and wait for the next pass.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }
            // Survivors slide down over dropped entries in order. If the second of three has
            // stopped, the third moves to index 1 and RemoveRange cuts index 2, leaving later
            // additions intact.
            if (kept++ != i)
                list[kept - 1] = component;
            if (component.HasStarted)
                component.Receive(callback);
        }
        list.RemoveRange(kept, count - kept);
    }

    private static FramePhases FindPhases(Type type)
    {
        return If("OnFixedStep", FramePhases.FixedStep)
            | If("OnUpdate", FramePhases.Update)
            | If("OnLateUpdate", FramePhases.LateUpdate);

        // Looks methods up by name, so renaming a callback in Component means changing these
        // strings too.
        FramePhases If(string method, FramePhases phase) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component)
                ? phase
                : FramePhases.None;
    }
}
