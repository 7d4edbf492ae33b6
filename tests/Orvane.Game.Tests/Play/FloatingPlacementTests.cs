namespace Orvane.Tests.Play;

public sealed class FloatingPlacementTests
{
    private static readonly Box2 Figure = new(new Vector2(-30, 0), new Vector2(30, 20));
    private static readonly Box2 Screen = new(new Vector2(-200), new Vector2(200));

    private static Box2 At(Vector2 point) => new(point + Figure.Min, point + Figure.Max);

    [Fact]
    public void A_figure_with_nothing_in_its_way_stays_where_it_was_earned()
    {
        Assert.Equal(Vector2.Zero, FloatingPlacement.Offset(Vector2.Zero, Figure, Screen, [At(new(0, 100))]));
    }

    [Fact]
    public void A_new_figure_climbs_over_a_live_one_rather_than_step_aside()
    {
        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, Screen, [At(Vector2.Zero)]);

        Assert.Equal(0, offset.X);
        Assert.InRange(offset.Y, 20, 40);
    }

    [Fact]
    public void Under_the_top_of_the_free_area_it_steps_aside_and_stays_inside()
    {
        var ceiling = Screen with { Max = new Vector2(200, 20) };
        var live = At(Vector2.Zero);

        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, ceiling, [live]);
        var placed = At(FloatingPlacement.KeepInside(offset, Figure, ceiling));

        Assert.False(placed.Overlaps(live), $"{placed} lies on {live}");
        Assert.Equal(placed, placed.Intersect(ceiling));
    }
}
