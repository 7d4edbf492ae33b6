namespace Orvane.Dev;

/// <summary>The restaurant's taken places are those of the customers who have one and have not given it back.</summary>
public sealed class PlacesAreCounted : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        int holders = guests.unlockNCs.Count(HoldsPlace);
        if (holders != BuildMgr.occSeatNum)
            yield return $"{BuildMgr.occSeatNum - holders} more places are taken than customers hold";
    }

    // A couple takes its two places together, when the second partner leaves the desk.
    private static bool HoldsPlace(CustomerNor cn) =>
        !IsAtReception(cn)
        && cn.cp?.curState != NCSuatus.Enter
        && !cn.IsIn(NCSuatus.Leave, LeaveStep.TurnedAway)
        && !cn.IsConParam(CustomerMark.PlaceReturned);

    private static bool IsAtReception(CustomerNor cn) => cn.curState is NCSuatus.Enter or NCSuatus.RestArea;
}
