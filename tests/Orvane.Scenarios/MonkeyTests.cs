using Orvane.Dev;

namespace Orvane.Scenarios;

/// <summary>A short stretch of random play in each kind of game that the monkey starts in; long runs are for ./dev.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(3)] // new, through the tutorial, with adverts
    [InlineData(1)] // half built, with adverts
    [InlineData(2)] // fully built, bought free of adverts
    public void Random_play_meets_nothing_that_a_player_should_not(int seed)
    {
        var figures = (MonkeyFigures)
            new MonkeyPlayer().Play(new SimulationOptions { Seed = seed, Actions = 1500 }).Figures;

        Assert.Empty(figures.Faults);
        Assert.Equal(1500, figures.Actions);
    }
}
