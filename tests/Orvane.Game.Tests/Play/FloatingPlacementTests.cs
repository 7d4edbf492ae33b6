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

    [Fact]
    public void Where_a_crowd_of_bars_fills_the_room_near_its_place_it_goes_further_rather_than_lie_on_one()
    {
        // Patience bars over a crowd, with gaps narrower than the figure, all round its place.
        var bars = new List<Box2>();
        for (var x = -240f; x <= 240; x += 50)
        for (var y = -140f; y <= 300; y += 24)
            bars.Add(new Box2(new Vector2(x - 22, y), new Vector2(x + 22, y + 16)));
        var screen = new Box2(new Vector2(-600), new Vector2(600));

        var offset = FloatingPlacement.Offset(Vector2.Zero, Figure, screen, bars);
        var placed = At(FloatingPlacement.KeepInside(offset, Figure, screen));

        Assert.DoesNotContain(bars, bar => bar.Overlaps(placed));
    }

    [Theory]
    [InlineData(-190, 100, -120)] // beside a button down the left: moved right, off it
    [InlineData(-190, -100, -170)] // below the buttons: only kept whole on the screen, over what it marks
    [InlineData(190, 100, 120)] // beside an offer down the right: moved left
    public void A_box_at_a_side_is_kept_off_the_side_buttons_only_where_they_stand(float x, float y, float keptAt)
    {
        List<Box2> buttons = [new(new(-200, 60), new(-150, 200)), new(new(150, 40), new(200, 200))];

        var point = FloatingPlacement.KeepInside(new Vector2(x, y), Figure, Screen, buttons);

        Assert.Equal(new Vector2(keptAt, y), point);
    }
}
