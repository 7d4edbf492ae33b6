/*
 * Moves the list's content along its one scrolling axis, by drag, wheel, fling, scrollbar or timed
 * scroll. All of them work on Scrolled, a single distance from the start that hides the axis and
 * its sign. Input handlers and ScrollTo only set the position, the speed or a pending auto-scroll;
 * OnLateUpdate then advances the auto-scroll or, when there is none and no drag, the coasting. It
 * ends by comparing the position with the one last reported, and OnMoved passes any change on to
 * the scrollbar, the listeners and the cells.
 */
namespace Orvane;

// Everything here runs on real time, so lists scroll while the game is paused.
public sealed partial class ScrollViewInfinity
    : IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    /// <summary>As a line to scroll to: whichever is nearest.</summary>
    public const int NearestLine = int.MaxValue;

    private const float ArrivalDistance = 50;
    private const float RestingSpeedSquared = 10;
    private const float RubberStiffness = 0.55f;
    private const float WheelStep = 80;

    public MovementType m_MovementType = MovementType.Elastic;
    public float m_Elasticity = 0.1f;
    public bool m_Inertia = true;
    public float m_DecelerationRate = 0.135f;
    public float m_ScrollSensitivity = 1;

    /// <summary>Snaps to the nearest line once a fling is slower than the threshold.</summary>
    public bool m_AutoAttach;
    public AttachSnap m_AttachSnap = new(0.5f, 0.3f);

    /// <summary>Shrinks cells by their distance from the middle of the viewport.</summary>
    public bool m_ScaleCurve;

    /// <summary>A cell's scale in the middle (x) and one viewport away (y).</summary>
    public Vector2 m_ScaleAnimation = new(1, 0.5f);

    /// <summary>The scrollbar of the axis that scrolls.</summary>
    public Scrollbar? m_Scrollbar;
    public ScrollbarVisibility m_ScrollbarVisibility;
    public float m_ScrollbarSpacing;

    private AutoScroll? autoScroll;
    private float speed;
    private bool m_Dragging;
    private float dragOrigin;
    /// <summary>
    /// The position and range that OnMoved last reported; a drag's speed is also measured against
    /// it.
    /// </summary>
    private (float Scrolled, float Range) previous;
    /// <summary>
    /// True while UpdateScrollbar writes the bar's value, so that FollowScrollbar does not take it
    /// for user input and stop the movement.
    /// </summary>
    private bool isMovingScrollbar;

    public enum MovementType
    {
        Unrestricted,
        Elastic,
        Clamped,
    }

    public enum ScrollbarVisibility
    {
        Permanent,
        AutoHide,
        AutoHideAndExpandViewport,
    }

    public Signal<Vector2> onValueChanged { get; } = new();

    public Vector2 velocity
    {
        get => ToPosition(speed);
        set => speed = AlongAxis(value);
    }

    /// <summary>From 0 at the left and bottom to 1 at the right and top.</summary>
    public Vector2 normalizedPosition
    {
        // With a range of 400 and 100 scrolled, a vertical list gives y = 0.75, since 1 is the
        // top. The axis that does not scroll has a fixed value.
        get => IsVertical ? new(0, 1 - Progress) : new(Progress, 1);
        set
        {
            Scrolled = (IsVertical ? 1 - value.Y : value.X) * Range;
            StopMovement();
        }
    }

    public float horizontalNormalizedPosition
    {
        get => normalizedPosition.X;
        set => normalizedPosition = normalizedPosition.WithX(value);
    }

    public float verticalNormalizedPosition
    {
        get => normalizedPosition.Y;
        set => normalizedPosition = normalizedPosition.WithY(value);
    }

    /// <summary>How far the content has moved from its start, along the axis that scrolls.</summary>
    private float Scrolled
    {
        // Scrolling on raises a vertical content's y but lowers a horizontal content's x, hence
        // the minus sign for x here and in the setter.
        get => AlongAxis(m_Content.AnchoredPosition);
        set =>
            m_Content.AnchoredPosition = IsVertical
                ? m_Content.AnchoredPosition.WithY(value)
                : m_Content.AnchoredPosition.WithX(-value);
    }

    /// <summary>
    /// Content shorter than the viewport gives 0; a negative range would make Math.Clamp in
    /// Overshoot throw.
    /// </summary>
    private float Range => Math.Max(0, m_Content.Size[(int)m_MotionType] - GetViewSize());

    private float Progress => Range > 0 ? Scrolled / Range : 0;

    /// <summary>Brings a line to the start of the viewport.</summary>
    public void ScrollTo(int index, float duration)
    {
        StopMovement();
        // The target is worked out once, here, so later changes to the cells do not move it.
        autoScroll = new AutoScroll(Time.UnscaledElapsed, duration, AlongAxis(CalculateClosestPosition(index)));
    }

    public void BackTop() => ScrollTo(0, 0);

    public void StopMovement() => speed = 0;

    public Vector2 CalculateClosestPosition(int target)
    {
        var cell = GetCellSize(-1);
        var line =
            target == NearestLine ? GetLoopIndex(IsVertical ? cell / 2 : -cell / 2) : GetClosestLoopIndex(target);
        return ToPosition(cell * line - m_Space[(int)m_MotionType] + LeadingMargin);
    }

    public float EaseInOutCubic(float start, float end, float value)
    {
        var v = 2 * value;
        // Cubic in both halves: a value of 0.25 covers 0.0625 of the way, and 0.5 covers half.
        return start + (end - start) / 2 * (v < 1 ? v * v * v : MathF.Pow(v - 2, 3) + 2);
    }

    public void OnPointerDown(PointerEvent e) => StopMovement();

    public void OnBeginDrag(PointerEvent e)
    {
        m_Dragging = true;
        // Keeps the offset between content and pointer: 200 scrolled with the pointer at 50 gives
        // 150, so a pointer at 80 asks for 230.
        dragOrigin = Scrolled - PointerAlongAxis(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var wanted = dragOrigin + PointerAlongAxis(e);
        var overshoot = Overshoot(wanted);
        // Removing the overshoot puts the content at its edge; only elastic lists then add back a
        // damped part of it.
        Scrolled = wanted - overshoot + (m_MovementType == MovementType.Elastic ? Rubber(overshoot) : 0);
    }

    public void OnEndDrag(PointerEvent e) => m_Dragging = false;

    public void OnScroll(PointerEvent e)
    {
        var wanted = Scrolled - e.Scroll.Y * WheelStep * m_ScrollSensitivity;
        // The wheel stops at the ends even in an elastic list.
        Scrolled = wanted - Overshoot(wanted);
    }

    protected override void OnEnable() => m_Scrollbar?.Changed.Add(FollowScrollbar);

    protected override void OnDisable()
    {
        m_Scrollbar?.Changed.Remove(FollowScrollbar);
        StopMovement();
        // A drag flag left set would block coasting after the list is enabled again, and a
        // rebuilding flag left set would block the first ResetList.
        m_Dragging = isRebuilding = false;
    }

    protected override void OnLateUpdate()
    {
        if (!m_HasInit)
        {
            // Waits until the viewport has a size before the list is built.
            if (!isRebuilding && ViewPort.Size is { X: > 0, Y: > 0 })
                ResetList();
            return;
        }

        var seconds = Time.UnscaledDelta;
        if (autoScroll is { } scroll)
            AdvanceAutoScroll(scroll);
        else if (!m_Dragging)
            Coast(seconds);
        // Blends in the measured speed, by 20% at a frame of 0.02 seconds, so the release starts a
        // fling from a smoothed value. It must come before OnMoved, which overwrites the previous
        // position.
        if (m_Dragging && m_Inertia && seconds > 0)
            speed = Maths.Lerp(speed, (Scrolled - previous.Scrolled) / seconds, Maths.Clamp01(seconds * 10));
        if (previous != (Scrolled, Range))
            OnMoved();
    }

    private void AdvanceAutoScroll(AutoScroll scroll)
    {
        // The lower bound keeps a zero duration from dividing zero by zero; once any time has
        // passed, progress is 1.
        var progress = Maths.Clamp01(
            (Time.UnscaledElapsed - scroll.StartTime) / Math.Max(scroll.Duration, float.Epsilon)
        );
        // The eased share applies to the distance still left, not to the whole way, so no starting
        // point is stored. Within 50 units of the end the content jumps there.
        Scrolled += EaseInOutCubic(0, 1, progress) * (scroll.End - Scrolled);
        if (Math.Abs(scroll.End - Scrolled) > ArrivalDistance)
            return;
        Scrolled = scroll.End;
        autoScroll = null;
    }

    private void Coast(float seconds)
    {
        var position = Scrolled;
        var overshoot = Overshoot(position);
        if (overshoot == 0 && speed == 0)
            return;

        if (m_MovementType == MovementType.Elastic && overshoot != 0)
            position = SpringBack(position, overshoot, seconds);
        else if (m_Inertia)
            position += Decelerate(seconds);
        else
            speed = 0;
        Scrolled = m_MovementType == MovementType.Clamped ? position - Overshoot(position) : position;
    }

    private float SpringBack(float position, float overshoot, float seconds)
    {
        // With a range of 400, a position of 430 overshoots by 30 and gives the edge 400; a
        // position of -20 gives 0.
        var edge = position - overshoot;
        if (m_AutoAttach)
        {
            // The nearest line may itself lie beyond the edge, and snapping to it would never end.
            StopMovement();
            autoScroll = new AutoScroll(Time.UnscaledElapsed, m_AttachSnap.Duration, edge);
            return position;
        }
        // Ends the spring once the rest is too small to see, instead of creeping on and reporting
        // tiny moves.
        if (Math.Abs(overshoot) < 0.1f && speed * speed < RestingSpeedSquared)
        {
            StopMovement();
            return edge;
        }
        return Maths.SmoothDamp(position, edge, ref speed, m_Elasticity, seconds);
    }

    private float Decelerate(float seconds)
    {
        // The power makes the slowdown independent of the frame rate: at 0.135, a speed of 1000 is
        // 135 after one second.
        speed *= MathF.Pow(m_DecelerationRate, seconds);
        if (speed * speed < RestingSpeedSquared)
            speed = 0;
        // Speeds under about 3.2 have just been set to 0, so even the default threshold of 0.5 is
        // met. ScrollTo clears the speed, and this step then adds nothing.
        if (m_AutoAttach && Math.Abs(speed) < m_AttachSnap.VelocityThreshold)
            ScrollTo(NearestLine, m_AttachSnap.Duration);
        return speed * seconds;
    }

    private void OnMoved()
    {
        // Recorded first, so that if the scrollbar or a listener changes the position or range
        // below, the next frame sees a difference and reports it.
        previous = (Scrolled, Range);
        UpdateScrollbar();
        onValueChanged.Raise(normalizedPosition);
        UpdatePosition(forceRender: false);
        if (m_ScaleCurve)
            ScaleItems();
    }

    private void ScaleItems()
    {
        foreach (var item in m_VirtualItems)
        {
            // The cell's distance from the middle of the view. With a viewport of 400 and 100
            // scrolled, a cell at 300 is in the middle and one at 500 is 200 away, which gives a
            // scale of 0.75 by default.
            var fromMiddle = -AlongAxis(item.transform.AnchoredPosition) - Scrolled - GetViewSize() / 2;
            var distance = Maths.Clamp01(Math.Abs(fromMiddle) / GetViewSize());
            item.transform.LocalScale = new Vector3(Maths.Lerp(m_ScaleAnimation.X, m_ScaleAnimation.Y, distance));
        }
    }

    private void UpdateScrollbar()
    {
        if (m_Scrollbar is not { } bar)
            return;

        var isShown = m_ScrollbarVisibility == ScrollbarVisibility.Permanent || Range > 0;
        bar.SetActive(isShown);
        if (m_ScrollbarVisibility == ScrollbarVisibility.AutoHideAndExpandViewport && ViewPort != Rect)
        {
            // A hidden bar gives zero room, which returns the space to the viewport.
            var room = isShown ? bar.Rect.Size + new Vector2(m_ScrollbarSpacing) : Vector2.Zero;
            if (IsVertical)
                ViewPort.OffsetMax = ViewPort.OffsetMax.WithX(-room.X);
            else
                ViewPort.OffsetMin = ViewPort.OffsetMin.WithY(room.Y);
        }

        isMovingScrollbar = true;
        // Clamped because an elastic overshoot takes the position outside 0 to 1.
        bar.Value = Maths.Clamp01(normalizedPosition[(int)m_MotionType]);
        isMovingScrollbar = false;
    }

    private void FollowScrollbar(float value)
    {
        if (!isMovingScrollbar)
            normalizedPosition = new Vector2(value);
    }

    /// <summary>How far a position lies beyond the content's ends; negative before the start.</summary>
    private float Overshoot(float position) =>
        m_Loop || m_MovementType == MovementType.Unrestricted ? 0 : position - Math.Clamp(position, 0, Range);

    /// <summary>
    /// Resistance grows with distance: in a viewport of 400, an overshoot of 100 shows as about 48,
    /// and the result stays below the viewport's size.
    /// </summary>
    private float Rubber(float overshoot) =>
        (1 - 1 / (Math.Abs(overshoot) * RubberStiffness / GetViewSize() + 1)) * GetViewSize() * Math.Sign(overshoot);

    private float PointerAlongAxis(PointerEvent e) => AlongAxis(Canvas.ScreenToLocal(ViewPort, e.Position, e.Camera));

    private float AlongAxis(Vector2 position) => IsVertical ? position.Y : -position.X;

    private Vector2 ToPosition(float scrolled) => IsVertical ? new(0, scrolled) : new(-scrolled, 0);

    [Stored]
    public record struct AttachSnap([property: Stored] float VelocityThreshold, [property: Stored] float Duration);

    private readonly record struct AutoScroll(float StartTime, float Duration, float End);
}
