namespace Orvane.Dev;

// Everything here goes through the real pointer path, so what is hidden or covered cannot be pressed.
public sealed partial class GameSession
{
    /// <summary>Where in a target to try, as shares of its half size: the middle first.</summary>
    private static readonly Vector2[] Aims =
    [
        new(0, 0),
        new(0, 0.6f),
        new(0, -0.6f),
        new(-0.6f, 0),
        new(0.6f, 0),
        new(-0.7f, 0.7f),
        new(0.7f, 0.7f),
        new(-0.7f, -0.7f),
        new(0.7f, -0.7f),
    ];

    /// <summary>Hears where each tap or hold lands.</summary>
    public Action<Vector2>? Pressed { get; set; }

    /// <summary>A screen point at which a press would reach the control or collider, if there is one.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return null;
        var screen = new Box2(Vector2.Zero, Display.Size);
        foreach (var aim in Aims)
            if (Project(target, aim) is { } point && screen.Contains(point) && Reaches(point, target))
                return point;
        return null;
    }

    public static bool CanTap(Component target) => PointOn(target.Owner) is not null;

    public void Tap(Component target) => Tap(target.Owner);

    /// <summary>Taps a control or a collider, waiting a moment for it to come within reach.</summary>
    public void Tap(SceneObject target) => TapAt(WaitForPoint(target));

    public void TapAt(Vector2 point) => HoldAt(point, seconds: 0f);

    public void Hold(Component target, float seconds) => HoldAt(WaitForPoint(target.Owner), seconds);

    public void HoldAt(Vector2 point, float seconds)
    {
        // A player taps a moment after what he aims at has come up or settled; a script would tap in that very
        // frame, where the game rightly ignores a tap. So it waits that moment, as a player would.
        TryUntil(() => !TapGuard.HoldsAt(point), seconds: TapGuard.OpeningSeconds + 0.1f);
        HurriedHoldAt(point, seconds);
    }

    /// <summary>Taps at once, even where the game would ignore the tap: to see what a hurried tap does.</summary>
    public void HurriedTap(Component target) =>
        HurriedHoldAt(
            PointOn(target.Owner) ?? throw new ScenarioException($"{target.Owner.Path} cannot be tapped"),
            0f
        );

    private void HurriedHoldAt(Vector2 point, float seconds)
    {
        Pressed?.Invoke(point);
        Host.Input.Press(point);
        Step();
        Advance(seconds);
        Host.Input.Release(point);
        Step();
    }

    /// <summary>Drags and, unless it is a fling, rests before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        const int moves = 8;
        Host.Input.Press(from);
        Step();
        for (int move = 1; move <= (fling ? moves : 2 * moves); move++)
        {
            Host.Input.Move(Vector2.Lerp(from, to, Maths.Clamp01((float)move / moves)));
            Step();
        }
        Host.Input.Release(to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Host.Input.Move(point);
        Host.Input.Scroll(notches);
        Step();
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Host.Input.KeyDown(key);
        Host.Input.KeyUp(key);
        Step();
    }

    /// <summary>Puts a point of the restaurant in the middle of the view, or as near as the player could pan.</summary>
    public void LookAt(Vector3 point)
    {
        var controller = Camera.Main!.Require<CameraController>();
        var camera = controller.Owner;
        controller.Velocity = Vector2.Zero;
        camera.Position = controller.Clamp(point - camera.Forward * ((point.Y - camera.Position.Y) / camera.Forward.Y));
        Step();
    }

    /// <summary>Pans to something in the restaurant and taps its collider.</summary>
    public void TapInWorld(SceneObject target)
    {
        LookAt(target.Require<BoxCollider>().WorldBounds.Center);
        Tap(target);
    }

    private Vector2 WaitForPoint(SceneObject target)
    {
        TryUntil(() => PointOn(target) is not null, seconds: 2f);
        return PointOn(target) ?? throw new ScenarioException($"{target.Path} cannot be tapped: {Obstacle(target)}");
    }

    public static string Obstacle(SceneObject target) =>
        !target.ActiveInHierarchy ? "it is hidden"
        : Project(target, Vector2.Zero) is not { } point ? "it has no rectangle or collider"
        : $"a press at {point} reaches {Hit(point)?.Path ?? "nothing"}";

    private static Vector2? Project(SceneObject target, Vector2 aim)
    {
        if (target is RectObject rect && Canvas.CameraOf(rect) is { } viewer)
            return viewer
                .WorldToScreen(rect.ToWorld((rect.LocalBox.Center + rect.LocalBox.Size * aim / 2f).ToVector3()))
                .XY();
        if (target.Get<BoxCollider>() is not { WorldBounds: var bounds } || Camera.Main is not { } camera)
            return null;
        return camera.WorldToScreen(bounds.Center + bounds.Extents * aim.ToVector3()).XY();
    }

    private static bool Reaches(Vector2 point, SceneObject target)
    {
        if (Canvas.HitTest(point) is { } graphic)
            return graphic.Owner.IsWithin(target) && !IsInAnotherButton(graphic.Owner, target);
        return Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenRay(point), out var hit, layerMask: 1 << target.Layer)
            && hit.Object == target;
    }

    private static bool IsInAnotherButton(SceneObject hit, SceneObject target) =>
        hit.GetInParents<Button>()?.Owner is { } button && button != target && button.IsWithin(target);

    private static SceneObject? Hit(Vector2 point) =>
        Canvas.HitTest(point)?.Owner
        ?? (Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(point), out var hit) ? hit.Object : null);
}
