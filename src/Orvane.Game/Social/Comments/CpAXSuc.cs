namespace Orvane;

/// <summary>The bubble over a date that went well.</summary>
public sealed class CpAXSuc : CPAXItem
{
    public CpAXSuc() => secondFloorAniName = terraceSgAniName = "complete";
}
