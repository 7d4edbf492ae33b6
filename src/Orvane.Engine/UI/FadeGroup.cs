namespace Orvane.Engine.UI;

/// <summary>Fades a subtree as a whole, and can make it deaf or transparent to taps.</summary>
public sealed class FadeGroup : Component
{
    [Stored]
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls below still cover what lies behind them but do not react.</summary>
    [Stored]
    public bool Interactable { get; set; } = true;

    [Stored]
    public bool CatchesTaps { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }
}
