/*
 * Checks the counters and taken places of the toilet against the customers in the GoWC state,
 * cubicle by cubicle and then for the basins. The step Using covers both the cubicle and the
 * basin, so IsInside tells the two apart by where the customer stands.
 */
namespace Orvane.Dev;

/// <summary>The toilet's common queue stays empty, and its other queues, cubicles and basins match their holders.</summary>
public sealed class ToiletMatches : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var visitors = guests.In(NCSuatus.GoWC);
        if (guests.GetQueueIndex(QueueKey.Toilet) != 0)
            yield return $"the toilet's common queue counts {guests.GetQueueIndex(QueueKey.Toilet)}";
        var taken = guests.Taken(QueueKey.Toilet);
        for (int cubicle = 0; cubicle < guests.wCIngTf.Count; cubicle++)
        {
            var users = visitors.FindAll(cn => cn.enterIndex == cubicle);
            var queue = users.FindAll(cn => cn.lineIndex == ToiletStep.InCubicleQueue);
            int counted = guests.GetMulTeamQueNum(QueueKey.Toilet, cubicle);
            if (counted != queue.Count || !queue.FillSlots())
                yield return $"cubicle {cubicle} counts {counted} in its queue, who stand on slots {queue.Slots()}";
            // Whoever is still entering already counts as inside, so the cubicle must be marked
            // taken from that step on.
            int inside = users.Count(cn => cn.lineIndex == ToiletStep.Entering || IsInside(guests, cn));
            if (inside != (taken.Contains(cubicle) ? 1 : 0))
                yield return $"cubicle {cubicle} has {inside} inside and counts as {(taken.Contains(cubicle) ? "taken" : "free")}";
            if (inside == 0 && queue.Find(cn => cn is { queueIndex: 0, IsWalking: false }) is { } next)
                yield return new($"{next.Name()} waits at the free cubicle {cubicle}", Finding.Moment);
        }

        // This takes in customers still walking to a basin. They can account for a taken basin,
        // but only those who have stopped are required to have theirs marked as taken.
        var washing = visitors.FindAll(cn => cn.lineIndex == ToiletStep.Using && !IsInside(guests, cn));
        var basins = guests.Taken(FacilityId.Washbasin);
        foreach (int basin in basins.Where(basin => !washing.Exists(cn => cn.queueIndex == basin)))
            yield return $"basin {basin} is taken and belongs to nobody";
        foreach (var cn in washing.Where(cn => !cn.IsWalking && !basins.Contains(cn.queueIndex)))
            yield return $"{cn.Name()} washes at basin {cn.queueIndex}, which counts as free";
    }

    /// <summary>
    /// The step is tested before the position, so enterIndex is used as an index only for a
    /// customer in the Using step, where it must name an existing cubicle.
    /// </summary>
    private static bool IsInside(CustomerMgr guests, CustomerNor cn) =>
        cn is { lineIndex: ToiletStep.Using, IsWalking: false }
        && Vector3.Distance(cn.Owner.Position, guests.wCIngTf[cn.enterIndex].Position) < 0.01f;
}
