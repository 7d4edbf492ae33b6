namespace Orvane;

/// <summary>Runs routines for code that has no object of its own.</summary>
public sealed class TimedRoutineManager : Singleton<TimedRoutineManager>
{
    public Routine DoRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void DelayToDo(float seconds, Action? action) => After(seconds, () => action?.Invoke());
}
