/*
 * Builds tweens that move, turn, scale or resize scene objects and cameras. Each method gives
 * Tween a getter, a setter and a duration, then names the target with For. Value is used where a
 * property runs straight to its end; Custom is used where the step from start to end needs its own
 * formula, found in Turn, Hop and Curve. The lambdas read the property when the tween calls them,
 * not when the method is called.
 */
namespace Orvane.Engine;

/// <summary>Tweens of an object's transform. Their target is the object.</summary>
public static class ObjectTweens
{
    extension(SceneObject obj)
    {
        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.Value(() => obj.Position, v => obj.Position = v, end, seconds).For(obj);

        // Each step takes the current position and replaces X only, so a tween of Y or Z can run
        // on the same object at the same time. TweenPosition writes all three and would overrule
        // it.
        public Tween TweenPositionX(float end, float seconds) =>
            Tween.Value(() => obj.Position.X, v => obj.Position = obj.Position.WithX(v), end, seconds).For(obj);

        public Tween TweenPositionY(float end, float seconds) =>
            Tween.Value(() => obj.Position.Y, v => obj.Position = obj.Position.WithY(v), end, seconds).For(obj);

        public Tween TweenPositionZ(float end, float seconds) =>
            Tween.Value(() => obj.Position.Z, v => obj.Position = obj.Position.WithZ(v), end, seconds).For(obj);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.Value(() => obj.LocalPosition, v => obj.LocalPosition = v, end, seconds).For(obj);

        // Changes one axis in the parent's space and leaves the others as they are at that step.
        public Tween TweenLocalPositionX(float end, float seconds) =>
            Tween
                .Value(() => obj.LocalPosition.X, v => obj.LocalPosition = obj.LocalPosition.WithX(v), end, seconds)
                .For(obj);

        public Tween TweenLocalPositionY(float end, float seconds) =>
            Tween
                .Value(() => obj.LocalPosition.Y, v => obj.LocalPosition = obj.LocalPosition.WithY(v), end, seconds)
                .For(obj);

        // Scales evenly: an end of 2 means (2, 2, 2).
        public Tween TweenScale(float end, float seconds) => obj.TweenScale(new Vector3(end), seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.Value(() => obj.LocalScale, v => obj.LocalScale = v, end, seconds).For(obj);

        public Tween TweenScaleX(float end, float seconds) =>
            Tween.Value(() => obj.LocalScale.X, v => obj.LocalScale = obj.LocalScale.WithX(v), end, seconds).For(obj);

        public Tween TweenScaleY(float end, float seconds) =>
            Tween.Value(() => obj.LocalScale.Y, v => obj.LocalScale = obj.LocalScale.WithY(v), end, seconds).For(obj);

        /// <summary>Turns the short way, or if unwrapped straight through the numbers, full turns included.</summary>
        public Tween TweenRotation(Vector3 end, float seconds, bool unwrapped = false) =>
            Tween
                .Custom(() => obj.EulerAngles, (start, t) => obj.EulerAngles = Turn(start, end, t, unwrapped), seconds)
                .For(obj);

        // Like TweenRotation, but relative to the parent, with the angles read and written in that
        // space.
        public Tween TweenLocalRotation(Vector3 end, float seconds, bool unwrapped = false) =>
            Tween
                .Custom(
                    () => obj.LocalEulerAngles,
                    (start, t) => obj.LocalEulerAngles = Turn(start, end, t, unwrapped),
                    seconds
                )
                .For(obj);

        /// <summary>Moves in hops of the given height; fewer than one hop counts as one.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float seconds) =>
            Tween
                .Custom(() => obj.Position, (start, t) => obj.Position = Hop(start, end, height, jumps, t), seconds)
                .Eased(Ease.Linear)
                .For(obj);

        // Hops along the parent's space. The easing is linear because Hop derives both the way and
        // the height from t; a curved one would give the hops unequal times.
        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float seconds) =>
            Tween
                .Custom(
                    () => obj.LocalPosition,
                    (start, t) => obj.LocalPosition = Hop(start, end, height, jumps, t),
                    seconds
                )
                .Eased(Ease.Linear)
                .For(obj);

