namespace Orvane;

/// <summary>The board of the tile-pair game: it deals a level, flies its layers in and uncovers tiles as others leave.</summary>
public sealed class CubeGrids : Component
{
    private const float FlyInDistance = 10;
    private const float FlyInSeconds = 0.3f;
    private const float SecondsBetweenLayers = 0.1f;
    private const float SettleSecondsPerLayer = 0.2f;

    private static readonly Vector3[] FlyInSides = [Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY, Vector3.UnitX];

    /// <summary>The parent of the layers.</summary>
    public required SceneObject grid;

    /// <summary>From the bottom up.</summary>
    public required List<CubeLayout> cubeLayouts;

    /// <summary>The selection frame, and the second frame of a hint.</summary>
    public required SceneObject selectFrame1;
    public required SceneObject selectFrame2;

    /// <summary>Where a matched pair meets, and the burst that it makes there.</summary>
    public required SceneObject leftFlyTf;
    public required SceneObject rightFlyTf;
    public required SceneObject flyTfEffect;

    private Vector3 layoutOgrPos;
    private int dataNum;
    private Action? flyEndHand;

    private static CubeGameMgr Game => CubeGameMgr.Instance;

    [EditorCommand("InitComponent")]
    public void InitComponent() => cubeLayouts = [.. grid.Children.Select(layer => layer.Require<CubeLayout>())];

    public void OnInit()
    {
        Game.InitComponent(Owner, selectFrame1, selectFrame2, leftFlyTf, rightFlyTf, flyTfEffect);
        layoutOgrPos = cubeLayouts[0].Owner.LocalPosition;
    }

    public void OnShow()
    {
        EventManager.Instance.RegisterEvent(EventKey.UnlockCookStatus, UpdateCubeEvent);
        var rows = Game.GetCurLevelData();
        if (rows.Count > cubeLayouts.Count)
            throw new ContentException($"Tile-pair level {Game.curLevel} has more than {cubeLayouts.Count} layers.");
        MusicMgr.Instance.PlayMusicEff(SoundName.CMapLoad);
        var kinds = Game.GetCubeItemIds();
        for (var index = cubeLayouts.Count - 1; index >= 0; index--)
        {
            var layer = cubeLayouts[index];
            layer.SetActive(false);
            if (index >= rows.Count)
                continue;
            layer.BindData(rows[index], index, kinds[index]);
            layer.Owner.LocalPosition = layoutOgrPos + new Vector3(rows[index].PosX, rows[index].PosY, 0);
        }
        dataNum = rows.Count;
        FlyInBehindMask();
    }

    public void OnHide()
    {
        EventManager.Instance.RemoveListening(EventKey.UnlockCookStatus, UpdateCubeEvent);
        // A fly-in cut short must still lift its input mask.
        StopAllRoutines();
        EndFlyIn();
        Game.ClearSelected();
        flyTfEffect.SetActive(false);
        foreach (var layer in cubeLayouts)
        {
            Tweens.Kill(layer.Owner);
            layer.RemoveAllItem();
        }
    }

    /// <summary>Flies the layers in, with all input blocked until the tiles know which of them are covered.</summary>
    public void FlyInBehindMask()
    {
        UICommonUtil.SetMaskShow(true);
        FlyGridLayout(() => UICommonUtil.SetMaskShow(false));
    }

    public void FlyGridLayout(Action? flyEndHand)
    {
        this.flyEndHand = flyEndHand;
        foreach (var layer in cubeLayouts.Take(dataNum))
            layer.SetActive(false);
        StartRoutine(FlyIn());
    }

    /// <summary>A tile leaves the board. The kitchen raises the same event, without a tile.</summary>
    public void UpdateCubeEvent(object? payload)
    {
        if (payload is not CubeItem tile || !cubeLayouts[tile.MLayout].RemoveItem(tile))
            return;
        tile.LeaveBoard();
        Game.IsVictory();
        for (var below = tile.MLayout - 1; below >= 0; below--)
            cubeLayouts[below].UnLockItem(Game.GetOffData(tile.PosIndex, tile.MLayout, below, CubeGameMgr.Recheck));
    }

    private IEnumerator<Wait> FlyIn()
    {
        for (var index = 0; index < dataNum; index++)
        {
            var layer = cubeLayouts[index].Owner;
            layer.SetActive(true);
            var end = layer.LocalPosition;
            layer.Position += FlyInDistance * FlyInSides[index % FlyInSides.Length];
            layer.TweenLocalPosition(end, FlyInSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(SecondsBetweenLayers);
        }
        yield return Wait.Seconds(dataNum * SettleSecondsPerLayer);
        cubeLayouts.ForEach(layer => layer.SetCubeLayoutLockInfo());
        EndFlyIn();
    }

    private void EndFlyIn()
    {
        var action = flyEndHand;
        flyEndHand = null;
        action?.Invoke();
    }
}
