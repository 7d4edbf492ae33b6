/*
 * Lets an automatic player run short stretches of the game and judges the outcome by its totals.
 * Two tests pass SimulationOptions to GreedyPlayer.Play and read the GreedyFigures it returns; the
 * third boots a session of its own and drives a Playthrough over it. Nothing is shared between the
 * tests, so each can be run alone.
 */
using Orvane.Dev;

namespace Orvane.Scenarios.Play;

/// <summary>The greedy player's first stretch of a new game; the whole game is left to ./dev simulate.</summary>
public sealed class GreedyPlayTests
{
    [Fact]
    public void A_greedy_player_gets_through_the_tutorial_and_keeps_buying_through_the_first_minutes()
    {
        var result = new GreedyPlayer().Play(new SimulationOptions { Seed = 3, Hours = 0.25 });
        var figures = Assert.IsType<GreedyFigures>(result.Figures);

        Assert.True(result.Passed, figures.StoppedBy ?? string.Join('\n', figures.Errors));
        // A tutorial that was never finished has null seconds, which become double.MaxValue and
        // fall outside the range.
        Assert.InRange(figures.TutorialSeconds ?? double.MaxValue, 1, 3 * 60);
        // Single also fails if the player has already reached a second chapter.
        var chapter = Assert.Single(figures.Chapters);
        Assert.True(chapter.Stalls.Count >= 3, $"only {chapter.Stalls.Count} stalls in a quarter of an hour");
        Assert.True(chapter.Missions >= 5, $"only {chapter.Missions} missions in a quarter of an hour");
        Assert.InRange(chapter.LongestWait.Seconds, 0, 2 * 60);
    }

    [Fact]
    public void In_a_built_restaurant_a_greedy_player_collects_mission_after_mission()
    {
        // Most missions there are met as they begin; one that is met while its screen is open must still be collected.
        var result = new GreedyPlayer().Play(new SimulationOptions { Built = true, Hours = 0.05 });
        var figures = Assert.IsType<GreedyFigures>(result.Figures);

        Assert.True(result.Passed, figures.StoppedBy ?? string.Join('\n', figures.Errors));
        Assert.True(
            figures.Chapters[0].Missions >= 5,
            $"only {figures.Chapters[0].Missions} missions in three minutes"
        );
    }

    [Fact]
    public void A_player_who_has_bought_everything_and_watches_closes_what_opens_by_itself()
    {
        using var game = GameSession.Boot().SkipTutorial();
        var run = new Playthrough(game, diary: null);
        // Nobody plays until the idle pause stops the clock; the 5 on top of GamePauseTime is
        // slack for the wait.
        game.Until(() => Time.Scale == 0, AppConst_Data.DataArray.GamePauseTime + 5);
        Assert.True(UIMgr.IsShowing<GamePausePanel>());

        run.WatchUntil(Playthrough.Minutes + 0.5);

        Assert.False(UIMgr.IsShowing<GamePausePanel>());
        // The panel being gone is not enough: the clock must run again too.
        Assert.Equal(1, Time.Scale);
    }
}
