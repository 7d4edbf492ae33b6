namespace Orvane.Walkers;

/// <summary>Marks a queue point, and whether it starts out taken.</summary>
public sealed class PathState : Component
{
    public bool isAnyOne;
}
