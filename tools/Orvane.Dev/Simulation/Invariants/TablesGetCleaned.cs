/*
 * Compares dirty tables, cleaning jobs and cleaners area by area, first from each dirty table to
 * its job and then from each job to the cleaners busy with it.
 */
namespace Orvane.Dev;

/// <summary>Each dirty table soon has exactly one cleaning job, and each taken job a cleaner.</summary>
public sealed class TablesGetCleaned : IInvariant
{
    public IEnumerable<Finding> Check(CustomerMgr guests, StaffController staff)
    {
        var rubbish = ChairRubbishMgr.Instance;
        // An area with no entry in cleanerDic yields null here too, so its dirty tables are
        // reported as well.
        foreach (var (area, tables) in rubbish.rubbionDic)
        foreach (int table in tables.Keys.Where(table => !rubbish.IsCanUserChair(area, table)))
            if (staff.cleanerDic.GetValueOrDefault(area)?.For(table) is null)
                yield return new($"table {table} of {area} is dirty and has no job", Finding.Walk);

        foreach (var (area, jobs) in staff.cleanerDic)
        {
            var cleaners = staff.cleanerListDic.GetValueOrDefault(area) ?? [];
            if (jobs.DistinctBy(job => job.index).Count() < jobs.Count)
                yield return $"a table of {area} has two jobs";
            foreach (var job in jobs)
            {
                // Matching lastIndex is not enough; the cleaner must also be moving or working. A
                // taken job needs exactly 1 such cleaner and an open one 0, so two on one job are
                // reported.
                int busy = cleaners.Count(cleaner =>
                    cleaner.cleanerStatus is CleanerStatus.Move or CleanerStatus.Work && cleaner.lastIndex == job.index
                );
                if (busy != (job.isWorking ? 1 : 0))
                    yield return $"table {job.index} of {area} has {busy} cleaners and its job is {(job.isWorking ? "taken" : "open")}";
                if (!job.isWorking && cleaners.Exists(cleaner => cleaner.cleanerStatus == CleanerStatus.Breath))
                    yield return new($"table {job.index} of {area} waits while its cleaner rests", Finding.Moment);
            }
        }
    }
}
