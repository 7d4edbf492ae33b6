/*
 * Steps through an iterator of waits. Poll is called for the two passes of a frame and decides
 * whether the current wait is over; Resume then takes steps until one must wait. Nested steps take
 * the place of the current iterator, while those that called them wait on a stack.
 */
namespace Orvane.Engine;

/// <summary>Steps spread over time. A routine ends silently when its owner's object is hidden or destroyed.</summary>
public sealed class Routine
{
    // Frame lengths are single precision, so sixty of them can add up to a hair under a second.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    /// <summary>
    /// The owner's number when the routine began; once the owner's differs, the routine no longer
    /// counts as running.
    /// </summary>
    private readonly int generation;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double due;
    private int waitingSinceFrame;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        hasEnded = !owner.CanRunRoutines;
    }

    public bool IsRunning => !hasEnded && generation == owner.RoutineGeneration;

    internal Component Owner => owner;

    public void Stop() => hasEnded = true;

    internal void Poll(FrameClock clock, bool endOfFrame)
    {
        if (endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return;
        // A wait begun in this frame is not due before a later one, even Seconds(0); only an
        // end-of-frame wait can finish in the frame it began.
        bool isDue = wait.Kind switch
        {
            WaitKind.EndOfFrame => true,
            _ when clock.Frame == waitingSinceFrame => false,
            WaitKind.Seconds => clock.Elapsed >= due,
            WaitKind.RealSeconds => clock.UnscaledElapsed >= due,
            _ => true,
        };
        if (isDue)
            Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            // Nested steps and conditions go round again at once, so a condition that already
            // holds costs no frame. One that fails leaves the loop and is tested at the next due
            // poll.
            while (IsRunning && (wait.Subject is not Func<bool> condition || condition()) && TakeStep(clock))
                if (wait.Kind is not (WaitKind.Nested or WaitKind.Condition))
                    return;
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Exception(exception);
        }
    }

    private bool TakeStep(FrameClock clock)
    {
        while (!steps.MoveNext())
        {
            // The step just run may have stopped the routine, in which case its callers must not
            // go on.
            if (!IsRunning || callers is null || !callers.TryPop(out var caller))
            {
                hasEnded = true;
                return false;
            }
            steps = caller;
        }

        wait = steps.Current;
        waitingSinceFrame = clock.Frame;
        // Seconds(1) begun at 10 is due at 9.99999 + 1, that is 10.99999.
        due = (wait.Kind == WaitKind.RealSeconds ? clock.UnscaledElapsed : clock.Elapsed) + wait.Duration - Tolerance;
        if (wait.Subject is IEnumerator<Wait> nested)
        {
            (callers ??= new()).Push(steps);
            steps = nested;
        }
        return true;
    }
}
