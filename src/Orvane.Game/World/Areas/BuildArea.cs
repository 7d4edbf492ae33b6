/*
 * Keeps the covers, padlocks and bubbles of the scene in step with the state held by BuildAreaMgr.
 * OnStart binds each cover to a saved entry and then listens to two events. BuildAreaDataUpdate
 * changes one cover, and for some areas calls back into the manager to open a mask, which raises
 * the same event for that mask. UpdateUnLockOrder refreshes what is on offer.
 */
namespace Orvane;

/// <summary>Shows which areas and masks of the scene are locked, and the bubbles over those on offer.</summary>
public sealed class BuildArea : Component
{
    private const int ToiletAnchorSlot = 17;
    private const int AreaBubbleLook = 2;

    private static readonly PerRun<BuildArea?> instance = new();

    /// <summary>In the order of the area table.</summary>
    public required List<BuildAreaItem> areaItems;

    /// <summary>In the order of the mask table.</summary>
    public required List<BuildAreaItem> buildMaskItems;
    public required SceneObject areaGrid;
    public required SceneObject maskItemGrid;

    public static BuildArea Instance =>
        Current ?? throw new InvalidOperationException("No restaurant scene is loaded.");

    /// <summary>Like <see cref="Instance"/>, but null between two restaurant scenes.</summary>
    public static BuildArea? Current => instance.Value.IsAlive() ? instance.Value : null;

    private static BuildAreaMgr Areas => BuildAreaMgr.Instance;

    /// <summary>Where bubbles, effects and the camera find an area.</summary>
    public SceneObject? GetAreaBoxTfById(int id)
    {
        if (id == AreaId.Toilet)
            return LocalCommonUtil.GetBuildBoxTfByType(FacilityType.Equipment, ToiletAnchorSlot);
        return areaItems.Find(item => item.id == id)?.GetBoxTf() ?? Rows.Missing<SceneObject>($"没有id = {id}的区域");
    }

    public int GetAreaIndex(int id)
    {
        var index = areaItems.FindIndex(item => item.id == id);
        // The caller still gets -1 after the error is logged, so it must check before indexing
        // areaItems.
        if (index < 0)
            Log.Error($"区域id错误{id}");
        return index;
    }

    /// <summary>
    /// The ignored parameter gives the method the shape of an event handler, while OnStart calls it
    /// without one.
    /// </summary>
    public void UpdateCanUnlockData(object? _ = null)
    {
        foreach (var item in areaItems)
            item.ShowOffer(Areas.ISCanUnLockData(BuildAreaMgr.AreaKind, item.id));
        // On the first visit the padlocks above are already refreshed, but no bubbles appear.
        if (PlayerDataMgr.g_playerData.isFirstEnterGame)
            return;
        foreach (var id in Areas.GetCanUnLock(CanUnlockAreaType.OtherAreaType))
        {
            // The cola machine stays on offer during the guide, but its bubble has to wait for a
            // call made after the guide ends.
            if (id == AreaId.ColaMachine && !GuideMgr.Instance.IsEndGuide())
                continue;
            if (GetAreaIndex(id) is >= 0 and var index)
                LocalCommonUtil.ShowBB(BubbleType.CanBuildArea, areaItems[index].GetBoxTf(), id, AreaBubbleLook, "");
        }
    }

    public void BuildAreaDataUpdate(object? payload)
    {
        if (payload is BuildAreadInfo info)
            UpdateBuildArea(info.id, info.isUnlock, info.type);
    }

    public void UpdateBuildArea(int id, bool isUnlock, int type)
    {
        // Area and mask ids overlap, so the type picks the list: id 1 is the second floor among
        // areas, but among masks the one the ground floor opens.
        var isArea = type == BuildAreadInfo.AreaType;
        if ((isArea ? areaItems : buildMaskItems).Find(item => item.id == id) is not { } changed)
            return;
        changed.ReafreshUnLockInfo(isUnlock);
        // Opening area 3 opens mask 1, whose event comes back here with the mask type, so the
        // chain stops there.
        if (isArea && MaskOpenedBy(id) is { } mask)
            Areas.UpdateBuildMaskData(mask, true, true);
    }

    [EditorCommand("Fill area items")]
    public void FillItem()
    {
        areaItems = CollectItems(areaGrid, "ba");
        buildMaskItems = CollectItems(maskItemGrid, "bm");
        Log.Error("SUCCESS");
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        areaGrid.SetActive(true);
        maskItemGrid.SetActive(true);
        // Zip pairs by position, so the items must stand in the order of the saved entries;
        // surplus on either side stays unbound.
        foreach (var (item, mask) in buildMaskItems.Zip(Areas.buildAreaMash))
            item.BindData(mask.Key, mask.Value, BuildAreadInfo.MaskType);
        // Asks the manager instead of reading the area's own flag, so an unlocked area under a
        // closed mask starts covered.
        foreach (var (item, id) in areaItems.Zip(Areas.buildAreaUnlockDic.Keys))
            item.BindData(id, Areas.GetIsUnLockAreaById(id), BuildAreadInfo.AreaType);
        // Has to follow the binding, because offers are looked up by item.id.
        UpdateCanUnlockData();
        EventManager.Instance.RegisterEvent(EventKey.BuildAreaDataUpdate, BuildAreaDataUpdate);
        EventManager.Instance.RegisterEvent(EventKey.UpdateUnLockOrder, UpdateCanUnlockData);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListening(EventKey.BuildAreaDataUpdate, BuildAreaDataUpdate);
        EventManager.Instance.RemoveListening(EventKey.UpdateUnLockOrder, UpdateCanUnlockData);
    }

    /// <summary>Each big area uncovers the next part of the map.</summary>
    private static int? MaskOpenedBy(int areaId) =>
        areaId switch
        {
            AreaId.GroundFloor => 1,
            AreaId.Bar => 2,
            AreaId.SecondFloor => 3,
            _ => null,
        };

    /// <summary>
    /// Child order becomes list order, which OnStart relies on; with prefix "ba" the children are
    /// renamed ba0, ba1 and so on.
    /// </summary>
    private static List<BuildAreaItem> CollectItems(SceneObject grid, string prefix)
    {
        for (var index = 0; index < grid.ChildCount; index++)
            grid.Child(index).Name = $"{prefix}{index}";
        return [.. grid.Children.Select(child => child.GetOrAdd<BuildAreaItem>())];
    }
}
