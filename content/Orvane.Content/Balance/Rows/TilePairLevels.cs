namespace Orvane.Content;

/// <summary>The tile-pair levels: each drawn shape, flat and stacked into a pyramid, from the fewest tiles to the most.</summary>
public static class TilePairLevels
{
    private const int Columns = 8;
    private const int BoardRows = 11;
    private const int HalfCell = 39;
    private const int Library = 1;
    private const int ClearSounds = 8;

    public static IEnumerable<object> Rows(string shapesPath)
    {
        // Tiles show each stall's first dish and its grandest, which are easy to tell apart.
        var dishes = Catalogue
            .Garden.Stalls.SelectMany(stall => (DishDesign[])[stall.Dishes[0], stall.Dishes[^1]])
            .ToArray();
        foreach (var (index, dish) in dishes.Index())
        {
            yield return new CubeItem_PropertyBase
            {
                ID = index + 1,
                AbName = AssetNames.FoodBundle,
                TextureName = AssetNames.DishIcon(dish),
                SoundName = $"c_cube_clear_{index % ClearSounds + 1}",
            };
        }
        yield return new CubeConfig_PropertyBase { ID = Library, BoxIds = [.. Enumerable.Range(1, dishes.Length)] };

        var levels = File.ReadAllText(shapesPath)
            .ReplaceLineEndings("\n")
            .Split("\n\n")
            .Select(shape => Pyramid(Cells(shape)))
            .SelectMany(layers =>
                new[] { 1, 2, 4 }.Select(depth => layers.Take(depth).ToArray()).DistinctBy(level => level.Length)
            )
            .OrderBy(layers => layers.Sum(layer => layer.Length));
        foreach (var (index, layers) in levels.Index())
        {
            foreach (var (depth, cells) in layers.Index())
                yield return Layer(index + 1, depth, cells);
        }
    }

    private static Cube_PropertyBase Layer(int level, int depth, int[] cells) =>
        new()
        {
            ID = level,
            Layout = depth,
            IndexPos = cells,
            CubeNum = cells.Length,
            PosX = depth % 2 * HalfCell,
            PosY = -(depth % 2) * HalfCell,
            CubeLibId = Library,
            Type = Math.Min(cells.Length / 2, 4 + level / 3),
            TypeNum = 1,
        };

    /// <summary>The cells of a drawing, centred on the board.</summary>
    private static HashSet<int> Cells(string shape)
    {
        var lines = shape.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var top = (BoardRows - lines.Length) / 2;
        return
        [
            .. from line in lines.Index()
            from mark in line.Item.Index()
            where mark.Item == '#'
            select (top + line.Index) * Columns + mark.Index,
        ];
    }

    /// <summary>A tile lies wherever four meet below it. Every layer holds whole pairs.</summary>
    private static List<int[]> Pyramid(HashSet<int> cells)
    {
        var layers = new List<int[]>();
        while (cells.Count >= 2)
        {
            layers.Add([.. cells.Order().SkipLast(cells.Count % 2)]);
            var below = layers[^1].ToHashSet();

            // Two half-cell shifts make a whole one, which is kept in the cell numbers rather than the offset.
            var shift = layers.Count % 2 == 0 ? Columns + 1 : 0;
            cells =
            [
                .. below
                    .Where(cell =>
                        cell % Columns < Columns - 1
                        && below.IsSupersetOf([cell + 1, cell + Columns, cell + Columns + 1])
                    )
                    .Select(cell => cell + shift),
            ];
        }
        return layers;
    }
}
