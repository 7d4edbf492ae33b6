/*
 * Builds the tweens that open and close a screen, chosen by animType. BuildShowTimeline and
 * BuildHideTimeline both begin with the background fade, then hand the same sequence to one method
 * that adds the motion of the chosen type. DoNothing adds none, which leaves the background fade
 * alone. Show methods first put the moving part in its starting state, because the matching hide
 * method leaves it shrunk, shifted or transparent.
 */
namespace Orvane;

public abstract partial class UIBase
{
    private const float ScaleDim = 0.7f;
    private const float BounceDim = 0.8f;
    /// <summary>
    /// Opening grows for the long time and settles for the short one; closing runs them the other
    /// way round. Both last 0.5 seconds, whatever AnimPlayTime is.
    /// </summary>
    private const float BounceLong = 0.3f;
    private const float BounceShort = 0.2f;

    /// <summary>
    /// The content object if the screen names one, otherwise the whole screen.
    /// </summary>
    private SceneObject AnimatedPart => DoAnimContent ?? Owner;

    // The canvas may be larger in its own units than the window is in pixels, and the slide must clear both.
    private Vector3 HorizontalTravel => new(Math.Max(Display.Width, Rect.Size.X), 0, 0);
    private Vector3 VerticalTravel => new(0, Math.Max(Display.Height, Rect.Size.Y), 0);

    /// <summary>Bounces a pressed button. Screens that bounce themselves drop the completion.</summary>
    public void BtnClickAnimation(SceneObject trans, Action? complete = null, float scaleSize = 1.1f, float time = 0.1f)
    {
        // With the default time the callback comes after two steps of 0.1 seconds. The button ends
        // at scale 1, whatever scale it had before.
        var bounce = Tween
            .Sequence()
            .Then(trans.TweenScale(scaleSize, time).Eased(Ease.InOutBack))
            .Then(trans.TweenScale(1, time).Eased(Ease.OutBack))
            .Unscaled();
        if (complete != null && animType != UIAnimType.Animation)
            bounce.OnComplete(complete);
    }

    // Both timelines run on real time, so screens open and close while the game is paused.
    private Tween BuildShowTimeline()
    {
        var timeline = FadeBackgroundTo(1);
        switch (animType)
        {
            case UIAnimType.DoScale:
                OnShowScaleTween(timeline);
                break;
            case UIAnimType.DoHoriz:
                OnShowHorizTween(timeline);
                break;
            case UIAnimType.DoVertl:
                OnShowVertlTween(timeline);
                break;
            case UIAnimType.DoFade:
                OnShowFadeTween(timeline);
                break;
            case UIAnimType.Animation:
                OnPlayStartAnimation(timeline);
                break;
        }
        return timeline.Unscaled();
    }

    /// <summary>
    /// Must run with the same animType as the next show: DoScale, for one, leaves the part at scale
    /// 0, and a slide or fade would not bring that back.
    /// </summary>
    private Tween BuildHideTimeline()
    {
        var timeline = FadeBackgroundTo(0);
        switch (animType)
        {
            case UIAnimType.DoScale:
                OnHideScaleTween(timeline);
                break;
            case UIAnimType.DoHoriz:
                OnHideHorizTween(timeline);
                break;
            case UIAnimType.DoVertl:
                OnHideVertlTween(timeline);
                break;
            case UIAnimType.DoFade:
                OnHideFadeTween(timeline);
                break;
            case UIAnimType.Animation:
                OnPlayBackAnimation(timeline);
                break;
        }
        return timeline.Unscaled();
    }

    private Sequence FadeBackgroundTo(float alpha)
    {
        var timeline = Tween.Sequence();
        if (UIBackGround != null)
            timeline.With(UIBackGround.GetOrAdd<FadeGroup>().TweenAlpha(alpha, AnimPlayTime));
        return timeline;
    }

    private void OnShowScaleTween(Sequence timeline)
    {
        // Without this reset a part already at scale 1 would have nothing to grow from. The
        // dimming Image sits on the screen's own object, not on the animated part.
        AnimatedPart.LocalScale = Vector3.Zero;
        timeline
            .With(AnimatedPart.TweenScale(1, AnimPlayTime))
            .With(Require<Image>().TweenAlpha(ScaleDim, AnimPlayTime));
    }

    private void OnHideScaleTween(Sequence timeline) =>
        timeline.With(AnimatedPart.TweenScale(0, AnimPlayTime)).With(Require<Image>().TweenAlpha(0, AnimPlayTime));

    private void OnShowHorizTween(Sequence timeline) => SlideIn(timeline, -HorizontalTravel);

    private void OnHideHorizTween(Sequence timeline) =>
        timeline.With(AnimatedPart.TweenLocalPosition(HorizontalTravel, AnimPlayTime));

    private void OnShowVertlTween(Sequence timeline) => SlideIn(timeline, -VerticalTravel);

    private void OnHideVertlTween(Sequence timeline) =>
        timeline.With(AnimatedPart.TweenLocalPosition(VerticalTravel, AnimPlayTime));

    /// <summary>
    /// Screens enter from the negative side and leave to the positive one, so they cross in one
    /// direction. With a travel of 1920 the part goes from -1920 to 0, and on hiding to 1920; the
    /// jump to the start undoes that last position.
    /// </summary>
    private void SlideIn(Sequence timeline, Vector3 from)
    {
        AnimatedPart.LocalPosition = from;
        timeline.With(AnimatedPart.TweenLocalPosition(Vector3.Zero, AnimPlayTime));
    }

    private void OnShowFadeTween(Sequence timeline)
    {
        // The group is added when absent, and set transparent at once so that the fade starts from
        // nothing.
        var group = AnimatedPart.GetOrAdd<FadeGroup>();
        group.Alpha = 0;
        timeline.With(group.TweenAlpha(1, AnimPlayTime));
    }

    private void OnHideFadeTween(Sequence timeline) =>
        timeline.With(AnimatedPart.GetOrAdd<FadeGroup>().TweenAlpha(0, AnimPlayTime));

    /// <summary>
    /// Overshoots to the screen's own scaleSize, then settles at 1, while the Image dims across
    /// both steps. That scaleSize is not the parameter of BtnClickAnimation.
    /// </summary>
    private void OnPlayStartAnimation(Sequence timeline)
    {
        AnimatedPart.LocalScale = Vector3.Zero;
        timeline
            .Then(AnimatedPart.TweenScale(scaleSize, BounceLong).Eased(Ease.OutBack))
            .Then(AnimatedPart.TweenScale(1, BounceShort).Eased(Ease.OutBack))
            .At(0, Require<Image>().TweenAlpha(BounceDim, BounceLong + BounceShort).Eased(Ease.Linear));
    }

    private void OnPlayBackAnimation(Sequence timeline)
    {
        // Starts the closing bounce from full size, even if the opening was cut short.
        AnimatedPart.LocalScale = Vector3.One;
        timeline
            .Then(AnimatedPart.TweenScale(scaleSize, BounceShort).Eased(Ease.OutBack))
            .Then(AnimatedPart.TweenScale(0, BounceLong).Eased(Ease.InSine))
            .At(0, Require<Image>().TweenAlpha(0, BounceLong + BounceShort).Eased(Ease.Linear));
    }
}
