namespace Orvane;

/// <summary>A shorthand for hearing a toggle.</summary>
public static class ToggleExtension
{
    public static void RegOnValueChangedEvent(this Toggle toggle, Action<bool> listener) =>
        toggle.Changed.Add(listener);
}
