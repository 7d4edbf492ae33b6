namespace Orvane.Engine.UI;

/// <summary>A component that sizes or places rectangles, and does so only when what it depends on has changed.</summary>
public abstract class LayoutDriver : Component
{
    private int? settled;

    /// <summary>Lays out if needed, and tells whether it was.</summary>
    internal bool Refresh()
    {
        if (settled == Fingerprint())
            return false;
        Arrange();
        settled = Fingerprint();
        return true;
    }

    protected override void OnEnable()
    {
        settled = null;
        Layout.Drivers.Add(this);
    }

    protected override void OnDisable() => Layout.Drivers.Remove(this);

    private protected static void Resize(RectObject rect, Vector2 size) => rect.SizeDelta += size - rect.Size;

    /// <summary>A hash of everything that the result depends on.</summary>
    private protected abstract int Fingerprint();

    private protected abstract void Arrange();
}
