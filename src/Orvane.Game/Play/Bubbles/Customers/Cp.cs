namespace Orvane;

/// <summary>A marker that stays over a couple for three seconds.</summary>
public sealed class Cp : TimedBubble
{
    protected override float WaitTime => 3;
}
