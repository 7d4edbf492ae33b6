namespace Orvane;

/// <summary>
/// Redraws the buttons of the object it is on late in any frame in which the counters changed, besides the redraw
/// once a second: a button held back by its price turns green in the frame that the coins arrive, not up to a second
/// later. A frame of many payments redraws once.
/// </summary>
public sealed class CounterWatch : Component
{
    private Action? redraw;
    private bool hasChanged;

    /// <summary>Watches the counters for as long as the component's object is shown.</summary>
    public static void Follow(Component component, Action redraw) =>
        component.Owner.Add(new CounterWatch { redraw = redraw });

    protected override void OnEnable() =>
        EventManager.Instance.RegisterEvent(EventKey.ItemNumUpdate, OnCountersChanged);

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.ItemNumUpdate, OnCountersChanged);
        hasChanged = false;
    }

    protected override void OnLateUpdate()
    {
        if (!hasChanged)
            return;
        hasChanged = false;
        redraw?.Invoke();
    }

    private void OnCountersChanged(object? _) => hasChanged = true;
}
