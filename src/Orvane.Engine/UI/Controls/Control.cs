namespace Orvane.Engine.UI;

/// <summary>Something the player operates, which can be switched off alone or through a <see cref="FadeGroup"/>.</summary>
public abstract class Control : Component
{
    [Stored]
    private bool interactable = true;

    public virtual bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    /// <summary>Whether it would react now: shown, enabled, interactable and in no deaf group.</summary>
    public bool CanInteract => interactable && IsActiveAndEnabled && FadeGroup.AllowsInteraction(Owner);
}
