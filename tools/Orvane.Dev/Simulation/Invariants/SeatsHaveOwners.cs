/*
 * Cross-checks the seat bookkeeping against the customers, line by line, and then the dining queue
 * against the free tables. Seats are compared in both directions: a diner's seat must count as
 * taken, and a taken seat must have an owner. The findings are yielded lazily, so the state is
 * read while the caller enumerates them.
 */
namespace Orvane.Dev;

/// <summary>Nobody shares a seat, each taken seat belongs to a live couple, and the dining queue takes free tables.</summary>
public sealed class SeatsHaveOwners : IInvariant
{
    public static readonly int[] Lines =
    [
        DiningLine.SecondFloor,
        DiningLine.Terrace,
        DiningLine.Bar,
        DiningLine.GroundFloor,
    ];

    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff) =>
        Lines.SelectMany(line => CheckSeats(guests, line)).Concat(CheckQueue(guests));

    public static List<int> TakenSeats(CustomerMgr guests, int line) =>
        line == DiningLine.GroundFloor ? guests.dinOccupyPosArr.Taken() : guests.Taken(CustomerMgr.diningAreaIds[line]);

    private static IEnumerable<Finding> CheckSeats(CustomerMgr guests, int line)
    {
        var taken = TakenSeats(guests, line);
        var diners = guests.unlockNCs.FindAll(cn => cn.IsIn(NCSuatus.Dining, line) && !cn.isEnterStatus);
        if (diners.DistinctBy(cn => cn.queueIndex).Count() < diners.Count)
            yield return $"dining line {line} has a shared seat among {diners.Slots()}";
        foreach (var cn in diners.Where(cn => !taken.Contains(cn.queueIndex)))
            yield return $"{cn.NameAndStep()} has seat {cn.queueIndex}, which counts as free";
        // At the bar a taken seat needs a diner on that very number. On the other lines a customer
        // whose tags name the table is enough, whatever state that customer is in: seats 6 and 7
        // both look for a holder of table 3.
        foreach (int seat in taken)
            if (
                line == DiningLine.Bar
                    ? !diners.Exists(cn => cn.queueIndex == seat)
                    : !guests.unlockNCs.Exists(cn => HoldsTable(cn, line, seat / 2))
            )
                yield return $"seat {seat} of dining line {line} is taken and belongs to nobody";
    }

    /// <summary>
    /// The lower bound matters because integer division rounds towards zero: a seat tag of -1 would
    /// otherwise give table 0 and pass for its holder.
    /// </summary>
    private static bool HoldsTable(CustomerNor cn, int line, int table) =>
        cn.GetLocalCpTagValue(CoupleTag.DiningLine) == line
        && cn.GetLocalCpTagValue(CoupleTag.Seat) is >= 0 and var seat
        && seat / 2 == table
        && !cn.HasTag(CoupleTag.SeatsReleased);

    private static IEnumerable<Finding> CheckQueue(CustomerMgr guests)
    {
        var queue = guests.In(NCSuatus.DiningQuque);
        if (guests.GetQueueIndex(QueueKey.Dining) != queue.Count || !queue.FillSlots())
            yield return $"the dining queue counts {guests.GetQueueIndex(QueueKey.Dining)}, who stand on slots {queue.Slots()}";
        if (queue.Find(cn => cn.queueIndex == 0) is { IsWalking: false } head && guests.FindCanDiningIndex(head) >= 0)
            yield return new($"{head.Name()} heads the dining queue and leaves a clean table free", Finding.Moment);
    }
}
