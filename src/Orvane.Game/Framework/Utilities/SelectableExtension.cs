namespace Orvane;

/// <summary>Chainable shorthands for every control the player operates: buttons, toggles, sliders and the rest.</summary>
public static class SelectableExtension
{
    public static T EnableInteract<T>(this T control)
        where T : Control => control.Chain(it => it.Interactable = true);

    public static T DisableInteract<T>(this T control)
        where T : Control => control.Chain(it => it.Interactable = false);

    /// <summary>Takes away a control's press motion and, for a button, its greyed look.</summary>
    public static T CancalAllTransitions<T>(this T control)
        where T : Control
    {
        if (control is Button button)
            button.DisabledSprite = null;
        control.Get<PressFeedback>()?.pressedScale = 1;
        return control;
    }
}
