namespace Orvane.Dev;

/// <summary>Each stall's queue and serving spots match their customers, and a stall with food keeps selling.</summary>
public sealed class StallsServe : IInvariant
{
    /// <summary>Stalls are drawn by lot, so one may be passed over for a long while by chance.</summary>
    private const float LongestWithoutSale = 1800;

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var shoppers = guests.In(NCSuatus.BuyFood);
        foreach (int stall in BuildMgr.GetAllUnlockStall().Select(stall => stall.id).Append(FacilityId.Bar))
        {
            var queue = shoppers.FindAll(cn => cn.targetStallId == stall && cn.lineIndex == BuyFoodStep.InQueue);
            var served = shoppers.FindAll(cn =>
                cn.targetStallId == stall && cn.lineIndex is BuyFoodStep.AtCounter or BuyFoodStep.BeingServed
            );
            var spots = guests.Taken(stall);
            if (guests.GetQueueIndex(stall) != queue.Count || !queue.FillSlots())
                yield return $"stall {stall} counts {guests.GetQueueIndex(stall)} in its queue, who stand on slots {queue.Slots()}";
            if (!served.Select(cn => cn.queueIndex).Order().SequenceEqual(spots))
                yield return $"stall {stall} has spots {string.Join(' ', spots)} taken and {served.Slots()} held";
            if (queue.Count > 0 && spots.Count == 0)
                yield return $"the queue of stall {stall} waits with every spot free";
            if (
                stall != FacilityId.Bar
                && shoppers.Count > 0
                && served.Count == 0
                && BuildDataMgr.Instance.IsCanBoughtFood(stall)
            )
                yield return new($"stall {stall} has food and sells none", LongestWithoutSale);
        }
    }
}
