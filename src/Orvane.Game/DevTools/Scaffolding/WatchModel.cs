namespace Orvane;

/// <summary>The bare pattern of a listener, on an event that nothing raises.</summary>
public sealed class WatchModel : Component
{
    public void CheckModelNumEvent(object? _) { }

    protected override void OnCreate() => EventManager.Instance.RegisterEvent(EventKey.Null, CheckModelNumEvent);

    protected override void OnDestroy() => EventManager.Instance.RemoveListening(EventKey.Null, CheckModelNumEvent);
}
