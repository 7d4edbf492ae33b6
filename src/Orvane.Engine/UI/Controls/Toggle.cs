namespace Orvane.Engine.UI;

/// <summary>An on/off control. Setting it from code raises <see cref="Changed"/> at once, even while hidden.</summary>
public class Toggle : Control, IPointerClickHandler
{
    [Stored]
    private bool isOn;

    [Stored]
    private ToggleGroup? group;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown only while on.</summary>
    [Stored]
    public SceneObject? OnLook { get; set; }

    /// <summary>Shown only while off.</summary>
    [Stored]
    public SceneObject? OffLook { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Leave(this);
            group = value;
            group?.Join(this);
        }
    }

    /// <summary>Code may always switch it off, whatever its group says: "off, then on" reruns the on-handler.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotice(bool on) => Set(on, notify: false);

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (CanInteract && !(isOn && group is { AllowAllOff: false }))
            IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        group?.Join(this);
        ShowState();
    }

    protected override void OnDestroy() => group?.Leave(this);

    internal void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowState();
        if (on)
            group?.SwitchOffOthers(this, notify);
        if (notify)
            Changed.Raise(on);
    }

    private void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
