namespace Orvane.Dev;

/// <summary>Turns a file of the level editor into table rows, choosing the kinds of tile that the editor leaves open.</summary>
public static class DrawnLevel
{
    private const int Library = 1;
    private const int MostKinds = 6;

    public static Cube_Property[] Read(int level)
    {
        var path = CubeEditTool.GetOtherAssetsFullPath() + CubeEditTool.FileNameOf(level);
        if (!File.Exists(path))
            throw new ContentException($"There is no level file {path}.");
        // A layer without tiles has no field for its cells, and no part in the game.
        Cube_Property[] rows =
        [
            .. File.ReadLines(path).Select(line => line.Split('\t')).Where(fields => fields.Length != 5).Select(Row),
        ];
        if (rows is not [{ IndexPos.Length: >= 2 }, ..] || rows.Sum(row => row.IndexPos.Length) % 2 != 0)
            throw new ContentException(
                $"{path} needs an even number of tiles, at least two of them in its lowest layer."
            );
        return rows;

        Cube_Property Row(string[] fields)
        {
            int[] cells = [.. fields.ElementAtOrDefault(2)?.Split('_').Select(cell => cell.ToInt(-1)) ?? []];
            if (
                fields.Length != 6
                || cells.Any(cell => cell is < 0 or >= CubeGameMgr.colLenght * CubeGameMgr.rowLenght)
            )
                throw new ContentException($"{path} has a line that is no layer: {string.Join(' ', fields)}");
            return new Cube_Property
            {
                ID = level,
                Layout = fields[1].ToInt(),
                IndexPos = cells,
                PosX = fields[3].ToInt(),
                PosY = fields[4].ToInt(),
                CubeNum = cells.Length,
                CubeLibId = Library,
                Type = Math.Clamp(cells.Length / 2, 1, MostKinds),
                TypeNum = 1,
            };
        }
    }

    /// <summary>The table of levels with this one in it.</summary>
    public static Cube_Property[] InPlaceOfItsNumber(Cube_Property[] rows) =>
        [.. Cube_Data.DataArray.Where(row => row.ID != rows[0].ID).Concat(rows).OrderBy(row => row.ID)];
}
