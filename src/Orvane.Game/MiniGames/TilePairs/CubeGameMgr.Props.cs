namespace Orvane;

// The three props.
public sealed partial class CubeGameMgr
{
    private const int PairsPerMagnet = 2;

    /// <summary>The magnet is at work; it has a sound of its own.</summary>
    private bool isUseItem;

    /// <summary>Uses a prop; false when it found nothing to do.</summary>
    public bool UserItem(int id) =>
        Item_DataBase.GetPropertyByID(id)?.UserType switch
        {
            ItemId.TileHint => ShowHint(),
            ItemId.TileClear => MatchPairs(),
            ItemId.TileShuffle => Shuffle(),
            _ => false,
        };

    /// <summary>Up to that many uncovered pairs of different kinds, partners side by side.</summary>
    public List<CubeItem> GetRangeUpCIData(int pairNum) =>
        [
            .. GetUpLayoutCIData()
                .Where(tile => tile.isUnLock)
                .GroupBy(tile => tile.Data.ID)
                .Where(kind => kind.Count() >= 2)
                .Take(pairNum)
                .SelectMany(kind => kind.Take(2)),
        ];

    private bool ShowHint()
    {
        if (GetRangeUpCIData(1) is not [var first, var second])
            return false;
        // Both frames stay on show, but neither tile is selected.
        selectedCube = null;
        SetSelectFram(Board.selectFrame1, first.sFPosTf, true);
        SetSelectFram(Board.selectFrame2, second.sFPosTf, true);
        return true;
    }

    /// <summary>Picks each pair as a player would, from a clear selection, so that a tile picked before is let go.</summary>
    private bool MatchPairs()
    {
        var tiles = GetRangeUpCIData(PairsPerMagnet);
        if (tiles.Count == 0)
            return false;
        isUseItem = true;
        foreach (var pair in tiles.Chunk(2))
        {
            ClearSelected();
            SetSelectedCube(pair[0]);
            SetSelectedCube(pair[1]);
        }
        isUseItem = false;
        return true;
    }

    private bool Shuffle()
    {
        ClearSelected();
        var tiles = GetUpLayoutCIData();
        foreach (var (index, tile) in tiles.Index())
        {
            var other = tiles[Rng.Range(index, tiles.Count)];
            (tile.Data, other.Data) = (other.Data, tile.Data);
            tile.UpdateData();
        }
        Board.cubeGridTf.Require<CubeGrids>().FlyInBehindMask();
        return true;
    }
}
