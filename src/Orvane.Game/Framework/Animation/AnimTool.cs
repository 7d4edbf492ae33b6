/*
 * Builds the interface's tweens: icons that fly to a counter, arcs, pulses, slides, fades and
 * sweeps. The methods return without waiting for the motion, so work that must follow it belongs
 * in a callback or on the returned tween. The diamond, coin and spice flights end in Land, which
 * hides the icon and pulses the counter; AnimationRange takes a hidden icon as free for reuse.
 * DoScaleAnim and TopUIMove share seq, while DoRotation, DoImageFloat and DoMoveX kill the running
 * tweens of their own target before they start.
 */
namespace Orvane;

/// <summary>The recurring motions of the interface, so that every screen moves alike.</summary>
public sealed class AnimTool : SingleClass<AnimTool>
{
    private const float ArcSeconds = 1;
    private const float SlideSeconds = 0.4f;
    private const float BarSeconds = 0.8f;
    private const float FadeSeconds = 0.5f;
    private const float PulseScale = 1.2f;
    private const float PopScale = 1.1f;

    // The top bar's boxes share one slot: opening one, or moving the bar, stops the last.
    private Tween? seq;

    /// <summary>Flips a diamond and flies it to its counter. It has no wind-up, so the offset is not used.</summary>
    public void DiamondRotateAnim(SceneObject self, SceneObject target, float offset = 0)
    {
        // The X scale runs 1, 0.3, then jumps to -0.3, on to -1, back to -0.3, jumps to 0.3 and
        // ends at 1. The jumps skip the sliver the icon would be near zero. Four turns of 0.1
        // seconds and a flight of 0.4 bring it to the counter after 0.8.
        const float Edge = 0.3f;
        const float QuarterTurn = 0.1f;
        var flight = Tween
            .Sequence()
            .Then(self.TweenScaleX(Edge, QuarterTurn))
            .Call(() => self.LocalScale = new Vector3(-Edge, 1, 1))
            .Then(self.TweenScaleX(-1, QuarterTurn))
            .Then(self.TweenScaleX(-Edge, QuarterTurn))
            .Call(() => self.LocalScale = new Vector3(Edge, 1, 1))
            .Then(self.TweenScaleX(1, QuarterTurn))
            .Then(self.TweenPosition(target.Position, 0.4f).Eased(Ease.OutCubic));
        Land(flight, self, target, 0.3f, 0.3f);
    }

    /// <summary>Flips a coin, draws it back by the offset and flies it to its counter.</summary>
    public void GoldRotateAnim(SceneObject self, SceneObject target, float offset)
    {
        // A point behind the icon, on the line away from the target: from X 0 towards X 10, an
        // offset of 0.3 gives X -0.3. Both positions are read now, so a target that moves during
        // the flight is not followed.
        var windUp = self.Position - offset * (target.Position - self.Position).Normalized();
        var flight = Tween
            .Sequence()
            .Then(self.TweenScaleX(-1, 0.15f))
            .Then(self.TweenScaleX(1, 0.15f))
            .Then(self.TweenPosition(windUp, 0.4f).Eased(Ease.InBack))
            .Then(self.TweenPosition(target.Position, 0.3f).Eased(Ease.OutCubic));
        Land(flight, self, target, 0.3f, 0.3f);
    }

    /// <summary>
    /// Needs no wind-up point, since Ease.InBack itself pulls the icon back a little before it
    /// flies.
    /// </summary>
    public void SpiceFlyAnim(SceneObject self, SceneObject target) =>
        Land(
            Tween.Sequence().Then(self.TweenPosition(target.Position, 1).Eased(Ease.InBack)),
            self,
            target,
            0.2f,
            0.1f
        );

    /// <summary>Throws an object in an arc that tops out above its end point, then hides it.</summary>
    public void Parabola(SceneObject tf, Vector3 ePoint, Action? action, float offsetY) =>
        Tween
            .Sequence()
            .At(0, tf.TweenPositionX(ePoint.X, ArcSeconds))
            .At(0, tf.TweenPositionZ(ePoint.Z, ArcSeconds))
            .At(0, tf.TweenPositionY(ePoint.Y + offsetY, ArcSeconds / 2).Eased(Ease.OutQuad))
            .At(ArcSeconds / 2, tf.TweenPositionY(ePoint.Y, ArcSeconds / 2).Eased(Ease.InQuad))
            .OnComplete(Hiding(tf) + action);

    /// <summary>
    /// Works in anchored canvas coordinates. X takes the whole second while Y uses half of it to
    /// rise and half to fall: with an end Y of 10 and an offset of 50, it peaks at 60 after 0.5
    /// seconds. The peak is measured from the end point, not the start.
    /// </summary>
    public void Parabola(RectObject rt, Vector2 ePoint, float offsetY) =>
        Tween
            .Sequence()
            .At(0, rt.TweenAnchoredX(ePoint.X, ArcSeconds))
            .At(0, rt.TweenAnchoredY(ePoint.Y + offsetY, ArcSeconds / 2))
            .At(ArcSeconds / 2, rt.TweenAnchoredY(ePoint.Y, ArcSeconds / 2))
            .OnComplete(Hiding(rt));

    /// <summary>Pulses a number that has just gone up.</summary>
    public void GraphicScale(Graphic UI, float endValue = PulseScale) =>
        Tween
            .Sequence()
            .Then(UI.Owner.TweenScale(endValue, 0.3f).Eased(Ease.OutBack))
            .Then(UI.Owner.TweenScale(1, 0.3f).Eased(Ease.OutBack));

