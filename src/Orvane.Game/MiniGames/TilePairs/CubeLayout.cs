namespace Orvane;

/// <summary>One layer of the board: a grid of cells and the tiles still on them.</summary>
public sealed class CubeLayout : Component
{
    public required SceneObject grid;

    /// <summary>The cells, row by row from the top left.</summary>
    public List<SceneObject> posTfs = [];
    public bool isDebug;

    public List<CubeItem> cubeItems { get; } = [];

    [EditorCommand("InitComponent")]
    public void InitComponent()
    {
        posTfs = [.. grid.Children];
        foreach (var (index, cell) in posTfs.Index())
            cell.Name = $"cube{index}";
    }

    public void BindData(Cube_PropertyBase cubeData, int layout, int[] cubeIds)
    {
        CubeGameMgr.Instance.SortArray(cubeData.IndexPos);
        RemoveAllItem();
        foreach (var (cell, kind) in cubeData.IndexPos.Zip(cubeIds))
        {
            var tile = AssetMgr.Instance.LoadGameobjFromPool(CubeItem.TemplateName).Require<CubeItem>();
            tile.Owner.SetParent(posTfs[cell], keepWorld: false);
            tile.Owner.LocalScale = tile.Owner.LocalPosition = Vector3.One;
            (tile.PosIndex, tile.MLayout) = (cell, layout);
            tile.BindData(CubeItem_DataBase.RequireByID(kind));
            cubeItems.Add(tile);
        }
        CubeGameMgr.Instance.AddCubeItem(layout, cubeItems);
    }

    public void RemoveAllItem()
    {
        for (var index = cubeItems.Count - 1; index >= 0; index--)
        {
            if (isDebug)
                Log.Info($"RemoveAllItem  : {index}");
            PoolMgr.Instance.DespawnOne(cubeItems[index].Owner);
            cubeItems.RemoveAt(index);
        }
    }

    /// <summary>False when the tile was not on this layer.</summary>
    public bool RemoveItem(CubeItem cubeItem) => cubeItems.Remove(cubeItem);

    public void UnLockItem(List<int> cells)
    {
        foreach (var cell in cells)
            UnLockItem(cell);
    }

    /// <summary>Has the tile on the cell check its cover again; false when the cell is empty.</summary>
    public bool UnLockItem(int index)
    {
        var tile = cubeItems.Find(tile => tile.PosIndex == index);
        tile?.SetLockInfo();
        return tile is not null;
    }

    public void SetCubeLayoutLockInfo() => cubeItems.ForEach(tile => tile.SetLockInfo());
}
