using System.Runtime.CompilerServices;

namespace Orvane.Engine;

/// <summary>
/// A change spread over time. It plays by itself from the next tween pass and reads its start value when it begins.
/// </summary>
public abstract class Tween
{
    private protected const float Tolerance = 1e-5f;

    private double position;
    private int loopsDone;
    private bool hasBegun;
    private object? target;
    private TargetKind targetKind;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0f);
        Host.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; private set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool IsUnscaled { get; set; }

    // Sorted once, since every playing tween asks every frame whether its target is gone.
    internal object? Target
    {
        get => target;
        set =>
            (target, targetKind) = (
                value,
                value switch
                {
                    SceneObject => TargetKind.Object,
                    Component => TargetKind.Component,
                    _ => TargetKind.Other,
                }
            );
    }

    private bool IsTargetDestroyed =>
        targetKind switch
        {
            TargetKind.Object => Unsafe.As<SceneObject>(target!).IsDestroyed,
            TargetKind.Component => Unsafe.As<Component>(target!).IsDestroyed,
            _ => false,
        };

    private enum TargetKind : byte
    {
        Other,
        Object,
        Component,
    }

    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsListed { get; set; }
    internal bool IsEndless => Loops < 0;
    internal float TotalDuration => Delay + Duration * Math.Max(Loops, 1);

    public static Sequence Sequence() => new();

    /// <summary>A tween that changes nothing and only takes time.</summary>
    public static Tween Timer(float seconds) => Value(static () => 0f, static _ => { }, 0f, seconds);

    public static Tween Value(Func<float> get, Action<float> set, float end, float seconds) =>
        Custom(get, (start, t) => set(float.Lerp(start, end, t)), seconds);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Custom(get, (start, t) => set(Vector2.Lerp(start, end, t)), seconds);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Custom(get, (start, t) => set(Vector3.Lerp(start, end, t)), seconds);

    public static Tween Value(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Custom(get, (start, t) => set(t == 1f ? end : Color.Lerp(start, end, t)), seconds);

    /// <summary>Reads a start value when it begins, then applies it with the eased share of the way.</summary>
    public static Tween Custom<T>(Func<T> readStart, Action<T, float> apply, float seconds) =>
        new ValueTween<T>(readStart, apply, seconds);

    /// <summary>Ends the tween where it is, or at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsEndless)
            Seek(TotalDuration);
        IsActive = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume()
    {
        IsPaused = false;
        Host.Current.Tweens.Add(this);
    }

    internal void Advance(float seconds) => Seek(position + seconds);

    /// <summary>Moves forward to a time counted from the tween's creation, with all callbacks on the way.</summary>
    internal void Seek(double time)
    {
        IsActive &= !IsTargetDestroyed;
        position = time;
        time -= Delay;
        if (!IsActive || time < -Tolerance)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Started?.Invoke();
        }

        while (IsActive && time + Tolerance >= (double)Duration * (loopsDone + 1))
        {
            ShowLoop(Duration);
            if (!IsActive)
                return;
            if (++loopsDone == Math.Max(Loops, 1) && !IsEndless)
            {
                IsActive = false;
                Completed?.Invoke();
                return;
            }
            RewindContent();
            if (Duration == 0f)
                return;
        }
        if (IsActive)
            ShowLoop((float)Math.Max(time - (double)Duration * loopsDone, 0));
    }

    /// <summary>Makes a tween inside a looping sequence ready to play again, from the start value it first read.</summary>
    internal void Rewind()
    {
        (IsActive, hasBegun, loopsDone) = (true, false, 0);
        RewindContent();
    }

    /// <summary>Shows the state at a time within one loop. Callbacks fire only on the way forward.</summary>
    internal abstract void Show(float time, bool forward);

    private protected virtual void RewindContent() { }

    private void ShowLoop(float time)
    {
        bool backward = Yoyo && loopsDone % 2 == 1;
        Show(backward ? Duration - time : time, forward: !backward);
        Updated?.Invoke();
    }

    private sealed class ValueTween<T>(Func<T> readStart, Action<T, float> apply, float seconds) : Tween(seconds)
    {
        private (T Value, bool IsRead) start;

        internal override void Show(float time, bool forward)
        {
            if (!start.IsRead)
                start = (readStart(), true);
            apply(start.Value, Ease.Apply(Duration > 0f ? time / Duration : 1f));
        }
    }
}
