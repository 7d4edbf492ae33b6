namespace Orvane.Dev;

/// <summary>
/// Stops the arrivals and waits for the restaurant to empty. Only couples on the benches stay, because nothing but a
/// number taken at the desk calls them; every other queue, place, seat and job must be given back, and no customer may
/// leave a bubble behind.
/// </summary>
public sealed class Drain(GameSession game, InvariantWatch watch)
{
    /// <summary>Long enough for the slowest meal, a date, the toilet and the walk out, with cleaning after.</summary>
    private const float LongestDrain = 1800;
    private const float CheckEvery = 10;

    private const float LongestLoad = 30;

    public void Run()
    {
        // A switch of restaurants may be under way.
        game.Until(() => CustomerMgr.Current is not null && !SceneChangeMgr.Instance.isLoading, LongestLoad);
        // The countdown only ever counts down, so no couple comes in again in this run.
        CustomerMgr.createNcTime = int.MaxValue;
        float waited = 0;
        while (waited < LongestDrain && Leftovers().Count > 0)
        {
            game.Advance(CheckEvery);
            waited += CheckEvery;
        }
        foreach (string leftover in Leftovers())
            watch.Report($"after the drain {leftover}");
    }

    private List<string> Leftovers()
    {
        List<string> left = [];
        var guests = CustomerMgr.Instance;
        var staff = StaffController.Instance;
        var stayed = guests.unlockNCs.FindAll(cn => cn.curState != NCSuatus.RestArea);
        if (stayed.Count > 0)
            left.Add($"{stayed.Count} customers stay, among them {stayed[0].NameAndStep()}");
        if (BuildMgr.occSeatNum != 0)
            left.Add($"{BuildMgr.occSeatNum} places are taken");
        foreach (var (key, length) in guests.queueDic)
            if (length != 0)
                left.Add($"queue {key} counts {length}");
        foreach (var (key, lines) in guests.eStallQueue)
            if (lines.Any(length => length != 0))
                left.Add($"the lines of {key} count {string.Join(' ', lines)}");
        foreach (var (key, places) in guests.occupyDic)
            if (places.Taken() is { Count: > 0 } taken)
                left.Add($"places {string.Join(' ', taken)} of {key} are taken");
        if (guests.dinOccupyPosArr.Taken() is { Count: > 0 } seats)
            left.Add($"ground-floor seats {string.Join(' ', seats)} are taken");
        foreach (var (area, jobs) in staff.cleanerDic)
            if (jobs.Count > 0)
                left.Add($"{jobs.Count} tables of {area} wait for a cleaner");
        if (staff.connects.Count > 0)
            left.Add($"{staff.connects.Count} deliveries are asked for");
        foreach (var bubble in UIBBNode.Instance.Live)
            if (bubble.followTf?.Get<CustomerNor>() is { } cn && !guests.unlockNCs.Contains(cn))
                left.Add($"a {bubble.GetType().Name} follows {cn.Name()}, who has gone");
        // Every step of a visit runs on the manager, so what still runs there waits for someone who has gone.
        if (game.Host.RunningRoutinesOf(guests) is > 0 and var running)
            left.Add($"{running} routines of the customers still run");
        return left;
    }
}
