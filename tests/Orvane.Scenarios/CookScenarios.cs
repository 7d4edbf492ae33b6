/*
 * Watches the stationary cook for a minute in each built-up restaurant and checks that he has his
 * stove, works and doesn't move.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class CookScenarios
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_standing_cook_works_at_a_line_with_its_stove_and_stays_on_his_spot(int chapter)
    {
        using var game = GameSession.Boot().SkipTutorial().EnterChapter(chapter).BuildUp().Quiet();
        var cook = Assert.IsType<Cook_fourth>(StaffController.Instance.staffsDic[StaffId.StationaryCook]);
        var spot = cook.Owner.Position;
        HashSet<string> played = [];
        // Collects the animation at each frame, because a look at the end alone could fall in a
        // pause.
        game.FrameEnded = () => played.Add(cook.sas[FigureView.Front].CurrentAnimation);

        game.Advance(60);

        Assert.True(cook.isNormal, "the stove of the cook's line counts as missing");
        Assert.Contains("work", played);
        Assert.Equal(spot, cook.Owner.Position);
    }
}
