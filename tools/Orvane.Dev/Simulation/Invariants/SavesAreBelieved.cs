namespace Orvane.Dev;

/// <summary>What the game would save now is a copy that the next start believes: play never gives a value its rules refuse.</summary>
public sealed class SavesAreBelieved : IInvariant
{
    /// <summary>As often as the game saves.</summary>
    public float? SecondsBetweenLooks => 30;

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff) =>
        SavedValueRules.Faults(PlayerDataMgr.g_playerData).Select(fault => new Finding($"the save would hold {fault}"));
}
