/*
 * Keeps routines in a list from their start until the end-of-frame pass that finds them ended.
 * Start runs the first steps before it returns, and Run polls the others.
 */
namespace Orvane.Engine;

/// <summary>Resumes routines, always in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public int CountOf(Component owner) => routines.Count(routine => routine.IsRunning && routine.Owner == owner);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Added before it is resumed, so routines that its first steps start come after it.
        routines.Add(routine);
        routine.Resume(Host.Current.Clock);
        return routine;
    }

    public void Run(FrameClock clock, bool endOfFrame)
    {
        // The count is fixed beforehand, so routines started during this pass wait for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning)
                routines[i].Poll(clock, endOfFrame);
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
