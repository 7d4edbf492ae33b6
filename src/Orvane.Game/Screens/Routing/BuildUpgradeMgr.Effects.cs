namespace Orvane;

public sealed partial class BuildUpgradeMgr
{
    /// <summary>The saved effects of each area's pieces, of the chapter that was current at first use.</summary>
    public Dictionary<int, ChairEff[]> areaDic { get; private set; } = [];

    public override void Init()
    {
        var saved = PlayerDataMgr.g_playerData.GetAreaData(-1);
        areaDic = saved.areaDic;
        saved.sIsInit = false;
    }

    /// <summary>The saved effects of an area, created without effect on first use.</summary>
    public ChairEff[] GetCurAreaItem(int areaIndex, int length) =>
        areaDic.TryGetValue(areaIndex, out var effects)
            ? effects
            : areaDic[areaIndex] = [.. Enumerable.Range(0, length).Select(_ => new ChairEff(ChairEff.NoEffect, 1, 0))];

    public void SaveAreaData(int index, ChairEff[] arr) => areaDic[index] = arr;

    /// <summary>The last word of each stall's waiter, kept for whoever comes to need it.</summary>
    private readonly Dictionary<int, WaiterEvent> dic = [];

    /// <summary>Makes sure that every area open from the start has its saved effects.</summary>
    public void InitAreaDic()
    {
        foreach (var area in BuildArea_DataBase.GetArray())
        {
            if (area.IsUnLock == 1)
                GetItemCurLevels(area.ID);
        }
    }

    /// <summary>
    /// The saved effects of an area, created from each built piece's first sub-level on first use. The kitchen's
    /// machines have no effect to keep, but building the kitchen's array adds each built machine's power to the
    /// power store, as a kitchen first counted now would need; nothing in play asks for an area's array this way.
    /// </summary>
    public ChairEff[] GetItemCurLevels(int areaIndex)
    {
        if (areaDic.TryGetValue(areaIndex, out var saved))
            return saved;
        return areaDic[areaIndex] = [.. GetCurAreaById(areaIndex).Select(piece => FirstEffect(piece, areaIndex))];
    }

    public ChairEff GetChairLevel(int areaIndex, int index) => GetItemCurLevels(areaIndex)[index];

    public void WaiterWork(object? payload)
    {
        if (payload is WaiterEvent notice)
            dic[notice.stallId] = notice;
    }

    private static ChairEff FirstEffect(BuildDataModel piece, int areaIndex)
    {
        const int FirstSubLevel = 1;
        if (piece.level <= BuildLevel.NotBuilt)
            return new ChairEff(ChairEff.NoEffect, FirstSubLevel, 0);
        if (areaIndex == AreaId.Kitchen)
        {
            Log.Info("厨房");
            if (BuildMgr.GetKitchenPropertyByIdAndLevel(piece.id, piece.level) is { } machine)
                ItemPropsManager.Intance.AddItem(ItemId.Power, machine.power, false, false);
            return new ChairEff(ChairEff.NoEffect, FirstSubLevel, 0);
        }
        return BuildMgr.GetChairByIdAndLevel(piece.id, piece.level) is { } row
            ? new ChairEff(
                row.type,
                FirstSubLevel,
                row.type is ChairEff.Adding or ChairEff.Reducing ? row.effect[0] : 0
            )
            : new ChairEff(ChairEff.NoEffect, FirstSubLevel, 0);
    }

    /// <summary>What one good review adds to the good-review box.</summary>
    public float GetAllGoodCommentNum() =>
        areaDic
            .Where(area => area.Key != AreaId.Kitchen)
            .SelectMany(area => area.Value)
            .Where(piece => piece.type == ChairEff.Adding)
            .Sum(piece => piece.effect);
}
