namespace Orvane;

/// <summary>The bubble over a date that went badly.</summary>
public sealed class CpAXFile : CPAXItem
{
    public CpAXFile() => secondFloorAniName = terraceSgAniName = "lose";
}
