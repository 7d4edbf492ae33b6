namespace Orvane;

// Which tiles lie on which. Cells are numbered row by row from the top left; a layer's offset points right and up.
public sealed partial class CubeGameMgr
{
    /// <summary>Why an overlap is asked for; only the log tells them apart.</summary>
    public const int CoverTest = 1;
    public const int Recheck = 2;

    /// <summary>No tile of a higher layer lies on any part of the cell.</summary>
    public bool IsUnlock(int index, int layout)
    {
        for (var above = layout + 1; above < cubeLayoutData.Count; above++)
        {
            if (!mCubeLayoutDic.TryGetValue(above, out var tiles))
                continue;
            var cells = GetOffData(index, layout, above, CoverTest);
            if (tiles.Exists(tile => cells.Contains(tile.PosIndex)))
                return false;
        }
        return true;
    }

    /// <summary>The cells of the target layer that lie over or under a cell of another.</summary>
    public List<int> GetOffData(int index, int curLaout, int targetLayout, int type)
    {
        var (from, to) = (cubeLayoutData[curLaout], cubeLayoutData[targetLayout]);
        var offset = new CubeLaoutOff(to.PosX - from.PosX, to.PosY - from.PosY);
        return GetLinkCubeIndexs(index, offset.offx, offset.offy, curLaout, type);
    }

    /// <summary>The cells that overlap a cell, of a layer that lies the given offset away.</summary>
    public List<int> GetLinkCubeIndexs(int index, float offx, float offy, int layout, int type)
    {
        var column = index % colLenght - (int)(offx / cubeWidth);
        var row = index / colLenght + (int)(offy / cubeHight);
        int[] columns = (int)offx % cubeWidth == 0 ? [column] : [column, column - Math.Sign(offx)];
        int[] rows = (int)offy % cubeHight == 0 ? [row] : [row, row + Math.Sign(offy)];
        List<int> cells =
        [
            .. from y in rows
            from x in columns
            where x is >= 0 and < colLenght && y is >= 0 and < rowLenght
            select y * colLenght + x,
        ];
        if (isDebug)
            Log.Info(
                $"needUnLockCube  {index}   {offx}  {offy}   {layout}   {type} \n{string.Concat(cells.Select(cell => $"{cell}   "))}"
            );
        return cells;
    }

    public static bool IsRectTransformOverlap(RectObject rect1, RectObject rect2)
    {
        var (first, second) = (WorldBox(rect1), WorldBox(rect2));
        return first.Min.X < second.Max.X
            && second.Min.X < first.Max.X
            && first.Min.Y < second.Max.Y
            && second.Min.Y < first.Max.Y;
    }

    private static Box2 WorldBox(RectObject rect)
    {
        var corner = rect.ToWorld(rect.LocalBox.Min.ToVector3()).XY();
        return new Box2(corner, corner + Vector2.Abs(rect.ToWorld(rect.LocalBox.Max.ToVector3()).XY() - corner));
    }
}

/// <summary>How far one layer lies from another.</summary>
public readonly record struct CubeLaoutOff(float offx, float offy);
