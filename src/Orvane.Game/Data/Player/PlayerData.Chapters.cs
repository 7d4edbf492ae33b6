/*
 * Hands out the per-chapter records, kept in one list per kind with chapter n at index n - 1. Each
 * getter passes its list and, where a plain new object is not enough, a factory to RecordOf, which
 * resolves the chapter number, fills the list up to it and returns the stored object. Callers that
 * change a record therefore change the player's state directly. The Starting methods build the
 * first contents from the chapter's tables.
 */
namespace Orvane;

// The records that exist once per chapter. Each getter makes what is missing.
public sealed partial class PlayerData
{
    /// <summary>Another chapter's record is handed out with the current diamonds, which all chapters share.</summary>
    public ItemSerData GetItemSerDatas(int chapter = CurrentChapter)
    {
        var record = RecordOf(ref itemSerDatas, chapter, static (state, number) => state.StartingItems(number));
        // The diamonds are copied on each fetch, so a change made to them in the record of a
        // chapter not in play is overwritten the next time it is fetched.
        if (Resolve(chapter) != curChapterID)
            record.itemProps[ItemId.Diamond] = GetItemSerDatas().itemProps.GetValueOrDefault(ItemId.Diamond);
        return record;
    }

    public StaffSerData GetStaffSerData(int chapter = CurrentChapter) => RecordOf(ref staffSerDatas, chapter);

    public BuildAreaSer GetBuildAreaSers(int chapter = CurrentChapter) =>
        RecordOf(ref buildAreaSers, chapter, static (_, number) => StartingAreas(number));

    /// <summary>The saved areas of a chapter as they are, for checking; null when the chapter has none yet.</summary>
    internal BuildAreaSer? BuildAreasOf(int chapter) => buildAreaSers?.ElementAtOrDefault(chapter - 1);

    public BuildSerData GetBuildSerData(int chapter = CurrentChapter) =>
        RecordOf(ref buildSerDatas, chapter, static (_, _) => new BuildSerData { sIsInit = true });

    public AreaData GetAreaData(int chapter = CurrentChapter) =>
        RecordOf(ref areaDatas, chapter, static (_, _) => new AreaData { sIsInit = true });

    public StaffData GetStaffData(int chapter = CurrentChapter) => RecordOf(ref staffDatas, chapter);

    public CollectBoxData GetCollectBoxData(int chapter = CurrentChapter) =>
        RecordOf(ref collectBoxDatas, chapter, static (_, _) => new CollectBoxData { id = 1 });

    public MissionSerData GetMissionSerData(int chapter = CurrentChapter) =>
        RecordOf(ref missionSerDatas, chapter, static (_, number) => StartingMissions(number));

    public UIComDataSer GetUIComDataSer(int chapter = CurrentChapter) => RecordOf(ref uIComDataSers, chapter);

    public CommentDataSer GetCommentDataSer(int chapter = CurrentChapter) => RecordOf(ref commentDatas, chapter);

    public LoveData GetLoveData(int chapter = CurrentChapter) => RecordOf(ref loveDatas, chapter);

    public CustomerSerData GetCustomerSerData(int chapter = CurrentChapter) => RecordOf(ref customerSerDatas, chapter);

    public PublicizeSerData GetPublicizeSerData(int chapter = CurrentChapter) =>
        RecordOf(
            ref publicizeSerDatas,
            chapter,
            static (_, _) =>
                new PublicizeSerData
                {
                    id = -1,
                    startTime = -1,
                    endTime = -1,
                }
        );

    /// <summary>
    /// Serves the kinds whose parameterless constructor already gives the starting state.
    /// </summary>
    private T RecordOf<T>(ref List<T>? records, int chapter)
        where T : new() => RecordOf(ref records, chapter, static (_, _) => new T());

    /// <summary>
    /// The list comes by ref because a null field must itself receive the new list. The chapter
    /// must resolve to 1 or more, or the index falls below 0.
    /// </summary>
    private T RecordOf<T>(ref List<T>? records, int chapter, Func<PlayerData, int, T> create)
    {
        chapter = Resolve(chapter);
        records ??= [];
        // Gaps are filled on the way: asking for chapter 3 with one record stored creates 2, then
        // 3. Each factory call gets the new record's own number, not the requested one, so it
        // reads the right chapter's tables.
        while (records.Count < chapter)
            records.Add(create(this, records.Count + 1));
        return records[chapter - 1];
    }

    private ItemSerData StartingItems(int chapter)
    {
        var record = new ItemSerData();
        foreach (var item in Item_DataBase.GetArray(0, chapter))
            AddItem(record, item.ID, item.InitNum);
        return record;
    }

    private static BuildAreaSer StartingAreas(int chapter)
    {
        var record = new BuildAreaSer
        {
            curOrder_ = -1,
            stallOrder_ = -1,
            areaOrder_ = -1,
        };
        // An IsUnLock of 1 opens the mask from the start and any other value leaves it closed; the
        // areas below follow the same rule.
        foreach (var mask in BuildMaskArea_DataBase.GetArray(0, chapter))
            record.sBuildAreaMash.Add(mask.ID, mask.IsUnLock == 1);
        foreach (var area in BuildArea_DataBase.GetArray(0, chapter))
            record.sBuildAreaUnlockDic.Add(
                area.ID,
                new BuildAreadInfo(area.ID, area.IsUnLock == 1, area.MaskAreaId, 0)
            );
        return record;
    }

    /// <summary>A chapter without missions starts with its chain finished.</summary>
    private static MissionSerData StartingMissions(int chapter) =>
        new() { curMisId = TaskList_DataBase.GetArray(0, chapter) is [var first, ..] ? first.ID : -1 };
}
