namespace Orvane;

/// <summary>A bubble that goes away by itself after a while.</summary>
public abstract class TimedBubble : FlyBBBase
{
    private float timer;
    private bool isPlayAni;

    /// <summary>Seconds from binding to <see cref="OnTimeUp"/>.</summary>
    protected abstract float WaitTime { get; }

    public override void UpateContent()
    {
        timer = 0;
        isPlayAni = true;
    }

    public override void FlyBBUpdate()
    {
        base.FlyBBUpdate();
        if (!isPlayAni)
            return;

        timer += Time.Delta;
        if (timer < WaitTime)
            return;

        isPlayAni = false;
        OnTimeUp();
    }

    protected virtual void OnTimeUp() => Recycle();
}
