namespace Orvane;

/// <summary>Asks a list's owner to fill a cell with the entry of an index.</summary>
public sealed class ScrollRenderEvent
{
    private Action<int, RectObject>? listeners;

    public void Add(Action<int, RectObject> listener) => listeners += listener;

    public void Remove(Action<int, RectObject> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise(int index, RectObject cell) => listeners?.Invoke(index, cell);
}
