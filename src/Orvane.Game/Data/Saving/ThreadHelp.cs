namespace Orvane;

/// <summary>
/// A main-thread dispatcher for actions that take a parameter, with workers of its own. It exists only once something asks
/// for it.
/// </summary>
public sealed class ThreadHelp : Component
{
    public const int maxThreads = 8;

    private const int WaitForWorkerMilliseconds = 100;

    private static readonly PerRun<ThreadHelp?> _current = new();
    private static readonly PerRun<bool> initialized = new();

    // A worker thread belongs to no run, so it carries the dispatcher that sent it.
    private static readonly AsyncLocal<ThreadHelp?> sender = new();

    private readonly List<NoDelayedQueueItem> _actions = [];
    private readonly List<NoDelayedQueueItem> _currentActions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];
    private volatile float gameTime;
    private int numThreads;

    /// <summary>The dispatcher, made on first use; none once it has been switched off.</summary>
    public static ThreadHelp? Instance => sender.Value ?? Initialize();

    public static void QueueOnMainThread(Action<object?> taction, object? tparam) =>
        QueueOnMainThread(taction, tparam, 0);

    /// <summary>Calls the action with its parameter on the main thread, next frame or after <paramref name="time"/> seconds of game time.</summary>
    public static void QueueOnMainThread(Action<object?> taction, object? tparam, float time) =>
        Instance?.Queue(taction, tparam, time);

    /// <summary>Runs the action on a worker thread, first waiting while all of them are busy. Its errors are dropped.</summary>
    public static Task? RunAsync(Action a)
    {
        Instance?.StartWork(a);
        return null;
    }

    protected override void OnCreate()
    {
        gameTime = Time.Elapsed;
        _current.Value = this;
        initialized.Value = true;
    }

    protected override void OnDisable()
    {
        if (_current.Value == this)
            _current.Value = null;
    }

    protected override void OnUpdate()
    {
        gameTime = Time.Elapsed;
        RunActions();
        RunDelayed();
    }

    private static ThreadHelp? Initialize()
    {
        if (!initialized.Value)
        {
            initialized.Value = true;
            var owner = SceneObject.Create(nameof(ThreadHelp));
            owner.KeepAcrossScenes();
            _current.Value = owner.Add<ThreadHelp>();
        }
        return _current.Value;
    }

    private void Queue(Action<object?> action, object? param, float time)
    {
        if (time == 0)
        {
            lock (_actions)
                _actions.Add(new NoDelayedQueueItem(action, param));
        }
        else
        {
            lock (_delayed)
                _delayed.Add(new DelayedQueueItem(gameTime + time, action, param));
        }
    }

    private void RunActions()
    {
        if (_actions.Count == 0)
            return;
        lock (_actions)
        {
            _currentActions.Clear();
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
        foreach (var item in _currentActions)
            item.action(item.param);
    }

    private void RunDelayed()
    {
        if (_delayed.Count == 0)
            return;
        lock (_delayed)
        {
            _currentDelayed.Clear();
            for (var index = 0; index < _delayed.Count; index++)
            {
                if (_delayed[index].time > gameTime)
                    continue;
                _currentDelayed.Add(_delayed[index]);
                _delayed.RemoveAt(index--);
            }
        }
        foreach (var item in _currentDelayed)
            item.action(item.param);
    }

    private void StartWork(Action action)
    {
        while (Volatile.Read(ref numThreads) >= maxThreads)
            Thread.Sleep(WaitForWorkerMilliseconds);
        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(_ => Work(action));
    }

    private void Work(Action action)
    {
        sender.Value = this;
        try
        {
            action();
        }
        catch (Exception)
        {
            // This dispatcher's work is fire-and-forget: nobody is left to hear of a failure.
        }
        finally
        {
            Interlocked.Decrement(ref numThreads);
        }
    }
}
