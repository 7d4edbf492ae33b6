namespace Orvane.Dev;

/// <summary>The take-number line and the benches match the couples in them, and the desk serves when there is room.</summary>
public sealed class ReceptionKeepsOrder : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var line = guests
            .In(NCSuatus.Enter)
            .FindAll(cn => cn.lineIndex is EnterStep.InLine or EnterStep.AtDesk or EnterStep.TakingNumber);
        int couples = line.Couples();
        if (couples != guests.GetEnterQueueuNum())
            yield return $"the take-number line counts {guests.GetEnterQueueuNum()} couples and holds {couples}";
        if (
            !line.Select(cn => cn.queueIndex / 2).ToHashSet().SetEquals(Enumerable.Range(0, couples))
            || line.DistinctBy(cn => cn.queueIndex).Count() < line.Count
        )
            yield return $"the take-number line stands on slots {line.Slots()}";
        if (BuildMgr.GetRemainSeat() >= 2 && line.Find(cn => cn.lineIndex == EnterStep.AtDesk) is { } head)
            yield return new($"{head.Name()} waits at the desk with two places free", Finding.Moment);
        if (couples > 0 && !line.Exists(cn => cn.lineIndex != EnterStep.InLine || cn.IsWalking))
            yield return new("nobody in the take-number line steps up to the desk", Finding.Moment);

        // The partner on the even seat holds the bench, and gets up a moment before or after the other.
        var holders = guests
            .In(NCSuatus.RestArea)
            .Where(cn => cn.queueIndex % 2 == 0)
            .Select(cn => cn.queueIndex / 2)
            .Order();
        if (!holders.SequenceEqual(BuildMgr.mRestSeats.Taken()))
            yield return $"benches {string.Join(' ', BuildMgr.mRestSeats.Taken())} are taken and {string.Join(' ', holders)} are held";
    }
}
