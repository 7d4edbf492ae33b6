/*
 * Host.Step calls Advance once a frame, then TryBeginFixedStep until it returns false, paying
 * scaled time out in equal steps.
 */
namespace Orvane.Engine;

/// <summary>Counts frames and time, in double precision so that a game left running for days keeps its pace.</summary>
internal sealed class FrameClock
{
    private float frameDelta;
    /// <summary>
    /// Less than one step is left after the loop and carries over to the next frame.
    /// </summary>
    private double owedToFixedSteps;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public int Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = frameDelta = seconds * Scale;
        UnscaledElapsed += seconds;
        Elapsed += frameDelta;
        owedToFixedSteps += frameDelta;
    }

    public bool TryBeginFixedStep()
    {
        bool isDue = owedToFixedSteps >= Time.FixedStep;
        if (isDue)
            owedToFixedSteps -= Time.FixedStep;
        // The last call, returning false, restores the frame's delta for the updates; leaving the
        // loop early would keep the fixed one.
        Delta = isDue ? Time.FixedStep : frameDelta;
        return isDue;
    }
}
