namespace Orvane;

/// <summary>The figure of the manager who minds the restaurant while the player is away.</summary>
public sealed class OfflineManager : Mascot
{
    public override void Init(int id) => base.Init(OfflineManagerId);
}
