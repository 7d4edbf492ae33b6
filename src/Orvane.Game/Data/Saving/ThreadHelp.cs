namespace Orvane;

/// <summary>The main-thread dispatcher for actions that take a parameter. It shares the framework's queues and workers.</summary>
public static class ThreadHelp
{
    public static GameThreadUtil Instance => GameThreadUtil.Instance;

    /// <summary>Calls the action on the main thread, next frame or after <paramref name="time"/> seconds of game time.</summary>
    public static void QueueOnMainThread(Action<object?> taction, object? tparam, float time = 0) =>
        GameThreadUtil.QueueOnMainThread(() => taction(tparam), time);

    public static void RunAsync(Action a) => GameThreadUtil.RunAsync(a);
}
