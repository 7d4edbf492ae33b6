/*
 * Maps the pointer's horizontal place in the rectangle to a value in the range, and shows that
 * value as the image's fill and the handle's anchor. Pointer events pass through the Value setter,
 * which limits, redraws and then notifies.
 */
namespace Orvane.Engine.UI;

/// <summary>A horizontal bar whose value the player drags, or that only shows one when it is not interactable.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    [Stored]
    private float amount;

    public Signal<float> Changed { get; } = new();

    [Stored]
    public float MinValue { get; set; }

    [Stored]
    public float MaxValue { get; set; } = 1;

    [Stored]
    public Image? FillImage { get; set; }

    [Stored]
    public RectObject? Handle { get; set; }

    public float Value
    {
        get => amount;
        set
        {
            var previous = amount;
            // NaN, as from 0 / 0 on a rectangle without width, becomes MinValue. The lower bound
            // is applied last, so a reversed range also yields MinValue instead of throwing as
            // Math.Clamp would.
            amount = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
            ShowState();
            if (amount != previous)
                Changed.Raise(amount);
        }
    }

    public void OnPointerDown(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        if (!CanInteract)
            return;
        var box = Rect.LocalBox;
        var share = (Canvas.ScreenToLocal(Rect, e.Position, e.Camera).X - box.Min.X) / box.Width;
        Value = MinValue + share * (MaxValue - MinValue);
    }

    protected override void OnEnable() => ShowState();

    private void ShowState()
    {
        // An empty or reversed range shows as 0 and avoids the division.
        var share = MaxValue > MinValue ? (amount - MinValue) / (MaxValue - MinValue) : 0;
        FillImage?.Fill = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
