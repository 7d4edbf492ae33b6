namespace Orvane;

/// <summary>Keeps the rubbish at each dining place. A dirty place seats nobody until a cleaner has been.</summary>
public sealed class ChairRubbishMgr : SingleClass<ChairRubbishMgr>
{
    public const int AllPlaces = -1;

    private const int MostRubbish = 100;

    private static readonly PerRun<bool> fastRubbish = new();

    /// <summary>A developer switch: one meal dirties a place.</summary>
    public static bool isFastAddRubble
    {
        get => fastRubbish.Value;
        set => fastRubbish.Value = value;
    }

    /// <summary>Rubbish by facility and place.</summary>
    public Dictionary<int, Dictionary<int, int>> rubbionDic { get; } = [];

    private static int DirtyFrom => AppConst_Data.DataArray.RubbishDiningTableRMV[2];

    /// <summary>
    /// Adds rubbish and returns the new value. <paramref name="state"/> is 1 when the place is dirty and the caller is to call a cleaner.
    /// </summary>
    public int AddRubbionValue(int buildId, int index, out int state, int value, bool isNoteClear = false)
    {
        state = 0;
        if (!rubbionDic.TryGetValue(buildId, out var places))
            rubbionDic[buildId] = places = [];
        var added = isFastAddRubble ? MostRubbish : value;
        var rubbish = places[index] = places.TryGetValue(index, out var before)
            ? Math.Min(before + added, MostRubbish)
            : added;
        if (rubbish < DirtyFrom)
            return rubbish;

        int[] job = [buildId, index];
        if (isNoteClear)
            EventManager.Instance.TriggerEvent(EventKey.CleanerWork, job);
        else
            state = 1;
        if (LocalCommonUtil.GetComBuildTfByIdAndPos(buildId, index) is { } place)
            LocalCommonUtil.SendWUI(
                BuildMgr.GetChairType(buildId),
                place,
                place.Id,
                job,
                LocalCommonUtil.GetWUIPos(buildId, index)
            );
        return rubbish;
    }

    public bool IsCanUserChair(int buildId, int index) =>
        !(
            rubbionDic.TryGetValue(buildId, out var places)
            && places.TryGetValue(index, out var rubbish)
            && rubbish >= DirtyFrom
        );

    /// <summary>Whether any place of the facility is dirty.</summary>
    public bool IsHaveRubble(int buildId) =>
        rubbionDic.TryGetValue(buildId, out var places) && places.Values.Any(rubbish => rubbish >= DirtyFrom);

    public int GetRubbleValue(int buildId, int index) =>
        rubbionDic.GetValueOrDefault(buildId)?.GetValueOrDefault(index) ?? 0;

    /// <summary>The first place with any rubbish, or -1.</summary>
    public int GetChairIndexById(int buildId) =>
        rubbionDic.TryGetValue(buildId, out var places)
            ? places.Keys.FirstOrDefault(index => places[index] > 0, -1)
            : -1;

    /// <summary>Takes the marker down as the cleaner sets to work; the place stays dirty meanwhile.</summary>
    public void CleanTable(int buildId, int index, float time = 0)
    {
        if (LocalCommonUtil.GetComBuildTfByIdAndPos(buildId, index) is { } place)
            LocalCommonUtil.SendHideWUI(BuildMgr.GetChairType(buildId), place.Id, time);
    }

    public void ClearRubbleValue(int buildId, int index, float time = 0)
    {
        if (!rubbionDic.TryGetValue(buildId, out var places))
            return;
        if (index == AllPlaces)
        {
            foreach (var place in places.Keys)
                places[place] = 0;
        }
        else if (places.ContainsKey(index))
        {
            places[index] = 0;
            CleanTable(buildId, index, time);
        }
        if (buildId == FacilityId.GroundFloorSeats)
            EventManager.Instance.TriggerEvent(EventKey.NCDiningEnd);
    }

    public void ClearData() => rubbionDic.Clear();
}
