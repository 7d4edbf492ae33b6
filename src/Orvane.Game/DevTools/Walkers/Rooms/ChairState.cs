namespace Orvane.Walkers;

/// <summary>Marks a seat, and whether it starts out taken.</summary>
public sealed class ChairState : Component
{
    public bool isSit;

    public bool IsSit
    {
        get => isSit;
        set => isSit = value;
    }
}
