namespace Orvane;

/// <summary>The saved areas, masks and unlock order of one chapter.</summary>
public sealed class BuildAreaSer
{
    public Dictionary<int, BuildAreadInfo> sBuildAreaUnlockDic = [];
    public Dictionary<int, bool> sBuildAreaMash = [];

    /// <summary>The ids on offer, by <see cref="CanUnlockAreaType"/>.</summary>
    public Dictionary<int, List<int>> areaCanUnlock_ = [];
    public int curOrder_;
    public int stallOrder_;
    public int areaOrder_;
}
