/*
 * Maps the share of time that has passed to the share of the way covered. Apply returns exactly 0
 * and 1 at and beyond the ends, so a formula that only comes close, such as OutExpo, still
 * finishes on its target. The Back forms leave the range from 0 to 1 in between, so callers must
 * cope with that.
 */
namespace Orvane.Engine;

/// <summary>How a tween spreads its movement over its time.</summary>
public enum Ease
{
    /// <summary>
    /// Has no arm of its own in Apply; the last one returns t unchanged.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    OutQuint,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time.</summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0f => 0f,
            _ when t >= 1f => 1f,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
            Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InBack => Back(t, Overshoot),
            Ease.OutBack => 1f - Back(1f - t, Overshoot),
            Ease.InOutBack when t < 0.5f => Back(2f * t, Overshoot * 1.525f) / 2f,
            Ease.InOutBack => 1f - Back(2f - 2f * t, Overshoot * 1.525f) / 2f,
            _ => t,
        };

    /// <summary>
    /// Runs from 0 to 1 but dips below zero first: with Overshoot it reaches about -0.1 near t =
    /// 0.42.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1f) * t - overshoot);
}
