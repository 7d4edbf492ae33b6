namespace Orvane.Dev;

/// <summary>What the game would save now is a copy that the next start believes: play never gives a value its rules refuse.</summary>
public sealed class SavesAreBelieved : IInvariant
{
    /// <summary>As often as the game saves.</summary>
    public const float Every = 30;

    public float? SecondsBetweenLooks => Every;

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff) =>
        Findings().Select(text => new Finding(text));

    /// <summary>What a copy saved now would be refused for.</summary>
    public static IEnumerable<string> Findings() =>
        PlayerDataMgr.HasState
            ? SavedValueRules.Faults(PlayerDataMgr.g_playerData).Select(fault => $"the save would hold {fault}")
            : [];
}
