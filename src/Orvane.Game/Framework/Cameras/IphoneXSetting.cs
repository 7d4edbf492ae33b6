namespace Orvane;

/// <summary>Records the room that a notched display takes from an element.</summary>
public sealed class IphoneXSetting : Component
{
    public int Hight = 45;
}
