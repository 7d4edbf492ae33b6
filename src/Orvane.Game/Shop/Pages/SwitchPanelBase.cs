namespace Orvane;

/// <summary>A page of the shop. It refreshes itself whenever it is enabled.</summary>
public abstract class SwitchPanelBase : Component
{
    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    public virtual void RushPurchaseState() { }
}
