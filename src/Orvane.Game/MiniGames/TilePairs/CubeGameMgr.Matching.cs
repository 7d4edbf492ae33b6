/*
 * Takes taps on uncovered tiles, pairs two of one kind and flies both off the board.
 * SetSelectedCube keeps the first tile until a second with the same Data.ID arrives; Match then
 * sends both through FlyCubeItem, and Land returns each to the pool. FlyCubeItem raises
 * UnlockCookStatus, on which CubeGrids takes the tile off its layer and rechecks the tiles below.
 * ReadyFlyCubeItem and QueueFly form a second route, where tiles wait for a partner. InitComponent
 * must run before a tile is selected or flown.
 */
namespace Orvane;

// Selecting, matching and flying off.
public sealed partial class CubeGameMgr
{
    private const float FlightSeconds = 0.5f;

    private readonly Queue<(CubeItem Tile, List<Vector3> Path)> flyQueue = new();
    private BoardParts? parts;

    /// <summary>The tile of the first tap.</summary>
    public CubeItem? selectedCube { get; private set; }

    /// <summary>Lets the fly queue run.</summary>
    public bool isFlyCI { get; set; } = true;

    private BoardParts Board =>
        parts ?? throw new InvalidOperationException("The tile-pair board has not been set up.");

    /// <summary>Takes the parts of the board that the rules move: its root, the two frames, the fly targets and the burst.</summary>
    public void InitComponent(
        SceneObject cubeGridTf,
        SceneObject selectFrame1,
        SceneObject selectFrame2,
        SceneObject leftFlyTf,
        SceneObject rightFlyTf,
        SceneObject flyTfEffect
    ) => parts = new(cubeGridTf, selectFrame1, selectFrame2, leftFlyTf, rightFlyTf, flyTfEffect);

    /// <summary>A tap on an uncovered tile.</summary>
    public void SetSelectedCube(CubeItem cubeItem)
    {
        // A second tap on the selected tile would otherwise match it with itself, since the IDs
        // are equal.
        if (cubeItem == selectedCube)
            return;
        SetSelectFram(Board.selectFrame2, Board.cubeGridTf, false);
        if (selectedCube is { } first && first.Data.ID == cubeItem.Data.ID)
        {
            Match(first, cubeItem);
            return;
        }
        selectedCube = cubeItem;
        SetSelectFram(Board.selectFrame1, cubeItem.sFPosTf, true);
    }

    public void SetSelectFram(SceneObject fram, SceneObject parent, bool isSelect)
    {
        // A hidden frame goes back to the board root, so it does not stay attached to a tile that
        // returns to the pool.
        fram.SetActive(isSelect);
        fram.SetParent(parent, keepWorld: false);
        fram.LocalPosition = Vector3.Zero;
    }

    public void ClearSelected()
    {
        selectedCube = null;
        SetSelectFram(Board.selectFrame1, Board.cubeGridTf, false);
        SetSelectFram(Board.selectFrame2, Board.cubeGridTf, false);
    }

    /// <summary>Takes a tile off its layer and flies it away. The second of a pair handles their landing.</summary>
    public void FlyCubeItem(CubeItem cubeItem, List<Vector3> pos, bool isHandle)
    {
        cubeItem.Owner.SetParent(Board.cubeGridTf);
        EventManager.Instance.TriggerEvent(EventKey.UnlockCookStatus, cubeItem);
        cubeItem
            .Owner.TweenPath([.. pos], FlightSeconds)
            .Eased(Ease.OutQuart)
            .OnComplete(() => Land(cubeItem, isHandle));
    }

    public void ReadyFlyCubeItem(CubeItem cubeItem, List<Vector3> pos)
    {
        flyQueue.Enqueue((cubeItem, pos));
        // CubeGrids removes the tile from its layer now, while it still waits. When FlyCubeItem
        // raises the event again, RemoveItem returns false and CubeGrids ignores it.
        EventManager.Instance.TriggerEvent(EventKey.UnlockCookStatus, cubeItem);
        QueueFly();
    }

    public void QueueFly()
    {
        // Tiles leave in twos, in order of arrival: with three waiting, two fly and the third
        // stays. Setting isFlyCI back to true starts nothing until the next call.
        if (flyQueue.Count < 2 || !isFlyCI)
            return;
        var (first, second) = (flyQueue.Dequeue(), flyQueue.Dequeue());
        FlyCubeItem(first.Tile, first.Path, false);
        FlyCubeItem(second.Tile, second.Path, true);
    }

    public void ClearRFlayCI() => flyQueue.Clear();

    private void Match(CubeItem first, CubeItem second)
    {
        if (!isUseItem)
            MusicMgr.Instance.PlayMusicEff(second.Data.SoundName);
        ClearSelected();
        var (left, right) = (Board.leftFlyTf.Position, Board.rightFlyTf.Position);
        // The tile further left takes the left target: X of 3 and 5 sends the first left. On equal
        // X the first goes right.
        var firstIsLeft = first.Owner.Position.X < second.Owner.Position.X;
        FlyCubeItem(first, [firstIsLeft ? left : right], false);
        FlyCubeItem(second, [firstIsLeft ? right : left], true);
        EventManager.Instance.TriggerEvent(EventKey.SuccClearCEvent);
    }

    private void Land(CubeItem tile, bool endsPair)
    {
        PoolMgr.Instance.DespawnOne(tile.Owner);
        if (!endsPair)
            return;
        // Off and on again restarts the burst if it is still active from an earlier pair.
        Board.flyTfEffect.SetActive(false);
        Board.flyTfEffect.SetActive(true);
        QueueFly();
    }

    private sealed record BoardParts(
        SceneObject cubeGridTf,
        SceneObject selectFrame1,
        SceneObject selectFrame2,
        SceneObject leftFlyTf,
        SceneObject rightFlyTf,
        SceneObject flyTfEffect
    );
}
