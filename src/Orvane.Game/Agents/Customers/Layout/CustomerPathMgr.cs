namespace Orvane;

/// <summary>Answers questions about the ways between the stalls.</summary>
public static class CustomerPathMgr
{
    /// <summary>No stall of either restaurant needs a detour.</summary>
    public static bool ISNeedTakeADetour(int targetStallId) => false;
}
