/*
 * Builds the editor's canvas from top to bottom and hands its widgets to a CubeEditTool. Stepper
 * makes the two offset controls, and EditorTile the hidden tile that the tool is given. Once its
 * fields are filled and it is on the canvas, three of the tool's own commands run during the
 * build, so the template is returned with their work already done.
 */
using static Orvane.Content.TileLook;

namespace Orvane.Content;

/// <summary>The level editor of the tile-pair game, prepared by its own commands.</summary>
internal static class LevelEditorScene
{
    [Template]
    private static SceneObject TileEditor()
    {
        var canvas = LastingObjects.CanvasRoot("", "EditorCamera");
        canvas.Picture(null).Cover().Tint(Colors.Inset).Catching();
        canvas.Tray(0, 60, 700, 930);
        var layers = canvas.Group(0, 66, BoardWidth, BoardHeight).Named("Layers");
        layers.Stack();
        var (buttons, tags) = (canvas.Page("LayerButtons"), canvas.Page("LayerTags"));
        for (var layer = 0; layer < Layers; layer++)
        {
            // Steps of 72 leave 6 between buttons 66 wide. The sixth button ends at 77 and Copy
            // begins at 94, so a seventh would run into it. Button and tick go to separate pages
            // in the same order, so one index finds both for a layer.
            var x = 72 * layer - 316;
            buttons.Button("", x, 568, 66, 70, Hue.Blue);
            tags.Icon(Icons.Tick, x + 20, 600, 34);
        }

        var (left, offsetX, right) = Stepper(canvas, -178, Icons.ArrowLeft, Icons.ArrowRight);
        var (down, offsetY, up) = Stepper(canvas, 178, Icons.ArrowDown, Icons.ArrowUp);
        var tool = new CubeEditTool
        {
            cridLayout = layers,
            cubeGameItem = EditorTile(canvas),
            selectBtnGrid = buttons,
            selectTagsGrid = tags,
            copyLastLDataBtn = canvas.Button("Copy", 156, 568, 124, 70, Hue.Sun),
            clearCurLBtn = canvas.Button("Clear", 288, 568, 124, 70, Hue.Red),
            xOffBtnJ = left,
            offxIF = offsetX,
            xOffBtnAdd = right,
            yOffBtnJ = down,
            offyIF = offsetY,
            yOffBtnAdd = up,
            levelIf = canvas.TextInput("Level", -260, -512, 170, limit: 4, h: 60),
            EnterBtn = canvas.Button("Write level", -40, -512, 240, 64),
            EnterAllLevelBtn = canvas.Button("Join levels", 220, -512, 240, 64, Hue.Violet),
            logInputField = canvas.TextInput("", 0, -572, 690, h: 48),
        };
        canvas.Add(tool);
        // These calls work on the tool's fields, so they must stay below the initializer.
        tool.InitLayoutData();
        tool.CubeLevelEdit();
        tool.InitSelBtnAndTag();
        return canvas;
    }

    /// <summary>
    /// Each button is 66 wide and the field 170, which leaves 10 between them. Around x = -178 the
    /// group runs from -339 to -17, and the one at 178 mirrors it.
    /// </summary>
    private static (Button Less, TextInput Field, Button More) Stepper(
        RectObject canvas,
        float x,
        Sprite less,
        Sprite more
    ) =>
        (
            canvas.IconButton(less, x - 128, -443, 66),
            canvas.TextInput("", x, -443, 170, limit: 5, h: 60),
            canvas.IconButton(more, x + 128, -443, 66)
        );

    /// <summary>Its faint ground dims the layers below.</summary>
    private static CubeEditItem EditorTile(RectObject canvas)
    {
        var tile = canvas.Group(0, 0, Cell, Cell).Named("EditorTile").Hidden();
        // Made before the stone, so that it lies beneath the picture. It is 4 smaller than the
        // cell, which leaves 2 free at each edge.
        var ground = tile.Patch(Colors.Ink.WithAlpha(0.16f), 0, 0, Cell - 4, Cell - 4, radius: 12)
            .Require<Image>()
            .Catching();
        return tile.Add(
            new CubeEditItem
            {
                bgImg = ground,
                iconObj = tile.Stone().Owner,
                selBtn = tile.Add<Button>(),
            }
        );
    }
}
