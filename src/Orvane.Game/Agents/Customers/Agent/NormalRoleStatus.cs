namespace Orvane;

/// <summary>A customer's pose: "meal" carries a full tray, "panzi" an empty one.</summary>
public enum NormalRoleStatus
{
    Breath,
    Breath_meal,
    Breath_panzi,
    Move,
    Move_meal,
    Move_panzi,
    Sit,
    clear,
}
