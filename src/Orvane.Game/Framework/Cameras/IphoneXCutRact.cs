namespace Orvane;

/// <summary>Records how much of a rectangle a notched display cuts off.</summary>
public sealed class IphoneXCutRact : Component
{
    public int Hight = 45;
}
