/*
 * Pairs the rows of chapters 1 and 2 so that callers can pick a file by chapter number; Find
 * tolerates an unknown chapter, Require does not.
 */
namespace Orvane;

/// <summary>The two files of a per-chapter table. Chapter -1 is the one being played.</summary>
public sealed class ChapterFiles<TRow>(TableRows<TRow> first, TableRows<TRow> second)
    where TRow : class
{
    public TableRows<TRow>? Find(int chapter)
    {
        // The marker is swapped for the real chapter first, since only 1 and 2 have a case.
        switch (chapter == PlayerData.CurrentChapter ? PlayerDataMgr.ChapterInPlay : chapter)
        {
            case 1:
                return first;
            case 2:
                return second;
            default:
                Log.Error("找不到数据");
                return null;
        }
    }

    /// <summary>
    /// For chapter 3, Find logs its error and returns null, then this throws.
    /// </summary>
    public TableRows<TRow> Require(int chapter) =>
        Find(chapter) ?? throw new TableException($"{first.Name} has no counterpart for chapter {chapter}.");
}
