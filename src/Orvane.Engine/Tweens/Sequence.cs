namespace Orvane.Engine;

/// <summary>A timeline of tweens and calls. An empty one completes in the next tween pass, even while time stands still.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal Sequence()
        : base(0f) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the one last added by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        int index = steps.Count;
        while (index > 0 && steps[index - 1].Start > seconds)
            index--;
        steps.Insert(index, (seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence Gap(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(Timer(0f).OnComplete(action));

    public Sequence CallAt(float seconds, Action action) => At(seconds, Timer(0f).OnComplete(action));

    internal override void Show(float time, bool forward)
    {
        if (forward)
        {
            for (int i = 0; i < steps.Count && IsActive && time + Tolerance >= steps[i].Start; i++)
                steps[i].Tween.Seek(time >= Duration ? steps[i].Tween.TotalDuration : time - steps[i].Start);
            return;
        }
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = steps[i];
            if (time <= start + tween.TotalDuration && !Liveness.IsDestroyed(tween.Target))
                tween.Show(Math.Clamp(time - start - tween.Delay, 0f, tween.Duration), forward: false);
        }
    }

    private protected override void RewindContent()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
