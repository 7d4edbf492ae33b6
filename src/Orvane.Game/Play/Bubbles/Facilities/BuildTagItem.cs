namespace Orvane;

/// <summary>Points for a moment at the facility that a mission is about.</summary>
public sealed class BuildTagItem : TimedBubble
{
    protected override float WaitTime => 3;

    protected override bool Dodges => false;
}
