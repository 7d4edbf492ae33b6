namespace Orvane.Content;

/// <summary>The animated figures that stand in a stall's model.</summary>
public static class StallDressing
{
    private const string EmptySlot = "0";

    public static Stall_PropertyBase Row(ChapterDesign chapter, FacilityDesign stall, int stage) =>
        new()
        {
            ID = stall.Id,
            Level = stage,
            SPAssetName = [EmptySlot],
        };
}
