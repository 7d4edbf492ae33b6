namespace Orvane;

/// <summary>Jobs of one kind in the order they came up, at most one for each subject.</summary>
public sealed class JobQueue : List<StaffState>
{
    public StaffState? For(int index)
    {
        foreach (var job in this)
        {
            if (job.index == index)
                return job;
        }
        return null;
    }

    /// <summary>The subject's job, queued now if there was none.</summary>
    public StaffState Post(int index)
    {
        if (For(index) is { } known)
            return known;
        var job = new StaffState(index);
        Add(job);
        return job;
    }

    /// <summary>Takes the oldest job that nobody has taken.</summary>
    public StaffState? TakeNext()
    {
        foreach (var job in this)
        {
            if (job.isWorking)
                continue;
            job.isWorking = true;
            return job;
        }
        return null;
    }

    public void Finish(int index)
    {
        if (For(index) is { } job)
            Remove(job);
    }
}