    /// <summary>
    /// Width and height scale side by side, so the callback comes after one duration, not two.
    /// </summary>
    public void DoScaleAnim(SceneObject UI, float x, float y, float duration, Action? tween = null)
    {
        seq?.Kill();
        seq = Tween
            .Sequence()
            .Then(UI.TweenScaleX(x, duration).Eased(Ease.OutQuint))
            .With(UI.TweenScaleY(y, duration).Eased(Ease.OutQuint))
            .OnComplete(() => tween?.Invoke());
    }

    public void DoUIMove(RectObject rectTransform, float endValue) =>
        rectTransform.TweenAnchoredX(endValue, SlideSeconds);

    /// <summary>
    /// The fade needs a FadeGroup, which is added if the object has none. It lasts as long as the
    /// slide, so both are over when the callback runs.
    /// </summary>
    public void MoveAndFade(RectObject rect, float moveValue, float fadeValue, Action? onComplete = null) =>
        Tween
            .Sequence()
            .Then(rect.TweenAnchoredX(moveValue, SlideSeconds))
            .With(rect.GetOrAdd<FadeGroup>().TweenAlpha(fadeValue, SlideSeconds))
            .OnComplete(() => onComplete?.Invoke());

    /// <summary>Fades a bubble in, and out again after the delay.</summary>
    public Tween BubbleFade(FadeGroup canvas, float delayTime, Action? onComplete = null) =>
        Tween
            .Sequence()
            .Then(canvas.TweenAlpha(1, FadeSeconds))
            .At(delayTime, canvas.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => onComplete?.Invoke());

    public void TopUIMove(RectObject canvas, bool isShow, float offsetY)
    {
        // Only DoScaleAnim fills seq, so this halts a box that is still scaling when the bar
        // moves.
        seq?.Kill();
        canvas.TweenPositionY(isShow ? 0 : offsetY, SlideSeconds);
    }

    /// <summary>Sends a light once round a dial, the faster the greater the amount.</summary>
    public void DoRotation(RectObject img, float amount)
    {
        Tweens.Kill(img);
        img.SetActive(true);
        // From the resting 90 degrees to -270 is a full turn. The two are the same heading, so the
        // angle must stay unwrapped or there would be no way to go. The amount divides the time
        // and must be above zero: 2 turns the light in 0.2 seconds.
        img.TweenRotation(new Vector3(0, 0, -270), SlideSeconds / amount, unwrapped: true)
            .OnComplete(() =>
            {
                // Back to 90, so that the next call has the full turn ahead of it again.
                img.EulerAngles = new Vector3(0, 0, 90);
                img.SetActive(false);
            });
    }

    public Tween DoImageFloat(Image fill, float endValue)
    {
        // An earlier fill still running would write the same value as the new one, and the bar
        // would be pulled between two ends.
        Tweens.Kill(fill);
        return fill.TweenFill(endValue, BarSeconds);
    }

    /// <summary>Sweeps a highlight along a bar.</summary>
    public void DoMoveX(RectObject rect, float endValue)
    {
        // Has to come before the reset: a sweep still running would move the highlight off zero
        // again, and its end would hide it in the middle of the new one.
        Tweens.Kill(rect);
        rect.SetActive(true);
        rect.AnchoredPosition = Vector2.Zero;
        rect.TweenAnchoredX(endValue, BarSeconds).OnComplete(Hiding(rect));
    }

    /// <summary>Pops a gain over a counter; the callback comes as the counter takes it over.</summary>
    public void TextScaleAndMoveY(Label text, Label text1, Action? callback)
    {
        // The gain swells until 0.6 seconds. At 0.7 it starts to rise and fade while the counter
        // swells and the callback runs; at 1.2 the counter begins to shrink back, and all is over
        // at 1.5. The gain's label is left transparent, raised and enlarged, so a caller that
        // reuses it must restore it.
        const float HandOver = 0.7f;
        Tween
            .Sequence()
            .At(0, text.Owner.TweenScale(PopScale, 0.6f).Eased(Ease.OutBack))
            .At(HandOver, text.Owner.TweenPositionY(text.Owner.Position.Y + 0.2f, 0.3f).Eased(Ease.OutBack))
            .At(HandOver, text.TweenAlpha(0, FadeSeconds).Eased(Ease.OutBack))
            .At(HandOver, text1.Owner.TweenScale(PopScale, 0.3f).Eased(Ease.OutBack))
            .CallAt(HandOver, () => callback?.Invoke())
            .At(HandOver + FadeSeconds, text1.Owner.TweenScale(1, 0.3f));
    }

    /// <summary>
    /// Waits 0.1 seconds, rises for 0.3 and fades for 0.5, so the callback comes after 0.9. The
    /// label stays raised and transparent.
    /// </summary>
    public void TextMoveY(Label text, Action? callback) =>
        Tween
            .Sequence()
            .Gap(0.1f)
            .Then(text.Owner.TweenPositionY(text.Owner.Position.Y + 0.1f, 0.3f).Eased(Ease.OutBack))
            .Then(text.TweenAlpha(0, FadeSeconds).Eased(Ease.OutBack))
            .OnComplete(() => callback?.Invoke());

    /// <summary>
    /// Returns an action instead of hiding at once, because the sequences are put together before
    /// the motion has run.
    /// </summary>
    private static Action Hiding(SceneObject target) => () => target.SetActive(false);

    /// <summary>
    /// The swollen size is worked out when the flight is built, not when the icon lands: a counter
    /// at scale 1 then grows to 1.2. The last step goes to exactly 1, whatever the scale was
    /// before.
    /// </summary>
    private static void Land(Sequence flight, SceneObject icon, SceneObject counter, float swell, float settle) =>
        flight
            .Call(Hiding(icon))
            .Then(counter.TweenScale(counter.LocalScale * PulseScale, swell))
            .Then(counter.TweenScale(1, settle));
}
