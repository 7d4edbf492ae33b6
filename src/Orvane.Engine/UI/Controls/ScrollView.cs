/*
 * Moves Content through its anchored position, driven by drag events, by the wheel and, between
 * drags, by coasting in late update. Range works out where the content still covers the viewport,
 * Clamp holds a position to that, and MoveTo writes it on the enabled axes. While a drag lasts,
 * OnLateUpdate measures the speed; after release Coast spends it and draws any overshoot back.
 */
namespace Orvane.Engine.UI;

/// <summary>Lets the player drag, fling and wheel a large content rectangle behind a viewport.</summary>
public sealed class ScrollView
    : Component,
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 3;
    private const float ReturnRate = 14;
    private const float Stretchiness = 0.55f;
    private const float WheelStep = 70;

    private bool isDragging;
    private Vector2 grabOffset;
    private Vector2 previousPosition;

    /// <summary>A direct child of the viewport.</summary>
    [Stored]
    public required RectObject Content { get; set; }

    [Stored]
    public required RectObject Viewport { get; set; }

    [Stored]
    public bool Horizontal { get; set; }

    [Stored]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends and springs back.</summary>
    [Stored]
    public bool Elastic { get; set; } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom-left corner, (1, 1) its top-right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range();
            // With a range of 200, content 50 below range.Max reads as 0.25. The floor avoids
            // dividing by zero when the content fits the view.
            return (range.Max - Content.AnchoredPosition) / Vector2.Max(range.Size, new Vector2(0.001f));
        }
        set
        {
            // Range reads the content's size, so pending layout changes must be settled first.
            Layout.Rebuild(Content);
            var range = Range();
            MoveTo(range.Max - value * range.Size);
            StopMovement();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent e) => StopMovement();

    public void OnBeginDrag(PointerEvent e)
    {
        isDragging = true;
        previousPosition = Content.AnchoredPosition;
        // Taking the delta off gives the point before this event's movement, so the first OnDrag
        // includes that movement.
        grabOffset = previousPosition - Canvas.ScreenToLocal(Viewport, e.Position - e.Delta, e.Camera);
        StopMovement();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDragging)
            return;
        var wanted = Canvas.ScreenToLocal(Viewport, e.Position, e.Camera) + grabOffset;
        var allowed = Clamp(wanted);
        var pull = (wanted - allowed) * Stretchiness;
        // The pull meets growing resistance and stays below one viewport length: 200 past the end
        // of a 110 viewport gives a pull of 110, shown as 110 / (1 + 1) = 55.
        MoveTo(Elastic ? allowed + pull / (Vector2.Abs(pull) / Viewport.Size + Vector2.One) : allowed);
    }

    public void OnEndDrag(PointerEvent e) => isDragging = false;

    public void OnScroll(PointerEvent e)
    {
        StopMovement();
        var step = e.Scroll.Y * WheelStep;
        // The wheel moves a single axis, the vertical one if both are enabled, and does not
        // stretch past the ends.
        MoveTo(Clamp(Content.AnchoredPosition + (Vertical ? new Vector2(0, -step) : new Vector2(step, 0))));
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        // Besides avoiding a division by zero, this leaves previousPosition alone, so the movement
        // counts in the next frame.
        if (seconds <= 0)
            return;
        var position = Content.AnchoredPosition;
        if (isDragging)
            Velocity = Vector2.Lerp(Velocity, (position - previousPosition) / seconds, Maths.Clamp01(seconds * 10));
        else
            Coast(position, seconds);
        previousPosition = position;
    }

    private void Coast(Vector2 position, float seconds)
    {
        position += Velocity * seconds;
        // Raising to the power of the elapsed time makes the slowdown independent of frame rate.
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptPerSecond, seconds);
        var overshoot = (position - Clamp(position)) * Axes;
        if (overshoot != Vector2.Zero)
        {
            // Half the overshoot is left after about 0.05 seconds. A tiny one, or any when not
            // elastic, goes at once, and the speed with it.
            var kept = Elastic && overshoot.Length() > 0.1f ? MathF.Exp(-ReturnRate * seconds) : 0;
            Velocity *= kept * kept;
            position -= overshoot * (1 - kept);
        }
        MoveTo(position);
    }

    private void MoveTo(Vector2 position)
    {
        var now = Content.AnchoredPosition;
        var next = new Vector2(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y);
        if (next != now)
            Content.AnchoredPosition = next;
    }

    private Vector2 Clamp(Vector2 position)
    {
        var range = Range();
        return Vector2.Clamp(position, range.Min, range.Max);
    }

    /// <summary>The anchored positions at which the content covers the view; a small one rests by its pivot.</summary>
    private Box2 Range()
    {
        var view = Viewport.LocalBox;
        var size = Vector2.Max(Content.Size * Content.LocalScale.XY(), view.Size);
        var anchor = Content.LocalPosition.XY() - Content.AnchoredPosition;
        // Puts the content's lower edge on the view's. For a view from 0 to 100, content 300 tall,
        // pivot 1 and anchor 100, this is 200 and the lowest is 0. Content smaller than the view
        // counts as view-sized, which leaves a single position.
        var highest = view.Min + size * Content.Pivot - anchor;
        return new Box2(highest - (size - view.Size), highest);
    }
}
