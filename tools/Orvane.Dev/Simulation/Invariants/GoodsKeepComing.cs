/*
 * Compares the restock records with what the stockers are doing, where a mismatch counts at once
 * but mere waiting counts only when the same text comes back check after check until its grace is
 * used up.
 */
namespace Orvane.Dev;

/// <summary>Restock jobs, pick-up points and delivery requests match the stockers and cooks at work on them.</summary>
public sealed class GoodsKeepComing : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        foreach (var job in staff.stockList)
        {
            if (job.isWorking && !staff.stocks.Exists(stocker => Serves(stocker, job.index)))
                yield return $"the restock job of stall {job.index} is taken by nobody";
            // The text names only the stall, so its 5 seconds run on even if another stocker is
            // the one resting at the next check.
            if (!job.isWorking && staff.stocks.Exists(stocker => stocker.status == StockStatus.Breath))
                yield return new($"stall {job.index} waits for goods while a stocker rests", Finding.Moment);
        }

        var fetching = staff.stocks.FindAll(stocker => stocker.status is StockStatus.Move or StockStatus.PickUp);
        var occupied = staff.pickUpPointInfos.FindAll(point => point.isOccupy);
        // Equal counts are not enough: two stockers sharing point 1 while point 2 is also occupied
        // give 2 and 2, yet nobody holds point 2.
        if (
            occupied.Count != fetching.Count
            || !occupied.TrueForAll(point => fetching.Exists(stocker => stocker.info == point))
        )
            yield return $"{occupied.Count} pick-up points are occupied and {fetching.Count} stockers hold one";

        // A stocker still in Move does not answer a request; only one in PickUp does.
        var waiting = fetching.FindAll(stocker => stocker.status == StockStatus.PickUp);
        foreach (
            var request in staff.connects.Where(request =>
                !waiting.Exists(stocker => stocker.info?.index == request.index)
            )
        )
            yield return $"nobody waits for the delivery to pick-up point {request.index}";
        foreach (var stocker in waiting)
            yield return new($"stocker {stocker.Id} waits for a cook", Finding.Walk);
    }

    /// <summary>
    /// A free stocker's target is ignored, but stalls queued in nextBuilds count either way.
    /// </summary>
    private static bool Serves(Stock stocker, int stall) =>
        (!stocker.IsFree && stocker.targetBDM?.id == stall) || stocker.nextBuilds.Any(queued => queued.id == stall);
}
