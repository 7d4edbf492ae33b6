using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class DeveloperToolScenarios
{
    [Fact]
    public void The_log_laid_over_a_launched_tool_lets_taps_through_to_it()
    {
        using var game = GameSession.Boot().SkipTutorial().Launch("tile-editor");
        var editor = SceneObject.FindComponent<CubeEditTool>()!;
        // Cells in the middle of the board lie under the log of the developer overlays.
        var cells = editor.TilesOf(0)[26..30];

        cells.ForEach(cell => game.Tap(cell));

        Assert.All(cells, cell => Assert.True(cell.IsMarked, cell.Owner.Path));
    }
}
