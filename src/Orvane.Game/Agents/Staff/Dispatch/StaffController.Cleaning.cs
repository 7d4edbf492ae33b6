/*
 * Keeps a queue of dirty tables for each dining area and matches them with idle cleaners. A
 * CleanerWork event posts the table and then offers the waiting jobs of all areas again, so older
 * ones get another chance. A job stays queued, marked as taken, until ClearCleanerDicData removes
 * it.
 */
namespace Orvane;

// Tables to clean.
public sealed partial class StaffController
{
    /// <summary>The cleaning jobs by the facility id of the dining area's seats.</summary>
    public Dictionary<int, JobQueue> cleanerDic { get; } = [];

    /// <summary>Takes the area's next waiting table; -1 when there is none.</summary>
    public int TriggerCleanerMessage(int area) => cleanerDic.GetValueOrDefault(area)?.TakeNext()?.index ?? -1;

    public void ClearCleanerDicData(int area, int table) => cleanerDic.GetValueOrDefault(area)?.Finish(table);

    private void UpdateCleaner(object? payload)
    {
        if (payload is not int[] { Length: >= 2 } dirty)
            return;
        SaveCleanerMessage(dirty[0], dirty[1]);
        foreach (var (area, jobs) in cleanerDic)
            HandOutTables(area, jobs);
    }

    private void SaveCleanerMessage(int area, int table)
    {
        if (!cleanerDic.TryGetValue(area, out var jobs))
            cleanerDic[area] = jobs = [];
        jobs.Post(table);
    }

    private void HandOutTables(int area, JobQueue jobs)
    {
        // StartWork runs inside this enumeration, so it must not add or finish a job of this queue
        // at once: changing a list while it is enumerated throws.
        foreach (var job in jobs)
        {
            if (FindIdleCleaner(area, job.index) is not { } cleaner)
                return;
            if (job.isWorking)
                continue;
            job.isWorking = true;
            cleaner.StartWork([area, job.index]);
        }
    }

    private Cleaner? FindIdleCleaner(int area, int table)
    {
        if (!cleanerListDic.TryGetValue(area, out var cleaners))
            return null;

        Cleaner? nearest = null;
        var shortest = OutOfReach;
        foreach (var cleaner in cleaners)
        {
            var distance = cleaner.MinDistance(area, table);
            // A distance of 1000 or more never wins, and a tie keeps the earlier cleaner.
            if (cleaner.cleanerStatus == CleanerStatus.Breath && distance < shortest)
                (nearest, shortest) = (cleaner, distance);
        }
        return nearest;
    }
}
