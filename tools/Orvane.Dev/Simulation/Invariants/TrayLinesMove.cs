namespace Orvane.Dev;

/// <summary>Each tray line counts its couples, and has somebody at its head.</summary>
public sealed class TrayLinesMove : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var waiting = guests.In(NCSuatus.TakeMeal);
        for (int line = 0; line < guests.nCTakeMeal.Count; line++)
        {
            var queue = waiting.FindAll(cn => LineOf(guests, cn) == line);
            int counted = guests.GetMulTeamQueNum(QueueKey.TrayCounter, line);
            if (counted != queue.Couples())
                yield return $"tray line {line} counts {counted} couples and holds {queue.Couples()}";
            if (queue.Count > 0 && !queue.Exists(cn => cn.queueIndex <= 0))
                yield return new($"tray line {line} has nobody at its head (slots {queue.Slots()})", Finding.Walk);
        }
    }

    // Being served overwrites the line's number, but the customer stands at its head.
    private static int LineOf(CustomerMgr guests, CustomerNor cn) =>
        cn.lineIndex != TrayStep.BeingServed
            ? cn.lineIndex
            : guests
                .nCTakeMeal.Index()
                .MinBy(line => Vector3.Distance(line.Item.tfs[0].Position, cn.Owner.Position))
                .Index;
}
