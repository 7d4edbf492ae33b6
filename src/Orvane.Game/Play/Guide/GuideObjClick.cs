namespace Orvane;

/// <summary>Reports a press on the object in the restaurant that the tutorial points at.</summary>
public sealed class GuideObjClick : Component
{
    private Action? onHandle;

    public void SetOnHandle(Action? action) => onHandle = action;

    protected override void OnPressed() => onHandle?.Invoke();
}
