namespace Orvane;

/// <summary>The event bus: a raise calls the key's listeners at once, in the order they were added.</summary>
public sealed class EventManager
{
    private const string NeedsListener = "A listener is an Action<object?>, registered under an EventKey.";
    private const string NotImplemented = "not implemented";

    private static readonly PerRun<EventManager> instance = new(() => new EventManager());

    // The arrays are replaced, never changed, so a raise walks the listeners it began with.
    private readonly Dictionary<EventKey, Action<object?>[]> eventDictionary = [];

    private EventManager() { }

    public static EventManager Instance => instance.Value;

    public void RegisterEvent(EventKey eventKey, Action<object?> listener) =>
        eventDictionary[eventKey] = [.. ListenersOf(eventKey), listener];

    /// <summary>Catches a listener of the wrong kind: the compiler refuses the call, and a late-bound one fails.</summary>
    [Obsolete(NeedsListener, error: true)]
    public void RegisterEvent(EventKey eventKey, object listener) => throw new NotImplementedException(NotImplemented);

    [Obsolete(NeedsListener, error: true)]
    public void RegisterEvent(object eventKey, object listener) => throw new NotImplementedException(NotImplemented);

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListening(EventKey eventKey, Action<object?> listener) =>
        eventDictionary[eventKey] = Array.FindAll(ListenersOf(eventKey), other => other != listener);

    public void RemoveAllListeners(EventKey eventKey) => eventDictionary.Remove(eventKey);

    public void TriggerEvent(EventKey eventKey, object? mess = null)
    {
        foreach (var listener in ListenersOf(eventKey))
        {
            if (listener.Target is not Component component || component.IsAlive())
                listener(mess);
        }
    }

    private Action<object?>[] ListenersOf(EventKey eventKey) => eventDictionary.GetValueOrDefault(eventKey) ?? [];
}
