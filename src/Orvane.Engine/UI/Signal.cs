namespace Orvane.Engine.UI;

/// <summary>A control's event. Listeners may be added and removed while it is being raised.</summary>
public class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise() => listeners?.Invoke();
}

/// <summary>A control's event that carries a value.</summary>
public class Signal<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise(T value) => listeners?.Invoke(value);
}
