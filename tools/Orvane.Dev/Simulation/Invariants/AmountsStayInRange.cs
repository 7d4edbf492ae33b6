namespace Orvane.Dev;

/// <summary>No stall owes portions, and no waiter holds more tips than the limit.</summary>
public sealed class AmountsStayInRange : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        foreach (var (stall, lines) in BuildDataMgr.Instance.newStocks)
            if (lines.Values.Any(portions => portions < 0))
                yield return $"stall {stall} has less than no stock";
        foreach (var waiter in staff.staffsDic.Values.OfType<Waiter>())
            if (waiter.gold?.GoldNum > new BigInteger(waiter.skillParam[1]))
                yield return $"waiter {waiter.Id} holds more tips than the limit";
    }
}
