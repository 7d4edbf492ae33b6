/*
 * Follows one pointer from press to release and tells the objects concerned. Route handles press,
 * move, release and wheel in that order, so a tap that starts and ends within one frame still gets
 * both. Press picks a target for each kind of event and the later steps use those, whatever lies
 * under the pointer by then. A target is set to null once it has been told or has lost its claim,
 * which keeps ups and exits from being sent twice.
 */
namespace Orvane.Engine.UI;

/// <summary>Turns the pointer's state into events for the canvas. Each goes to the nearest ancestor that handles it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a tap, as a share of the display's height.</summary>
    private const float DragThreshold = 0.01f;

    private static readonly PerRun<PointerRouter> current = new(() => new PointerRouter());

    /// <summary>
    /// The frame in which overUI was worked out; in any other frame that answer is stale.
    /// </summary>
    private long testedFrame = -1;
    private bool overUI;
    private bool isDown;
    private bool isDragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private Camera? camera;
    private SceneObject? pressTarget;
    private SceneObject? exitTarget;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;

    /// <summary>
    /// Shares the hit test that Route made in this frame. In a frame where Route made none, each
    /// read runs a test of its own.
    /// </summary>
    public static bool IsOverUI =>
        current.Value.testedFrame == Time.Frame
            ? current.Value.overUI
            : Canvas.HitTest(Input.PointerPosition) is not null;

    public static void Process()
    {
        // Sampling comes first, so a change it notices in this frame already counts when Press
        // asks the guard.
        TapGuard.Sample();
        current.Value.Route();
    }

    private void Route()
    {
        // Without a press or the wheel there is nothing to send, which spares idle frames the hit
        // test.
        if (!isDown && !Input.PointerPressed && Input.Wheel == 0)
            return;

        var hit = Canvas.HitTest(Input.PointerPosition);
        (overUI, testedFrame) = (hit is not null, Time.Frame);
        // Noted before any handler runs, so a screen opened by one counts as an answer to the
        // player.
        if (Input.PointerPressed || (isDown && !Input.PointerHeld))
            TapGuard.NoteTap();
        if (Input.PointerPressed)
            Press(hit);
        if (isDown && Input.PointerPosition != lastPosition)
            Move(Describe(hit));
        if (isDown && !Input.PointerHeld)
            Release(Describe(hit));
        if (Input.Wheel != 0 && hit is not null)
            Send<IScrollHandler>(Nearest<IScrollHandler>(hit), Describe(hit), static (h, e) => h.OnScroll(e));
    }

    /// <summary>
    /// Delta is measured from lastPosition, so Move's event must be built before Move updates it. A
    /// release is described afterwards and has a zero Delta. During a press the camera stays that
    /// of the pressed canvas, even over another one.
    /// </summary>
    private PointerEvent Describe(Graphic? hit) =>
        new()
        {
            Position = Input.PointerPosition,
            Delta = isDown ? Input.PointerPosition - lastPosition : Vector2.Zero,
            Scroll = new Vector2(0, Input.Wheel),
            Camera = isDown || hit is null ? camera : Canvas.CameraOf(hit.Owner),
            Hit = hit,
        };

    private void Press(Graphic? hit)
    {
        (isDown, isDragging) = (true, false);
        pressPosition = lastPosition = Input.PointerPosition;
        camera = hit is null ? null : Canvas.CameraOf(hit.Owner);
        dragTarget = Nearest<IDragHandler>(hit);
        // A press that the guard holds still covers what lies behind and may scroll, but presses and clicks nothing.
        var isHeld = TapGuard.Holds(hit);
        clickTarget = isHeld ? null : Nearest<IPointerClickHandler>(hit);
        // An object that handles only the release can be the target too; Send then finds no down
        // handler on it and calls nothing.
        pressTarget = isHeld ? null : Nearest<IPointerDownHandler>(hit) ?? Nearest<IPointerUpHandler>(hit);
        exitTarget = isHeld ? null : Nearest<IPointerExitHandler>(hit);
        Send<IPointerDownHandler>(pressTarget, Describe(hit), static (h, e) => h.OnPointerDown(e));
    }

    private void Move(PointerEvent moved)
    {
        lastPosition = moved.Position;
        var travelled = Vector2.Distance(moved.Position, pressPosition);
        // The distance is a straight line from the press, not the path travelled: at a height of
        // 1080 a drag begins beyond 10.8 pixels.
        if (!isDragging && dragTarget is not null && travelled > DragThreshold * Display.Height)
            BeginDrag(moved);
        if (isDragging)
            Send<IDragHandler>(dragTarget, moved, static (h, e) => h.OnDrag(e));
        if (exitTarget is not null && !IsWithin(moved.Hit, exitTarget))
            Exit(moved);
    }

    private void BeginDrag(PointerEvent moved)
    {
        isDragging = true;
        // Scrolling a list by one of its buttons lets go of that button.
        if (clickTarget != dragTarget)
            clickTarget = null;
        // An object that handles both press and drag keeps its press and hears the up only at the
        // release. Any other press target is let go now.
        if (pressTarget != dragTarget)
        {
            LetGo(moved);
            Exit(moved);
        }
        Send<IBeginDragHandler>(dragTarget, moved, static (h, e) => h.OnBeginDrag(e));
    }

    private void Release(PointerEvent released)
    {
        isDown = false;
        // The click counts only if the release finds the same nearest click handler as the press.
        // It is worked out before the up and exit calls, whose handlers may change the objects.
        var clicked = Nearest<IPointerClickHandler>(released.Hit) == clickTarget ? clickTarget : null;
        LetGo(released);
        Exit(released);
        Send<IPointerClickHandler>(clicked, released, static (h, e) => h.OnPointerClick(e));
        if (isDragging)
            Send<IEndDragHandler>(dragTarget, released, static (h, e) => h.OnEndDrag(e));
        clickTarget = dragTarget = null;
    }

    private void LetGo(PointerEvent pointer)
    {
        Send<IPointerUpHandler>(pressTarget, pointer, static (h, e) => h.OnPointerUp(e));
        // Cleared so that the release does not send a second up after a drag has already let go.
        pressTarget = null;
    }

    private void Exit(PointerEvent pointer)
    {
        Send<IPointerExitHandler>(exitTarget, pointer, static (h, e) => h.OnPointerExit(e));
        exitTarget = null;
    }

    /// <summary>
    /// Walks up from the hit, so a child of the ancestor still counts as within it; no hit counts
    /// as outside.
    /// </summary>
    private static bool IsWithin(Graphic? hit, SceneObject ancestor)
    {
        var node = hit?.Owner;
        while (node is not null && node != ancestor)
            node = node.Parent;
        return node is not null;
    }

    /// <summary>
    /// Gives the first object, from the hit upwards, with an enabled component of the type.
    /// Disabled ones let the search go on to the parents.
    /// </summary>
    private static SceneObject? Nearest<T>(Graphic? hit)
    {
        for (var node = hit?.Owner; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Length; i++)
            {
                if (components[i] is T && components[i].Enabled)
                    return node;
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Targets are kept across frames and may have been destroyed or switched off since the
        // press.
        if (target is not { IsDestroyed: false, ActiveInHierarchy: true })
            return;
        var components = target.Components;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is not T handler || !components[i].Enabled)
                continue;
            // A handler that throws is logged and passed over, so the other handlers still hear
            // the event and the router still finishes clearing its targets.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
