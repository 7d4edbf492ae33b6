/*
 * Holds the measures, sprites and small builders that the tile-pair screens draw on. Cell and
 * board sizes derive from CubeGameMgr, so the layout follows the game's own grid. Stone and Face
 * together make a Tile, and Stack builds the layers of empty cells that the board plays on.
 */
namespace Orvane.Content;

/// <summary>The pieces that the tile-pair screens and the level editor share.</summary>
internal static class TileLook
{
    public const int Layers = 6;
    public const float Cell = CubeGameMgr.cubeWidth;
    public const float BoardWidth = Cell * CubeGameMgr.colLenght;
    public const float BoardHeight = Cell * CubeGameMgr.rowLenght;

    public static Sprite Drawn(string name) => Asset.At<Sprite>("tiles", name);

    /// <summary>
    /// Any id other than the hint and the clear prop gets the shuffle picture, without an error.
    /// </summary>
    public static Sprite PropIcon(int item) =>
        Asset.At<Sprite>(
            "ItemProp",
            item switch
            {
                ItemId.TileHint => "tile_hint",
                ItemId.TileClear => "tile_clear",
                _ => "tile_shuffle",
            }
        );

    /// <summary>The first dish of a stall.</summary>
    public static Sprite Dish(int stall) =>
        Asset.At<Sprite>(AssetNames.FoodBundle, AssetNames.DishIcon(Catalogue.Garden.Stalls[stall].Dishes[0]));

    /// <summary>A stone's lip hangs below its cell, behind the next row.</summary>
    public static Image Stone(this RectObject parent) => parent.Picture(Drawn("stone"), 0, -3, Cell, Cell + 6);

    public static Image Face(this RectObject tile, Sprite? dish) => tile.Icon(dish, 0, 2, 62);

    /// <summary>A tile that is only a picture.</summary>
    public static RectObject Tile(this RectObject parent, int stall, float x, float y)
    {
        // The stone goes in before the face, so that the dish lies on top of it.
        var tile = parent.Group(x, y, Cell, Cell).Named("Tile");
        tile.Stone();
        tile.Face(Dish(stall));
        return tile;
    }

    public static RectObject Tray(this RectObject parent, float x, float y, float w, float h) =>
        parent.Picture(Drawn("tray"), x, y, w, h).Rect;

    /// <summary>The stack of layers, each with its cells.</summary>
    public static List<CubeLayout> Stack(this RectObject grid) =>
        [.. Enumerable.Range(0, Layers).Select(index => Layer(grid, index))];

    private static CubeLayout Layer(RectObject grid, int index)
    {
        var root = grid.Group(0, 0, BoardWidth, BoardHeight).Named($"layout{index + 1}");
        var cells = root.Page("grid");
        // Cells are added row by row from the top left, so a cell's index is row * colLenght +
        // column. The first lies half a cell in from the left and top edges.
        for (var row = 0; row < CubeGameMgr.rowLenght; row++)
        for (var column = 0; column < CubeGameMgr.colLenght; column++)
            cells.Group((column + 0.5f) * Cell - BoardWidth / 2, BoardHeight / 2 - (row + 0.5f) * Cell, Cell, Cell);
        var layer = root.Add(new CubeLayout { grid = cells });
        // Called once the grid is set and its cells exist.
        layer.InitComponent();
        return layer;
    }
}
