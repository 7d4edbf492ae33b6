namespace Orvane.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. It is created and enabled as soon as its object is first active in a
/// scene, and started before its first update.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>The owner as a rectangle; only for components on the canvas.</summary>
    public RectObject Rect => (RectObject)Owner;

    public bool IsDestroyed { get; private set; }
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && owner is { ActiveInHierarchy: true };

    [Stored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (owner is { IsLive: true } && !Host.Current.Options.EditMode)
                Sync();
        }
    }

    /// <summary>Between its enable and its disable callback.</summary>
    internal bool IsRunning { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The component's place in the order of creation; 0 until then.</summary>
    internal int CreationNumber { get; private set; }

    /// <summary>The per-frame lists that hold this component at the moment.</summary>
    internal FramePhases Listed { get; set; }

    /// <summary>Routines remember this number when they start, and end when it moves on.</summary>
    internal int RoutineGeneration { get; private set; }

    internal bool CanRunRoutines => !IsDestroyed && owner is { IsLive: true, ActiveInHierarchy: true };

    public void SetActive(bool active) => Owner.SetActive(active);

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    public T? GetInParents<T>()
        where T : class => Owner.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the routine at once up to its first wait. On a hidden object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Host.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls the action after that much scaled time, unless the object is hidden first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(CallAfter(seconds, action));

    /// <summary>Calls the action after a delay, and then every period if there is one, even while hidden.</summary>
    public void Schedule(float delay, Action action, float period = 0f) =>
        Host.Current.Timers.Add(this, delay, period, action);

    public void CancelScheduled() => Host.Current.Timers.Cancel(this);

    /// <summary>Takes this component off its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        StopAllRoutines();
        IsDestroyed = true;
        if (CreationNumber != 0)
            Receive(Callback.Destroy);
        owner?.Remove(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>The pointer went down on this object's collider, with no part of the canvas in the way.</summary>
    protected virtual void OnPressed() { }

    protected virtual void OnTriggerEntered(BoxCollider other) { }

    /// <summary>The owner's rectangle changed size.</summary>
    protected internal virtual void OnRectResized() { }

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void Attach(SceneObject to)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {owner.Path}.");
        owner = to;
    }

    /// <summary>Brings the callbacks in line with the state of the object. Any of them may change that state again.</summary>
    internal void Sync()
    {
        if (!CanRunRoutines)
            StopAllRoutines();
        else if (CreationNumber == 0)
        {
            CreationNumber = Host.Current.Lifecycle.NextCreationNumber();
            Receive(Callback.Create);
        }

        bool shouldRun = enabled && CanRunRoutines;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Host.Current.Lifecycle.Enlist(this);
        Receive(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Receive(Callback callback, BoxCollider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.FixedStep:
                    OnFixedStep();
                    break;
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.FocusGained:
                    OnFocusChanged(true);
                    break;
                case Callback.FocusLost:
                    OnFocusChanged(false);
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
                case Callback.Pressed:
                    OnPressed();
                    break;
                case Callback.TriggerEntered when other is not null:
                    OnTriggerEntered(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static IEnumerator<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
