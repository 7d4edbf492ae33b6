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

    /// <summary>What one good review adds to the good-review box.</summary>
    public float GetAllGoodCommentNum() =>
        areaDic
            .Where(area => area.Key != AreaId.Kitchen)
            .SelectMany(area => area.Value)
            .Where(piece => piece.type == ChairEff.Adding)
            .Sum(piece => piece.effect);
}
