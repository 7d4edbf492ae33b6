/*
 * Turns a press or drag on the track into a value and shows it by moving the handle's anchors.
 * Both pointer events end in the Value setter, which raises Changed; SetWithoutNotice and Size
 * only refresh the handle.
 */
namespace Orvane.Engine.UI;

/// <summary>A handle in a track. Its value runs from 0 at the left or bottom to 1.</summary>
public sealed class Scrollbar : Control, IPointerDownHandler, IDragHandler
{
    private const float ShortestHandle = 0.08f;

    [Stored]
    private float position;

    public Signal<float> Changed { get; } = new();

    [Stored]
    public bool Vertical { get; set; } = true;

    /// <summary>Stretched over the track; its anchors are moved.</summary>
    [Stored]
    public RectObject? Handle { get; set; }

    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, ShortestHandle, 1);
            ShowState();
        }
    } = 0.2f;

    public float Value
    {
        get => position;
        set
        {
            var previous = position;
            SetWithoutNotice(value);
            // Compared after clamping, so setting 1.5 when already at 1 raises nothing.
            if (position != previous)
                Changed.Raise(position);
        }
    }

    public void SetWithoutNotice(float value)
    {
        position = Maths.Clamp01(value);
        ShowState();
    }

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        // A handle that fills the track has nowhere to go, and 1 - Size would divide by zero
        // below.
        if (!CanInteract || Size >= 1)
            return;
        var share = (Canvas.ScreenToLocal(Rect, e.Position, e.Camera) - Rect.LocalBox.Min) / Rect.Size;
        // Centres the handle on the pointer: with Size 0.2, a share of 0.1 gives 0 and 0.9 gives
        // 1. Anything beyond is clamped by the setter.
        Value = ((Vertical ? share.Y : share.X) - Size / 2) / (1 - Size);
    }

    protected override void OnEnable() => ShowState();

    private void ShowState()
    {
        if (Handle is null)
            return;
        var start = position * (1 - Size);
        Handle.AnchorMin = Vertical ? new Vector2(0, start) : new Vector2(start, 0);
        Handle.AnchorMax = Vertical ? new Vector2(1, start + Size) : new Vector2(start + Size, 1);
    }
}
