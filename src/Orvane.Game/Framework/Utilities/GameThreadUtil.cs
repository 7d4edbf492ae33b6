namespace Orvane;

/// <summary>Runs work on other threads and brings its results back to the main one.</summary>
public sealed class GameThreadUtil : CSingletonMono<GameThreadUtil>
{
    public const int MaxThreads = 8;

    // A worker thread belongs to no run, so it carries the dispatcher that sent it.
    private static readonly AsyncLocal<GameThreadUtil?> sender = new();

    private readonly List<Action> _actions = [];
    private readonly List<(float Time, Action Action)> _delayed = [];
    private readonly List<Action> batch = [];
    private volatile float gameTime;
    private int numThreads;

    private static GameThreadUtil Dispatcher => sender.Value ?? Instance;

    /// <summary>Runs the action on the main thread, next frame or after some game time.</summary>
    public static void QueueOnMainThread(Action action, float time = 0) => Dispatcher.Queue(action, time);

    /// <summary>Runs the action on a worker thread, first waiting while all of them are busy.</summary>
    public static void RunAsync(Action action) => Dispatcher.StartWork(action);

    public override void Sign() => gameTime = Time.Elapsed;

    /// <summary>May be called from any thread.</summary>
    public void Queue(Action action, float time = 0)
    {
        if (time == 0)
        {
            lock (_actions)
                _actions.Add(action);
        }
        else
        {
            lock (_delayed)
                _delayed.Add((gameTime + time, action));
        }
    }

    protected override void OnCreate() => Sign();

    protected override void OnUpdate()
    {
        gameTime = Time.Elapsed;
        batch.Clear();
        lock (_actions)
        {
            batch.AddRange(_actions);
            _actions.Clear();
        }
        RunBatch();

        lock (_delayed)
        {
            for (var i = 0; i < _delayed.Count; i++)
            {
                if (_delayed[i].Time > gameTime)
                    continue;
                batch.Add(_delayed[i].Action);
                _delayed.RemoveAt(i--);
            }
        }
        RunBatch();
    }

    private void RunBatch()
    {
        foreach (var action in batch)
            action();
        batch.Clear();
    }

    private void StartWork(Action action)
    {
        while (Volatile.Read(ref numThreads) >= MaxThreads)
            Thread.Sleep(1);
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
        catch (Exception e)
        {
            Queue(() => Log.Exception(e));
        }
        finally
        {
            Interlocked.Decrement(ref numThreads);
        }
    }
}
