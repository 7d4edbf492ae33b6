/*
 * Holds timers by owner and calls those that are due at each Run. Cancelling only marks a timer,
 * and marked ones are removed after the walk, so an action may add or cancel timers meanwhile.
 */
namespace Orvane.Engine;

/// <summary>Delayed and repeating calls on scaled time. They last until their owner is destroyed or cancels them.</summary>
internal sealed class TimerList
{
    private readonly List<Timer> timers = [];

    public void Add(object owner, float delay, float period, Action action) =>
        timers.Add(new Timer(owner, period, action) { Due = Host.Current.Clock.Elapsed + delay });

    public void Cancel(object owner)
    {
        foreach (var timer in timers)
            timer.HasEnded |= timer.Owner == owner;
    }

    public void Run(double now)
    {
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            var timer = timers[i];
            timer.HasEnded |= Liveness.IsDestroyed(timer.Owner);
            if (timer.HasEnded || now < timer.Due)
                continue;
            // Settled before the action runs, so that a cancel from inside the action is not
            // overwritten.
            timer.HasEnded = timer.Period <= 0f;
            // Missed periods are not all made up: due at 1 with period 1, a run at 3.5 calls once
            // and sets 3.5, not 2.
            timer.Due = Math.Max(timer.Due + timer.Period, now);
            Host.Current.Guard(timer.Action);
        }
        timers.RemoveAll(static timer => timer.HasEnded);
    }

    private sealed record Timer(object Owner, float Period, Action Action)
    {
        public double Due { get; set; }
        public bool HasEnded { get; set; }
    }
}
