namespace Orvane;

/// <summary>A tab that shows one of three panels: stalls, facilities or decorations.</summary>
public abstract class CategoryToggle : Component
{
    public required SceneObject Stallpanel;
    public required SceneObject Decorapanel;
    public required SceneObject Facilitypanel;

    protected abstract SceneObject OwnPanel { get; }

    public void OnToggleClick()
    {
        foreach (var panel in (SceneObject[])[Stallpanel, Decorapanel, Facilitypanel])
            panel.SetActive(panel == OwnPanel);
    }

    protected override void OnStart() =>
        Require<Toggle>()
            .Changed.Add(isOn =>
            {
                if (isOn)
                    OnToggleClick();
            });
}

/// <summary>The tab of the stalls.</summary>
public sealed class StallToggleControl : CategoryToggle
{
    protected override SceneObject OwnPanel => Stallpanel;
}

/// <summary>The tab of the facilities.</summary>
public sealed class FacilityPanelControl : CategoryToggle
{
    protected override SceneObject OwnPanel => Facilitypanel;
}

/// <summary>The tab of the decorations.</summary>
public sealed class DecoraPanelControl : CategoryToggle
{
    protected override SceneObject OwnPanel => Decorapanel;
}
