namespace Orvane;

/// <summary>An on/off control. A click only turns it on; code or its group turns it off.</summary>
public sealed class Switch : Component, IPointerClickHandler
{
    /// <summary>An event that names the switch it comes from, for a listener of many switches.</summary>
    public sealed class SwitchState : Signal<Switch>;

    public SceneObject? hideBg;
    public SceneObject? showBg;

    /// <summary>The dial, when the switch is part of a <see cref="Clock"/>.</summary>
    public Image? targetImg;
    public SwitchGroup? group;

    private bool isOn;

    public Signal<bool> onValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            showBg?.SetActive(value);
            onValueChanged.Raise(value);
            group?.SwitchesController(this);
        }
    }

    protected override void OnCreate()
    {
        hideBg?.SetActive(true);
        SetCloseState();
    }

    protected override void OnStart() => group?.AddSwitch(this);

    public void SetCloseState() => IsOn = false;

    /// <summary>Changes the look without changing the state.</summary>
    public void SwitchBG(bool ison)
    {
        showBg?.SetActive(ison);
        hideBg?.SetActive(!ison);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!isOn)
            IsOn = true;
    }
}
