namespace Orvane;

/// <summary>An icon of the advert-spot column: slides in, counts down, and slides out.</summary>
public abstract class AdSpotItemBase : Component
{
    /// <summary>Asks <see cref="UpdateData"/> for one second less.</summary>
    public const int Tick = -1;

    private const int Idle = -1;
    private const float SlideSeconds = 0.2f;
    private const float TimeoutSlideSeconds = 0.1f;

    public required Label timeTxt;

    /// <summary>Where the content rests when open, and when closed.</summary>
    public required RectObject openTf;
    public required RectObject closeTf;
    public required RectObject content;

    private Tween? slide;

    public int Id { get; private set; }

    /// <summary>Seconds left.</summary>
    public int showTime { get; private set; } = Idle;

    /// <summary>Which of the time formats the countdown is written in.</summary>
    protected virtual int showTimeType => 0;

    public bool IsUsering() => Owner.ActiveSelf;

    /// <summary>With <paramref name="isInit"/> the icon only takes its id and hides; its countdown goes on unseen.</summary>
    public virtual void BindData(int id, int showTime, bool isInit)
    {
        Id = id;
        if (isInit)
        {
            slide?.Kill();
            content.AnchoredPosition = closeTf.AnchoredPosition;
            SetShown(false);
            return;
        }

        SetTime(showTime);
        if (showTime > 0)
            SetShown(true);
        Slide(showTime > 0 ? openTf : closeTf, SlideSeconds);
    }

    public virtual void UpdateData(int time)
    {
        if (time == Tick && showTime < 0)
            return;
        SetTime(time == Tick ? showTime - 1 : time);
        if (showTime != 0)
            return;
        Slide(closeTf, TimeoutSlideSeconds);
        TimeEnd();
    }

    public abstract void TimeEnd();

    public void PlayAniEnd()
    {
        if (showTime <= 0)
            SetShown(false);
    }

    /// <summary>Ends the countdown without anything that its running out would do.</summary>
    protected void StopCountdown() => showTime = Idle;

    private void SetTime(int seconds)
    {
        showTime = seconds;
        timeTxt.Text = UICommonUtil.FormtTime(Math.Max(seconds, 0), showTimeType);
    }

    private void SetShown(bool isShown)
    {
        SetActive(isShown);
        content.SetActive(isShown);
    }

    private void Slide(RectObject place, float seconds)
    {
        slide?.Kill();
        slide = content.TweenAnchored(place.AnchoredPosition, seconds).Eased(Ease.Linear).OnComplete(PlayAniEnd);
    }
}
