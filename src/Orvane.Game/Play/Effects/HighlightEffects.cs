namespace Orvane;

/// <summary>Marks the streak of light that carries a boost across the screen.</summary>
public sealed class HighlightEffects : Component
{
    public Action? action;
}