        /// <summary>Moves along a smooth curve from where the object is through the points.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds) =>
            Tween
                .Custom<Vector3[]>(() => [obj.Position, .. points], (path, t) => obj.Position = Curve(path, t), seconds)
                .For(obj);
    }

    extension(RectObject rect)
    {
        public Tween TweenAnchored(Vector2 end, float seconds) =>
            Tween.Value(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, seconds).For(rect);

        // Keeps the current Y at each step, so it can run beside TweenAnchoredY.
        public Tween TweenAnchoredX(float end, float seconds) =>
            Tween
                .Value(
                    () => rect.AnchoredPosition.X,
                    v => rect.AnchoredPosition = rect.AnchoredPosition.WithX(v),
                    end,
                    seconds
                )
                .For(rect);

        public Tween TweenAnchoredY(float end, float seconds) =>
            Tween
                .Value(
                    () => rect.AnchoredPosition.Y,
                    v => rect.AnchoredPosition = rect.AnchoredPosition.WithY(v),
                    end,
                    seconds
                )
                .For(rect);

        // Changes SizeDelta only; the anchors stay as they are.
        public Tween TweenSizeDelta(Vector2 end, float seconds) =>
            Tween.Value(() => rect.SizeDelta, v => rect.SizeDelta = v, end, seconds).For(rect);
    }

    /// <summary>
    /// The target given to For is the camera itself, not the object that carries it.
    /// </summary>
    public static Tween TweenSize(this Camera camera, float end, float seconds) =>
        Tween.Value(() => camera.Size, v => camera.Size = v, end, seconds).For(camera);

    private static Vector3 Turn(Vector3 start, Vector3 end, float t, bool unwrapped)
    {
        // Each axis takes its own short way. From 350 to 10 that is +20, ending at 370, which is
        // the same angle.
        var shortWay = new Vector3(
            Maths.DeltaAngle(start.X, end.X),
            Maths.DeltaAngle(start.Y, end.Y),
            Maths.DeltaAngle(start.Z, end.Z)
        );
        // Unwrapped, 350 to 10 goes back by 340 degrees, and 0 to 720 makes two full turns.
        return start + (unwrapped ? end - start : shortWay) * t;
    }

    private static Vector3 Hop(Vector3 start, Vector3 end, float height, int jumps, float t)
    {
        // The share of the current hop, from 0 up to 1. With 2 jumps, t = 0.25 gives 0.5, the top
        // of the first hop, and t = 1 gives 0, so the object lands on the end.
        float phase = t * Math.Max(jumps, 1) % 1f;
        // The factor 4 makes the parabola peak at the full height: 4 * 0.5 * 0.5 = 1. The lift is
        // added on top of the straight line between start and end.
        return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4f * height * phase * (1f - phase));
    }

    /// <summary>A Catmull-Rom spline with equal time for each leg.</summary>
    private static Vector3 Curve(Vector3[] path, float t)
    {
        float along = t * (path.Length - 1);
        // Clamped so that t = 1 stays on the last leg: with four points along is 3, the leg is 2
        // and u is 1, which gives the last point. An easing that overshoots extends the first or
        // last leg. A path of one point gives leg 0 and stays there.
        int leg = Math.Clamp((int)along, 0, Math.Max(path.Length - 2, 0));
        float u = along - leg;
        Vector3 a = At(leg - 1),
            b = At(leg),
            c = At(leg + 1),
            d = At(leg + 2);
        // Gives b at u = 0 and c at u = 1; a and d only shape the bend, so neighbouring legs meet
        // without a corner.
        return b + 0.5f * u * (c - a + u * (2f * a - 5f * b + 4f * c - d + u * (3f * (b - c) + d - a)));

        // The first and last legs lack an outer neighbour, so the end point is used twice.
        Vector3 At(int index) => path[Math.Clamp(index, 0, path.Length - 1)];
    }
}
