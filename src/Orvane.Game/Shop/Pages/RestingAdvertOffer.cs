/*
 * Turns an offer's advert button off for a rest after each use. BeginRest saves the time and
 * starts the countdown, OnEnable resumes it from the saved time, and its end turns the button on
 * again. Subclasses supply the button and countdown and call BeginRest.
 */
namespace Orvane;

/// <summary>A shop offer whose advert button rests after each use. The time of the last use is saved.</summary>
public abstract class RestingAdvertOffer : Component
{
    public required string LastClickTimeKey;
    public required Sprite enabledSprite;
    public required Sprite disabledSprite;

    protected DateTime? LastUse
    {
        get
        {
            Log.Info("lastClickTime 保存的时间戳：" + FeatureFlagMgr.Instance.GetString(LastClickTimeKey));
            return FeatureFlagMgr.Instance.GetTime(LastClickTimeKey);
        }
    }

    protected abstract Button AdvertButton { get; }

    protected abstract CountDown Rest { get; }

    protected virtual void SetReady(bool isReady)
    {
        AdvertButton.Interactable = isReady;
        AdvertButton.Image.Sprite = isReady ? enabledSprite : disabledSprite;
    }

    protected override void OnCreate() => Rest.OnTimeReached = () => SetReady(true);

    /// <summary>
    /// ResumeFrom reports whether a rest is still running, hence the negation.
    /// </summary>
    protected override void OnEnable() => SetReady(!Rest.ResumeFrom(LastUse));

    protected void BeginRest()
    {
        var now = TimeHelp.GetNowTime();
        FeatureFlagMgr.Instance.SetTime(LastClickTimeKey, now);
        SetReady(!Rest.ResumeFrom(now));
    }
}
