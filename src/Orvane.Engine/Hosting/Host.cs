using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Orvane.Engine;

/// <summary>One run of a game on the thread that made it: owns all state and advances it a frame at a time.</summary>
public sealed class Host : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 60f;

    [ThreadStatic]
    private static Host? current;

    private readonly MainThreadContext mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    private readonly List<Task> heldTasks = [];
    private readonly List<Exception> exceptions = [];
    private object?[] slots = new object?[256];
    private ExceptionDispatchInfo? pendingFailure;
    private bool hasShutDown;

    public Host(HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a host; dispose of that one first.");
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Assets = new AssetLibrary(options);
        SynchronizationContext.SetSynchronizationContext(mainThread);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    // The throw is kept out of line so that this, which nearly everything asks many times a frame, is inlined.
    public static Host Current => current ?? NoHost();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Host NoHost() => throw new InvalidOperationException("No host runs on this thread.");

    public static bool IsRunning => current is not null;

    public HostOptions Options { get; }
    public InputQueue Input { get; } = new();
    public int DisplayWidth { get; set; } = 720;
    public int DisplayHeight { get; set; } = 1280;
    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; private set; }
    public int ExitCode { get; private set; }

    /// <summary>The game has quit to be started again on a new host, as when the saved state it began on failed.</summary>
    public bool RestartRequested { get; private set; }

    /// <summary>Why the game gave up, when it did.</summary>
    public string? FailureReason { get; private set; }

    /// <summary>Every exception that a callback let escape.</summary>
    public IReadOnlyList<Exception> Exceptions => exceptions;

    public int RunningRoutines => Routines.Count;

    /// <summary>The routines that one component started and that still run.</summary>
    public int RunningRoutinesOf(Component owner) => Routines.CountOf(owner);

    public int RunningTweens => Tweens.Count;

    /// <summary>Continuations have come back from other threads and wait for the next frame.</summary>
    public bool HasContinuations => mainThread.HasWork;

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TimerList Timers { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal AssetLibrary Assets { get; }

    /// <summary>A host with no window, on a stepped clock.</summary>
    public static Host Headless(HostOptions? options = null) => new(options ?? new HostOptions());

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds = DefaultFrameSeconds)
    {
        (Options.Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(seconds));
        Clock.Advance(seconds);
        Scenes.RunPendingLoad();
        Input.BeginFrame();
        bool pressReachesWorld = Input.PointerPressed && !Canvas.IsPointerOverUI;
        Guard(PointerRouter.Process);
        RunContinuations();
        Lifecycle.RunStarts();
        while (Clock.TryBeginFixedStep())
        {
            Lifecycle.RunFixedSteps();
            Physics.DetectTriggers();
        }
        Lifecycle.RunUpdates();
        // After the updates: code that polls the pointer sees the press before a handler changes what lies under it.
        if (pressReachesWorld)
            Physics.DeliverPress(Input.PointerPosition);
        Timers.Run(Clock.Elapsed);
        Routines.Run(Clock, endOfFrame: false);
        Tweens.Run(Clock.Delta, Clock.UnscaledDelta);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Guard(Layout.Flush);
        Routines.Run(Clock, endOfFrame: true);
        ThrowPendingFailure();
    }

    /// <summary>Runs as many frames as fill the given real time.</summary>
    public void Advance(float seconds, float frameSeconds = DefaultFrameSeconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / frameSeconds - 1e-3f); frames > 0; frames--)
            Step(frameSeconds);
    }

    /// <summary>Runs the continuations that wait for the main thread, without advancing time.</summary>
    public void RunContinuations() => mainThread.RunPending(this);

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetFocus(bool hasFocus)
    {
        foreach (var component in Scenes.CreatedComponents())
            component.Receive(hasFocus ? Callback.FocusGained : Callback.FocusLost);
        ThrowPendingFailure();
    }

    /// <summary>An orderly quit: tells the game, newest components first, and waits for the work it holds quit for.</summary>
    public void Shutdown()
    {
        if (hasShutDown)
            return;
        hasShutDown = true;
        foreach (var component in Enumerable.Reverse(Scenes.CreatedComponents()))
            component.Receive(Callback.Quit);
        WaitForHeldTasks();
        Guard(Options.Preferences.Save);
        ThrowPendingFailure();
    }

    /// <summary>Blocks until the work that quitting would wait for, such as a save, is done.</summary>
    public void WaitForHeldTasks()
    {
        long deadline = Environment.TickCount64 + 15_000;
        RunContinuations();
        while (heldTasks.Exists(task => !task.IsCompleted))
        {
            if (Environment.TickCount64 > deadline)
            {
                Log.Report("Gave up waiting for unfinished work.");
                return;
            }
            Thread.Sleep(1);
            RunContinuations();
        }
    }

    /// <summary>Ends the run where it stands, as a killed process would.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        CultureInfo.CurrentCulture = outerCulture;
    }

    /// <summary>What a slot holds, or null while it holds nothing; reading it this way needs no check of the type.</summary>
    internal object? SlotValue(int index) => index < slots.Length ? slots[index] : null;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    internal void RequestQuit(int exitCode, string? reason)
    {
        QuitRequested = true;
        FailureReason ??= reason;
        if (ExitCode == 0)
            ExitCode = exitCode;
    }

    internal void RequestRestart()
    {
        QuitRequested = true;
        RestartRequested = true;
    }

    internal void Hold(Task task)
    {
        heldTasks.RemoveAll(held => held.IsCompleted);
        heldTasks.Add(task);
    }

    /// <summary>Runs a callback; an exception is reported and does not reach the caller.</summary>
    internal void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Record(Exception exception)
    {
        // A fault that repeats every frame must not fill the memory of a game left running.
        if (exceptions.Count < 1000)
            exceptions.Add(exception);
        if (Options.StopOnException)
            pendingFailure ??= ExceptionDispatchInfo.Capture(exception);
    }

    private void ThrowPendingFailure()
    {
        var failure = pendingFailure;
        pendingFailure = null;
        failure?.Throw();
    }
}
